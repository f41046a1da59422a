/*
 * Refresh spreads one Params over the view: the labels, the record of the days, the first place,
 * the list and the countdown. The list pulls its rows rather than being handed them: SetData
 * stores a count and a delegate, and the RecyclingList reads them back through the IListSource
 * methods. The countdown runs as a coroutine that calls UpdateRemainingTime and finally
 * SetEndTime. Clicks leave the view as EVENT values through DoEvent.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Leagues;

/// <summary>
/// The star-league tab of the league hub: the player's rank, top percent and total of the week, the time left, the first place above
/// the ranking around the player, and the best score of each day's song.
/// </summary>
public sealed partial class LimelightLeagueView : View, IListSource
{
    public enum EVENT { Item = 0, Reward = 1 }

    public sealed class Params
    {
        public string? rankingHeader, rankingIndex, percentileHeader, percentileIndex, totalScoreHeader, totalScoreIndex,
            limelightRankingHeader, rewardInfoBtnText;
        public int rankingItemIndex, count;
        public bool isLimelightLeague;
        /// <summary>
        /// The clock that the countdown compares with leagueEndTime; a caller can put in its own.
        /// </summary>
        public Func<DateTime> timeFunc = () => TimeControl.CurrentTime;
        public DateTime leagueEndTime;
        public RankingItem.Params? ranking1stParam;
        public LimelightLeagueRecordView.LimelightParams recordParam = new();
        public WeeklyLeagueCellView.OnGetParamDelegate? rankingListViewRefreshHandler;
    }

    LimelightLeagueRecordView limelightRecord = null!;
    Label remainingTime = null!, myRankHeader = null!, myRank = null!, percentileHeader = null!, percentile = null!,
        totalRankingScoreHeader = null!, totalRankingScore = null!, rewardInfoText = null!, limelightRankingHeader = null!;
    RecyclingList scroller = null!;
    RankingItem topItem = null!;
    ButtonCache topItemButton = null!;
    WeeklyLeagueCellView template = null!;
    float space = RankingItem.RowHeight;
    // The star league moves nobody between classes, so every row carries the mark of a kept place.
    int promote = 0, degrade = 0;
    int maxCount, rankingIndex;
    bool isLimelightLeague;
    WeeklyLeagueCellView.OnGetParamDelegate? onGetParamDelegate;
    Params? paramBuffer;

    public LimelightLeagueRecordView LimelightRecord => limelightRecord;
    public RecyclingList Scroller => scroller;
    internal RankingItem TopItem => topItem;

    /// <summary>
    /// Before the first Refresh this makes an empty Params and keeps it, so callers get no null and
    /// repeated calls give the same object.
    /// </summary>
    public Params GetParam() => paramBuffer ??= new();

    protected override void OnCreated()
    {
        scroller.Source = this;
        if (topItemButton.Button is { } button)
        {
            button.Interactable = true;
            button.Clicked = OnClickTopItem;
        }
    }

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        paramBuffer = p;
        (myRankHeader.Text, myRank.Text, percentileHeader.Text, percentile.Text) =
            (p.rankingHeader, p.rankingIndex, p.percentileHeader, p.percentileIndex);
        (totalRankingScoreHeader.Text, totalRankingScore.Text) = (p.totalScoreHeader, p.totalScoreIndex);
        (rewardInfoText.Text, limelightRankingHeader.Text) = (p.rewardInfoBtnText, p.limelightRankingHeader);
        (rankingIndex, isLimelightLeague) = (p.rankingItemIndex, p.isLimelightLeague);
        limelightRecord.Refresh(p.recordParam);
        // Without a first place the whole row is hidden, not shown empty.
        topItem.SceneObject.SetActive(p.ranking1stParam is not null);
        topItem.Refresh(p.ranking1stParam);
        SetScrollerCell();
        // A count of 0 skips SetData, so the list keeps the count, the delegate and the rows it
        // had.
        if (p.count > 0)
            SetData(p.count, p.rankingListViewRefreshHandler);
        SetRemainingTime(p);
    }

    public void SetScrollerCell()
    {
        // Brings the player's row into sight. A negative index, or a league that is not the star
        // league, leaves the scroll position alone.
        if (isLimelightLeague && rankingIndex >= 0)
            scroller.JumpToDataIndex(rankingIndex);
    }

    public void SetData(int count, WeeklyLeagueCellView.OnGetParamDelegate? source)
    {
        if (source is null)
            return;
        (maxCount, onGetParamDelegate) = (count, source);
        scroller.Source = this;
        // The count and the delegate have to be stored before this call, because reloading makes
        // the list ask this view for them.
        scroller.ReloadData();
    }

    /// <summary>Counts down to the end of the week, once a frame, until it is over or the view is gone.</summary>
    public void SetRemainingTime(Params? p)
    {
        if (p is null)
            return;
        // An end time already past goes straight to SetEndTime if the view is active, with no
        // remaining time shown first.
        var countDown = LeagueCountDown.Run(this, p.timeFunc, p.leagueEndTime, UpdateRemainingTime, SetEndTime);
        // The view runs the countdown itself only when the task manager returns null, so one
        // enumerator is not driven from two places.
        if (CoroutineTaskManager.AddTask(countDown) is null)
            StartRoutine(countDown);
    }

    public void UpdateRemainingTime(TimeSpan left) => remainingTime.Text = WeeklyLeagueView.CountdownText(left);

    public void SetEndTime() => remainingTime.Text = WeeklyLeagueView.Ended;

    /// <summary>
    /// The first place raises the same event as the rows of the list, so a listener has to tell
    /// them apart by the scene object passed along.
    /// </summary>
    public void OnClickTopItem() => DoEvent(EVENT.Item, topItem.SceneObject);

    public void OnClickRewardInfo() => DoEvent(EVENT.Reward);

    int IListSource.GetNumberOfCells(RecyclingList list) => maxCount;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    /// <summary>
    /// Take gets the shared template and the stored delegate to fill the row at dataIndex. With
    /// promote and degrade both 0, ResultOf has no places to mark as rising or falling.
    /// </summary>
    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex) => WeeklyLeagueCellView.Take(list, template, dataIndex,
        onGetParamDelegate, WeeklyLeagueCellView.ResultOf(true, dataIndex, promote, degrade, maxCount), row => DoEvent(EVENT.Item, row));
}
