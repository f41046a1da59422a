using static Limelight.Features.Stage.ResultScene;

namespace Limelight.App.Tests;

/// <summary>Which of the player's entries, the weekly league's or the arena's, a play's leader card is offered to.</summary>
public sealed class LeaderCardChoiceTests
{
    public static TheoryData<LeaderEntry?, LeaderEntry?, bool, LeaderChoice> Cases => new()
    {
        //  weekly entry          arena entry            in the arena  offered
        // With no entry of the weekly league the card is offered with the player's own picture.
        { null, null, false, LeaderChoice.Own },
        { null, new(false, 500), true, LeaderChoice.OwnReplacingArena },
        { null, new(true, 900), false, LeaderChoice.Own },
        // A weekly entry takes a first card from a play outside the arena, and a better card from a higher score anywhere.
        { new(false, 500), null, false, LeaderChoice.AgainstWeekly },
        { new(false, 500), null, true, LeaderChoice.None },
        { new(true, 700), null, true, LeaderChoice.AgainstWeekly },
        { new(true, 800), null, false, LeaderChoice.None },
        // An entry without a record takes no card of its own.
        { new(false, null), null, false, LeaderChoice.None },
        { null, new(false, null), true, LeaderChoice.Own },
        // The arena decides only when both have records and the arena's is the higher; otherwise the weekly entry decides.
        { new(true, 600), new(false, 700), true, LeaderChoice.AgainstArena },
        { new(true, 600), new(true, 900), false, LeaderChoice.None },
        { new(true, 700), new(false, 600), true, LeaderChoice.AgainstWeekly },
        { new(true, 900), new(false, 600), true, LeaderChoice.None },
        { new(true, 600), new(false, null), true, LeaderChoice.AgainstWeekly },
    };

    // The play's total is 750 in every case.
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_arena_is_weighed_first_and_the_weekly_league_decides_unless_the_arena_holds_the_higher_record(
        LeaderEntry? weekly, LeaderEntry? arena, bool inArena, LeaderChoice expected) =>
        Assert.Equal(expected, ChooseLeader(weekly, arena, inArena, 750));
}
