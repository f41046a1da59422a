using Limelight.Ui.Views;

namespace Limelight.Features.Cards;

/// <summary>
/// A card that the player turns with a sideways drag: its picture and frame from the front, the card's back while it faces away, and a
/// gleam that slides across with the turn.
/// </summary>
public sealed partial class CardRotatePreviewView : View
{
    RawImage photo = null!;
    SampleCardRotate rotate = null!;

    public SampleCardRotate Rotate => rotate;

    /// <summary>Shows the card's large picture on the front, once it has loaded; the card starts facing the player.</summary>
    public void Refresh(CardControl.Data? card)
    {
        if (card is null)
            return;
        URLsControl.SetCdnTexture(photo, card.LargeImagePath, null, (loaded, texture) =>
        {
            if (!loaded || texture is null || !this.IsAlive())
                return;
            rotate.SetMainImage(texture);
            rotate.SetMainImage(rotate.IsFront);
        }, autoSize: false);
    }
}
