namespace Limelight.Features.Events;

/// <summary>
/// A box opening: the general box opens at once, the premium box waits for a touch (or Back) while its caption fades in and out.
/// The popup closes once the opening has played.
/// </summary>
public sealed class CollectEventOpenPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CollectEvent_Open";
    const float OpeningSeconds = 1.2f, SoundDelay = 1;

    public enum BoxType { Normal, Premium }

    public enum AnimType { Idle, Open }

    public sealed class Param : Popup.Params
    {
        public BoxType boxType;
        public string? touchText;
    }

    Transform box = null!;
    Image boxGlow = null!, boxIcon = null!;
    ButtonCache btnTouch = null!;
    Label touchLabel = null!;
    readonly string normalSkin = "Normal", premiumSkin = "Premium", openNormalName = "open", openPremiumName = "open";
    BoxType currentBoxType;
    AnimType currentAnimType;
    bool isComplete;
    string currentSkin = "";

    public AnimType State => currentAnimType;
    public string Skin => currentSkin;

    [Template(Folder + TemplatePath)]
    static Node Layout(CollectEventOpenPopup popup) => Dialog.Bare(popup, Box(
            Box(Halo(Palette.Gold.WithAlpha(0.4f), 320).Into(out popup.boxGlow), Icon("gift", 180).Into(out popup.boxIcon))
                .Named("Box").Size(320, 320).Into(out popup.box),
            Box(Heading().Centred().Into(out popup.touchLabel).Dock(Anchor.Bottom, 96)).Named("Touch").Fill().AsButton(popup.OnTouch)
                .Into(out popup.btnTouch))
        .Fill());

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = paramBuffer as Param;
        (currentAnimType, isComplete) = (AnimType.Idle, false);
        currentBoxType = p?.boxType ?? BoxType.Normal;
        currentSkin = currentBoxType == BoxType.Normal ? normalSkin : premiumSkin;
        var colour = currentBoxType == BoxType.Normal ? Palette.Cyan : Palette.Gold;
        (boxIcon.Color, boxGlow.Color) = (colour, colour.WithAlpha(0.4f));
        box.LocalScale = Vector3.One;
        btnTouch.Button?.Interactable = true;
        touchLabel.Text = currentBoxType == BoxType.Premium ? p?.touchText : "";
        touchLabel.Alpha = 1;
        if (currentBoxType == BoxType.Premium)
            Tween.Value(touchLabel, 1, 0, 1, alpha => touchLabel.Alpha = alpha).Looping(Tween.Forever, yoyo: true).Unscaled();
        else
            Open();
    }

    public bool IsFinish() => currentAnimType == AnimType.Open && isComplete;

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

    // The box swells and bursts open; its sound follows a second in.
    void Open()
    {
        currentAnimType = AnimType.Open;
        Tween.KillAll(touchLabel);
        touchLabel.Text = "";
        var name = currentBoxType == BoxType.Normal ? openNormalName : openPremiumName;
        DebugX.Log("COLLECT_BOX_OPEN:{0}:{1}", currentSkin, name);
        Tween.Value(box, 1, 1.35f, OpeningSeconds, scale => box.LocalScale = new Vector3(scale, scale, 1)).Unscaled()
            .OnComplete(() =>
            {
                isComplete = true;
                Close();
            });
        Tween.Value(boxGlow, 0.4f, 1, OpeningSeconds, alpha => boxGlow.Alpha = alpha).Unscaled();
        Tween.Value(box, 0, 1, SoundDelay, _ => { }).Unscaled().OnComplete(() => PlaySFX((int)currentBoxType));
    }

    public void PlaySFX(int index) =>
        SoundFx.Play(index == (int)BoxType.Normal ? AssetControl.SOUND_COLLECT_BOX_NORMAL : AssetControl.SOUND_COLLECT_BOX_PREMIUM);
}
