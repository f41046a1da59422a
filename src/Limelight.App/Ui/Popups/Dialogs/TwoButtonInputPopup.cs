namespace Limelight.Ui.Popups;

/// <summary>A text to enter, with OK and Cancel.</summary>
public sealed class TwoButtonInputPopup : InputPopup
{
    public const string TemplatePath = "System/Popup_Input_2Btn";
}
