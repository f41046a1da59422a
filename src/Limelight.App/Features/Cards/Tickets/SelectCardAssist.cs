/*
 * Lets the player pick one card of a ticket: Open finds the ticket, lists its offered cards for a
 * group, preloads their images and shows them in a popup. The popup calls back for each item and
 * artist header, and a click leads to SelectCardDetailAssist for confirmation. That step's result
 * is kept in success until the popup closes, when Complete passes it to the caller with whether
 * the player left for good. The state lives in a single instance, which Start refills on each
 * opening.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Cards;

/// <summary>
/// The card step of a card ticket: the ticket's cards of the chosen group in a grid by artist, and the confirmation of one of them. It
/// reports whether the choice is over and whether a card was taken.
/// </summary>
public sealed class SelectCardAssist
{
    public delegate void CompleteCallback(bool exit, bool success);

    const int NoArtist = -1;

    CompleteCallback? completeCallback;
    bool success;
    long messageID = -1, storeCode = -1;
    bool isLimited;
    /// <summary>
    /// -1 means that no count is known, so none is shown and a click goes through; 0 sends a click
    /// to the no-ticket notice instead.
    /// </summary>
    long ticketCount = -1;
    int selectCardCode;
    SelectCardControl.Data? selectCardData;
    List<CardControl.Data> cardDataList = [];
    /// <summary>
    /// The artist of the item created last. Comparing neighbours like this works only if items are
    /// created in list order.
    /// </summary>
    int lastArtistCode = NoArtist;

    public static SelectCardAssist? Instance { get; private set; }

    public IReadOnlyList<CardControl.Data> CardDataList => cardDataList;

    public static void Open(long messageID, long storeCode, bool isLimited, int groupCode, int selectCardCode, long ticketCount,
        CompleteCallback? callback) =>
        (Instance ??= new SelectCardAssist()).Start(messageID, storeCode, isLimited, groupCode, selectCardCode, ticketCount, callback);

    public static void Close() => Instance = null;

    void Complete(bool exit, bool isSuccess)
    {
        completeCallback?.Invoke(exit, isSuccess);
        completeCallback = null;
        Instance = null;
    }

    /// <summary>The ticket's cards of a group that are on offer now, by artist and then by theme.</summary>
    public static List<CardControl.Data> Offered(SelectCardControl.Data? ticket, int groupCode) =>
    [
        .. (ticket?.CardList ?? []).Where(card => card.GroupCode == groupCode && card.IsSelectCard && card.WithinPeriod)
            .OrderBy(card => (card.Artist?.Index ?? 0) * 10000 + card.ThemeCode),
    ];

    void Start(long message, long store, bool limited, int groupCode, int selectCardCode, long tickets, CompleteCallback? callback)
    {
        (completeCallback, messageID, storeCode, isLimited, ticketCount) = (callback, message, store, limited, tickets);
        this.selectCardCode = selectCardCode;
        (success, lastArtistCode) = (false, NoArtist);
        // Find turns this code into a grade and looks for a ticket of that grade; it does not
        // compare it with the ticket's own Code.
        selectCardData = SelectCardControl.Find(PaymentCategory.SELECT_CARD, selectCardCode);
        // The sort key is the artist's index times 10000 plus the theme code, so artist 2 with
        // theme 15 gives 20015. Cards of one artist stay together while theme codes are below
        // 10000, which the artist headers rely on.
        cardDataList = Offered(selectCardData, groupCode);
        var grade = (CardGrade)(selectCardData?.Grade ?? 0);
        var p = new SelectCardPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_TITLE),
            itemCount = cardDataList.Count,
            createItemCallback = CallbackCreateItem,
            createArtistCallback = CallbackCreateArtist,
            profileClickedCallback = CallbackClickedItem,
        };
        List<WWWFile.DownloadPath> downloads = [];
        foreach (var card in cardDataList)
        {
            ViewControl.ExtractSmallImagePath(downloads, card, grade);
            if (card.Artist?.ArtistNameImagePath is { } name)
                downloads.Add(name);
        }
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(downloads, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<SelectCardPopup>(p, (popup, _) =>
            {
                (selectCardData, cardDataList) = (null, []);
                // success holds the last answer of the detail step, or false if none was opened; a
                // missing popup counts as not exiting.
                Complete(popup?.IsX ?? false, success);
            });
        });
    }

    /// <summary>
    /// Returns false at the first item of each run of one artist and true for the rest: artist
    /// codes 5, 5, 8 give false, true, false. The first item gives false because lastArtistCode
    /// starts at NoArtist.
    /// </summary>
    bool CallbackCreateItem(SelectCardPopup popup, int index, SceneObject item)
    {
        var card = cardDataList[index];
        if (item.GetComponent<SelectCardItem>() is { } cell)
        {
            cell.UpdateCard(ViewControl.SetCardSmall(card, (CardGrade)(selectCardData?.Grade ?? 0), selectCardData?.Level ?? 1, true));
            // A positive opening time puts a lock with that date on the card; zero leaves the card
            // without one.
            if (card.OpeningTime > 0)
                cell.UpdateLock(card.OpeningTime.MsToDateTime(), LocaleControl.GetString(LocaleCodes.SELECT_CARD_LOCK_REMAIN_TIME));
        }
        if (card.ArtistCode == lastArtistCode)
            return true;
        lastArtistCode = card.ArtistCode;
        return false;
    }

    void CallbackCreateArtist(SelectCardPopup popup, int index, SceneObject header)
    {
        if (header.GetComponent<EachArtist>() is not { } artist)
            return;
        var card = cardDataList[index];
        artist.UpdateArtistName(card.Artist?.Name, card.Artist?.Position);
        // The owned count belongs on the first header alone; the others get an empty text, which
        // also clears any former one.
        var first = popup.ArtistItems.Count == 1;
        artist.UpdateTicketCount(first && ticketCount != -1
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, LocaleControl.GetString(LocaleCodes.SELECT_CARD_OWNED_COUNT),
                ((CardGrade)(selectCardData?.Grade ?? 0)).ToString(), ticketCount)
            : "");
    }

    void CallbackClickedItem(SelectCardPopup popup, int index, SceneObject item)
    {
        // The period is tested again here, since the popup may have stayed open past the end of
        // the card's offer.
        if (cardDataList.ElementAtOrDefault(index) is not { WithinPeriod: true } card)
            return;
        if (ticketCount == 0)
        {
            popup.Hide();
            ViewControl.OpenLocalePopup(PopupCodes.NO_TICKET_SELECT_CARD, isOk =>
            {
                popup.Show();
                // Agreeing to the notice ends the choice through the popup's own exit; otherwise
                // the player is back at the list.
                if (isOk)
                    popup.OnX();
            });
            return;
        }
        OpenBuyPopup(popup, card);
    }

    void OpenBuyPopup(SelectCardPopup popup, CardControl.Data card)
    {
        popup.Hide();
        SelectCardDetailAssist.Open(messageID, storeCode, isLimited, selectCardCode, card.Code, (exit, taken) =>
        {
            popup.Show();
            // Stored before OnX, because the popup's close callback reads this field for its
            // report.
            success = taken;
            if (exit)
                popup.OnX();
        });
    }
}
