using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Accounts;

/// <summary>Owns the player's account on this device, and the roads from its credentials to a signed-in player.</summary>
public sealed partial class LoginControl : Component
{
    public const string CLASSNAME = "LoginControl";

    static LoginControl? instance;

    // The game config replaces all but the own account's password lengths.
    public int NicknameMinLength = 2, NicknameMaxLength = 12;
    public int PasswordMinLength = 6, PasswordMaxLength = 20;
    public int CorvanAccountID_MinLength = 6, CorvanAccountID_MaxLength = 20;
    public int CorvanAccountPassword_MinOldLength = 6, CorvanAccountPassword_MaxLength = 20;
    public int CorvanAccountPassword_Min1Length = 8, CorvanAccountPassword_Min2Length = 10;
    public int sequentialLoginPopupSkipTime = 3, sequentialLoginMaxWaitTime = 1800;

    DateTime createdAt;

    /// <param name="result">A <see cref="Records.Wire.ResponseCode"/>: OK once the player is signed in and their state is loaded.</param>
    /// <param name="provideList">What the player was granted meanwhile, if anything.</param>
    public delegate void LoginCallback(int result, List<ProvideControl.Data>? provideList);

    public static LoginControl Instance => instance.IsAlive() ? instance : instance = FindOrAdd();

    public bool IsOpened { get; private set; }

    /// <summary>The sign-in choice of the title has been offered in this run.</summary>
    public static bool isTitleLogin { get; set; }

    public bool IsLogined => UserControl.IsOpened;

    /// <summary>The account is brand new, so its login goes through even if the data tables have changed meanwhile.</summary>
    public bool isCreatedNow { get; set; }

    /// <summary>The tutorial has reset the account, so the create-user flow renames it instead of making another.</summary>
    public bool ResetCard { get; set; }

    public List<ProvideControl.Data>? LoginProvideList { get; private set; }

    /// <summary>When the account was made. Some offers are only for young accounts.</summary>
    public DateTime CreatedAt
    {
        get => createdAt;
        set
        {
            createdAt = value;
            RecommendStoreControl.UpdateDisplayList();
        }
    }

    public void Open()
    {
        IsOpened = true;
        SetBgmSound();
        SetEffectSound();
        InitAccessToken();
    }

    public void Close() => IsOpened = false;

    public void AddProvideList(List<ProvideControl.Data>? list)
    {
        if (list is not null)
            (LoginProvideList ??= []).AddRange(list);
    }

    /// <summary>Ends a login, handing over the grants that it has collected.</summary>
    void LoginStepFinal(int result, LoginCallback? callback)
    {
        var granted = LoginProvideList;
        LoginProvideList = null;
        callback?.Invoke(result, granted);
    }

    static LoginControl FindOrAdd()
    {
        var root = SceneObject.Find(Startup.RootName) ?? new SceneObject(Startup.RootName);
        root.KeepAcrossScenes();
        return root.GetComponent<LoginControl>() ?? root.AddComponent<LoginControl>();
    }

    /// <summary>The lengths of names and passwords and the sequential login's waits, for a login that is already open.</summary>
    [GameConfigTuning(NICKNAME_MINIMUM_LENGTH)]
    static void ReadTuning()
    {
        if (Instance is not { } login)
            return;
        login.NicknameMinLength = GetSafe(login.NicknameMinLength, NICKNAME_MINIMUM_LENGTH);
        login.NicknameMaxLength = GetSafe(login.NicknameMaxLength, NICKNAME_MAXIMUM_LENGTH);
        login.PasswordMinLength = GetSafe(login.PasswordMinLength, MIN_PASSWORD_COUNT);
        login.PasswordMaxLength = GetSafe(login.PasswordMaxLength, MAX_PASSWORD_COUNT);
        login.CorvanAccountID_MinLength = GetSafe(login.CorvanAccountID_MinLength, CORVAN_ACCOUNT_ID_MINIMUM_LENGTH);
        login.CorvanAccountID_MaxLength = GetSafe(login.CorvanAccountID_MaxLength, CORVAN_ACCOUNT_ID_MAXIMUM_LENGTH);
        login.sequentialLoginPopupSkipTime = GetSafe(login.sequentialLoginPopupSkipTime, SEQUENTIAL_LOGIN_POPUP_SKIP_TIME);
        login.sequentialLoginMaxWaitTime = GetSafe(login.sequentialLoginMaxWaitTime, SEQUENTIAL_LOGIN_MAX_WAIT_TIME);
    }
}
