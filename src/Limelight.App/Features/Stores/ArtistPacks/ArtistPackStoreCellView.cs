using System.Numerics;

namespace Limelight.Features.Stores;

/// <summary>A row of the artist pack list, two packs side by side.</summary>
public sealed class ArtistPackStoreCellView : ListCell
{
    public delegate ArtistPackItem.Params? OnGetParamDelegate(ArtistPackStoreCellView cell, int index);

    ArtistPackItem itemPrefab = null!;
    Transform? itemRoot;

    [NonSerialized] readonly ArtistPackItem?[] items = new ArtistPackItem?[2];
    [NonSerialized] OnGetParamDelegate? onGetParamDelegate;

    public IReadOnlyList<ArtistPackItem?> Items => items;

    public static Node Piece() => Compose<ArtistPackStoreCellView>(cell =>
        Box(Row().Named("Item").Gap(16).Fill().Into(out cell.itemRoot),
                Box(ArtistPackItem.Piece().Into(out cell.itemPrefab)).Named("Template").Hidden())
            .Named("Cell").Size(ArtistPackItem.Size.X * 2 + 16, ArtistPackItem.Size.Y));

    public void SetSlot(OnGetParamDelegate? getParam)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not null)
                continue;
            var item = SceneObject.Instantiate(itemPrefab, itemRoot ?? Transform);
            item.SceneObject.Name = StoreMatrixCellView.NameOf(i);
            item.Transform.LocalPosition = Vector3.Zero;
            item.Transform.LocalScale = Vector3.One;
            items[i] = item;
        }
        onGetParamDelegate = getParam;
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } item)
                continue;
            if (onGetParamDelegate?.Invoke(this, 2 * DataIndex + i) is { } p)
                item.Refresh(p, ArtistPackItem.TYPE.StorePopup);
            else
                item.SetActive(false);
        }
    }
}
