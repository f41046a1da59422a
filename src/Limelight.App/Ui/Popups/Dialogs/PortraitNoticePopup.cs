namespace Limelight.Ui.Popups;

/// <summary>A plain notice laid out for a portrait screen.</summary>
public sealed class PortraitNoticePopup : Popup
{
    public const string TemplatePath = "System/Popup_Notice_1Btn_Portrait";
}
