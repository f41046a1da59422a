using System.Collections;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The first screen: the studio's mark, then the label's, each faded in and out over the dark hall.</summary>
public sealed class EntryView : SceneView
{
    public enum EVENT
    {
        DoneCorvan,
        DonePartner,
    }

    const string ShowClip = "show";

    internal RawImage background = null!;
    internal Animation studio = null!, partner = null!;

    [NonSerialized] Routine? logos;
    [NonSerialized] bool isPlaying;

    /// <summary>True restarts the logos from the studio's. Reads true while either is shown.</summary>
    public bool Play
    {
        get => isPlaying;
        set
        {
            StopRoutine(logos);
            studio.Stop();
            partner.Stop();
            isPlaying = false;
            if (value)
                logos = StartRoutine(PlayLogos());
        }
    }

    public RawImage Background => background;

    IEnumerator PlayLogos()
    {
        isPlaying = true;
        studio.Play(ShowClip);
        while (studio.IsPlaying)
            yield return null;
        DoEvent(EVENT.DoneCorvan);

        partner.Play(ShowClip);
        do
            yield return null;
        while (partner.IsPlaying);
        DoEvent(EVENT.DonePartner);
        isPlaying = false;
    }

    static AnimationClip Appearance(float hold) => AnimationClip.Once(ShowClip,
        Track.FadeInOut("", 0, 0.45f + hold, seconds: 0.45f),
        Track.Scale("", (0, 0.94f), (0.45f, 1f, Ease.OutCubic), (0.9f + hold, 1.03f)),
        Track.Hold(0.9f + hold));

    [Template("Scenes/EntryScene")]
    static Node Layout(EntryView view) => SceneCanvas(view,
        new Node("Night").Background(Palette.Night).Fill().Floating(),
        Photo().Fill().Into(out view.background).Alpha(0.35f),
        Art("title/studio", 360, 200).Named("Studio").Alpha(0).Clips(Appearance(1.1f)).Into(out view.studio),
        Art("title/partner", 360, 200).Named("Partner").Alpha(0).Clips(Appearance(0.8f)).Into(out view.partner));
}
