/*
 * Runs the attendance boards from opening to the final callback, with one shared instance for each
 * run. Start picks the board, fetching the event's state first in event mode, and
 * OpenEventAttendancePopup loads the icons and shows it. A touched slot goes through OnClickItem
 * to TakeReward, which claims the day, shows the grants and ends in TakeRewardStep2. When a board
 * closes, OnClosed moves the shared OpenIndex on and starts the next of the player's boards, or
 * finishes through Complete. Player boards, their statuses and their day counts are matched by
 * that same index.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The attendance boards of up to 30 days: the player's welcome, welcome-back or event boards one after another, or one event board
/// by its code. A claimable day is claimed when touched; a later day shows what it holds; the board refreshes when the day turns.
/// </summary>
public sealed class EventAttendanceAssist
{
    public delegate void CompleteCallback(bool isOk);

    const string ConsecutiveTag = "attendanceConsecutiveReward";

    /// <summary>
    /// Held across all boards of a run and taken away by Complete, so it is called at most once.
    /// </summary>
    CompleteCallback? completeCallback;
    EventAttendancePopup? popup;
    /// <summary>
    /// The board being run, set by Start before the popup opens. Claims and the help notice do
    /// nothing while it is null.
    /// </summary>
    AttendanceManagementControl.Data? managementData;
    bool isEvent;

    public static EventAttendanceAssist? Instance { get; private set; }

    public EventAttendancePopup? Popup => popup;

    /// <summary>The my-lobby button's way in: the player's own boards, from the first.</summary>
    public static void Open(Action? callback)
    {
        // OnClosed leaves the index past the last board after a full run, so it must go back to 0
        // for the boards to be shown again.
        AttendanceManagementControl.OpenIndex = 0;
        // The result is dropped, so the callback runs after a failed opening as well as after a
        // finished run.
        Open(0, false, callback is null ? null : _ => callback());
    }

    /// <summary>
    /// A running instance is reused and Start overwrites its callback, so only the latest caller
    /// hears the end.
    /// </summary>
    public static void Open(int code, bool isEvent, CompleteCallback? callback) =>
        (Instance ??= new EventAttendanceAssist()).Start(code, isEvent, callback);

    /// <summary>
    /// Only lets go of the instance; an open popup stays open and the callback is not called.
    /// </summary>
    public static void Close() => Instance = null;

    /// <summary>
    /// Built anew at each read from the current user type, so callers that need a steady list keep
    /// it in a local.
    /// </summary>
    static List<AttendanceManagementControl.Data> PlayerBoards => [.. AttendanceManagementControl.GetAttendanceList(UserControl.UserType)];

    /// <summary>
    /// The loading indicator goes on here. Each failing path takes it off and reports false; the
    /// successful ones leave that to OpenEventAttendancePopup.
    /// </summary>
    void Start(int code, bool eventMode, CompleteCallback? callback)
    {
        LoadingIndicator.Active();
        (isEvent, managementData, completeCallback) = (eventMode, null, callback);
        if (isEvent)
        {
            managementData = AttendanceManagementControl.Find(code);
            if (managementData is null)
            {
                LoadingIndicator.Complete();
                Complete(false);
                return;
            }
            // The popup waits for an OK answer because GetParams reads the event's claimed days,
            // day count and end time from EventAttendanceControl.
            AttendanceSystemControl.GetEventAttendanceInfo(result =>
            {
                if (result == ResponseCode.OK)
                {
                    OpenEventAttendancePopup(code);
                    return;
                }
                LoadingIndicator.Complete();
                Complete(false);
            }, (int)managementData.Type, managementData.AttendanceGroup, true);
            return;
        }
        var boards = PlayerBoards;
        var index = AttendanceManagementControl.OpenIndex;
        // A board needs a status at the same index, since its end time and claimed days come from
        // there. With two boards and one status, index 1 ends the run with false.
        if (index < 0 || index >= boards.Count || index >= EventAttendanceControl.NewAndComebackStatusList.Count)
        {
            LoadingIndicator.Complete();
            Complete(false);
            return;
        }
        managementData = boards[index];
        OpenEventAttendancePopup(code);
    }

    void OpenEventAttendancePopup(int code)
    {
        var type = isEvent ? (int)AttendanceType.NONE : UserControl.UserType;
        // Icons of all boards of this type are loaded, not just those of the board about to open.
        // Days without an icon, or whose icon has no path, are left out.
        var icons = AttendanceManagementControl.GetAttendanceList(type)
            .SelectMany(board => EventAttendanceControl.Find(board) ?? [])
            .Select(row => row.HeaderIcon is { } icon ? ExtraResourceControl.Find(icon)?.DownloadPath : null).Where(path => path is not null);
        // Taken before the textures load, so the popup shows the state as it was when loading
        // began.
        var parameters = GetParams(code);
        AssetControl.PreloadTexture(icons, () =>
        {
            LoadingIndicator.Complete();
            popup = ViewControl.OpenPopup<EventAttendancePopup>(parameters, (closed, _) => OnClosed(closed as EventAttendancePopup),
                loaded =>
                {
                    if (loaded is not EventAttendancePopup board)
                        return;
                    board.BindEvent(EventAttendancePopup.EVENT.Get, (_, go) => OnClickItem(go as SceneObject));
                    board.BindEvent(EventAttendancePopup.EVENT.Help, OnHelp);
                }) as EventAttendancePopup;
        });
    }

    /// <summary>
    /// The code matters only in event mode; a player's board is found by OpenIndex. Either way the
    /// result can be null, which GetParams turns into empty texts and no days.
    /// </summary>
    AttendanceManagementControl.Data? Board(int code) =>
        isEvent ? AttendanceManagementControl.Find(code) : PlayerBoards.ElementAtOrDefault(AttendanceManagementControl.OpenIndex);

    /// <summary>
    /// Null when the index has no status; readers then fall back to an empty board state or ignore
    /// the touch.
    /// </summary>
    NewAndComebackStatus? Status => EventAttendanceControl.NewAndComebackStatusList.ElementAtOrDefault(AttendanceManagementControl.OpenIndex);

    public EventAttendancePopup.Params GetParams(int code)
    {
        var board = Board(code);
        var rows = EventAttendanceControl.Find(board) ?? [];
        var title = board is null ? "" : LocaleControl.GetString(board.AttendanceTitleLocale);
        // The popup's consecutiveCount is a zero-based day index, so a status count of 3 becomes 2
        // and a missing status becomes -1. TodayEventCount is already such an index and is passed
        // as it is.
        var p = new EventAttendancePopup.Params
        {
            title = title,
            messageList = [title, board is null ? "" : LocaleControl.GetString(board.AttendanceDescriptLocale)],
            bottomText = LocaleControl.GetString(LocaleCodes.NEW_AND_COMEBACK_ATTENDANCE_REWARD_TEXT),
            timeFunc = () => TimeControl.CurrentTime,
            endTime = isEvent ? EventAttendanceControl.EventEndTime : (Status?.endAt ?? 0).MsToDateTime(),
            isTodayLogin = EventAttendanceControl.IsChangeDay,
            changeDay = ChangeDay,
            count = rows.Count,
            consecutiveCount = isEvent ? EventAttendanceControl.TodayEventCount : (Status?.consecutiveCount ?? 0) - 1,
            recycle = false,
        };
        // Rows are added in order, so the position of a day in itemParam is also its slot number
        // and the index later sent back by a touch.
        for (var i = 0; i < rows.Count; i++)
            p.itemParam.Add(GetEventAttendanceItemData(rows[i], i, isEvent));
        return p;
    }

    public EventAttendancePopup.EventAttendanceItem.Params GetEventAttendanceItemData(EventAttendanceControl.Data row, int index, bool eventMode)
    {
        // A list shorter than the board is allowed: days beyond its end count as not claimed.
        var taken = eventMode ? EventAttendanceControl.IsEventRewardList : Status?.GetTakeRewardArray() ?? [];
        var today = eventMode ? EventAttendanceControl.TodayEventCount
            : EventAttendanceControl.TodayNewAndComebackCount.ElementAtOrDefault(AttendanceManagementControl.OpenIndex);
        // Availability covers every day up to today, so a today of 4 opens indexes 0 to 4. A
        // claimed day keeps isAvailable true, and the slot lets isReward win. A gift box day gets
        // no amount text.
        return new EventAttendancePopup.EventAttendanceItem.Params
        {
            rewardText = row.HeaderIconType != IconType.GIFT_BOX && row.RewardQuantityShow1 ? (row.RewardQuantity1 ?? 0).ToCommaSeparatedStringI() : "",
            timeText = LocaleControl.Format(LocaleCodes.NEW_AND_COMEBACK_ATTENDANCE_REWARD_DAY, row.Days),
            headerIconPath = row.HeaderIcon is { } icon ? ExtraResourceControl.Find(icon)?.DownloadPath : null,
            isReward = index < taken.Length && taken[index],
            isAvailable = today >= index,
        };
    }

    // An event's board is claimed as an event's also when it is shown among the player's boards, as it is to an ordinary player.
    string ClaimTag => isEvent || managementData?.Type == AttendanceType.NONE ? "newAndComebackAttendance-event"
        : UserControl.UserType == (int)AttendanceType.NEWBIE ? "newAndComebackAttendance-new" : "newAndComebackAttendance-comeback";

    /// <summary>
    /// The touched slot is known by its node name, which the popup sets to the slot index.
    /// NumberStyles.None accepts digits only, so a name with a sign or a space is ignored like one
    /// that is no number.
    /// </summary>
    public void OnClickItem(SceneObject? go)
    {
        if (popup is not { } shown || go is null || !int.TryParse(go.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            return;
        var board = isEvent ? AttendanceManagementControl.GetAttendanceList((int)AttendanceType.NONE)
                .FirstOrDefault(row => row.Code == AttendanceManagementControl.OpenIndex)
            : PlayerBoards.ElementAtOrDefault(AttendanceManagementControl.OpenIndex);
        var rows = EventAttendanceControl.Find(board);
        int last;
        if (isEvent)
        {
            // A day already claimed is ignored, and an index past the end of the list counts as
            // unclaimed.
            if (index < EventAttendanceControl.IsEventRewardList.Length && EventAttendanceControl.IsEventRewardList[index])
                return;
            last = EventAttendanceControl.TodayEventCount;
        }
        else
        {
            if (Status is not { } status || status.GetTakeRewardArray().ElementAtOrDefault(index))
                return;
            // The count starts at 1 and slots at 0: a count of 3 makes slots 0 to 2 claimable.
            last = status.consecutiveCount - 1;
        }
        // Earlier unclaimed days pass as well as today's, so a missed day can still be sent to the
        // server, whose answer decides.
        if (index <= last)
        {
            TakeReward(shown, index);
            return;
        }
        // Null means that no day rows can be found for the board, unlike an empty list. The player
        // is told that the time is over, and the board closes along with that message.
        if (rows is null)
        {
            shown.Hide();
            ViewControl.OpenLocalePopup(PopupCodes.SPECIAL_ATTENDANCE_TIMEEND, _ => shown.Close());
            return;
        }
        if (index >= rows.Count)
            return;
        // A later day of one reward has no contents to show.
        if (rows[index].Item.Count <= 1)
            return;
        // The board is hidden, not closed, so OnClosed does not move on to the next board; Show
        // brings it back when the contents popup closes.
        shown.Hide();
        OpenAttendanceRewardPopup(rows[index], shown.Show);
    }

    /// <summary>
    /// Lists what a later day holds without claiming anything. The first item is not part of
    /// plusCount, so a day of three items passes 2.
    /// </summary>
    static void OpenAttendanceRewardPopup(EventAttendanceControl.Data row, Action onClose) =>
        ViewControl.OpenPopup<AttendanceRewardPopup>(new AttendanceRewardPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_BTN_OK),
            message = LocaleControl.GetString(LocaleCodes.ATTENDANCE_ADDON_POP_REPLENISH_NOITEM),
            type = IconType.NORMAL,
            itemCount = row.Item.Count,
            plusCount = row.Item.Count - 1,
            calendarFunc = (view, i) =>
            {
                var p = view.GetParam();
                var reward = row.Item[i];
                (p.isReward, p.state, p.mask, p.scale) = (false, CalendarItemView.STATE.Reward, CalendarItemView.MASK.None, Vector3.One);
                (p.iconType, p.iconDownloadPath) = (reward.IconType ?? 0, reward.EventIconPath);
                // A quantity whose show flag is off, or has no flag, is passed as -1; a shown one
                // with no value is passed as 0.
                p.iconQuantity = i < row.IsRewardItemQuantityShow.Length && row.IsRewardItemQuantityShow[i] ? reward.Quantity ?? 0 : -1;
                return p;
            },
        }, (_, _) => onClose());

    /// <summary>
    /// Sends a one-based day, so slot 0 claims day 1. On success the order is grants, card book,
    /// reward popup, completion notice and then TakeRewardStep2, each started by the end of the one
    /// before.
    /// </summary>
    public void TakeReward(EventAttendancePopup shown, int index)
    {
        if (managementData is not { } board)
            return;
        // Read before the request, so the grants are looked up under the tag that was sent even if
        // the user type changes meanwhile.
        var tag = ClaimTag;
        LoadingIndicator.Active();
        AttendanceSystemControl.NewAndComebackAttendance((code, grants) =>
        {
            switch (code)
            {
                case ResponseCode.EVENT_ATTENDANCE_TIME_END:
                    LoadingIndicator.Complete();
                    shown.Hide();
                    ViewControl.OpenLocalePopup(PopupCodes.SPECIAL_ATTENDANCE_TIMEEND, _ =>
                    {
                        // Complete takes the callback away first, so a Complete reached later
                        // through OnClosed does not report a second time.
                        Complete(true);
                        shown.Close();
                    });
                    return;
                case ResponseCode.ATTENDANCE_HAD_REWARD:
                    LoadingIndicator.Complete();
                    shown.Hide();
                    AttendanceAssist.Notice(LocaleCodes.ATTENDANCE_POP_MSG_ALREADY_TAKEN, LocaleCodes.ATTENDANCE_POP_MSG_BTN_CLOSE, () =>
                    {
                        // The run is reported as finished while the board comes back on show;
                        // closing it later has no callback left to call.
                        Complete(true);
                        shown.Show();
                    });
                    return;
                case ResponseCode.OK:
                    break;
                // The board stays on show and unlocked after any other code, so the day can be
                // touched again.
                default:
                    LoadingIndicator.Complete();
                    AttendanceAssist.OpenExceptionPopup();
                    return;
            }
            // Locked before the grants are handed over, so no second claim can start from the
            // board while they are registered and shown.
            shown.TouchLock(true);
            var list = grants ?? [];
            // Cleared first so that grants of an earlier claim do not mix with these.
            ProvideControl.Clear();
            ProvideControl.AddRewards(list, tag);
            ProvideControl.AddRewards(list, ConsecutiveTag);
            TrackingBusinessControl.SendProvideList(list, "event_attendance");
            // The reward popup opens only after the card book has taken in the grants.
            CardBookControl.RegistWithProvideList(list, _ =>
            {
                LoadingIndicator.Complete();
                shown.Hide();
                ProvideControl.Open(new ProvideControl.Param
                {
                    icon = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_ICON),
                    title = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_TITLE),
                    message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
                    btnOkText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_BTN_OK),
                }, _ => AttendanceAssist.Notice(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE, LocaleCodes.ATTENDANCE_POP_BTN_OK,
                    () => TakeRewardStep2(shown, index)), tag);
            }, null);
        }, (int)board.Type, board.AttendanceGroup, index + 1, tag);
    }

    /// <summary>After a claim: the state fetched again and the day shown as claimed; the board takes no touch again until it closes.</summary>
    public void TakeRewardStep2(EventAttendancePopup shown, int index)
    {
        LoadingIndicator.Active();
        AttendanceSystemControl.GetNewAndComebackAttendanceInfo(code =>
        {
            if (code != ResponseCode.OK)
            {
                LoadingIndicator.Complete();
                AttendanceAssist.OpenExceptionPopup();
                return;
            }
            shown.Show();
            // SetComplete also takes the loading indicator off, which is why only the failing path
            // above does so itself.
            shown.SetComplete(index);
            BusKeys.EventAttendanceNewMarkRefresh.Notify();
        });
    }

    /// <summary>
    /// The popup's countdown calls this when the day turns. Both modes end in the same Done, which
    /// opens the new day's slot on success and leaves the slots as they were on failure.
    /// </summary>
    public void ChangeDay(EventAttendancePopup shown)
    {
        LoadingIndicator.Active();
        void Done(int code)
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
                return;
            // The board on show is the one whose count moved, in either mode.
            shown.SetChangeDay(isEvent ? EventAttendanceControl.TodayEventCount
                : EventAttendanceControl.TodayNewAndComebackCount.ElementAtOrDefault(AttendanceManagementControl.OpenIndex));
            BusKeys.EventAttendanceNewMarkRefresh.Notify();
        }
        if (isEvent && managementData is { } board)
            AttendanceSystemControl.GetEventAttendanceInfo(Done, (int)board.Type, board.AttendanceGroup, true);
        else
            AttendanceSystemControl.GetNewAndComebackAttendanceInfo(Done);
    }

    /// <summary>
    /// Uses the texts of the board kept by Start, and hides the popup so that the notice stands
    /// alone until it closes.
    /// </summary>
    public void OnHelp()
    {
        if (popup is not { } shown || managementData is not { } board)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        shown.Hide();
        ViewControl.OpenNoticePopup(new Popup.Params
        {
            title = LocaleControl.GetString(board.AttendanceTitleLocale),
            message = LocaleControl.GetString(board.DescriptionLocale),
            btnOkText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_BTN_OK),
            backBtnIsOk = true,
        }, _ => shown.Show());
    }

    void OnClosed(EventAttendancePopup? closed)
    {
        closed?.RemoveEvent(EventAttendancePopup.EVENT.Get);
        closed?.RemoveEvent(EventAttendancePopup.EVENT.Help);
        // Cleared before the next board starts, so touches and help calls are ignored until the
        // new popup is there.
        popup = null;
        if (isEvent)
        {
            Complete(true);
            return;
        }
        // With two boards, closing the first makes the index 1 and starts the second; closing that
        // makes it 2 and completes. The same callback is handed on, so the caller hears once,
        // after the last board or a failed start.
        AttendanceManagementControl.OpenIndex++;
        if (AttendanceManagementControl.OpenIndex >= PlayerBoards.Count)
            Complete(true);
        else
            Start(0, false, completeCallback);
    }

    public void Complete(bool isOk)
    {
        // The callback and the instance are let go before the call, so a callback that opens a new
        // run does not have it undone here.
        var done = completeCallback;
        completeCallback = null;
        Instance = null;
        done?.Invoke(isOk);
    }
}
