namespace Limelight.Ui.Popups;

/// <summary>A text to enter, with OK.</summary>
public sealed class OneButtonInputPopup : InputPopup
{
    public const string TemplatePath = "System/Popup_Input_1Btn";
}
