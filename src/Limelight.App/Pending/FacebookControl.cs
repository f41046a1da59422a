/*
 * Completes sign-in immediately with a Facebook-typed result, through a shared Instance.
 */
namespace Limelight.Pending;

public sealed class FacebookControl
{
    public bool IsOpened => false;

    public static FacebookControl Instance { get; } = new();

    public void OnSignIn(Action<SNSLoginResult> callback, bool forceRefresh) => callback(new(SNSLoginResult.LoginType.FACEBOOK));
    public void OnSignOut() { }
    /// <summary>
    /// Stays false even after OnSignIn calls back, so use the callback's result.
    /// </summary>
    public bool IsSignIn => false;
}
