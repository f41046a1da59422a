using Limelight.Features.Stage;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>What each place of a world-record season is rewarded with, three places a line.</summary>
public sealed class PrevWorldRecordRewardView : View, IListSource
{
    public sealed class Param
    {
        public string? strRewardInfo;
        public List<WorldRecordRewardCellViewManager.Param> rewardParams = [];

        public void Dispose() => (strRewardInfo, rewardParams) = (null, []);
    }

    Label rewardInfoTxt = null!;
    RecyclingList list = null!;
    WorldRecordRewardCellViewManager template = null!;
    public int totalRewardCount = ShownPlaces;
    float cellViewHeight = LineHeight;
    Param param = new();

    // The list has room for the places that a season usually rewards; a season with one reward row shows only that.
    const int ShownPlaces = 9;
    const float LineHeight = 64;

    public void OnBuild(Param p)
    {
        param = p;
        rewardInfoTxt.Text = p.strRewardInfo;
        list.Source = this;
        list.ReloadData();
    }

    public override void Refresh() => list.RefreshActiveCellViews();

    /// <summary>A season with a single reward shows one line; otherwise every place, three a line.</summary>
    public static int LineCount(int rewardParams, int totalRewardCount) =>
        rewardParams == 1
            ? 1 : (totalRewardCount + WorldRecordRewardCellViewManager.PerLine - 1) / WorldRecordRewardCellViewManager.PerLine;

    int IListSource.GetNumberOfCells(RecyclingList recycling) => LineCount(param.rewardParams.Count, totalRewardCount);

    float IListSource.GetCellViewSize(RecyclingList recycling, int dataIndex) => cellViewHeight;

    ListCell IListSource.GetCellView(RecyclingList recycling, int dataIndex)
    {
        var line = recycling.GetCellView(template);
        line.Name = dataIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        line.RefreshCellView(param.rewardParams.ElementAtOrDefault(dataIndex));
        return line;
    }

    public static Node Piece() => Compose<PrevWorldRecordRewardView>(view => Column(
            Strong().Into(out view.rewardInfoTxt),
            ListOf(WorldRecordRewardCellViewManager.Piece(LineHeight).Into(out view.template))
                .Into(out view.list).Grow().AlignSelf(Alignment.Stretch))
        .Gap(12).Named("PlaceRewards"));
}
