using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Asks whether to unlink the Facebook account.</summary>
public sealed class FacebookSignOutPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_FacebookSign_Out";
}
