/*
 * Shows one column of the store grid, as a single big card or two small ones, with content pulled
 * from its owner. StoreSlotView calls SetSlot, which makes or reuses the cards, stores the
 * delegates and ends in RefreshCellView; that asks the parameter delegate for each card's Param
 * and hides a card that gets none. Clicks go back through OnClickItem to the owner's listener,
 * while Tick asks the time delegate for remaining sale times. Drawing and Tick both work from
 * itemList, the cards now in use.
 */
using System.Globalization;
using System.Numerics;

namespace Limelight.Features.Stores;

/// <summary>
/// A column of the store grid: one big card, or two small ones stacked. It makes its cards from the templates of its store type on
/// first need and keeps them for every later row.
/// </summary>
public sealed partial class StoreMatrixCellView : ListCell
{
    /// <summary>
    /// IsBig treats NONE like BigCell; StoreSlotView passes NONE when a big column has no
    /// parameters.
    /// </summary>
    public enum SIZE_TYPE { NONE = 0, BigCell = 1, SmallCell = 2 }

    public enum EVENT { None = 0, Cell = 1 }

    /// <summary>The card template of one store type.</summary>
    public sealed class CellType
    {
        public StorePopup.TYPE type;
        public StoreItem storeItem = null!;
    }

    /// <summary>
    /// A null result hides the card at that index.
    /// </summary>
    public delegate StoreItem.Param? OnGetParamDelegate(StoreMatrixCellView cell, int index);
    public delegate string OnGetTimeDelegate(StoreMatrixCellView cell, short code);

    const float CountdownSeconds = 0.1f;

    public List<CellType> listItem1x1 = [];
    public List<CellType> listItem1x2 = [];
    Transform? itemRoot;

    [NonSerialized] OnGetParamDelegate? onGetParamDelegate;
    [NonSerialized] OnGetTimeDelegate? onGetTimeDelegate;
    [NonSerialized] Action<int, object?>? onClickListener;
    [NonSerialized] StoreItem? loadedItemTop_1x1, loadedItemBottom_1x1, loadedItemTop_1x2;
    /// <summary>
    /// Slot 0 holds the big or the top card, slot 1 the bottom one. Slot 1 is null in a big column,
    /// and a slot also stays null when its store type has no template.
    /// </summary>
    [NonSerialized] readonly StoreItem?[] itemList = new StoreItem?[2];
    [NonSerialized] StorePopup.TYPE itemType = StorePopup.TYPE.None;
    [NonSerialized] SIZE_TYPE cellTypes = SIZE_TYPE.NONE;
    /// <summary>
    /// Number of leading columns with one big card, needed to turn a column number into card
    /// indexes.
    /// </summary>
    [NonSerialized] int bigCellCnt;
    [NonSerialized] bool isInstantiate;
    [NonSerialized] DateTime lastCountdown;

    public StorePopup.TYPE ItemType => itemType;
    public IReadOnlyList<StoreItem?> Items => itemList;

    /// <summary>
    /// Prepares the column and draws it. While the size is unchanged and a card exists, the cards
    /// and delegates of the last full set-up stay, and only the type and the big card count are
    /// taken over. A new type gets no new cards that way, so the list has to be cleared before it
    /// shows another tab.
    /// </summary>
    public void SetSlot(StorePopup.TYPE type, SIZE_TYPE celltype, int bigcellcnt, OnGetParamDelegate? getParam,
        OnGetTimeDelegate? getTime, Action<int, object?>? onClick)
    {
        bigCellCnt = bigcellcnt;
        // NONE is also the initial cellTypes, so an equal size alone does not prove that cards
        // exist. A null first card makes the next call look for a template again.
        if (celltype == cellTypes && isInstantiate && itemList[0] is not null)
        {
            itemType = type;
            RefreshCellView();
            return;
        }
        (itemType, cellTypes) = (type, celltype);
        // SetUpItems picks the size by cellTypes and the template by itemType, so both must be
        // assigned before it runs.
        SetUpItems();
        (onGetParamDelegate, onGetTimeDelegate, onClickListener) = (getParam, getTime, onClick);
        isInstantiate = true;
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (onGetParamDelegate is null)
            return;
        for (var position = 0; position < itemList.Length; position++)
        {
            if (itemList[position] is not { } item)
                continue;
            // A big column uses one index, a small one two. With bigCellCnt 2, columns 0 and 1
            // show cards 0 and 1, column 2 shows 0 + 4 - 2 = 2 and 3, and column 3 shows 4 and 5.
            var index = IsBig ? DataIndex : position + 2 * DataIndex - bigCellCnt;
            if (onGetParamDelegate(this, index) is not { } p)
            {
                item.SetActive(false);
                continue;
            }
            item.SetActive(true);
            (p.onClickListener, p.index, p.itemType) = (OnClickItem, index, (int)itemType);
            item.Refresh(p);
        }
    }

