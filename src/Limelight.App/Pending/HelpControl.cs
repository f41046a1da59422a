/*
 * Keeps a help switch, initially on, that Open and Close leave alone.
 */
namespace Limelight.Pending;

public static class HelpControl
{
    public static void Open() { }
    public static void Close() { }
    public static bool IsEnableHelp { get; set; } = true;
    public enum STATE { Music = 1, StarMusic = 9 }
}
