/*
 * Lays out the chosen card beside its buttons and turns each press into an event, which the owning
 * popup binds to its own handlers. The owner calls GetParam, fills the result and then calls
 * Refresh, which draws both the large and the portrait card from it.
 */
using Limelight.Features.Cards;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>The chosen card, large, with the buttons to take it, to go back and to see it in portrait.</summary>
public sealed class EventCardSelectView : ChosenCardView
{
    public enum EVENT { CANCEL = 0, USE = 1, DETAIL = 2, LATER = 3 }

    /// <summary>
    /// The portrait card comes from a factory, so the host decides its scale.
    /// </summary>
    public static Node Piece(Func<Node> portrait) => Compose<EventCardSelectView>(view => Row(
            Box(CardLargeView.Piece(0.7f).Into(out view.cardLargeView)).Named("Card"),
            Column(PrimaryButton(default, view.OnClikcUse).Named("Use").Into(out view.btnUse),
                    SecondaryButton(default, view.OnClikcCancel).Named("Cancel").Into(out view.btnCancel),
                    SmallButton(LocaleCodes.POINT_REWARD_PORTRAIT, view.OnClikcDetail, "eye").Named("Detail").Into(out view.btnDetail))
                .Gap(12),
            Box(portrait().Into(out view.portraitCardLargeView)).Named("PortraitCard").Floating().Hidden())
        .Named("Chosen").Gap(32));

    /// <summary>
    /// Starts a fresh, empty set that the view already holds, so SetParam is not needed before
    /// Refresh.
    /// </summary>
    public Params GetParam() => paramBuffer = new Params();

    public void OnClikcCancel() => DoEvent(EVENT.CANCEL);
    public void OnClikcUse() => DoEvent(EVENT.USE);
    public void OnClikcDetail() => DoEvent(EVENT.DETAIL);
    public void OnClickLater() => DoEvent(EVENT.LATER);
}
