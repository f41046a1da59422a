/*
 * Spends artist or group tickets on one group and hands out the cards. Start asks the player,
 * OnAnswer checks the count and sends the request, OnGranted enters the grants in the card book,
 * and OpenCardGetPopup lowers the local ticket count and reveals the cards. EquipBetter runs last,
 * after the reveal and the grade-up popup have closed. Each step starts the next from its
 * callback, and the fields set in Start carry the request through all of them. Every ending except
 * Close goes through Complete.
 */
using System.Globalization;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Cards;

/// <summary>
/// Uses artist or group tickets on the chosen group: asks first, has the server grant the cards, takes the tickets from the player's
/// count, reveals the cards and offers to equip those that beat the equipped ones.
/// </summary>
public sealed class SelectCardTicketAssist
{
    /// <summary>
    /// An early end passes on whether the question was closed by its X as exit, with success false;
    /// a finished use reports true for both.
    /// </summary>
    public delegate void CompleteCallback(bool exit, bool success);

    const string GroupPackKind = "SELECT_GROUP_CARD_PACK", ArtistPackKind = "SELECT_ARTIST_CARD_PACK";

    CompleteCallback? completeCallback;
    readonly bool success = false;
    long messageID = -1, storeCode = -1;
    /// <summary>
    /// Tickets held when the flow was opened, compared with usedCount, the number that one use
    /// takes.
    /// </summary>
    long ticketCount;
    PaymentCategory category;
    GroupItem groupItem = null!;
    int usedCount, selectCardCode;
    SelectCardControl.Data? selectCardData;
    /// <summary>
    /// Catalogue entries of the revealed cards, filled for the reveal and read again by EquipBetter
    /// to limit which artists may change cards.
    /// </summary>
    readonly List<CardControl.Data> cardDataList = [];

    public static SelectCardTicketAssist? Instance { get; private set; }

    public static void Open(long messageID, long storeCode, PaymentCategory category, GroupItem groupItem, int usedCount, int selectCardCode,
        long ticketCount, CompleteCallback? callback) =>
        (Instance ??= new SelectCardTicketAssist()).Start(messageID, storeCode, category, groupItem, usedCount, selectCardCode, ticketCount,
            callback);

    /// <summary>
    /// Forgets the instance without telling the caller.
    /// </summary>
    public static void Close() => Instance = null;

    void Complete(bool exit, bool isSuccess)
    {
        // The callback is cleared after its call, so one start reports at most once.
        completeCallback?.Invoke(exit, isSuccess);
        completeCallback = null;
        Instance = null;
    }

