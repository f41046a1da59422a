namespace Limelight.Workbench;

/// <summary>
/// Controls that lead to screens that are still being built, so that the sweep expects nothing of them yet. Each names the screen
/// and where the control lies: a part of the swept screen's name, and the end of the control's path (empty for all of them).
/// </summary>
static class ToCome
{
    static readonly (string Screen, string Path, string Leads)[] controls =
    [
        ("Popup_MusicBattle", "", "the battle screens"),
        ("MusicBattle", "", "the battle screens"),
        ("Popup_MyLobby", "", "my lobby"),
        ("Popup_Store", "", "the stores"),
        ("Popup_PopupListStore", "", "the stores"),
        ("Popup_MessageList", "Advert", "adverts"),
    ];

    public static string? Leads(string screen, string path) => controls.FirstOrDefault(entry =>
        screen.Contains(entry.Screen, StringComparison.Ordinal) && path.EndsWith(entry.Path, StringComparison.Ordinal)).Leads;
}
