/*
 * Runs two sign-in flows that share the static Instance and end in Complete. In the e-mail flow
 * CheckLogin judges the input while it is typed, and TryLogin hides the popup, asks the server and
 * closes it through OnOk after a success. The studio account flow sends no login:
 * CheckCorvanAccount stores the typed id and password, and the callback receives them. Its
 * forgotten link hides the login popup and leads through AskWhichForgotten and AskEmail until the
 * popup is shown again.
 */
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// The two password sign-ins: a member's e-mail login on the game server, and the studio account's id and password, which only
/// collects the two for the studio form and offers to find a forgotten id or password.
/// </summary>
public sealed class LoginAssist
{
    /// <summary>
    /// After the e-mail login both strings are empty, because the server has already answered.
    /// After the studio login they are the id and the password, filled in even when isOk is false
    /// if something was typed.
    /// </summary>
    public delegate void CompleteCallback(bool isOk, string str1, string str2);

    const float ForgotDelay = 0.5f;
    /// <summary>
    /// Must equal the index FindCorvanAccountInfoPopup gives to its id box; its other choice, 2, is
    /// taken as the password.
    /// </summary>
    const int FindId = 1;

    /// <summary>
    /// Lives from an opening until Complete or Close. Opening either flow while it is set reuses
    /// the object and replaces the callback.
    /// </summary>
    public static LoginAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    /// <summary>
    /// Outcome of the last CheckLogin, which TryLogin relies on instead of checking again;
    /// StartLogin resets it to false.
    /// </summary>
    bool isValid;
    /// <summary>
    /// Latest input of the studio flow, copied at each change so that the closing handler can pass
    /// it on without reading the popup.
    /// </summary>
    string id = "", password = "";

    static LoginControl Login => LoginControl.Instance;

    /// <summary>
    /// The flag decides two things: which e-mail rule applies, and whether a successful login
    /// closes at once or shows a notice first.
    /// </summary>
    public static void OpenLogin(bool isCorvanAccount, CompleteCallback? callback) =>
        (Instance ??= new LoginAssist()).StartLogin(isCorvanAccount, callback, LocaleCodes.LOGIN_POP_ICON, LocaleCodes.LOGIN_POP_TITLE,
            LocaleCodes.LOGIN_POP_BTN1, LocaleCodes.FAILED_LOGIN_POP_TITLE);

    /// <summary>
    /// Here isRestart lands in the same parameter as isCorvanAccount above, so true also selects
    /// the Corvan e-mail rule and skips the success notice.
    /// </summary>
    public static void OpenAnotherLogin(bool isRestart, CompleteCallback? callback) =>
        (Instance ??= new LoginAssist()).StartLogin(isRestart, callback, LocaleCodes.ANOTHER_LOGIN_POP_ICON, LocaleCodes.ANOTHER_LOGIN_POP_TITLE,
            LocaleCodes.ANOTHER_LOGIN_POP_BTN1, LocaleCodes.ANOTHER_LOGIN_POP_TITLE);

    public static void OpenCorvanAccountLogin(CompleteCallback? callback) => (Instance ??= new LoginAssist()).StartCorvanAccountLogin(callback);

    /// <summary>
    /// Forgets the flow without calling its callback; an open popup is not closed.
    /// </summary>
    public static void Close() => Instance = null;

    void Complete(bool isOk, string str1, string str2)
    {
        // Cleared before the call, so the callback may start another sign-in without losing the
        // new state.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(isOk, str1, str2);
    }

    static string Text(int code) => LocaleControl.GetString(code);

