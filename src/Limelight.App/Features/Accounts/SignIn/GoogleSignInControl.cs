namespace Limelight.Features.Accounts;

/// <summary>
/// Sign-in with a Google account. No such service answers here: a sign-in that the player asked for says so in one notice, a silent
/// one fails at once, and both always call back.
/// </summary>
public sealed class GoogleSignInControl
{
    public const string CLASSNAME = "GoogleSignInControl";

    const string ForceRefreshKey = "lcharhfowtpkar";

    Action<SNSLoginResult>? callbackResult;

    public static GoogleSignInControl Instance { get; } = new();

    /// <summary>True from the start of a sign-in until its answer.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>1 asks for a fresh token on the next sign-in.</summary>
    public int ForceRefresh { get => Preferences.GetInt(ForceRefreshKey); set => Preferences.SetInt(ForceRefreshKey, value); }

    public void OnSignIn(Action<SNSLoginResult> callback)
    {
        (callbackResult, IsOpened) = (callback, true);
        ExternalSignIn.SayUnavailable(LocaleCodes.LOGIN_GOOGLE, Fail);
    }

    public void OnSignInSilently(Action<SNSLoginResult> callback)
    {
        (callbackResult, IsOpened) = (callback, true);
        Fail();
    }

    public void OnSignOut() { }

    void Fail()
    {
        IsOpened = false;
        var callback = callbackResult;
        callbackResult = null;
        callback?.Invoke(new SNSLoginResult(SNSLoginResult.LoginType.GOOGLE));
        ForceRefresh = 0;
    }
}
