/*
 * Turns one chosen card of a card ticket into a granted card. Open starts the shared instance:
 * Start looks up the ticket row and the card, preloads the large images and asks for confirmation.
 * A yes goes to Claim, which picks the mail or the store request, and both answers meet in
 * OnClaimed. OnClaimed then opens the reveal, whose close may equip the card before the flow ends.
 * Every way out runs through Complete except Close, so the caller's callback is how the outcome is
 * learned.
 */
using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Cards;

/// <summary>
/// Confirms the card of a card ticket and claims it, from the mail that carries the ticket or from the store; then reveals the card and
/// offers to equip it where it beats the artist's equipped card.
/// </summary>
public sealed class SelectCardDetailAssist
{
    /// <summary>
    /// Two pairs are reported here: false, false for a refusal or a failure at any step, and true,
    /// true once the card has been granted and revealed.
    /// </summary>
    public delegate void CompleteCallback(bool exit, bool success);

    CompleteCallback? completeCallback;
    /// <summary>
    /// At least one of the two must be 0 or more for a claim; -1 marks a source that is not in use.
    /// </summary>
    long messageID = -1, storeCode = -1;
    /// <summary>
    /// Travels only with the mail request; the store request has no place for it.
    /// </summary>
    bool isLimited;
    SelectCardControl.Data? selectCardData;
    CardControl.Data? cardData;

    public static SelectCardDetailAssist? Instance { get; private set; }

    public static void Open(long messageID, long storeCode, bool isLimited, int selectCardCode, int cardCode, CompleteCallback? callback) =>
        (Instance ??= new SelectCardDetailAssist()).Start(messageID, storeCode, isLimited, selectCardCode, cardCode, callback);

    /// <summary>
    /// Drops the shared instance without invoking the callback, unlike Complete.
    /// </summary>
    public static void Close() => Instance = null;

    void Complete(bool exit, bool success)
    {
        completeCallback?.Invoke(exit, success);
        completeCallback = null;
        Instance = null;
    }

    /// <summary>
    /// A missing ticket row gives grade 0 and level 1, so the card can still be drawn. The values
    /// affect the preloaded image and the views, not the claim, which sends only the card's code.
    /// </summary>
    CardGrade Grade => (CardGrade)(selectCardData?.Grade ?? 0);
    int Level => selectCardData?.Level ?? 1;

    void Start(long message, long store, bool limited, int selectCardCode, int cardCode, CompleteCallback? callback)
    {
        (completeCallback, messageID, storeCode, isLimited) = (callback, message, store, limited);
        selectCardData = SelectCardControl.Find(PaymentCategory.SELECT_CARD, selectCardCode);
        cardData = CardControl.Find(cardCode);
        // Without a catalogue entry there is nothing to draw or to claim, so the flow ends before
        // a popup opens.
        if (cardData is null)
        {
            Complete(false, false);
            return;
        }
        // The callbacks below capture this local rather than the field, so the card that was
        // confirmed is the card that is claimed, even if the field is assigned again meanwhile.
        var card = cardData;
        var p = new SelectCardDetailPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_SELECT),
            btnCancelText = LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_CANCEL),
            createItemCallback = (_, content) =>
                content.Transform.Find("Card/CardLarge")?.SceneObject.GetComponent<CardLargeView>()
                    ?.Refresh(ViewControl.SetCardLarge(card, Grade, Level)),
        };
        List<WWWFile.DownloadPath> downloads = [];
        // The paths must be collected with the same grade that the view uses, or the preload would
        // cover a different image from the one drawn.
        ViewControl.ExtractLargeImagePath(downloads, card, Grade);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(downloads, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<SelectCardDetailPopup>(p, (popup, _) =>
            {
                if (popup?.IsOK == true)
                    Claim(card);
                else
                    Complete(false, false);
            });
        });
    }

    void Claim(CardControl.Data card)
    {
        LoadingIndicator.Active();
        // Mail wins when both codes are set. With message -1 and store 12 the store is asked; with
        // message 0 the mail is, as 0 counts as a code.
        if (messageID >= 0)
            RequestSelectedCard_Message(card);
        else if (storeCode >= 0)
            RequestSelectedCard_Store(card);
        else
        {
            LoadingIndicator.Complete();
            Complete(false, false);
        }
    }

    void RequestSelectedCard_Message(CardControl.Data card) =>
        MessageControl.TakeAttachedSelectItem(messageID, card.Code, isLimited, (code, granted) => OnClaimed(card, code, granted));

    void RequestSelectedCard_Store(CardControl.Data card) =>
        StoreControl.getSelectCardItem((code, granted) => OnClaimed(card, code, granted), storeCode, card.Code);

    void OnClaimed(CardControl.Data card, int code, List<ProvideControl.Data>? granted)
    {
        // Ends the indicator that Claim started, before the result is examined, so success and
        // failure both release it.
        LoadingIndicator.Complete();
        if (code != ResponseCode.OK)
        {
            Complete(false, false);
            return;
        }
        ProvideControl.Clear();
        ProvideControl.AddRewards(granted, "");
        // The granted list may be null even on OK; the reveal then works from an empty list, shows
        // the chosen card and skips equipping.
        OpenCardGetPopup(card, granted ?? []);
    }

    void OpenCardGetPopup(CardControl.Data card, List<ProvideControl.Data> granted)
    {
        var p = CardGetParams(LocaleCodes.SELECT_CARD_GROUP_POP_TITLE, [ViewControl.SetCardLarge(card, Grade, Level)]);
        (p.itemType, p.state, p.cardKind) = (CardGetPopup.TYPE.One, OpenCardOneView.STATE.Select, "SelectCardx1");
        ViewControl.OpenPopup<CardGetPopup>(p, (_, result) =>
        {
            // Only the first card of the first grant is considered, since one ticket use claims
            // one card.
            if (result is CardGetPopup.Result { isEquip: true } && granted.Count > 0)
                EquipIfBetter(granted[0].ToCard()?.FirstOrDefault());
            // Success is reported whether or not the player equips, because the grant is already
            // done by now.
            Complete(true, true);
        });
    }

    static void EquipIfBetter(Card? record)
    {
        if (record is null || InventoryControl.FindToCardItem(record.objectID) is not { } owned)
            return;
        // A tie keeps the equipped card: 500 against 500 returns here, 501 goes on to the request.
        // An artist with nothing equipped goes on as well.
        if (InventoryControl.GetEquippedCard(owned.Card.ArtistCode) is { } equipped && equipped.StatSummary >= owned.StatSummary)
            return;
        CardInventory.equip(handle =>
        {
            // The group's own record changes only after the request succeeded, so a failed request
            // leaves the local equipment as it was.
            if (handle.isSucceed)
                InventoryControl.FindToGroupItem(owned.Card.GroupCode)?.EquipCard(owned, true);
        }, owned.ObjectID);
    }

    /// <summary>The card get popup's texts and sounds, shared by the ticket flows.</summary>
    internal static CardGetPopup.Params CardGetParams(int title, List<CardLargeView.Params> views)
    {
        var p = CardGetPopup.Params.Of(views);
        (p.icon, p.title) = (LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_ICON), LocaleControl.GetString(title));
        return p;
    }
}
