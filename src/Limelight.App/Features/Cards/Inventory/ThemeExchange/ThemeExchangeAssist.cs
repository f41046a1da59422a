/*
 * Takes a card through local checks, a popup and a server request, with one pending callback for
 * handing a card back. Open stores the callback and the card, runs its checks in a fixed order and
 * reaches OpenPopup when none of them refuses. The popup's Exchange event leads to Exchange, which
 * replaces targetCardItem on success, so a later Complete returns the current card. The two fields
 * are shared by these steps, so an instance serves one exchange at a time.
 */
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

/// <summary>
/// Spends a theme changer on turning a card into the same artist's card of another theme, which the server draws. Each refusal is
/// explained first; the card handed back is the new one after an exchange and the old one otherwise.
/// </summary>
public sealed class ThemeExchangeAssist
{
    public delegate void CompleteCallback(CardItem cardItem);

    /// <summary>
    /// Keys for LocalePopupControl.Find, so they must match the entries of the locale popup table.
    /// </summary>
    const int ExchangeEntry = 0, NoOtherThemeEntry = 1, NoItemEntry = 2, NoGroupEntry = 3, ConfirmEntry = 4, NothingToGetEntry = 8;

    CompleteCallback? completeCallback;
    CardItem targetCardItem = null!;

    public void Open(CardItem cardItem, CompleteCallback? callback)
    {
        (completeCallback, targetCardItem) = (callback, cardItem);
        if (UserControl.ThemeChanger < 1)
        {
            RefuseForNoItem();
            return;
        }
        var card = cardItem.Card;
        // Candidates share the artist and differ in theme. An empty list is refused first; the
        // next check refuses a list in which no theme has a percentage above zero, and a missing
        // Theme fails that test too.
        var others = CardControl.Map.Values.Where(other => other.ArtistCode == card.ArtistCode && other.ThemeCode != card.ThemeCode).ToList();
        if (others.Count == 0)
        {
            Refuse(NoOtherThemeEntry, _ => Complete());
            return;
        }
        if (!others.Exists(other => other.Theme?.ThemePercentage is > 0))
        {
            Refuse(NothingToGetEntry, _ => Complete());
            return;
        }
        if (card.GroupCode == InventoryControl.NotAvailableGroupCode)
        {
            Refuse(NoGroupEntry, _ => Complete());
            return;
        }
        // A missing theme or type code 0 goes straight to the popup; another type code asks first,
        // and OK opens it.
        if (card.Theme?.ThemeTypeCode is null or 0)
        {
            OpenPopup();
            return;
        }
        Refuse(ConfirmEntry, isOk =>
        {
            if (isOk)
                OpenPopup();
        });
    }

    /// <summary>Hands a pending card back, so that no caller waits for ever.</summary>
    public void Close() => Complete();

    /// <summary>
    /// The field is cleared before the call, so a second Complete does nothing, and a callback that
    /// calls Open again keeps the callback it has just set.
    /// </summary>
    void Complete()
    {
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(targetCardItem);
    }

    // Without a theme changer OK leads to the store that sells them, and the card goes back when it closes; Cancel ends here.
    void RefuseForNoItem() => Refuse(NoItemEntry, isOk =>
    {
        if (isOk)
            StoreAssist.Open(StorePopup.TYPE.Special, Complete, null, PaymentCategory.MAX, -1);
    });

    static void Refuse(int entry, Action<bool> answer)
    {
        var texts = LocalePopupControl.Find(entry);
        var p = new Popup.Params { icon = texts?.Icon, title = texts?.Title, message = texts?.GetMessage(0) };
        // In entries with two buttons, text 0 is Cancel and text 1 is OK; in the others text 0 is
        // OK. A new two-button entry has to join this test, or its Cancel text would appear on OK.
        if (entry is NoItemEntry or ConfirmEntry)
            (p.btnCancelText, p.btnOkText) = (texts?.GetButton(0), texts?.GetButton(1));
        else
            p.btnOkText = texts?.GetButton(0);
        ViewControl.OpenNoticePopup(p, answer);
    }

    void OpenPopup()
    {
        var texts = LocalePopupControl.Find(ExchangeEntry);
        var p = new ThemeExchangePopup.Params
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = texts?.GetMessage(0),
            btnCancelText = texts?.GetButton(0),
            btnOkText = texts?.GetButton(1),
            btnExchangeText = texts?.GetButton(2),
            cardParam = ViewControl.GetLargeCardViewData(targetCardItem, null),
            totalHeader = texts?.GetMessage(1),
            total = UserControl.ThemeChanger,
        };
        // OK is disabled until a new card has been shown, so isOk means an exchange took place:
        // the card book popup comes first and Complete runs after it. Closing in another way
        // completes at once.
        ViewControl.OpenPopup<ThemeExchangePopup>(p, (_, result) =>
        {
            if (result.isOk)
                ViewControl.OpenCardBookGradeupPopup(Complete, true);
            else
                Complete();
        }, popup => popup.BindEvent(ThemeExchangePopup.EVENT.Exchange, () => Exchange((ThemeExchangePopup)popup)));
    }

    void Exchange(ThemeExchangePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // A card that is not of a usable type sends no request; the popup hides behind the notice
        // and returns when that is answered.
        if (!targetCardItem.Card.IsCardUseType)
        {
            popup.Hide();
            ViewControl.OpenUnAvailableCard(_ => popup.Show());
            return;
        }
        LoadingIndicator.Active();
        InventoryControl.ThemeExchange(targetCardItem, (code, received) =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.NO_MORE_THEME:
                    Refuse(NoOtherThemeEntry, _ => Complete());
                    break;
                case ResponseCode.NOT_ENOUGH_THEME_CHANGER:
                    RefuseForNoItem();
                    break;
                case ResponseCode.OK when received is not null:
                    // Stored before the redraw, because Complete reads this field when the popup
                    // closes. The action passed below can be empty for the same reason: the end of
                    // the spin reports nothing.
                    targetCardItem = received;
                    SoundFx.Play(AssetControl.SOUND_CHANGE_THEME);
                    popup.RefreshCard(ViewControl.GetLargeCardViewData(received, null), () => { });
                    break;
            }
        });
    }
}
