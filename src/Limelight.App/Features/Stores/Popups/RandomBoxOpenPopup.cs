using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>
/// The opening of a mystery box bought in the personal shop: the box waits for a tap, then opens to its end and closes by itself. The
/// player cannot cut the opening short.
/// </summary>
public sealed class RandomBoxOpenPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MyShop_Open";

    public enum BoxType { Mystery = 0 }

    public enum AnimType { Idle = 0, Open = 1 }

    // The markers of the box's animation.
    const string IdleClip = "idle";
    const float TouchFadeSeconds = 1, SoundDelaySeconds = 1;

    public sealed class Param : Params
    {
        public BoxType boxType;
        public string touchText = "";
    }

    internal LottieImage skeletonGraphic = null!;
    internal string openMysteryName = "open";
    internal TextButton btnTouch = null!;
    internal Label touchLabel = null!;
    BoxType currentBoxType;
    AnimType currentAnimType;
    Tween? touchPulse;

    public AnimType CurrentAnimType => currentAnimType;
    public BoxType CurrentBoxType => currentBoxType;

    [Template(Folder + TemplatePath)]
    static Node Layout(RandomBoxOpenPopup popup) => Dialog.Bare(popup, Box(
            Box(Halo(Palette.Gold.WithAlpha(0.45f), 420).Named("Glow"), Animated("mystery_box", 400, 400).Into(out popup.skeletonGraphic))
                .Named("Box").Size(420, 420),
            Strong().Centred().Dock(Anchor.Bottom, 64).Into(out popup.touchLabel),
            new Node("Touch").Fill().Add<TextButton>().Into(out popup.btnTouch))
        .Fill());

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Param)paramBuffer!;
        currentAnimType = AnimType.Idle;
        currentBoxType = p.boxType;
        touchPulse?.Kill();
        touchLabel.Alpha = 1;
        touchPulse = touchLabel.TweenAlpha(0, TouchFadeSeconds).Looping(yoyo: true);
        btnTouch.Interactable = true;
        btnTouch.Clicked = OnTouch;
        touchLabel.Text = p.touchText;
        skeletonGraphic.IsUnscaled = true;
        skeletonGraphic.Play(IdleClip, loop: true);
        Blind = true;
    }

    /// <summary>A tap opens the box; once it is open, a tap after its end closes the popup.</summary>
    public void OnTouch()
    {
        touchPulse?.Kill();
        touchLabel.Text = "";
        if (currentAnimType == AnimType.Open)
        {
            if (IsFinish())
                OnBack();
            return;
        }
        currentAnimType = AnimType.Open;
        skeletonGraphic.Play(openMysteryName, completed: () =>
        {
            if (IsOpened)
                OnBack();
        });
        Wait.Active(SoundDelaySeconds, false, _ => PlaySFX(0));
    }

    public bool IsFinish() => currentAnimType == AnimType.Open && skeletonGraphic.IsComplete;

    public void PlaySFX(int index)
    {
        if (index == 0)
            SoundFx.Play(AssetControl.SOUND_COLLECT_BOX_PREMIUM);
    }

    /// <summary>Back on the closed box opens it; during the opening it does nothing.</summary>
    public override void OnBack()
    {
        if (currentAnimType == AnimType.Idle)
            OnTouch();
        else if (IsFinish())
            base.OnBack();
    }

    protected override void OnClose()
    {
        touchPulse?.Kill();
        touchPulse = null;
    }
}
