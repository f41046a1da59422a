/*
 * Calls back with false before returning; the callback is invoked unchecked, so it must not be
 * null.
 */
namespace Limelight.Pending;

public static class LoginAssist
{
    public static void OpenLogin(bool isCorvanAccount, Action<bool, string, string> callback) => callback(false, "", "");
}
