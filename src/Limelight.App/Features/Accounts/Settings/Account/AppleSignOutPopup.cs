using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Asks whether to unlink the Apple account.</summary>
public sealed class AppleSignOutPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_AppleSign_Out";
}
