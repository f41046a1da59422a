using System.Numerics;
using Limelight.Ui.Look;

namespace Limelight.Features.Stores;

/// <summary>A cell of the pop-up package list, holding one offer; an offer with no purchases left stays hidden.</summary>
public sealed class PopupListStoreCellView : ListCell
{
    public sealed class Param
    {
        public PopupListStoreItem.Param itemParams = new();
    }

    public delegate PopupListStoreItem.Param? OnGetParamDelegate(PopupListStoreCellView cell, int dataIndex);

    PopupListStoreItem itemPrefab = null!;
    Transform? itemRoot;
    Button button = null!;

    [NonSerialized] PopupListStoreItem? item;
    [NonSerialized] OnGetParamDelegate? onGetParamDelegate;
    [NonSerialized] Action<int, object?>? listener;
    [NonSerialized] PopupListStoreItem.Param? paramBuffer;

    public PopupListStoreItem? Item => item;

    // The cell is as wide as an offer and the room beside it, the offer in its middle.
    public static Node Piece() => Compose<PopupListStoreCellView>(cell =>
        Box(Box(Box().Named("Item").Fill().Into(out cell.itemRoot),
                    Box(PopupListStoreItem.Piece().Into(out cell.itemPrefab)).Named("Template").Hidden())
                .Named("Offer").Size(PopupListStoreItem.Size.X, PopupListStoreItem.Size.Y).At(Anchor.Center, 0, 0).AsButton()
                .Into(out cell.button))
            .Named("Cell").Size(PopupListStoreSlotView.Space, PopupListStoreItem.Size.Y));

    public PopupListStoreItem.Param? GetParam() => paramBuffer;

    public void SetSlot(OnGetParamDelegate? getParam, Action<int, object?>? onClick)
    {
        if (item is null)
        {
            item = SceneObject.Instantiate(itemPrefab, itemRoot ?? Transform);
            item.Transform.LocalPosition = Vector3.Zero;
            item.Transform.LocalScale = Vector3.One;
            item.SetActive(true);
            item.BindEvent(PopupListStoreItem.EVENT.Detail, (number, _) => listener?.Invoke(number, SceneObject));
            item.BindEvent(PopupListStoreItem.EVENT.Buy, (number, _) => listener?.Invoke(number, SceneObject));
        }
        (onGetParamDelegate, listener) = (getParam, onClick);
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (item is null)
            return;
        if (onGetParamDelegate?.Invoke(this, DataIndex) is not { buyCount: >= 1 } p)
        {
            item.SetActive(false);
            return;
        }
        item.SetActive(true);
        item.Refresh(p);
        // The offer answers by its Buy and its info; the card around them does nothing, so it neither takes a tap nor lights up.
        button.Clicked = () => { };
        button.Enabled = false;
        paramBuffer = p;
    }
}
