using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

// The same three pages as the profile choice, with wide pictures: a grid of group emblems, the group's backgrounds two by two, and
// the chosen one large under a halo with its detail beside the lime action.
public sealed partial class SelectBackgroundPopup
{
    const float Width = 880, Height = 560;

    [Template(Folder + TemplatePath)]
    static Node Layout(SelectBackgroundPopup popup) => Dialog.Sized(popup, Width, Height,
        Box(GroupPage(popup, popup.OnClickGroupItemButton), Backgrounds(popup), Chosen(popup)).Grow(),
        Dialog.ButtonRow(
            SecondaryButton(LocaleCodes.SELECT_CHOICE_BACK, popup.OnClickBackButton).Named("Back").Into(out popup.backBtn),
            SecondaryButton(LocaleCodes.SELECT_BACKGROUND_DETAIL, popup.OnClickDetailButton).Named("Detail")
                .Into(out popup.detailButton),
            PrimaryButton(LocaleCodes.UNKNOWN_NOTICE_BTN1, popup.OnClickOkButton).Named("Ok").Into(out popup.okButtonText)));

    static Node Backgrounds(SelectBackgroundPopup popup) => Column(
            Scrolling(Grid(3, SelectBackgroundItem.Width, 176,
                        SelectBackgroundItem.Piece(popup.OnClickBackgroundItemButton).Into(out popup.backgroundItemTemplate))
                    .Named("BackgroundList").Gap(16).Pad(8))
                .Grow().Into(out popup.backgroundListScrollRect))
        .Named("BackgroundPage").Gap(12).Fill().Hidden().Into(popup.innerContentObjects);

    static Node Chosen(SelectBackgroundPopup popup) => Column(
            Box(Halo(Palette.Lime.WithAlpha(0.3f), 420), SelectBackgroundItem.Piece(null).Scale(1.5f).Into(out popup.selectedBackgroundItem))
                .Size(400, 280),
            Heading().Centred().Into(out popup.profileDescText),
            Caption().Centred().Hidden().Into(out popup.description2Text))
        .Named("ChosenPage").Gap(12).Justify(Alignment.Center).Fill().Hidden().Into(popup.innerContentObjects);
}
