/*
 * Drops requests to open an address, null included, without telling the caller.
 */
namespace Limelight.Pending;

public static class UriExecuteControl
{
    public static void OpenUrlSafe(string? url, bool external, float delay) { }
    public static void OpenUri(string? uri) { }
}
