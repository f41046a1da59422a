/*
 * Shows a month's attendance and drives the taking of today's reward. OnBuild makes the cells once
 * and refreshes first the milestones, then the calendar, which reads the streak fields that the
 * milestones set. A tap on a cell, or OK and X while today's reward is open, ends in
 * onClickedItemHandler. PlayReceive plays the day's check and refreshes, and FillGauge then grows
 * the gauge, plays the checks of newly reached milestones and calls onAutoReceive. The touch lock
 * and isReceive decide whether a click closes the popup.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;

namespace Limelight.Features.Events;

/// <summary>
/// The month as a calendar of weeks, with the track of days in a row above it. It keeps no attendance data: every value comes from
/// its parameters, whose handlers check in and hand out the milestone rewards.
/// </summary>
public sealed partial class AttendancePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Attendance";
    /// <summary>
    /// Six weeks of seven days cover the longest case: a month of 31 days that starts on a Saturday
    /// needs 6 + 31 = 37 cells.
    /// </summary>
    const int Cells = 42;
    const int WeekLength = 7;

    Label bonus = null!;
    Image gauge = null!;
    readonly List<ConsecutionItemView> consecutionItems = [];
    Label monthValue = null!, monthText = null!;
    SceneObject today = null!;
    SceneObject birthdayObj = null!;
    FlowTitle birthdayMessage = null!;
    SceneObject attendanceTouchLock = null!;
    ScrollView scrollRect = null!;
    Table calendarArray = new() { column = WeekLength, row = 6 };
    CalendarItemView calendarItem = null!;
    Transform itemRoot = null!;
    SceneObject touchArea = null!;

    /// <summary>
    /// Share of the gauge filled per second: growing from 0.177 to 0.385 takes about one second.
    /// </summary>
    readonly float fillSpeed = 0.2f;
    /// <summary>
    /// The opposite of the touch area's visibility, kept by TouchAreaRewardActive. OK and X close
    /// the popup only while it is true.
    /// </summary>
    bool isReceive;
    CalendarItemView? selectedCalendarItem;
    float destFillAmount;
    /// <summary>
    /// They differ when the count stands exactly on a milestone. With milestones at 3 and 7, a
    /// count of 4 makes both 3, while a count of 7 gives 7 and 3. GetMaskStateOnCalendar reads that
    /// difference as a milestone just reached.
    /// </summary>
    int lastConsecutive, prevConsecutive;
    readonly List<CalendarItemView> calendarItems = [];
    /// <summary>
    /// Where each milestone sits along the gauge, as a share of its length. Layout makes one
    /// milestone view for each entry, so the array also sets their number.
    /// </summary>
    static readonly float[] gaugeAmount = [0.177f, 0.385f, 0.59f, 0.8f, 1.0f];
    /// <summary>
    /// The milestones' days in view order, rebuilt by RefreshConsecutive. They must ascend, since
    /// FillConsecutiveGauge takes the first one that is not below the count.
    /// </summary>
    readonly List<int> consecutiveDay = [];
    Routine? fillGaugeTask;

    public sealed class Table
    {
        public int column, row;
    }

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// Receives the cell's index from 0, then the day of the month that the index stands for.
        /// </summary>
        public Action<AttendancePopup, int, int>? onClickedItemHandler;
        public Action<AttendancePopup>? onAutoReceive;
        /// <summary>
        /// A true answer means that the handler has dealt with the change, and the click goes no
        /// further.
        /// </summary>
        public Func<AttendancePopup, bool>? noticeDayChanged, noticeMonthChanged;
        public Func<DateTime> timeFunc = () => TimeControl.CurrentTime;
        public Func<short> consecutiveCount = () => 0;
        public Func<int> lastConsecutive = () => 0;
        public string? consecutiveBonusText;
        public int monthValue;
        public string? monthText;
        public string? brithdayText;
        public Func<ConsecutionItemView, int, ConsecutionItemView.Params>? consecutiveFunc;
        /// <summary>
        /// Called for all cells, those outside the month included, so it must cope with days of 0
        /// or less and days past the month's end.
        /// </summary>
        public Func<CalendarItemView, int, CalendarItemView.Params>? calendarFunc;
    }

    /// <summary>
    /// Throws when the buffer is null or of another type, which is why OnScreenResized tests the
    /// buffer before it refreshes.
    /// </summary>
    Params Parameters => (Params)paramBuffer!;

    public IReadOnlyList<CalendarItemView> CalendarItems => calendarItems;
    public bool IsReceive => isReceive;
    public bool IsTouchLocked => attendanceTouchLock.ActiveSelf;
    public float DestFillAmount => destFillAmount;
    public Image Gauge => gauge;
    public CalendarItemView? SelectedCalendarItem => selectedCalendarItem;

    protected override void OnBuild()
    {
        base.OnBuild();
        TouchLock(false);
        // Today counts as open until the calendar refresh below finds it taken and switches this
        // off.
        TouchAreaRewardActive(true);
        selectedCalendarItem = null;
        // The cells outlive a build; making them again would double the calendar.
        if (calendarItems.Count == 0)
            MakeCells();
        title?.Text = Parameters.title;
        bonus.Text = Parameters.consecutiveBonusText;
        Refresh(Parameters.monthValue, Parameters.monthText, Parameters.brithdayText, true);
    }

    public void Refresh(int month, string? name, string? brithdayMsg, bool isBuild)
    {
        monthValue.Text = month.ToCommaSeparatedStringI();
        monthText.Text = name;
        birthdayObj.SetActive(!string.IsNullOrEmpty(brithdayMsg));
        birthdayMessage.SetText(brithdayMsg);
        // Must come before the calendar: it sets lastConsecutive and prevConsecutive, from which
        // the cells' masks are chosen.
        RefreshConsecutive(false, false);
        RefreshCalendar(isBuild);
    }

    public void RefreshCalendar(bool isBuild)
    {
        var now = Parameters.timeFunc();
        var weeks = NumberOfWeek(now);
        var first = FirstDayOfWeek(now);
        FitWeeks(weeks);
        today.SetActive(false);
        for (var i = 0; i < calendarItems.Count; i++)
        {
            var cell = calendarItems[i];
            // In a month that starts on a Wednesday first is 3, so cell 0 gives day -2 and cell 3
            // gives day 1.
            var day = i - first + 1;
            var p = Parameters.calendarFunc?.Invoke(cell, day) ?? cell.GetParam();
            if (IsVisibleDay(now, i))
            {
                p.state = CalendarItemView.STATE.Enable;
                // Not a plain query: for today's cell it also switches the touch area and
                // isReceive.
                p.mask = GetMaskStateOnCalendar(now, day, p.isReward, isBuild);
                p.day = day;
                if (p.mask == CalendarItemView.MASK.Today)
                {
                    // Remembered so that OK and X can act on today without a tap on its cell.
                    selectedCalendarItem = cell;
                    cell.PlayCurrentRewaredEffect(p, p.isReward);
                }
                else
                {
                    cell.StopCurrentRewaredEffect(p);
                    // Reached for today only when its reward is taken: the cell then shows a
                    // check, and the frame still marks the day.
                    if (day == now.Day)
                        PlaceToday(cell);
                }
            }
            cell.Refresh(p, p.isReward, -1);
            // Blank cells before the first day stay active, because they push the days into their
            // columns; only the weeks past the month's end are hidden.
            cell.SceneObject.SetActive(i < weeks * WeekLength);
        }
        scrollRect.VerticalNormalizedPosition = 1;
    }

    /// <summary>
    /// With ignoreState the views keep their old state, so that a milestone reached just now is
    /// still Normal when FillGauge looks for checks to play. Without it the reached milestones are
    /// set to Checked at once and nothing is played.
    /// </summary>
    public void RefreshConsecutive(bool ignoreState, bool smooth)
    {
        consecutiveDay.Clear();
        for (var i = 0; i < consecutionItems.Count; i++)
        {
            var view = consecutionItems[i];
            var p = Parameters.consecutiveFunc?.Invoke(view, i) ?? view.GetParam();
            if (!ignoreState)
            {
                p.state = GetConsecutiveState(p.day);
                view.Refresh(p);
            }
            consecutiveDay.Add(p.day);
            CheckLastConsecutiveDay(p.day);
        }
        FillConsecutiveGauge(smooth);
    }

    public void FillConsecutiveGauge(bool smooth)
    {
        var last = Parameters.lastConsecutive();
        var count = Parameters.consecutiveCount();
        var position = consecutiveDay.FindIndex(milestone => milestone >= count);
        var milestone = position >= 0 ? consecutiveDay[position] : 0;
        position = Math.Max(position, 0);
        // The count is measured against the next milestone alone and scaled to where that one
        // sits. With milestones at 3 and 7, a count of 5 gives 5 / 7 of 0.385, about 0.275. A
        // count that has reached the last milestone fills the whole gauge.
        if (last > count)
        {
            // Past every milestone in view the count is a whole share of the first one.
            var share = milestone == 0 ? (count > 0 ? 1 : 0) : (float)count / milestone;
            if (position < gaugeAmount.Length)
                destFillAmount = Math.Clamp(share, 0, 1) * gaugeAmount[position];
        }
        else
        {
            destFillAmount = 1;
        }
        // Setting the gauge here lets the routine find its target reached at its first step, so
        // only the milestone checks remain to it.
        if (!smooth)
            gauge.FillAmount = destFillAmount;
        // Two routines at once would both add to the gauge and could both play the checks.
        fillGaugeTask?.Stop();
        fillGaugeTask = Routine.Start(FillGauge(), this);
    }

    public void TouchLock(bool _Lock)
    {
        btnOk?.Interactable = !_Lock;
        attendanceTouchLock.SetActive(_Lock);
    }

    public void TouchAreaRewardActive(bool active)
    {
        isReceive = !active;
        touchArea.SetActive(active);
    }

    /// <summary>
    /// The index is that of the cell, not the day. One outside the calendar only shows the popup
    /// and takes no lock. With isValid true the lock stays on after the check, until
    /// TouchLock(false) is called or the popup is built again.
    /// </summary>
    public void PlayReceive(int index, bool isValid)
    {
        Show();
        if (index < 0 || index >= calendarItems.Count)
            return;
        TouchLock(true);
        calendarItems[index].PlayCheckEffect(() =>
        {
            // A restart from a failure notice may have closed the calendar under its check.
            if (!IsOpened)
                return;
            if (!isValid)
            {
                TouchAreaRewardActive(false);
                TouchLock(false);
            }
            // The states are left alone and the gauge moves smoothly, so that the milestones can
            // play their checks at the end of the growth.
            RefreshConsecutive(true, true);
            RefreshCalendar(false);
        });
    }

    public void ResetScrollPos()
    {
        var content = scrollRect.Content;
        content.LocalPosition = content.LocalPosition with { Y = 0 };
    }

    public int NumberOfWeek(DateTime now) => NumberOfWeek(now, calendarArray.column);

    /// <summary>With seven cells a week, the weeks that the month touches.</summary>
    public static int NumberOfWeek(DateTime now, int column)
    {
        // Counts the first, partial week apart and rounds up the rest by integer division. For 31
        // days from a Saturday that is 2 + (31 + 6 - 7 - 1) / 7 = 2 + 4 = 6; for 28 days from a
        // Sunday it is 1 + 27 / 7 = 4.
        var (c, d, f) = (column, DaysInMonth(now), FirstDayOfWeek(now));
        // Keeps a table without columns from dividing by zero below.
        if (c == 0)
            return f == 0 ? 1 : 2;
        return f == 0 ? 1 + (d - 1) / c : 2 + (d + f - c - 1) / c;
    }

    public static int DaysInMonth(DateTime now) => DateTime.DaysInMonth(now.Year, now.Month);
    public static int FirstDayOfWeek(DateTime now) => (int)new DateTime(now.Year, now.Month, 1).DayOfWeek;
    public static int CalculateThisDay(DateTime now, int index) => index - FirstDayOfWeek(now) + 1;

    /// <summary>
    /// With 30 days from a Wednesday the indexes 3 to 32 are visible; the upper bound itself is
    /// excluded.
    /// </summary>
    public static bool IsVisibleDay(DateTime now, int index) =>
        FirstDayOfWeek(now) <= index && index < FirstDayOfWeek(now) + DaysInMonth(now);

    public CalendarItemView.MASK GetMaskStateOnCalendar(DateTime now, int day, bool isReward, bool isBuild)
    {
        if (isReward)
        {
            if (day == now.Day)
                TouchAreaRewardActive(false);
            // Applies to all taken days of a refresh, not just today: when the count stands on a
            // milestone they get Changed, except during a build.
            return prevConsecutive == lastConsecutive || isBuild ? CalendarItemView.MASK.Check : CalendarItemView.MASK.Changed;
        }
        if (day != now.Day)
            return CalendarItemView.MASK.None;
        TouchAreaRewardActive(true);
        return CalendarItemView.MASK.Today;
    }

    public ConsecutionItemView.STATE GetConsecutiveState(int consecutive) =>
        Parameters.consecutiveCount() >= consecutive ? ConsecutionItemView.STATE.Checked : ConsecutionItemView.STATE.Normal;

    /// <summary>
    /// Expects to be called for the milestones in ascending order, as RefreshConsecutive does,
    /// since each call below the count overwrites both fields.
    /// </summary>
    public void CheckLastConsecutiveDay(int consecutive)
    {
        var count = Parameters.consecutiveCount();
        if (consecutive < count)
            lastConsecutive = prevConsecutive = consecutive;
        else if (consecutive == count)
            lastConsecutive = consecutive;
    }

    /// <summary>Back is the X button, so that it too waits while today's reward is on its way.</summary>
    public override void OnBack()
    {
        // A null buffer or a set backBtnLock makes the back key do nothing. Otherwise it passes
        // the same test as a click on X.
        if (paramBuffer is { backBtnLock: false } && OnClickOverride(btnX?.gameObject))
            base.OnBack();
    }

    /// <summary>
    /// OK and X act on today while its reward is open, and close only once it is taken. While the reward is on its way they do
    /// nothing: the lock greys out OK, but X would otherwise ask for today's reward a second time.
    /// </summary>
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        if (Popup.Focused != this)
            return true;
        if (IsTouchLocked)
            return false;
        // Asked before isReceive, so a change of day or month also holds back a popup whose reward
        // is taken. The month is not asked about once the day has answered true.
        if (Parameters.noticeDayChanged?.Invoke(this) == true || Parameters.noticeMonthChanged?.Invoke(this) == true)
            return false;
        if (isReceive)
            return true;
        // Raises the same event as a tap on today's cell, which leads through OnCell to
        // onClickedItemHandler. Without a selected cell the click has no effect.
        selectedCalendarItem?.DoEvent(CalendarItemView.EVENT.Receipt, selectedCalendarItem.SceneObject);
        return false;
    }

    protected override void OnClose()
    {
        // The routine reads Parameters at its end, so it must not run on past the close.
        fillGaugeTask?.Stop();
        fillGaugeTask = null;
        base.OnClose();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BusKeys.ScreenResolutionChecker.Add(OnScreenResized);
    }

    protected override void OnDisabled()
    {
        BusKeys.ScreenResolutionChecker.Remove(OnScreenResized);
        base.OnDisabled();
    }

    void OnScreenResized(Vector2 size)
    {
        if (paramBuffer is not Params)
            return;
        RefreshCalendar(false);
        ResetScrollPos();
    }

    void MakeCells()
    {
        for (var i = 0; i < Cells; i++)
        {
            var copy = SceneObject.Instantiate(calendarItem.SceneObject, itemRoot);
            // The name carries the cell's index, and OnCell parses it back; renaming the copies
            // would break the taps.
            copy.Name = i.ToString(CultureInfo.InvariantCulture);
            copy.SetActive(true);
            var cell = copy.GetComponent<CalendarItemView>()!;
            calendarItems.Add(cell);
            cell.BindEvent(CalendarItemView.EVENT.Receipt, (_, tapped) => OnCell(tapped as SceneObject));
        }
        // Hidden only after the copying, since the template shares the grid with its copies and
        // would otherwise take the first place.
        calendarItem.SetActive(false);
    }

    void OnCell(SceneObject? tapped)
    {
        // NumberStyles.None accepts digits only, so an object with any other name is ignored.
        if (tapped is null || !int.TryParse(tapped.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            return;
        var first = FirstDayOfWeek(Parameters.timeFunc());
        Parameters.onClickedItemHandler?.Invoke(this, index, index - first + 1);
    }

    // The month's weeks share the calendar's height, so that every day, today's too, is in sight when it opens at its top: the six
    // weeks of a long month stand whole at the game's own size. Only a calendar too short for a day that can still be tapped scrolls.
    const float ShortestDay = 40;

    void FitWeeks(int weeks)
    {
        if (itemRoot.GetComponent<GridLayout>() is not { } grid || weeks < 1)
            return;
        // The layout is brought up to date first, because the height read next depends on it.
        Layouter.Update(scrollRect.Transform);
        var room = scrollRect.Transform.Height;
        // The gaps come off before the division: a height of 320 for six weeks with gaps of 4
        // gives (320 - 20) / 6 = 50 for each. Without a height yet, the cell's full size is used.
        var height = room > 0 ? (room - (weeks - 1) * grid.Spacing) / weeks : CalendarItemView.CellHeight;
        grid.CellSize = grid.CellSize with { Y = MathF.Floor(Math.Clamp(height, ShortestDay, CalendarItemView.CellHeight)) };
        // The frame takes the cell's new size, as it is laid over the cell.
        today.Transform.Size = grid.CellSize;
    }

    void PlaceToday(CalendarItemView cell)
    {
        // The parent comes first, since the zero position and the place among the siblings are
        // relative to it; as last sibling the frame is drawn over the cell's content.
        today.Transform.SetParent(cell.Transform);
        today.Transform.LocalPosition = Vector3.Zero;
        today.Transform.SetAsLastSibling();
        today.SetActive(true);
    }

    // The gauge grows to its target; the milestones that the count has reached then play their check, and the last one's end
    // hands the reward out.
    IEnumerator FillGauge()
    {
        while (true)
        {
            // A target below the present fill ends here at once, and the gauge drops to it without
            // a movement.
            if (gauge.FillAmount >= destFillAmount)
            {
                gauge.FillAmount = destFillAmount;
                // Several milestones may play together with the same callback; the flag lets the
                // first check that ends do the handing out and ignores the others.
                var handedOut = false;
                void Shared()
                {
                    if (handedOut)
                        return;
                    handedOut = true;
                    OnMilestoneChecked();
                }
                for (var i = 0; i < consecutionItems.Count; i++)
                {
                    var view = consecutionItems[i];
                    var p = Parameters.consecutiveFunc?.Invoke(view, i) ?? view.GetParam();
                    if (view.State != ConsecutionItemView.STATE.Normal || Parameters.consecutiveCount() < p.day)
                        continue;
                    view.PlayCheckEffect(Shared);
                }
                fillGaugeTask = null;
                yield break;
            }
            gauge.FillAmount += fillSpeed * Clock.UnscaledDeltaTime;
            yield return null;
        }
    }

    void OnMilestoneChecked()
    {
        // Sets the reached milestones to Checked before the reward is handed out. The gauge
        // routine that this starts again then finds none of them Normal, which ends the cycle.
        RefreshConsecutive(false, false);
        Parameters.onAutoReceive?.Invoke(this);
    }
}
