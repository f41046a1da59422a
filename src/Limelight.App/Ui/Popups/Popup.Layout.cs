using Limelight.Ui.Look;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

// The plain message boxes.
public partial class Popup
{
    [Template(Folder + "System/Popup_Notice_1Btn")]
    [Template(Folder + "System/Popup_Notice_Blind_1Btn")]
    static Node Notice(Popup popup) => Dialog.Small(popup, Dialog.Messages(popup), Dialog.ButtonRow(Dialog.OkButton(popup)));

    [Template(Folder + "System/Popup_Notice_2Btn")]
    static Node Question(Popup popup) => Dialog.Small(popup, Dialog.Messages(popup), Dialog.Actions(popup));

    [Template(Folder + "System/Popup_Notice_1Btn_Portrait")]
    static Node NarrowNotice(Popup popup) =>
        Dialog.Sized(popup, 420, null, Dialog.Messages(popup), Dialog.ButtonRow(Dialog.OkButton(popup)));

    [Template(Folder + "System/Popup_Exception_1Btn")]
    static Node Failure(Popup popup) =>
        Dialog.Small(popup, WarningSign(), Dialog.Messages(popup, 2), Dialog.ButtonRow(Dialog.OkButton(popup)));

    [Template(Folder + "System/Popup_Exception_2Btn")]
    [Template(Folder + "System/Popup_Gauge_Failed")]
    static Node FailureWithChoice(Popup popup) => Dialog.Small(popup, WarningSign(), Dialog.Messages(popup, 2), Dialog.Actions(popup));

    static Node WarningSign() => Box(Halo(Palette.Magenta.WithAlpha(0.35f), 120), Icon("warning", 48).Tint(Palette.Magenta));
}
