/*
 * Shows one page of the account form at a time and reports what the player does as events. A
 * caller moves it on with SetContent, which switches the panel, resets the page's inputs and sets
 * the buttons, and with SetText, which fills in the page's wording from PopupParams. It then
 * answers the events with SetCheckMarker and SetContinueButton. Panels, markers and labels are
 * found by enum value or list position, so the enums, the arrays and the layout have to agree.
 */
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Accounts;

/// <summary>
/// The studio account's form, a page at a time: how to join, an existing account's id and password, a notice, the consent, a new id
/// and password, the e-mail, and the code from the mail. The flow decides; the popup shows and reports.
/// </summary>
public sealed partial class CorvanAccountPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CorvanAccount";

    /// <summary>
    /// The values 0 to 6 are also indexes into panels, so a new page needs the next number and a
    /// longer array. Order counts too: SetText treats the pages from EMAIL_RECEIVED_CHECK (3)
    /// upwards as those with progress chips.
    /// </summary>
    public enum STATE
    {
        INVALID = -1,
        SELECT_LOGIN_TYPE = 0,
        CONVERSION_CORVAN_ACCOUNT = 1,
        NOTICE = 2,
        EMAIL_RECEIVED_CHECK = 3,
        CREATE_ID_PW = 4,
        INPUT_EMAIL = 5,
        CERTIFICATE = 6,
    }

    public enum RESULT_STATE { SUCCESS = 0, FAILED = 1 }

    /// <summary>
    /// The argument sent with an event depends on its kind: buttons send none, the three check
    /// boxes send a bool, and the conversion, id and code fields send the text. The new password
    /// and the e-mail fields send a StringWrapper with both halves of the pair.
    /// </summary>
    public enum EVENT
    {
        CREATE_ACCOUNT = 0, JOIN = 1, CONVERSION = 2, CONTINUE = 3, CONVERSION_ID = 4, CONVERSION_PW = 5, EMAIL_RECEIVE = 6,
        PRIVACY_POLICY = 7, PRIVACY_POLICY_INFO = 8, CHECK_AGE = 9, ID_INPUT = 10, PASSWARD_INPUT = 11, PASSWARD_CONFIRM_INPUT = 12,
        EMAIL_INPUT = 13, EMAIL_CONFIRM_INPUT = 14, CERTIFICATE_INPUT = 15, REFRESH_CERTIFICATE_CODE = 16,
    }

    /// <summary>
    /// Each value is the field's index in markers, which has seven slots.
    /// </summary>
    public enum INPUT_TYPE { CONVERSION_ID = 0, CONVERSION_PW = 1, ID = 2, PW = 3, PW_CONFIRM = 4, EMAIL = 5, EMAIL_CONFIRM = 6 }

    /// <summary>
    /// Carries a value and its confirmation as one event argument, so that the receiver can compare
    /// them without reading the fields. str1 is the main field and str2 the confirmation, also when
    /// the confirmation was the one edited.
    /// </summary>
    public sealed class StringWrapper(string str1, string str2)
    {
        public string str1 { get; } = str1;
        public string str2 { get; } = str2;
    }

    /// <summary>
    /// Holds the first page, the wording of the pages and the length limits. A startState that is
    /// not set is SELECT_LOGIN_TYPE, the zero value.
    /// </summary>
    public sealed class PopupParams : Popup.Params
    {
        public STATE startState;
        public string? btnCreateAccount, btnJoin, btnContinueText;
        public string? selectLoginButton2, selectLoginContext;
        public string? conversionTitle, conversionHeader1, conversionHeader2, conversionContext1, conversionContext2, conversionContext3;
        public string? conversionIDPlaceHolder, conversionPWPlaceHolder;
        public string? noticeMsg;
        public string? createAccountHeader1, createAccountHeader2, createAccountHeader3;
        public string? createAccountDefault1, createAccountDefault2, createAccountDefault3, createAccountWarningID, createAccountWarningPW;
        public string? emailReceiveContext1, emailReceiveContext2, privacyPolicy, privacyPolicyInfo, ageContext;
        public string? verifyRegularMemberTitle, verifyRegularMemberContent, verifyRegularMemberEmail, verifyRegularMemberPW;
        public string? emailDafaultText, emailDafaultText2, insertInfoEmail, insertInfoEmailConfirm;
        public string? join, verify, joinComplete;
        public string? verifyEmailCodeContent, verifyEmailCodeInputDefaultText, verifyEmailCodeResend, verifyEmailNotice;
        /// <summary>
        /// The two maxima become the character limits of the id and password fields in OnBuild: 20
        /// characters each unless the opener sets others.
        /// </summary>
        public int id_Min_Length = 6, id_Max_Length = 20, password_Min1_Length = 8, password_Min2_Length = 10, password_Max_Length = 20;
    }

    /// <summary>The labels of the pages, by what they show.</summary>
    public sealed class Texts
    {
        public Label selectContext = null!, selectButton = null!;
        public Label conversionHeader1 = null!, conversionHeader2 = null!, conversionContext1 = null!, conversionContext2 = null!,
            conversionContext3 = null!;
        public Label notice = null!;
        /// <summary>
        /// Holds the chips of the four progress pages in one list, three to a page: 0 to 2 belong
        /// to the consent page and 9 to 11 to the code page.
        /// </summary>
        public readonly List<Label> progress = [];
        public Label consentContext1 = null!, consentContext2 = null!, privacyPolicy = null!, privacyPolicyInfo = null!, ageContext = null!;
        public Label createHeader1 = null!, createHeader2 = null!, createHeader3 = null!, warningID = null!, warningPW = null!;
        public Label emailHeader = null!, emailConfirmHeader = null!;
        public Label certificateEmail = null!, certificateContext = null!, certificateResend = null!, certificateNotice = null!;
    }

    readonly SceneObject[] panels = new SceneObject[7];
    readonly Texts texts = new();
    ButtonCache btnContinue = null!, btnJoin = null!, btnCreateAccount = null!;
    InputField conversionID = null!, conversionPW = null!, newID = null!, newPW = null!, newPWConfirm = null!, email = null!,
        emailConfirm = null!, code = null!;
    Toggle emailReceive = null!, privacyPolicy = null!, checkAge = null!;
    readonly (SceneObject Check, SceneObject Caution)[] markers = new (SceneObject, SceneObject)[7];

    /// <summary>
    /// The popup has to be opened with a PopupParams: another kind of parameter fails at this cast,
    /// and none at the first member read from it.
    /// </summary>
    PopupParams P => (PopupParams)paramBuffer!;

    public STATE State { get; private set; } = STATE.INVALID;

    /// <summary>
    /// Runs once the layout has filled the fields, and brings the first page up without the caller
    /// having to call SetContent or SetText.
    /// </summary>
    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        SetContent(p.startState, null);
        SetText(p.startState, "");
        (btnContinue.Text, btnCreateAccount.Text, btnJoin.Text) = (p.btnContinueText, p.btnCreateAccount, p.btnJoin);
        // The e-mail page is laid out once, whichever page comes first.
        panels[(int)STATE.INPUT_EMAIL].SetActive(true);
        // Leaves the page visible only if it is the starting one, which undoes the activation
        // above for every other start.
        panels[(int)STATE.INPUT_EMAIL].SetActive(p.startState == STATE.INPUT_EMAIL);
        (conversionID.CharacterLimit, newID.CharacterLimit) = (p.id_Max_Length, p.id_Max_Length);
        (conversionPW.CharacterLimit, newPW.CharacterLimit, newPWConfirm.CharacterLimit) =
            (p.password_Max_Length, p.password_Max_Length, p.password_Max_Length);
    }

    /// <summary>
    /// Switches to a page and puts its inputs back to their starting values, so going back to a
    /// page loses what was typed or ticked there, the code field excepted. The argument matters for
    /// CERTIFICATE alone, where it is the address to show.
    /// </summary>
    public void SetContent(STATE state, object? arg)
    {
        State = state;
        // Exactly one panel matches a state from 0 to 6. INVALID (-1) matches none and would hide
        // them all.
        foreach (var (index, panel) in panels.Index())
            panel.SetActive(index == (int)state);
        // The first page offers create, join and the X; the others offer cancel and continue. This
        // has to come before the switch, because SetContinueButton does nothing while the button
        // is hidden.
        var isSelect = state == STATE.SELECT_LOGIN_TYPE;
        (btnCreateAccount.Visible, btnJoin.Visible, BtnXVisible) = (isSelect, isSelect, isSelect);
        (BtnCancelVisible, btnContinue.Visible, BtnOkVisible) = (!isSelect, !isSelect, false);
        switch (state)
        {
            case STATE.CONVERSION_CORVAN_ACCOUNT:
                Empty(conversionID, conversionPW);
                HideMarkers(INPUT_TYPE.CONVERSION_ID, INPUT_TYPE.CONVERSION_PW);
                SetContinueButton(true);
                break;
            case STATE.NOTICE:
                SetContinueButton(true);
                break;
            case STATE.EMAIL_RECEIVED_CHECK:
                // The toggles are set without notice, so that resetting the page is not reported
                // as the player's own choice.
                emailReceive.SetIsOnWithoutNotify(true);
                privacyPolicy.SetIsOnWithoutNotify(false);
                checkAge.SetIsOnWithoutNotify(true);
                // The privacy box has just been cleared, so the page opens with continue disabled
                // until the caller enables it.
                SetContinueButton(privacyPolicy.IsOn);
                break;
            case STATE.CREATE_ID_PW:
                Empty(newID, newPW, newPWConfirm);
                HideMarkers(INPUT_TYPE.ID, INPUT_TYPE.PW, INPUT_TYPE.PW_CONFIRM);
                texts.warningID.SceneObject.SetActive(true);
                texts.warningPW.SceneObject.SetActive(true);
                // The fields are empty at this point, so continue waits for the caller to judge
                // the input and call SetContinueButton(true).
                SetContinueButton(false);
                break;
            case STATE.INPUT_EMAIL:
                Empty(email, emailConfirm);
                HideMarkers(INPUT_TYPE.EMAIL, INPUT_TYPE.EMAIL_CONFIRM);
                SetContinueButton(false);
                break;
            case STATE.CERTIFICATE:
                // An argument that is not a string gives null here instead of an exception.
                texts.certificateEmail.Text = arg as string;
                SetContinueButton(false);
                break;
        }
    }

    /// <summary>
    /// Fills in the wording of one page from the parameters; the page need not be the visible one.
    /// The string matters for CERTIFICATE alone.
    /// </summary>
    public void SetText(STATE state, string? str)
    {
        var p = P;
        var t = texts;
        TitleString = state == STATE.CONVERSION_CORVAN_ACCOUNT ? p.conversionTitle : p.title;
        // Writes the labels of all four progress pages at once. Label 7, for example, gives 7 % 3
        // = 1, the middle chip of the e-mail page, and gets p.verify.
        if (state >= STATE.EMAIL_RECEIVED_CHECK)
            foreach (var (index, label) in t.progress.Index())
                label.Text = (index % 3) switch { 0 => p.join, 1 => p.verify, _ => p.joinComplete };
        switch (state)
        {
            case STATE.SELECT_LOGIN_TYPE:
                (t.selectContext.Text, t.selectButton.Text) = (p.selectLoginContext, p.selectLoginButton2);
                break;
            case STATE.CONVERSION_CORVAN_ACCOUNT:
                (t.conversionHeader1.Text, t.conversionHeader2.Text) = (p.conversionHeader1, p.conversionHeader2);
                (t.conversionContext1.Text, t.conversionContext2.Text, t.conversionContext3.Text) =
                    (p.conversionContext1, p.conversionContext2, p.conversionContext3);
                (conversionID.Placeholder!.Text, conversionPW.Placeholder!.Text) = (p.conversionIDPlaceHolder, p.conversionPWPlaceHolder);
                break;
            case STATE.NOTICE:
                t.notice.Text = p.noticeMsg;
                break;
            case STATE.EMAIL_RECEIVED_CHECK:
                (t.consentContext1.Text, t.consentContext2.Text) = (p.emailReceiveContext1, p.emailReceiveContext2);
                (t.privacyPolicy.Text, t.privacyPolicyInfo.Text, t.ageContext.Text) = (p.privacyPolicy, p.privacyPolicyInfo, p.ageContext);
                break;
            case STATE.CREATE_ID_PW:
                (t.createHeader1.Text, t.createHeader2.Text, t.createHeader3.Text) =
                    (p.createAccountHeader1, p.createAccountHeader2, p.createAccountHeader3);
                (newID.Placeholder!.Text, newPW.Placeholder!.Text, newPWConfirm.Placeholder!.Text) =
                    (p.createAccountDefault1, p.createAccountDefault2, p.createAccountDefault3);
                (t.warningID.Text, t.warningPW.Text) = (p.createAccountWarningID, p.createAccountWarningPW);
                break;
            case STATE.INPUT_EMAIL:
                (t.emailHeader.Text, t.emailConfirmHeader.Text) = (p.insertInfoEmail, p.insertInfoEmailConfirm);
                (email.Placeholder!.Text, emailConfirm.Placeholder!.Text) = (p.emailDafaultText, p.emailDafaultText2);
                break;
            case STATE.CERTIFICATE:
                // This is the label that SetContent fills from its argument, so whichever of the
                // two is called last decides the address, and a null here blanks it.
                t.certificateEmail.Text = str;
                (t.certificateContext.Text, t.certificateResend.Text, t.certificateNotice.Text) =
                    (p.verifyEmailCodeContent, p.verifyEmailCodeResend, p.verifyEmailNotice);
                code.Placeholder!.Text = p.verifyEmailCodeInputDefaultText;
                break;
        }
    }

    public void SetTitle(string? text) => TitleString = text;

    /// <summary>
    /// An empty field shows no icon, whatever isActive says. Otherwise true shows the check and
    /// false the caution, so the two are not seen together.
    /// </summary>
    public void SetCheckMarker(INPUT_TYPE type, bool isActive, bool isEmpty)
    {
        var (check, caution) = markers[(int)type];
        check.SetActive(!isEmpty && isActive);
        caution.SetActive(!isEmpty && !isActive);
    }

    /// <summary>
    /// Does nothing on a page without the continue button, so a late answer from a check cannot
    /// change it there.
    /// </summary>
    public void SetContinueButton(bool isEnableState)
    {
        if (btnContinue.Visible)
            btnContinue.Interactable = isEnableState;
    }

    void HideMarkers(params INPUT_TYPE[] types)
    {
        foreach (var type in types)
            SetCheckMarker(type, false, true);
    }

    /// <summary>
    /// Clears without raising ValueChanged; otherwise opening a page would report empty input as if
    /// the player had typed it.
    /// </summary>
    static void Empty(params InputField[] fields)
    {
        foreach (var field in fields)
            field.SetTextWithoutNotify("");
    }

    // The service's e-mail rule knows only lower case, so what is typed is turned to it at once.
    void OnEmailChanged(InputField field, string text, bool isConfirmation)
    {
        var lower = text.ToLowerInvariant();
        if (lower != text)
            field.SetTextWithoutNotify(lower);
        // The edited half is taken from lower and the other from its field, which this method has
        // already put in lower case. The address stays first in both cases.
        DoEvent(isConfirmation ? EVENT.EMAIL_CONFIRM_INPUT : EVENT.EMAIL_INPUT,
            isConfirmation ? new StringWrapper(email.Text, lower) : new StringWrapper(lower, emailConfirm.Text));
    }
}
