using System.Collections;
using Limelight.Features.Stage;
using Limelight.PlatformServices;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Toolkit;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

/// <summary>The banner of just-completed missions over every screen: up to three at once, a second after the screen is free.</summary>
public sealed class LocalNotice : NoticeBanner<LocalNotice>
{
    public const string TemplatePath = "Game/LocalNotice";
    const int MaxLines = 3;
    const float Delay = 1;

    SceneObject noticeObj = null!;
    StackLayout lines = null!;
    AnimationClips animClips = null!;
    readonly List<LocalNoticeItemView> items = [];
    bool isSetNotice = true, isAnimPlaying;

    public static void SwitchNotice()
    {
        if (instance.IsAlive())
            instance!.isSetNotice = Setting.LocalNotice;
    }

    [Template(TemplatePath)]
    static Node Layout(LocalNotice view) => CanvasLayer(Layers.Toast - 1,
        Column(Repeat(MaxLines, _ => LocalNoticeItemView.Piece().Into(view.items)))
            .Named("Banner").Gap(8).At(Anchor.Top, 0, -Metrics.Header).Hidden().Into(out view.noticeObj).Into(out view.lines)
            .ClipList(
                AnimationClip.Once("one", Track.SlideIn("", y: 40), Track.Hold(2.4f), Track.FadeInOut("", 0, 2.4f)),
                AnimationClip.Once("two", Track.SlideIn("", y: 40), Track.Hold(2.8f), Track.FadeInOut("", 0, 2.8f)),
                AnimationClip.Once("three", Track.SlideIn("", y: 40), Track.Hold(3.2f), Track.FadeInOut("", 0, 3.2f)))
            .Into(out view.animClips));

    protected override void Tick()
    {
        if (!isSetNotice || !LocalNoticeControl.IsOpened || isAnimPlaying || LoadingIndicator.IsActive || !LocalNoticeControl.IsLocalNotice
            || SceneControl.SceneId is SCENE_TYPE.None or SCENE_TYPE.Entry or SCENE_TYPE.Title or SCENE_TYPE.Ingame
            || !TutorialControl.IsCompleted)
            return;
        isAnimPlaying = true;
        Wait.Active(Delay, false, _ => Play());
    }

    void Play()
    {
        var count = 0;
        while (count < MaxLines && LocalNoticeControl.GetNotice(count) is { } notice)
            items[count++].SetText(notice.Title, notice.Content);
        for (var i = 0; i < count; i++)
            LocalNoticeControl.DeleteLocalNotice();
        if (count == 0)
        {
            isAnimPlaying = false;
            return;
        }
        for (var i = 0; i < items.Count; i++)
            items[i].SetActive(i < count);
        PlaceFor(SceneControl.SceneId);
        noticeObj.SetActive(true);
        animClips.SelectedIndex = count - 1;
        task = Routine.Start(WaitForEnd(), this);
    }

    /// <summary>
    /// Under the top bar, one line below the other, in the middle; on a result, whose score panel lies right under the middle of the
    /// bar and whose counters fill the bar, the lines stand at the left over the song's picture, so that they cover none of the
    /// figures that the player is reading.
    /// </summary>
    void PlaceFor(SCENE_TYPE scene)
    {
        var onResult = scene == SCENE_TYPE.Result;
        var place = noticeObj.Transform;
        place.AnchorMin = place.AnchorMax = place.Pivot = onResult ? Anchor.TopLeft : Anchor.Top;
        place.AnchoredPosition = new(onResult ? Metrics.Margin : 0, -Metrics.Header);
        lines.Align = onResult ? Alignment.Start : Alignment.Center;
    }

    IEnumerator WaitForEnd()
    {
        animClips.Ani.ForcePlay(rewind: true);
        yield return null;
        while (animClips.Ani?.IsPlaying == true)
            yield return null;
        noticeObj.SetActive(false);
        isAnimPlaying = false;
    }
}
