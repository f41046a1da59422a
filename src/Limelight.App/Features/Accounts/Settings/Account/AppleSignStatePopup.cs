using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Tells that an account signed in with Apple leaves through Apple.</summary>
public sealed class AppleSignStatePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_AppleSignState_1Btn";
}
