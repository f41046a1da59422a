namespace Limelight.Features.Accounts;

/// <summary>Sign-in with a Facebook account. No such service answers here: the sign-in says so in one notice and calls back.</summary>
public sealed class FacebookControl
{
    public sealed class MyFacebookInfo
    {
        public bool isSuccess;
        public string id = "", email = "", name = "";
    }

    Action<SNSLoginResult>? callbackResult;
    bool isInit;

    public static FacebookControl Instance { get; } = new();

    /// <summary>True from the start of a sign-in until its answer.</summary>
    public bool IsOpened { get; private set; }

    public MyFacebookInfo myFacebookInfo { get; } = new();

    /// <summary>Nobody is ever signed in to the service here.</summary>
    public bool IsSignIn => false;

    public void Init() => isInit = true;

    public void OnSignIn(Action<SNSLoginResult> callback, bool forceRefresh)
    {
        if (!isInit)
            Init();
        (callbackResult, IsOpened) = (callback, true);
        ExternalSignIn.SayUnavailable(LocaleCodes.LOGIN_FACEBOOK, () =>
        {
            IsOpened = false;
            var answer = callbackResult;
            callbackResult = null;
            answer?.Invoke(new SNSLoginResult(SNSLoginResult.LoginType.FACEBOOK));
        });
    }

    public void OnSignOut() { }
}