    /// <summary>
    /// The int parameters are locale codes; failureTitle is used only when the server refuses the
    /// login, in TryLogin.
    /// </summary>
    void StartLogin(bool isCorvanRule, CompleteCallback? callback, int icon, int title, int ok, int failureTitle)
    {
        (completeCallback, isValid) = (callback, false);
        var rule = isCorvanRule ? StringExtension.EmailType.Corvan : StringExtension.EmailType.Regular;
        // Both inputs run the same check, since the button depends on the pair. Confirming goes to
        // TryLogin, which holds the popup until the server answers.
        ViewControl.OpenPopup<LoginPopup>(new LoginPopup.Params
        {
            icon = Text(icon),
            title = Text(title),
            btnOkText = Text(ok),
            headerEmail = Text(LocaleCodes.LOGIN_POP_TEXT_EMAIL_HEADER),
            headerPassword = Text(LocaleCodes.LOGIN_POP_TEXT_PASSWORD_HEADER),
            forgotText = Text(LocaleCodes.FORGET_PASSWORD),
            isAutoDisableIfEmpty = true,
            defaultInputValues =
            [
                new() { placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_EMAIL) },
                new() { characterLimit = Login.PasswordMaxLength, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) },
            ],
            updateCallback = [(popup, _) => CheckLogin(popup, rule), (popup, _) => CheckLogin(popup, rule)],
            endEditCallback = [LeaveAssist.FilterInto(0), LeaveAssist.FilterInto(1)],
            tryConfirmCallback = popup => TryLogin(popup, isCorvanRule, failureTitle),
            onClickedForgotPwHandler = OpenForgotPage,
        }, (_, result) => Complete(result.isOk, "", ""));
    }

    void CheckLogin(InputPopup popup, StringExtension.EmailType rule)
    {
        // Without a place for the verify text the check is skipped, and isValid and the button
        // stay as they were.
        if (popup.Verify is null)
            return;
        // The arms below are tried in order and the first true one wins. An empty field disables
        // the button without a message, as the player is not done yet; a malformed address gets
        // its message before the password is looked at. With a minimum length of 8, a good address
        // and a password of 7 characters would reach the last arm and its length message.
        var (email, secret) = (popup.GetInputString(0), popup.GetInputString(1));
        (isValid, popup.VerifyString) = 0 switch
        {
            _ when email.Length == 0 => (false, ""),
            _ when !email.IsValidEmail(rule) => (false, Text(LocaleCodes.VERIFY_TEXT_EMAIL_NOT_VALID)),
            _ when secret.Length == 0 => (false, ""),
            _ when secret.IsValidLength(Login.PasswordMinLength, Login.PasswordMaxLength) => (true, ""),
            _ => (false, Text(LocaleCodes.VERIFY_TEXT_PASSWORD_LENGTH_NOT_VALID)),
        };
        popup.BtnOkEnable = isValid;
    }

    /// <summary>
    /// Returns true without a request when the last check failed. Otherwise it returns false,
    /// because the answer comes later and the callback then closes the popup itself with OnOk.
    /// </summary>
    bool TryLogin(InputPopup popup, bool closesAtOnce, int failureTitle)
    {
        if (!isValid)
            return true;
        // Hidden, not closed: the inputs are still read for the request below, and after a refusal
        // the same popup comes back.
        popup.Hide();
        LoadingIndicator.Active();
        Login.Login(AuthProvider.MEMBERSHIP, SNSPlatformType.NONE, popup.GetInputString(0), popup.GetInputString(1), false, (code, _) =>
        {
            // Runs before the code is examined, so the indicator is gone on each outcome before a
            // notice opens.
            LoadingIndicator.Complete();
            switch (code)
            {
                // Has to stand before the plain OK case, which would otherwise take this one as
                // well.
                case ResponseCode.OK when closesAtOnce:
                    popup.OnOk();
                    break;
                case ResponseCode.OK:
                    // OnOk waits for the notice to close, so the caller hears of the success only
                    // after the player has dismissed it.
                    ViewControl.OpenPopup<NoticePopup>(ViewControl.MakeParams(LocaleCodes.SUCCEED_LOGIN_POP_ICON,
                        LocaleCodes.SUCCEED_LOGIN_POP_TITLE, LocaleCodes.SUCCEED_LOGIN_POP_MSG, LocaleCodes.SUCCEED_LOGIN_POP_BTN1),
                        (_, _) => popup.OnOk());
                    break;
                // An unknown user and a refused password get the same notice. Closing it brings
                // the login back with the e-mail kept and the password emptied.
                case ResponseCode.NOT_EXIST_USER or ResponseCode.AUTH_PROVIDER_FAIL:
                    ViewControl.OpenPopup<NoticePopup>(ViewControl.MakeParams(LocaleCodes.FAILED_LOGIN_POP_ICON, failureTitle,
                        LocaleCodes.FAILED_LOGIN_POP_MSG, LocaleCodes.FAILED_LOGIN_POP_BTN1), (_, _) =>
                    {
                        popup.Show();
                        popup.SetInputString(1, "");
                    });
                    break;
                default:
                    ApiExceptControl.Except(0, null);
                    break;
            }
        });
        return false;
    }

    static void OpenForgotPage(LoginPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // If the resource is not found, the address passed on is null.
        UriExecuteControl.OpenUrlSafe(ExtraResourceControl.Find(ExtraResourceCodes.ForgottenPasswordLink)?.Url, true, ForgotDelay, null, UriExecuteControl.HideWhileNoticeOpen(() => popup));
    }

    void StartCorvanAccountLogin(CompleteCallback? callback)
    {
        (completeCallback, id, password) = (callback, "", "");
        // No tryConfirmCallback is set, so nothing is sent from here: OK closes the popup and the
        // closing handler passes on the stored id and password.
        ViewControl.OpenPopup<LoginPopup>(new LoginPopup.Params
        {
            icon = Text(LocaleCodes.LOGIN_POP_ICON),
            title = Text(LocaleCodes.LOGIN_POP_TITLE),
            btnOkText = Text(LocaleCodes.LOGIN_POP_BTN1),
            headerID = Text(LocaleCodes.CORVAN_ACCOUNT_HEADER_ID),
            headerPassword = Text(LocaleCodes.LOGIN_POP_TEXT_PASSWORD_HEADER),
            isCorvanAccountSet = true,
            forgotText = Text(LocaleCodes.CORVAN_ACCOUNT_FORGOT_ID_PW),
            verifyID = Text(LocaleCodes.CORVAN_ACCOUNT_LOGIN_ID_FAIL),
            verifyPW = Text(LocaleCodes.CORVAN_ACCOUNT_LOGIN_PW_FAIL),
            idMaxLength = Login.CorvanAccountID_MaxLength,
            passwordMaxLength = Login.CorvanAccountPassword_MaxLength,
            isAutoDisableIfEmpty = true,
            defaultInputValues =
            [
                new() { characterLimit = Login.CorvanAccountID_MaxLength, placeHolder = Text(LocaleCodes.CORVAN_ACCOUNT_ID_DEFAULT_TEXT) },
                new() { characterLimit = Login.CorvanAccountPassword_MaxLength, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) },
            ],
            updateCallback = [CheckCorvanAccount, CheckCorvanAccount],
            endEditCallback = [LeaveAssist.FilterInto(0), LeaveAssist.FilterInto(1)],
            onClickedForgotPwHandler = OpenFind,
        }, (_, result) => Complete(result.isOk, id, password));
    }

    /// <summary>
    /// Stores the input before judging it, so the fields also hold text that is not valid yet.
    /// Unlike CheckLogin it sets no verify text and only switches the button.
    /// </summary>
    void CheckCorvanAccount(InputPopup popup, string _)
    {
        (id, password) = (popup.GetInputString(0), popup.GetInputString(1));
        // Both must pass: a valid id with a password shorter than
        // CorvanAccountPassword_MinOldLength leaves the button off.
        popup.BtnOkEnable = id.IsValidID(Login.CorvanAccountID_MinLength, Login.CorvanAccountID_MaxLength)
            && password.IsValidLength(Login.CorvanAccountPassword_MinOldLength, Login.CorvanAccountPassword_MaxLength);
    }

    /// <summary>The road to a forgotten id or password: which one, then the account's e-mail, and the service mails it.</summary>
    static void OpenFind(LoginPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Hidden once here and kept hidden through all the following steps, so each way out of
        // them has to call Show on it.
        popup.Hide();
        AskWhichForgotten(popup);
    }

    /// <summary>The choice of id or password; the e-mail step comes back here when it is cancelled or the service refuses.</summary>
    static void AskWhichForgotten(LoginPopup popup)
    {
        ViewControl.OpenPopup<FindCorvanAccountInfoPopup>(new FindCorvanAccountInfoPopup.BtnParams
        {
            title = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_TITLE),
            message = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_MESSAGE),
            btnOkText = Text(LocaleCodes.CORVAN_ACCOUNT_OK),
            btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
            idText = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_ID),
            pwText = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_PW),
        }, (choice, result) =>
        {
            // Cancelling the choice leaves the search and returns to the login popup with its
            // input.
            if (!result.isOk)
            {
                popup.Show();
                return;
            }
            // Index 1 gives true and asks about the id; 2 gives false and asks about the password.
            AskEmail(popup, result.selectedButtonIndex == FindId);
        });
    }

    /// <summary>
    /// isId selects the title, the service call and the closing notice, so the one e-mail step
    /// serves both searches.
    /// </summary>
    static void AskEmail(LoginPopup login, bool isId) => ViewControl.OpenPopup<EmailInputPopup>(new EmailInputPopup.Params
    {
        title = Text(isId ? LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_ID : LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_PW),
        message = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_EMAIL_MESSAGE),
        headerString = Text(LocaleCodes.CORVAN_ACCOUNT_INSERT_INFO_EMAIL),
        inputDefaultString = Text(LocaleCodes.CORVAN_ACCOUNT_INPUT_EMAIL_DEFAULT),
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
        btnOkText = Text(LocaleCodes.CORVAN_ACCOUNT_OK),
    }, (_, result) =>
    {
        if (!result.isOk)
        {
            // Goes one step back, not to the login; the login popup stays hidden until the choice
            // is cancelled or a search succeeds.
            AskWhichForgotten(login);
            return;
        }
        // EmailInputPopup hands on an array with one entry; missing or empty data becomes an empty
        // string.
        var email = result.userData?.FirstOrDefault() ?? "";
        // Shared answer of both searches. On success a notice names the address and the login
        // returns when it closes; on failure the player chooses again.
        Action<bool> sent = isSent =>
        {
            if (isSent)
                ViewControl.OpenLocalePopupMessageFormat(isId ? PopupCodes.CORVAN_ACCOUNT_FIND_EMAIL : PopupCodes.CORVAN_ACCOUNT_FIND_PASSWORD,
                    email, _ => login.Show());
            else
                AskWhichForgotten(login);
        };
        // Both calls take the same address, region and answer; only the password search also asks
        // for isNotice.
        if (isId)
            CorvanAccountControl.FindID(email, CorvanAccountControl.Region, sent);
        else
            CorvanAccountControl.FindPassword(email, CorvanAccountControl.Region, sent, isNotice: true);
    });
}
