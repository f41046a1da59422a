/*
 * Completes Google sign-in immediately through one shared Instance, which stays unopened and keeps
 * no account.
 */
namespace Limelight.Pending;

public sealed class GoogleSignInControl
{
    public bool IsOpened => false;

    public static GoogleSignInControl Instance { get; } = new();

    public int ForceRefresh { get; set; }

    public void OnSignIn(Action<SNSLoginResult> callback) => callback(new(SNSLoginResult.LoginType.GOOGLE));
    /// <summary>
    /// Follows the same path as OnSignIn, so both give the same result type.
    /// </summary>
    public void OnSignInSilently(Action<SNSLoginResult> callback) => OnSignIn(callback);
    public void OnSignOut() { }
}
