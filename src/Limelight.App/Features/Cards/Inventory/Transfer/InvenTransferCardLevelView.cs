/*
 * Draws whatever its owner puts in Params and passes button presses back through the two actions
 * held there. Piece builds the nodes and fills the fields, Refresh then writes the values, and
 * OnTransfer and OnPreview look up the actions in the last Params received. The view decides
 * nothing about tickets or levels: texts, colours and enabled buttons follow flags that the owner
 * has already worked out.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The level transfer page: this card, the card that gives its level, the card as it will be, and the tickets that it takes.</summary>
public sealed class InvenTransferCardLevelView : View
{
    public sealed class Params
    {
        public CardLargeView.Params? CurrentCardParams, TargetCardParams, ResultCardParams;
        public string? TitleText, CurrentCardText, TargetCardText, ResultCardText, BtnTransferText, NeedCountText, TicketCountText;
        /// <summary>
        /// Two separate flags: EnableUseTicket picks the colour of the ticket count, and
        /// EnableBtnTransfer enables both buttons. With the first false and the second true, the
        /// count is magenta and the buttons still respond.
        /// </summary>
        public bool EnableUseTicket, EnableBtnTransfer;
        public Action? OnTransfer, OnPreview;
    }

    internal CardLargeView currentCard = null!, targetCard = null!;
    /// <summary>
    /// The nullable fields are optional parts, which Refresh skips when they are null; the others
    /// must be filled before the first Refresh.
    /// </summary>
    internal CardLargeView? resultCard;
    internal ButtonCache btnTransfer = null!;
    internal ButtonCache? btnPreview;
    internal Label? titleText, resultCardText;
    internal Label currentCardText = null!, targetCardText = null!, needTicketCountText = null!, currentTicketCountText = null!;
    internal Color enableUseTicketColor = Color.White, disableUseTicketColor = Palette.Magenta;
    Params? paramBuffer;

    public void Refresh(Params p)
    {
        // Kept so that the button handlers use the actions of the latest Refresh; a new Params
        // replaces both, and a null action makes its button do nothing.
        paramBuffer = p;
        currentCard.Refresh(p.CurrentCardParams);
        targetCard.Refresh(p.TargetCardParams);
        resultCard?.Refresh(p.ResultCardParams);
        titleText?.Text = p.TitleText;
        (currentCardText.Text, targetCardText.Text) = (p.CurrentCardText, p.TargetCardText);
        resultCardText?.Text = p.ResultCardText;
        btnTransfer.Text = p.BtnTransferText;
        // The preview button takes the same text as the caption over the result card, and is
        // enabled together with the transfer button.
        if (btnPreview is not null)
            (btnPreview.Text, btnPreview.Interactable) = (p.ResultCardText, p.EnableBtnTransfer);
        btnTransfer.Interactable = p.EnableBtnTransfer;
        (needTicketCountText.Text, currentTicketCountText.Text) = (p.NeedCountText, p.TicketCountText);
        currentTicketCountText.Color = p.EnableUseTicket ? enableUseTicketColor : disableUseTicketColor;
    }

    public void OnTransfer() => paramBuffer?.OnTransfer?.Invoke();
    public void OnPreview() => paramBuffer?.OnPreview?.Invoke();

    /// <summary>
    /// Handlers are bound to the view's own methods and not to the actions, which do not exist yet
    /// when the nodes are built. That is why a later Refresh can change the actions without
    /// touching the buttons.
    /// </summary>
    public static Node Piece() => Compose<InvenTransferCardLevelView>(view => Column(
            Heading().Named("Title").Into(out view.titleText),
            Row(Slot(Caption().Into(out view.currentCardText), CardLargeView.Piece(0.45f).Into(out view.currentCard)),
                    Icon("arrow", 24).Tint(Palette.Muted),
                    Slot(Caption().Into(out view.targetCardText), CardLargeView.Piece(0.45f).Into(out view.targetCard)),
                    Icon("arrow", 24).Tint(Palette.Lime),
                    Slot(Caption().Into(out view.resultCardText), CardLargeView.Piece(0.45f).Into(out view.resultCard)))
                .Gap(4),
            Row(Icon("ticket", 22).Tint(Palette.Gold), Strong().Tint(Palette.Gold).Named("NeedCount").Into(out view.needTicketCountText),
                    Spacer(), Caption().Named("TicketCount").Into(out view.currentTicketCountText))
                .Gap(8).Height(Metrics.Touch),
            Row(SecondaryButton(default, view.OnPreview).Named("Preview").Into(out view.btnPreview),
                    PrimaryButton(default, view.OnTransfer).Named("Transfer").Into(out view.btnTransfer))
                .Gap(12).Justify(Alignment.Center))
        .Gap(12));

    static Node Slot(Node caption, Node card) => Column(caption, card).Gap(6);
}
