using Limelight.Features.Cards;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>The card chosen for a full point gauge, large, with Cancel, Use, its details and Later; the card choice popup hears them.</summary>
public sealed class PointRewardCardSelectView : ChosenCardView
{
    public enum EVENT { CANCEL, USE, DETAIL, LATER }

    public const string TemplatePath = "Events/PointRewardCardSelect";

    [Template(TemplatePath)]
    static Node Layout(PointRewardCardSelectView view) => Face(view);

    public static Node Piece() => Compose<PointRewardCardSelectView>(Face);

    // A window is always held sideways, so the portrait face stays put away; it draws the same card. The details' button stands on
    // the corner of the photo at the bottom right, clear of the grade, the theme's emblem, the names and the stars.
    static Node Face(PointRewardCardSelectView view) => Row(
            Box(CardLargeView.Piece().Into(out view.cardLargeView),
                    CardLargeView.Piece(0.5f).Hidden().Into(out view.portraitCardLargeView),
                    IconButton("info").Named("Detail")
                        .At(Anchor.BottomRight, Metrics.Touch / 2 - CardLargeView.PhotoInset.X, CardLargeView.PhotoInset.Y - Metrics.Touch / 2)
                        .OnClickObject(_ => view.DoEvent(EVENT.DETAIL)).Into(out view.btnDetail)),
            Column(PrimaryButton(default, () => view.DoEvent(EVENT.USE)).Named("Use").Into(out view.btnUse),
                    SecondaryButton(default, () => view.DoEvent(EVENT.CANCEL)).Named("Cancel").Into(out view.btnCancel),
                    SmallButton(LocaleCodes.POINT_REWARD_POPUP_LATER_BUTTON, () => view.DoEvent(EVENT.LATER)).Named("Later"))
                .Gap(12).Width(220))
        .Named("CardSelect").Gap(24);

    public Params GetParam()
    {
        paramBuffer ??= new Params();
        (paramBuffer.cardLargeView, paramBuffer.cancelText, paramBuffer.useText) = (null, null, null);
        return paramBuffer;
    }
}
