/*
 * Lets callers open and close it freely, since both bodies are empty.
 */
namespace Limelight.Pending;

public static class CardIntensifyControl
{
    public static void Open() { }
    public static void Close() { }
}
