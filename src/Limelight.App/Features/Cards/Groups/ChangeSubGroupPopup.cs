namespace Limelight.Features.Cards;

/// <summary>The group picker one level down: the sub-groups of the major group that was chosen.</summary>
public sealed class ChangeSubGroupPopup : ChangeGroupPopup
{
    public new const string TemplatePath = "Custom/Popup_SelectSubGroup";
}
