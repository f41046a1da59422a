/*
 * Opens dialogs with ready-made parameters, so their looks can be checked without the events in
 * the game that raise them. A method receives an instance of what its Sample attribute names,
 * fills a parameter object, mostly from the locale tables, and hands it to Open. The toast and the
 * loading indicator have no parameters here and are set off directly. The methods don't call one
 * another, so one can be changed without touching the rest.
 */
using System.Globalization;

namespace Limelight.Workbench;

/// <summary>The generic dialogs and the overlays.</summary>
static class DialogSamples
{
    /// <summary>
    /// One body serves all three types, because it takes the base Popup and the whole content comes
    /// from a single popup code.
    /// </summary>
    [Sample(typeof(NoticePopup))]
    [Sample(typeof(PortraitNoticePopup))]
    [Sample(typeof(BlindNoticePopup))]
    static void Notice(Popup popup) => popup.Open(ViewControl.MakeSimplePopupParam(PopupCodes.SEQUENTIAL_LOGIN_NOT_WAIT_POPUP));

    /// <summary>
    /// Joins 24 loading tips with line breaks, so the message has at least 24 lines and shows how
    /// the dialog copes with a text that long. The lambda ignores its number; each line is a fresh
    /// call for a tip.
    /// </summary>
    [Sample(typeof(QuestionPopup))]
    static void LongQuestion(Popup popup) => popup.Open(new()
    {
        title = LocaleControl.GetString(LocaleCodes.STARPASS_HELP_TITLE),
        message = string.Join("\n", Enumerable.Range(0, 24).Select(_ => ViewControl.GetLoadingTip(ViewControl.LoadingTipCount))),
        btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_INFO_OK),
        btnCancelText = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_WEB_SIGN_UP_CANCEL),
    });

    [Sample(typeof(ExceptionPopup))]
    [Sample(typeof(ExceptionQuestionPopup))]
    static void Failure(Popup popup)
    {
        // The two button codes go in here, while the message is completed below.
        var p = ViewControl.MakeParams(0, LocaleCodes.NET_FAILED_POP_TITLE, LocaleCodes.NET_FAILED_POP_MSG,
            LocaleCodes.NET_FAILED_POP_BTN1, LocaleCodes.NET_FAILED_POP_BTN4);
        // The list is built from p.message, so this must come after MakeParams. The second entry
        // is a fixed status text; no request is made.
        p.messageList = [p.message, "(HTTP STATUS:503)"];
        popup.Open(p);
    }

    /// <summary>
    /// The texts are literals and not locale codes, so this sample reads the same in any language.
    /// Only an OK text is given.
    /// </summary>
    [Sample(typeof(DebugPopup))]
    static void Report(Popup popup) =>
        popup.Open(new()
        {
            title = "DEBUG ERROR",
            messageList = ["The song has no chart.", "Paper Comet, 13 lanes", "at MusicControl.Open()"],
            btnOkText = "EXIT",
        });

    // A new player's stage name, as the sign-up asks it, with a name that is one letter short.
    [Sample(typeof(OneButtonInputPopup))]
    static void Nickname(Popup popup) => popup.Open(new InputPopup.Params
    {
        icon = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_MSG),
        defaultInputValues = [new() { text = "N", placeHolder = LocaleControl.GetString(LocaleCodes.EXAMPLE_TEXT_NICKNAME) }],
        verify = LocaleControl.GetString(LocaleCodes.VERIFY_TEXT_NICKNAME_LENGTH_NOT_VALID),
        btnOkText = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1),
    });

    // A new stage name, as the profile asks it.
    [Sample(typeof(TwoButtonInputPopup))]
    static void NewNickname(Popup popup) => popup.Open(new InputPopup.Params
    {
        icon = LocaleControl.GetString(LocaleCodes.EDIT_NICKNAME_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.EDIT_NICKNAME_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.EDIT_NICKNAME_POP_MSG),
        defaultInputValues = [new() { text = "Nightowl" }],
        btnOkText = LocaleControl.GetString(LocaleCodes.EDIT_NICKNAME_POP_BTN1),
        btnCancelText = LocaleControl.GetString(LocaleCodes.EDIT_NICKNAME_POP_BTN2),
    });

    /// <summary>
    /// The message and the gauge both stand for 0.63, and have to be changed together. The
    /// invariant culture writes it as "63.00 %" whatever the machine's settings. The callback
    /// ignores its argument and returns the same value, so the gauge doesn't move on while the
    /// sample is being shown.
    /// </summary>
    [Sample(typeof(GaugePopup))]
    static void Downloading(Popup popup) => popup.Open(new GaugePopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.INSTALL_MUSIC_POP_TITLE),
        message = 0.63f.ToString("P", CultureInfo.InvariantCulture),
        btnCancelText = LocaleControl.GetString(LocaleCodes.INSTALL_MUSIC_POP_BTN2),
        progressCallback = _ => 0.63f,
        delegateTipMessage = () => ViewControl.GetLoadingTip(ViewControl.LoadingTipCount),
    });

    /// <summary>
    /// Unlike the gauge sample, this one passes plain Popup.Params: there is no progress to report,
    /// only two texts and two buttons.
    /// </summary>
    [Sample(typeof(GaugeFailedPopup))]
    static void DownloadFailed(Popup popup) => popup.Open(new Popup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.FAILED_INSTALL_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.FAILED_INSTALL_POP_MSG),
        btnOkText = LocaleControl.GetString(LocaleCodes.FAILED_INSTALL_POP_BTN1),
        btnCancelText = LocaleControl.GetString(LocaleCodes.FAILED_INSTALL_POP_BTN2),
    });

    /// <summary>
    /// Only the button's text is given; it borrows a league dialog's label, so editing that locale
    /// entry changes this sample too.
    /// </summary>
    [Sample(typeof(ServerPopup))]
    static void Servers(Popup popup) => popup.Open(new ServerPopup.Params { btnOkText = LocaleControl.GetString(LocaleCodes.LEAGUE_EXCEPT_NOT_REWARD_TIMING_POP_BTN1) });

    /// <summary>
    /// The three answers map to fields of their own: back to cancel, equip to the center, keep to
    /// OK. Swapping two of them would change which button carries which answer.
    /// </summary>
    [Sample(typeof(ThreeButtonConfirmPopup))]
    static void ThreeAnswers(Popup popup) => popup.Open(new ThreeButtonConfirmPopup.Params
    {
        message = LocaleControl.GetString(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_MSG),
        btnCancelText = LocaleControl.GetString(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_BACK),
        CenterButtonText = LocaleControl.GetString(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_EQUIP),
        btnOkText = LocaleControl.GetString(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_KEEP),
    });

    /// <summary>
    /// The banner depends on the language in use: Korean takes the KR image, and any other language
    /// takes the US one.
    /// </summary>
    [Sample(typeof(ExitPopup))]
    static void Quit(Popup popup) =>
        popup.Open(new ExitPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.EXIT_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.EXIT_POP_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.EXIT_POP_BTN1),
            btnCancelText = LocaleControl.GetString(LocaleCodes.EXIT_POP_BTN2),
            imagePath = ExtraResourceControl.FindPath(LocaleControl.LanguageCode == Language.koKR
                ? ExitAssist.EXIT_BANNER_IMAGE_KR : ExitAssist.EXIT_BANNER_IMAGE_US),
        });

    /// <summary>
    /// Find may return null, which leaves the title, first line and button null. The second line
    /// needs the empty fallback, because string.Format throws on a null format. Its arguments fill
    /// {0}, {1} and {2} with 1, 4 and 32.
    /// </summary>
    [Sample(typeof(AdTimePopup))]
    static void AdvertTime(Popup popup) =>
        popup.Open(new()
        {
            title = LocalePopupControl.Find(PopupCodes.AD_REMAINING_TIME_POPUP)?.Title,
            messageList = [LocalePopupControl.Find(PopupCodes.AD_REMAINING_TIME_POPUP)?.GetMessage(0),
                string.Format(CultureInfo.InvariantCulture, LocalePopupControl.Find(PopupCodes.AD_REMAINING_TIME_POPUP)?.GetMessage(1) ?? "", 1, 4, 32)],
            btnOkText = LocalePopupControl.Find(PopupCodes.AD_REMAINING_TIME_POPUP)?.GetButton(0),
        });

    /// <summary>
    /// The entry's button 0 becomes cancel and button 1 becomes OK, so the order in the locale
    /// table matters. The number 24 fills {0} of the message; a missing entry gives an empty
    /// message instead of an exception.
    /// </summary>
    [Sample(typeof(VideoPopup))]
    static void FreeCardPack(Popup popup) =>
        popup.Open(new()
        {
            title = LocalePopupControl.Find(PopupCodes.FREE_CARD_PACK_POPUP)?.Title,
            message = string.Format(CultureInfo.InvariantCulture, LocalePopupControl.Find(PopupCodes.FREE_CARD_PACK_POPUP)?.GetMessage(0) ?? "", 24),
            btnCancelText = LocalePopupControl.Find(PopupCodes.FREE_CARD_PACK_POPUP)?.GetButton(0),
            btnOkText = LocalePopupControl.Find(PopupCodes.FREE_CARD_PACK_POPUP)?.GetButton(1),
        });

    /// <summary>
    /// The picture is looked up by resource code through FindPath, as in the exit dialog, but
    /// without a choice by language.
    /// </summary>
    [Sample(typeof(CorvanAccountEventPopup))]
    static void Invitation(Popup popup) => popup.Open(new CorvanAccountEventPopup.CorvanAccountEventPopupParams
    {
        title = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_JOIN_EVENT),
        btnOkText = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_JOIN_BUTTON),
        imagePath = ExtraResourceControl.FindPath(ExtraResourceCodes.CORVAN_ACCOUNT_EVENT_POPUP),
    });

    /// <summary>
    /// This dialog has a field of its own for each text, so a new text needs a new field and not
    /// just a longer messageList. The join label is the same locale entry as the invitation's OK
    /// button.
    /// </summary>
    [Sample(typeof(CorvanAccountJonCompletePopup))]
    static void Joined(Popup popup) => popup.Open(new CorvanAccountJonCompletePopup.PopupParams
    {
        title = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_TITLE),
        join = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_JOIN_BUTTON),
        verify = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_VEFIRY),
        joinComplete = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_JOIN_COMPLETE),
        completeContent1 = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_COMPLETE_CONTENT1),
        completeContent2 = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_COMPLETE_CONTENT2),
        btnOkText = LocaleControl.GetString(LocaleCodes.LEAGUE_EXCEPT_NOT_REWARD_TIMING_POP_BTN1),
    });

    /// <summary>
    /// Writes straight into the first Label found under the toast's template, so the sample depends
    /// on the template having one: without it the call throws.
    /// </summary>
    [Sample(Toast.TemplatePath)]
    static void Message(SceneObject toast) => toast.GetComponentInChildren<Label>()!.Text =
        LocaleControl.GetString(LocaleCodes.STARPASS_NOTHING_TO_CLAIM);

    /// <summary>
    /// Active is static, so the call goes through the type and the indicator passed in isn't used
    /// by the body.
    /// </summary>
    [Sample(LoadingIndicator.TemplatePath)]
    static void Busy(LoadingIndicator indicator) => LoadingIndicator.Active();
}
