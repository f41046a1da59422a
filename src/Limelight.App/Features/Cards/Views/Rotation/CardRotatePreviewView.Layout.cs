using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

public sealed partial class CardRotatePreviewView
{
    public const string TemplatePath = "Cards/Card_RotatePreview";
    const float Width = 226, Height = 318;

    // The front's frame and shine go while the back shows; the gleam slides from the right edge to the left as the card turns.
    [Template(TemplatePath)]
    static Node Layout(CardRotatePreviewView view)
    {
        Transform card = null!, gleam = null!;
        SceneObject shine = null!;
        RawImage frame = null!;
        return Box(
                Box(Photo(Width, Height, Metrics.Radius).Named("Picture").Into(out view.photo),
                        Photo(Width, Height, Metrics.Radius).Named("Frame").Into(out frame),
                        Box(Art("cards/shine", Width, Height).Named("Gleam").Additive().Into(out gleam))
                            .Named("Shine").Size(Width, Height).Masked().Into(out shine))
                    .Named("Card").Size(Width, Height).Into(out card))
            .Named("RotatePreview").Size(Width + 48, Height + 48)
            .Add<SampleCardRotate>(rotate =>
            {
                view.rotate = rotate;
                (rotate.rotateTarget, rotate.mainImage, rotate.activeObject) = (card, view.photo, shine);
                frame.Texture = Resources.LoadTexture("ui/cards/frame");
                rotate.activeRawImage = [frame];
                rotate.frontTexture = Resources.LoadTexture("ui/cards/empty");
                rotate.backTexture = Resources.LoadTexture("ui/cards/back");
                // The turn after the finger lifts slows gently at first, then dies out.
                rotate.escalatingCurve = t => t * t;
            })
            .Add<MoveFromRotate>(slide => (slide.targetA, slide.targetB) = (card, gleam));
    }
}
