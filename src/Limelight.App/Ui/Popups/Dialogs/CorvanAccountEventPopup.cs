/*
 * Shows one picture above an OK button, taking the picture's download path from the popup's own
 * parameter type.
 */
using Limelight.Ui.Look;

namespace Limelight.Ui.Popups;

/// <summary>A picture that invites the player to join the account service.</summary>
public sealed class CorvanAccountEventPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CorvanAccountEvent";

    public sealed class CorvanAccountEventPopupParams : Params
    {
        public WWWFile.DownloadPath? imagePath;
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        // Opened with another parameter type, or with none, the popup passes a null path here
        // instead of failing on a cast.
        ShowPicture((paramBuffer as CorvanAccountEventPopupParams)?.imagePath);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(CorvanAccountEventPopup popup) =>
        Dialog.Medium(popup, Dialog.Picture(popup, 640, 320), Dialog.ButtonRow(Dialog.OkButton(popup)));
}
