/*
 * Checks how a name badge fits and colours its name. Open builds the badge on a canvas, gives it a
 * special user's long name so that the coloured label can be recognised by its tag, and returns
 * that label with the size under test. The shrinking tests then drive CheckFontSize by hand, where
 * one MoveNext stands for one frame.
 */
namespace Limelight.App.Tests;

public sealed class NickNameTests : AppTest
{
    // frame        0     1     2  ...  10    11
    // size (30)    30    29    28 ...  20    done      a point a frame, ten at most
    // size (30.6)  30.6  29.6  28.6 .. 20.6  19.6, done  the limit is the whole starting size less ten
    [Theory]
    [InlineData(30f, new[] { 30f, 29f, 28f, 27f, 26f, 25f, 24f, 23f, 22f, 21f, 20f })]
    [InlineData(30.6f, new[] { 30.6f, 29.6f, 28.6f, 27.6f, 26.6f, 25.6f, 24.6f, 23.6f, 22.6f, 21.6f, 20.6f, 19.6f })]
    public void A_name_that_never_fits_shrinks_a_point_a_frame_by_ten_points_at_most(float start, float[] sizes)
    {
        var (nickName, label) = Open(start);

        var seen = new List<float>();
        var shrink = nickName.CheckFontSize(1);
        while (shrink.MoveNext())
            seen.Add(label.FontSize);

        // Taking one away from 30.6 again and again gathers float rounding, hence the tolerance.
        Assert.Equal(sizes, seen, (a, b) => Math.Abs(a - b) < 1e-3f);
    }

    [Fact]
    public void A_name_that_fits_keeps_its_size()
    {
        var (nickName, label) = Open(24);

        var shrink = nickName.CheckFontSize(10_000);
        while (shrink.MoveNext()) { }

        Assert.Equal(24, label.FontSize);
    }

    [Fact]
    public void A_special_user_shows_the_coloured_name_and_a_plain_one_the_name_as_it_is()
    {
        var (nickName, coloured) = Open(18);
        // Open picks the last label with a colour tag, and the plain label is the first in the
        // hierarchy. Inactive ones are included because the badge shows only one of the two at a
        // time.
        var plain = nickName.GetComponentsInChildren<Label>(true).First();

        nickName.SetNickName(new NickName.Params { nickName = "Ann", specialUserType = SPECIAL_USER_TYPE.SPECIAL_USER1, nickNameColor = "ff8800" });
        Assert.Equal("<color=#ff8800>Ann</color>", coloured.Text);
        Assert.True(coloured.SceneObject.ActiveInHierarchy);
        Assert.False(plain.SceneObject.ActiveInHierarchy);

        nickName.SetNickName(new NickName.Params { nickName = "Bo" });
        Assert.Equal("Bo", plain.Text);
        Assert.True(plain.SceneObject.ActiveInHierarchy);
        Assert.False(coloured.SceneObject.ActiveInHierarchy);
    }

    (NickName, Label Coloured) Open(float fontSize)
    {
        // The badge's picture and effect are not what these tests look at.
        Problems.Allow("Special User");
        var root = CanvasLayer(0, NickName.Piece(fontSize)).AttachTo(null);
        Driver.Step();
        var nickName = root.GetComponentInChildren<NickName>()!;
        nickName.SetNickName(new NickName.Params
        {
            nickName = "A name far too long for any box at all",
            specialUserType = SPECIAL_USER_TYPE.SPECIAL_USER2,
            nickNameColor = "ffffff",
        });
        var coloured = nickName.GetComponentsInChildren<Label>(true).Last(label => label.Text?.Contains("<color") == true);
        // The size is set after the name, so the shrinking starts from exactly this value.
        coloured.FontSize = fontSize;
        return (nickName, coloured);
    }
}
