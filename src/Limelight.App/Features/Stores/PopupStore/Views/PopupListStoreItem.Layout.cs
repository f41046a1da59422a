/*
 * Builds the fixed-size card of one offer and puts the parts that Refresh writes to into the
 * view's fields. Taps on the info icon and on the buy row go to OnDetailClick and OnBuyClick. The
 * time badge starts hidden and is switched on by Refresh when there is a time text.
 */
using System.Numerics;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class PopupListStoreItem
{
    /// <summary>
    /// The cell takes its size from this, and the slot view adds its gap of 24 to the width, so 300
    /// gives cells of 324 and also sets the popup's frame width.
    /// </summary>
    public static readonly Vector2 Size = new(300, 400);

    public static Node Piece() => Compose<PopupListStoreItem>(item => Column(
            Box(Photo(Size.X - 32, 190, Metrics.Radius).Named("Product").Into(out item.productImage),
                    Row(Icon("clock", 16).Tint(Palette.Gold), Caption().Tint(Palette.Gold).Named("Time").Into(out item.remainTime))
                        .Named("Remain").Gap(6).Pad(10, 4).Background(Palette.Dim, Metrics.Round).At(Anchor.TopLeft, 8, -8).Floating()
                        .Hidden().Into(out item.remainArea),
                    IconButton("info", item.OnDetailClick, 36).Named("Detail").At(Anchor.TopRight, -8, -8).Floating()
                        .Into(out item.detailButton)),
            Heading().FontSize(20).Named("Title").Into(out item.title),
            Caption().Wrapped().Size(Size.X - 32, 40).Named("Message").Into(out item.message),
            Spacer(),
            Caption().Named("Count").Into(out item.countText),
            Row(new Node("Box").Background(Palette.Lime, Metrics.Round).Fill().Floating(),
                    Heading().FontSize(20).Tint(Palette.Night).Named("Price").Into(out item.priceText))
                .Named("Buy").Justify(Alignment.Center).Height(Metrics.Touch).AlignSelf(Alignment.Stretch).AsButton(item.OnBuyClick)
                .Into(out item.buyButton))
        .Named("Offer").Gap(8).Pad(16).Size(Size.X, Size.Y).OnPanel());
}
