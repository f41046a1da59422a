/*
 * Runs the monthly check-in from opening to reward. Start compares the clock with the last
 * opening, fetches the month on a new day and then either opens the calendar or reports straight
 * to the caller through Complete. A click on a day goes through OnClickedItem to TakeReward, which
 * stores the grants in ProvideControl under tags, shows the daily reward, fetches the state again
 * and has the popup play its receive step. OnAutoReceive later picks up the milestone grant by its
 * tag. Each step continues in the callback of the one before, so hiding, locking and loading must
 * be undone along every branch.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The monthly check-in: whether the calendar is due, the month's state, the calendar itself, today's check-in with its rewards and
/// the milestone rewards of days in a row. The caller hears once per opening whether the day's state was fetched anew.
/// </summary>
public sealed class AttendanceAssist
{
    public const string RewardTag = "attendanceReward";
    public const string ConsecutiveRewardTag = "attendanceConsecutiveReward";
    public const string DuplicateLiveThemeTag = "duplicateLiveThemeReward";
    /// <summary>
    /// Rewards are drawn at 0.6 in the calendar's cells and at full size in the reward popup.
    /// </summary>
    static readonly Vector3 cellScale = new(0.6f, 0.6f, 1), itemScale = Vector3.One;

    Action<bool>? completeCallback;

    public static AttendanceAssist? Instance { get; private set; }

    /// <summary>
    /// Reuses the instance if there is one; a further Open replaces the callback of the one before.
    /// </summary>
    public static void Open(bool forceUpdate, Action<bool>? callback) => (Instance ??= new AttendanceAssist()).Start(forceUpdate, callback);

    /// <summary>
    /// Drops only the shared reference. Callbacks still under way hold their own instance and run
    /// on.
    /// </summary>
    public static void Close() => Instance = null;

    /// <summary>
    /// The field is emptied before the call, so a second Complete does nothing, and a callback that
    /// opens the check-in again does not lose its new registration.
    /// </summary>
    public void Complete(bool isChanged)
    {
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke(isChanged);
    }

    /// <summary>
    /// A new day fetches the month and shows the calendar only if today's reward is still open. On
    /// the same day nothing is fetched: forceUpdate opens the calendar, otherwise the caller hears
    /// false at once.
    /// </summary>
    public void Start(bool forceUpdate, Action<bool>? callback)
    {
        completeCallback = callback;
        var now = TimeControl.CurrentTime;
        var last = AttendanceSystemControl.LastOpenTime;
        // The year is compared too, because day 40 of one year and day 40 of the next share the
        // same DayOfYear.
        var newDay = now.Year != last.Year || now.DayOfYear != last.DayOfYear;
        AttendanceSystemControl.LastOpenTime = now;
        if (newDay)
            FetchMonth(() =>
            {
                if (!AttendanceSystemControl.IsTakeReward)
                    OpenAttendancePopup(true);
                else
                    Complete(true);
            });
        else if (forceUpdate)
            OpenAttendancePopup(false);
        else
            Complete(false);
    }

    /// <summary>Korean writes "M월 d일"; every other language the short English month and the day.</summary>
    public static string BirthDayTxtFormat(DateTime date) =>
        date.ToString(LocaleControl.LanguageCode == Language.koKR ? "M월 d일" : "MMM d", CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives an empty string when the row for that day of the month has no birthday name.
    /// </summary>
    public static string BirthDayMessage(DateTime date) =>
        AttendanceControl.Find(date.Day) is { birthdayName: { Length: > 0 } names }
            ? $"{BirthDayTxtFormat(date)} {names} {LocaleControl.GetString(LocaleCodes.ATTENDANCE_BIRTHDAY_MESSAGE)}"
            : "";

    public void OnClickedItem(AttendancePopup popup, int index, int day)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The day check comes first and returns false when the month has changed, which leaves
        // that case to the month check. So one click brings up one notice at most.
        if (NoticeDayChanged(popup) || NoticeMonthChanged(popup))
            return;
        var today = TimeControl.CurrentTime.Day;
        if (AttendanceSystemControl.Find(day) is not { Data: { } row } item)
            return;
        var kind = row.HeaderIconType;
        var opensContents = kind is IconType.GIFT_BOX or IconType.BIRTH_DAY;
        // Today's cell takes the reward, and a gift box or birthday shows its contents first and
        // takes it when that popup closes. On other days those two kinds can only be looked at,
        // after which the calendar returns; a plain cell does nothing.
        if (day == today)
        {
            popup.Hide();
            if (opensContents)
                OpenAttendanceRewardPopup(item, () => TakeReward(popup, index));
            else
                TakeReward(popup, index);
        }
        else if (opensContents)
        {
            popup.Hide();
            OpenAttendanceRewardPopup(item, popup.Show);
        }
    }

    /// <summary>
    /// Returns true when a notice was opened, and the caller must then stop. It compares the clock
    /// with LastOpenTime, so that time has to be moved on in the notice's callback or the same
    /// notice would come up at the next check.
    /// </summary>
    public bool NoticeDayChanged(AttendancePopup popup)
    {
        var (now, last) = (TimeControl.CurrentTime, AttendanceSystemControl.LastOpenTime);
        if (now.Month != last.Month || now.Year != last.Year)
        {
            popup.ResetScrollPos();
            return false;
        }
        if (now.Day == last.Day)
            return false;
        popup.Hide();
        Notice(LocaleCodes.ATTENDANCE_POP_MSG_END_TODAY, LocaleCodes.ATTENDANCE_POP_MSG_BTN_OK, () =>
        {
            AttendanceSystemControl.LastOpenTime = TimeControl.CurrentTime;
            // The month is still the same, so its rows are reused without a fetch.
            popup.Refresh(now.Month, AttendanceSystemControl.GetMonthText(now.Month), BirthDayMessage(now), false);
            popup.Show();
        });
        return true;
    }

    /// <summary>
    /// Like the day check, but the calendar's rows belong to the old month, so FetchMonth has to
    /// succeed before the popup is refreshed and shown again.
    /// </summary>
    public bool NoticeMonthChanged(AttendancePopup popup)
    {
        var (now, last) = (TimeControl.CurrentTime, AttendanceSystemControl.LastOpenTime);
        if (now.Month == last.Month)
            return false;
        popup.Hide();
        Notice(LocaleCodes.ATTENDANCE_POP_MSG_END_EVENT, LocaleCodes.ATTENDANCE_POP_MSG_BTN_OK, () => FetchMonth(() =>
        {
            // The clock is read anew, since the notice may have stayed open and the fetch takes
            // time as well.
            var time = TimeControl.CurrentTime;
            AttendanceSystemControl.LastOpenTime = time;
            popup.Refresh(time.Month, AttendanceSystemControl.GetMonthText(time.Month), BirthDayMessage(time), true);
            popup.Show();
        }));
        return true;
    }

    /// <summary>A milestone got its check: its reward was granted with the check-in, and is shown now.</summary>
    public void OnAutoReceive(AttendancePopup popup)
    {
        // Reads the grant that TakeReward stored under this tag. Without a milestone there is
        // nothing to show, so the touch lock set there is released here.
        if (ProvideControl.FindProvide(ConsecutiveRewardTag) is not { } milestone)
        {
            popup.TouchLock(false);
            return;
        }
        popup.Hide();
        LoadingIndicator.Active();
        List<ProvideControl.Data> list = [milestone.Data];
        TrackingBusinessControl.SendProvideList(list, "attendance");
        // Whatever the card book answers, the rewards are shown and the calendar comes back unlocked.
        CardBookControl.RegistWithProvideList(list, _ =>
        {
            LoadingIndicator.Complete();
            // Lock and visibility are restored in the last callback, after both the reward display
            // and the notice have closed. Leaving out either call would strand the player with a
            // hidden or locked calendar.
            ProvideControl.Open(RewardTexts(),
                _ => Notice(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE, LocaleCodes.ATTENDANCE_POP_BTN_OK, () =>
            {
                popup.TouchLock(false);
                popup.Show();
            }), ConsecutiveRewardTag);
        }, null);
    }

    /// <summary>
    /// The continuation runs only if the player's check-ins arrive; on a failure FetchInfo opens
    /// the error notice instead.
    /// </summary>
    void FetchMonth(Action then)
    {
        AttendanceControl.Update();
        AttendanceConsecutiveControl.UpdateDisplayList();
        FetchInfo(then);
    }

    /// <summary>Asks for the player's check-ins; a failure ends in the attendance's error notice.</summary>
    void FetchInfo(Action then)
    {
        LoadingIndicator.Active();
        AttendanceSystemControl.GetAttendanceInfo(code =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
                OpenExceptionPopup();
            else
                then();
        });
    }

    /// <summary>
    /// isChanged is what the caller hears when the calendar closes.
    /// </summary>
    void OpenAttendancePopup(bool isChanged)
    {
        var now = TimeControl.CurrentTime;
        // Gathers the icons of the milestones and of each day in the month, so that the popup
        // opens with its textures loaded. Entries without a path are null and are filtered out by
        // OfType.
        List<WWWFile.DownloadPath?> icons =
        [
            .. AttendanceConsecutiveControl.DisplayList.Select(milestone => milestone.Item?.IconPath),
            .. Enumerable.Range(1, AttendanceSystemControl.MonthDays)
                .Select(day => AttendanceSystemControl.Find(day)?.Data?.HeaderIconPath),
        ];
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(icons.OfType<WWWFile.DownloadPath>(), () =>
        {
            LoadingIndicator.Complete();
            var parameters = new AttendancePopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_TITLE),
                btnOkText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_BTN_OK),
                onClickedItemHandler = OnClickedItem,
                onAutoReceive = OnAutoReceive,
                noticeDayChanged = NoticeDayChanged,
                noticeMonthChanged = NoticeMonthChanged,
                timeFunc = () => TimeControl.CurrentTime,
                consecutiveCount = () => AttendanceSystemControl.ConsecutiveCount,
                lastConsecutive = () => AttendanceConsecutiveControl.LastConsecutive,
                consecutiveBonusText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_CONS_TITLE),
                monthValue = now.Month,
                monthText = AttendanceSystemControl.GetMonthText(now.Month),
                brithdayText = BirthDayMessage(now),
                consecutiveFunc = ConsecutiveParams,
                calendarFunc = CalendarParams,
            };
            if (VoiceControl.IsVoiceUse(VoiceControl.VoiceType.Attendance))
                VoiceControl.PlayVoice(VoiceControl.VoiceType.Attendance);
            // Closing the popup reports to the caller, unless Complete has already run.
            ViewControl.OpenPopup<AttendancePopup>(parameters, (_, _) => Complete(isChanged));
        });
    }

    /// <summary>
    /// An index past the milestone list returns the view's own parameters unchanged.
    /// </summary>
    static ConsecutionItemView.Params ConsecutiveParams(ConsecutionItemView view, int index)
    {
        var p = view.GetParam();
        if (index >= AttendanceConsecutiveControl.DisplayList.Count)
            return p;
        var milestone = AttendanceConsecutiveControl.DisplayList[index];
        p.day = milestone.Consecutive;
        // short.MinValue marks a missing type or quantity, so that it cannot be mistaken for a
        // real 0.
        if (milestone.Item is { } item)
            (p.iconType, p.iconDownloadPath, p.iconQuantity) =
                (item.IconType ?? short.MinValue, item.IconPath, item.Quantity ?? short.MinValue);
        return p;
    }

    static CalendarItemView.Params CalendarParams(CalendarItemView view, int day)
    {
        var p = view.GetParam();
        // Cells outside the current month, such as day 31 in a month of 30, keep the view's
        // parameters as they are.
        if (day < 1 || day > DateTime.DaysInMonth(TimeControl.CurrentTime.Year, TimeControl.CurrentTime.Month)
            || AttendanceSystemControl.Find(day) is not { } item)
            return p;
        // Set before the row is checked, so a day without reward data still shows whether it was
        // taken.
        p.isReward = item.IsTakeReward;
        if (item.Data is { } row)
            (p.state, p.mask, p.scale, p.iconType, p.iconDownloadPath, p.iconQuantity) =
                (CalendarItemView.STATE.Disable, CalendarItemView.MASK.None, cellScale,
                    (short)row.HeaderIconType, row.HeaderIconPath, row.HeaderQuantity);
        return p;
    }

    static void OpenAttendanceRewardPopup(AttendanceSystemControl.AttendanceItem item, Action onClose)
    {
        // The item must have Data; OnClickedItem has matched on it before calling.
        var row = item.Data!;
        var birthday = row.HeaderIconType == IconType.BIRTH_DAY;
        var parameters = new AttendanceRewardPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_BTN_OK),
            message = LocaleControl.GetString(LocaleCodes.ATTENDANCE_ADDON_POP_REPLENISH_NOITEM),
            itemCount = row.Item.Count,
            plusCount = row.Item.Count - 1,
            type = row.HeaderIconType,
            calendarFunc = (view, index) =>
            {
                // Every cell shares the day's taken state, because a day's rewards are granted
                // together.
                var p = view.GetParam();
                var reward = row.Item[index];
                (p.isReward, p.state, p.mask, p.scale) =
                    (item.IsTakeReward, CalendarItemView.STATE.Reward, CalendarItemView.MASK.None, itemScale);
                (p.iconType, p.iconDownloadPath, p.iconQuantity) = (reward.IconType ?? 0, reward.IconPath, reward.Quantity ?? 0);
                return p;
            },
        };
        if (birthday)
        {
            parameters.celebrationTxt = LocaleControl.GetString(LocaleCodes.ATTENDANCE_BIRTHDAY_MESSAGE);
            // A resource that is missing or not marked as an icon gives null.
            parameters.birthdayIconPath = ExtraResourceControl.Find(row.HeaderIcon) is { IsIcon: true } icon ? icon.DownloadPath : null;
            parameters.dayTxt = BirthDayTxtFormat(row.monthAndDay);
            parameters.nameTxt = row.birthdayName;
            parameters.rewardNameTxt = LocaleControl.GetString(LocaleCodes.ATTENDANCE_BIRTHDAY_PRESENT_MESSAGE);
        }
        ViewControl.OpenPopup<AttendanceRewardPopup>(parameters, (_, _) => onClose());
    }

    /// <summary>
    /// Expects the calendar to be hidden already, as OnClickedItem does, since the reward and the
    /// notices are shown in its place.
    /// </summary>
    void TakeReward(AttendancePopup popup, int index)
    {
        LoadingIndicator.Active();
        AttendanceSystemControl.CheckAttendance((code, grants) =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.ATTENDANCE_HAD_REWARD:
                    Notice(LocaleCodes.ATTENDANCE_POP_MSG_ALREADY_TAKEN, LocaleCodes.ATTENDANCE_POP_MSG_BTN_CLOSE, () =>
                    {
                        // Complete comes before Close, so the caller hears true even if closing
                        // the popup reports its own isChanged of false; that second call finds no
                        // callback.
                        Complete(true);
                        popup.Close();
                    });
                    return;
                case not ResponseCode.OK:
                    OpenExceptionPopup();
                    return;
            }
            // Stays on through the receive step until OnAutoReceive releases it.
            popup.TouchLock(true);
            // Old grants must go first: a milestone left from an earlier check-in would be found
            // by its tag and shown as today's.
            ProvideControl.Clear();
            foreach (var tag in new[] { RewardTag, ConsecutiveRewardTag, DuplicateLiveThemeTag })
                ProvideControl.AddRewards(grants, tag);
            if (DuplicatedLiveThemeTag() is { } duplicated)
                ProvideControl.DuplicateLiveThemeRewardTag = duplicated;
            // Shows only the daily reward. The milestone waits in ProvideControl until the popup
            // calls OnAutoReceive.
            ProvideControl.Open(RewardTexts(), _ => Notice(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE, LocaleCodes.ATTENDANCE_POP_BTN_OK,
                () => TakeRewardStep2(popup, index)), RewardTag);
        }, RewardTag);
    }

    /// <summary>
    /// Fetches again first, so that the calendar plays the receive step on the state after the
    /// check-in. The flag tells it whether a milestone was granted too.
    /// </summary>
    void TakeRewardStep2(AttendancePopup popup, int index) =>
        FetchInfo(() => popup.PlayReceive(index, ProvideControl.FindProvide(ConsecutiveRewardTag) is not null));

    /// <summary>
    /// The milestone is asked first, so its tag wins when both grants hold a duplicate; null means
    /// that neither does.
    /// </summary>
    static string? DuplicatedLiveThemeTag() =>
        ProvideControl.FindProvide(ConsecutiveRewardTag)?.HasDuplicatedLiveTheme() == true ? ConsecutiveRewardTag
        : ProvideControl.FindProvide(RewardTag)?.HasDuplicatedLiveTheme() == true ? RewardTag
        : null;

    static ProvideControl.Param RewardTexts() => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
        btnOkText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_BTN_OK),
    };

    /// <summary>A notice of the check-ins, the boards' too: under the calendar's icon and title.</summary>
    internal static void Notice(int message, int button, Action closed) => ViewControl.OpenNoticePopup(new Popup.Params
    {
        icon = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_TITLE),
        message = LocaleControl.GetString(message),
        btnOkText = LocaleControl.GetString(button),
    }, _ => closed());

    /// <summary>A failed check-in or board call: the notice's button starts the game again.</summary>
    internal static void OpenExceptionPopup() => ViewControl.OpenNoticePopup(ViewControl.MakeParams(LocaleCodes.ATTENDANCE_NOTICE_ERROR_ICON,
        LocaleCodes.ATTENDANCE_NOTICE_ERROR_TITLE, LocaleCodes.ATTENDANCE_NOTICE_ERROR_MSG,
        LocaleCodes.ATTENDANCE_NOTICE_ERROR_BTN_RESTART),
        _ => SystemControl.Reset());
}
