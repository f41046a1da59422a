
namespace Limelight.Features.Stores;

public sealed partial class StoreMatrixCellView
{
    const float Gap = 16;

    /// <summary>Above the cards, the room that a card's tag takes where it stands on the card's top edge.</summary>
    public const float TagRoom = 14;

    /// <summary>A column as tall as a big card; two small cards share it.</summary>
    public static Node Piece() => Compose<StoreMatrixCellView>(cell =>
        Box(Column().Named("Item").Gap(Gap).Pad(0, TagRoom, 0, 0).Align(Alignment.Center).Fill().Into(out cell.itemRoot))
            .Named("Cell").Size(StoreItem.BigSize.X, StoreItem.BigSize.Y));
}
