namespace Limelight.Pending;

public static class GameControl
{
    public static bool IsLimelightLeague => false;
}
