/*
 * Draws an attendance board and keeps it current while it is open. The layout builds 30 slots
 * once, each with three stacked looks, and OnBuild fills as many as the board has days and hides
 * the rest. Touches and help go out as events, and the owner answers a claim with SetComplete.
 * Countdown runs each frame, writes the time left and asks the owner for a refresh when the day
 * turns, which comes back through SetChangeDay.
 */
using System.Collections;
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// An attendance board of up to 30 days: one slot a day, not yet claimable, claimable or claimed, with the board's text and the time
/// it has left. A touched slot and the help button are heard by the flow; a day change while it is open refreshes the slots.
/// </summary>
public sealed class EventAttendancePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Attendance_event";
    public const int Days = 30;
    // A week to a row, as a calendar reads, with slots large enough that a week's board fills the panel's width.
    const int Columns = 7;
    const float SlotWidth = 124, SlotHeight = 156, RewardSize = 64;

    public enum EVENT { Get, Help }

    /// <summary>
    /// One of the three looks of a slot, holding the nodes that SetItem writes to; its Params are
    /// the day's data, shared by all three looks.
    /// </summary>
    public sealed class EventAttendanceItem
    {
        public SceneObject obj = null!;
        public Image background = null!;
        public Label timeText = null!;
        public RawImage rewardImage = null!;
        public Label rewardText = null!;

        public sealed class Params
        {
            public WWWFile.DownloadPath? headerIconPath;
            public string? rewardText, timeText;
            public bool isReward, isAvailable;
        }
    }

    public sealed class Slot
    {
        public Button Obj = null!;
        /// <summary>
        /// The position is the state: 0 not yet claimable, 1 claimable, 2 claimed.
        /// </summary>
        public EventAttendanceItem[] Item = [new(), new(), new()];

        public void SetItem(EventAttendanceItem.Params p, int index)
        {
            // Only a claimed day refuses touches. A later day stays touchable so that the owner
            // can show what it holds.
            Obj.Interactable = !p.isReward;
            // All three looks get the same content, so SetChangeDay and SetComplete only have to
            // switch which is visible.
            foreach (var layout in Item)
            {
                layout.timeText.Text = p.timeText;
                URLsControl.SetCdnTexture(layout.rewardImage, p.headerIconPath, autoSize: false);
                layout.rewardText.Text = p.rewardText;
            }
            // The three conditions exclude each other, so just one look is on. A day both
            // available and claimed shows look 2.
            Item[0].obj.SetActive(!p.isReward && !p.isAvailable);
            Item[1].obj.SetActive(p.isAvailable && !p.isReward);
            Item[2].obj.SetActive(p.isReward);
        }
    }

    public new sealed class Params : Popup.Params
    {
        public string? bottomText;
        public Func<DateTime> timeFunc = () => TimeControl.CurrentTime;
        public DateTime endTime;
        public Func<bool>? isTodayLogin;
        public Action<EventAttendancePopup>? changeDay;
        /// <summary>
        /// consecutiveCount is the zero-based index of today's slot and sets the scroll position;
        /// count is the number of days on the board.
        /// </summary>
        public int consecutiveCount, count;
        public List<EventAttendanceItem.Params> itemParam = [];
    }

    Label messageTitle = null!, messageContent = null!, bottomText = null!, remainingTime = null!;
    ScrollView scrollbar = null!;
    readonly List<Slot> slots = [];
    SceneObject attendanceTouchLock = null!;
    List<EventAttendanceItem.Params> itemParam = [];
    Routine? countdown;

    Params? Parameters => paramBuffer as Params;

    public IReadOnlyList<Slot> Slots => slots;
    public bool IsTouchLocked => attendanceTouchLock.ActiveSelf;
    public string? RemainingTime => remainingTime.Text;

    [Template(Folder + TemplatePath)]
    static Node Layout(EventAttendancePopup popup) => Dialog.Large(popup,
        Row(Column(Heading().Into(out popup.messageTitle), Caption().Tint(Palette.Muted).Wrapped(2).Into(out popup.messageContent))
                .Gap(4).Grow().Align(Alignment.Start),
            Row(Icon("clock", 18).Tint(Palette.Muted), Strong().Tint(Palette.Lime).Into(out popup.remainingTime)).Gap(8),
            IconButton("help").OnClickObject(_ => popup.OnHelp()).Named("Help"))
            .Gap(16),
        Scrolling(Grid(Columns, SlotWidth, SlotHeight, Repeat(Days, index => SlotPiece(popup, index))).Gap(12).Pad(4).Justify(Alignment.Center))
            .Grow().AlignSelf(Alignment.Stretch).Into(out popup.scrollbar),
        Caption().Tint(Palette.Muted).Centred().Into(out popup.bottomText),
        TouchBlocker().Hidden().Into(out popup.attendanceTouchLock));

    static Node SlotPiece(EventAttendancePopup popup, int index)
    {
        // Slots are added in building order, so the place in the list, the node name and the day
        // index are the same number. OnClickItem's listener reads the index back from that name.
        var slot = new Slot();
        popup.slots.Add(slot);
        return Box(Layout(slot.Item[0], Palette.Well, Palette.Edge, 0), Layout(slot.Item[1], Palette.Lime.WithAlpha(0.2f), Palette.Lime, 1),
                Layout(slot.Item[2], Palette.Raised, Palette.Edge, 2))
            .Named(index.ToString(CultureInfo.InvariantCulture)).Size(SlotWidth, SlotHeight).AsButton().OnClickObject(popup.OnClickItem)
            .Into(out slot.Obj);
    }

    static Node Layout(EventAttendanceItem item, Color fill, Color edge, int state) => Box(
            new Node("Background").Fill().Background(fill, 12).Edge(edge, state == 1 ? 2 : 1).Into(out item.background),
            Column(Caption().Centred().Tint(state == 1 ? Palette.Lime : Palette.Muted).Into(out item.timeText),
                    Photo(RewardSize, RewardSize).Fit(PictureFit.Contain).Alpha(state == 2 ? 0.5f : 1).Into(out item.rewardImage),
                    Caption().Centred().Tint(Palette.Gold).Into(out item.rewardText))
                .Gap(6).Pad(4, 10).Fill(),
            // A claimed day's stamp lies on its faded reward, as on the calendar, and leaves the day's caption readable.
            state == 2 ? Box(Icon("check", 18).Tint(Palette.Night)).Named("Stamp").Size(30).Background(Palette.Lime, Metrics.Round)
                    .Glow(Palette.Lime.WithAlpha(0.4f), 10).At(Anchor.Center, 0, 2)
                : null)
        .Named($"Layout{state}").Fill().Into(out item.obj).Hidden(state != 0);

    protected override void OnBuild()
    {
        base.OnBuild();
        if (Parameters is not { } p)
            return;
        // A board built again starts unlocked, whatever an earlier claim left behind.
        TouchLock(false);
        // The first message is the heading, with the title in its place when the list is empty or
        // null; the second is the text below, or blank.
        messageTitle.Text = p.messageList is { Length: > 0 } list ? list[0] : p.title;
        messageContent.Text = p.messageList is { Length: > 1 } more ? more[1] : "";
        bottomText.Text = p.bottomText;
        itemParam = p.itemParam;
        for (var i = 0; i < slots.Count; i++)
        {
            // Both limits count, so a count larger than the list cannot read past its end. A board
            // of 7 days shows slots 0 to 6 and hides 7 to 29.
            var shown = i < p.count && i < itemParam.Count;
            slots[i].Obj.SceneObject.SetActive(shown);
            if (shown)
                slots[i].SetItem(itemParam[i], i);
        }
        // Position 1 is the top and 0 the bottom: index 9 still gives the top, 10 gives 0.7, 19
        // gives 0.16 and 28 the bottom.
        SetScrollValue(p.consecutiveCount);
        // Stopped before a new one is added, so building the popup again does not leave two
        // countdowns writing the same label.
        countdown?.Stop();
        countdown = CoroutineTaskManager.AddTask(Countdown(p));
    }

    /// <summary>Scrolls so that the claimable day shows: the top rows first, the last rows late in the board.</summary>
    public void SetScrollValue(int value) => scrollbar.VerticalNormalizedPosition = value switch
    {
        <= 9 => 1,
        <= 18 => 0.7f,
        <= 27 => 0.16f,
        _ => 0,
    };

    IEnumerator Countdown(Params p)
    {
        while (IsOpened)
        {
            var now = p.timeFunc();
            // No refresh is asked for when today's index at opening already lay past the last day,
            // as no slot is left to open.
            if (p.isTodayLogin?.Invoke() == true && p.consecutiveCount < itemParam.Count)
            {
                p.changeDay?.Invoke(this);
                // The day's fetch moves the next day's instant at once; until then the day is not noticed twice.
                while (IsOpened && p.isTodayLogin?.Invoke() == true)
                    yield return null;
            }
            // Held at zero once the end has passed, so the label never shows a negative time.
            UpdateRemainingTime(now < p.endTime ? p.endTime - now : TimeSpan.Zero);
            // The loop ends only when the time is up and no day change is waiting to be handled.
            if (now >= p.endTime && p.isTodayLogin?.Invoke() != true)
                yield break;
            yield return null;
        }
    }

    /// <summary>
    /// Each part has at least two digits: 1 day, 2 hours, 3 minutes and 4 seconds read 01:02:03:04.
    /// </summary>
    public void UpdateRemainingTime(TimeSpan left) => remainingTime.Text =
        string.Create(CultureInfo.InvariantCulture, $"{left.Days:D2}:{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");

    public void SetEndTime() => UpdateRemainingTime(TimeSpan.Zero);

    public void SetChangeDay(int index)
    {
        // Done before the index check, so an index outside the board cannot leave the indicator
        // on. The test avoids a second Complete when the owner has already taken it off.
        if (LoadingIndicator.IsActive)
            LoadingIndicator.Complete();
        if (index < 0 || index >= itemParam.Count || index >= slots.Count)
            return;
        var slot = slots[index];
        slot.Item[0].obj.SetActive(true);
        slot.Item[1].obj.SetActive(true);
        slot.Item[2].obj.SetActive(false);
        slot.Obj.Interactable = true;
    }

    /// <summary>
    /// Marks the slot as claimed by switching looks only, since SetItem has already filled all
    /// three. An index outside the slots changes nothing but the loading indicator.
    /// </summary>
    public void SetComplete(int index)
    {
        if (LoadingIndicator.IsActive)
            LoadingIndicator.Complete();
        if (index < 0 || index >= slots.Count)
            return;
        var slot = slots[index];
        slot.Item[0].obj.SetActive(false);
        slot.Item[1].obj.SetActive(false);
        slot.Item[2].obj.SetActive(true);
        slot.Obj.Interactable = false;
    }

    /// <summary>
    /// The blocker covers the board and the OK button is switched off with it, so both have to be
    /// released together.
    /// </summary>
    public void TouchLock(bool locked)
    {
        attendanceTouchLock.SetActive(locked);
        btnOk?.Button?.Interactable = !locked;
    }

    /// <summary>
    /// Passes the slot's own object on, as its name is what tells the listener which day was
    /// touched.
    /// </summary>
    public void OnClickItem(SceneObject go) => DoEvent(EVENT.Get, go);

    public void OnHelp() => DoEvent(EVENT.Help);

    protected override void OnClose()
    {
        base.OnClose();
        // Stopped here so that the loop does not go on writing to a closed popup or asking for day
        // changes.
        countdown?.Stop();
        countdown = null;
    }
}
