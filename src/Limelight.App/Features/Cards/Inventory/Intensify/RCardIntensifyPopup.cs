namespace Limelight.Features.Cards;

/// <summary>The power-up of an R card, in its own colour.</summary>
public sealed class RCardIntensifyPopup : CardIntensifyPopup
{
    public new const string TemplatePath = "Custom/Popup_Card_Intensify_R";
}
