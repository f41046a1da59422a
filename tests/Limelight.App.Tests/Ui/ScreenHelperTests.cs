/*
 * Checks how a window size in pixels is classed by shape and turned into a design size based on
 * 1136 by 640. Each test resizes the host and steps one frame before it reads ScreenHelper, whose
 * answers follow the current screen.
 */
namespace Limelight.App.Tests;

public sealed class ScreenHelperTests : AppTest
{
    /// <summary>
    /// One axis keeps its design length and the other follows the screen, rounded to whole units:
    /// 2048 by 1536 gives 1136 * 3 / 4 = 852 high, and 2340 by 1080 gives 640 * 2340 / 1080 =
    /// 1386.7, so 1387 wide. At 2405 the shape has left the last known class, yet the width still
    /// grows to 1425.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, ScreenHelper.ScreenType.ratio_16v9, false, ScreenHelper.SizeType.Invalid, 1136, 640)]
    [InlineData(2048, 1536, ScreenHelper.ScreenType.ratio_4v3, true, ScreenHelper.SizeType.Vertical, 1136, 852)]
    [InlineData(2400, 1080, ScreenHelper.ScreenType.ratio_19_5v9, true, ScreenHelper.SizeType.Horizontal, 1422, 640)]
    [InlineData(2340, 1080, ScreenHelper.ScreenType.ratio_19_5v9, true, ScreenHelper.SizeType.Horizontal, 1387, 640)]
    [InlineData(2405, 1080, ScreenHelper.ScreenType.Unkwoun, false, ScreenHelper.SizeType.Horizontal, 1425, 640)]
    public void A_screen_is_classed_by_its_shape_and_the_design_size_grows_along_its_free_axis(int width, int height,
        ScreenHelper.ScreenType type, bool resolution, ScreenHelper.SizeType sizeType, float designWidth, float designHeight)
    {
        Driver.Host.Resize(width, height);
        Driver.Step();

        Assert.Equal(type, ScreenHelper.GetScreenRatio());
        Assert.Equal(type, ScreenHelper.currentScreenType);
        Assert.Equal(resolution, ScreenHelper.IsEnableResolution());
        Assert.Equal(sizeType, ScreenHelper.GetSizeType());
        Assert.Equal(new Vector2(designWidth, designHeight), ScreenHelper.GetCurrentScreenSize());
    }

    [Fact]
    public void An_extended_size_is_a_sixteen_by_nine_box_unless_the_screen_grows_along_the_ignored_axis()
    {
        Driver.Host.Resize(2048, 1536);
        Driver.Step();

        // This screen grows vertically to 852. Ignoring the horizontal axis therefore still
        // converts the size, to 852 * 16 / 9 = 1514.67 wide, while ignoring the vertical one hands
        // the size back as it came.
        ScreenHelper.ConvertExtendSize(new(1136, 640), out var grown, ScreenHelper.SizeType.Horizontal);
        ScreenHelper.ConvertExtendSize(new(1136, 640), out var kept, ScreenHelper.SizeType.Vertical);

        Assert.Equal(1514.67f, grown.X, 2);
        Assert.Equal(852, grown.Y, 3);
        Assert.Equal(new Vector2(1136, 640), kept);
    }

    [Fact]
    public void The_screen_position_covers_the_screen_with_a_unit_to_spare()
    {
        Driver.Host.Resize(1920, 1080);
        Driver.Step();
        Assert.Equal(new Vector2(1136, 640), ScreenHelper.GetScreenPosition());

        Driver.Host.Resize(1024, 768);
        Driver.Step();
        // The design height here is 852, and the spare unit makes it 853.
        Assert.Equal(new Vector2(1136, 853), ScreenHelper.GetScreenPosition());
    }
}
