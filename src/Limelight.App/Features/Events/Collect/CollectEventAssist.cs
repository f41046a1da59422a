/*
 * Drives the collect event popup from opening to close. Start preloads the pictures, opens the
 * popup and binds its events to the handlers here. A box opening runs from OnOpen through a
 * confirmation to PlayGotcha, then GiveRewards and ShowRewards, after which Refresh redraws the
 * popup from new parameters. Handlers hide the popup while another one is up, and the callback of
 * the last step has to show it again. Complete ends the run: it tells the callers and drops the
 * shared instance.
 */
using Limelight.Features.Cards;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The collect event's screen: the boxes that the event's tickets buy, each opening confirmed, asked of the server, played and
/// rewarded, and the popup brought up to date after it. The callers hear whether it closed with OK.
/// </summary>
public sealed class CollectEventAssist
{
    Action<bool>? completeCallback;
    Action? closeCallBack;
    CollectEventPopup? popup;

    public static CollectEventAssist? Instance { get; private set; }

    public CollectEventPopup? Popup => popup;

    public static void Open(Action<bool>? callback, Action? closecallback) => (Instance ??= new CollectEventAssist()).Start(callback, closecallback);

    public static void Close()
    {
        BusKeys.EventNewMarkRefresh.Notify();
        Instance = null;
    }

    public void Start(Action<bool>? callback, Action? closecallback)
    {
        (completeCallback, closeCallBack) = (callback, closecallback);
        // With no event running there is nothing to show, yet Complete still runs, so the callers
        // get their answer, false, and the instance is dropped.
        if (CollectEventControl.GetOpenCollectEventData() is not { } data || GetParams() is not { } parameters)
        {
            Complete(false);
            return;
        }
        LoadingIndicator.Active();
        AssetControl.PreloadTexture([data.EventBgImagePath, data.EventItemImagePath], () =>
        {
            LoadingIndicator.Complete();
            popup = ViewControl.OpenPopup<CollectEventPopup>(parameters, (closed, result) =>
            {
                // Undoes the BindEvent below before the callers are told. A close without a result
                // counts as not OK.
                if (closed is CollectEventPopup shown)
                    UnbindEvent(shown);
                Complete(result?.isOk ?? false);
            }) as CollectEventPopup;
            if (popup is not null)
                BindEvent(popup);
        });
    }

