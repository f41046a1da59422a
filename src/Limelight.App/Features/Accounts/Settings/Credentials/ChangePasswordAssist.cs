/*
 * Drives the change of a member's password. OpenForm opens ChangePasswordPopup, Check judges the
 * three fields on an update and sets whether OK is enabled, Send passes the current and the new
 * password to LoginControl, and Answer shows a notice for the result. TryChange and isValid come
 * from the shared base class. The fields are addressed by index: 0 is the current password, 1 the
 * new one and 2 its repeat.
 */
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>A member's new password, asked for from the member's account page of the settings.</summary>
public sealed class ChangePasswordAssist : CredentialChangeAssist<ChangePasswordAssist>
{
    protected override void OpenForm(Popup.OnResultCallback closed)
    {
        var limit = LoginControl.Instance.PasswordMaxLength;
        // Makes a new DefaultInput per call, so the three fields do not share one object.
        InputPopup.DefaultInput Field() => new() { characterLimit = limit, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) };
        ViewControl.OpenPopup<ChangePasswordPopup>(new ChangePasswordPopup.Params
        {
            icon = Text(LocaleCodes.CHANGE_PASSWORD_POP_ICON),
            title = Text(LocaleCodes.CHANGE_PASSWORD_POP_TITLE),
            btnOkText = Text(LocaleCodes.CHANGE_PASSWORD_POP_BTN1),
            btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
            headerPassword = Text(LocaleCodes.CHANGE_PASSWORD_POP_TEXT_HEADER),
            headerNewPassword = Text(LocaleCodes.CHANGE_PASSWORD_POP_TEXT_NEW_HEADER),
            headerRetypePassword = Text(LocaleCodes.CHANGE_PASSWORD_POP_TEXT_NEW_RE_HEADER),
            isAutoDisableIfEmpty = true,
            defaultInputValues = [Field(), Field(), Field()],
            updateCallback = [Check, Check, Check],
            endEditCallback = [LeaveAssist.FilterInto(0), LeaveAssist.FilterInto(1), LeaveAssist.FilterInto(2)],
            tryConfirmCallback = TryChange,
        }, closed);
    }

    /// <summary>
    /// Stops at the first problem in field order. If the current password fits and the new one is
    /// too short, just the new password's header turns red, and a mismatch with the repeat is not
    /// mentioned yet. Empty fields give a blank message and leave OK disabled.
    /// </summary>
    void Check(InputPopup popup, string _)
    {
        var form = (ChangePasswordPopup)popup;
        var login = LoginControl.Instance;
        form.HeaderPassword.Color = form.HeaderNewPassword.Color = form.HeaderRetypePassword.Color = CredentialChecks.Grey;
        var (current, next, retype) = (popup.GetInputString(0), popup.GetInputString(1), popup.GetInputString(2));
        bool Fits(string text) => text.IsValidLength(login.PasswordMinLength, login.PasswordMaxLength);
        isValid = false;
        if (current.Length == 0)
            popup.VerifyString = "";
        else if (!Fits(current))
            (popup.VerifyString, form.HeaderPassword.Color) = (Text(LocaleCodes.VERIFY_TEXT_CURRENT_PASSWORD_LENGTH_NOT_VALID), CredentialChecks.Red);
        else if (next.Length == 0)
            popup.VerifyString = "";
        else if (!Fits(next))
            (popup.VerifyString, form.HeaderNewPassword.Color) = (Text(LocaleCodes.VERIFY_TEXT_NEW_PASSWORD_LENGTH_NOT_VALID), CredentialChecks.Red);
        else if (retype.Length == 0)
            popup.VerifyString = "";
        else if (next != retype)
        {
            // The repeat has no length check of its own, because it must equal a new password that
            // already fits. Both headers turn red, since either field may hold the typing mistake.
            popup.VerifyString = Text(LocaleCodes.VERIFY_TEXT_NEW_PASSWORD_NOT_MATCH);
            form.HeaderNewPassword.Color = form.HeaderRetypePassword.Color = CredentialChecks.Red;
        }
        else
            (popup.VerifyString, isValid) = ("", true);
        popup.BtnOkEnable = isValid;
    }

    /// <summary>
    /// The repeat is not sent; its work is done in Check, where it had to equal field 1.
    /// </summary>
    protected override void Send(InputPopup popup, Action<int> answered) =>
        LoginControl.Instance.ChangePassword(popup.GetInputString(0), popup.GetInputString(1), answered);

    protected override void Answer(InputPopup popup, int code)
    {
        // Success leads on to popup.OnOk; any other code leads to Again with index 0, the current
        // password.
        if (code == ResponseCode.OK)
            CredentialChecks.Notice(LocaleCodes.SUCCEED_PASSWORD_POP_ICON, LocaleCodes.CHANGE_PASSWORD_POP_TITLE,
                Text(LocaleCodes.SUCCEED_PASSWORD_POP_MSG), LocaleCodes.SUCCEED_PASSWORD_POP_BTN1, popup.OnOk);
        else
            // Any refusal, a wrong password or one without a notice of its own, leaves the password as it was.
            CredentialChecks.Notice(LocaleCodes.FAILED_PASSWORD_POP_ICON, LocaleCodes.CHANGE_PASSWORD_POP_TITLE,
                Text(LocaleCodes.FAILED_PASSWORD_POP_MSG), LocaleCodes.FAILED_PASSWORD_POP_BTN1, () => CredentialChecks.Again(popup, 0));
    }
}
