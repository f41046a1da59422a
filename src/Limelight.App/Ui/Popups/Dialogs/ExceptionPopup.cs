namespace Limelight.Ui.Popups;

/// <summary>An error notice with a detail line and OK.</summary>
public sealed class ExceptionPopup : Popup
{
    public const string TemplatePath = "System/Popup_Exception_1Btn";
}
