/*
 * Shows the reward tiers as a tab inside MyRecordInfoPopup, with itself as the source of its
 * recycling list. The owner calls OnBuild with new data and then Refresh, in that order. The first
 * stores the data and writes the texts, the second makes the list ask for its cells again.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The reward tab of the monthly records: this month's count and every reward tier, the one it reaches marked.</summary>
public sealed class MyRecordRewardInfoPopupNew : View, IListSource
{
    public sealed class Param
    {
        public string? rewardInfoTxt, monthlyAchievementTxt, monthlyAchievementValue;
        public int rewardCount;
        public List<MyRecordRewardInfoCellView.Param> rewardParam = [];
    }

    Label rewardInfoTxt = null!, monthlyAchievementTxt = null!, monthlyAchievementValue = null!;
    RecyclingList list = null!;
    MyRecordRewardInfoCellView template = null!;
    float space = MyRecordRewardInfoCellView.Height;
    /// <summary>
    /// Starts as an empty Param, so a list that asks before OnBuild finds an object to read instead
    /// of null.
    /// </summary>
    Param param = new();

    public void OnBuild(Param p)
    {
        param = p;
        (rewardInfoTxt.Text, monthlyAchievementTxt.Text, monthlyAchievementValue.Text) =
            (p.rewardInfoTxt, p.monthlyAchievementTxt, p.monthlyAchievementValue);
        // Only connects the list; its rows are reloaded by the Refresh that follows.
        list.Source = this;
    }

    public override void Refresh()
    {
        list.ReloadData();
        list.RefreshActiveCellViews();
    }

    int IListSource.GetNumberOfCells(RecyclingList recycling) => param.rewardCount;

    float IListSource.GetCellViewSize(RecyclingList recycling, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList recycling, int dataIndex) =>
        MyRecordRewardAssist.TierCell(recycling, template, param.rewardParam, dataIndex);

    public static Node Piece() => Compose<MyRecordRewardInfoPopupNew>(view => Column(
            Row(Strong().Grow().Into(out view.rewardInfoTxt),
                Caption().Into(out view.monthlyAchievementTxt),
                Heading().Tint(Palette.Cyan).Into(out view.monthlyAchievementValue)).Gap(12),
            ListOf(MyRecordRewardInfoCellView.Piece().Into(out view.template)).Into(out view.list)
                .Grow().AlignSelf(Alignment.Stretch))
        .Gap(12).Named("RewardTab"));
}
