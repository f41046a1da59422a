using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stores;

/// <summary>The pop-up packages in a sideways list, centred when they are few, with their remaining times kept up to date.</summary>
public sealed class PopupListStorePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_PopupListStore";
    const float TickSeconds = 0.1f;

    public new sealed class Params : Popup.Params
    {
        public delegate void UpdateCallback(List<PopupListStoreItem.Param>? items);

        public List<PopupListStoreItem.Param>? ItemParam;
        public Action? OnUpdateCallback;
        public UpdateCallback? UpdateRemainItem;
    }

    internal PopupListStoreSlotView listStoreSlotView = null!;
    const int DefaultPadding = 24;
    internal int BasePadding_Left = DefaultPadding, BasePadding_Right = DefaultPadding;
    float ScrollerWidth;
    List<PopupListStoreItem.Param>? itemParams;
    DateTime lastUpdateTime = DateTime.MinValue;

    public IReadOnlyList<PopupListStoreItem.Param>? ItemParams => itemParams;

    [Template(Folder + TemplatePath)]
    static Node Layout(PopupListStorePopup popup) => Dialog.Large(popup,
        Dialog.Messages(popup).MaxHeight(48),
        PopupListStoreSlotView.Piece().Height(PopupListStoreItem.Size.Y).Align(Alignment.Stretch).Into(out popup.listStoreSlotView));

    Params Parameters => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        ContentsWidth = FrameWidth(Parameters.ItemParam?.Count ?? 0);
        Layouter.Update(listStoreSlotView.Transform);
        ScrollerWidth = listStoreSlotView.Transform.GetWidth();
        itemParams = Parameters.ItemParam;
        TitleString = Parameters.title;
        RefreshListStoreItem();
        ScrollViewPosCorrect();
    }

    public override void Refresh()
    {
        RefreshListStoreItem();
        ScrollViewPosCorrect();
        base.Refresh();
    }

    public void RefreshListStoreItem()
    {
        if (itemParams is not { } items)
            return;
        listStoreSlotView.SetSlot(items.Count, (_, index) => index >= 0 && index < items.Count ? items[index] : null);
        listStoreSlotView.Refresh();
    }

    public void RefreshListStoreSlotItem() => listStoreSlotView.Refresh();

    /// <summary>
    /// The frame closes round a few offers, so that one offer does not stand alone in a wide empty panel; it is never narrower than a
    /// small dialog, nor wider than a large one, whose list then scrolls.
    /// </summary>
    public static float FrameWidth(int offers)
    {
        const float FramePadding = 32;
        var cards = offers * PopupListStoreSlotView.Space;
        return Math.Clamp(cards + 2 * (DefaultPadding + FramePadding), Dialog.SmallWidth, Dialog.LargeWidth);
    }

    /// <summary>A few packages are centred with equal room on both sides; a long list keeps the base padding.</summary>
    public void ScrollViewPosCorrect()
    {
        if (itemParams is not { Count: > 0 } items)
            return;
        var free = (int)ScrollerWidth - items.Count * (int)listStoreSlotView.space;
        var scroller = listStoreSlotView.Scroller;
        scroller.Padding = free < 1
            ? new Insets(BasePadding_Left, 0, BasePadding_Right, 0)
            : new Insets(free / 2, 0, free / 2, 0);
        scroller.ReloadData();
    }

    /// <summary>Sets what is left of a package; one with nothing left leaves the list. The number of packages left comes back.</summary>
    public int SoldOutCheck(PopupListStoreItem.Param param, int buyCount)
    {
        param.buyCount = buyCount;
        if (buyCount < 1)
            itemParams?.Remove(param);
        return itemParams?.Count ?? 0;
    }

    protected override void Tick()
    {
        base.Tick();
        if (paramBuffer is null)
            return;
        var now = TimeControl.CurrentTime;
        if ((now - lastUpdateTime).TotalSeconds <= TickSeconds)
            return;
        lastUpdateTime = now;
        Parameters.OnUpdateCallback?.Invoke();
        Parameters.UpdateRemainItem?.Invoke(itemParams);
    }

    /// <summary>Back closes the list at once, with the result it has.</summary>
    public override void OnBack() => Close();

}
