/*
 * Keeps process-wide settings that start at the values given here; Reset leaves whatever was last
 * written to them.
 */
namespace Limelight.Pending;

public static class SystemControl
{
    public static int SaveSoundFile { get; set; } = 25;
    public static int SaveNewsFile { get; set; } = 14;

    public static void Reset() { }
    public static float RestartDelay { get; set; } = 1200;
    public static int BaseSoundFile { get; set; } = 4;
}
