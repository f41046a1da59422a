namespace Limelight.Engine.Tests;

public class SoftwareRasteriserTests
{
    //  the player's choice | cores | threads asked for (none: the choice stands)
    [Theory]
    [InlineData(null, 15, 2)]
    [InlineData("", 15, 2)]
    [InlineData(null, 2, 2)]
    [InlineData(null, 1, 1)]
    [InlineData("8", 15, null)]
    [InlineData("1", 15, null)]
    public void The_rasteriser_gets_two_threads_at_most_unless_the_player_chose(string? chosen, int cores, int? expected) =>
        Assert.Equal(expected, SoftwareRasteriser.ThreadsFor(chosen, cores));
}
