/*
 * Returns filtered text exactly as given, independently of Open and Close.
 */
namespace Limelight.Pending;

public static class InputControl
{
    public static void Open() { }
    public static void Close() { }
    public static string Filtering(string text) => text;
}
