/*
 * Drives the change of a member's e-mail from form to answer. OpenForm opens ChangeEmailPopup with
 * its texts and callbacks, Check judges the two fields on an update and decides whether OK is
 * enabled, Send hands them to LoginControl, and Answer turns the response code into a notice.
 * OpenForm, Send and Answer override the shared base class, which also supplies TryChange and the
 * isValid flag.
 */
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>A member's new e-mail address, asked for from the member's account page of the settings.</summary>
public sealed class ChangeEmailAssist : CredentialChangeAssist<ChangeEmailAssist>
{
    protected override void OpenForm(Popup.OnResultCallback closed)
    {
        var login = LoginControl.Instance;
        ViewControl.OpenPopup<ChangeEmailPopup>(new ChangeEmailPopup.Params
        {
            icon = Text(LocaleCodes.CHANGE_EMAIL_POP_ICON),
            title = Text(LocaleCodes.CHANGE_EMAIL_POP_TITLE),
            btnOkText = Text(LocaleCodes.CHANGE_EMAIL_POP_BTN1),
            btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
            email = login.AccountCode,
            headerEmail = Text(LocaleCodes.CHANGE_EMAIL_POP_TEXT_EMAIL_OLD_HEADER),
            headerNewEmail = Text(LocaleCodes.CHANGE_EMAIL_POP_TEXT_EMAIL_HEADER),
            headerPassword = Text(LocaleCodes.CHANGE_EMAIL_POP_TEXT_PASSWORD_HEADER),
            isAutoDisableIfEmpty = true,
            defaultInputValues =
            [
                new() { placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_EMAIL) },
                new() { characterLimit = login.PasswordMaxLength, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) },
            ],
            updateCallback = [Check, Check],
            endEditCallback = [LeaveAssist.FilterInto(0), LeaveAssist.FilterInto(1)],
            tryConfirmCallback = TryChange,
        }, closed);
    }

    /// <summary>
    /// Walks the fields from top to bottom and reports the first problem alone. An empty field
    /// gives no message but still keeps OK disabled: with a valid address and no password yet, the
    /// verify text is blank and BtnOkEnable is false. The last test that must pass is the password
    /// length.
    /// </summary>
    void Check(InputPopup popup, string _)
    {
        var form = (ChangeEmailPopup)popup;
        var login = LoginControl.Instance;
        // Both headers go back to grey first, or a red mark from an earlier update would stay
        // after the field was corrected.
        form.HeaderNewEmail.Color = form.HeaderPassword.Color = CredentialChecks.Grey;
        var (email, password) = (popup.GetInputString(0), popup.GetInputString(1));
        isValid = false;
        if (email.Length == 0)
            popup.VerifyString = "";
        else if (!email.IsValidEmail(StringExtension.EmailType.Regular))
            (popup.VerifyString, form.HeaderNewEmail.Color) = (Text(LocaleCodes.VERIFY_TEXT_EMAIL_NOT_VALID), CredentialChecks.Red);
        else if (password.Length == 0)
            popup.VerifyString = "";
        else if (password.IsValidLength(login.PasswordMinLength, login.PasswordMaxLength))
            (popup.VerifyString, isValid) = ("", true);
        else
            (popup.VerifyString, form.HeaderPassword.Color) = (Text(LocaleCodes.VERIFY_TEXT_PASSWORD_LENGTH_NOT_VALID), CredentialChecks.Red);
        popup.BtnOkEnable = isValid;
    }

    /// <summary>
    /// Field 0 is the new address and field 1 the password, in the order Layout created them.
    /// </summary>
    protected override void Send(InputPopup popup, Action<int> answered) =>
        LoginControl.Instance.ChangeEmail(popup.GetInputString(0), popup.GetInputString(1), answered);

    protected override void Answer(InputPopup popup, int code)
    {
        // Follow-up shared by the refusals; index 1 names the password field, not the e-mail.
        var retry = () => CredentialChecks.Again(popup, 1);
        switch (code)
        {
            case ResponseCode.OK:
                CredentialChecks.Notice(LocaleCodes.SUCCEED_EMAIL_POP_ICON, LocaleCodes.CHANGE_EMAIL_POP_TITLE,
                    Text(LocaleCodes.SUCCEED_EMAIL_POP_MSG), LocaleCodes.SUCCEED_EMAIL_POP_BTN1, popup.OnOk);
                break;
            case ResponseCode.ALREADY_USED_AUTH_INFO:
                // The message starts with the refused address, read from field 0 when the answer
                // arrives.
                Failed($"{popup.GetInputString(0)} {Text(LocaleCodes.FAILED_EMAIL_POP_MSG_EXISTS)}", retry);
                break;
            case ResponseCode.AUTH_PROVIDER_FAIL:
                Failed(Text(LocaleCodes.FAILED_EMAIL_POP_MSG_INCORRECT), retry);
                break;
            // An answer without a notice of its own still says that nothing changed, and the player may try again.
            case ResponseCode.INVALID_EMAIL_EXPRESSION:
            default:
                Failed(Text(LocaleCodes.VERIFY_TEXT_EMAIL_NOT_VALID), retry);
                break;
        }
    }

    /// <summary>
    /// The refusals share icon, title and button text, so just the message and the follow-up vary.
    /// </summary>
    static void Failed(string message, Action then) => CredentialChecks.Notice(LocaleCodes.FAILED_EMAIL_POP_ICON,
        LocaleCodes.CHANGE_EMAIL_POP_TITLE, message, LocaleCodes.FAILED_EMAIL_POP_BTN1, then);

}
