/*
 * Shows a row of three step captions, the last one highlighted, above a picture, four messages and
 * OK, all filled from PopupParams when the popup is built.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

/// <summary>The last of the three steps of joining the account service.</summary>
public sealed class CorvanAccountJonCompletePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CorvanAccountJoinComplete";

    public sealed class PopupParams : Params
    {
        public WWWFile.DownloadPath? imagePath;
        public string? join, verify, joinComplete, completeContent1, completeContent2, completeContent3, completeContent4;
    }

    Label join = null!, verify = null!, joinComplete = null!;

    protected override void OnBuild()
    {
        // A direct cast: this popup has to be opened with its own PopupParams, and another type
        // throws here.
        var p = (PopupParams)paramBuffer!;
        // Set ahead of base.OnBuild, so that the base finds the four texts in the list. It
        // replaces a messageList given by the caller, and its length matches the four messages in
        // Layout.
        p.messageList = [p.completeContent1, p.completeContent2, p.completeContent3, p.completeContent4];
        base.OnBuild();
        (join.Text, verify.Text, joinComplete.Text) = (p.join, p.verify, p.joinComplete);
        ShowPicture(p.imagePath);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(CorvanAccountJonCompletePopup popup) => Dialog.Medium(popup,
        Row(Caption().Into(out popup.join), NextStep(), Caption().Into(out popup.verify),
            NextStep(), Strong().Tint(Palette.Lime).Into(out popup.joinComplete))
            .Justify(Alignment.Center),
        Dialog.Picture(popup, 400, 160),
        Dialog.Messages(popup, 4),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    static Node NextStep() => Icon("next", 16).Tint(Palette.Muted);
}
