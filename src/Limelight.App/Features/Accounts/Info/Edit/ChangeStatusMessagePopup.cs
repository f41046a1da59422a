using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>The profile's status message to write, with what is wrong with it under the field.</summary>
public sealed class ChangeStatusMessagePopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Info_ChangeStatusMsg";
}
