using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Tells that an account signed in with Google leaves through Google.</summary>
public sealed class GoogleSignStatePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_GoogleSignState_1Btn";
}
