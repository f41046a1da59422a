using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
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
    internal UICache corvan = null!, partner = null!;

    /// <summary>True restarts the logos from the studio's; false stops them. Reads true while either is shown.</summary>
    public bool Play
    {
        get => corvan.Visible || partner.Visible;
        set
        {
            Hide(corvan);
            Hide(partner);
            if (value)
                corvan.AnimationPlayAndShow(true);
        }
    }

    public RawImage Background => background;

    protected override void OnCreated()
    {
        base.OnCreated();
        corvan.Rebuild(false);
        partner.Rebuild(false);
    }

    // Each frame hands on from a logo whose animation has ended to the next.
    protected override void Tick()
    {
        if (corvan.Visible)
        {
            if (corvan.animation is { IsPlaying: true })
                return;
            DoEvent(EVENT.DoneCorvan);
            corvan.Visible = false;
            partner.AnimationPlayAndShow(true);
        }
        else if (partner.Visible && partner.animation is not { IsPlaying: true })
        {
            DoEvent(EVENT.DonePartner);
            partner.Visible = false;
        }
    }

    static void Hide(UICache logo)
    {
        logo.animation.OrNull()?.Stop();
        logo.Visible = false;
    }

    static AnimationClip Appearance(float hold) => AnimationClip.Once(ShowClip,
        Track.FadeInOut("", 0, 0.45f + hold, seconds: 0.45f),
        Track.Scale("", (0, 0.94f), (0.45f, 1f, Ease.OutCubic), (0.9f + hold, 1.03f)),
        Track.Hold(0.9f + hold));

    [Template("Scenes/EntryScene")]
    static Node Layout(EntryView view) => SceneCanvas(view,
        new Node("Night").Background(Palette.Night).Fill().Floating(),
        Photo().Fill().Into(out view.background).Alpha(0.35f),
        Art("title/studio", 360, 200).Named("Studio").Alpha(0).Clips(Appearance(1.1f)).Into(out view.corvan),
        Art("title/partner", 360, 200).Named("Partner").Alpha(0).Clips(Appearance(0.8f)).Into(out view.partner));
}
