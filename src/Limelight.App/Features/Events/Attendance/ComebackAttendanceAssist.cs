/*
 * Runs the returning player's attendance from the request to the reward window and back to the
 * caller. Open stores the callback and Start asks for the track; then either the popup opens or
 * Complete ends the run. A touch opens the reward window, and when that closes, the run starts
 * again if the day has moved on, or else completes. The steps share the item held in
 * AttendanceSystemControl, which Complete or a restart clears.
 */
using System.Globalization;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// A returning player's seven-day track: today's reward is fetched and taken at once, the days are shown with today marked, and the
/// touch on today shows what came. Every way of closing the track counts as that touch, so the lobby's chain always goes on.
/// </summary>
public sealed class ComebackAttendanceAssist
{
    public delegate void CompleteCallback();

    CompleteCallback? completeCallback;
    bool isTouched;

    public static ComebackAttendanceAssist? Instance { get; private set; }

    public static void Open(CompleteCallback? callback) => (Instance ??= new ComebackAttendanceAssist()).Begin(callback);

    public static void Close() => Instance = null;

    void Begin(CompleteCallback? callback)
    {
        completeCallback = callback;
        Start();
    }

    public void Start()
    {
        LoadingIndicator.Active();
        AttendanceSystemControl.ComebackAttendanceGetAndTake(code =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK || AttendanceSystemControl.ComebackItem is null)
            {
                Complete();
                return;
            }
            AttendanceSystemControl.ComebackLastOpenTime = TimeControl.CurrentTime;
            OpenComebackAttendancePopup();
        });
    }

    public void OpenComebackAttendancePopup()
    {
        var item = AttendanceSystemControl.ComebackItem!;
        var today = TodayOf(item);
        var days = item.RewardList.Length;
        // Reset for each popup, because a restart on a new day shows another one from this same
        // instance.
        isTouched = false;
        var parameters = new ComebackAttendancePopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.COMEBACK_ATTENDANCE_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.COMEBACK_ATTENDANCE_POP_TITLE),
            message = LocaleControl.Format(LocaleCodes.COMEBACK_ATTEDANCE_POP_MSG, today, days),
            btnOkText = LocaleControl.GetString(LocaleCodes.COMEBACK_ATTENDANCE_POP_BTN1),
            backBtnLock = true,
            comebackIndex = today,
            onClickedItemHandler = OnClickComeBackItem,
            itemListener = (view, index) => DayParams(view, index, today),
        };
        ViewControl.OpenPopup<ComebackAttendancePopup>(parameters, (_, _) => OnClickComeBackItem(null));
    }

    /// <summary>The day that follows the first "-" of the first grant's tag; 0 when there is none.</summary>
    public static int TodayOf(AttendanceSystemControl.ComebackAttendanceItem item)
    {
        var tag = item.Granted.FirstOrDefault()?.tag;
        // With a tag "x-3_7" the dash is at 1, the digits after it are "3" and the result is 3. A
        // missing grant or tag gives -1 and so 0, as does a dash with no digit after it; 0 marks
        // no day, since DayParams compares it with index + 1.
        var dash = tag?.IndexOf('-') ?? -1;
        if (dash < 0)
            return 0;
        var number = tag![(dash + 1)..].TakeWhile(char.IsAsciiDigit).ToArray();
        return int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var day) ? day : 0;
    }

    // Handled once, whether by today's day, OK or X.
    public void OnClickComeBackItem(object? touched)
    {
        // A tap on today's day comes here twice, from the day's handler and then from the popup's
        // closing callback, and this drops the second.
        if (isTouched)
            return;
        isTouched = true;
        if (AttendanceSystemControl.ComebackItem is not { ProvideList.Count: > 0 } item)
        {
            Complete();
            return;
        }
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ProvideControl.Open(item.ProvideList, new ProvideControl.Param
        {
            icon = LocaleControl.GetString(LocaleCodes.COMEBACK_ATTENDANCE_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.COMEBACK_ATTENDANCE_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.COMEBACK_ATTENDANCE_POP_BTN1),
        }, _ =>
        {
            // Opened on the 14th and dismissed on the 15th, 14 < 15 fetches the new day's reward;
            // on the same day the run completes.
            if (AttendanceSystemControl.ComebackLastOpenTime.Day < TimeControl.CurrentDayOfMonth)
            {
                AttendanceSystemControl.ComebackItem = null;
                Start();
            }
            else
            {
                Complete();
            }
        }, null);
    }

    public void Complete()
    {
        Client.isComebackAttendance = false;
        AttendanceSystemControl.ComebackItem = null;
        // The field is emptied before the call, so the callback may itself call Open without its
        // new callback being wiped.
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke();
    }

    /// <summary>A day's look; none for a day that the track's row holds no reward for, which keeps the look that it had.</summary>
    static ComebackItemView.Params? DayParams(ComebackItemView view, int index, int today)
    {
        var p = view.GetParam();
        if (AttendanceSystemControl.ComebackItem is not { } item || item.GetPackageItem(index) is not { } reward)
            return null;
        p.day = LocaleControl.Format(LocaleCodes.COMEBACK_ATTENDANCE_ITME_USER_DAY, index + 1);
        // A missing quantity reads as 0 in the name, while a missing icon type becomes -32768,
        // which matches no icon kind, so the view hides its quantity.
        p.name = LocaleControl.Format(reward.LocaleName, (reward.Quantity ?? 0).ToCommaSeparatedStringI());
        (p.iconType, p.iconPath, p.iconQuantity) = (reward.IconType ?? short.MinValue, reward.IconPath, reward.Quantity ?? short.MinValue);
        // Today is tested first, so a day whose reward was just taken still shows as today's. With
        // today 3, index 2 is Today, index 1 is Check if its flag is set, and an index past the
        // flags is None.
        p.mask = today == index + 1 ? ComebackItemView.MASK.Today
            : index < item.RewardList.Length && item.RewardList[index] ? ComebackItemView.MASK.Check
            : ComebackItemView.MASK.None;
        return p;
    }
}
