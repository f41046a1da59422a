using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Asks whether to unlink the Google account.</summary>
public sealed class GoogleSignOutPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_GoogleSign_Out";
}
