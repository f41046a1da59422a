/*
 * Opens and closes without effect; no word list is loaded here.
 */
namespace Limelight.Pending;

public static class WordFilterControl
{
    public static void Open() { }
    public static void Close() { }
}
