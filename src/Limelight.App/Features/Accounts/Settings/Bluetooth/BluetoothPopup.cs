/*
 * Holds a working copy of the earphone delay that the plus and minus buttons change, while the
 * stored value in GameControl is written when the Save event runs OnSave. OnBuild loads the copy
 * from Params, shows it and starts the notes. Each accepted step changes the number and shifts
 * BluetoothSyncView in the matching direction, so the two must be changed together. Cancel and
 * back both go through OnExit.
 */
using System.Globalization;
using Limelight.Features.Stage;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// Tunes the delay of wireless earphones: notes scroll past a marker and click as they reach it, and the player moves the delay in
/// steps of 0.05 s until picture and click agree.
/// </summary>
public sealed partial class BluetoothPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_BluetoothTiming";

    public enum EventType { Save = 0 }

    public new sealed class Params : Popup.Params
    {
        public float bluetoothTime;
        public string? contentsText;
    }

    Label timeLabel = null!, contentsLabel = null!;
    BluetoothSyncView syncNoteView = null!;
    float bluetoothTime;

    public float INTERVAL_MIN { get; set; }
    public float INTERVAL_MAX { get; set; } = 1;
    public float INTERVAL_VALUE { get; set; } = 0.05f;

    public float BluetoothTime => bluetoothTime;

    public override void OnBack() => OnExit();

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        contentsLabel.Text = p.contentsText;
        bluetoothTime = p.bluetoothTime;
        ShowTime();
        SetSyncNoteView(true);
        // An earlier Save binding is removed first, so that building the popup again does not
        // leave two.
        RemoveEvent(EventType.Save);
        BindEvent(EventType.Save, OnSave);
    }

    public void SetSyncNoteView(bool play)
    {
        if (syncNoteView.IsAlive())
            syncNoteView.IsBluetoothSettingSound = play;
    }

    public void OnSave() => GameControl.BluetoothEarphonesDelayTime = bluetoothTime;

    public void OnMinus()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The limit is tested before the step, so at 0.00 with the default minimum a press plays
        // its sound and changes nothing.
        if (bluetoothTime <= INTERVAL_MIN)
            return;
        // Rounding to two decimals keeps float error from piling up over many presses: 0.15 less
        // 0.05 lands on 0.10, not on a value just beside it.
        bluetoothTime = MathF.Round(bluetoothTime - INTERVAL_VALUE, 2, MidpointRounding.ToEven);
        ShowTime();
        syncNoteView.Shift(-BluetoothSyncView.StepShift);
    }

    public void OnPlus()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (bluetoothTime >= INTERVAL_MAX)
            return;
        bluetoothTime = MathF.Round(bluetoothTime + INTERVAL_VALUE, 2, MidpointRounding.ToEven);
        ShowTime();
        syncNoteView.Shift(BluetoothSyncView.StepShift);
    }

    /// <summary>Asks before leaving; the notes stand still while it asks.</summary>
    public void OnExit()
    {
        SoundFx.Play(AssetControl.SOUND_CANCEL);
        Hide();
        // Tick returns early while this is off, so if the player decides to stay, the notes go on
        // from the same spot.
        SetSyncNoteView(false);
        ViewControl.OpenLocalePopup(PopupCodes.BLUETOOTH_SETTING_CANCEL_POPUP, isOk =>
        {
            if (isOk)
            {
                OnX();
                return;
            }
            Show();
            SetSyncNoteView(true);
        });
    }

    void ShowTime() => timeLabel.Text = bluetoothTime.ToString("0.00", CultureInfo.InvariantCulture);
}
