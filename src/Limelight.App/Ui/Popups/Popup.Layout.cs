/*
 * Builds the layouts of the plain popups, whose own classes hold no more than a template path.
 * Each Template attribute ties a method to the path of the popup type that it takes. Several of
 * these methods pass on to a shared builder, so a change in one of those shows in more than one
 * popup.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

// The plain message boxes.
public partial class Popup
{
    [Template(Folder + NoticePopup.TemplatePath)]
    static Node Notice(NoticePopup popup) => OneButtonNotice(popup);

    [Template(Folder + BlindNoticePopup.TemplatePath)]
    static Node BlindNotice(BlindNoticePopup popup) => OneButtonNotice(popup);

    /// <summary>
    /// Takes the base type so that popups with different template paths can share one layout.
    /// </summary>
    static Node OneButtonNotice(Popup popup) => Dialog.Small(popup, Dialog.Messages(popup), Dialog.ButtonRow(Dialog.OkButton(popup)));

    [Template(Folder + QuestionPopup.TemplatePath)]
    static Node Question(QuestionPopup popup) => Dialog.Small(popup, Dialog.Messages(popup), Dialog.Actions(popup));

    [Template(Folder + PortraitNoticePopup.TemplatePath)]
    static Node NarrowNotice(PortraitNoticePopup popup) =>
        Dialog.Sized(popup, 420, null, Dialog.Messages(popup), Dialog.ButtonRow(Dialog.OkButton(popup)));

    /// <summary>
    /// Asks for two messages, which leaves room for the detail line beside the main text.
    /// </summary>
    [Template(Folder + ExceptionPopup.TemplatePath)]
    static Node Failure(ExceptionPopup popup) =>
        Dialog.Small(popup, WarningSign(), Dialog.Messages(popup, 2), Dialog.ButtonRow(Dialog.OkButton(popup)));

    [Template(Folder + ExceptionQuestionPopup.TemplatePath)]
    static Node FailureQuestion(ExceptionQuestionPopup popup) => FailureWithChoice(popup);

    [Template(Folder + GaugeFailedPopup.TemplatePath)]
    static Node GaugeFailed(GaugeFailedPopup popup) => FailureWithChoice(popup);

    /// <summary>
    /// Differs from Failure only in its buttons: the action row stands in place of the single OK.
    /// </summary>
    static Node FailureWithChoice(Popup popup) => Dialog.Small(popup, WarningSign(), Dialog.Messages(popup, 2), Dialog.Actions(popup));

    static Node WarningSign() => Box(Halo(Palette.Magenta.WithAlpha(0.35f), 120), Icon("warning", 48).Tint(Palette.Magenta));
}
