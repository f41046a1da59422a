/*
 * Shows the state held in a Params object and keeps it current as time passes. Refresh picks the
 * panel, fills its texts, loads the list and starts a countdown, which updates the time left each
 * frame and switches a member's mic button. The list pulls its rows back through IListSource,
 * using the count and delegate stored by SetData. Button presses and mic changes leave the view as
 * EVENT values through DoEvent, so the listener does the actual work.
 */
using System.Collections;
using Limelight.Ui.Views;

namespace Limelight.Features.Leagues;

/// <summary>
/// The arena tab of the league hub. A player outside the arena sees what it is and the entry; a member sees their place, total and
/// eight best arena songs, the day's free mic, the first place above the ranking around them, and the time left.
/// </summary>
public sealed partial class ArenaView : View, IListSource
{
    /// <summary>
    /// Item carries the clicked row and UseReceiveMic carries whether the mic can be received. The
    /// other three are sent without data.
    /// </summary>
    public enum EVENT { Item = 0, Reward = 1, Join = 2, ReceiveMic = 3, UseReceiveMic = 4 }

    public sealed class Params
    {
        public string? infoMessage, infoBtnText, noRankingMessage, btnOKText;
        public bool btnOKActive;
        public int myRankIndex = -1;
        public string? myRankHeader, myRank, micHeader, micReceive, micGiftBtnText, totalScoreHeader, totalScore, rewardInfoBtnText,
            arenaRankingHeader;
        public bool isArenaJoin, isArenaMyEnterState, isArenaMicRefresh;
        /// <summary>
        /// The clock is a function so that the countdown reads a new time on each pass; a stored
        /// time would stand still.
        /// </summary>
        public Func<DateTime> timeFunc = () => TimeControl.CurrentTime;
        public DateTime leagueEndTime, micRefreshTime, Impossible_micRefreshTime;
        /// <summary>
        /// By default the last refresh lies in the distant past, so a mic counts as due on any
        /// later day within its window.
        /// </summary>
        public Func<DateTime> micRefreshTimeFunc = () => DateTime.MinValue;
        public RankingItem.Params? ranking1stParam;
        public LeagueRecordView.Params recordParam = new();
        public int count, promote, degrade;
        public WeeklyLeagueCellView.OnGetParamDelegate? rankingListViewRefreshHandler;

        public void Dispose() { }
    }

    public const int RecordSlots = 8;

    LeagueRecordView arenaRecord = null!;
    /// <summary>
    /// Entry 0 is the panel for players outside the arena and entry 1 the one for members.
    /// </summary>
    readonly SceneObject[] enableRanking = new SceneObject[2];
    Label infoMessage = null!, infoBtnText = null!, noRankingMessage = null!, btnOKText = null!, myRankHeader = null!, myRank = null!,
        micHeader = null!, micReceive = null!, micGiftBtnText = null!, totalScoreHeader = null!, totalScore = null!,
        rewardInfoBtnText = null!, rankingHeader = null!, remainingTime = null!;
    Button btnOk = null!, btnMic = null!;
    SceneObject newMarkMic = null!;
    RecyclingList scroller = null!;
    WeeklyLeagueCellView template = null!;
    RankingItem topItem = null!;
    float space = RankingItem.RowHeight;
    // Nobody moves up or down in the arena: every row keeps its place's mark.
    int promote = 0, degrade = 0;
#pragma warning disable CS0414 // The layout's own place of the player; the list follows the parameters instead.
    int rankingIndex = 0;
#pragma warning restore CS0414
    /// <summary>
    /// The number of cells reported to the list, which is the count last passed to SetData.
    /// </summary>
    int maxCount;
    WeeklyLeagueCellView.OnGetParamDelegate? onGetParamDelegate;
    Params? paramBuffer;

    public LeagueRecordView ArenaRecord => arenaRecord;
    public RecyclingList Scroller => scroller;

    /// <summary>
    /// Creates the parameters on first use and then returns the stored object, so changes a caller
    /// makes to it are seen by the view and by a countdown running on it.
    /// </summary>
    public Params GetParam() => paramBuffer ??= new();

    protected override void OnCreated() => scroller.Source = this;

