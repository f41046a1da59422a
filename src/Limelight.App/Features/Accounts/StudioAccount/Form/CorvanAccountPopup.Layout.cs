/*
 * Builds the popup's node tree: one hidden column for each of the seven pages and, below them, a
 * button row that the pages share. While the tree is built, its pieces are handed into the popup's
 * fields (panels, texts, inputs, toggles, buttons and markers). OnBuild, SetContent and SetText
 * read those fields, so Layout has to run before them. Clicks and edits go back through DoEvent
 * with an EVENT code; which page comes next is not decided here.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class CorvanAccountPopup
{
    [Template(Folder + TemplatePath)]
    static Node Layout(CorvanAccountPopup popup)
    {
        var t = popup.texts;
        // The page's number is its slot in panels, so CERTIFICATE (6) fills the last of the seven.
        // Pages start hidden, and SetContent shows the one whose index equals the state.
        Node Page(STATE state, params Node[] parts) =>
            Column(parts).Gap(8).Named(state.ToString()).Hidden().Into(out popup.panels[(int)state]);
        // Makes an input with its check and caution icons beside it. The handler gets the field as
        // well as the text, because OnEmailChanged has to write the lower-case text back into the
        // field it came from.
        Node Field(INPUT_TYPE type, out InputField field, InputContent content, Action<InputField, string> changed)
        {
            var node = Row(TextField(default, content).Grow().Into(out field), Markers(popup, type)).Gap(8).Named(type.ToString());
            // A lambda may not capture an out parameter, so the handler captures this local copy
            // of the reference. It has to be taken after the Row above, which assigns the field.
            var box = field;
            field.ValueChanged = text => changed(box, text);
            return node;
        }
        // Four pages call this, so t.progress ends up with 4 x 3 = 12 labels in page order.
        // SetText finds a label's step by index % 3, so the number of chips here and the divisor
        // there must change together.
        Node Progress() => Row(Repeat(3, step => Chip(default, step == 0 ? Palette.Lime : Palette.Muted).Into(t.progress))).Gap(8);

        // The password handlers read the other field's text when they run, not while the tree is
        // built. That matters for newPW, whose handler names newPWConfirm before that field has
        // been assigned. Both handlers send the password first and its confirmation second,
        // whichever of the two was edited.
        return Dialog.Medium(popup,
            Page(STATE.SELECT_LOGIN_TYPE,
                Paragraph().Centred().Into(out t.selectContext),
                SmallButton(default, () => popup.DoEvent(EVENT.CONVERSION), "link").Named("Conversion").Into(out t.selectButton)),
            Page(STATE.CONVERSION_CORVAN_ACCOUNT,
                Caption().Into(out t.conversionHeader1),
                Field(INPUT_TYPE.CONVERSION_ID, out popup.conversionID, InputContent.Standard,
                    (_, text) => popup.DoEvent(EVENT.CONVERSION_ID, text)),
                Caption().Into(out t.conversionHeader2),
                Field(INPUT_TYPE.CONVERSION_PW, out popup.conversionPW, InputContent.Password,
                    (_, text) => popup.DoEvent(EVENT.CONVERSION_PW, text)),
                Caption().Wrapped().Into(out t.conversionContext1), Caption().Wrapped().Into(out t.conversionContext2),
                Caption().Wrapped().Into(out t.conversionContext3)),
            Page(STATE.NOTICE, Paragraph().Centred().Into(out t.notice)),
            Page(STATE.EMAIL_RECEIVED_CHECK,
                Progress(),
                Paragraph().Centred().Into(out t.consentContext1),
                CheckBox(default, isOn => popup.DoEvent(EVENT.EMAIL_RECEIVE, isOn)).Named("EmailReceive").Into(out popup.emailReceive)
                    .Into(out t.consentContext2),
                Row(CheckBox(default, isOn => popup.DoEvent(EVENT.PRIVACY_POLICY, isOn)).Named("PrivacyPolicy").Into(out popup.privacyPolicy)
                        .Into(out t.privacyPolicy),
                    SmallButton(default, () => popup.DoEvent(EVENT.PRIVACY_POLICY_INFO), "link").Named("PrivacyInfo")
                        .Into(out t.privacyPolicyInfo)).Gap(16),
                CheckBox(default, isOn => popup.DoEvent(EVENT.CHECK_AGE, isOn)).Named("CheckAge").Into(out popup.checkAge).Into(out t.ageContext)),
            Page(STATE.CREATE_ID_PW,
                Progress(),
                Caption().Into(out t.createHeader1),
                Field(INPUT_TYPE.ID, out popup.newID, InputContent.Standard, (_, text) => popup.DoEvent(EVENT.ID_INPUT, text)),
                Caption().Wrapped().Tint(Palette.Muted).Into(out t.warningID),
                Caption().Into(out t.createHeader2),
                Field(INPUT_TYPE.PW, out popup.newPW, InputContent.Password,
                    (_, text) => popup.DoEvent(EVENT.PASSWARD_INPUT, new StringWrapper(text, popup.newPWConfirm.Text))),
                Caption().Into(out t.createHeader3),
                Field(INPUT_TYPE.PW_CONFIRM, out popup.newPWConfirm, InputContent.Password,
                    (_, text) => popup.DoEvent(EVENT.PASSWARD_CONFIRM_INPUT, new StringWrapper(popup.newPW.Text, text))),
                Caption().Wrapped().Tint(Palette.Muted).Into(out t.warningPW)),
            Page(STATE.INPUT_EMAIL,
                Progress(),
                Caption().Into(out t.emailHeader),
                Field(INPUT_TYPE.EMAIL, out popup.email, InputContent.Email, (box, text) => popup.OnEmailChanged(box, text, false)),
                Caption().Into(out t.emailConfirmHeader),
                Field(INPUT_TYPE.EMAIL_CONFIRM, out popup.emailConfirm, InputContent.Email,
                    (box, text) => popup.OnEmailChanged(box, text, true))),
            Page(STATE.CERTIFICATE,
                Progress(),
                Heading().Centred().Tint(Palette.Cyan).Into(out t.certificateEmail),
                Paragraph().Centred().Into(out t.certificateContext),
                Row(TextField().Grow().Named("Code").Into(out popup.code)
                            .With<InputField>(box => box.ValueChanged = text => popup.DoEvent(EVENT.CERTIFICATE_INPUT, text)),
                        SmallButton(default, () => popup.DoEvent(EVENT.REFRESH_CERTIFICATE_CODE), "refresh").Named("Resend")
                            .Into(out t.certificateResend))
                    .Gap(12),
                Caption().Centred().Wrapped().Into(out t.certificateNotice)),
            Dialog.ButtonRow(Dialog.CancelButton(popup),
                SecondaryButton(default, () => popup.DoEvent(EVENT.JOIN)).Named("Join").Into(out popup.btnJoin),
                PrimaryButton(default, () => popup.DoEvent(EVENT.CREATE_ACCOUNT)).Named("CreateAccount").Into(out popup.btnCreateAccount),
                PrimaryButton(default, () => popup.DoEvent(EVENT.CONTINUE)).Named("Continue").Into(out popup.btnContinue),
                Dialog.OkButton(popup)));
    }

    /// <summary>
    /// Both icons start hidden and share one box of touch size. SetCheckMarker later shows at most
    /// one of them.
    /// </summary>
    static Node Markers(CorvanAccountPopup popup, INPUT_TYPE type)
    {
        var node = Box(Icon("check", 24).Tint(Palette.Lime).Named("Check").Hidden().Into(out SceneObject check),
            Icon("warning", 24).Tint(Palette.Magenta).Named("Caution").Hidden().Into(out SceneObject caution)).Size(Metrics.Touch);
        // The slot is the INPUT_TYPE value, so two fields of the same type would overwrite each
        // other's icons, and a type without a Field leaves its slot empty for SetCheckMarker.
        popup.markers[(int)type] = (check, caution);
        return node;
    }
}
