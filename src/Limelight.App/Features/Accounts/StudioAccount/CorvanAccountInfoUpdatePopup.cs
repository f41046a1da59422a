using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The studio account's info: whether it gets our e-mails, and a mail to set a new password.</summary>
public sealed partial class CorvanAccountInfoUpdatePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CorvanAccountInfoUpdate";

    public enum EVENT { EMAIL = 0, PASSWORD_RESIGN = 1 }

    public sealed class PopupParams : Popup.Params
    {
        public string? myGameButtonSTR, updateButtonSTR, emailReceiveContext, passwordResignText;
        public bool initToggleValue;
    }

    Label emailReceiveContext = null!, passwordResignText = null!;
    Toggle emailToggle = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (PopupParams)paramBuffer!;
        emailReceiveContext.Text = p.emailReceiveContext;
        passwordResignText.Text = p.passwordResignText;
        emailToggle.SetIsOnWithoutNotify(p.initToggleValue);
    }

    public void OnEmail(bool isOn) => DoEvent(EVENT.EMAIL, isOn);

    public void OnPasswordResign() => DoEvent(EVENT.PASSWORD_RESIGN);

    [Template(Folder + TemplatePath)]
    static Node Layout(CorvanAccountInfoUpdatePopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup),
        ListRow(Icon("mail", 28).Tint(Palette.Cyan), Strong().Wrapped().Grow().Into(out popup.emailReceiveContext),
            OnOffSwitch(popup.OnEmail).Into(out popup.emailToggle)).Named("Mailing"),
        ListRow(Icon("lock", 28).Tint(Palette.Muted), Spacer(),
            SmallButton(default, popup.OnPasswordResign, "mail").Named("PasswordResign").Into(out popup.passwordResignText)),
        Dialog.Actions(popup));
}
