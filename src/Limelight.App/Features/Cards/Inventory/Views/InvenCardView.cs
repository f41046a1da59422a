/*
 * Lays a flat list of cards out as rows and feeds them to a recycling list. SetData stores the
 * count, the light flag and the listener, then reloads the list, which calls back through
 * IListSource for the number of rows, their height and each row's cell. GetCellView turns a row
 * number into card positions and hands every slot either its card or an empty state. Refresh
 * redraws the rows in sight without a reload, so a changed number of cards has to go through
 * SetData.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// The grid of owned cards, as a recycling list of rows: however many cards there are, only the rows in sight exist. A cell asks the
/// scene for its card by its place in the list.
/// </summary>
public sealed class InvenCardView : View, IListSource
{
    public enum EVENT { Item, Store }

    public const float RowHeight = 156, Gap = 4;

    /// <summary>
    /// Piece builds the row template with this many slots, so the value must match the template
    /// that GetCellView fills.
    /// </summary>
    internal int numberOfCellsPerRow = 5;
    internal float space = RowHeight;
    internal RecyclingList scroller = null!;
    internal InvenCardCellView cellPrefab = null!;
    internal SceneObject empty = null!;
    internal Label emptyTitle = null!, emptyMessage = null!, count = null!;
    InvenCardCellView.OnEventListener? listener;
    int maxCount;
    bool showLight;

    public RecyclingList Scroller => scroller;
    public Label Count => count;
    public int CellsPerRow => numberOfCellsPerRow;

    /// <summary>
    /// The fields are stored first because the reload calls back into this view, which reads them.
    /// </summary>
    public void SetData(int newMaxCount, bool isIntensify, InvenCardCellView.OnEventListener? eventListener)
    {
        (maxCount, showLight, listener) = (newMaxCount, isIntensify, eventListener);
        scroller.Source = this;
        // Passes the scroll position as a share of the scroll size, so that a reload keeps roughly
        // the same place; a list with no scroll size starts at 0, which also avoids dividing by
        // zero.
        scroller.ReloadData(scroller.ScrollSize > 0 ? scroller.ScrollPosition / scroller.ScrollSize : 0);
        empty.SetActive(maxCount < 1);
        emptyTitle.Text = LocaleControl.GetString(LocaleCodes.INVENTORY_EMPTY_TITLE);
        emptyMessage.Text = LocaleControl.GetString(LocaleCodes.INVENTORY_EMPTY_MESSAGE);
    }

    public void Refresh(bool isMaterialCardLight)
    {
        // Kept as well as passed to the active cells, because rows that scroll into sight later
        // take it from this field.
        showLight = isMaterialCardLight;
        foreach (var cell in scroller.ActiveCells.OfType<InvenCardCellView>())
            cell.SetShowLight(showLight);
        scroller.RefreshActiveCellViews();
    }

    public void OnStore() => DoEvent(EVENT.Store);

    /// <summary>
    /// Rounds up, so a partly filled last row counts: with 5 per row, 11 cards give 15 / 5 = 3
    /// rows, and no cards give 4 / 5 = 0.
    /// </summary>
    int IListSource.GetNumberOfCells(RecyclingList list) => (maxCount + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellPrefab);
        var first = dataIndex * numberOfCellsPerRow;
        cell.SceneObject.Name = string.Create(CultureInfo.InvariantCulture, $"Cell {first} to {first + numberOfCellsPerRow - 1}");
        cell.DataIndex = dataIndex;
        for (var slot = 0; slot < numberOfCellsPerRow; slot++)
        {
            // Row 2 of 11 cards starts at 10, so slot 0 gets card 10 and slots 1 to 4 are emptied.
            // Emptying matters because a recycled row may still show other cards.
            if (first + slot < maxCount)
                cell.SetData(slot, listener, showLight, clicked => DoEvent(EVENT.Item, clicked));
            else
                cell.SetEmpty(slot);
        }
        return cell;
    }

    /// <param name="tools">What the screen puts in the row above the grid, after the count of cards.</param>
    public static Node Piece(params IEnumerable<Node?> tools) => Compose<InvenCardView>(view => Column(
        // The tools sit close, so that the sort button keeps room for its longest name.
        Row([Icon("cards", 22).Tint(Palette.Muted), Strong().Named("Count").Into(out view.count), Spacer(), .. tools])
            .Gap(4).Height(Metrics.Touch).Named("Tools"),
        Box(ListOf(InvenCardCellView.Piece(view.numberOfCellsPerRow, Gap).Into(out view.cellPrefab))
                .With<RecyclingList>(list => (list.Spacing, list.Padding) = (8, new Insets(4, 4, 12, 4)))
                .Into(out view.scroller).Fill(),
            Column(Icon("cards", 48).Tint(Palette.Unlit), Heading().Centred().Into(out view.emptyTitle),
                    Paragraph().Centred().Tint(Palette.Muted).Width(360).Into(out view.emptyMessage),
                    SecondaryButton(LocaleCodes.INVENTORY_BTN_SHOP, view.OnStore).Named("EmptyStore"))
                .Gap(12).Named("Empty").Hidden().Into(out view.empty))
            .Grow())
        .Gap(8));
}
