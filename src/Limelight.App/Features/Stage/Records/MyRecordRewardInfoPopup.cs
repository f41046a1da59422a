/*
 * Lists the reward tiers in a popup of their own, using a recycling list for which the popup
 * itself is the source. MyRecordRewardAssist builds the Params and opens it; OnBuild connects the
 * list and loads it, and OnRefresh redraws the active cells and writes the texts. The list asks
 * for count, height and cell through IListSource, and count and cells are answered from the
 * current Params.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The reward tiers of the monthly record on their own, with this month's count and the tiers' period.</summary>
public sealed class MyRecordRewardInfoPopup : Popup, IListSource
{
    public const string TemplatePath = "Custom/Popup_MyRecord_RewardInfo";

    public enum EVENT { AllClose = 0 }

    public new sealed class Params : Popup.Params
    {
        public string? rewardText, period, achievementText, monthlyAchievementText, achievementValue;
        public int rewardCount;
        /// <summary>
        /// Already in display order: the assist puts the last tier at index 0.
        /// </summary>
        public List<MyRecordRewardInfoCellView.Param> rewardParam = [];
    }

    Label period = null!, achievementTitle = null!, rewardTitle = null!, monthlyAchievementTitle = null!, achievementValue = null!;
    RecyclingList list = null!;
    MyRecordRewardInfoCellView template = null!;
    float space = MyRecordRewardInfoCellView.Height;

    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // The source has to be set before the reload, which needs it to ask for the cells.
        list.Source = this;
        list.ReloadData();
    }

    protected override void OnRefresh()
    {
        var p = P;
        list.RefreshActiveCellViews();
        (rewardTitle.Text, achievementTitle.Text, period.Text) = (p.rewardText, p.achievementText, p.period);
        (monthlyAchievementTitle.Text, achievementValue.Text) = (p.monthlyAchievementText, p.achievementValue);
    }

    /// <summary>
    /// The count comes from rewardCount and the cells from rewardParam, so the two must match;
    /// TierCell leaves a cell unfilled when its index has no row.
    /// </summary>
    int IListSource.GetNumberOfCells(RecyclingList recycling) => P.rewardCount;

    float IListSource.GetCellViewSize(RecyclingList recycling, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList recycling, int dataIndex) =>
        MyRecordRewardAssist.TierCell(recycling, template, P.rewardParam, dataIndex);

    [Template(Folder + TemplatePath)]
    static Node Layout(MyRecordRewardInfoPopup popup) => Dialog.Large(popup,
        Row(Column(Heading().Into(out popup.rewardTitle),
            Row(Icon("calendar", 20).Tint(Palette.Cyan), Caption().Into(out popup.period)).Gap(8))
                .Gap(4).Align(Alignment.Start).Grow(),
            Column(Caption().Into(out popup.monthlyAchievementTitle),
                TitleText().Tint(Palette.Cyan).Into(out popup.achievementValue)).Gap(0)
                .Align(Alignment.End)).Gap(24),
        Caption().Into(out popup.achievementTitle),
        ListOf(MyRecordRewardInfoCellView.Piece().Into(out popup.template)).Into(out popup.list).Grow().AlignSelf(Alignment.Stretch),
        Dialog.ButtonRow(SecondaryButton(LocaleCodes.WORLD_RECORD_CLOSE_ALL, () => popup.DoEvent(EVENT.AllClose)), Dialog.OkButton(popup)));
}
