using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class ArtistPackView
{
    public static Node Piece() => Compose<ArtistPackView>(view =>
    {
        view.space = ArtistPackItem.Size.Y;
        var view_ = Column(
                Row(Heading().Named("Artist").Into(out view.artistNameText), Spacer(),
                        StoreArtistPackTopView.Piece().Into(out view.topAreaView))
                    .Gap(16),
                Box(ListOf(ArtistPackStoreCellView.Piece().Into(out view.cellPrefab)).Fill().Into(out view.scroller),
                        Box(EmptyNotice("sparkle").Into(out view.noItemText)).Named("NoItem").Hidden().Into(out view.noItemObj))
                    .Grow())
            .Named("ArtistPacks").Gap(16).Align(Alignment.Stretch);
        view.topAreaView.artistPackView = view;
        return view_;
    });
}
