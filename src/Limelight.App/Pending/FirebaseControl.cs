namespace Limelight.Pending;

public static class FirebaseControl
{
    public static void CheckAppOpenByNotification() { }
}
