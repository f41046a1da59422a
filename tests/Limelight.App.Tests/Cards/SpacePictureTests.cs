namespace Limelight.App.Tests;

/// <summary>A special card's space by the part of the day: a picture of three variants of 1400x788, one above the other.</summary>
public sealed class SpacePictureTests
{
    static readonly List<SpacePicture.Variant> Three = SpacePicture.Variants(1400, 3 * 788, 1400 / 788f);

    [Fact]
    public void A_picture_of_three_holds_the_morning_the_afternoon_and_the_night_from_the_top()
    {
        Assert.Equal([SpaceController.Hour.AM_06, SpaceController.Hour.PM_02, SpaceController.Hour.PM_10],
            Three.Select(info => info.StartTime));
        // Pixel rows count from the bottom, so the top variant is the last third of the texture.
        Assert.Equal([2 / 3f, 1 / 3f, 0f], Three.Select(info => info.Area.Y));
        Assert.All(Three, info => Assert.Equal(1 / 3f, info.Area.Height));
        Assert.Equal((SpaceController.Hour.AM_00, Rect.Unit), SpacePicture.Variants(1400, 788, 1400 / 788f) is [var one]
            ? (one.StartTime, one.Area) : default);
    }

    //  hour:minute  variant  next change
    [Theory]
    [InlineData(5, 30, 2, "2026-06-10 06:00")]
    [InlineData(6, 0, 0, "2026-06-10 14:00")]
    [InlineData(13, 59, 0, "2026-06-10 14:00")]
    [InlineData(14, 0, 1, "2026-06-10 22:00")]
    [InlineData(22, 0, 2, "2026-06-11 06:00")]
    [InlineData(0, 0, 2, "2026-06-10 06:00")]
    public void The_hour_picks_the_variant_and_the_next_start_is_when_it_changes(int hour, int minute, int variant, string next)
    {
        var now = new DateTime(2026, 6, 10, hour, minute, 0);
        Assert.Equal(variant, SpacePicture.IndexAt(Three, now.Hour));
        Assert.Equal(DateTime.Parse(next, System.Globalization.CultureInfo.InvariantCulture), SpacePicture.NextChange(Three, variant, now));
    }
}
