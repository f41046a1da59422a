namespace Limelight.Features.Stores;

/// <summary>
/// The opening of a mystery box bought in the personal shop: the box waits for a tap, then opens to its end and closes by itself. The
/// player cannot cut the opening short.
/// </summary>
public sealed class RandomBoxOpenPopup : Popup
{
    public enum BoxType { Mystery = 0 }

    public enum AnimType { Idle = 0, Open = 1 }

    const string IdleClip = "idle";
    const float TouchFadeSeconds = 1, SoundDelaySeconds = 1;

    public sealed class Param : Params
    {
        public BoxType boxType;
        public string touchText = "";
    }

    internal Animation skeletonGraphic = null!;
    internal string openMysteryName = "open";
    internal TextButton btnTouch = null!;
    internal Label touchLabel = null!;
    BoxType currentBoxType;
    AnimType currentAnimType;
    Tween? touchPulse;

    public AnimType CurrentAnimType => currentAnimType;
    public BoxType CurrentBoxType => currentBoxType;

    [Template(Folder + MyStoreAssist.RandomBoxPopup)]
    static Node Layout(RandomBoxOpenPopup popup) => Dialog.Bare(popup, Box(
            Box(Halo(Palette.Gold.WithAlpha(0.45f), 420).Named("Glow"),
                    Sunburst(Palette.Magenta.WithAlpha(0.25f), 360).Named("Rays").AutoPlay(AnimationClip.Loop("turn", Track.Spin("", 20))),
                    Icon("gift", 200).Tint(Palette.Gold).Named("Box"),
                    Icon("sparkle", 72).Tint(Palette.Lime).Named("Spark").At(Anchor.TopRight, -40, -40))
                .Size(420, 420).Clips(
                    AnimationClip.Loop(IdleClip, Track.Pulse("Box", 1.6f, 1.05f), Track.Blink("Spark", 1.2f)),
                    AnimationClip.Once("open",
                        Track.Rotate("Box", (0, 0), (0.1f, -10), (0.2f, 10), (0.3f, -10), (0.4f, 10), (0.5f, 0)),
                        Track.Scale("Box", (0.5f, 1), (0.8f, 1.35f, Ease.OutBack), (1.3f, 0.2f, Ease.InQuad)),
                        Track.Alpha("Box", (1.0f, 1), (1.3f, 0)),
                        Track.Scale("Glow", (0.6f, 1), (1.2f, 2.2f, Ease.OutCubic)),
                        Track.Alpha("Glow", (0.6f, 1), (1.6f, 0)),
                        Track.Hold(1.7f)))
                .Into(out popup.skeletonGraphic),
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
        skeletonGraphic.Play(IdleClip);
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
        skeletonGraphic.Play(openMysteryName);
        CoroutineTaskManager.AddTask(CloseWhenOpened());
        Wait.Active(SoundDelaySeconds, false, _ => PlaySFX(0));
    }

    IEnumerator CloseWhenOpened()
    {
        while (skeletonGraphic.IsAlive() && skeletonGraphic.IsPlaying)
            yield return null;
        if (IsOpened)
            OnBack();
    }

    public bool IsFinish() => currentAnimType == AnimType.Open && !skeletonGraphic.IsPlaying;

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
