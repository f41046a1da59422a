/*
 * Runs one operator notice at a time across the top of the screen. Each Tick checks that the
 * ticker is switched on, idle and uncovered, then asks ServerNoticeControl for a text, shows it
 * and starts the animation. WaitForEnd hides the ticker when the animation stops and clears
 * isActive, which lets Tick take the next text.
 */
using System.Collections;
using Limelight.PlatformServices;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

/// <summary>The ticker of the operator's notices, which runs on the hub screens while nothing covers them.</summary>
public sealed class ServerNotice : NoticeBanner<ServerNotice>
{
    public const string TemplatePath = "Game/ServerNotice";

    SceneObject noticeObj = null!;
    Animation anim = null!;
    Label label = null!;
    /// <summary>
    /// isSetNotice starts false, so nothing runs until SwitchNotice turns it on. isActive is true
    /// from the taking of a text until its animation ends.
    /// </summary>
    bool isSetNotice, isActive;

    /// <summary>
    /// Reaches only a living ticker; without one the call has no effect. Switching off lets a
    /// running notice finish and holds back the next.
    /// </summary>
    public static void SwitchNotice(bool isOn)
    {
        if (instance.IsAlive())
            instance!.isSetNotice = isOn;
    }

    [Template(TemplatePath)]
    static Node Layout(ServerNotice view) => CanvasLayer(Layers.Toast - 2,
        Row(Icon("bell", 18).Tint(Palette.Gold), Strong().Into(out view.label))
            .Named("Ticker").Gap(12).Pad(20, 6).Height(40).Background(Palette.Night.WithAlpha(0.85f), Metrics.Round)
            .At(Anchor.Top, 0, -(Metrics.Header + 8)).Hidden().Into(out view.noticeObj)
            .Clips(AnimationClip.Once("ticker", Track.SlideIn("", x: 200, seconds: 0.4f), Track.Hold(6), Track.FadeInOut("", 0, 6)))
            .Into(out view.anim));

    public void Active(bool isOn)
    {
        if (noticeObj.ActiveSelf != isOn)
            noticeObj.SetActive(isOn);
    }

    /// <summary>Popups are in the way, except a single store popup.</summary>
    public static bool CheckPopup() => Popup.OpenCount > (PopupRoot.Instance?.ExistStore == true ? 1 : 0);

    protected override void Tick()
    {
        if (!isSetNotice || CheckPopup() || isActive || LoadingIndicator.IsActive || WebviewManager.root?.IsShow == true
            || !ServerNoticeControl.IsOpened
            || SceneControl.SceneId is SCENE_TYPE.None or SCENE_TYPE.Entry or SCENE_TYPE.Title or SCENE_TYPE.IngameLoading
                or SCENE_TYPE.Ingame or SCENE_TYPE.MusicBattleLoading)
            return;
        // Asked for only once all the checks above have passed, so no text is taken that can't be
        // shown. A null or empty text leaves the ticker idle, and the next Tick asks again.
        if (ServerNoticeControl.GetServerNotice() is not { Length: > 0 } text)
            return;
        isActive = true;
        label.Text = text;
        Active(true);
        anim.ForcePlay(rewind: true);
        task = Routine.Start(WaitForEnd(), this);
    }

    IEnumerator WaitForEnd()
    {
        // The animation is first checked a frame after it was started.
        yield return null;
        while (anim.IsPlaying)
            yield return null;
        Active(false);
        // Cleared last, so that the next notice can't start before this one is hidden.
        isActive = false;
    }
}
