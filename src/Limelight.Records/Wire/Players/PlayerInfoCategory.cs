namespace Limelight.Records.Wire;

/// <summary>The parts of the profile page that can be changed one by one.</summary>
public enum PlayerInfoCategory
{
    InfoPopupTopColor = 0,
    InfoPopupBottomColor = 1,
    LeaderCard = 2,
    LeaderTheme = 3,
    LeaderBackground = 4,
    StatusMsg = 5,
}