    /// <summary>
    /// Null leaves the view as it is. Only the panel being shown gets new texts, so the hidden one
    /// keeps its old values.
    /// </summary>
    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        paramBuffer = p;
        var member = p.isArenaMyEnterState;
        enableRanking[0].SetActive(!member);
        enableRanking[1].SetActive(member);
        if (member)
        {
            (myRankHeader.Text, myRank.Text, micHeader.Text, micReceive.Text, micGiftBtnText.Text) =
                (p.myRankHeader, p.myRank, p.micHeader, p.micReceive, p.micGiftBtnText);
            (totalScoreHeader.Text, totalScore.Text, rewardInfoBtnText.Text, rankingHeader.Text) =
                (p.totalScoreHeader, p.totalScore, p.rewardInfoBtnText, p.arenaRankingHeader);
            // The list is loaded before SetScrollerCell runs further down, because a jump needs
            // the rows to be there.
            SetData(p.count, p.rankingListViewRefreshHandler);
            arenaRecord.Refresh(p.recordParam);
            topItem.SceneObject.SetActive(p.ranking1stParam is not null);
            topItem.Refresh(p.ranking1stParam);
        }
        else
        {
            (infoMessage.Text, infoBtnText.Text, noRankingMessage.Text, btnOKText.Text) =
                (p.infoMessage, p.infoBtnText, p.noRankingMessage, p.btnOKText);
            btnOk.Interactable = p.isArenaJoin;
        }
        // This runs for players outside the arena too, so each Refresh raises UseReceiveMic once
        // with the current state.
        SetMic(p.isArenaMicRefresh);
        if (member)
            SetScrollerCell();
        SetRemainingTime(p);
    }

    /// <summary>
    /// Button, mark and listener are told together, so they cannot disagree. FollowMic relies on
    /// the button's Interactable as the record of the current state.
    /// </summary>
    void SetMic(bool canReceive)
    {
        btnMic.Interactable = canReceive;
        newMarkMic.SetActive(canReceive);
        DoEvent(EVENT.UseReceiveMic, canReceive);
    }

    /// <summary>
    /// Count and delegate are stored before the reload, since the list asks for both through
    /// IListSource.
    /// </summary>
    public void SetData(int count, WeeklyLeagueCellView.OnGetParamDelegate? source)
    {
        (maxCount, onGetParamDelegate) = (count, source);
        scroller.Source = this;
        scroller.ReloadData();
    }

    /// <summary>Only a member whose row lies beyond the first page has a row to go to.</summary>
    public void SetScrollerCell()
    {
        if (paramBuffer is { isArenaMyEnterState: true, myRankIndex: not -1 } p && p.count > maxCount)
            scroller.JumpToDataIndex(p.myRankIndex);
    }

    public void SetRemainingTime(Params? p)
    {
        if (p is null)
            return;
        // The signal lets the countdown end once the view is destroyed, even when it is run by the
        // task manager. If the manager returns no task, the view runs the routine itself.
        var countDown = CountDown(p, new CancellableSignal(() => IsDestroyed));
        if (CoroutineTaskManager.AddTask(countDown) is null)
            StartRoutine(countDown);
    }

    // Besides the time left, a member's free mic comes back with each new day and goes away with the end of its window.
    IEnumerator CountDown(Params p, CancellableSignal signal)
    {
        var previous = DateTime.MinValue;
        // The first pass skips the end checks, so the label is written at least once even if the
        // league is already over.
        for (var step = 0; ; step++)
        {
            if (step > 0)
            {
                if (CancellableSignal.IsCanceled(signal))
                    yield break;
                // The time of the pass before is tested, so the pass that first reaches the end
                // writes the ended text and the next one writes it again and stops.
                if (previous >= p.leagueEndTime)
                {
                    if (SceneObject.ActiveInHierarchy)
                        SetEndTime();
                    yield break;
                }
            }
            var now = p.timeFunc();
            var last = p.micRefreshTimeFunc();
            previous = now;
            if (now < p.leagueEndTime)
            {
                // Only the label waits for the view to be visible; the loop and the mic check go
                // on while it is hidden.
                if (SceneObject.ActiveInHierarchy)
                    UpdateRemainingTime(p.leagueEndTime - now);
                if (p.isArenaMyEnterState)
                    FollowMic(p, now, last);
            }
            else if (SceneObject.ActiveInHierarchy)
            {
                SetEndTime();
            }
            yield return Yield.EndOfFrame;
        }
    }

    void FollowMic(Params p, DateTime now, DateTime last)
    {
        // Calendar days are compared, not hours: after a last refresh at 23:50 the mic is back at
        // 00:00, ten minutes later. The current time must also lie before the end of the window.
        if (!btnMic.Interactable && now < p.Impossible_micRefreshTime && last.Date < now.Date)
        {
            // The flag is written back to the parameters so that a Refresh with the same object
            // keeps the new state.
            p.isArenaMicRefresh = true;
            SetMic(true);
        }
        else if (btnMic.Interactable && (p.Impossible_micRefreshTime <= now || now.Date < last.Date))
        {
            p.isArenaMicRefresh = false;
            SetMic(false);
        }
    }

    public void UpdateRemainingTime(TimeSpan left) => remainingTime.Text = WeeklyLeagueView.CountdownText(left);

    public void SetEndTime() => remainingTime.Text = WeeklyLeagueView.Ended;

    public void OnArenaInfo() => DoEvent(EVENT.Reward);
    public void OnJoin() => DoEvent(EVENT.Join);
    public void OnMic() => DoEvent(EVENT.ReceiveMic);

    int IListSource.GetNumberOfCells(RecyclingList list) => maxCount;

    /// <summary>
    /// Every row has the same height, so the index plays no part.
    /// </summary>
    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    /// <summary>
    /// Take receives the template, the delegate that supplies the row's data and the result for its
    /// place. Promote and degrade are both 0 here, and a click on the row is sent on as EVENT.Item.
    /// </summary>
    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex) => WeeklyLeagueCellView.Take(list, template, dataIndex,
        onGetParamDelegate, WeeklyLeagueCellView.ResultOf(true, dataIndex, promote, degrade, maxCount), row => DoEvent(EVENT.Item, row));
}
