using Limelight.Features.Cards;
using Limelight.Network;
using Limelight.Ui.Overlays;

namespace Limelight.Ui.Popups;

// The notices of the card collection: a full inventory, a card that cannot be used, the card book's grade rises and failures.
public static partial class ViewControl
{
    /// <summary>Cards that did not fit went to the post box; the server's flag is cleared as the notice closes.</summary>
    public static void OpenInventoryFullPopup(Action? callback) => OpenPopup<InventoryFullNotice>(
        MakeParams(LocaleCodes.REWARD_INVEN_FULL_POP_ICON,
        LocaleCodes.REWARD_INVEN_FULL_POP_TITLE, LocaleCodes.REWARD_INVEN_FULL_POP_MSG, LocaleCodes.REWARD_INVEN_FULL_POP_BTN1), (_, _) =>
    {
        Client.exceedMaxCardInventory = false;
        callback?.Invoke();
    });

    public static void OpenSelectCardFullPopup(Action? callback) => OpenPopup<ExceptionPopup>(MakeParams(LocaleCodes.REWARD_INVEN_FULL_POP_ICON,
        LocaleCodes.REWARD_INVEN_FULL_POP_TITLE, LocaleCodes.SELECT_CARD_SELECT_FULL, LocaleCodes.REWARD_INVEN_FULL_POP_BTN1),
            OnClosed(callback));

    /// <summary>A card that the book cannot show yet. The callback comes however the notice is closed.</summary>
    public static Popup? OpenCardBookComingSoonPopup(Action? callback) => OpenPopup<NoticePopup>(
        MakeParams(LocaleCodes.CARD_BOOK_COMING_SOON_POP_ICON, LocaleCodes.CARD_BOOK_COMING_SOON_POP_TITLE,
            LocaleCodes.CARD_BOOK_COMING_SOON_POP_MSG, LocaleCodes.CARD_BOOK_COMING_SOON_POP_BTN1), OnClosed(callback));

    public static void OpenUnAvailableCard(Action<bool>? callback) =>
        OpenNoticePopup(MakeSimplePopupParam(PopupCodes.CARD_IS_UNAVAILABLE_POPUP), callback ?? (_ => { }));

    public static Popup? GetUserInfoFailedPopup(Action? callback) => OpenSet(PopupCodes.USER_INFO_GET_FAIL_POPUP, callback);
    public static Popup? GetUserCardbookInfoFailedPopup(Action? callback) =>
        OpenSet(PopupCodes.USER_CARDBOOK_INFO_GET_FAIL_POPUP, callback);
    public static Popup? InventoryThemeEquipFailedPopup(Action? callback) => OpenSet(PopupCodes.INVENTORY_THEME_EQUIP_FAIL_POPUP, callback);
    public static Popup? InventoryAllUnEquipFailedPopup(Action? callback) => OpenSet(PopupCodes.INVENTORY_ALL_UNEQUIP_FAIL_POPUP, callback);
    public static Popup? InventoryLockFailedPopup(Action? callback) => OpenSet(PopupCodes.INVENTORY_LOCK_FAIL_POPUP, callback);

    public static Popup? OpenLiveThemeLivePhotoLoadFailPopup(Action? callback)
    {
        var p = MakeSimplePopupParam(PopupCodes.LIVE_PHOTO_LOAD_FAIL_POPUP);
        (p.foremost, p.useBlind) = (true, true);
        return OpenPopup<BlindNoticePopup>(p, OnClosed(callback));
    }

    /// <summary>
    /// The groups, or the sub-groups of a split group, whose card book grade rose since it was last shown. Their marks are used up on
    /// every path, so that one rise is never reported twice.
    /// </summary>
    public static void OpenCardBookGradeupPopup(Action? callback, bool showGradeUp)
    {
        List<CardBookControl.GroupItem> risen = [.. (CardBookControl.MyInfo?.GroupList ?? []).OfType<CardBookControl.GroupItem>()
            .SelectMany(group => group.Groups).Where(group => group.IsGradeup)];
        if (risen.Count == 0)
        {
            callback?.Invoke();
            return;
        }
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(risen.Select(group => (WWWFile.DownloadPath?)group.GroupEmblemImagePath), () =>
        {
            LoadingIndicator.Complete();
            void Done()
            {
                risen.ForEach(group => group.IsGradeup = false);
                callback?.Invoke();
            }
            if (!showGradeUp)
            {
                Done();
                return;
            }
            var p = new GradeUpPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.CARD_BOOK_LEVEL_UP_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.CARD_BOOK_LEVEL_UP_POP_TITLE),
                message = LocaleControl.GetString(LocaleCodes.CARD_BOOK_LEVEL_UP_POP_MSG),
                btnOkText = LocaleControl.GetString(LocaleCodes.CARD_BOOK_LEVEL_UP_POP_BTN1),
                itemCount = risen.Count,
                createItemCallback = (_, index, item) =>
                    item.GetComponentInChildren<GradeUpView>()?.Set(risen[index].GroupEmblemImagePath, (int)risen[index].GetGrade(true)),
            };
            OpenPopup<GradeUpPopup>(p, OnClosed(Done));
        });
    }

    static Popup? OpenSet(int code, Action? callback) => OpenPopup<NoticePopup>(MakeSimplePopupParam(code), OnClosed(callback));
}
