using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>A card as the stage screens show it small: its picture in the frame of its grade, with the grade's letter.</summary>
public sealed class StageCardFace : Component
{
    public RawImage picture = null!;
    public Image frame = null!;
    public Label letter = null!;

    /// <param name="emptyOf">The artist whose empty slot stands in for a missing card, as the play and the song list draw it.</param>
    public void Set(InventoryControl.CardItem? card, ArtistControl.Data? emptyOf = null)
    {
        SceneObject.SetActive(card is not null || emptyOf is not null);
        if (card is null)
        {
            if (emptyOf is not null)
                ShowEmpty(emptyOf);
            return;
        }
        var colour = Palette.Grades[Math.Clamp((int)card.Grade, 0, Palette.Grades.Count - 1)];
        frame.Color = colour;
        letter.Text = card.Grade.ToString();
        letter.Color = colour;
        URLsControl.SetCdnTexture(picture, card.Card.SmallImagePath, autoSize: false);
    }

    void ShowEmpty(ArtistControl.Data artist)
    {
        frame.Color = Palette.Muted.WithAlpha(0.45f);
        letter.Text = "";
        URLsControl.SetCdnTexture(picture, artist.SmallEmptyImagePath, autoSize: false);
    }

    public static Node Piece(float width, float height) => Compose<StageCardFace>(face => Box(
            new Node("Frame").Background(Palette.Grades[0], 6).Fill().Into(out face.frame),
            Photo(width - 4, height - 4, 5).Into(out face.picture),
            Caption().At(Anchor.TopLeft, 5, -2).Into(out face.letter))
        .Size(width, height));
}
