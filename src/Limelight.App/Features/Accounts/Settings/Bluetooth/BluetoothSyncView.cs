using System.Numerics;
using Limelight.Features.Stage;
using Limelight.Ui.Views;

namespace Limelight.Features.Accounts;

/// <summary>
/// A row of notes that scrolls past a fixed marker at about one note a second, with a click as each note reaches this view's line.
/// The view sits shifted right by the stored delay, so the click comes that much before the note meets the marker.
/// </summary>
public sealed partial class BluetoothSyncView : View
{
    public const float NOTE_START_TRANSFORM_X = -27, NOTE_PADDING = 194, MOVE_SPEED = 0.065f;
    public const int INIT_COUNT = 15;
    public const float START_STAY_UPDATE = 1.0f, LOOP_LIMIT_MOVE = 13.29f, LOOP_START_MOVE = 3.34f;

    /// <summary>How far the view moves for one step of the delay.</summary>
    public const float StepShift = 9;

    const float ClickVolume = 0.7f;

    SceneObject note = null!;
    Transform contents = null!;
    readonly List<SceneObject> active = [];
    readonly Vector3 startTransform = Vector3.Zero, endTransform = new(-3000, 0, 0);
    float move, percent;
    bool isInit;

    // The x at which each note sat on the last frame, in this view's units, to see which one crossed the line.
    readonly List<float> lastX = [];

    public bool IsBluetoothSettingSound { get; set; }

    public Transform Contents => contents;

    protected override void OnStarted()
    {
        base.OnStarted();
        if (!isInit)
            Init(INIT_COUNT);
    }

    public void Init(int count)
    {
        isInit = true;
        for (var i = 0; i < count; i++)
        {
            var copy = SceneObject.Instantiate(note, contents);
            copy.Name = "Note" + i;
            copy.SetActive(true);
            copy.Transform.AnchoredPosition = new(NOTE_START_TRANSFORM_X + NOTE_PADDING * i, 0);
            active.Add(copy);
            lastX.Add(float.NaN);
        }
        var steps = (int)(GameControl.BluetoothEarphonesDelayTime * 100) / 5;
        Shift(StepShift * steps);
    }

    protected override void Tick()
    {
        if (!IsBluetoothSettingSound)
            return;
        move += Clock.UnscaledDeltaTime;
        if (move < START_STAY_UPDATE)
            return;
        percent = (move - START_STAY_UPDATE) * MOVE_SPEED;
        var at = startTransform + (endTransform - startTransform) * Math.Clamp(percent, 0, 1);
        contents.AnchoredPosition = new(at.X, at.Y);
        if (move >= LOOP_LIMIT_MOVE)
            move = LOOP_START_MOVE;
        ClickOnCrossing();
    }

    /// <summary>Moves the whole view, line and notes, along the row.</summary>
    public void Shift(float x) => Transform.AnchoredPosition += new Vector2(x, 0);

    // A note that passes x = 0 of this view from the right enters its trigger; a jump of the loop crosses nothing.
    void ClickOnCrossing()
    {
        for (var i = 0; i < active.Count; i++)
        {
            var x = contents.AnchoredPosition.X + active[i].Transform.AnchoredPosition.X;
            if (lastX[i] > 0 && x <= 0 && lastX[i] - x < NOTE_PADDING)
                SoundFx.playBluetoothSync(AssetControl.SOUND_BLUETOOTH_SYNC, ClickVolume);
            lastX[i] = x;
        }
    }
}
