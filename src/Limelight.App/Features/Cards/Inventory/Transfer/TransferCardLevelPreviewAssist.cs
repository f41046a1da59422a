/*
 * Opens the preview popup with a card prepared by the caller, and calls back once when it closes,
 * whichever button closed it. One static instance is reused, so a new Open replaces the pending
 * callback.
 */
using Limelight.Ui.Popups;

namespace Limelight.Features.Cards;

/// <summary>Shows the receiving card as a transfer would leave it, and reports when the player closes it.</summary>
public sealed class TransferCardLevelPreviewAssist
{
    static TransferCardLevelPreviewAssist? instance;
    Action? completeCallback;
    CardLargeView.Params? param;
    Popup? popup;

    public static void Open(CardLargeView.Params? resultCard, Action? callback)
    {
        var assist = instance ??= new TransferCardLevelPreviewAssist();
        (assist.completeCallback, assist.param) = (callback, resultCard);
        assist.popup = ViewControl.OpenPopup<TransferCardLevelPreviewPopup>(new TransferCardLevelPreviewPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.TRANSFER_CARD_RESULT_CARD_TEXT),
            icon = LocaleControl.GetString(LocaleCodes.CARD_INTENSIFY_POP_ICON),
            btnOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
            ResultCardParams = assist.param,
        }, (_, _) =>
        {
            // The callback is copied and the fields cleared before the call, so a callback that
            // opens the preview again does not lose its new state.
            var done = assist.completeCallback;
            (assist.completeCallback, assist.popup) = (null, null);
            done?.Invoke();
        });
    }
}
