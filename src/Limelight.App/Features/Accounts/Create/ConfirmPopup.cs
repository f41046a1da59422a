using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>A question that sets the value it asks about, the nickname, between its two lines.</summary>
public sealed class ConfirmPopup : Popup
{
    public const string TemplatePath = "System/Popup_Confirm_2Btn";
}
