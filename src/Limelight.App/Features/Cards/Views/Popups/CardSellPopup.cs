/*
 * Fills a confirmation dialog with the card and the amount that its sale brings. OnBuild only
 * displays what Params carries, using the card and label that Layout has bound; the sale itself
 * does not happen here.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>Asks before one card is sold, showing the card and what it brings.</summary>
public sealed class CardSellPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Card_Sell";

    public new sealed class Params : Popup.Params
    {
        public CardLargeView.Params? cardParam;
        public int price;
    }

    CardLargeView card = null!;
    Label price = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        card.Refresh(p.cardParam);
        card.ShowReflection();
        // The plus sign is fixed text, so the price is to be given as a gain, without a sign of
        // its own.
        price.Text = string.Format("+{0}", p.price.ToCommaSeparatedStringI());
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(CardSellPopup popup) => Dialog.Sized(popup, 600, null,
        Row(CardLargeView.Piece(0.6f).Into(out popup.card),
                Column(Dialog.Messages(popup),
                    Row(CashIcon(PopupRoot.ICON_RHYTHM_POINT, 32), Headline().Tint(Palette.Gold).Into(out popup.price)).Gap(8))
                    .Gap(16).Grow())
            .Gap(24),
        Dialog.Actions(popup));
}
