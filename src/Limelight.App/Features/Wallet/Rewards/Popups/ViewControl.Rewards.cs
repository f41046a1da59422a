/*
 * Builds the popups around buying and receiving items, and holds the OpenNotice helper that the
 * arena and battle notices use too. Shortage and failure openers choose a message code and go
 * through OpenStoreNotice, or through OpenShortageQuestion when the caller needs the player's
 * answer. The reward and duplicate popups fill their own Params type and call OpenPopup directly.
 * Callbacks come in two shapes: a plain Action wrapped by OnClosed, which carries no answer, and
 * an Action that receives the Popup.Result.
 */
using System.Globalization;
using System.Text;
using Limelight.Features.ArtistContent;
using Limelight.Features.Events;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;

namespace Limelight.Ui.Popups;

// The notices of shortages and buys, and the popups that finish a reward: star-pass tiers, event cards and converted duplicates.
public static partial class ViewControl
{
    /// <summary>
    /// Differs from its neighbours by the message code alone; icon, title and button come from
    /// OpenStoreNotice, so a change there reaches all of them.
    /// </summary>
    public static Popup? OpenDiamondShortagePopup(Action? callback) =>
        OpenStoreNotice(LocaleCodes.STORE_BUY_FAILED_POP_MSG_DIAMOND, callback);
    public static Popup? OpenRhythmPointShortagePopup(Action? callback) =>
        OpenStoreNotice(LocaleCodes.STORE_BUY_FAILED_POP_MSG_RHYTHM_POINT, callback);
    public static Popup? OpenVevazuRedeShortagePopup(Action? callback) =>
        OpenStoreNotice(LocaleCodes.STORE_BUY_FAILED_POP_MSG_CORVAN_COIN, callback);
    public static Popup? OpenHeadphoneShortagePopup(Action? callback) =>
        OpenStoreNotice(LocaleCodes.STORE_BUY_FAILED_POP_MSG_HEADPHONE, callback);
    public static Popup? OpenBuyFailedByInvenFullPopup(Action? callback) =>
        OpenStoreNotice(LocaleCodes.STORE_BUY_FAILED_POP_MSG_INVEN_FULL, callback);
    public static Popup? OpenBuyFailedByMaxCardInvenExpandPopup(Action? callback) =>
        OpenStoreNotice(LocaleCodes.STORE_BUY_FAILED_POP_MSG_INVEN_EXPAND_OVER, callback);
    public static Popup? OpenItemUpdatePopup(Action? callback) =>
        OpenStoreNotice(LocaleCodes.STORE_BUY_FAILED_POP_MSG_ITEM_UPDATE, callback);
    /// <summary>
    /// A failed gift borrows the failed purchase's icon, title and button; the message is what
    /// tells the two apart.
    /// </summary>
    public static Popup? OpenDisableSendGift(Action? callback) => OpenStoreNotice(LocaleCodes.STORE_SEND_GIFT_FAILED_POP_MSG, callback);

    /// <summary>
    /// Asks with the same message as the one-button notice but adds a cancel button. The callback
    /// runs for either answer, so the caller must check the result before acting on it, for example
    /// before going to the store.
    /// </summary>
    public static Popup? OpenDiamondShortagePopup2(Action<Popup.Result>? callback) =>
        OpenShortageQuestion(LocaleCodes.STORE_BUY_FAILED_POP_MSG_DIAMOND, callback);

    public static Popup? OpenRhythmPointShortagePopup2(Action<Popup.Result>? callback) =>
        OpenShortageQuestion(LocaleCodes.STORE_BUY_FAILED_POP_MSG_RHYTHM_POINT, callback);

    /// <summary>
    /// The current mic count is handed over as an argument for the set's text, formatted with the
    /// invariant culture so that it does not follow the device's settings.
    /// </summary>
    public static Popup? OpenMicShortagePopup(Action? callback) =>
        OpenNotice(MakeSimplePopupParam(PopupCodes.NOT_ENOUGH_MIC, UserControl.Mic.ToString(CultureInfo.InvariantCulture)), callback);

    public static Popup? OpenArenaCoinShortagePopup(Action? callback) =>
        OpenNotice(MakeSimplePopupParam(PopupCodes.ARENACOIN_SHORTAGE_POPUP), callback);

    public static Popup? OpenBuySucceedPopup(Action? callback) => OpenNotice(MakeParams(LocaleCodes.STORE_BUY_SUCCEED_POP_ICON,
        LocaleCodes.STORE_BUY_SUCCEED_POP_TITLE, LocaleCodes.STORE_BUY_SUCCEED_POP_MSG, LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1), callback);

