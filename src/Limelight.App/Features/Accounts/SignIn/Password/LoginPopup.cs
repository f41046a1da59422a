using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>An id or e-mail and a password, with a link for a forgotten one.</summary>
public sealed partial class LoginPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Login";

    public new sealed class Params : InputPopup.Params
    {
        public string? headerEmail, headerPassword, headerID;
        public bool isCorvanAccountSet;
        public string? forgotText, verifyID, verifyPW;
        public Action<LoginPopup>? onClickedForgotPwHandler;
        public int idMaxLength, passwordMaxLength;
    }

    Label headerEmail = null!, headerPassword = null!, forgotText = null!;
    SceneObject forgot = null!;

    public Label HeaderEmail => headerEmail;
    public Label HeaderPassword => headerPassword;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        headerEmail.Text = p.isCorvanAccountSet ? p.headerID : p.headerEmail;
        headerPassword.Text = p.headerPassword;
        forgot.SetActive(true);
        forgotText.Text = p.forgotText;
        if (!p.isCorvanAccountSet)
            return;
        (input[0].CharacterLimit, input[1].CharacterLimit) = (p.idMaxLength, p.passwordMaxLength);
        VerifyString = $"{p.verifyID}\n{p.verifyPW}";
    }

    public void OnClickForgot() => ((Params?)paramBuffer)?.onClickedForgotPwHandler?.Invoke(this);

    [Template(Folder + TemplatePath)]
    static Node Layout(LoginPopup popup)
    {
        popup.input = new InputField[2];
        return Dialog.Small(popup,
            Caption().Into(out popup.headerEmail),
            TextField().Named("Id").Into(out popup.input[0]).Into(out popup.inputBase),
            Caption().Into(out popup.headerPassword),
            TextField(default, InputContent.Password).Named("Password").Into(out popup.input[1]),
            Caption().Centred().Wrapped().Into(out popup.verify).Into(out popup.verifyBase),
            BareButtonLink(popup),
            Dialog.ButtonRow(Dialog.OkButton(popup)));
    }

    static Node BareButtonLink(LoginPopup popup) =>
        Row(Caption().Tint(Palette.Cyan).Into(out popup.forgotText)).Named("Forgot").MinHeight(Metrics.Touch).Justify(Alignment.Center)
            .AsButton(popup.OnClickForgot).Into(out popup.forgot);
}
