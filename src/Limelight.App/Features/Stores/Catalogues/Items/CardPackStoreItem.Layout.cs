/*
 * Builds the node tree of a card-pack item and, through Into, fills the fields that the refresh
 * code works on. The buy button and the advert button fill the same box, so RefreshButton must
 * show just one of them. A field without its Into here would stay null and fail at the first
 * refresh.
 */
using Limelight.Features.Cards;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class CardPackStoreItem
{
    public static new Node Piece(bool big) => Piece(big, counted: true);

    /// <summary>
    /// The pack view is scaled to the picture's size, with 300 giving scale 1. The advert button
    /// gets no handler here; RefreshButton sets it for each row.
    /// </summary>
    public static new Node Piece(bool big, bool counted) => Compose<CardPackStoreItem>(item => Card(item, big, counted: counted,
        product: size => Box(
                ProductPhoto(item, size).Hidden().Into(out item.ImageDesc),
                CardPackView.Piece().Scale(size / 300).Floating().Into(out item.cardPack),
                Box(Photo(36, 36).Fit(PictureFit.Contain).Named("PreviewIcon").Into(out item.previewIcon))
                    .Named("Preview").Size(Metrics.Touch).Background(Palette.Well, Metrics.Round).Edge(Palette.Edge)
                    .At(Anchor.BottomRight, 0, 0).Floating().AsButton(item.OnClick).Hidden().Into(out item.previewButton))
            .Named("Pack").Size(size, size),
        body: [Caption().Tint(Palette.Cyan).Named("RemainTime").Hidden().Into(out item.remainTime),
            Caption().Named("Free").Hidden().Into(out item.count)],
        actions: Box(BuyButton(item).Fill(),
                Row(new Node("Box").Background(Palette.Cyan, Metrics.Round).Fill().Floating(), Icon("video", 20).Tint(Palette.Night),
                        Strong().Tint(Palette.Night).Named("Label"),
                        new Node("Disabled").Background(Palette.Dim, Metrics.Round).Fill().Floating().Hidden().Into(out item.freeDisabled))
                    .Named("Advert").Gap(8).Justify(Alignment.Center).Fill().AsButton().Hidden().Into(out item.adButton))
            .Named("Actions").Height(Metrics.Touch).AlignSelf(Alignment.Stretch)));
}
