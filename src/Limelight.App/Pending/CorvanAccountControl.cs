namespace Limelight.Pending;

public static class CorvanAccountControl
{
    public static bool _isCorvanAccountJoinEventPopup { get; set; }
    public static bool _isEnableCorvanAccountJoin { get; set; } = true;
}
