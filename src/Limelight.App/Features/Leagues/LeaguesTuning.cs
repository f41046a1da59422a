using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Leagues;

/// <summary>The weekly league's size and promotion and the star league's ranking, from the game-config table.</summary>
static class LeaguesTuning
{
    [GameConfigTuning(LEAGUE_WEEKLY_MAX_MEMBER_COUNT)]
    static void ReadWeekly()
    {
        LeagueControl.MaxCount = GetSafe(LeagueControl.MaxCount, LEAGUE_WEEKLY_MAX_MEMBER_COUNT);
        LeagueControl.ForcedPromote = GetSafe(LeagueControl.ForcedPromote, LEAGUE_WEEKLY_FORCED_PROMOTE);
    }

    [GameConfigTuning(LIMELIGHT_LEAGUE_RANKING_SEPARATE)]
    static void ReadStarLeague() =>
        LimelightLeagueControl.RankingSeparate = GetSafe(LimelightLeagueControl.RankingSeparate, LIMELIGHT_LEAGUE_RANKING_SEPARATE);
}
