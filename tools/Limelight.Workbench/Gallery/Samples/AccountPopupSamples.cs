/*
 * Opens account dialogs with ready-made texts, so that the gallery can picture them without a
 * server or a player. The Sample attribute finds the template by its component's class, and the
 * popup and the driver arrive as arguments chosen by type. Where a state can only be reached after
 * opening, the method opens the popup, steps the driver and then changes the popup, as Code,
 * SignUpConfirm and OpenWithArrow do. Text and TextSet read the strings that the default
 * backstage, WithTables, has made ready beforehand, so they belong inside a running sample.
 */
namespace Limelight.Workbench;

/// <summary>The dialogs of the account page and of the studio account, as their flows fill them.</summary>
static class AccountPopupSamples
{
    /// <summary>
    /// The samples of CorvanAccountPopup share one template and differ in the STATE given to
    /// MakeParams. The method's name tells their pictures apart, so renaming a method renames its
    /// state in the gallery.
    /// </summary>
    [Sample(typeof(CorvanAccountPopup))]
    static void Choose(CorvanAccountPopup popup) => popup.Open(CorvanAccountAssist.MakeParams(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE));

    [Sample(typeof(CorvanAccountPopup))]
    static void Consent(CorvanAccountPopup popup) => popup.Open(CorvanAccountAssist.MakeParams(CorvanAccountPopup.STATE.EMAIL_RECEIVED_CHECK));

    [Sample(typeof(CorvanAccountPopup))]
    static void NewId(CorvanAccountPopup popup) => popup.Open(CorvanAccountAssist.MakeParams(CorvanAccountPopup.STATE.CREATE_ID_PW));

    [Sample(typeof(CorvanAccountPopup))]
    static void Email(CorvanAccountPopup popup) => popup.Open(CorvanAccountAssist.MakeParams(CorvanAccountPopup.STATE.INPUT_EMAIL));

    /// <summary>
    /// The address is set only after Open and two steps, so that it lands in a popup that is
    /// already open in the CERTIFICATE state. SetText takes the same state as MakeParams; change
    /// both together.
    /// </summary>
    [Sample(typeof(CorvanAccountPopup))]
    static void Code(CorvanAccountPopup popup, ScreenDriver driver)
    {
        popup.Open(CorvanAccountAssist.MakeParams(CorvanAccountPopup.STATE.CERTIFICATE));
        driver.Step(2);
        popup.SetText(CorvanAccountPopup.STATE.CERTIFICATE, "nightowl@example.com");
    }

    [Sample(typeof(CorvanAccountPopup))]
    static void Link(CorvanAccountPopup popup) => popup.Open(CorvanAccountAssist.MakeParams(CorvanAccountPopup.STATE.CONVERSION_CORVAN_ACCOUNT));

