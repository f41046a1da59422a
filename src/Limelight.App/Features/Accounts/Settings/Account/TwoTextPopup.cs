using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>A question in two texts, the second a warning, with OK and Cancel.</summary>
public sealed class TwoTextPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_2Text_2Btn";
}
