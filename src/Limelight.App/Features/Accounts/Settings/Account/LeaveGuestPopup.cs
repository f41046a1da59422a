using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>A guest's leaving, confirmed by typing the nickname.</summary>
public sealed class LeaveGuestPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Leave_Guest";
}
