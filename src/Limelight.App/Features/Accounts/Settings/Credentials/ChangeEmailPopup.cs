/*
 * Defines the form for a new e-mail: the current address as plain text, one field for the new
 * address and one for the password. OnBuild copies the texts from Params into the labels that
 * Layout created, and the two exposed headers let ChangeEmailAssist colour the one whose field is
 * wrong.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>A member's new e-mail, with the password that proves it is theirs.</summary>
public sealed partial class ChangeEmailPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Info_ChangeEmail";

    public new sealed class Params : InputPopup.Params
    {
        public string? email, headerEmail, headerNewEmail, headerPassword;
    }

    Label email = null!, headerEmail = null!, headerNewEmail = null!, headerPassword = null!;

    public Label HeaderNewEmail => headerNewEmail;
    public Label HeaderPassword => headerPassword;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        (email.Text, headerEmail.Text, headerNewEmail.Text, headerPassword.Text) = (p.email, p.headerEmail, p.headerNewEmail, p.headerPassword);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ChangeEmailPopup popup)
    {
        // Created before the tree, since the Into calls below write to its slots. The order, 0 for
        // the new e-mail and 1 for the password, is what ChangeEmailAssist relies on when it reads
        // by index.
        popup.input = new InputField[2];
        return Dialog.Small(popup,
            Row(Caption().Into(out popup.headerEmail), Strong().Tint(Palette.Cyan).Into(out popup.email)).Gap(12),
            Caption().Into(out popup.headerNewEmail),
            TextField(default, InputContent.Email).Named("NewEmail").Into(out popup.input[0]).Into(out popup.inputBase),
            Caption().Into(out popup.headerPassword),
            TextField(default, InputContent.Password).Named("Password").Into(out popup.input[1]),
            Caption().Centred().Wrapped().Tint(Palette.Magenta).Into(out popup.verify).Into(out popup.verifyBase),
            Dialog.Actions(popup));
    }
}
