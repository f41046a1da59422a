namespace Limelight.Pending;

public static class MessageControl
{
    public static bool IsOpenMessagePopup { get; set; }
}
