namespace Limelight.Foundation;

/// <summary>
/// The kind of network that the device is on. A desktop counts as on Wi-Fi, since the service may run on the same machine;
/// a server out of reach shows as a failed request.
/// </summary>
public static class NetworkStatusCheck
{
    public enum NETWORK_STATUS_TYPE { NOT_CONNECT, WIFI, MOBILE }

    /// <summary>Settable, so that the offline and mobile-data flows can be tried.</summary>
    public static NETWORK_STATUS_TYPE Status { get; set; } = NETWORK_STATUS_TYPE.WIFI;

    public static bool CheckStatus() => Status != NETWORK_STATUS_TYPE.NOT_CONNECT;

    public static int GetNetworkType() => (int)Status;
}
