using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

// The space fills the screen and a little more, so that it can follow the card's turn; the card stands in the middle, and the way out
// is at the side of the screen that the device holds to the right.
public sealed partial class CardDetailView
{
    const float CardWidth = 300, CardHeight = 422, SpaceWidth = 1400, SpaceHeight = 788;

    // When the part of the day changes, the space dims away and comes back as the new one.
    const float SpaceFade = 0.6f;
    const string SpaceChange = "change";

    [Template("Scenes/CardDetailScene")]
    static Node Layout(CardDetailView view) => SceneCanvas(view,
        new Node("SpaceCamera").Background(Palette.Night).Fill().Into(out view.spaceCam),
        Box(new Node("Picture").Size(SpaceWidth, SpaceHeight).Add<PerspectiveImage>().Blocking().Into(out view.space)).Named("Space")
            .Size(SpaceWidth, SpaceHeight).Into(out view.spaceTrans)
            .Clips(AnimationClip.Once("space_change", Track.Alpha("Picture", (0, 1), (SpaceFade, 0, Ease.InSine), (2 * SpaceFade, 1, Ease.OutSine)),
                Track.Event(SpaceFade, SpaceChange)))
            .Into(out view.spaceAnim),
        Box(Halo(Palette.Gold.WithAlpha(0.5f), 620).Named("GradeEffect").Hidden().Into(out view.gradeEffect)
                .AutoPlay(AnimationClip.Loop("glow", Track.Pulse("", 2.4f, 1.06f))),
            new Node("Grade").Size(CardWidth, CardHeight).Add<PerspectiveImage>().Into(out view.card),
            new Node("Artist").Size(CardWidth, CardHeight).Add<PerspectiveImage>().Into(out view.artist))
            .Named("Card").Size(CardWidth, CardHeight).Into(out view.cardObject),
        Buttons(view, out view.leftClose, out view.leftOk).At(Anchor.Left, Metrics.Margin, 0).Named("Left"),
        Buttons(view, out view.rightClose, out view.rightOk).At(Anchor.Right, -Metrics.Margin, 0).Named("Right"));

    static Node Buttons(CardDetailView view, out SceneObject close, out SceneObject ok) => Column(
            IconButton("close").Named("Close").OnClickObject(view.OnBack).Hidden().Into(out close),
            SmallButton(LocaleCodes.INVENTORY_MAIN_INFO_POP_BTN1).Named("Ok").OnClickObject(view.OnBack).Hidden().Into(out ok))
        .Gap(16);
}
