/*
 * Builds the node tree of a special-store item and fills the fields that OnRefresh and
 * InitButtonObj use. The one-price and two-price buy buttons fill the same box and both call
 * OnClickBuy, with the touch blocker laid over them. Cost writes its labels into a CostInfo, which
 * is how the refresh code reaches each price later.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class SpecialStoreItem
{
    public static new Node Piece(bool big) => Piece(big, counted: true);

    /// <summary>A special good of the grid, or, without its remaining count (<paramref name="counted"/>), one in a buy popup.</summary>
    public static new Node Piece(bool big, bool counted) => Compose<SpecialStoreItem>(item =>
    {
        // The card is kept in a local because the common price fields can be pointed at
        // btnBuyCostInfo only after the arguments of Card have built its labels. From then on
        // priceText and btnBuyCostInfo.price are the same label, so a write through either shows
        // on the one-price button.
        var card = Card(item, big,
            body:
            [
                Row(Caption().Tint(Palette.Gold).Named("Header").Into(out item.headerTimeLimit),
                        Caption().Tint(Palette.Gold).Named("Time").Into(out item.textTimeLimit))
                    .Named("TimeLimit").Gap(6).Hidden().Into(out item.objTimeLimit),
            ],
            product: size => Box(ProductPhoto(item, size),
                Box(Strong().FontSize(15).Into(out item.countNumber)).Named("Held").Size(56, 28).Add<Image>().Hidden()
                    .At(Anchor.Bottom, 0, -4).Floating().Into(out item.countBackground),
                SpriteList("stores/held-none", "stores/held-some").Into(out item.countSprits)).Size(size, size),
            actions: Row(
                    IconButton("info", item.OnClick).Named("Detail").Into(out item.btnDetail),
                    SecondaryButton(LocaleCodes.STORE_ITEM_USE, item.OnClickUse).MinWidth(0).Pad(10, 0).Height(Metrics.Touch)
                        .Named("Use").Hidden().Into(out item.btnUse),
                    Box(LimeButton(item.OnClickBuy, Cost(item.btnBuyCostInfo)).Named("Buy").Fill().Into(out item.btnBuy),
                            LimeButton(item.OnClickBuy, Column(Cost(item.btnBuyArenaCostInfo[0] = new(), 14),
                                    Cost(item.btnBuyArenaCostInfo[1] = new(), 14)).Gap(0))
                                .Named("BuyTwoPrices").Fill().Hidden().Into(out item.btnBuyArena),
                            TouchBlocker().Background(Palette.Dim, Metrics.Round).Hidden().Into(out item.buyTouchLockObj))
                        .Height(Metrics.Touch).Grow())
                .Gap(6).AlignSelf(Alignment.Stretch), counted: counted);
        (item.priceText, item.priceSymbolText, item.currencyIcon) =
            (item.btnBuyCostInfo.price, item.btnBuyCostInfo.priceSymbol, item.btnBuyCostInfo.costImage);
        return card;
    });

    /// <summary>
    /// The lime box floats and fills the row, so it backs the prices without taking a place among
    /// them; Gap and Justify then act on the prices.
    /// </summary>
    static Node LimeButton(Action onClick, params Node[] prices) =>
        Row([new Node("Box").Background(Palette.Lime, Metrics.Round).Fill().Floating(), .. prices])
            .Gap(8).Justify(Alignment.Center).AsButton(onClick);

    /// <summary>
    /// The CostInfo must exist before the call, as its fields are set here. The picture is 2 larger
    /// than the text: 18 at the default 16, and 16 for the stacked prices at 14.
    /// </summary>
    static Node Cost(CostInfo cost, float size = 16) =>
        Row(Photo(size + 2, size + 2).Fit(PictureFit.Contain).Named("Currency").Into(out cost.costImage),
                Strong().Tint(Palette.Night).Named("Symbol").Into(out cost.priceSymbol),
                Heading().FontSize(size).Tint(Palette.Night).Named("Price").Into(out cost.price))
            .Named("Cost").Gap(2);
}
