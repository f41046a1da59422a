/*
 * Shows the bought picture over a sunburst with a single OK button; Layout creates the Profile
 * view and OnBuild fills it from the parameters.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>The profile picture that has just been bought.</summary>
public sealed class ProfilePurchaseCompletePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Profile_Purchase_Complete";

    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? profilePath;
    }

    internal Profile profile = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Without parameters of this type the view is still updated, with a null path, instead of
        // keeping an earlier picture's path.
        profile.UpdateFace((paramBuffer as Params)?.profilePath);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ProfilePurchaseCompletePopup popup) => Dialog.Small(popup,
        Box(Sunburst(Palette.Gold.WithAlpha(0.3f), 260), Profile.Piece(128).Into(out popup.profile)).Named("Contents"),
        Dialog.Messages(popup),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
