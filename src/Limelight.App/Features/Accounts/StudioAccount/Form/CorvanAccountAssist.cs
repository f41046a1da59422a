using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// Signs in with a studio account, makes one and confirms its e-mail, or links one to the player who is signed in, page by page,
/// checking every input as it is typed. Reports once, when the form closes.
/// </summary>
public sealed partial class CorvanAccountAssist
{
    public delegate void CompleteCallback(PopupResult result);

    public sealed class PopupResult
    {
        public CorvanAccountPopup.RESULT_STATE state = CorvanAccountPopup.RESULT_STATE.FAILED;
        public SNSLoginResult? snsLoginResult;

        public bool HasCorvanAccountData() => snsLoginResult?.corvanResult is not null;
    }

    public sealed class CreateInfo
    {
        public bool isEmailReceived = true;
        public string conversionID = "", conversionPW = "", id = "", pw = "", pwConfirm = "", email = "", emailConfirm = "",
            certificateCode = "";
    }

    public static CorvanAccountAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    CorvanAccountPopup? mPopup;
    CorvanAccountPopup.STATE mState;
    CreateInfo createInfo = new();
    SNSLoginResult? conversionResult;
    bool isNeedConversion, isInLobby, isRestartSystem, isCreateAccount, isAgreedPrivacyPolicy, isOver14 = true;

    static LoginControl Login => LoginControl.Instance;

    public static void Open(CorvanAccountPopup.STATE startState, bool isNeedConversion, bool isInLobby, CompleteCallback? callback) =>
        (Instance ??= new CorvanAccountAssist()).Start(startState, isNeedConversion, isInLobby, callback);

    public static void Close()
    {
        if (Instance is { } assist)
            (assist.mPopup, assist.createInfo, assist.conversionResult) = (null, new(), null);
        Instance = null;
    }

    void Start(CorvanAccountPopup.STATE startState, bool needsConversion, bool inLobby, CompleteCallback? callback)
    {
        (completeCallback, isNeedConversion, isInLobby) = (callback, needsConversion, inLobby);
        (createInfo, mState, conversionResult, isRestartSystem, isCreateAccount) = (new(), startState, null, false, false);
        mPopup = ViewControl.OpenPopup<CorvanAccountPopup>(MakeParams(startState), (popup, result) => OnClosed(result),
            OnLoaded) as CorvanAccountPopup;
    }

