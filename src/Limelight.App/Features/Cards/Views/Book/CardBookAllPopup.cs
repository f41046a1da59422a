/*
 * Shows a scrolling list of card groups and acts as the list's own data source. OnBuild writes the
 * message, makes the popup the source and loads the list, which gets row count, heights and cells
 * from the three methods below. Row contents come from the caller's eventCallback, and tile clicks
 * go back through onClickEventHandler with the row's index.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>Every group of a card book, one row each, with all of its cards; the cards not yet collected lead to the card packs.</summary>
public sealed class CardBookAllPopup : Popup, IListSource
{
    public const string TemplatePath = "Custom/Popup_CardBook_All";

    public new sealed class Params : Popup.Params
    {
        public int allCount;
        public List<int> cardCountByGroupList = [];
        public CardBookAllCellView.EventCallback? eventCallback;
        public Action<CardBookAllPopup, CardCollectionView, int>? onClickEventHandler;
    }

    /// <summary>
    /// These repeat the tile step of 137 and the nine columns of CardBookAllCellView; change them
    /// together, or the row height no longer fits the tiles.
    /// </summary>
    internal int defaultSpace = 198, cellIntervalY = 137, maxColumn = 9;
    RecyclingList list = null!;
    CardBookAllCellView row = null!;
    Label count = null!;

    public RecyclingList Scroller => list;

    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        count.Text = P.message;
        list.Source = this;
        list.ReloadData();
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        list.RefreshActiveCellViews();
    }

    public int GetNumberOfCells(RecyclingList list) => (paramBuffer as Params)?.allCount ?? 0;

    /// <summary>
    /// Whole-number division counts the extra lines of tiles: 9 cards give 198, 10 give 198 + 137 =
    /// 335. No cards also give 198, as -1 / 9 is 0.
    /// </summary>
    public float GetCellViewSize(RecyclingList list, int dataIndex) =>
        defaultSpace + cellIntervalY * ((P.cardCountByGroupList.ElementAtOrDefault(dataIndex) - 1) / maxColumn);

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(row);
        cell.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        // The click reads cell.DataIndex when pressed, because the cell and its tiles may by then
        // serve another row than dataIndex.
        if (P.eventCallback is { } handler)
            cell.SetItem(P.cardCountByGroupList.ElementAtOrDefault(dataIndex), handler,
                tile => P.onClickEventHandler?.Invoke(this, tile, cell.DataIndex));
        return cell;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(CardBookAllPopup popup) => Dialog.Large(popup,
        Strong().Centred().Tint(Palette.Gold).Named("Count").Into(out popup.count),
        ListOf(CardBookAllCellView.Piece().Into(out popup.row)).Grow().AlignSelf(Alignment.Stretch).Into(out popup.list));
}
