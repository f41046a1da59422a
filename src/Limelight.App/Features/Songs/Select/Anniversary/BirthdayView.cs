/*
 * Shows the birthday rows through a recycling list, or a line of text when there are none. SetData
 * stores the rows, makes the view the list's source and reloads; the list then calls back for the
 * row count, the height and each cell. The rows are held by reference to the list inside the
 * Params.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>The birthday part of the anniversary popup: one row for each artist of the song whose birthday window is open.</summary>
public sealed class BirthdayView : View, IListSource
{
    public sealed class Params
    {
        public string? title, nothingText;
        public List<BirthdayItemView.Params> paramsList = [];

        /// <summary>
        /// Starts a new list rather than clearing the old one, since a view given these Params may
        /// still be drawing from it.
        /// </summary>
        public void Dispose() => (title, nothingText, paramsList) = (null, null, []);
    }

    internal Label title = null!, nothing = null!;
    internal RecyclingList scroller = null!;
    internal BirthdayItemView cellViewPrefab = null!;
    /// <summary>
    /// Used both to build the cell and to answer GetCellViewSize, so a change after Piece has run
    /// would alter only the second.
    /// </summary>
    internal float itemHeight = 72;
    List<BirthdayItemView.Params> paramsList = [];

    public int RowCount => paramsList.Count;

    public static Node Piece() => Compose<BirthdayView>(view => Column(
            Row(Icon("gift", 22).Tint(Palette.Magenta), Heading().FontSize(20).Named("Title").Into(out view.title)).Gap(10),
            Box(ListOf(BirthdayItemView.Piece(view.itemHeight).Into(out view.cellViewPrefab)).Into(out view.scroller).Fill(),
                    Caption().Named("Nothing").Into(out view.nothing).Dock(Anchor.Top, 0))
                .Height(150))
        .Gap(10));

    public void SetData(Params? p)
    {
        if (p is null)
            return;
        title.Text = p.title;
        nothing.Text = p.nothingText;
        nothing.SetActive(p.paramsList.Count == 0);
        // Has to be set before ReloadData, which draws from this list.
        paramsList = p.paramsList;
        scroller.Source = this;
        scroller.ReloadData();
    }

    public override void Refresh() => scroller.RefreshActiveCellViews();

    int IListSource.GetNumberOfCells(RecyclingList list) => paramsList.Count;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => itemHeight;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        // Takes a cell made after the prefab, then gives it the name, index and content of this
        // row, as it may have served another.
        var cell = list.GetCellView(cellViewPrefab);
        cell.SceneObject.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        cell.DataIndex = dataIndex;
        cell.Refresh(paramsList[dataIndex]);
        return cell;
    }
}
