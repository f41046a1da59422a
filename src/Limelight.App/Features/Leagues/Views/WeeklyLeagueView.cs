/*
 * Fills the weekly league tab from one Params object and serves as the source of its ranking list.
 * Refresh copies the values into the widgets, keeps what the rows need in fields, and then reloads
 * the list, which asks back through IListSource for the count, the height and each row. Rows fetch
 * their own data through the delegate given in Params, while their marks are worked out here from
 * the kept counts. Taps on rows and buttons leave the view as EVENT values through DoEvent.
 */
using System.Globalization;
using Limelight.Ui.Views;

namespace Limelight.Features.Leagues;

/// <summary>
/// The weekly league tab: the player's class, this week's group with who goes up or down, the player's best songs of the week and the
/// time left; or, for a player not yet in a league, the invitation to play.
/// </summary>
public sealed partial class WeeklyLeagueView : View, IListSource
{
    public enum EVENT { Item = 0, Reward = 1, SongPlay = 2 }

    /// <summary>
    /// Has the same shape as CountdownText's format, so the label does not change its form when the
    /// time runs out.
    /// </summary>
    public const string Ended = "00:00:00:00";

    public sealed class Params
    {
        public string? monthlyAchievementHeader, monthlyAchievement, leagueViewClassName, leagueViewClassNameHeader, rankingHeader,
            degradeHeader;
        public string? rewardText, totalScoreHeader, notRegisteredText, songPlayButtonText;
        public int leagueViewClassIndex, totalScore, count, promote, degrade;
        public bool leagueViewUseLight, isRegistered;
        /// <summary>
        /// A function rather than a moment, so that the countdown can ask for the time again
        /// instead of working from the time of the refresh.
        /// </summary>
        public Func<DateTime> timeFunc = () => TimeControl.CurrentTime;
        public DateTime leagueEndTime;
        public LeagueRecordView.Params recordParam = new();
        public WeeklyLeagueCellView.OnGetParamDelegate? rankingListViewRefreshHandler;
    }

    LeagueRecordView weeklyRecord = null!;
    internal LeagueClassView leagueClass = null!;
    internal Label remainingTime = null!, monthlyAchievementHeader = null!, monthlyAchievement = null!, rankingHeader = null!,
        degradeHeader = null!;
    internal Label rewardHeader = null!, totalScoreHeader = null!, totalScore = null!, notRegisteredText = null!,
        songPlayButtonText = null!;
    internal SceneObject songPlayButton = null!;
    RecyclingList scroller = null!;
    WeeklyLeagueCellView template = null!;
    /// <summary>
    /// The height that the list is told for each row; it matches the height that the cell's layout
    /// sets.
    /// </summary>
    float space = RankingItem.RowHeight;
    // The group is short enough to be shown from its top.
    int rankingIndex = 0;
    /// <summary>
    /// Kept from the last Refresh because the list asks for rows later, when the Params are no
    /// longer at hand.
    /// </summary>
    int maxCount, promote, degrade;
    bool isRegistered;
    WeeklyLeagueCellView.OnGetParamDelegate? onGetParamDelegate;
    Params? paramBuffer;

    public LeagueRecordView WeeklyRecord => weeklyRecord;
    public RecyclingList Scroller => scroller;

    /// <summary>
    /// Creates the object on the first call and returns the same one afterwards, so a value set for
    /// an earlier refresh stays until it is overwritten.
    /// </summary>
    public Params GetParam() => paramBuffer ??= new();

    public void Refresh(Params p)
    {
        isRegistered = p.isRegistered;
        // Without a league the class is -1 and unlit, whatever the Params carry; the class texts
        // are still taken from them.
        leagueClass.Index = isRegistered ? p.leagueViewClassIndex : -1;
        leagueClass.UseLight = isRegistered && p.leagueViewUseLight;
        leagueClass.SetClassText(p.leagueViewClassName);
        leagueClass.SetClassHeaderText(p.leagueViewClassNameHeader);
        (monthlyAchievementHeader.Text, monthlyAchievement.Text, rankingHeader.Text) =
            (p.monthlyAchievementHeader, p.monthlyAchievement, p.rankingHeader);
        rewardHeader.Text = p.rewardText;
        degradeHeader.Text = p.degradeHeader;
        // Only -1 shows this header; 0 and positive counts hide it. ResultOf marks nobody as going
        // down at -1.
        degradeHeader.SceneObject.SetActive(p.degrade == -1);
        (totalScoreHeader.Text, totalScore.Text) = (p.totalScoreHeader, RankingItem.Commas(p.totalScore));
        (promote, degrade) = (p.promote, p.degrade);
        weeklyRecord.Refresh(p.recordParam);
        notRegisteredText.Text = p.notRegisteredText;
        notRegisteredText.SceneObject.SetActive(!isRegistered);
        songPlayButton.SetActive(!isRegistered);
        scroller.SceneObject.SetActive(isRegistered);
        if (isRegistered)
        {
            // The reload comes after isRegistered, promote and degrade are set, since GetCellView
            // reads them to mark the rows.
            SetData(p.count, p.rankingListViewRefreshHandler);
            SetScrollerCell();
        }
        else
        {
            songPlayButtonText.Text = p.songPlayButtonText;
        }
        SetRemainingTime(p);
    }

    public void SetData(int count, WeeklyLeagueCellView.OnGetParamDelegate? source)
    {
        (maxCount, onGetParamDelegate) = (count, source);
        // The source is set before the reload, which needs it to learn the number of rows and
        // their size.
        scroller.Source = this;
        scroller.ReloadData();
    }

    public void SetScrollerCell()
    {
        // Checked here as well as in Refresh, because the method is public and the list is hidden
        // for a player without a league.
        if (isRegistered && rankingIndex >= 0)
            scroller.JumpToDataIndex(rankingIndex);
    }

    /// <summary>Counts down to the end of the week, once a frame, until it is over or the view is gone.</summary>
    public void SetRemainingTime(Params p)
    {
        var countDown = LeagueCountDown.Run(this, p.timeFunc, p.leagueEndTime, UpdateRemainingTime, SetEndTime);
        // When the task manager returns null for the countdown, the view runs the routine itself.
        if (CoroutineTaskManager.AddTask(countDown) is null)
            StartRoutine(countDown);
    }

    /// <summary>
    /// Fractions of a second are dropped: 1 day, 2 hours, 3 minutes and 4.9 seconds read
    /// 01:02:03:04.
    /// </summary>
    public void UpdateRemainingTime(TimeSpan left) => remainingTime.Text = CountdownText(left);

    public void SetEndTime() => remainingTime.Text = Ended;

    /// <summary>Days, hours, minutes and seconds left, two digits each.</summary>
    public static string CountdownText(TimeSpan left) => left <= TimeSpan.Zero ? Ended
        : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", left.Days, left.Hours, left.Minutes, left.Seconds);

    public void OnClickRewardInfo() => DoEvent(EVENT.Reward);

    public void OnClickSongPlay() => DoEvent(EVENT.SongPlay);

    int IListSource.GetNumberOfCells(RecyclingList list) => maxCount;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        // With 20 rows, 5 up and 5 down, indexes 0 to 4 are marked up, 15 to 19 down and 5 to 14
        // as staying. Going up is tested first, so it wins where the two ranges overlap.
        return WeeklyLeagueCellView.Take(list, template, dataIndex, onGetParamDelegate,
            WeeklyLeagueCellView.ResultOf(isRegistered, dataIndex, promote, degrade, maxCount), row => DoEvent(EVENT.Item, row));
    }
}
