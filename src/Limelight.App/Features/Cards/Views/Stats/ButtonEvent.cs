/*
 * Builds a price button in event dress and lets its owner change the label, box art and price
 * afterwards; Piece fills the fields that Refresh and RefreshPrice write to, so it has to run
 * first.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The intensify button in the dress of a running event: power-up or rating-up.</summary>
public sealed class ButtonEvent : View
{
    ButtonCache button = null!;
    readonly List<Image> boxs = [];
    Image effectTop = null!, sparkle = null!;
    SpritesComponent effectSprites = null!;

    public void Refresh(string? text, Sprite? sprite, bool isRatingup)
    {
        button.Text = text;
        // A null sprite leaves each box with the art it already has.
        boxs.ForEach(box => box.Sprite = sprite ?? box.Sprite);
        sparkle.SceneObject.SetActive(isRatingup);
        // The index follows the order given to SpriteList in Piece: 0 is the bolt, 1 the sparkle.
        // If the list has no such sprite, the present art stays.
        effectTop.Sprite = effectSprites.GetSprite(isRatingup ? 1 : 0) ?? effectTop.Sprite;
    }

    public void RefreshPrice(string? text)
    {
        // Without a price label on the button the text is dropped.
        if (button.PriceLabel is { } price)
            price.Text = text;
    }

    public static Node Piece(Action? onClick) => Compose<ButtonEvent>(view => Box(
            PriceButton(onClick: onClick).Named("Button").Into(out view.button).With<Image>(box => view.boxs.Add(box)),
            Art("cards/r-effect", 64, 32).Named("EffectTop").At(Anchor.Top, 0, 12).Into(out view.effectTop),
            SpriteList("icons/bolt", "icons/sparkle").Into(out view.effectSprites),
            Icon("sparkle", 20).Tint(Palette.Gold).At(Anchor.TopRight, 4, 4).Named("Sparkle").Hidden().Into(out view.sparkle)));
}
