/*
 * Builds the popup's tree, with the sealed card, both packs and four card groups on one stage, and
 * hands the pieces to the popup's fields. They are built together; HideAll and the methods that
 * open a layout decide which one is seen.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

public sealed partial class CardGetPopup
{
    public const string TemplatePath = "Custom/Popup_Card_Get";

    OpenCardOneView openCardOne = null!;
    OpenCardPackView openCardPackNormal = null!, openCardPackPremium = null!;
    AppearCardGroupView[] appearCardGroup = null!;

    [Template(Folder + TemplatePath)]
    static Node Layout(CardGetPopup popup)
    {
        var stage = Box(
                Sunburst(Palette.Violet.WithAlpha(0.18f), 900).AutoPlay(AnimationClip.Loop("turn", Track.Spin("", 40))),
                OpenCardOneView.Piece().Into(out popup.openCardOne),
                OpenCardPackView.Piece(CardPackView.TYPE.Normal).Into(out popup.openCardPackNormal),
                OpenCardPackView.Piece(CardPackView.TYPE.Premium).Into(out popup.openCardPackPremium),
                AppearCardGroupView.Piece(1, 1, 0.9f).Named("Card1X").Into(out AppearCardGroupView one),
                AppearCardGroupView.Piece(5, 1, 0.62f).Named("Card5X").Into(out AppearCardGroupView five),
                AppearCardGroupView.Piece(10, 2, 0.47f).Named("Card10X").Into(out AppearCardGroupView ten),
                AppearCardGroupRefreshView.RefreshPiece().Named("CardRefresh").Into(out AppearCardGroupRefreshView refresh))
            .Fill();
        // The order must follow STATE, whose values from Card1X on index this array. GroupByCount
        // also takes the first group with enough slots, so the first three have to stay in
        // ascending size: 1, 5, 10.
        popup.appearCardGroup = [one, five, ten, refresh];
        return Dialog.Bare(popup, Box(
                stage,
                TitleText().Centred().Into(out popup.title).At(Anchor.Top, 0, -28).Named("Title").Into(out popup.titleBase),
                Dialog.XButton(popup).At(Anchor.TopRight, -24, -24))
            .Fill());
    }
}
