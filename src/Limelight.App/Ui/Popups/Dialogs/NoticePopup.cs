namespace Limelight.Ui.Popups;

/// <summary>A plain notice: an icon, a title, a message and OK.</summary>
public sealed class NoticePopup : Popup
{
    public const string TemplatePath = "System/Popup_Notice_1Btn";
}