    /// <summary>
    /// The two entries of defaultInputValues go by position: first the ID, then the password. Their
    /// characterLimit of 20 repeats idMaxLength and passwordMaxLength, so a new limit has to be
    /// written in both places.
    /// </summary>
    [Sample(typeof(LoginPopup))]
    static void StudioSignIn(LoginPopup popup) => popup.Open(new LoginPopup.Params
    {
        title = Text(LocaleCodes.LOGIN_POP_TITLE),
        btnOkText = Text(LocaleCodes.LOGIN_POP_BTN1),
        isCorvanAccountSet = true,
        headerID = Text(LocaleCodes.CORVAN_ACCOUNT_HEADER_ID),
        headerPassword = Text(LocaleCodes.LOGIN_POP_TEXT_PASSWORD_HEADER),
        forgotText = Text(LocaleCodes.CORVAN_ACCOUNT_FORGOT_ID_PW),
        verifyID = Text(LocaleCodes.CORVAN_ACCOUNT_LOGIN_ID_FAIL),
        verifyPW = Text(LocaleCodes.CORVAN_ACCOUNT_LOGIN_PW_FAIL),
        idMaxLength = 20,
        passwordMaxLength = 20,
        isAutoDisableIfEmpty = true,
        defaultInputValues =
        [
            new() { characterLimit = 20, placeHolder = Text(LocaleCodes.CORVAN_ACCOUNT_ID_DEFAULT_TEXT) },
            new() { characterLimit = 20, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) },
        ],
    });

    [Sample(typeof(FindCorvanAccountInfoPopup))]
    static void Forgot(FindCorvanAccountInfoPopup popup) => popup.Open(new FindCorvanAccountInfoPopup.BtnParams
    {
        title = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_TITLE),
        message = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_MESSAGE),
        btnOkText = Text(LocaleCodes.SETTING_POPUP_OK_TEXT),
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
        idText = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_ID),
        pwText = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_PW),
    });

    /// <summary>
    /// The title is the same text that Forgot gives as pwText, so this dialog reads as the step
    /// that follows that choice.
    /// </summary>
    [Sample(typeof(EmailInputPopup))]
    static void ItsEmail(EmailInputPopup popup) => popup.Open(new EmailInputPopup.Params
    {
        title = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_PW),
        message = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_FIND_EMAIL_MESSAGE),
        inputDefaultString = Text(LocaleCodes.CORVAN_ACCOUNT_INPUT_EMAIL_DEFAULT),
        btnOkText = Text(LocaleCodes.SETTING_POPUP_OK_TEXT),
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
    });

    /// <summary>
    /// The toggle's starting value is given outright, so the picture does not depend on any
    /// player's stored consent.
    /// </summary>
    [Sample(typeof(CorvanAccountInfoUpdatePopup))]
    static void AccountInfo(CorvanAccountInfoUpdatePopup popup) => popup.Open(new CorvanAccountInfoUpdatePopup.PopupParams
    {
        title = Text(LocaleCodes.CORVAN_ACCOUNT_CORVAN_INFO_UPDATE_TITLE),
        message = Text(LocaleCodes.CORVAN_ACCOUNT_CORVAN_INFO_UPDATE_CONTEXT),
        btnOkText = Text(LocaleCodes.SETTING_POPUP_OK_TEXT),
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
        emailReceiveContext = Text(LocaleCodes.CORVAN_ACCOUNT_EMAIL_RECEIVE_CONTEXT2),
        passwordResignText = Text(LocaleCodes.CORVAN_ACCOUNT_CORVAN_INFO_PASSWORD_RESIGN),
        initToggleValue = true,
        useBtnX = false,
    });

    /// <summary>
    /// The first message and the OK text are literals, so they stay English whatever --language
    /// says, while the texts around them follow the chosen language.
    /// </summary>
    [Sample(typeof(InfoLoginPopup))]
    static void LinkChoice(InfoLoginPopup popup) => popup.Open(new InfoLoginPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.INFO_POP_BTN_LOGIN),
        messageList = ["Choose the account to link your game to.", Text(LocaleCodes.LOGIN_POP_ACCOUNT_WARNING)],
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
        btnOkText = "Link",
        regularText = Text(LocaleCodes.CORVAN_ACCOUNT_CORVAN_ID),
    });

    /// <summary>
    /// Only regularText is set by hand. The parameters then pass through WithTexts with the LOGOUT
    /// code before they reach Open, so the title and buttons are not to be looked for here.
    /// </summary>
    [Sample(typeof(InfoLogoutPopup))]
    static void Logout(InfoLogoutPopup popup)
    {
        popup.Open(ViewControl.WithTexts(new InfoLogoutPopup.Params
        {
            regularText = Text(LocaleCodes.CORVAN_ACCOUNT_CORVAN_ID_SIGNED_IN),
        }, PopupCodes.LOGOUT));
    }

    /// <summary>
    /// The address is made up, since the default backstage has no player to take one from. The
    /// password fields get headers but no values, which pictures the dialog before anything has
    /// been typed.
    /// </summary>
    [Sample(typeof(LeaveRegularPopup))]
    static void LeaveMember(LeaveRegularPopup popup) => popup.Open(new LeaveRegularPopup.Params
    {
        title = Text(LocaleCodes.LEAVE_REGUALR_POP_TITLE),
        btnOkText = Text(LocaleCodes.LEAVE_REGUALR_POP_BTN1),
        btnCancelText = Text(LocaleCodes.LEAVE_REGUALR_POP_BTN2),
        warringMsg = Text(LocaleCodes.LEAVE_REGUALR_POP_WARNING_FULL),
        inputMsg = Text(LocaleCodes.LEAVE_REGUALR_POP_WARNING_INPUT),
        email = "nightowl@example.com",
        headerEmail = Text(LocaleCodes.LEAVE_REGUALR_POP_TEXT_EMAIL_HEADER),
        headerPassword = Text(LocaleCodes.LEAVE_REGUALR_POP_TEXT_PASSWORD_HEADER),
        headerRetypePassword = Text(LocaleCodes.LEAVE_REGUALR_POP_TEXT_PASSWORD_RE_HEADER),
    });

    /// <summary>
    /// The attribute finds the template through LeaveGuestPopup, while the parameter asks for the
    /// InputPopup in it, the type whose Params are filled here. The one entry in defaultInputValues
    /// stands for one input field, limited to 13 characters.
    /// </summary>
    [Sample(typeof(LeaveGuestPopup))]
    static void LeaveGuest(InputPopup popup) => popup.Open(new InputPopup.Params
    {
        title = Text(LocaleCodes.LEAVE_GUEST_POP_TITLE),
        message = Text(LocaleCodes.LEAVE_GUEST_POP_WARNING_INPUT),
        btnOkText = Text(LocaleCodes.LEAVE_GUEST_POP_BTN1),
        btnCancelText = Text(LocaleCodes.LEAVE_GUEST_POP_BTN2),
        defaultInputValues = [new() { characterLimit = 13, placeHolder = Text(LocaleCodes.LEAVE_GUEST_POP_TEXT_NICKEXAMPLE) }],
    });

    /// <summary>
    /// Shows the popup as it first opens; SignUpConfirm starts from the same parameters and goes on
    /// to a later step.
    /// </summary>
    [Sample(typeof(SignUpPopup))]
    static void SignUp(SignUpPopup popup) => popup.Open(SignUpParams());

    /// <summary>
    /// Gets to the confirmation without pressing any button: it fills the fields and then sets
    /// Step3 directly. The indices follow defaultInputValues in SignUpParams, so 0 is the email, 1
    /// the password and 2 the password again. The last two strings are alike, as a real sign-up
    /// would have them, and their 9 characters keep within the limit of 20. SetState comes last, so
    /// the inputs are in place when the step changes.
    /// </summary>
    [Sample(typeof(SignUpPopup))]
    static void SignUpConfirm(SignUpPopup popup, ScreenDriver driver)
    {
        popup.Open(SignUpParams());
        driver.Step(2);
        popup.SetInputString(0, "nightowl@example.com");
        popup.SetInputString(1, "moonlit42");
        popup.SetInputString(2, "moonlit42");
        popup.SetState(SignUpPopup.STATE.Step3);
    }

    /// <summary>
    /// Holds the texts of all the steps at once, because SignUpConfirm moves on with SetState and
    /// passes no new parameters. Each call builds a new object, so the two samples do not share one
    /// that a popup might change. The order of defaultInputValues is a contract with the indices in
    /// SignUpConfirm: a field put in between would shift the typed values. The email entry sets no
    /// characterLimit, unlike the two password entries.
    /// </summary>
    static SignUpPopup.Params SignUpParams() => new()
    {
        title = Text(LocaleCodes.SIGN_UP_POP_TITLE),
        giftTitle = Text(LocaleCodes.SIGN_UP_POP_TEXT_GIFT),
        saveData = Text(LocaleCodes.SIGN_UP_POP_TEXT_SECURITY),
        cardPack = Text(LocaleCodes.SIGN_UP_POP_TEXT_CARD_PACK),
        inputTitle = Text(LocaleCodes.SIGN_UP_INPUT_POP_TEXT),
        headerEmail = Text(LocaleCodes.SIGN_UP_INPUT_POP_EMAIL_HEADER),
        headerPassword = Text(LocaleCodes.SIGN_UP_INPUT_POP_PASSWORD_HEADER),
        headerRetypePassword = Text(LocaleCodes.SIGN_UP_INPUT_POP_RETYPE_PASSWORD_HEADER),
        nextText = Text(LocaleCodes.SIGN_UP_INPUT_POP_BTN),
        yesText = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_BTN1),
        btnOkText = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_BTN1),
        noText = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_BTN2),
        confirmTitle = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_TEXT),
        confirmMessage0 = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_MSG1),
        confirmMessage1 = Text(LocaleCodes.SIGN_UP_CONFIRM_POP_MSG2),
        isAutoDisableIfEmpty = true,
        defaultInputValues =
        [
            new() { placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_EMAIL) },
            new() { characterLimit = 20, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) },
            new() { characterLimit = 20, placeHolder = Text(LocaleCodes.EXAMPLE_TEXT_PASSWORD) },
        ],
    };

    /// <summary>
    /// The header codes are easily swapped: headerEmail, above the present address, takes the OLD
    /// header, and headerNewEmail takes the one without OLD in its name.
    /// </summary>
    [Sample(typeof(ChangeEmailPopup))]
    static void ChangeEmail(ChangeEmailPopup popup) => popup.Open(new ChangeEmailPopup.Params
    {
        title = Text(LocaleCodes.CHANGE_EMAIL_POP_TITLE),
        btnOkText = Text(LocaleCodes.CHANGE_EMAIL_POP_BTN1),
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
        email = "nightowl@example.com",
        headerEmail = Text(LocaleCodes.CHANGE_EMAIL_POP_TEXT_EMAIL_OLD_HEADER),
        headerNewEmail = Text(LocaleCodes.CHANGE_EMAIL_POP_TEXT_EMAIL_HEADER),
        headerPassword = Text(LocaleCodes.CHANGE_EMAIL_POP_TEXT_PASSWORD_HEADER),
    });

    /// <summary>
    /// Three headers go with three inputs: the present password, the new one and the new one again.
    /// No values are given, so the dialog is pictured unfilled.
    /// </summary>
    [Sample(typeof(ChangePasswordPopup))]
    static void ChangePassword(ChangePasswordPopup popup) => popup.Open(new ChangePasswordPopup.Params
    {
        title = Text(LocaleCodes.CHANGE_PASSWORD_POP_TITLE),
        btnOkText = Text(LocaleCodes.CHANGE_PASSWORD_POP_BTN1),
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
        headerPassword = Text(LocaleCodes.CHANGE_PASSWORD_POP_TEXT_HEADER),
        headerNewPassword = Text(LocaleCodes.CHANGE_PASSWORD_POP_TEXT_NEW_HEADER),
        headerRetypePassword = Text(LocaleCodes.CHANGE_PASSWORD_POP_TEXT_NEW_RE_HEADER),
    });

    /// <summary>
    /// The title and the OK text are borrowed from the unknown-notice codes and the cancel text
    /// from the account codes, so a change to those texts shows here too.
    /// </summary>
    [Sample(typeof(DateOfBirthPopup))]
    static void BirthDate(DateOfBirthPopup popup) => popup.Open(new DateOfBirthPopup.Params
    {
        title = Text(LocaleCodes.UNKNOWN_NOTICE_TITLE),
        message = Text(LocaleCodes.GOOGLE_FAMILY_POLICY_TEXT),
        inputText = Text(LocaleCodes.GOOGLE_FAMILY_POLICY_INPUT_TEXT),
        verifyText = Text(LocaleCodes.GOOGLE_FAMILY_POLICY_VERIFY_TEXT),
        btnOkText = Text(LocaleCodes.UNKNOWN_NOTICE_BTN1),
        btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
        isAutoDisableIfEmpty = true,
    });

    /// <summary>
    /// Looks the code up in the language that the backstage has set. Call it from within a sample,
    /// not from a static field, whose initializer could run before the texts are open.
    /// </summary>
    static string Text(int code) => LocaleControl.GetString(code);

    /// <summary>
    /// Asks for two buttons, so TextSet takes the set's button 0 as cancel and button 1 as OK.
    /// </summary>
    [Sample(typeof(TwoTextPopup))]
    static void UnlinkConfirm(Popup popup) => popup.Open(TextSet(PopupCodes.GOOGLE_SIGN_OUT2, withCancel: true));

    /// <summary>
    /// Asks for one button, so TextSet takes the set's button 0 as OK and leaves cancel null.
    /// FacebookUnlink and AppleUnlink use this same text set on their own templates, so editing it
    /// changes all three pictures.
    /// </summary>
    [Sample(typeof(GoogleSignOutPopup))]
    static void Unlink(Popup popup, ScreenDriver driver) => OpenWithArrow(popup, driver, TextSet(PopupCodes.GOOGLE_SIGN_OUT1, withCancel: false));

    /// <summary>
    /// Builds its parameters by hand from single codes instead of a popup text set. It gives no
    /// button texts, yet OpenWithArrow still makes the OK button visible.
    /// </summary>
    [Sample(typeof(CorvanSignOutPopup))]
    static void StudioUnlink(Popup popup, ScreenDriver driver) => OpenWithArrow(popup, driver, new Popup.Params
    {
        title = Text(LocaleCodes.CORVAN_SIGN_OUT_TITLE),
        messageList = [Text(LocaleCodes.CORVAN_SIGN_OUT_MSG), Text(LocaleCodes.CORVAN_SIGN_OUT_WARNING)],
    });

    /// <summary>
    /// Opens plainly, without OpenWithArrow, so the OK button is left as Open sets it. The Facebook
    /// and Apple versions below take the same text set.
    /// </summary>
    [Sample(typeof(GoogleSignStatePopup))]
    static void CannotLeave(Popup popup) => popup.Open(TextSet(PopupCodes.GOOGLE_UNABLE_LEAVE, withCancel: false));

    [Sample(typeof(FacebookSignOutPopup))]
    static void FacebookUnlink(Popup popup, ScreenDriver driver) =>
        OpenWithArrow(popup, driver, TextSet(PopupCodes.GOOGLE_SIGN_OUT1, withCancel: false));

    [Sample(typeof(AppleSignOutPopup))]
    static void AppleUnlink(Popup popup, ScreenDriver driver) =>
        OpenWithArrow(popup, driver, TextSet(PopupCodes.GOOGLE_SIGN_OUT1, withCancel: false));

    [Sample(typeof(FacebookSignStatePopup))]
    static void FacebookCannotLeave(Popup popup) => popup.Open(TextSet(PopupCodes.GOOGLE_UNABLE_LEAVE, withCancel: false));

    [Sample(typeof(AppleSignStatePopup))]
    static void AppleCannotLeave(Popup popup) => popup.Open(TextSet(PopupCodes.GOOGLE_UNABLE_LEAVE, withCancel: false));

    /// <summary>
    /// Shows the OK button after the popup has opened and run for two steps. The order matters: set
    /// last, the value cannot be undone by what Open or those steps do to the button.
    /// </summary>
    static void OpenWithArrow(Popup popup, ScreenDriver driver, Popup.Params parameters)
    {
        popup.Open(parameters);
        driver.Step(2);
        popup.BtnOkVisible = true;
    }

    /// <summary>
    /// Turns a popup text set into parameters, with its first two messages as the message list. The
    /// buttons shift with withCancel: when true, button 0 is cancel and button 1 is OK; when false,
    /// button 0 is OK and cancel is null. A code without a text set ends in a
    /// NullReferenceException on the title, so a wrong code fails at once rather than giving an
    /// empty picture.
    /// </summary>
    static Popup.Params TextSet(int code, bool withCancel)
    {
        var texts = LocalePopupControl.Find(code)!;
        return new()
        {
            title = texts.Title,
            messageList = [texts.GetMessage(0), texts.GetMessage(1)],
            btnCancelText = withCancel ? texts.GetButton(0) : null,
            btnOkText = withCancel ? texts.GetButton(1) : texts.GetButton(0),
        };
    }
}
