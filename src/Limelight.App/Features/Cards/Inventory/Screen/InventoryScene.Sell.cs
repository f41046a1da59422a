/*
 * Offers three ways to sell cards, each of which asks the player before InventoryControl is
 * called. The panel's card goes straight to InventoryControl.Sell, while the bundle and the picked
 * cards meet in ConfirmSale, which fixes ids and total, asks, and calls SellBundle. Sell mode is a
 * STATE: SetState must come before UpdateSelectSellMode, which reads CurrentState to switch the
 * buttons and rebuild the list. Picks are kept as object ids in selectSellCardList and turned back
 * into cards through displayCardList, so only listed cards can be sold.
 */
using System.Globalization;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

// Selling: the card on the panel, a bundle by grade, theme and level, or cards picked one by one from the list.
public sealed partial class InventoryScene
{
    const int BundleLimit = 100;

    /// <summary>
    /// The card is captured at the start, so the popup and the sale keep to it even if the
    /// selection changes while images load.
    /// </summary>
    void OnSellCard()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (selectedCardItem is not { } card)
            return;
        if (card.IsLock)
        {
            ViewControl.OpenLocalePopup(PopupCodes.CARD_IS_LOCKED_POPUP);
            return;
        }
        if (card.ObjectID == UserControl.LeaderCard)
        {
            Toast.Active(Text(LocaleCodes.NEW_INFO_POP_NOTICE_REPRESENT_NOT_CHANGE));
            return;
        }
        List<WWWFile.DownloadPath> paths = [];
        card.ExtractLargeImagePath(paths);
        LoadingIndicator.Active();
        // The popup opens only in the preload callback, once the large images have been handled;
        // the loading indicator covers that wait and is completed before the popup appears.
        AssetControl.PreloadTexture(paths.Select(path => (WWWFile.DownloadPath?)path), () =>
        {
            LoadingIndicator.Complete();
            var p = new CardSellPopup.Params
            {
                icon = Text(LocaleCodes.CARD_SELL_POP_ICON),
                title = Text(LocaleCodes.CARD_SELL_POP_TITLE),
                message = Text(LocaleCodes.CARD_SELL_POP_MSG),
                btnOkText = Text(LocaleCodes.CARD_SELL_POP_BTN1),
                btnCancelText = Text(LocaleCodes.CARD_SELL_POP_BTN2),
                cardParam = ViewControl.GetLargeCardViewData(card, null),
                price = card.SellPrice,
            };
            ViewControl.OpenPopup<CardSellPopup>(p, (_, result) =>
            {
                if (!result.isOk)
                    return;
                LoadingIndicator.Active();
                // The result code is ignored here: the indicator is completed whatever the
                // outcome.
                InventoryControl.Sell(card, _ => LoadingIndicator.Complete());
            });
        });
    }

    void OnSellCardBundle()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (SellCardBundleParams() is not { } p)
            return;
        ViewControl.OpenPopup<CardSellBundlePopup>(p, (popup, result) =>
        {
            // Indexes follow the order of the choices in SellCardBundleParams. Picking 1, 0, 0
            // means grades up to CardGrade value 1, no limited themes, and level 1 only; a level
            // index other than 0 raises the cap to 99.
            if (result.isOk && popup is CardSellBundlePopup chosen)
                SellCardBundle((CardGrade)chosen.gradeIndex, chosen.limitedIndex == 1, chosen.levelIndex != 0 ? 99 : 1);
        });
    }

    /// <summary>The choices of the bundle sale: up to which grade, limited themes too or not, and which levels.</summary>
    public static CardSellBundlePopup.Params? SellCardBundleParams()
    {
        // Without the popup's texts the result is null, and OnSellCardBundle then opens nothing.
        if (LocalePopupControl.Find(PopupCodes.CARD_SELL_BUNDLE_POPUP) is not { } texts)
            return null;
        return new CardSellBundlePopup.Params
        {
            icon = texts.Icon,
            title = texts.Title,
            btnOkText = texts.GetButton(1),
            btnCancelText = texts.GetButton(0),
            gradeSelect = Text(LocaleCodes.CARD_SELL_BUNDLE_GRADE),
            gradeSub = Text(LocaleCodes.CARD_SELL_BUNDLE_GRADE_SUB),
            limitedTheme = Text(LocaleCodes.CARD_SELL_BUNDLE_LIMITED),
            cardLevel = Text(LocaleCodes.CARD_SELL_BUNDLE_LEVEL),
            grade = [Text(LocaleCodes.CARD_SELL_BUNDLE_GRADE_C), Text(LocaleCodes.CARD_SELL_BUNDLE_GRADE_B),
                Text(LocaleCodes.CARD_SELL_BUNDLE_GRADE_A)],
            limited = [Text(LocaleCodes.CARD_SELL_BUNDLE_LIMITED_FALSE), Text(LocaleCodes.CARD_SELL_BUNDLE_LIMITED_TRUE)],
            level = [Text(LocaleCodes.CARD_SELL_BUNDLE_LEVEL_1), Text(LocaleCodes.CARD_SELL_BUNDLE_LEVEL_ALL)],
        };
    }

    /// <summary>Sells, out of what the list shows, the first hundred cards that the filter lets go.</summary>
    void SellCardBundle(CardGrade maxGrade, bool limitedTheme, int maxLevel)
    {
        // Works on the displayed list, so the current grade filter and grouping narrow the sale as
        // well. A card with no theme fails the last pattern and is let go only when limitedTheme
        // is true.
        List<CardItem> collected = [.. displayCardList.Where(card => !card.IsEquip && !card.IsMaterialCard && !card.IsLock
            && !card.IsUnAvailableCard && card.ObjectID != UserControl.LeaderCard && card.Grade <= maxGrade && card.Level <= maxLevel
            && !card.Card.IsMaterial && (limitedTheme || card.Card.Theme is { IsLimitedTheme: false }))];
        if (collected.Count == 0)
        {
            ViewControl.OpenLocalePopup(PopupCodes.CARD_SELL_NOTHING_POPUP, _ => { });
            return;
        }
        // Takes from the top of the list, so the sort order decides which cards go: of 250
        // matches, the first 100 are sold and the other 150 stay.
        List<CardItem> sold = [.. collected.Take(BundleLimit)];
        ConfirmSale(collected, sold, null);
    }

    /// <summary>Asks with the count and the total, sells, and says what the sale brought.</summary>
    void ConfirmSale(List<CardItem> list, List<CardItem> sold, Action? afterSale)
    {
        // Ids and total are computed once, before the question, so the sum the player agrees to is
        // the one sent and later reported. Both come from sold, not from list, which may be
        // longer.
        long[] ids = [.. sold.Select(card => card.ObjectID)];
        var total = sold.Sum(card => card.SellPrice);
        // A missing text falls back to an empty message, which string.Format accepts; otherwise
        // {0} is the count and {1} the total.
        var message = LocalePopupControl.Find(PopupCodes.CARD_SELL_CONFIRM_POPUP)?.GetMessage(0) ?? "";
        ViewControl.OpenLocalePopup(PopupCodes.CARD_SELL_CONFIRM_POPUP,
            string.Format(CultureInfo.InvariantCulture, message, ids.Length, total), isOk =>
        {
            if (!isOk)
                return;
            LoadingIndicator.Active();
            InventoryControl.SellBundle(list, ids, total, code =>
            {
                LoadingIndicator.Complete();
                // A failed sale ends here, with no done popup and no afterSale, so the player's
                // picks and sell mode are kept.
                if (code != ResponseCode.OK)
                    return;
                ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CARD_SELL_DONE_POPUP,
                    total.ToString(CultureInfo.InvariantCulture), _ => { });
                afterSale?.Invoke();
            });
        });
    }

    void OnSelectSellMode()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Default leads to Sell, and any other state leads back to Default.
        SetState(CurrentState == STATE.Default ? STATE.Sell : STATE.Default);
        UpdateSelectSellMode();
    }

    void UpdateSelectSellMode()
    {
        var isSell = CurrentState == STATE.Sell;
        // Picks are cleared before the rebuild below, so its cells are not drawn from old choices.
        if (CurrentState == STATE.Default)
            selectSellCardList?.Clear();
        sceneView.SelectModeButtons.SetActive(isSell);
        sceneView.GroupView.ButtomButtons.SetActive(!isSell);
        sceneView.ArrowButtonView.SceneObject.SetActive(!isSell);
        // Asks for a full reload, because entering or leaving Sell changes which cards are listed
        // and hence their count.
        UpdateDisplayCardList(IsSortGroup, extractType, true, true);
    }

    void PickForSale(CardItem card)
    {
        // A material's id is only a position in the placeholder list and could match a real card's
        // id, so it must never enter the picks.
        if (card.IsMaterialCard || selectSellCardList is null)
            return;
        SoundFx.Play(AssetControl.SOUND_CARDSELECT);
        // Remove comes before the limit check, so a tap on a picked card still releases it when
        // the list is full; a new pick beyond MaxSellCardCount is ignored without a message.
        if (selectSellCardList.Remove(card.ObjectID))
        {
            sceneView.CardView.Refresh(false);
            sceneView.SellButton.Interactable = selectSellCardList.Count > 0;
            return;
        }
        if (selectSellCardList.Count >= InventoryControl.MaxSellCardCount)
            return;
        selectSellCardList.Add(card.ObjectID);
        sceneView.SellButton.Interactable = true;
        sceneView.CardView.Refresh(false);
    }

    async Task OnSellSelectCard()
    {
        try
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            // Keeps the order of picking; an id that is no longer displayed finds null, and OfType
            // drops it.
            List<CardItem> sale = [.. (selectSellCardList ?? []).Select(id => displayCardList.Find(card => card.ObjectID == id)).OfType<CardItem>()];
            if (sale.Exists(card => card.IsRCard || card.Card.Theme is { IsLimitedTheme: true }))
            {
                // The popup answers through a callback, so the method waits until answer is no
                // longer null. An empty sale never gets here, as Exists is false on an empty list.
                bool? answer = null;
                ViewControl.OpenLocalePopup(PopupCodes.CARD_SELL_RARE_POPUP, isOk => answer = isOk);
                await TaskUtil.WaitUntil(() => answer is not null);
                if (answer != true)
                    return;
            }
            if (sale.Count == 0)
            {
                ViewControl.OpenLocalePopup(PopupCodes.CARD_SELL_NOTHING_POPUP);
                return;
            }
            ConfirmSale(sale, sale, () =>
            {
                // The server's reply can arrive after the player has left the screen, so the view
                // is touched only while it is alive.
                if (!IsViewAlive)
                    return;
                SetState(STATE.Default);
                UpdateSelectSellMode();
            });
        }
        catch (Exception e)
        {
            // Logging here keeps an exception from ending up in a Task that a caller may not
            // await.
            DebugX.LogError(e.ToString());
        }
    }
}
