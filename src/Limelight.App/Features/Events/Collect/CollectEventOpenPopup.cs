using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// A box opening, as the box's animation in the skin of its kind: the general box opens at once, the premium box waits for a touch
/// (or Back) while its caption fades in and out. The popup closes once the opening has played.
/// </summary>
public sealed class CollectEventOpenPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CollectEvent_Open";
    const float SoundDelay = 1;

    public enum BoxType { Normal, Premium }

    public enum AnimType { Idle, Open }

    public sealed class Param : Popup.Params
    {
        public BoxType boxType;
        public string? touchText;
    }

    LottieImage box = null!;
    Image boxGlow = null!;
    ButtonCache btnTouch = null!;
    Label touchLabel = null!;
    readonly string normalSkin = "Normal", premiumSkin = "Premium", openNormalName = "open", openPremiumName = "open", idleName = "idle";
    BoxType currentBoxType;
    AnimType currentAnimType;
    bool isComplete;
    string currentSkin = "";

    public AnimType State => currentAnimType;
    public string Skin => currentSkin;

    [Template(Folder + TemplatePath)]
    static Node Layout(CollectEventOpenPopup popup) => Dialog.Bare(popup, Box(
            Box(Halo(Palette.Gold.WithAlpha(0.4f), 360).Into(out popup.boxGlow), Animated("collect_box", 360, 360).Into(out popup.box))
                .Named("Box").Size(360, 360),
            Box(Heading().Centred().Into(out popup.touchLabel).Dock(Anchor.Bottom, 96)).Named("Touch").Fill().AsButton(popup.OnTouch)
                .Into(out popup.btnTouch))
        .Fill());

    protected override void OnBuild()
    {
        base.OnBuild();
        Blind = true;
        var p = paramBuffer as Param;
        (currentAnimType, isComplete) = (AnimType.Idle, false);
        currentBoxType = p?.boxType ?? BoxType.Normal;
        currentSkin = currentBoxType == BoxType.Normal ? normalSkin : premiumSkin;
        boxGlow.Color = (currentBoxType == BoxType.Normal ? Palette.Cyan : Palette.Gold).WithAlpha(0.4f);
        box.Skin = currentSkin;
        box.IsUnscaled = true;
        box.Play(idleName, loop: true);
        btnTouch.Button?.Interactable = true;
        touchLabel.Text = currentBoxType == BoxType.Premium ? p?.touchText : "";
        touchLabel.Alpha = 1;
        if (currentBoxType == BoxType.Premium)
            Tween.Value(touchLabel, 1, 0, 1, alpha => touchLabel.Alpha = alpha).Looping(Tween.Forever, yoyo: true).Unscaled();
        else
            Open();
    }

    public bool IsFinish() => currentAnimType == AnimType.Open && (isComplete || box.IsComplete);

    public void OnTouch()
    {
        touchLabel.Text = "";
        if (currentAnimType == AnimType.Idle)
            Open();
        else if (IsFinish())
            Close();
    }

    public override void OnBack()
    {
        if (currentAnimType == AnimType.Idle)
            OnTouch();
        else if (IsFinish())
            Close();
    }

    // The box plays its opening once; its sound follows a second in, and the popup closes when the opening ends.
    void Open()
    {
        currentAnimType = AnimType.Open;
        Tween.KillAll(touchLabel);
        touchLabel.Text = "";
        box.Play(currentBoxType == BoxType.Normal ? openNormalName : openPremiumName, completed: () =>
        {
            isComplete = true;
            OnBack();
        });
        // A plain second's wait for the box's sound: the glow behind the box stays as it is.
        Tween.Value(box, 0, 1, SoundDelay, _ => { }).Unscaled().OnComplete(() => PlaySFX((int)currentBoxType));
    }

    public void PlaySFX(int index) =>
        SoundFx.Play(index == (int)BoxType.Normal ? AssetControl.SOUND_COLLECT_BOX_NORMAL : AssetControl.SOUND_COLLECT_BOX_PREMIUM);
}
