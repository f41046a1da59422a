/*
 * Builds the node tree of one store tile. Compose hands the lambda an item, each Into stores a
 * finished node in one of that item's fields, and AsButton ties the two buttons to OnClickDetail
 * and OnClickBuy. The item's Refresh later fills and toggles those fields, so a node dropped here
 * leaves its field unset.
 */
using System.Numerics;
using Limelight.Features.Cards;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class MyStoreItem
{
    /// <summary>
    /// MyStoreView also sizes its grid cells from this, so a change moves tile and grid together.
    /// </summary>
    public static readonly Vector2 Size = new(200, 212);
    /// <summary>
    /// Side of the square shared by the product picture and the large card; the card is built with
    /// 112 / 360, about 0.31.
    /// </summary>
    const float Picture = 112;

    /// <summary>
    /// The sold-out cover is made non-blocking, so OnClickBuy has to refuse a sold-out purchase
    /// itself.
    /// </summary>
    public static Node Piece() => Compose<MyStoreItem>(item => Box(
            Photo(Size.X, Size.Y, Metrics.Radius).Named("Background").Alpha(0.85f).Into(out item.bgImage),
            new Node("Shade").Background(Color.Clear, Metrics.Radius).Gradient(Palette.Night.WithAlpha(0.9f)).Fill().Floating(),
            Column(
                    Box(Photo(Picture, Picture).Fit(PictureFit.Contain).Named("Product").Into(out item.productImage),
                            CardLargeView.Piece(Picture / 360).Hidden().Into(out item.product_Card_L))
                        .Size(Picture, Picture).AsButton(item.OnClickDetail).Named("Detail").Into(out item.btnDetail),
                    Strong().Named("Title").Hidden().Into(out item.titleText),
                    Spacer(),
                    Row(new Node("Box").Background(Palette.Lime, Metrics.Round).Fill().Floating(),
                            Photo(24, 24).Fit(PictureFit.Contain).Named("Currency").Into(out item.priceSymbolIcon),
                            Heading().FontSize(20).Tint(Palette.Night).Named("Price").Into(out item.priceText))
                        .Named("Buy").Gap(6).Justify(Alignment.Center).Height(Metrics.Touch).AlignSelf(Alignment.Stretch)
                        .AsButton(item.OnClickBuy).Into(out item.btnBuy))
                .Gap(8).Pad(12, 12).Fill(),
            Chip(LocaleCodes.MYSTORE_BEST, Palette.Gold).Named("Best").At(Anchor.TopLeft, 10, -10).Floating().Hidden()
                .Into(out item.objBestProduct),
            SoldOutCover(blocking: false).Into(out item.soldOutObj),
            NewDot().Into(out item.objMark_New))
        .Named("Goods").Size(Size.X, Size.Y).Edge(Palette.Edge).Rounded(Metrics.Radius));
}
