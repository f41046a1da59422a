/*
 * Draws the small card by adding a new mark to the photo, frame and signature of the base face.
 * Face builds the nodes for both the template and the scaled Piece, and Refresh can run only after
 * it, since OnRefresh writes to the fields that Face fills.
 */
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.ArtistContent;

/// <summary>The small live-theme card of the lobby and the theme book: photo, frame, signature and the new mark.</summary>
public sealed class LiveThemeCardSmallView : LiveThemeCardView
{
    public const string TemplatePath = "ArtistContent/LiveThemeCard_Small";
    const float Width = 116, Height = 156;

    public new sealed class Params : LiveThemeCardView.Params
    {
        public bool isNew;
    }

    SceneObject newMark = null!;

    [Template(TemplatePath)]
    static Node Layout(LiveThemeCardSmallView view) => Face(view);

    public static Node Piece(float scale = 1) =>
        ScaledPiece<LiveThemeCardSmallView>(Face, Width, Height, scale);

    static Node Face(LiveThemeCardSmallView view)
    {
        var (photo, frame) = PhotoAndFrame(view, Photo(92, 130, 8), Width, Height);
        return Box(
                photo,
                frame,
                Photo(56, 28).Named("Signature").At(Anchor.BottomRight, -14, 14).Into(out view.signature),
                Art("cards/mark-new", 28, 28).Named("New").At(Anchor.TopRight, -4, -4).Hidden().Into(out view.newMark))
            .Size(Width, Height);
    }

    protected override void OnRefresh(Action? videoLoaded)
    {
        // The pattern fails for null and for parameters of another type, so refreshing a reused
        // face with either hides a mark left by the previous card.
        newMark.SetActive(paramBuffer is Params { isNew: true });
        base.OnRefresh(videoLoaded);
    }
}
