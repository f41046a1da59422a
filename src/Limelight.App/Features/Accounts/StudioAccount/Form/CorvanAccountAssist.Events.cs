using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// The form's events: what is typed is kept and checked at once, and the buttons move through the pages.
public sealed partial class CorvanAccountAssist
{
    void OnLoaded(Popup popup)
    {
        mPopup = (CorvanAccountPopup)popup;
        var form = mPopup;
        form.BindEvent(CorvanAccountPopup.EVENT.CREATE_ACCOUNT, () =>
        {
            PlaySelect();
            GoNext(CorvanAccountPopup.STATE.EMAIL_RECEIVED_CHECK);
        });
        form.BindEvent(CorvanAccountPopup.EVENT.JOIN, () =>
        {
            PlaySelect();
            Hide();
            SignInRoad();
        });
        form.BindEvent(CorvanAccountPopup.EVENT.CONVERSION, () =>
        {
            PlaySelect();
            GoNext(CorvanAccountPopup.STATE.INVALID);
        });
        form.BindEvent(CorvanAccountPopup.EVENT.CONTINUE, OnContinue);
        form.BindEvent(CorvanAccountPopup.EVENT.CONVERSION_ID, (_, text) => Keep(CorvanAccountPopup.INPUT_TYPE.CONVERSION_ID, text, IsValidID,
            value => createInfo.conversionID = value));
        form.BindEvent(CorvanAccountPopup.EVENT.CONVERSION_PW, (_, text) => Keep(CorvanAccountPopup.INPUT_TYPE.CONVERSION_PW, text,
            IsValidPassword, value => createInfo.conversionPW = value));
        form.BindEvent(CorvanAccountPopup.EVENT.EMAIL_RECEIVE, (_, isOn) => Toggle(() => createInfo.isEmailReceived = isOn is true));
        form.BindEvent(CorvanAccountPopup.EVENT.PRIVACY_POLICY, (_, isOn) => Toggle(() => isAgreedPrivacyPolicy = isOn is true));
        form.BindEvent(CorvanAccountPopup.EVENT.CHECK_AGE, (_, isOn) => Toggle(() => isOver14 = isOn is true));
        form.BindEvent(CorvanAccountPopup.EVENT.PRIVACY_POLICY_INFO, () =>
        {
            PlaySelect();
            ViewControl.OpenWebBrowser(KeyVault.ETCInfo.GetPrivacyPolicyUrl(), 1, true);
            Recheck();
        });
        form.BindEvent(CorvanAccountPopup.EVENT.ID_INPUT, (_, text) => Keep(CorvanAccountPopup.INPUT_TYPE.ID, text, IsValidID,
            value => createInfo.id = value));
        form.BindEvent(CorvanAccountPopup.EVENT.PASSWARD_INPUT, (_, pair) => KeepPasswords(pair));
        form.BindEvent(CorvanAccountPopup.EVENT.PASSWARD_CONFIRM_INPUT, (_, pair) => KeepPasswords(pair));
        form.BindEvent(CorvanAccountPopup.EVENT.EMAIL_INPUT, (_, pair) => KeepEmails(pair));
        form.BindEvent(CorvanAccountPopup.EVENT.EMAIL_CONFIRM_INPUT, (_, pair) => KeepEmails(pair));
        form.BindEvent(CorvanAccountPopup.EVENT.CERTIFICATE_INPUT, (_, text) =>
        {
            createInfo.certificateCode = text as string ?? "";
            Recheck();
        });
        form.BindEvent(CorvanAccountPopup.EVENT.REFRESH_CERTIFICATE_CODE, Resend);
    }

    static bool IsValidID(string text) => text.IsValidID(Login.CorvanAccountID_MinLength, Login.CorvanAccountID_MaxLength);

    static bool IsValidPassword(string text) =>
        text.IsValidPassword(Login.CorvanAccountPassword_Min1Length, Login.CorvanAccountPassword_Min2Length, Login.CorvanAccountPassword_MaxLength);

    static bool IsValidEmail(string text) => text.IsValidEmail(StringExtension.EmailType.Corvan);

    void Keep(CorvanAccountPopup.INPUT_TYPE type, object? value, Func<string, bool> isValid, Action<string> keep)
    {
        var text = value as string ?? "";
        mPopup?.SetCheckMarker(type, isValid(text), text.Length == 0);
        keep(text);
        Recheck();
    }

    void Toggle(Action keep)
    {
        PlaySelect();
        keep();
        Recheck();
    }

    void KeepPasswords(object? value)
    {
        if (value is not CorvanAccountPopup.StringWrapper pair)
            return;
        (createInfo.pw, createInfo.pwConfirm) = (pair.str1, pair.str2);
        mPopup?.SetCheckMarker(CorvanAccountPopup.INPUT_TYPE.PW, IsValidPassword(pair.str1), pair.str1.Length == 0);
        mPopup?.SetCheckMarker(CorvanAccountPopup.INPUT_TYPE.PW_CONFIRM, pair.str2.Length > 0 && pair.str1 == pair.str2, pair.str2.Length == 0);
        Recheck();
    }

    void KeepEmails(object? value)
    {
        if (value is not CorvanAccountPopup.StringWrapper pair)
            return;
        (createInfo.email, createInfo.emailConfirm) = (pair.str1, pair.str2);
        mPopup?.SetCheckMarker(CorvanAccountPopup.INPUT_TYPE.EMAIL, IsValidEmail(pair.str1), pair.str1.Length == 0);
        mPopup?.SetCheckMarker(CorvanAccountPopup.INPUT_TYPE.EMAIL_CONFIRM, pair.str1 == pair.str2, pair.str2.Length == 0);
        Recheck();
    }

    /// <summary>Whether Continue may be pressed on the page now shown.</summary>
    void Recheck()
    {
        var info = createInfo;
        bool? enabled = mState switch
        {
            CorvanAccountPopup.STATE.NOTICE or CorvanAccountPopup.STATE.EMAIL_RECEIVED_CHECK => isAgreedPrivacyPolicy,
            CorvanAccountPopup.STATE.CREATE_ID_PW => info.id.Length > 0 && info.pw.Length > 0 && info.pwConfirm.Length > 0
                && info.pw == info.pwConfirm && IsValidID(info.id) && IsValidPassword(info.pw),
            CorvanAccountPopup.STATE.INPUT_EMAIL => info.email.Length > 0 && info.emailConfirm.Length > 0 && info.email == info.emailConfirm
                && IsValidEmail(info.email) && IsValidEmail(info.emailConfirm),
            CorvanAccountPopup.STATE.CERTIFICATE => info.certificateCode.Length > 0 && info.certificateCode.IsValidCode(),
            _ => null,
        };
        if (enabled is { } state)
            mPopup?.SetContinueButton(state);
    }

    void Resend()
    {
        PlaySelect();
        Hide();
        var email = createInfo.email;
        CorvanAccountControl.RefreshCertificateEmailCode(createInfo.id, createInfo.pw, CorvanAccountControl.Region, isSent =>
        {
            if (isSent)
                ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_EMAIL_VERITYCODE_RESENDING, email, _ => Show());
            else
                ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_API_ERROR_RESEND_FAIL, _ => Show());
        });
    }
}
