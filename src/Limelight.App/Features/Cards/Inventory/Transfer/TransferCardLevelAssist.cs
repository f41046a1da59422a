/*
 * Drives one transfer from the first check to the final report. Start checks the cards and tickets
 * and asks the player, OpenPopup loads the images and opens the popup, and the popup calls back
 * into Request. Request writes the server's numbers into both items and hands the redrawn
 * receiving card to the popup, whose closing leads to the notice and then to Complete. A static
 * instance is reused, so a second Open replaces the callback and parameters of the one before.
 */
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

/// <summary>
/// One level transfer: the ticket check and the question, the popup in which the receiving card takes its new level from the server's
/// answer, and the closing notice. It reports whether a transfer was made.
/// </summary>
public sealed class TransferCardLevelAssist
{
    public struct Params
    {
        public CardItem? SelectedCardItem, MaterialCardItem, ResultCardItem;
        public int NeedTicketCount;
    }

    static TransferCardLevelAssist? instance;
    Action<bool>? completeCallback;
    Params param;
    TransferCardLevelPopup? popup;

    public static void Open(Params p, Action<bool>? callback)
    {
        var assist = instance ??= new TransferCardLevelAssist();
        (assist.completeCallback, assist.param) = (callback, p);
        assist.Start();
    }

    /// <summary>
    /// Drops the shared reference and reports nothing. Actions already handed to popups still hold
    /// the old object, while the next Open creates a new one.
    /// </summary>
    public static void Close() => instance = null;

    void Start()
    {
        if (param.SelectedCardItem is not { } receiving || param.MaterialCardItem is not { } giving)
        {
            Complete(false);
            return;
        }
        // Holding exactly the needed number is enough: with 3 needed, 3 passes and 2 is refused.
        if (UserControl.GetTransferCardLevelTicketCount() < param.NeedTicketCount)
        {
            ViewControl.OpenLocalePopup(PopupCodes.TRANSFER_CARD_LEVEL_NO_TICKET_POPUP, _ => Complete(false));
            return;
        }
        ViewControl.OpenLocalePopupMessageFormat(PopupCodes.TRANSFER_CARD_LEVEL_CONFIRM_POPUP,
            param.NeedTicketCount.ToString(System.Globalization.CultureInfo.InvariantCulture), isOk =>
        {
            if (isOk)
                OpenPopup(receiving, giving);
            else
                Complete(false);
        });
    }

    void OpenPopup(CardItem receiving, CardItem giving)
    {
        LoadingIndicator.Active();
        List<WWWFile.DownloadPath> paths = [];
        receiving.ExtractLargeImagePath(paths);
        giving.ExtractLargeImagePath(paths);
        // The popup opens after the preload of both cards' large images calls back; the loading
        // indicator covers the wait and is ended by the popup's last callback.
        AssetControl.PreloadTexture(paths.Select(path => (WWWFile.DownloadPath?)path), () =>
        {
            var p = new TransferCardLevelPopup.Params
            {
                title = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_BTN_TRANSFER_CARD_LEVEL),
                icon = LocaleControl.GetString(LocaleCodes.CARD_INTENSIFY_POP_ICON),
                btnOkText = LocaleControl.GetString(LocaleCodes.CARD_INTENSIFY_POP_OK),
                btnCancelText = LocaleControl.GetString(LocaleCodes.CARD_INTENSIFY_POP_CANCEL),
                SoundSucceed = AssetControl.SOUND_POWERUPSUCCESS,
                SelectedCardParams = ViewControl.GetLargeCardViewData(receiving, null),
                MaterialCardParams = ViewControl.GetLargeCardViewData(giving, null),
                OnRequestServerCallback = done => Request(receiving, giving, done),
            };
            popup = ViewControl.OpenPopup<TransferCardLevelPopup>(p,
                (_, _) => ViewControl.OpenLocalePopup(PopupCodes.TRANSFER_CARD_LEVEL_DONE_POPUP, _ => Complete(true)),
                _ => LoadingIndicator.Complete()) as TransferCardLevelPopup;
        });
    }

    void Request(CardItem receiving, CardItem giving, Action<CardLargeView.Params> done) =>
        CardInventory.transferLevel((context, isSucceed, code) =>
        {
            LoadingIndicator.Complete();
            // On failure done is not called, so both items keep their values and the popup stays
            // in its starting state; answering the notice resets the system.
            if (!isSucceed || context is null)
            {
                ViewControl.OpenNetworkIrreducibleFailedPopup(code, (_, _) => SystemControl.Reset());
                return;
            }
            (receiving.Raw.level, receiving.Raw.energy, receiving.Raw.score) =
                (context.targetCardLevel, context.targetCardEnergy, context.targetCardScore);
            (giving.Raw.level, giving.Raw.energy, giving.Raw.score) = (context.sourceCardLevel, context.sourceCardEnergy, context.sourceCardScore);
            // Raw was changed in place, so each item is given it again to take up the new values.
            // This has to come before done, which builds its view data from the receiving item.
            receiving.SetAccount(receiving.Raw);
            giving.SetAccount(giving.Raw);
            // Subtracts the quantity that the server reports, not the number asked for: an
            // itemQuantity of 2 adds -2.
            UserControl.AddTransferCardLevelTicketCount(-context.itemQuantity);
            // The giving card is the source and goes first in the arguments below, the receiving
            // card is the target. The answer uses the same roles, so swapping the IDs would move
            // the level the wrong way.
            done(ViewControl.GetLargeCardViewData(receiving, null));
        }, giving.ObjectID, receiving.ObjectID, param.NeedTicketCount);

    /// <summary>
    /// Both fields are cleared before the callback runs, so a callback that opens another transfer
    /// does not have its state wiped, and a repeated call reports nothing.
    /// </summary>
    void Complete(bool isTransferred)
    {
        var callback = completeCallback;
        completeCallback = null;
        if (popup.IsAlive() && popup!.IsOpened)
            popup.Abort();
        popup = null;
        callback?.Invoke(isTransferred);
    }
}
