using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

// Three pages in one frame: a grid of group emblems, the artists' rows of pictures, and the one picture chosen under a halo, with Back
// at the left and the one lime action at the right.
public sealed partial class SelectProfilePopup
{
    const float Width = 880, Height = 560;

    [Template(Folder + TemplatePath)]
    static Node Layout(SelectProfilePopup popup) => Dialog.Sized(popup, Width, Height,
        Box(GroupPage(popup, popup.OnClickGroupItemButton), Profiles(popup), Chosen(popup)).Grow(),
        Dialog.ButtonRow(
            SecondaryButton(LocaleCodes.SELECT_CHOICE_BACK, popup.OnClickBackButton).Named("Back").Into(out popup.backBtn),
            PrimaryButton(LocaleCodes.UNKNOWN_NOTICE_BTN1, popup.OnClickOKButton).Named("Ok").Into(out popup.okButtonText)));

    static Node Profiles(SelectProfilePopup popup) => Column(
            Scrolling(Column(SelectProfileView.Piece(popup.OnClickProfileItemButton).Into(out popup.profileViewItemInfo))
                    .Named("ProfileList").Gap(12).Align(Alignment.Stretch))
                .Grow().Into(out popup.profileListScrollRect))
        .Named("ProfilePage").Gap(12).Fill().Hidden().Into(popup.innerContentObjects);

    static Node Chosen(SelectProfilePopup popup) => Column(
            Box(Sunburst(Palette.Lime.WithAlpha(0.25f), 360), Halo(Palette.Magenta.WithAlpha(0.4f), 300),
                    Profile.Piece(180).Into(out popup.selectedProfileItem))
                .Size(360, 260),
            Heading().Centred().Into(out popup.profileDescText),
            Caption().Centred().Hidden().Into(out popup.description2Text))
        .Named("ChosenPage").Gap(12).Justify(Alignment.Center).Fill().Hidden().Into(popup.innerContentObjects);
}
