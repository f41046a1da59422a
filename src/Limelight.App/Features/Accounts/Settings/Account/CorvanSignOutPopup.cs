using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Asks whether to unlink the studio account.</summary>
public sealed class CorvanSignOutPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CorvanSign_Out";
}
