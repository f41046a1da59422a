namespace Limelight.Pending;

public static class UserControl
{
    public static long ObjectID => -1;

    public static void UpdateHeadphone(bool forced) { }
}