    bool IsBig => cellTypes != SIZE_TYPE.SmallCell;

    void SetUpItems()
    {
        // Cards of both sizes stay under the same root once made, so those of the previous size
        // must be hidden before the new choice is shown.
        foreach (var item in new[] { loadedItemTop_1x1, loadedItemBottom_1x1, loadedItemTop_1x2 })
            item?.SetActive(false);
        if (IsBig)
        {
            loadedItemTop_1x2 ??= Create(listItem1x2, "Big");
            (itemList[0], itemList[1]) = (loadedItemTop_1x2, null);
        }
        else
        {
            loadedItemTop_1x1 ??= Create(listItem1x1, "Top");
            loadedItemBottom_1x1 ??= Create(listItem1x1, "Bottom");
            (itemList[0], itemList[1]) = (loadedItemTop_1x1, loadedItemBottom_1x1);
        }
        foreach (var item in itemList)
        {
            if (item is null)
                continue;
            item.SetActive(true);
            Bind(item);
        }
    }

    /// <summary>
    /// Copies the first template whose type equals itemType into the column, or returns null when
    /// there is none; the loops over itemList skip such a slot.
    /// </summary>
    StoreItem? Create(List<CellType> templates, string name)
    {
        if (templates.Find(entry => entry.type == itemType)?.storeItem is not { } template)
            return null;
        var copy = SceneObject.Instantiate(template, itemRoot ?? Transform);
        copy.SceneObject.Name = name;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    void Bind(StoreItem item)
    {
        switch (itemType)
        {
            case StorePopup.TYPE.Special:
                Rebind(item, SpecialStoreItem.EVENT.Detail);
                Rebind(item, SpecialStoreItem.EVENT.Buy);
                Rebind(item, SpecialStoreItem.EVENT.Use);
                break;
            case StorePopup.TYPE.CardPack:
                Rebind(item, CardPackStoreItem.EVENT.Detail);
                break;
            case StorePopup.TYPE.Recommend:
                Rebind(item, RecommendStoreItem.EVENT.Detail);
                break;
        }
    }

    void Rebind<K>(StoreItem item, K key) where K : notnull
    {
        // A kept card comes through here again after a change of size; removing first keeps its
        // handler from being bound twice.
        item.RemoveEvent(key);
        item.BindEvent(key, OnClickItem);
    }

    /// <summary>
    /// Looks up onClickListener at the moment of the click, so cards can be bound before SetSlot
    /// assigns it. An argument that is not a StoreItem.Param is passed on as null.
    /// </summary>
    void OnClickItem(int eventNumber, object? argument) => onClickListener?.Invoke(eventNumber, argument as StoreItem.Param);

    // Remaining sale times change by the second; ten looks a second keep them true without redrawing every frame.
    protected override void Tick()
    {
        var now = TimeControl.CurrentTime;
        if ((now - lastCountdown).TotalSeconds < CountdownSeconds)
            return;
        lastCountdown = now;
        if (onGetTimeDelegate is null)
            return;
        foreach (var item in itemList)
        {
            // Passes over empty slots, hidden cards, cards not yet drawn and codes of 0 or less.
            if (item is not { SceneObject.ActiveSelf: true, ParamBuffer.code: > 0 and var code })
                continue;
            switch (item)
            {
                case SpecialStoreItem special:
                    special.RefreshRemainingTime(onGetTimeDelegate(this, code));
                    break;
                case RecommendStoreItem recommend:
                    recommend.RefreshRemainingTime(onGetTimeDelegate(this, code));
                    break;
            }
        }
    }

    internal static string NameOf(int index) => index.ToString(CultureInfo.InvariantCulture);
}
