namespace Limelight.Pending;

public static class MyLobbyControl
{
    public static int SlideAppearTime { get; set; } = 2;
    public static int MaxEquipBGCount { get; set; } = 5;
}
