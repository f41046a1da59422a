/*
 * Draws the play-time board and keeps it current while it is open. OnBuild fills the layout from
 * Params, sets the cells and starts a refresh that Tick repeats about once a second through
 * EverySecond. That refresh moves the countdown and the played time, and turns steps claimable as
 * they are reached. When PlaytimeAttendanceControl flags a new day, the cells are rebuilt through
 * the refillData delegate. Touches, the guide and a failed sync are only raised as events; whoever
 * opens the popup must bind them before it builds and do the claiming.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// Today's play-time board: how long the player has played today, the time left until the steps start again, and one cell for each
/// step. A reached step is claimed by touching it; the flow hears the touch and the guide.
/// </summary>
public sealed class PlaytimePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Playtime";
    /// <summary>
    /// Six cells are laid out once, in two rows of three; a board with fewer steps hides the spare
    /// ones.
    /// </summary>
    const int Cells = 6, Columns = 3;
    const float CellPadding = 8;

    /// <summary>
    /// Receive carries the touched cell; Guide and SyncFailed carry nothing.
    /// </summary>
    public enum EVENT { Guide, Receive, SyncFailed }

    public new sealed class Params : Popup.Params
    {
        public Func<int>? selectedIndex;
        public string? bottomText, todayCumulTimeTitleText;
        public Alignment textAnchor = Alignment.Center;
        public Func<bool>? updateStart;
        public Func<string>? todayCumulTimeText;
        /// <summary>
        /// Not read by the popup itself; the guide's handler shows it in a notice.
        /// </summary>
        public string? guideText;
        public bool isSyncSuccess;
        public Func<List<playtimeAttendanceItemView.Params>>? viewItemsParams;
        public Action<Action<Params?>>? refillData;
    }

    Action<Action<Params?>>? renewFunc;
    List<playtimeAttendanceItemView.Params> viewItemsParamsList = [];
    float sinceSecond;
    /// <summary>
    /// The board as it was at build time, used only to count the cells to show first; the refresh
    /// asks the control for the current one.
    /// </summary>
    PlaytimeAttendanceControl.Data? playtimeData;
    readonly List<playtimeAttendanceItemView> items = [];
    Func<bool>? updateStart;
    Transform itemParent = null!;
    ScrollView scrollRect = null!;
    Label messageLabel = null!;
    Label remainTimeText = null!, bottomText = null!, todayCumulTimeTitleText = null!, todayCumulTimeText = null!;
    int selectedIndex;
    /// <summary>
    /// Distance from one row to the next: a cell's height and the grid's gap of 16.
    /// </summary>
    readonly float interval_Height = playtimeAttendanceItemView.Height + 16;
    bool updating;
    Alignment cellAnchor = Alignment.Start;

    public IReadOnlyList<playtimeAttendanceItemView> Items => items;
    public string? RemainTime => remainTimeText.Text;
    public bool PlaytimeUpdateSecond => updating;

    /// <summary>
    /// The cell names "1" to "6" are what the claim handler parses to find the step, so they must
    /// stay plain one-based numbers. The scroll area holds exactly two rows: the 32 is one gap of
    /// 16 and a padding of 8 above and below.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(PlaytimePopup popup) => Dialog.Medium(popup,
        Paragraph().Centred().Tint(Palette.Muted).Into(out popup.messageLabel),
        Row(Column(Caption().Tint(Palette.Muted).Into(out popup.todayCumulTimeTitleText),
                    Headline().Tint(Palette.Lime).Into(out popup.todayCumulTimeText))
                .Gap(0).Align(Alignment.Start),
            Spacer(),
            Row(Icon("clock", 18).Tint(Palette.Muted), Strong().Into(out popup.remainTimeText)).Gap(8),
            IconButton("help").OnClickObject(_ => popup.OnHelp()).Named("Help"))
            .Gap(16),
        Scrolling(Grid(Columns, playtimeAttendanceItemView.Width, playtimeAttendanceItemView.Height,
                    Repeat(Cells, index => playtimeAttendanceItemView.Piece().Named((index + 1).ToString(CultureInfo.InvariantCulture))
                        .Into(popup.items)))
                .Gap(16).Pad(CellPadding).Justify(Alignment.Center).Named("Steps").Into(out popup.itemParent))
            .Height(2 * playtimeAttendanceItemView.Height + 32).AlignSelf(Alignment.Stretch).Into(out popup.scrollRect),
        Caption().Wrapped().Tint(Palette.Muted).Centred().Into(out popup.bottomText));

    protected override void OnBuild()
    {
        base.OnBuild();
        // Without its own Params the popup stays unfilled and the refresh never starts.
        if (paramBuffer is not Params p)
            return;
        playtimeData = PlaytimeAttendanceControl.TodayPlaytimeData;
        selectedIndex = p.selectedIndex?.Invoke() ?? 0;
        messageLabel.Text = p.message;
        bottomText.Text = p.bottomText;
        todayCumulTimeTitleText.Text = p.todayCumulTimeTitleText;
        cellAnchor = p.textAnchor;
        updateStart = p.updateStart;
        todayCumulTimeText.Text = p.todayCumulTimeText?.Invoke();
        viewItemsParamsList = p.viewItemsParams?.Invoke() ?? [];
        ApplyCells(viewItemsParamsList);
        // Comes after the cells are shown or hidden, since it measures the height they take.
        AlignCells();
        // Must be set before the next call, which asks for a refill at once if a new day is
        // already flagged.
        renewFunc = p.refillData;
        UpdateRemainingTime(TimeControl.CurrentTime);
        // The division cuts towards zero, so index 0 gives one row back (-3 / 3 = -1) and indexes
        // 1 to 5 give no shift.
        ResetScrollPos(selectedIndex);
        if (!p.isSyncSuccess)
            DoEvent(EVENT.SyncFailed);
        (updating, sinceSecond) = (true, 0);
        // Run once now so that the figures and claimable steps are right before the first second
        // has passed. It follows the switching on of the refresh because it may switch it off
        // again.
        EverySecond();
    }

    void ApplyCells(List<playtimeAttendanceItemView.Params> cells)
    {
        var steps = playtimeData?.RewardCount ?? 0;
        for (var i = 0; i < items.Count; i++)
        {
            // A cell needs both a step on the board and its parameters: with four of each, cells 0
            // to 3 show and the last two hide.
            var shown = i < steps && i < cells.Count;
            items[i].SceneObject.SetActive(shown);
            items[i].Touched = OnClickItem;
            if (shown)
                items[i].SetParam(cells[i]);
        }
    }

    /// <summary>A board of one row stands in the middle of the cells' area; a longer one starts at its top.</summary>
    void AlignCells()
    {
        if (itemParent.GetComponent<GridLayout>() is not { } grid)
            return;
        // Back to the plain padding first, so that an earlier centring does not count in the
        // measurement below.
        grid.Padding = new Insets(CellPadding, CellPadding);
        if (cellAnchor != Alignment.Center)
            return;
        // Brings the layout up to date, as the sizes read next depend on which cells were just
        // shown.
        Layouter.Update(scrollRect.Transform);
        var spare = scrollRect.Viewport.Size.Y - itemParent.Size.Y;
        // Half of the spare height goes above the cells: with 200 spare, the inset grows from 8 to
        // 108.
        if (spare > 0)
            grid.Padding = new Insets(CellPadding, CellPadding + spare / 2, CellPadding, CellPadding);
    }

    /// <summary>
    /// Takes a zero-based index and ignores one outside the cells.
    /// </summary>
    public void RefreshItem(int index, playtimeAttendanceItemView.STATUS status)
    {
        if (index >= 0 && index < items.Count)
            items[index].SetStatus(status);
    }

    public void RenewItemViewParam() => renewFunc?.Invoke(p =>
    {
        if (p is null)
            return;
        if (!p.isSyncSuccess)
        {
            DoEvent(EVENT.SyncFailed);
            return;
        }
        // The new list alone decides how many cells show, since playtimeData still holds the board
        // from build time.
        viewItemsParamsList = p.viewItemsParams?.Invoke() ?? [];
        for (var i = 0; i < items.Count; i++)
        {
            items[i].SceneObject.SetActive(i < viewItemsParamsList.Count);
            if (i < viewItemsParamsList.Count)
                items[i].SetParam(viewItemsParamsList[i]);
        }
    });

    /// <summary>
    /// Moves the cells a row for each three steps beyond the sixth; the first step pulls them a row down, from where the view springs
    /// back to its top.
    /// </summary>
    public void ResetScrollPos(int index) =>
        scrollRect.Offset = scrollRect.Offset with { Y = index == -1 ? 0 : interval_Height * ((index - Columns) / Columns) };

    public void UpdateRemainingTime(DateTime now)
    {
        var left = TimeSpan.FromDays(1) - now.TimeOfDay;
        // At exactly midnight a whole day is left, which would read 24:00:00; it is shown as
        // 00:00:00. At 21:30:15 the text is 02:29:45.
        if (left >= TimeSpan.FromDays(1))
            left = TimeSpan.Zero;
        remainTimeText.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
        if (!PlaytimeAttendanceControl.Renew)
            return;
        // Cleared before the refill so that one new day starts one fetch, not another each second
        // while the answer is awaited.
        PlaytimeAttendanceControl.Renew = false;
        RenewItemViewParam();
    }

    public void OnClickItem(SceneObject cell) => DoEvent(EVENT.Receive, cell);

    public void OnHelp() => DoEvent(EVENT.Guide);

    protected override void OnClose()
    {
        base.OnClose();
        updating = false;
    }

    protected override void Tick()
    {
        if (!IsOpened)
            return;
        if (!updating)
            return;
        sinceSecond += Clock.UnscaledDeltaTime;
        if (sinceSecond < 1)
            return;
        // The part beyond the second is dropped. The texts come from the clock and the stored
        // counts, not from the number of refreshes, so no error builds up.
        sinceSecond = 0;
        EverySecond();
    }

    void EverySecond()
    {
        UpdateRemainingTime(TimeControl.CurrentTime);
        // The countdown above runs regardless; the played time and the steps wait until counting
        // has started.
        if (updateStart?.Invoke() != true)
            return;
        var total = PlaytimeAttendanceControl.CumulTimePref + PlaytimeAttendanceControl.CumulativeSec;
        todayCumulTimeText.Text = PlaytimeAttendanceAssist.PlayTimeText(total);
        if (PlaytimeAttendanceControl.TodayPlaytimeData is not { } board)
        {
            remainTimeText.Text = "00:00:00";
            // With no board left for today there is nothing more to refresh, so the popup stops at
            // zero until it is built again.
            updating = false;
            return;
        }
        var steps = board.GetRewardInfoList() ?? [];
        for (var i = 0; i < steps.Count && i < items.Count; i++)
        {
            // Only a step still at NONE moves on, so a claimed one is never reopened. A step of 30
            // minutes turns claimable at 1,800 seconds, as 1,799 / 60 gives 29.
            if (items[i].GetStatus() == playtimeAttendanceItemView.STATUS.NONE && steps[i].RunningTime <= total / 60)
                items[i].SetStatus(playtimeAttendanceItemView.STATUS.AVAILIABLE);
        }
    }
}
