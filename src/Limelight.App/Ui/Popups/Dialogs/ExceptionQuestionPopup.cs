namespace Limelight.Ui.Popups;

/// <summary>An error question with a detail line: retry or give up.</summary>
public sealed class ExceptionQuestionPopup : Popup
{
    public const string TemplatePath = "System/Popup_Exception_2Btn";
}