    /// <summary>
    /// Builds what the popup shows from the event's data and the player's state, or gives null when
    /// no event runs. The premium box's texts exclude each other: with 1 of 3 opened and the
    /// cool-down running, remainedText is set and doneText is null; at 3 of 3 it is the other way
    /// round; when a free opening is ready, both are null.
    /// </summary>
    public CollectEventPopup.Params? GetParams()
    {
        if (CollectEventControl.GetOpenCollectEventData() is not { } data)
            return null;
        var opened = CollectEventControl.PremiumBoxOpenCount;
        var max = data.PremiunBoxOpenMaxCount;
        var atMax = CollectEventControl.CheckExceedBoxOpenCount();
        var free = CollectEventControl.GetPremiumBoxOpenAvailable();
        return new CollectEventPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.COLLECT_EVENT_ICON),
            title = data.EventTitle,
            message = data.EventDescription,
            TicketText = LocaleControl.Format(LocaleCodes.COLLECT_EVENT_TICKETS, data.ItemName),
            openText1 = LocaleControl.GetString(LocaleCodes.COLLECT_EVENT_OPEN_FREE),
            openText2 = LocaleControl.GetString(LocaleCodes.COLLECT_EVENT_OPEN),
            normalText = LocaleControl.GetString(LocaleCodes.COLLECT_EVENT_GENERAL),
            premiumText = LocaleControl.Format(LocaleCodes.COLLECT_EVENT_PREMIUM, $"{opened}/{max}"),
            remainedText = !atMax && !free ? LocaleControl.GetString(LocaleCodes.COLLECT_EVENT_COOL_DOWN) : null,
            doneText = atMax ? LocaleControl.Format(LocaleCodes.COLLECT_EVENT_DONE, max) : null,
            nextTime = CollectEventControl.GetPremiumBoxNextOpenTime(),
            iconPath = data.EventItemImagePath,
            bgPath = data.EventBgImagePath,
            totalTicket = CollectEventControl.TicketCount,
            normalTicket = data.GeneralBoxOpenItemValue,
            premiumTicket = data.PremiumBoxOpenItemValue,
            premiumDiamond = data.PremiumBoxOpenDiamondValue,
            endTime = CollectEventControl.GetEndTime(),
        };
    }

    public void BindEvent(CollectEventPopup shown)
    {
        BindEventOpen(shown);
        // Info, like Open, has to be raised with a boxed int, since the cast fails on anything
        // else.
        shown.BindEvent(CollectEventPopup.EVENT.Info, (_, box) => OnInfo(shown, (int)box!));
        shown.BindEvent(CollectEventPopup.EVENT.Refresh, () => Refresh(shown));
        shown.BindEvent(CollectEventPopup.EVENT.Reset, () => Reset(shown));
    }

    public void BindEventOpen(CollectEventPopup shown) =>
        shown.BindEvent(CollectEventPopup.EVENT.Open, (_, button) => OnOpen(shown, (int)button!));

    public void UnbindEvent(CollectEventPopup shown)
    {
        // Has to name the same keys that BindEvent and BindEventOpen bind; a new event there needs
        // its key here too.
        foreach (var key in new[] { CollectEventPopup.EVENT.Open, CollectEventPopup.EVENT.Info, CollectEventPopup.EVENT.Refresh,
                     CollectEventPopup.EVENT.Reset })
            shown.RemoveEvent(key);
    }

    void Refresh(CollectEventPopup shown)
    {
        // Reset and the reward flow get here from callbacks, by which time the popup may have
        // closed or the event ended; then nothing is redrawn.
        if (shown.IsOpened && CollectEventControl.IsEvent && GetParams() is { } p)
            shown.OnRefresh(p);
    }

    void Reset(CollectEventPopup shown)
    {
        LoadingIndicator.Active();
        CollectEventControl.GetCollectEventInfo(code =>
        {
            LoadingIndicator.Complete();
            // On a failed fetch the popup keeps what it showed before.
            if (code == ResponseCode.OK)
                Refresh(shown);
        });
    }

    void OnInfo(CollectEventPopup shown, int box)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        shown.Hide();
        // Box 0 is the general box; any other number gets the premium text.
        ViewControl.OpenLocalePopup(box == 0 ? PopupCodes.COLLECT_GENERAL_INFO : PopupCodes.COLLECT_PREMIUM_INFO, _ => shown.Show());
    }

    /// <summary>
    /// Buttons: 0 opens the general box, 1 the premium box for free, 2 the premium box for tickets
    /// and 3 the premium box for diamonds. Room for cards is checked first, then that the event
    /// still runs, and only then the price.
    /// </summary>
    void OnOpen(CollectEventPopup shown, int button)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (InventoryControl.CardMapCount >= UserControl.CardInvenMaxCount)
        {
            Notice(shown, PopupCodes.COLLECT_INVENTORY_FULL, null, null);
            return;
        }
        if (CollectEventControl.GetOpenCollectEventData() is not { } data)
        {
            EventOver(shown);
            return;
        }
        var tickets = CollectEventControl.TicketCount;
        // Maps the buttons 0 to 3 onto the enum's 5 to 8, so button 2 gives PremiumBoxUseItem (7).
        // The order of the buttons and the enum's values have to stay in step.
        var kind = (CollectEventBoxOpenType)(button + 5);
        // Cases are tried from the top, so those with a condition must stand above the plain case
        // of the same button. With 5 tickets and a premium price of 10, button 2 stops at the
        // notice and never reaches its confirmation.
        switch (button)
        {
            case 0 when tickets < data.GeneralBoxOpenItemValue:
            case 2 when tickets < data.PremiumBoxOpenItemValue:
                Notice(shown, PopupCodes.COLLECT_NOT_ENOUGH, Message(PopupCodes.COLLECT_NOT_ENOUGH, data.ItemName, tickets.ToCommaSeparatedStringI()), null);
                break;
            case 0:
                Notice(shown, PopupCodes.COLLECT_GENERAL_CONFIRM, Message(PopupCodes.COLLECT_GENERAL_CONFIRM, data.ItemName,
                    data.GeneralBoxOpenItemValue, tickets.ToCommaSeparatedStringI()), () => PlayGotcha(shown, data.Code, kind, data.GeneralBoxOpenItemValue));
                break;
            case 1:
                // Nothing is spent, so this goes ahead without a confirmation and with a price of
                // 0.
                PlayGotcha(shown, data.Code, kind, 0);
                break;
            case 2:
                Notice(shown, PopupCodes.COLLECT_PREMIUM_TICKETS_CONFIRM, Message(PopupCodes.COLLECT_PREMIUM_TICKETS_CONFIRM, data.ItemName,
                    data.PremiumBoxOpenItemValue.ToCommaSeparatedStringI(), tickets.ToCommaSeparatedStringI()),
                    () => PlayGotcha(shown, data.Code, kind, data.PremiumBoxOpenItemValue));
                break;
            case 3 when UserControl.Diamond < data.PremiumBoxOpenDiamondValue:
                Notice(shown, PopupCodes.COLLECT_NOT_ENOUGH_DIAMONDS, Message(PopupCodes.COLLECT_NOT_ENOUGH_DIAMONDS,
                    UserControl.Diamond.ToCommaSeparatedStringI()), null);
                break;
            // The diamonds suffice but the tickets would not; only the wording differs from the
            // next case, and both open the box for the same diamonds.
            case 3 when tickets < data.PremiumBoxOpenItemValue:
                Notice(shown, PopupCodes.COLLECT_DIAMONDS_CONFIRM_SHORT, Message(PopupCodes.COLLECT_DIAMONDS_CONFIRM_SHORT,
                    data.PremiumBoxOpenDiamondValue, UserControl.Diamond.ToCommaSeparatedStringI()),
                    () => PlayGotcha(shown, data.Code, kind, data.PremiumBoxOpenDiamondValue));
                break;
            case 3:
                Notice(shown, PopupCodes.COLLECT_DIAMONDS_CONFIRM, Message(PopupCodes.COLLECT_DIAMONDS_CONFIRM, data.ItemName,
                    data.PremiumBoxOpenDiamondValue, tickets.ToCommaSeparatedStringI()),
                    () => PlayGotcha(shown, data.Code, kind, data.PremiumBoxOpenDiamondValue));
                break;
        }
    }

    static string Message(int code, params object?[] args) => EventTimeText.Fill(LocaleControl.GetString(code, LocaleType.Message), args);

    // Every notice and confirmation hides the popup while it is up; an OK goes on to the opening.
    static void Notice(CollectEventPopup shown, int code, string? message, Action? onOk)
    {
        shown.Hide();
        // A null message falls back to the plain text stored under the code.
        ViewControl.OpenLocalePopup(code, message ?? LocaleControl.GetString(code, LocaleType.Message), isOk =>
        {
            // Shown before onOk runs, because PlayGotcha starts from a visible popup and hides it
            // itself once the server has answered OK.
            shown.Show();
            if (isOk)
                onOk?.Invoke();
        });
    }

    /// <summary>
    /// The price matters only for a diamond opening; for the other kinds it is passed along unused.
    /// </summary>
    public void PlayGotcha(CollectEventPopup shown, long code, CollectEventBoxOpenType kind, int price)
    {
        // Asked again because the event may have ended while the confirmation was up. The server
        // can report the same in its reply, which is handled below.
        if (!CollectEventControl.IsEvent)
        {
            EventOver(shown);
            return;
        }
        CollectEventControl.PlayGotcha((int)code, kind, (result, granted) =>
        {
            if (result == ResponseCode.COLLECTIONEVENT_REWARD_TIMEEND)
            {
                EventOver(shown);
                return;
            }
            // Any other failure ends here with the popup still visible and nothing deducted.
            if (result != ResponseCode.OK)
                return;
            // Diamonds are deducted here by the price, whereas the ticket count has already been
            // set from the server's reply in CollectEventControl.PlayGotcha.
            if (kind == CollectEventBoxOpenType.PremiumBoxDiamond)
            {
                TrackingControl.TrackEventSpendDiamond(price);
                UserControl.DecreaseDiamond(price);
            }
            // Stays hidden through the opening, the card registration and the rewards, until the
            // callback in ShowRewards shows it again.
            shown.Hide();
            ViewControl.OpenPopup<CollectEventOpenPopup>(new CollectEventOpenPopup.Param
            {
                boxType = kind == CollectEventBoxOpenType.GeneralBox ? CollectEventOpenPopup.BoxType.Normal : CollectEventOpenPopup.BoxType.Premium,
                touchText = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_TOUCH),
                useBtnX = false,
            }, (_, _) => GiveRewards(shown, granted));
        });
    }

    static void EventOver(CollectEventPopup shown)
    {
        shown.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.STARPASS_ENDED, _ => shown.Close());
    }

    void GiveRewards(CollectEventPopup shown, List<RecentProvide>? granted)
    {
        // No grants at all become an empty list, so the later steps need no null check.
        var list = ProvideControl.CreateList(granted) ?? [];
        LoadingIndicator.Active();
        TrackingBusinessControl.SendProvideList(list, "randombox");
        CardBookControl.RegistWithProvideList(list, _ =>
        {
            LoadingIndicator.Complete();
            // Read only after the registration has called back. The notice about a full inventory
            // comes first, and the rewards follow once it is done.
            if (Client.exceedMaxCardInventory)
                ViewControl.OpenInventoryFullPopup(() => ShowRewards(shown, list));
            else
                ShowRewards(shown, list);
        }, "");
    }

    void ShowRewards(CollectEventPopup shown, List<ProvideControl.Data> list)
    {
        ProvideControl.Open(list, new ProvideControl.Param
        {
            icon = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_OK),
            isStore = list.Exists(item => item.PaymentCat == PaymentCategory.SELECT_CARD),
        }, use =>
        {
            // Shown first, since OnUseItem may hide it again for the card selection. Refresh then
            // brings the ticket and box counts up to date.
            shown.Show();
            if (use)
                OnUseItem(shown, list);
            Refresh(shown);
        }, "");
    }

    /// <summary>
    /// Takes the first granted select-card ticket that has a consumable item and looks for its row
    /// in the special store by the item's code. Without such a ticket or row nothing opens.
    /// </summary>
    public void OnUseItem(CollectEventPopup shown, List<ProvideControl.Data> grants)
    {
        var ticket = grants.FirstOrDefault(item => item.PaymentCat == PaymentCategory.SELECT_CARD && item.ToConsumableItem() is { Count: > 0 });
        if (ticket?.ToConsumableItem()?[0] is not { } consumable)
            return;
        var row = SpecialStoreControl.DisplayListAll?.FirstOrDefault(row => IsSelectCardItem(row, consumable.code));
        if (row is not null)
            ViewCardSelectPopup(shown, row);
    }

    public static bool IsSelectCardItem(SpecialStoreControl.Data row, int detailCode) =>
        row.ItemDetailCode == detailCode && row.PaymentCat == PaymentCategory.SELECT_CARD;

    public void ViewCardSelectPopup(CollectEventPopup shown, SpecialStoreControl.Data row)
    {
        shown.Hide();
        // Bonus cards count too, and filling up exactly is allowed: with room for 100 and 94 held,
        // 5 plus 1 bonus passes, while 95 held is refused.
        if (InventoryControl.CardMapCount + row.Quantity + row.BonusQuantity > UserControl.CardInvenMaxCount)
        {
            ViewControl.OpenBuyFailedByInvenFullPopup(shown.Show);
            return;
        }
        SelectGroupAssist.Open_Store(row.Code, row.ItemDetailCode,
            UserControl.FindSelectCardCount((int)row.PaymentCat, row.ItemDetailCode), row.PaymentCat, null, isOk =>
            {
                shown.Show();
                if (!isOk)
                    return;
                // The used ticket is taken off the local count only after an OK; a cancelled
                // selection leaves it as it was.
                UserControl.AddSelectCardCount((int)row.PaymentCat, row.ItemDetailCode, -1);
                shown.Hide();
                ViewControl.OpenCardBookGradeupPopup(shown.Show, true);
            });
    }

    public void Complete(bool ret)
    {
        // Copied and cleared before the callers are told, so a second Complete finds nothing left
        // to call.
        var (done, closed) = (completeCallback, closeCallBack);
        (completeCallback, closeCallBack, popup) = (null, null, null);
        done?.Invoke(ret);
        closed?.Invoke();
        // Comes last, so the shared instance is still set while both callbacks run.
        Close();
    }
}
