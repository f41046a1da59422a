namespace Limelight.Features.Cards;

/// <summary>The card book's picker of the sub-groups of a major group, each with its grade.</summary>
public sealed class CardBookSubGroupPopup : ChangeGroupPopup
{
    public new const string TemplatePath = "Custom/Popup_CardBook_SelectSubGroup";
}
