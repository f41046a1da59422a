/*
 * Lays out three message texts, told apart by tint and size, above a single OK button, and leaves
 * the filling and closing to the base popup.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

/// <summary>A developer's error report in three blocks of text.</summary>
public sealed class DebugPopup : Popup
{
    public const string TemplatePath = "System/Popup_Debug_3Text";

    [Template(Folder + TemplatePath)]
    static Node Layout(DebugPopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup, Paragraph().Tint(Palette.Magenta), Paragraph().FontSize(15), Paragraph().FontSize(15).Tint(Palette.Muted)),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
