namespace Limelight.Ui.Popups;

/// <summary>A plain notice over a blind that covers the screen.</summary>
public sealed class BlindNoticePopup : Popup
{
    public const string TemplatePath = "System/Popup_Notice_Blind_1Btn";
}
