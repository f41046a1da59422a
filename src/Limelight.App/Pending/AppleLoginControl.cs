/*
 * Calls back at once with a result that carries only the Apple login type; Close does nothing.
 */
namespace Limelight.Pending;

public static class AppleLoginControl
{
    public const string APPLESIGNIN_NEED_IOS13 = "NEED_IOS13";

    public static void Open(bool isAutoLogin, Action<SNSLoginResult> callback) => callback(new(SNSLoginResult.LoginType.APPLE));
    public static void Close(bool isDeleteLocalID) { }
}
