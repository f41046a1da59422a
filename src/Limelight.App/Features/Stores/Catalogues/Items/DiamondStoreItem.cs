
namespace Limelight.Features.Stores;

/// <summary>A diamond pack: the common card, with its limit of purchases.</summary>
public sealed class DiamondStoreItem : StoreItem
{
    public static new Node Piece(bool big) => Piece(big, counted: true);

    public static new Node Piece(bool big, bool counted) => Compose<DiamondStoreItem>(item => Card(item, big, counted: counted));

    protected override void OnRefresh()
    {
        if (paramBuffer is not { } p)
            return;
        RefreshCount(p);
        soldOut?.SetActive(p.isSoldout);
    }
}
