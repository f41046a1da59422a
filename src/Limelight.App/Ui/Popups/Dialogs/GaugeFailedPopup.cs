namespace Limelight.Ui.Popups;

/// <summary>A download that failed, with the choice to try it again.</summary>
public sealed class GaugeFailedPopup : Popup
{
    public const string TemplatePath = "System/Popup_Gauge_Failed";
}
