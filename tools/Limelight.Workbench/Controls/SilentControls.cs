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

    public static string? Why(string screen, string path) => controls.FirstOrDefault(entry =>
        screen.Contains(entry.Screen, StringComparison.Ordinal) && path.EndsWith(entry.Path, StringComparison.Ordinal)).Reason;
}
