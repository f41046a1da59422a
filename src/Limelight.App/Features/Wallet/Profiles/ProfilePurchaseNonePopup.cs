/*
 * Shows a picture and its artist's name above the message with only an OK button, so nothing can
 * be bought from here; OnBuild fills the view that Layout made.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>Says where a profile picture that is not for sale comes from.</summary>
public sealed class ProfilePurchaseNonePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Profile_Purchase_None";

    public new sealed class Params : Popup.Params
    {
        public string? groupName, artistName;
        public int PaymentCat;
        public WWWFile.DownloadPath? profilePath;
    }

    internal Profile? profile;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = paramBuffer as Params ?? new();
        // The field is used when Layout has set it; otherwise the view is looked up by its place
        // in the tree. If neither gives one, the picture and name are skipped.
        var view = profile ?? Transform.Find("SafeArea/Contents/Profile")?.SceneObject.GetComponent<Profile>();
        view?.UpdateFace(p.profilePath);
        view?.UpdateProfileName(p.artistName);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ProfilePurchaseNonePopup popup) => Dialog.Small(popup,
        Box(Halo(Palette.Gold.WithAlpha(0.3f), 200), Profile.Piece(112, withName: true).Into(out popup.profile)),
        Dialog.Messages(popup),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