    void Start(long message, long store, PaymentCategory kind, GroupItem group, int used, int code, long tickets, CompleteCallback? callback)
    {
        (completeCallback, messageID, storeCode, category, groupItem) = (callback, message, store, kind, group);
        (usedCount, selectCardCode, ticketCount) = (used, code, tickets);
        // Open can reuse a living instance, so the cards of an earlier run must go before this one
        // adds its own.
        cardDataList.Clear();
        var p = new SpecialCardTicketPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING__ICON),
            title = LocaleControl.GetString(LocaleCodes.ATTENDANCE_NOTICE_ERROR_TITLE),
            message = string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(kind == PaymentCategory.SELECT_GROUP
                ? LocaleCodes.SELECT_CARD_GROUP_POPUP_MSG : LocaleCodes.SELECT_CARD_ARTIST_POPUP_MSG), used),
            btnOkText = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING_OK),
            btnCancelText = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING_CANCEL),
            ticketCount = tickets.ToString(CultureInfo.InvariantCulture),
            emblemImagePath = group.GroupEmblemPath,
            groupName = group.ProfileGroupName,
            usedCount = used,
        };
        // A missing popup counts as a refusal without X.
        ViewControl.OpenPopup<SpecialCardTicketPopup>(p, (popup, _) => OnAnswer(popup?.IsOK == true, popup?.IsX ?? false));
    }

    void OnAnswer(bool isOk, bool isX)
    {
        if (!isOk)
        {
            Complete(isX, success);
            return;
        }
        // Holding exactly enough is accepted: 5 held for a use of 5 goes on, 4 held opens the
        // notice. No request has been sent at this point, and the flow ends when the notice
        // closes.
        if (ticketCount < usedCount)
        {
            ViewControl.OpenNoticePopup(new Popup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING__ICON),
                title = LocaleControl.GetString(LocaleCodes.ATTENDANCE_NOTICE_ERROR_TITLE),
                message = LocaleControl.GetString(LocaleCodes.SELECT_CARD_NO_COUNT_MSG),
                btnOkText = LocaleControl.GetString(LocaleCodes.EQUIP_SLOT_EXCESS_POP_BTN1),
            }, _ => Complete(isX, success));
            return;
        }
        LoadingIndicator.Active();
        // Artist and group tickets share this request. Only the store code and the group go out;
        // the number of tickets does not.
        Store.getSelectArtistCardItem((handle, grants, _) => OnGranted(handle, grants, isX), storeCode, groupItem.Group.Code);
    }

    void OnGranted(Client.NetworkHandler handle, List<RecentProvide>? grants, bool isX)
    {
        LoadingIndicator.Complete();
        // Tested before the general failure, because this code has a message of its own for the
        // player, while other failures end the flow without one.
        if (handle.code == ResponseCode.UNABLE_CONFIRMED_THEME)
        {
            ViewControl.OpenLocalePopup(PopupCodes.THEME_EXCHANGE_NO_MORE_THEME, _ => Complete(isX, success));
            return;
        }
        // A successful answer whose grants give no list is treated like a failure.
        if (!handle.isSucceed || ProvideControl.CreateList(grants) is not { } list)
        {
            Complete(isX, success);
            return;
        }
        LoadingIndicator.Active();
        // The reveal waits for this registration, and only an OK code leads to it.
        CardBookControl.RegistWithProvideList(list, code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
                OpenCardGetPopup(list);
            else
                Complete(isX, success);
        }, "", false);
    }

    void OpenCardGetPopup(List<ProvideControl.Data> list)
    {
        ProvideControl.Clear();
        // A negative amount lowers the local count: a use of 5 adds -5. It stands here because
        // this method is reached only after the grant and the registration both succeeded.
        UserControl.AddSelectCardCount((int)category, selectCardCode, -usedCount);
        ProvideControl.AddRewards(list, "");
        selectCardData = SelectCardControl.Find(category, selectCardCode);
        // A missing ticket row falls back to grade 0, and to level 1 below.
        var grade = (CardGrade)(selectCardData?.Grade ?? 0);
        List<CardLargeView.Params> views = [];
        // One grant may hold several cards or none, so the grants are flattened into a single run
        // of cards.
        foreach (var card in list.SelectMany(item => item.ToCard() ?? []))
        {
            // A card without a catalogue entry is left out of both lists, so it is neither
            // revealed nor considered for equipping.
            if (CardControl.Find(card.cardID) is not { } data)
                continue;
            cardDataList.Add(data);
            views.Add(ViewControl.SetCardLarge(data, grade, selectCardData?.Level ?? 1));
        }
        var p = SelectCardDetailAssist.CardGetParams(LocaleCodes.SELECT_CARD_GET_TITLE, views);
        p.state = OpenCardOneView.STATE.Select;
        if (category == PaymentCategory.SELECT_GROUP)
        {
            p.itemType = CardGetPopup.TYPE.Premium;
            // Without a path for the pack image, iconPath and cardKind keep the values that
            // CardGetParams gave them; the reveal still opens as Premium.
            if (ExtraResourceControl.FindPath(KeyVault.SelectGroupCardPackImageInfo.SelectGroupCardPack) is { } icon)
                (p.iconPath, p.cardKind) = (icon, GroupPackKind);
        }
        else
            (p.itemType, p.cardKind) = (CardGetPopup.TYPE.One, ArtistPackKind);
        // The equip answer comes from the reveal but is acted on only after the grade-up popup has
        // closed; the flow reports success whatever that answer was.
        ViewControl.OpenPopup<CardGetPopup>(p, (_, result) =>
            ViewControl.OpenCardBookGradeupPopup(() =>
            {
                if (result is CardGetPopup.Result { isEquip: true })
                    EquipBetter(list);
                Complete(true, true);
            }, true), forceRemoveUnusedAndGC: p.itemType == CardGetPopup.TYPE.Premium);
    }

    void EquipBetter(List<ProvideControl.Data> list)
    {
        // Grants are matched to inventory items by object ID, and those not found in the inventory
        // drop out.
        List<InventoryControl.CardItem> owned = [.. list.SelectMany(item => item.ToCard() ?? [])
            .Select(card => InventoryControl.FindToCardItem(card.objectID)).OfType<InventoryControl.CardItem>()];
        // Takes a card when its artist was revealed and it beats the equipped card or none is
        // equipped. Equal totals keep the old card: 700 against 700 is not taken. The list is
        // built at once, so the equip calls in the handler cannot change which cards it visits.
        List<InventoryControl.CardItem> taken = [.. owned.Where(card =>
            cardDataList.Exists(data => data.ArtistCode == card.Card.ArtistCode)
            && !(InventoryControl.GetEquippedCard(card.Card.ArtistCode) is { } equipped && equipped.StatSummary >= card.StatSummary))];
        if (owned.Count == 0)
            return;
        CardInventory.multiEquip(handle =>
        {
            // Local equipment follows the request's success; on failure nothing changes here.
            if (!handle.isSucceed)
                return;
            foreach (var card in taken)
                InventoryControl.FindToGroupItem(card.Card.GroupCode)?.EquipCard(card, true);
        }, taken.Select(card => card.ObjectID));
    }
}
