/*
 * Loads the sample data twice in a row and checks after each load that the league, arena and
 * battle controls are open and hold the expected number of rows. The second round shows that
 * disposing the data leaves the static controls fit to be opened again.
 */
namespace Limelight.App.Tests;

/// <summary>
/// The data load opens the league, arena, star-league and battle tables on the sample rows, and does so again after a restart.
/// </summary>
public sealed class LeagueOpeningTests : AppTest
{
    /// <summary>
    /// These are functions and not values, so each flag is read afresh in both rounds instead of
    /// once when the class is initialised.
    /// </summary>
    static readonly Func<bool>[] opened =
    [
        () => LeagueWeeklyInfoControl.IsOpened, () => LeagueWeeklyRewardControl.IsOpened, () => NpcControl.IsOpened,
        () => ArenaInfoControl.IsOpened, () => ArenaRewardControl.IsOpened, () => ArenaControl.IsOpened, () => CommonControl.IsOpened,
        () => LimelightLeagueRewardControl.IsOpened, () => MusicBattleCommonControl.IsOpened, () => MusicBattleSeasonControl.IsOpened,
        () => MusicBattleRewardControl.IsOpened,
    ];

    [Fact]
    public void Every_table_opens_without_a_warning_and_again_after_a_restart()
    {
        for (var run = 0; run < 2; run++)
        {
            // Declared inside the loop, so it is disposed at the end of each round and the next
            // round starts with a new load.
            using var data = new SampleData();
            Assert.All(opened, isOpen => Assert.True(isOpen()));
            Assert.Equal(20, NpcControl.Map.Count);
            Assert.Equal(15 * 21, LeagueWeeklyRewardControl.Map.Count);
            Assert.NotNull(ArenaInfoControl.FindArenaDataOpen(LeagueWeeklyClass.ClassM3));
            Assert.NotNull(MusicBattleSeasonControl.Find(1));
            Assert.Equal(19, CommonControl.Map.Count);
            Assert.Equal(20, LeagueControl.MaxCount);
        }
    }
}
