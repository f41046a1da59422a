/*
 * Shows a song's facts on a sheet and an OK button, using the same MusicInfoSheet class as the
 * popup for songs with extras.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

/// <summary>The song information of a song without extras: only the song's facts.</summary>
public sealed class MusicInfoOldPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicInfo_Old";

    public new sealed class Params : MusicInfoSheet.Params;

    /// <summary>
    /// One sheet serves both steps: Layout takes its pieces from it and OnBuild fills them, so it
    /// must not be replaced in between.
    /// </summary>
    internal readonly MusicInfoSheet sheet = new();

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is MusicInfoSheet.Params p)
            sheet.Show(p);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(MusicInfoOldPopup popup) => Dialog.Medium(popup, popup.sheet.Piece(), Dialog.ButtonRow(Dialog.OkButton(popup)));
}
