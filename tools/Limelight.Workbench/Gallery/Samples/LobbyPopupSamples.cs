namespace Limelight.Workbench;

static class LobbyPopupSamples
{
    static WWWFile.DownloadPath Icon(short code) => ExtraResourceControl.Find(code)!.DownloadPath;

    [Sample("Prefabs/Popup/Custom/Popup_Update_Notice")]
    static void News(UpdateNoticePopup popup) => popup.Open(new UpdateNoticePopup.Params
    {
        title = "What's new",
        cellParams =
        [
            new() { ImagePath = Picture(1),
                Header = "New this week", Description = "Paper Comet by Halcyon Five is on stage. Play it today!",
                Uri = "ll://music?code=2" },
            new() { Header = "Thank you", Description = "A gift waits in your mail for every player." },
        ],
    });

    [Sample("Prefabs/Popup/Custom/Popup_Comeback_Attendance")]
    static void ThirdDay(ComebackAttendancePopup popup) => popup.Open(new ComebackAttendancePopup.Params
    {
        title = "Welcome back!",
        message = "Day 3 of 7: a gift for every day you come back.",
        btnOkText = "OK",
        comebackIndex = 3,
        itemListener = (view, index) =>
        {
            var p = view.GetParam();
            p.day = $"Day {index + 1}";
            p.name = index % 2 == 0 ? "500 coins" : "30 diamonds";
            (p.iconType, p.iconPath, p.iconQuantity) = (0, Icon(index % 2 == 0 ? (short)221 : (short)201), index % 2 == 0 ? 500 : 30);
            p.mask = index + 1 == 3 ? ComebackItemView.MASK.Today : index < 2 ? ComebackItemView.MASK.Check : ComebackItemView.MASK.None;
            return p;
        },
    });

    [Sample("Prefabs/Popup/Custom/Popup_Attendance_Reward")]
    static void GiftBox(AttendanceRewardPopup popup) => popup.Open(new AttendanceRewardPopup.Params
    {
        title = "Daily check-in",
        message = "This day's gift holds:",
        btnOkText = "OK",
        type = IconType.GIFT_BOX,
        itemCount = 3,
        plusCount = 2,
        calendarFunc = (cell, index) =>
        {
            var p = cell.GetParam();
            (p.state, p.iconType) = (CalendarItemView.STATE.Reward, 0);
            (p.iconDownloadPath, p.iconQuantity) = index switch { 0 => (Icon(221), 1000), 1 => (Icon(201), 30), _ => (Icon(203), 3) };
            return p;
        },
    });

    static WWWFile.DownloadPath Picture(short background) =>
        AssetPathControl.ToImagePath(Storage<short, LobbyBgData>.Find(background)!.bgImageSmall,
            AssetPathControl.PATH_FOLDER_IMAGE_LOBBY_BG_STORE, $"{background}");
}
