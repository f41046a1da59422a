/*
 * Drives the level transfer through one field, selectedTargetTransferCardItem, beside the selected
 * card. Entering the state switches the layout, fills the panel from both cards and rebuilds the
 * list; a tap on a card sets or drops the target and enters the state again, so that panel and
 * list follow. Preview and transfer each hide the view, open a popup and bring the last layout
 * back in its callback, if the view still lives. The target also carries a mark on its card item,
 * so field and mark have to change together.
 */
using System.Globalization;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

// Level transfer: an R card takes over the level of a higher one of the same artist, less a fixed loss, for tickets.
public sealed partial class InventoryScene
{
    const int LevelsPerTicket = 10;

    void OnTransferCardLevel()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        SetStateTransferCardLevel();
    }

    void SetStateTransferCardLevel()
    {
        SetState(STATE.TransferCardLevel);
        sceneView.ShowTransferCardLevelLayout();
        sceneView.TransferCardLevelView.Refresh(GetTransferCardLevelViewData());
        UpdateDisplayCardList(IsSortGroup, EXTRACT_TYPE.TransferCardLevel, true, true);
    }

    /// <summary>The tickets that a transfer from that card takes: one per ten of its levels, at least one, more for a limited theme.</summary>
    internal static int NeedTicketCount(CardItem? current, CardItem? target)
    {
        if (current is null || target is null)
            return 0;
        // Whole division: level 27 takes 2 tickets, and level 9 comes to 0 and is raised to 1.
        var count = Math.Max(1, target.Level / LevelsPerTicket);
        // The extra is charged in one direction only, when the selected card has a limited theme
        // and the target has not; the reverse adds nothing.
        if (current.Card.Theme is { IsLimitedTheme: true } && target.Card.Theme is not { IsLimitedTheme: true })
            count += InventoryControl.TransferCardLevelThemeUsePoint;
        return count;
    }

    InvenTransferCardLevelView.Params GetTransferCardLevelViewData()
    {
        var target = selectedTargetTransferCardItem;
        // Without a target the need is 0, so EnableUseTicket holds even with no tickets in hand,
        // and the null target is what disables the transfer button.
        var need = NeedTicketCount(selectedCardItem, target);
        var tickets = UserControl.GetTransferCardLevelTicketCount();
        CardLargeView.Params result;
        if (target is not null)
        {
            result = ViewControl.GetLargeCardViewData(selectedCardItem, selectedArtistData);
            // The result is the selected card's own view data with just the level replaced, by the
            // target's level less the fixed loss.
            result.level = target.Level - InventoryControl.TransferCardLevelDecLevel;
        }
        else
            result = ViewControl.GetLargeCardViewData(null, selectedArtistData);
        return new()
        {
            CurrentCardParams = ViewControl.GetLargeCardViewData(selectedCardItem, selectedArtistData),
            TargetCardParams = ViewControl.GetLargeCardViewData(target, selectedArtistData),
            ResultCardParams = result,
            TitleText = Text(LocaleCodes.INVENTORY_MAIN_BTN_TRANSFER_CARD_LEVEL),
            CurrentCardText = Text(LocaleCodes.TRANSFER_CARD_CURRENT_CARD_TEXT),
            TargetCardText = Text(LocaleCodes.TRANSFER_CARD_TARGET_CARD_TEXT),
            ResultCardText = Text(LocaleCodes.TRANSFER_CARD_RESULT_CARD_TEXT),
            BtnTransferText = Text(LocaleCodes.TRANSFER_CARD_BTN_TRANSFER_TEXT),
            NeedCountText = string.Format(CultureInfo.InvariantCulture, "X {0}", need),
            TicketCountText = string.Format(CultureInfo.InvariantCulture, Text(LocaleCodes.TRANSFER_CARD_TICKET_COUNT_TEXT), tickets),
            EnableUseTicket = tickets >= need,
            EnableBtnTransfer = target is not null,
            OnPreview = OnPreview,
            OnTransfer = OnTransfer,
        };
    }

    void PickTransferTarget(CardItem card)
    {
        if (card == selectedTargetTransferCardItem)
        {
            SoundFx.Play(AssetControl.SOUND_UNEQUIP);
            card.IsTargetTransferCardLevel = false;
            ClearTransferTarget();
        }
        else
        {
            SoundFx.Play(AssetControl.SOUND_EQUIP);
            card.IsTargetTransferCardLevel = true;
            // The old target loses its mark before the field is overwritten, since after that
            // nothing here points to it any more.
            selectedTargetTransferCardItem?.IsTargetTransferCardLevel = false;
            selectedTargetTransferCardItem = card;
        }
        SetStateTransferCardLevel();
    }

    /// <summary>
    /// Harmless without a target, so OnBack and OnClose call it unconditionally.
    /// </summary>
    void ClearTransferTarget()
    {
        selectedTargetTransferCardItem?.IsTargetTransferCardLevel = false;
        selectedTargetTransferCardItem = null;
    }

    void OnPreview()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        sceneView.Hide();
        TransferCardLevelPreviewAssist.Open(GetTransferCardLevelViewData().ResultCardParams, () =>
        {
            if (IsViewAlive)
                sceneView.ShowBeforeStateLayout();
        });
    }

    void OnTransfer()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        sceneView.Hide();
        TransferCardLevelAssist.Open(new TransferCardLevelAssist.Params
        {
            SelectedCardItem = selectedCardItem,
            MaterialCardItem = selectedTargetTransferCardItem,
            NeedTicketCount = NeedTicketCount(selectedCardItem, selectedTargetTransferCardItem),
        }, isTransferred =>
        {
            if (!IsViewAlive)
                return;
            // A cancelled popup keeps the target, so the player returns to the same pair. After a
            // transfer the target goes first, then the layout returns, and entering the state
            // again redraws panel and list without it.
            if (isTransferred)
                ClearTransferTarget();
            sceneView.ShowBeforeStateLayout();
            if (isTransferred)
                SetStateTransferCardLevel();
        });
    }
}
