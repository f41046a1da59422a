using static Limelight.Engine.Nodes;

namespace Limelight.Features.Stores;

/// <summary>A diamond pack: the common card, with its limit of purchases.</summary>
public sealed class DiamondStoreItem : StoreItem
{
    public static new Node Piece(bool big) => Compose<DiamondStoreItem>(item => Card(item, big));

    protected override void OnRefresh()
    {
        if (paramBuffer is not { } p)
            return;
        RefreshCount(p);
        soldOut?.SetActive(p.isSoldout);
    }
}
