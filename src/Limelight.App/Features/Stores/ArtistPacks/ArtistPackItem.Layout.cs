/*
 * Builds the node tree of one pack item: picture on the left, name, marks and buttons on the
 * right, badges over the corner. Piece composes it around a new ArtistPackItem, and each Into call
 * stores a node or component in one of that item's fields, so an item made otherwise would lack
 * them. The lock, bottom strip, equip button and badges start hidden, leaving the item's state to
 * reveal them.
 */
using System.Numerics;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class ArtistPackItem
{
    /// <summary>
    /// The picture fills the height inside the padding: 168 less twice 16 is 136. Across, 392 less
    /// 32 of padding, 136 of picture and a gap of 16 leaves 208 for the text column. A change to
    /// one of these numbers needs the others checked.
    /// </summary>
    public static readonly Vector2 Size = new(392, 168);
    const float Picture = 136;

    /// <summary>
    /// The picture box is itself the detail button, so the lock and bottom strip lie inside its
    /// touch area. Buy and equip share one box of touch height and both fill it, so they occupy the
    /// same spot and only one should be visible. The equip button is stored twice, once as the
    /// button and once as its text. The buy button's background and glow come before the price in
    /// the row, which draws them behind it.
    /// </summary>
    public static Node Piece() => Compose<ArtistPackItem>(item => Box(
            Row(Box(Photo(Picture, Picture, Metrics.Radius).Named("Product").Into(out item.productImage),
                        Icon("lock", 40).Named("Lock").Hidden().Into(out item.lockIcon),
                        Box(Caption().Named("Text").Into(out item.bottomText))
                            .Named("Bottom").Height(28).Background(Palette.Dim, Metrics.Round).Dock(Anchor.Bottom, 6).Floating().Hidden()
                            .Into(out item.bottomObj))
                    .Size(Picture, Picture).AsButton(item.OnClickDetail).Into(out item.btnDetail),
                Column(
                        Heading().FontSize(19).Named("Name").Into(out item.productName),
                        Row(Icon("mic", 18).Tint(Palette.Cyan).Named("Voice").Into(out item.voiceIcon),
                                Icon("edit", 18).Tint(Palette.Magenta).Named("Signature").Into(out item.signIcon),
                                Caption().Tint(Palette.Gold).Named("Period").Into(out item.periodText))
                            .Gap(8),
                        Spacer(),
                        Box(Row(new Node("Box").Background(Palette.Lime, Metrics.Round).Fill().Floating(),
                                    new Node("Light").Background(Color.Clear, Metrics.Round).Glow(Palette.Lime.WithAlpha(0.35f), 12).Fill()
                                        .Floating().Into(out item.buyLight),
                                    Row(Art(null, 24, 24).Named("Currency").Into(out item.priceIcon),
                                            Strong().Tint(Palette.Night).Named("Symbol").Into(out item.priceSymbolText))
                                        .Gap(4).Named("Price").Into(out item.priceObj),
                                    Heading().FontSize(19).Tint(Palette.Night).Named("Amount").Into(out item.btnBuyPriceText),
                                    Strong().Tint(Palette.Night).Named("Label").Into(out item.btnBuyText))
                                .Named("Buy").Gap(6).Justify(Alignment.Center).Fill().AsButton(item.OnClickBuy).Into(out item.btnBuy),
                            SecondaryButton(default, item.OnClickEquip).MinWidth(0).Fill().Named("Equip").Hidden().Into(out item.btnEquip)
                                .Into(out item.btnEquipText))
                        .Height(Metrics.Touch).AlignSelf(Alignment.Stretch))
                .Gap(4).Grow().AlignSelf(Alignment.Stretch))
            .Gap(16).Pad(16).Fill(),
            Box(Badges(item)).Named("Badges").At(Anchor.TopLeft, 8, -8).Floating())
        .Named("ArtistPack").Size(Size.X, Size.Y).OnPanel());

    /// <summary>
    /// The array order fixes the indexes of badgeIcons: 0 hot, 1 best, 2 limited, 3 new, 4 in use.
    /// Reordering or inserting a chip shifts what code indexing that field will show.
    /// </summary>
    static Node[] Badges(ArtistPackItem item)
    {
        Node[] badges =
        [
            Chip(LocaleCodes.STORE_BADGE_HOT, Palette.Magenta), Chip(LocaleCodes.STORE_BADGE_BEST, Palette.Gold),
            Chip(LocaleCodes.STORE_BADGE_LIMITED, Palette.Cyan), Chip(LocaleCodes.STORE_BADGE_NEW, Palette.Magenta),
            Chip(LocaleCodes.STORE_POP_MENU_ARTISTPACK_IN_USE, Palette.Lime),
        ];
        // The spread runs the Select at once, so the chips are already named and hidden when they
        // are returned for the tree.
        item.badgeIcons = [.. badges.Select(badge => badge.Named("Badge").Hidden().Get<SceneObject>())];
        return badges;
    }
}
