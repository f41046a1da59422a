/*
 * Shows two lobby backgrounds side by side, filled from parameters that the owner supplies by
 * index. The first SetSlot copies two items from the hidden template and keeps the delegates; each
 * valid call then goes on to RefreshCellView, which requests, assigns and draws each item's Param.
 * Clicks return through OnClickItem to the owner's listener.
 */
using System.Numerics;

namespace Limelight.Features.Stores;

/// <summary>A row of a lobby background list, two backgrounds side by side.</summary>
public sealed class MyLobbyBgStoreCellView : ListCell
{
    public enum SLOT_TYPE { BgItem = 0 }

    public delegate MyLobbyBgStroreItem.Param? OnGetParamDelegate(MyLobbyBgStoreCellView cell, int index,
        MyLobbyBgStroreItem.OPEN_TYPE openType);

    /// <summary>
    /// Indexed by SLOT_TYPE; until Piece fills the entry, SetSlot returns without making or drawing
    /// items.
    /// </summary>
    MyLobbyBgStroreItem?[] itemTemplates = [null];
    Transform? itemRoot;

    [NonSerialized] readonly MyLobbyBgStroreItem?[] itemList = new MyLobbyBgStroreItem?[2];
    [NonSerialized] OnGetParamDelegate? onGetParamDelegate;
    [NonSerialized] Action<int, object?>? onClickListener;
    [NonSerialized] bool isInstantiate;
    [NonSerialized] SLOT_TYPE slotType;

    public IReadOnlyList<MyLobbyBgStroreItem?> Items => itemList;

    public static Node Piece() => Compose<MyLobbyBgStoreCellView>(cell =>
    {
        var template = MyLobbyBgStroreItem.Piece();
        cell.itemTemplates = [template.Get<MyLobbyBgStroreItem>()];
        return Box(Row().Named("Item").Gap(16).Fill().Into(out cell.itemRoot), Box(template).Named("Template").Hidden())
            .Named("Cell").Size(MyLobbyBgStroreItem.Size.X * 2 + 16, MyLobbyBgStroreItem.Size.Y);
    });

    /// <summary>
    /// Only the first successful call takes over getParam and onClick; later calls redraw with the
    /// delegates already held.
    /// </summary>
    public void SetSlot(SLOT_TYPE type, OnGetParamDelegate? getParam, Action<int, object?>? onClick)
    {
        slotType = type;
        if ((int)type >= itemTemplates.Length || itemTemplates[(int)type] is not { } template)
            return;
        if (!isInstantiate)
        {
            isInstantiate = true;
            for (var i = 0; i < itemList.Length; i++)
            {
                var item = itemList[i] ?? SceneObject.Instantiate(template, itemRoot ?? Transform);
                item.SceneObject.Name = template.SceneObject.Name;
                item.Transform.LocalScale = Vector3.One;
                item.Transform.LocalPosition = Vector3.Zero;
                itemList[i] = item;
            }
            (onGetParamDelegate, onClickListener) = (getParam, onClick);
        }
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (onGetParamDelegate is null)
            return;
        for (var i = 0; i < itemList.Length; i++)
        {
            if (itemList[i] is not { } item)
                continue;
            // Each row covers two indexes, so row 3 asks for 6 and 7. A null answer hides that
            // half of the row.
            if (onGetParamDelegate(this, i + 2 * DataIndex, MyLobbyBgStroreItem.OPEN_TYPE.STORE) is not { } p)
            {
                item.SetActive(false);
                continue;
            }
            item.SetActive(true);
            // Set before SetParam and Refresh, so the item already has its click target when it
            // draws.
            p.onClickListener = OnClickItem;
            item.SetParam(p);
            item.Refresh();
        }
    }

    /// <summary>
    /// The owner receives event number 0 each time, with the item's first value as the argument;
    /// the second value is dropped.
    /// </summary>
    void OnClickItem(int dataIndex, object? _) => onClickListener?.Invoke(0, dataIndex);
}