    internal static CorvanAccountPopup.PopupParams MakeParams(CorvanAccountPopup.STATE startState) => new()
    {
        startState = startState,
        title = Text(LocaleCodes.CORVAN_ACCOUNT_TITLE),
        btnCreateAccount = Text(LocaleCodes.CORVAN_ACCOUNT_SELECT_LOGIN_CREATE_ACCOUNT_BUTTON),
        btnJoin = Text(LocaleCodes.CORVAN_ACCOUNT_SELECT_LOGIN_JOIN_BUTTON),
        selectLoginButton2 = Text(LocaleCodes.CORVAN_ACCOUNT_SELECT_LOGIN_CONVERSION_BUTTON),
        selectLoginContext = Text(LocaleCodes.CORVAN_ACCOUNT_SELECT_LOGIN_CONTEXT),
        conversionTitle = Text(LocaleCodes.CORVAN_ACCOUNT_CONVERSION_TITLE),
        conversionHeader1 = Text(LocaleCodes.CORVAN_ACCOUNT_HEADER_ID),
        conversionHeader2 = Text(LocaleCodes.CORVAN_ACCOUNT_HEADER_PASSWORD),
        conversionContext1 = Text(LocaleCodes.CORVAN_ACCOUNT_CONVERSION_CONTEXT),
        conversionContext2 = Text(LocaleCodes.CORVAN_ACCOUNT_CREATE_ACCOUNT_WARNING_ID),
        conversionContext3 = Text(LocaleCodes.CORVAN_ACCOUNT_CREATE_ACCOUNT_WARNING_PW),
        conversionIDPlaceHolder = Text(LocaleCodes.CORVAN_ACCOUNT_CONVERSION_ID_DEFAULT_TEXT),
        conversionPWPlaceHolder = Text(LocaleCodes.CORVAN_ACCOUNT_CONVERSION_PW_DEFAULT_TEXT),
        noticeMsg = Text(LocaleCodes.CORVAN_ACCOUNT_NOTICE_MSG),
        createAccountHeader1 = Text(LocaleCodes.CORVAN_ACCOUNT_ID),
        createAccountHeader2 = Text(LocaleCodes.CORVAN_ACCOUNT_PASSWORD),
        createAccountHeader3 = Text(LocaleCodes.CORVAN_ACCOUNT_CREATE_ACCOUNT_HEADER_PASSWORD_CONFIRM),
        createAccountDefault1 = Text(LocaleCodes.CORVAN_ACCOUNT_CREATE_ACCOUNT_DEFAULT_ID),
        createAccountDefault2 = Text(LocaleCodes.CORVAN_ACCOUNT_CREATE_ACCOUNT_DEFAULT_PASSWORD),
        createAccountDefault3 = Text(LocaleCodes.CORVAN_ACCOUNT_CREATE_ACCOUNT_DEFAULT_PASSWORD_CONFIRM),
        createAccountWarningID = Text(LocaleCodes.CORVAN_ACCOUNT_CREATE_ACCOUNT_WARNING_ID),
        createAccountWarningPW = Text(LocaleCodes.CORVAN_ACCOUNT_CREATE_ACCOUNT_WARNING_PW),
        emailReceiveContext1 = Text(LocaleCodes.CORVAN_ACCOUNT_EMAIL_RECEIVE_CONTEXT1),
        emailReceiveContext2 = Text(LocaleCodes.CORVAN_ACCOUNT_EMAIL_RECEIVE_CONTEXT2),
        privacyPolicy = Text(LocaleCodes.CORVAN_ACCOUNT_PRIVACY_POLICY),
        privacyPolicyInfo = Text(LocaleCodes.CORVAN_ACCOUNT_PRIVACY_POLICY_INFO),
        ageContext = Text(LocaleCodes.CORVAN_ACCOUNT_AGE),
        insertInfoEmail = Text(LocaleCodes.CORVAN_ACCOUNT_INSERT_INFO_EMAIL),
        insertInfoEmailConfirm = Text(LocaleCodes.CORVAN_ACCOUNT_INSERT_INFO_EMAIL_CONFIRM),
        emailDafaultText = Text(LocaleCodes.CORVAN_ACCOUNT_INPUT_EMAIL_DEFAULT),
        emailDafaultText2 = Text(LocaleCodes.CORVAN_ACCOUNT_INPUT_EMAIL_DEFAULT2),
        verifyEmailCodeContent = Text(LocaleCodes.CORVAN_ACCOUNT_VEFIRY_EMAIL_CODE_CONTENT),
        verifyEmailCodeInputDefaultText = Text(LocaleCodes.CORVAN_ACCOUNT_VEFIRY_EMAIL_CODE_INPUT_DEFAULT_TEXT),
        verifyEmailCodeResend = Text(LocaleCodes.CORVAN_ACCOUNT_VEFIRY_EMAIL_CODE_RESEND),
        verifyEmailNotice = Text(LocaleCodes.CORVAN_ACCOUNT_VEFIRY_EMAIL_NOTICE),
        join = Text(LocaleCodes.CORVAN_ACCOUNT_JOIN),
        verify = Text(LocaleCodes.CORVAN_ACCOUNT_VEFIRY),
        joinComplete = Text(LocaleCodes.CORVAN_ACCOUNT_JOIN_COMPLETE),
        btnContinueText = Text(LocaleCodes.CORVAN_ACCOUNT_CONTINUE),
        btnOkText = Text(LocaleCodes.CORVAN_ACCOUNT_OK),
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
        id_Min_Length = Login.CorvanAccountID_MinLength,
        id_Max_Length = Login.CorvanAccountID_MaxLength,
        password_Min1_Length = Login.CorvanAccountPassword_Min1Length,
        password_Min2_Length = Login.CorvanAccountPassword_Min2Length,
        password_Max_Length = Login.CorvanAccountPassword_MaxLength,
    };

    static string Text(int code) => LocaleControl.GetString(code);

    static void PlaySelect() => SoundFx.Play(AssetControl.SOUND_SELECT);

    void GoNext(CorvanAccountPopup.STATE state, string? text = null)
    {
        if (state == CorvanAccountPopup.STATE.INVALID)
            state = (CorvanAccountPopup.STATE)Math.Min((int)mState + 1, (int)CorvanAccountPopup.STATE.CERTIFICATE);
        mState = state;
        mPopup?.SetContent(state, text);
        mPopup?.SetText(state, text);
    }

    void Show() => mPopup?.Show();

    void Hide() => mPopup?.Hide();

    /// <summary>The form has reached its goal: it closes as if OK were pressed, and its close ends the flow.</summary>
    void Finish()
    {
        Show();
        mPopup?.OnOk();
    }
}
