namespace Limelight.Pending;

public static class SystemControl
{
    public static int SaveSoundFile => 25;
    public static int SaveNewsFile => 14;

    public static void Reset() { }
}
