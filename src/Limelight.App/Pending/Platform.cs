/*
 * Calls back before returning, so the callback sees the handler before the caller does; the
 * timestamp passed is 0.
 */
namespace Limelight.Pending;

public static class Platform
{
    public static Client.NetworkHandler getTimestamp(Action<Client.NetworkHandler, long> callback, bool isIgnoreAsset)
    {
        var call = new Client.NetworkHandler();
        callback(call, 0);
        return call;
    }
}
