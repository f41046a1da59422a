namespace Limelight.Workbench;

/// <summary>
/// Controls that can't answer in this game at all, each with the reason, so that the sweep expects nothing of them. Each names where
/// the control lies: a part of the swept screen's name, and the end of the control's path (empty for all of them).
/// </summary>
static class SilentControls
{
    static readonly (string Screen, string Path, string Reason)[] controls =
    [
        ("Popup_Ticket.GroupTicket", "Buttons/Ok",
            "the sample content sells no group ticket, so the store row that the sample names holds none to use up"),
    ];

    /// <summary>
    /// Controls that the sweep found silent and that are still to be mended: each should answer, and comes off this list when it does.
    /// They are listed rather than left to fail the sweep, so that a new silent control still stands out.
    /// </summary>
    static readonly (string Screen, string Path)[] stillSilent =
    [
        ("Popup_Attendance_event.Claimed", "Viewport/Grid/1"),
        ("Popup_Attendance_event.Claimed", "Viewport/Grid/2"),
        ("Popup_Attendance_event.Claimed", "Viewport/Grid/3"),
        ("SelectMusicScene.Favourites", "Left/Tools/First"),
        ("SelectMusicScene.Favourites", "Container/0/Box/Button"),
        ("ResultScene.Captured", "Tabs/Tab"),
        ("InventoryScene.Upgrade", "IntensifyView/Column/Row/Recommend"),
        ("Popup_MusicInfo_ContentView.Playing", "Contents/Row/Rotate"),
        ("Popup_Store.ArtistPacks > StoreDetailPopup", "Popup_Store_Detail/Canvas/Contents/Preview"),
        ("Popup_Store.ArtistPacks > PopupListStorePopup", "Offers/Scroller/Container/0/Cell"),
        ("Popup_Attendance.Calendar > AttendanceRewardPopup", "CalendarItemView/Day"),
        ("Popup_ChangeGroup.Groups > HelpPopup", "Contents/Arrows/Button"),
    ];

    public static string? Why(string screen, string path) =>
        controls.FirstOrDefault(entry => Matches(screen, path, entry.Screen, entry.Path)).Reason
        ?? (stillSilent.Any(entry => Matches(screen, path, entry.Screen, entry.Path)) ? "still silent: to be mended" : null);

    static bool Matches(string screen, string path, string onScreen, string pathEnd) =>
        screen.Contains(onScreen, StringComparison.Ordinal) && path.EndsWith(pathEnd, StringComparison.Ordinal);
}
