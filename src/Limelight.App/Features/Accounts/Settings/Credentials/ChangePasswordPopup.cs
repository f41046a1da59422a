/*
 * Defines the form for a new password: three password fields, each under its own header, and a
 * line for the verify message. OnBuild copies the header texts from Params into the labels that
 * Layout created. The headers are exposed so that ChangePasswordAssist can turn them grey or red
 * as it checks the input.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>A member's current password and a new one, twice.</summary>
public sealed partial class ChangePasswordPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Info_ChangePassword";

    public new sealed class Params : InputPopup.Params
    {
        public string? headerPassword, headerNewPassword, headerRetypePassword;
    }

    Label headerPassword = null!, headerNewPassword = null!, headerRetypePassword = null!;

    public Label HeaderPassword => headerPassword;
    public Label HeaderNewPassword => headerNewPassword;
    public Label HeaderRetypePassword => headerRetypePassword;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        (headerPassword.Text, headerNewPassword.Text, headerRetypePassword.Text) = (p.headerPassword, p.headerNewPassword, p.headerRetypePassword);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ChangePasswordPopup popup)
    {
        // The array must exist before the Into calls below fill its slots. ChangePasswordAssist
        // reads them by position, so moving a field means changing its index there too; slot 0
        // also serves as inputBase.
        popup.input = new InputField[3];
        return Dialog.Small(popup,
            Caption().Into(out popup.headerPassword),
            TextField(default, InputContent.Password).Named("Password").Into(out popup.input[0]).Into(out popup.inputBase),
            Caption().Into(out popup.headerNewPassword),
            TextField(default, InputContent.Password).Named("NewPassword").Into(out popup.input[1]),
            Caption().Into(out popup.headerRetypePassword),
            TextField(default, InputContent.Password).Named("RetypePassword").Into(out popup.input[2]),
            Caption().Centred().Wrapped().Tint(Palette.Magenta).Into(out popup.verify).Into(out popup.verifyBase),
            Dialog.Actions(popup));
    }
}
