namespace Limelight.Ui.Popups;

/// <summary>A plain question: an icon, a title, a message, OK and Cancel.</summary>
public sealed class QuestionPopup : Popup
{
    public const string TemplatePath = "System/Popup_Notice_2Btn";
}
