namespace Limelight.Shell;

/// <summary>Checks and requests permissions. A desktop program needs none, so all are granted.</summary>
public static class PermissionsManager
{
    /// <summary>The API level whose set of permissions the game goes by.</summary>
    public static int SDKInt => 33;

    /// <summary>Settable, so that the flows for a refusal can be tried.</summary>
    public static PermissionResult Answer { get; set; } = PermissionResult.Granted;

    public static string ToPermissionString(AndroidPermission permission) => $"android.permission.{permission}";

    public static bool IsPermissionGranted(AndroidPermission permission) => Answer == PermissionResult.Granted;

    /// <summary>Answers in the next frame.</summary>
    public static void RequestPermission(AndroidPermission permission, Action<string, PermissionResult> callback) =>
        MainThread.Post(() => callback(ToPermissionString(permission), Answer));

    /// <summary>Answers at once.</summary>
    public static void RequestPermission(AndroidPermission permissions, PermissionCallback? callback = null)
    {
        var name = ToPermissionString(permissions);
        switch (Answer)
        {
            case PermissionResult.Granted: callback?.OnPermissionGranted(name); break;
            case PermissionResult.ShouldAsk: callback?.OnPermissionDenied(name); break;
            default: callback?.OnPermissionDeniedAndDontAskAgain(name); break;
        }
    }
}
