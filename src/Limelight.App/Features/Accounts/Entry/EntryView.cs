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
    internal Image halo = null!;

    [NonSerialized] Routine? logos;
    [NonSerialized] bool isPlaying;
    [NonSerialized] float haloAge = -1;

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

    // The first frame shows the dark hall alone, at once; its light fades in as soon as the drawing libraries, which load beside the
    // first frames, can draw it, well before the first logo.
    protected override void Tick()
    {
        const float FadeIn = 0.3f;
        if (haloAge >= FadeIn || !DrawingLibraries.IsReady)
            return;
        haloAge = haloAge < 0 ? 0 : haloAge + Clock.UnscaledDeltaTime;
        halo.Alpha = MathF.Min(haloAge / FadeIn, 1);
        halo.SceneObject.SetActive(true);
    }

    IEnumerator PlayLogos()
    {
        isPlaying = true;
        studio.Play(ShowClip);
        while (studio.IsPlaying)
            yield return null;
        DoEvent(EVENT.DoneCorvan);

        partner.Play(ShowClip);
        while (partner.IsPlaying)
            yield return null;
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
        Halo(Palette.Dusk, 900).Hidden().Into(out view.halo),
        Art("title/studio", 360, 200).Named("Studio").Alpha(0).Clips(Appearance(1.1f)).Into(out view.studio),
        Art("title/partner", 360, 200).Named("Partner").Alpha(0).Clips(Appearance(0.8f)).Into(out view.partner));
}
