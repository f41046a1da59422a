/*
 * Leads a member through two pages in one popup: a warning, then the form with the account code
 * and two password fields. ShowStep switches the panels and the OK button, and OnClickOverride
 * turns OK on the first page into a page change, leaving clicks on the second to InputPopup. The
 * checks and the request come from the callbacks that LeaveAssist puts in Params, and LeaveAssist
 * also calls ShowStep to return to the form after a failure.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>
/// The leaving of a member: a warning page first, then the password twice. OK on the warning only turns the page.
/// </summary>
public sealed partial class LeaveRegularPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Leave_Regular";

    public new sealed class Params : InputPopup.Params
    {
        public string? warringMsg, inputMsg, email, headerEmail, headerPassword, headerRetypePassword;
    }

    SceneObject warningPanel = null!, inputPanel = null!;
    Label warningText = null!, inputMessage = null!, headerEmail = null!, email = null!, headerPassword = null!, headerRetypePassword = null!;
    int step = 1;

    public Label HeaderPassword => headerPassword;
    public Label HeaderRetypePassword => headerRetypePassword;
    public int Step => step;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        (warningText.Text, inputMessage.Text, email.Text, headerEmail.Text) = (p.warringMsg, p.inputMsg, p.email, p.headerEmail);
        (headerPassword.Text, headerRetypePassword.Text) = (p.headerPassword, p.headerRetypePassword);
        // Done last, so OK ends up enabled on the warning page whatever base.OnBuild set for the
        // empty fields.
        ShowStep(1);
    }

    public void ShowStep(int page)
    {
        step = page;
        // The warning can be accepted at once, while the form starts with OK off until the text
        // check in LeaveAssist enables it.
        BtnOkEnable = page == 1;
        warningPanel.SetActive(page == 1);
        inputPanel.SetActive(page != 1);
    }

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        // The input handling of the base class is reached only from the second page, so the
        // warning page never triggers it.
        if (step != 1)
            return base.OnClickOverride(clicked);
        if (!IsOK)
            return true;
        ShowStep(2);
        // The OK that turned the page is already recorded as the result; it is cleared so that it
        // cannot count as consent to leave.
        ClearResult();
        return false;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(LeaveRegularPopup popup)
    {
        // Slot 0 is the password and slot 1 the retyped one, the order in which LeaveAssist reads,
        // filters and empties them.
        popup.input = new InputField[2];
        return Dialog.Medium(popup,
            Column(Box(Halo(Palette.Magenta.WithAlpha(0.3f), 120), Icon("warning", 52).Tint(Palette.Magenta)).Size(88),
                    Paragraph().Centred().Into(out popup.warningText))
                .Gap(12).Named("Warning").Into(out popup.warningPanel),
            Column(Paragraph().Centred().Into(out popup.inputMessage),
                    Row(Caption().Into(out popup.headerEmail), Strong().Tint(Palette.Cyan).Into(out popup.email)).Gap(12),
                    Caption().Into(out popup.headerPassword),
                    TextField(default, InputContent.Password).Into(out popup.input[0]).Into(out popup.inputBase),
                    Caption().Into(out popup.headerRetypePassword),
                    TextField(default, InputContent.Password).Into(out popup.input[1]),
                    Caption().Centred().Wrapped().Tint(Palette.Magenta).Into(out popup.verify).Into(out popup.verifyBase))
                .Gap(8).Named("Passwords").Into(out popup.inputPanel),
            Dialog.Actions(popup));
    }
}
