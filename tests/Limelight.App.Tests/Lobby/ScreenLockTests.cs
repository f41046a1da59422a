using System.Globalization;

namespace Limelight.App.Tests;

public sealed class ScreenLockTests : AppTest
{
    // Each source is one bit, not a count: a second "on" changes nothing and one "off" clears it.
    [Theory]
    [InlineData("7773+ 7774+", 12u)]
    [InlineData("7773+ 7774+ 7774-", 4u)]
    [InlineData("7772+ 7772+ 7772-", 0u)]
    [InlineData("7771+ 7775+ 7000+", 17u)]
    public void The_locks_are_one_bit_for_each_source(string changes, uint flags)
    {
        var control = new SceneObject("controls").AddComponent<TopViewControl>();
        foreach (var change in changes.Split(' '))
            control.OnScreenLocked(int.Parse(change[..^1], CultureInfo.InvariantCulture), change[^1] == '+');

        Assert.Equal((flags, flags != 0), (control.ScreenLockFlags, control.IsScreenLocked));
    }
}