    /// <summary>The one notice that acts by itself: closed with nobody waiting, it starts the game again.</summary>
    public static Popup? OpenBuyFailedByExceptPopup(Action? callback) => OpenNotice(MakeParams(LocaleCodes.FAILED_BUY_MARKET_COMMON_ICON,
            LocaleCodes.FAILED_BUY_MARKET_COMMON_TITLE, LocaleCodes.FAILED_BUY_MARKET_COMMON_MSG1,
            LocaleCodes.FAILED_BUY_MARKET_COMMON_BTN1),
        callback ?? SystemControl.Reset);

    /// <summary>
    /// Shares icon, title and button with OpenBuySucceedPopup, so editing those locale texts
    /// changes both notices.
    /// </summary>
    public static Popup? OpenSucceedBuyProfilePopup(Action? callback) => OpenNotice(MakeParams(LocaleCodes.STORE_BUY_SUCCEED_POP_ICON,
        LocaleCodes.STORE_BUY_SUCCEED_POP_TITLE, LocaleCodes.SELECT_PROFILE_SUCCESS_POP_MSG,
            LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1), callback);

    /// <summary>
    /// The title is the general notice title, while the button text is the one from the successful
    /// purchase; rewording that button for success changes this refusal as well.
    /// </summary>
    public static Popup? OpenCannotBuyProfilePopup(Action? callback) => OpenNotice(MakeParams(LocaleCodes.STORE_TO_BE_CONTINUE_POP_ICON,
        LocaleCodes.NOTICE_POP_TITLE, LocaleCodes.SELECT_PROFILE_FAILED_POP_MSG, LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1), callback);

    /// <summary>
    /// Takes finished text, whereas OpenPointRewardItemDetail takes a locale code.
    /// </summary>
    public static Popup? OpenStoreDetailPopup(string? text, Action? callback) => OpenNotice(DetailParams(text), callback);

    /// <summary>
    /// Same content as OpenStoreDetailPopup, but with a resize callback that does nothing.
    /// OpenNotice has no parameter for it, so going through OpenNotice would drop that argument
    /// back to its default.
    /// </summary>
    public static Popup? OpenPopupStoreDetailPopup(string? text, Action? callback) =>
        OpenPopup<NoticePopup>(DetailParams(text), OnClosed(callback), resizeUICallback: _ => { });

    /// <summary>
    /// The caller passes a locale code that MakeParams resolves with the others, not the text
    /// itself.
    /// </summary>
    public static Popup? OpenPointRewardItemDetail(int messageCode, Action? callback) =>
        OpenNotice(MakeParams(LocaleCodes.POINT_REWARD_ITEM_DETAIL_ICON, LocaleCodes.POINT_REWARD_ITEM_DETAIL_TITLE, messageCode,
            LocaleCodes.POINT_REWARD_ITEM_DETAIL_BUTTON), callback);

    /// <summary>The names in the middle of the set's first and last line, one to a line.</summary>
    public static Popup? OpenDuplicateItemInfoPopup(List<string> texts, Action<Popup.Result>? callback)
    {
        // May be null for an unknown code. The reads below allow for that: the fixed lines then
        // vanish and the names stand alone.
        var set = LocalePopupControl.Find(PopupCodes.LIVE_THEME_ITEM_DUPLICATE_POPUP);
        // With set messages "A", "- {0}" and "B" and the names x and y, the result is A, a blank
        // line, - x, - y, a blank line, B. An empty name list leaves two blank lines between A and
        // B.
        var message = new StringBuilder().Append(set?.GetMessage(0)).Append('\n').Append('\n');
        // The name goes in as an argument, not as part of the format, so braces inside a name are
        // harmless; braces in the set's own line are still read as format.
        foreach (var text in texts)
            message.Append(string.Format(set?.GetMessage(1) ?? "{0}", text)).Append('\n');
        message.Append('\n').Append(set?.GetMessage(2));
        // The set's first button is cancel and its second is OK, so swapping their order in the
        // locale data swaps the meaning of the answers.
        var p = new Popup.Params
        {
            icon = set?.Icon,
            title = set?.Title,
            message = message.ToString(),
            btnCancelText = set?.GetButton(0),
            btnOkText = set?.GetButton(1),
        };
        // Passes the result on instead of using OnClosed, because the caller has to know which
        // button was chosen.
        return OpenPopup<QuestionPopup>(p, (_, result) => callback?.Invoke(result));
    }

