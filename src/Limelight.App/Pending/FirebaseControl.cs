/*
 * Accepts notification, user and token calls without sending or storing anything.
 */
namespace Limelight.Pending;

public static class FirebaseControl
{
    public static void CheckAppOpenByNotification() { }

    public static void SetUserID(string id) { }
    public static void SendFCMToken(bool isForced) { }
}
