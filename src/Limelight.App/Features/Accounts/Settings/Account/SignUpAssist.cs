/*
 * Moves the signed-in account to e-mail and password. Open creates or reuses the single Instance,
 * and Start either tells a member that they already are one or opens SignUpPopup with its texts
 * and callbacks. Check judges the three fields on each change, TrySignUp hides the popup and calls
 * ChangeAuth, and on success Register enters the gift in the card book before the success and
 * reward popups. Failures show a notice and lead back to the input page. The popup's result
 * reaches Complete, which clears the instance and calls back.
 */
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// Turns the signed-in account into an e-mail membership: the server changes how it signs in and grants a gift, which enters the card
/// book and the reward popups. Its notices also serve other account flows.
/// </summary>
public sealed class SignUpAssist
{
    public delegate void CompleteCallback(bool isOk);

    const string Notice = "System/Popup_Notice_1Btn";

    public static SignUpAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    /// <summary>
    /// Latest verdict of Check; TrySignUp sends nothing while it is false.
    /// </summary>
    bool isValid;

    public static void Open(CompleteCallback? callback) => (Instance ??= new SignUpAssist()).Start(callback);

    public static void Close() => Instance = null;

    void Complete(bool isOk)
    {
        // Copied and cleared before the call, so that the callback can open a new round without
        // its state being erased.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(isOk);
    }

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        // A member gets only a notice, whose answer goes to the caller through the same Complete
        // as a real sign-up.
        if (LoginControl.Instance.IsMembership)
        {
            ViewControl.OpenPopup<NoticePopup>(ViewControl.MakeParams(LocaleCodes.SIGN_UP_POP_DUPLICATE_ICON, LocaleCodes.SIGN_UP_POP_DUPLICATE_TITLE,
                LocaleCodes.SIGN_UP_POP_DUPLICATE_MSG, LocaleCodes.SIGN_UP_POP_DUPLICATE_BTN1), (_, result) => Complete(result.isOk));
            return;
        }
        // Both password fields share this limit; the e-mail field is given none.
        var maxLength = LoginControl.Instance.PasswordMaxLength;
        var parameters = new SignUpPopup.Params
        {
            icon = Text(LocaleCodes.SIGN_UP_POP_ICON),
            title = Text(LocaleCodes.SIGN_UP_POP_TITLE),
            giftTitle = Text(LocaleCodes.SIGN_UP_POP_TEXT_GIFT),
            saveData = Text(LocaleCodes.SIGN_UP_POP_TEXT_SECURITY),
            cardPack = Text(LocaleCodes.SIGN_UP_POP_TEXT_CARD_PACK),
            description = Text(LocaleCodes.SIGN_UP_NEW_POP_MSG),
            okText = Text(LocaleCodes.SIGN_UP_NEW_POP_BTN1),
            skipText = Text(LocaleCodes.SIGN_UP_NEW_POP_BTN2),
            inputTitle = Text(LocaleCodes.SIGN_UP_INPUT_POP_TEXT),
            headerEmail = Text(LocaleCodes.SIGN_UP_INPUT_POP_EMAIL_HEADER),
            headerPassword = Text(LocaleCodes.SIGN_UP_INPUT_POP_PASSWORD_HEADER),
            headerRetypePassword = Text(LocaleCodes.SIGN_UP_INPUT_POP_RETYPE_PASSWORD_HEADER),
            nextText = Text(LocaleCodes.SIGN_UP_INPUT_POP_BTN),
            confirmTitle = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_TEXT),
            confirmMessage0 = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_MSG1),
            confirmMessage1 = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_MSG2),
            yesText = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_BTN1),
            btnOkText = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_BTN1),
            noText = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_BTN2),
            isAutoDisableIfEmpty = true,
            defaultInputValues =
            [
                new() { placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_EMAIL) },
                new() { characterLimit = maxLength, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) },
                new() { characterLimit = maxLength, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) },
            ],
            updateCallback = [Check, Check, Check],
            endEditCallback = [LeaveAssist.FilterInto(0), LeaveAssist.FilterInto(1), LeaveAssist.FilterInto(2)],
            tryConfirmCallback = popup => TrySignUp((SignUpPopup)popup),
        };
        // Clears a verdict that a reused instance may still carry from an earlier round.
        isValid = false;
        ViewControl.OpenPopup<SignUpPopup>(parameters, (_, result) => Complete(result.isOk));
    }

    /// <summary>
    /// Serves all three fields, since each verdict depends on the others. It controls the Next
    /// button of the input page, not the OK button.
    /// </summary>
    void Check(InputPopup popup, string _)
    {
        var login = LoginControl.Instance;
        // The fixed order of the cases picks the message: the e-mail is judged before the
        // passwords, so a bad address hides a mismatch. With a good address, "abcd" and an empty
        // retype give no text, and "abcd" against "abce" gives the mismatch text. Length is tested
        // last, on one password only, as both are equal by then.
        var (email, password, retype) = (popup.GetInputString(0), popup.GetInputString(1), popup.GetInputString(2));
        (isValid, popup.VerifyString) = 0 switch
        {
            _ when email.Length == 0 => (false, ""),
            _ when !email.IsValidEmail(StringExtension.EmailType.Regular) => (false, Text(LocaleCodes.VERIFY_TEXT_EMAIL_NOT_VALID)),
            _ when password.Length == 0 || retype.Length == 0 => (false, ""),
            _ when password != retype => (false, Text(LocaleCodes.VERIFY_TEXT_PASSWORD_NOT_MATCH)),
            _ when password.IsValidLength(login.PasswordMinLength, login.PasswordMaxLength) => (true, ""),
            _ => (false, Text(LocaleCodes.VERIFY_TEXT_PASSWORD_LENGTH_NOT_VALID)),
        };
        ((SignUpPopup)popup).BtnNext.Interactable = isValid;
    }

    /// <summary>
    /// Returns false when the request has been started, because its callback decides later whether
    /// the popup is confirmed or shown again.
    /// </summary>
    bool TrySignUp(SignUpPopup popup)
    {
        if (!isValid)
            return true;
        popup.Hide();
        LoadingIndicator.Active();
        // Kept in a local because the duplicate notice in the callback names the address that was
        // sent.
        var email = popup.GetInputString(0);
        LoginControl.Instance.ChangeAuth(AuthProvider.MEMBERSHIP, SNSPlatformType.NONE, email, popup.GetInputString(1), (code, grants) =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.OK:
                    // Without a list of grants an empty one is used, so Register still runs and
                    // the success notice still appears.
                    Register(popup, ProvideControl.CreateList(grants) ?? []);
                    break;
                case ResponseCode.ALREADY_USED_AUTH_INFO:
                    OpenEmailDuplicatedPopup(email, () => BackToInput(popup));
                    break;
                case ResponseCode.AUTH_PROVIDER_FAIL:
                    OpenEmailInvalidPopup(() => BackToInput(popup));
                    break;
                // A refusal without a notice of its own is shown as the server's failure, and the player may try again.
                case ResponseCode.INVALID_EMAIL_EXPRESSION:
                default:
                    OpenServerErrorPopup(() => BackToInput(popup));
                    break;
            }
        });
        return false;
    }

    // The account has changed already; a card book that refuses the gift leaves the player on the input page, with no notice.
    static void Register(SignUpPopup popup, List<ProvideControl.Data> rewards)
    {
        // A second wait starts here, as the one for the account change has already ended; each
        // Active is matched by a Complete in its callback.
        LoadingIndicator.Active();
        CardBookControl.RegistWithProvideList(rewards, code =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                popup.Show();
                popup.SetState(SignUpPopup.STATE.Step2);
                return;
            }
            // The steps are nested so they follow one another: the success notice, then the
            // rewards, and only when those are done the OnOk that confirms the hidden sign-up
            // popup.
            OpenSignupSuccessPopup(() =>
            {
                ProvideControl.Open(rewards, new ProvideControl.Param
                {
                    icon = Text(LocaleCodes.OPEN_CARD_POP_ICON),
                    title = Text(LocaleCodes.OPEN_CARD_POP_TITLE),
                    message = Text(LocaleCodes.REWARD_OBTAINED_MESSAGE),
                    btnOkText = Text(LocaleCodes.OPEN_CARD_POP_BTN1),
                }, _ => popup.OnOk(), "");
            });
        }, "", false);
    }

    /// <summary>
    /// The popup was hidden by TrySignUp, so it is shown first and then sent back through its own
    /// No action.
    /// </summary>
    static void BackToInput(SignUpPopup popup)
    {
        popup.Show();
        popup.OnNo();
    }

    public static Popup? OpenSignupSuccessPopup(Action action) => Open(LocaleCodes.SIGN_UP_POP_ICON, LocaleCodes.SIGN_UP_RESULT_POP_MSG,
        LocaleCodes.SIGN_UP_RESULT_POP_BTN1, action);

    public static Popup? OpenEmailDuplicatedPopup(string email, Action action)
    {
        var parameters = ViewControl.MakeParams(LocaleCodes.FAILED_EMAIL_POP_ICON, LocaleCodes.SIGN_UP_POP_TITLE, 0,
            LocaleCodes.FAILED_EMAIL_POP_BTN1);
        // The message is put together here and not from a single code because it begins with the
        // address: "name@host" is followed by a space and the localized text.
        parameters.message = $"{email} {Text(LocaleCodes.FAILED_EMAIL_POP_MSG_EXISTS)}";
        return ViewControl.OpenPopup<NoticePopup>(parameters, (_, _) => action());
    }

    /// <summary>
    /// Also used by LeaveAssist for server failures, so a change to its texts shows up when leaving
    /// as well.
    /// </summary>
    public static Popup? OpenServerErrorPopup(Action action) => Open(LocaleCodes.FAILED_EMAIL_POP_ICON, LocaleCodes.SIGN_UP_FAIL_POP_MSG1,
        LocaleCodes.FAILED_EMAIL_POP_BTN1, action);

    public static Popup? OpenEmailInvalidPopup(Action action) => Open(LocaleCodes.FAILED_EMAIL_POP_ICON, LocaleCodes.VERIFY_TEXT_EMAIL_NOT_VALID,
        LocaleCodes.FAILED_EMAIL_POP_BTN1, action);

    /// <summary>
    /// Builds the notices that share the sign-up title. The action runs whatever the result, so
    /// callers can rely on it to go on or to bring their popup back.
    /// </summary>
    static Popup? Open(int icon, int message, int ok, Action action) =>
        ViewControl.OpenPopup<NoticePopup>(ViewControl.MakeParams(icon, LocaleCodes.SIGN_UP_POP_TITLE, message, ok), (_, _) => action());

    static string Text(int code) => LocaleControl.GetString(code);
}
