namespace Limelight.Pending;

public static class LobbyBgDataControl
{
    public static void Open() { }
    public static string DefaultBG { get; set; } = "";
}
