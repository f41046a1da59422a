/*
 * Builds the node tree of the sign-up popup and stores the pieces that OnBuild and SetState need
 * in the popup's fields. A gift row comes first, then the description panel, then a row with the
 * three input fields on the left and the confirm panel on the right. SetState later switches the
 * description and confirm panels on and off and writes the page texts into the labels. The buttons
 * are wired straight to the popup's handlers.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class SignUpPopup
{
    [Template(Folder + TemplatePath)]
    static Node Layout(SignUpPopup popup)
    {
        // The array has to exist before the tree is composed, because each Into(out
        // popup.input[n]) below writes into one of its slots. Slot 0 is the e-mail, 1 the password
        // and 2 its repeat, and slot 0 is also kept as inputBase.
        popup.input = new InputField[3];
        // The confirmation stands beside the fields, which stay on every page.
        return Dialog.Sized(popup, Dialog.LargeWidth, null,
            Row(Icon("gift", 28).Tint(Palette.Gold), Strong().Tint(Palette.Gold).Into(out popup.giftTitle),
                    Caption().Into(out popup.saveData), Caption().Into(out popup.cardPack))
                .Gap(12).Named("Gift"),
            Column(Paragraph().Centred().Into(out popup.description),
                    Dialog.ButtonRow(SecondaryButton(default, popup.OnDescriptionSkip).Into(out popup.descriptionSkip),
                        PrimaryButton(default, popup.OnDescriptionOk).Into(out popup.descriptionOk)))
                .Gap(12).Named("Description").Into(out popup.descriptionPanel),
            Row(Column(Strong().Centred().Into(out popup.inputTitle),
                    Caption().Into(out popup.headerEmail),
                    TextField(default, InputContent.Email).Into(out popup.input[0]).Into(out popup.inputBase),
                    Caption().Into(out popup.headerPassword),
                    TextField(default, InputContent.Password).Into(out popup.input[1]),
                    Caption().Into(out popup.headerRetypePassword),
                    TextField(default, InputContent.Password).Into(out popup.input[2]),
                    Caption().Centred().Wrapped().Tint(Palette.Magenta).Into(out popup.verify).Into(out popup.verifyBase),
                    Dialog.ButtonRow(PrimaryButton(default, popup.OnNext).Named("BtnNext").Into(out popup.btnNext).Into(out popup.nextText)))
                .Gap(8).Grow().Named("Input"),
            Column(Heading().Centred().Into(out popup.confirmTitle),
                    Heading().Centred().Tint(Palette.Cyan).Into(out popup.confirmEmail),
                    Paragraph().Centred().Into(out popup.confirmMessage0),
                    Caption().Centred().Wrapped().Into(out popup.confirmMessage1),
                    Dialog.ButtonRow(SecondaryButton(default, popup.OnNo).Named("BtnNo").Into(out popup.noText),
                        Dialog.OkButton(popup).Named("BtnYes").Into(out popup.yesText)))
                .Gap(12).Width(440).Named("Confirm").Into(out popup.confirmPanel)).Gap(24));
    }
}
