using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class ArtistPackView
{
    public static Node Piece() => Compose<ArtistPackView>(view =>
    {
        view.space = ArtistPackItem.Size.Y;
        // The bar comes after the packs, so that its drop-down is drawn over them.
        var view_ = Box(
                Box(ListOf(ArtistPackStoreCellView.Piece().Into(out view.cellPrefab)).Fill().Into(out view.scroller),
                        Box(EmptyNotice("sparkle").Into(out view.noItemText)).Named("NoItem").Hidden().Into(out view.noItemObj))
                    .Fill(0, Metrics.Touch + 16, 0, 0),
                Row(Heading().Named("Artist").Into(out view.artistNameText), Spacer(),
                        StoreArtistPackTopView.Piece().Into(out view.topAreaView))
                    .Gap(16).Height(Metrics.Touch).Dock(Anchor.Top))
            .Named("ArtistPacks");
        view.topAreaView.artistPackView = view;
        return view_;
    });
}
