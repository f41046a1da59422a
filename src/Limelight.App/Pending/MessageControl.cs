namespace Limelight.Pending;

public static class MessageControl
{
    public static bool IsOpenMessagePopup { get; set; }
    public static int RefreshTime { get; set; } = 300;
}
