using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Tells that an account signed in with Facebook leaves through Facebook.</summary>
public sealed class FacebookSignStatePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_FacebookSignState_1Btn";
}
