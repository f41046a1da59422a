/*
 * Holds account flags in memory and answers account requests immediately with failure. Callers
 * must therefore expect callbacks to run before the request returns.
 */
namespace Limelight.Pending;

public static class CorvanAccountControl
{
    public static bool _isCorvanAccountJoinEventPopup { get; set; }
    public static bool _isEnableCorvanAccountJoin { get; set; } = true;

    public static void DeleteCorvanAccountData() { }
    public static void RefreshAccessToken(bool isNotice, Action<bool> callback) => callback(false);
    public static void GetInfo(string accessToken, Action<bool, CorvanAccountInfoEntity?> callback) => callback(false, null);
    public static bool IsViewJoinEvent { get; set; }
    public static bool IsEnableCorvanAccount => false;
    /// <summary>
    /// Has its own storage, so setting it does not change IsViewJoinEvent.
    /// </summary>
    public static bool _isViewJoinEvent { get; set; }
    public static bool GetEnableReward() => false;
}
