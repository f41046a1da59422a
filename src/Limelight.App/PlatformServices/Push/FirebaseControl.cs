namespace Limelight.PlatformServices;

/// <summary>
/// Push messages and crash reports. A desktop window gets no push messages and is never opened from one, so there is no token to
/// register; whoever waits for the service to start is answered at once.
/// </summary>
public static class FirebaseControl
{
    public static bool IsInitialized { get; private set; }

    /// <summary>Runs the callback once the service has started, which on the desktop is at once.</summary>
    public static void Initialize(Action? callback)
    {
        IsInitialized = true;
        callback?.Invoke();
    }

    /// <summary>The game is never opened from a notification here.</summary>
    public static void CheckAppOpenByNotification() { }

    public static void SetUserID(string id) { }

    /// <summary>There is no push token to register.</summary>
    public static void SendFCMToken(bool isForced) { }
}
