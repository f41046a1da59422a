namespace Limelight.Features.Stage;

/// <summary>The tags under which a stage completion's grants arrive.</summary>
public static class RewardTags
{
    public const string Clear = "clearReward", BurningTime = "burningTime", Comeback = "combackBonus", League = "leagueBonus";
    public const string Anniversary = "anniversaryBonus";
}
