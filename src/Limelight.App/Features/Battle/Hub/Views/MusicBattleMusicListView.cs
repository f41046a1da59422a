/*
 * Shows the season's songs in a recycling list and acts as that list's source. SetData keeps the
 * songs and reloads the list, which then asks this view for the count, the row size and each row
 * that it needs. GetCellView copies a song into the row's own record, so a row can be used again
 * for another song without changing the data.
 */
using System.Globalization;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The season's songs, any of which a battle can bring.</summary>
public sealed class MusicBattleMusicListView : View, IListSource
{
    public const string TemplatePath = "Battle/MusicBattleMusicList";

    public sealed class Params
    {
        public List<MusicBattleMusicItemView.Params> paramsList = [];
    }

    RecyclingList scroller = null!;
    MusicBattleMusicItemView template = null!;
    float space = MusicBattleMusicItemView.RowHeight;
    List<MusicBattleMusicItemView.Params> paramsList = [];
    /// <summary>
    /// The count as it was at SetData. The song list itself is kept and not copied, so after adding
    /// or removing songs SetData has to be called again, or count and list no longer agree.
    /// </summary>
    int maxCount;

    public RecyclingList Scroller => scroller;

    public void SetData(Params p)
    {
        (paramsList, maxCount) = (p.paramsList, p.paramsList.Count);
        // The source has to be set before the reload, which asks it for the count and the rows.
        scroller.Source = this;
        scroller.ReloadData();
    }

    /// <summary>Draws the rows on screen again.</summary>
    public override void Refresh() => scroller.RefreshActiveCellViews();

    int IListSource.GetNumberOfCells(RecyclingList list) => maxCount;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.GetCellView(template);
        // The row is named after its place in the data, counted from 0, and renamed whenever it is
        // used for another song.
        row.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        // The record comes back emptied, so nothing of the song that the row showed before is left
        // in it.
        var p = row.GetParam();
        var source = paramsList[dataIndex];
        (p.albumPath, p.artist, p.title) = (source.albumPath, source.artist, source.title);
        row.Refresh(p);
        return row;
    }

    [Template(TemplatePath)]
    static Node Layout(MusicBattleMusicListView view) => Body(view).Size(316, 456);

    public static Node Piece() => Compose<MusicBattleMusicListView>(Body);

    /// <summary>
    /// The row piece is bound as the template that GetCellView passes to the list for its rows, so
    /// the body must be built before SetData is called.
    /// </summary>
    static Node Body(MusicBattleMusicListView view) =>
        ListOf(MusicBattleMusicItemView.Piece().Into(out view.template)).Into(out view.scroller).Named("MusicBattleMusicList");
}
