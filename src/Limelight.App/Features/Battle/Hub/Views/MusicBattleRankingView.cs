/*
 * Shows a titled, scrolling ranking by acting as the data source of its own list. SetData stores
 * the rows and reloads the list, which asks back through IListSource for the row count, the height
 * of a row and the filled row itself. Body creates the title, the list and the row template that
 * those calls depend on.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The season's top 100, the first place in its larger row.</summary>
public sealed class MusicBattleRankingView : View, IListSource
{
    public const string TemplatePath = "Battle/MusicBattleRanking";

    public sealed class Params
    {
        public string? globalTitle;
        public List<MusicBattleRankingItemView.Params> paramsList = [];
    }

    Label globalTitle = null!;
    RecyclingList scroller = null!;
    MusicBattleRankingItemView template = null!;
    float space = MusicBattleRankingItemView.RowHeight, firstSpace = MusicBattleRankingItemView.FirstRowHeight;
    List<MusicBattleRankingItemView.Params> paramsList = [];

    public RecyclingList Scroller => scroller;

    /// <summary>
    /// The rows are stored before ReloadData, since the list's questions are answered from
    /// paramsList. The caller's list is kept, not copied.
    /// </summary>
    public void SetData(Params p)
    {
        globalTitle.Text = p.globalTitle;
        paramsList = p.paramsList;
        scroller.Source = this;
        scroller.ReloadData();
    }

    public override void Refresh() => scroller.RefreshActiveCellViews();

    int IListSource.GetNumberOfCells(RecyclingList list) => paramsList.Count;

    /// <summary>
    /// Index 0 is the first place, so only that row gets the larger height.
    /// </summary>
    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => dataIndex == 0 ? firstSpace : space;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.GetCellView(template);
        row.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        row.Refresh(paramsList[dataIndex]);
        return row;
    }

    [Template(TemplatePath)]
    static Node Layout(MusicBattleRankingView view) => Body(view).Size(440, 520);

    /// <summary>
    /// Gives the same body as the template, but without its fixed 440 by 520 size.
    /// </summary>
    public static Node Piece() => Compose<MusicBattleRankingView>(Body);

    static Node Body(MusicBattleRankingView view) => Column(
            Row(Icon("trophy", 22).Tint(Palette.Gold), Heading().Into(out view.globalTitle)).Gap(8),
            ListOf(MusicBattleRankingItemView.Piece().Into(out view.template)).Into(out view.scroller).Grow().AlignSelf(Alignment.Stretch))
        .Gap(12).Named("MusicBattleRanking");
}
