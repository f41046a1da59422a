/*
 * Reports version 0 for both the API and assets, and provides a request handler whose success flag
 * stays false.
 */
namespace Limelight.Pending;

public static class Client
{
    public static int apiVersion => 0;
    public static int assetVersion => 0;

    public sealed class NetworkHandler
    {
        public bool isSucceed => false;

        /// <summary>
        /// Returns the same handler so calls can be chained; the times are not stored.
        /// </summary>
        public NetworkHandler setTimer(float waitSec, float disposeSec) => this;
        public NetworkHandler setExternalOption(int flag) => this;
    }
}
