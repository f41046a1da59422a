namespace Limelight.Pending;

/// <summary>What a button does whose screen comes later: a short note, then its callback.</summary>
public static class PendingScreen
{
    public static void Show(Action? callback = null)
    {
        Toast.Active(LocaleControl.GetString(LocaleCodes.LOBBY_NOT_YET));
        callback?.Invoke();
    }
}
