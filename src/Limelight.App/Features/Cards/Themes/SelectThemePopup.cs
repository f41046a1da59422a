/*
 * Shows a recycling list with a row per theme and leaves data and actions to the callbacks in its
 * Params. OnBuild registers the popup as the list's source and reloads it; the list then asks the
 * popup for the row count, the row height and the cells. GetCellView binds each cell to the
 * callbacks, adding the popup itself as their first argument. OnRefresh redraws the active cells
 * without reloading the list.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The themes of an artist group, a row each, with every member's best card in it; the flow behind it fills the rows.</summary>
public sealed class SelectThemePopup : Popup, IListSource
{
    public const string TemplatePath = "Custom/Popup_Theme_Select";

    public enum EVENT { Help = 0 }

    public new sealed class Params : Popup.Params
    {
        public int themeCount, maxMemberCount;
        public bool isHelpButton;
        public SelectThemeCellView.EventCallback? eventCallback;
        public Action<SelectThemePopup, int, int>? onClickEventHandler;
        public Action<SelectThemePopup, int>? onClickEquipCallback;
        public Action<SelectThemePopup, SelectThemeCellView, int, bool>? onClickLockCallback;
        public Action<SelectThemePopup, int, bool>? onClickLeaderToggleCallback;
    }

    internal SceneObject helpButton = null!;
    internal SelectThemeCellView cellViewTemplate = null!;
    internal RecyclingList list = null!;
    internal int defaultSpace = 174, cellIntervalY = 142, maxColumn = 7;

    public RecyclingList Scroller => list;
    Params P => (Params)paramBuffer!;

    public SelectThemeCellView? RowAt(int dataIndex) => list.GetCellViewAtDataIndex(dataIndex) as SelectThemeCellView;

    protected override void OnBuild()
    {
        base.OnBuild();
        helpButton.SetActive(P.isHelpButton);
        // The source has to be set before ReloadData, which takes counts, sizes and cells from it.
        list.Source = this;
        list.ReloadData();
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        list.RefreshActiveCellViews();
    }

    public void OnHelp(SceneObject? clicked) => DoEvent(EVENT.Help, clicked);

    /// <summary>
    /// Tolerates missing Params, unlike P, and reports an empty list then.
    /// </summary>
    public int GetNumberOfCells(RecyclingList recycling) => (paramBuffer as Params)?.themeCount ?? 0;

    /// <summary>
    /// Integer division adds a card line for each seven members beyond the first: 1 to 7 members
    /// give 174, and 8 to 14 give 174 + 142 = 316. The height follows the group's member count, so
    /// it is the same for each row.
    /// </summary>
    public float GetCellViewSize(RecyclingList recycling, int dataIndex) =>
        defaultSpace + (P.maxMemberCount - 1) / maxColumn * cellIntervalY;

    public ListCell GetCellView(RecyclingList recycling, int dataIndex)
    {
        var cell = recycling.GetCellView(cellViewTemplate);
        cell.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        // The item callback reads cell.DataIndex at the click rather than capturing dataIndex,
        // because the cell may be showing another row by then.
        if (P.eventCallback is { } handler)
            cell.SetItem(P.maxMemberCount, handler, item => P.onClickEventHandler?.Invoke(this, cell.DataIndex, item),
                index => P.onClickEquipCallback?.Invoke(this, index),
                (row, index, on) => P.onClickLockCallback?.Invoke(this, row, index, on),
                (_, index, on) => P.onClickLeaderToggleCallback?.Invoke(this, index, on));
        return cell;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(SelectThemePopup popup) => Dialog.Large(popup,
        ListOf(SelectThemeCellView.Piece().Into(out popup.cellViewTemplate)).Grow().AlignSelf(Alignment.Stretch).Into(out popup.list),
        IconButton("help").Named("Help").OnClickObject(popup.OnHelp).At(Anchor.TopLeft, 16, -16).Floating().Into(out popup.helpButton));
}
