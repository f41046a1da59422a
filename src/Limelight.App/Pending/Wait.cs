namespace Limelight.Pending;

public static class Wait
{
    public static bool IsActive => false;
}
