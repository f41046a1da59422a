/*
 * Shows a picture above the messages and action buttons, and raises the Image event through
 * DoEvent when the picture is tapped.
 */
using Limelight.Ui.Look;

namespace Limelight.Ui.Popups;

/// <summary>Asks whether to quit, under a picture that can be tapped.</summary>
public sealed class ExitPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Exit";

    public enum EVENT { Image }

    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? imagePath;
    }

    public void OnClickImage() => DoEvent(EVENT.Image);

    protected override void OnBuild()
    {
        base.OnBuild();
        // Params here means the nested type, which hides Popup.Params. Opened with the base type,
        // the popup gets a null path.
        ShowPicture((paramBuffer as Params)?.imagePath);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ExitPopup popup) =>
        Dialog.Small(popup, Dialog.Picture(popup, 496, 240).OnClick(popup.OnClickImage), Dialog.Messages(popup), Dialog.Actions(popup));
}
