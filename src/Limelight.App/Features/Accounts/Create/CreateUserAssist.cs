/*
 * Leads a new player from a welcome through typing and confirming a nickname to a server call,
 * which creates the account or, while Login.ResetCard is set, renames the player. Open stores the
 * sign-in data on the shared instance, and each step starts from the callback of the one before.
 * The nickname dialog lives through all of it: Confirm hides it, and a refusal that allows another
 * try brings it back through ShowNicknameAgain. Success calls the dialog's OnOk, whose result
 * leads to Complete, which reports to the caller and drops the instance.
 */
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>
/// Gives a new player an account: a welcome, the stage name with live checks, a confirmation, then the account on the server, with a
/// notice and another try for each refusal. After the tutorial's reset the same dialogs rename the player instead.
/// </summary>
public sealed class CreateUserAssist
{
    public delegate void CompleteCallback(bool isOk);

    CompleteCallback? completeCallback;
    AuthProvider provider;
    SNSPlatformType snsPlatform;
    /// <summary>
    /// Create reads this field at each try, so a token replaced by RenewTokenAndRetry is the one
    /// sent next.
    /// </summary>
    string? idToken;
    InputPopup? nicknamePopup;

    public static CreateUserAssist? Instance { get; private set; }

    static LoginControl Login => LoginControl.Instance;

    public static void Open(CompleteCallback? callback, AuthProvider provider, SNSPlatformType snsPlatform, string? idToken)
    {
        // An instance that is still there is reused, and Start overwrites its callback and sign-in
        // data.
        Instance ??= new CreateUserAssist();
        Instance.Start(callback, provider, snsPlatform, idToken);
    }

    void Start(CompleteCallback? callback, AuthProvider provider, SNSPlatformType snsPlatform, string? idToken)
    {
        (completeCallback, this.provider, this.snsPlatform, this.idToken) = (callback, provider, snsPlatform, idToken);
        var welcome = ViewControl.MakeParams(LocaleCodes.NEW_GAME_WELCOME_POP_ICON, LocaleCodes.NEW_GAME_WELCOME_POP_TITLE,
            LocaleCodes.NEW_GAME_WELCOME_POP_MSG, LocaleCodes.NEW_GAME_WELCOME_POP_BTN1);
        ViewControl.OpenPopup<NoticePopup>(welcome, (_, result) =>
        {
            // Leaving the welcome without OK ends the run with false before a nickname is asked
            // for.
            if (result.isOk)
                OpenNickname();
            else
                Complete(false);
        });
    }

    void Complete(bool isOk)
    {
        // The callback leaves its field before it is called, so a repeated Complete reports
        // nothing more.
        var callback = completeCallback;
        (completeCallback, nicknamePopup) = (null, null);
        callback?.Invoke(isOk);
        Instance = null;
    }

