namespace Limelight.App.Tests;

/// <summary>Where the lane fan puts its borders on the judgement line.</summary>
public sealed class LaneFanTests : AppTest
{
    // A fan 24 high at 45 degrees is 24 wide on each side. Mirrored halves of an odd count leave the gaps beside the middle border
    // narrower; even division spaces them alike; a single border lies at the middle when mirrored and where the last of an even
    // division would when divided.
    //
    //  count  divided  borders, in 24ths of the half width
    [Theory]
    [InlineData(4, false, new[] { -18f, -6, 6, 18 })]
    [InlineData(4, true, new[] { -18f, -6, 6, 18 })]
    [InlineData(7, false, new[] { -21f, -13, -5, 0, 5, 13, 21 })]
    [InlineData(7, true, new[] { -21f, -14, -7, 0, 7, 14, 21 })]
    [InlineData(1, false, new[] { 0f })]
    [InlineData(1, true, new[] { 12f })]
    public void The_borders_lie_where_the_layout_puts_them(int count, bool divided, float[] borders)
    {
        var fan = new SceneObject("Fan").AddComponent<Perspective2dSettings>();
        (fan.Top, fan.Bottom, fan.Degree, fan.Count, fan.IsDivide) = (14, -10, 45, count, divided);

        fan.Reset();

        Assert.Equal(borders, fan.BottomPos.Select(point => MathF.Round(point.X, 3)));
        Assert.Equal(count - 1, fan.CenCount);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(90, 4)]
    [InlineData(45, 0)]
    public void A_fan_without_an_angle_strictly_inside_a_right_angle_or_without_borders_is_off(float degree, int count)
    {
        var fan = new SceneObject("Fan").AddComponent<Perspective2dSettings>();
        (fan.Top, fan.Bottom, fan.Degree, fan.Count) = (24, -10, degree, count);

        fan.Reset();

        Assert.False(fan.IsEnabled);
    }
}
