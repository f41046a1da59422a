/*
 * Opens the lobby's notice and attendance popups with made-up content and no running game. Each
 * sample builds a Params object and hands it to Open; the attendance ones also pass a callback
 * that fills one cell per index. Texts come from the locale tables through Text, and pictures from
 * the game's data through Icon and Picture, so the codes used here must exist in that data.
 */
using System.Globalization;

namespace Limelight.Workbench;

static class LobbyPopupSamples
{
    /// <summary>
    /// A code without a row fails here with a null reference, since the result of Find is used
    /// directly.
    /// </summary>
    static WWWFile.DownloadPath Icon(short code) => ExtraResourceControl.Find(code)!.DownloadPath;

    [Sample(typeof(UpdateNoticePopup))]
    static void News(UpdateNoticePopup popup) => popup.Open(NewsPages());

    // The arrow slides to the second page, which has no picture.
    [Sample(typeof(UpdateNoticePopup), Seconds = 1)]
    static void SecondPage(UpdateNoticePopup popup)
    {
        popup.Open(NewsPages());
        popup.OnRight();
    }

    // A single notice has no arrows and does not drag, and still names its page.
    [Sample(typeof(UpdateNoticePopup))]
    static void OnePage(UpdateNoticePopup popup)
    {
        var pages = NewsPages();
        // Drops the text-only notice and keeps the one with the picture. NewsPages builds new
        // Params on each call, so this removal doesn't reach the other samples.
        pages.cellParams.RemoveAt(1);
        popup.Open(pages);
    }

    /// <summary>
    /// The first page has a picture and a link, the second neither, which is what SecondPage and
    /// OnePage rely on; keep the order when adding pages.
    /// </summary>
    static UpdateNoticePopup.Params NewsPages() => new()
    {
        title = LocaleControl.GetString(LocaleCodes.UPDATE_NOTICE_POP_TITLE),
        cellParams =
        [
            new() { ImagePath = Picture(1),
                Header = "New this week", Description = "Paper Comet by Halcyon Five is on stage. Play it today!",
                Uri = "ll://music?code=2" },
            new() { Header = LocaleControl.GetString(LocaleCodes.STORE_BUY_SUCCEED_POP_TITLE), Description = "A gift waits in your mail for every player." },
        ],
    };

    [Sample(typeof(ComebackAttendancePopup))]
    static void ThirdDay(ComebackAttendancePopup popup) => popup.Open(new ComebackAttendancePopup.Params
    {
        title = Text(LocaleCodes.COMEBACK_ATTENDANCE_POP_TITLE),
        message = Text(LocaleCodes.COMEBACK_ATTEDANCE_POP_MSG, 3, 7),
        btnOkText = Text(LocaleCodes.COMEBACK_ATTENDANCE_POP_BTN1),
        comebackIndex = 3,
        itemListener = (view, index) =>
        {
            // The cell's own param object is filled in and returned, so a field not set here keeps
            // whatever the cell already had.
            var p = view.GetParam();
            // Indexes start at zero and days at one, so index 0 is labelled day 1.
            p.day = Text(LocaleCodes.COMEBACK_ATTENDANCE_ITME_USER_DAY, index + 1);
            // Name, icon and quantity repeat the same parity test and must change together: even
            // indexes get 500 with icon 221, odd ones 30 with icon 201.
            p.name = index % 2 == 0 ? Text(LocaleCodes.VEVAZUREDE, 500) : Text(LocaleCodes.DIAMOND, 30);
            (p.iconType, p.iconPath, p.iconQuantity) = (0, Icon(index % 2 == 0 ? (short)221 : (short)201), index % 2 == 0 ? 500 : 30);
            // For day 3, indexes 0 and 1 are checked, index 2 is today and later ones carry no
            // mask. The 3 here repeats comebackIndex above, so change both.
            p.mask = index + 1 == 3 ? ComebackItemView.MASK.Today : index < 2 ? ComebackItemView.MASK.Check : ComebackItemView.MASK.None;
            return p;
        },
    });

    [Sample(typeof(AttendanceRewardPopup))]
    static void GiftBox(AttendanceRewardPopup popup) => popup.Open(new AttendanceRewardPopup.Params
    {
        title = Text(LocaleCodes.ATTENDANCE_POP_TITLE),
        message = Text(LocaleCodes.ATTENDANCE_ADDON_POP_REPLENISH_NOITEM),
        btnOkText = Text(LocaleCodes.ATTENDANCE_POP_BTN_OK),
        type = IconType.GIFT_BOX,
        itemCount = 3,
        plusCount = 2,
        calendarFunc = (cell, index) =>
        {
            // The switch below covers the three cells of itemCount: index 0 gets 1000, index 1
            // gets 30, and anything later falls to the last case with 3.
            var p = cell.GetParam();
            (p.state, p.iconType) = (CalendarItemView.STATE.Reward, 0);
            (p.iconDownloadPath, p.iconQuantity) = index switch { 0 => (Icon(221), 1000), 1 => (Icon(201), 30), _ => (Icon(203), 3) };
            return p;
        },
    });

    /// <summary>A birthday's present: who is celebrated on which day, and the two rewards that the day holds.</summary>
    [Sample(typeof(AttendanceRewardPopup))]
    static void Birthday(AttendanceRewardPopup popup) => popup.Open(new AttendanceRewardPopup.Params
    {
        title = Text(LocaleCodes.ATTENDANCE_POP_TITLE),
        message = Text(LocaleCodes.ATTENDANCE_ADDON_POP_REPLENISH_NOITEM),
        btnOkText = Text(LocaleCodes.ATTENDANCE_POP_BTN_OK),
        type = IconType.BIRTH_DAY,
        itemCount = 2,
        plusCount = 1,
        celebrationTxt = Text(LocaleCodes.ATTENDANCE_BIRTHDAY_MESSAGE),
        birthdayIconPath = Icon(215),
        dayTxt = AttendanceAssist.BirthDayTxtFormat(new DateTime(2026, 12, 20)),
        nameTxt = "Mirae",
        rewardNameTxt = Text(LocaleCodes.ATTENDANCE_BIRTHDAY_PRESENT_MESSAGE),
        calendarFunc = (cell, index) =>
        {
            // Two cells are asked for by itemCount, so index 0 gets 50 of one reward and index 1
            // gets 5 of the other.
            var p = cell.GetParam();
            (p.state, p.iconType) = (CalendarItemView.STATE.Reward, 0);
            (p.iconDownloadPath, p.iconQuantity) = index == 0 ? (Icon(201), 50) : (Icon(203), 5);
            return p;
        },
    });

    // The game's own texts, so that the popups show in the gallery's language.
    static string Text(int code, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(code), values);

    /// <summary>
    /// Builds the path from the background row's small image and the background code as text; a
    /// code with no row fails with a null reference.
    /// </summary>
    static WWWFile.DownloadPath Picture(short background) =>
        AssetPathControl.ToImagePath(Storage<short, LobbyBgData>.Find(background)!.bgImageSmall,
            AssetPathControl.PATH_FOLDER_IMAGE_LOBBY_BG_STORE, $"{background}");
}