    void OpenNickname()
    {
        // The limits are read once, so typing, the end of editing and confirming all use the same
        // pair, even if the config is read again meanwhile.
        var (min, max) = (Login.NicknameMinLength, Login.NicknameMaxLength);
        // With a longest name of 10, the field takes 11 characters and Verify accepts them, but
        // both the end of editing and OK cut the name to 10 before filtering it.
        var parameters = new InputPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1),
            isAutoDisableIfEmpty = true,
            defaultInputValues =
            [
                new() { characterLimit = max + 1, text = "", placeHolder = LocaleControl.GetString(LocaleCodes.EXAMPLE_TEXT_NICKNAME) },
            ],
            updateCallback = [(popup, text) => Verify(popup, text, min, max)],
            endEditCallback = [(popup, text) => popup.InputString = NicknameRules.Finish(text, max)],
            tryConfirmCallback = popup =>
            {
                // The name is finished here as well, so that confirming does not depend on the
                // end-of-edit callback having run.
                Confirm(popup, NicknameRules.Finish(popup.InputString ?? "", max));
                // False leaves the dialog without a result for now; OnOk gives it one after the
                // server has accepted the name.
                return false;
            },
        };
        nicknamePopup = ViewControl.OpenPopup<OneButtonInputPopup>(parameters, (_, result) => Complete(result.isOk));
    }

    static void Verify(InputPopup popup, string text, int min, int max)
    {
        // Code 0 stands for an empty name as well as a valid one, so the button asks IsValid
        // instead: an empty field shows no complaint, yet OK stays disabled.
        var code = NicknameRules.VerifyCode(text, min, max);
        popup.VerifyString = code == 0 ? "" : LocaleControl.GetString(code);
        popup.BtnOkEnable = NicknameRules.IsValid(text, min, max);
    }

    void Confirm(InputPopup popup, string nickname)
    {
        // The finished name is written back, so the field holds exactly what is about to be
        // confirmed and sent.
        popup.InputString = nickname;
        popup.Hide();
        var confirmation = ViewControl.MakeParams(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_ICON,
            LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_TITLE, 0, LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1,
            LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN2);
        // These lines replace the message code, passed as 0 above, and match the three labels of
        // ConfirmLayout in number and order, with the nickname in the highlighted middle one.
        confirmation.messageList =
        [
            LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_MSG1), nickname,
            LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_MSG2),
        ];
        ViewControl.OpenPopup<ConfirmPopup>(confirmation, (_, result) =>
        {
            // Declining returns the player to the name as typed, whereas a refusal by the server
            // empties the field.
            if (!result.isOk)
                ShowNicknameAgain(popup, nickname);
            else if (Login.ResetCard)
                Rename(popup, nickname);
            else
                Create(popup, nickname, isRetry: false);
        });
    }

    void Rename(InputPopup popup, string nickname)
    {
        LoadingIndicator.Active();
        UserControl.ChangeNickname(nickname, code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
            {
                GameControl.PlayCount = 0;
                // Cleared before OnOk, so that the caller's callback already sees the rename as
                // done and a later run creates an account. After a refusal the flag stays set, and
                // the next confirmation renames again.
                Login.ResetCard = false;
                popup.OnOk();
                return;
            }
            ShowRefusal(popup, nickname, code);
        });
    }

    /// <summary>
    /// The isRetry flag marks the try that follows a token renewal; a confirmation by the player
    /// starts with false.
    /// </summary>
    void Create(InputPopup popup, string nickname, bool isRetry)
    {
        LoadingIndicator.Active();
        Login.CreateAuthentication(provider, snsPlatform, idToken, nickname, LocaleControl.LanguageCode, code =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                // An account that already exists counts as success, and the run ends as if it had
                // just been created.
                case ResponseCode.OK or ResponseCode.DUPLICATE_ACCOUNT:
                    GameControl.PlayCount = 0;
                    popup.OnOk();
                    break;
                case ResponseCode.CORVAN_SSO_ALREADY_CONNECTION or ResponseCode.CORVAN_SSO_CONNECTION_FAIL:
                    // These two refusals offer no way back to the nickname: the popup's callback
                    // quits the app.
                    ViewControl.OpenUnknownPopup($"ErrorCode - {code}", SystemControl.Quit);
                    break;
                case ResponseCode.CORVAN_SSO_RESPONSE_ERROR:
                    ViewControl.OpenLocalePopup(PopupCodes.PLEASE_TRY_AGAIN_IN_A_FEW_MINUTES, _ => ShowNicknameAgain(popup, ""));
                    break;
                case ResponseCode.CORVAN_SSO_TOKEN_EXPIRED or ResponseCode.CORVAN_SSO_TOKEN_VERIFY_FAIL:
                    RenewTokenAndRetry(popup, nickname, isRetry);
                    break;
                default:
                    ShowRefusal(popup, nickname, code);
                    break;
            }
        });
    }

    /// <summary>One renewal and one more try with the renewed token; a second refusal is a failure, not another loop.</summary>
    void RenewTokenAndRetry(InputPopup popup, string nickname, bool isRetry)
    {
        if (isRetry)
        {
            // The player's next confirmation starts with isRetry false, so it may renew the token
            // once more.
            ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TOKEN_EXPIRED, _ => ShowNicknameAgain(popup, ""));
            return;
        }

        CorvanAccountControl.RefreshAccessToken(true, isRenewed =>
        {
            if (!isRenewed)
            {
                ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TOKEN_EXPIRED, _ => ShowNicknameAgain(popup, ""));
                return;
            }
            // Only a CORVAN_ACCOUNT sign-in takes over the login's access token, and it must do so
            // before Create reads the field; other platforms retry with the token they came with.
            if (snsPlatform == SNSPlatformType.CORVAN_ACCOUNT)
                idToken = Login.LoginAccessToken;
            Create(popup, nickname, isRetry: true);
        });
    }

    void ShowRefusal(InputPopup popup, string nickname, int code)
    {
        // A failed creation has its own text only while an account is being created; during a
        // rename it gets the general failure text, as do codes not listed here.
        var message = code switch
        {
            ResponseCode.DUPLICATE_NICKNAME => $"{nickname} {LocaleControl.GetString(LocaleCodes.FAILED_NICKNAME_POP_MSG_EXISTS)}",
            ResponseCode.BAD_NICKNAME => LocaleControl.GetString(LocaleCodes.FAILED_NICKNAME_POP_MSG_BAD),
            ResponseCode.AUTH_INFO_CREATE_FAIL when !Login.ResetCard => LocaleControl.GetString(LocaleCodes.FAILED_NICKNAME_POP_MSG_FAILED),
            _ => LocaleControl.GetString(LocaleCodes.SIGN_UP_FAIL_POP_MSG1),
        };
        var notice = ViewControl.MakeParams(LocaleCodes.FAILED_NICKNAME_POP_ICON, LocaleCodes.FAILED_NICKNAME_POP_TITLE, 0,
            LocaleCodes.FAILED_NICKNAME_POP_BTN1);
        notice.message = message;
        ViewControl.OpenPopup<NoticePopup>(notice, (_, _) => ShowNicknameAgain(popup, ""));
    }

    static void ShowNicknameAgain(InputPopup popup, string text)
    {
        // The same popup is used again, which keeps its limits and result handler, so the result
        // of the last try is cleared before it is shown.
        popup.ClearResult();
        popup.InputString = text;
        popup.Show();
        popup.Input?.ActivateInputField();
    }

    /// <summary>
    /// The middle label, larger and tinted, takes the nickname that Confirm puts second in its
    /// message list.
    /// </summary>
    [Template(Popup.Folder + ConfirmPopup.TemplatePath)]
    static Node ConfirmLayout(ConfirmPopup popup) => Dialog.Small(popup,
        Dialog.Messages(popup, Paragraph().Centred(), Headline().Centred().Tint(Palette.Lime), Paragraph().Centred().Tint(Palette.Muted)),
        Dialog.Actions(popup));
}