    /// <summary>
    /// The current tier is passed through as it came, while the count fills the locale text: "+{0}"
    /// with 5 gives +5. A null count formats as nothing.
    /// </summary>
    public static void StarPassTierBuyReward(string? current, string? upCount, Action? callback) =>
        OpenPopup<RewardPopup>(new RewardPopup.Params
        {
            type = RewardPopup.TYPE.StarPass_Tier,
            icon = LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_ICON),
            title = LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_BTN),
            starPassCurrentTier = current,
            starPassUpCountTier = string.Format(LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_MSG), upCount),
        }, OnClosed(callback));

    public static void ConfirmEventSelectCardPopup(int selectcode, Action? callback)
    {
        // An unknown code gives no row; the popup still opens, with a null image path and a
        // description whose name is blank.
        var row = EventSelectCardControl.Find(selectcode);
        OpenPopup<RewardPopup>(new RewardPopup.Params
        {
            type = RewardPopup.TYPE.EventSelectCard,
            title = LocaleControl.GetString(LocaleCodes.EVENTSELECTCARD_GUIDE),
            btnOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
            itemPath = row?.ProductImagePath,
            eventSelectCardDesc = string.Format(LocaleControl.GetString(LocaleCodes.EVENTSELECTCARD_DESC_1), row?.Name),
        }, OnClosed(callback));
    }

    /// <summary>The diamonds given for items already owned, with their names.</summary>
    public static Popup? OpenDuplicateRewardSupPopup(short extraIconCode, int quantity, Action? callback) =>
        OpenPopup<DuplicateRewardSubPopup>(new DuplicateRewardSubPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.DUPLICATE_NOTICE_POPUP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.DUPLICATE_POPUP_OK_BUTTON),
            message = LocaleControl.GetString(LocaleCodes.DUPLICATE_NOTICE_POPUP_ITEM_LIST),
            rewardCountText = quantity,
            extraResourceIconCode = extraIconCode,
            messageList = ProvideControl.DuplicateRewardString is { } names ? [.. names] : null,
        }, OnClosed(callback));

    /// <summary>Before a purchase: the backgrounds and profiles in it that are owned already.</summary>
    public static Popup? OpenDuplicateRewardNoticePopup(List<DuplicateItem> duplicateItems, Action<Popup.Result>? callback) =>
        OpenPopup<DuplicateRewardNoticePopup>(new DuplicateRewardNoticePopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.DUPLICATE_NOTICE_POPUP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.DUPLICATE_POPUP_OK_BUTTON),
            btnCancelText = LocaleControl.GetString(LocaleCodes.DUPLICATE_POPUP_CANCEL_BUTTON),
            itemsTitleText = LocaleControl.GetString(LocaleCodes.DUPLICATE_HAVE_ITEM_LIST),
            message = LocaleControl.GetString(LocaleCodes.DUPLICATE_NOTICE_POPUP_DESCRITION),
            messageList = [.. duplicateItems.Select(NameOf).OfType<string>()],
        }, (_, result) => callback?.Invoke(result));

    /// <summary>
    /// The background is tested first, so an item with both codes is named after its background.
    /// Null comes back when neither code is set or the lookup finds nothing, and
    /// OpenDuplicateRewardNoticePopup filters those out. Its list can therefore be shorter than the
    /// items passed in, or empty.
    /// </summary>
    static string? NameOf(DuplicateItem item) => item switch
    {
        { bgCode: { } bg } => LobbyBgDataControl.Find(bg)?.ItemName,
        { profileCode: { } profile } => ProfileControl.Find(profile)?.Name,
        _ => null,
    };

    /// <summary>
    /// Creates a new object per call, so the two detail popups do not share one. The text is used
    /// as given, null included.
    /// </summary>
    static Popup.Params DetailParams(string? text) => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.DETAIL_DESCRIPTION_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_TITLE),
        message = text,
        btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
    };

    /// <summary>
    /// The parameter is a locale code, not text. Icon, title and button are fixed here for the
    /// whole family of shortage and failed-purchase notices.
    /// </summary>
    static Popup? OpenStoreNotice(int message, Action? callback) => OpenNotice(MakeParams(LocaleCodes.STORE_BUY_FAILED_POP_ICON,
        LocaleCodes.STORE_BUY_FAILED_POP_TITLE, message, LocaleCodes.STORE_BUY_FAILED_POP_BTN1), callback);

    /// <summary>
    /// Matches OpenStoreNotice except for a fifth code, the cancel text, and for QuestionPopup,
    /// whose result reaches the caller. Cancelling also runs the callback.
    /// </summary>
    static Popup? OpenShortageQuestion(int message, Action<Popup.Result>? callback) => OpenPopup<QuestionPopup>(MakeParams(
            LocaleCodes.STORE_BUY_FAILED_POP_ICON, LocaleCodes.STORE_BUY_FAILED_POP_TITLE, message, LocaleCodes.STORE_BUY_FAILED_POP_BTN1,
            LocaleCodes.STORE_BUY_POP_BTN_CANCEL),
        (_, result) => callback?.Invoke(result));

    /// <summary>A one-button notice; the callback runs once it closes, however it closed.</summary>
    static Popup? OpenNotice(Popup.Params p, Action? callback) => OpenPopup<NoticePopup>(p, OnClosed(callback));
}
