namespace Limelight.Ui.Popups;

/// <summary>The question whether to watch an advert, with its one choice.</summary>
public sealed class VideoPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Video_1Btn";
}
