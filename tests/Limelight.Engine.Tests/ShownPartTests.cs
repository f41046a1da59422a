namespace Limelight.Engine.Tests;

public class ShownPartTests
{
    static float Of(float texels) => texels / 24;

    // A picture of 24 by 24 texels, counted from the bottom left, with a few that show.
    static Texture Picture(params (int X, int Y, byte Alpha)[] shown)
    {
        var picture = new Texture(24, 24);
        foreach (var (x, y, alpha) in shown)
            picture.SetPixel(x, y, new Color32(255, 255, 255, alpha));
        picture.Apply();
        return picture;
    }

    //  texels shown                 of                       the part: their bounds and one texel around, within what was asked
    //  (5, 7) and (9, 12)           the whole picture        texels 4..10 across, 6..13 up
    //  (0, 0), faint as can be      the whole picture        texels 0..1 each way: the edge cuts the margin
    //  (23, 23) and (0, 0)          the whole picture        all of it
    //  (5, 7)                       the left half            in halves: texels 4..6 of 12 across
    //  (5, 7)                       texels 6.5 to 12.5 up    from the bottom to its margin above, texel 9: 2.5 of 6
    //  none                                                  nothing
    public static TheoryData<(int, int, byte)[], Rect, Rect> Cases => new()
    {
        { [(5, 7, 255), (9, 12, 90)], Rect.Unit, Rect.FromEdges(Of(4), Of(6), Of(11), Of(14)) },
        { [(0, 0, 1)], Rect.Unit, Rect.FromEdges(0, 0, Of(2), Of(2)) },
        { [(23, 23, 255), (0, 0, 255)], Rect.Unit, Rect.Unit },
        { [(5, 7, 255)], Rect.FromEdges(0, 0, 0.5f, 1), Rect.FromEdges(4f / 12, Of(6), 7f / 12, Of(9)) },
        { [(5, 7, 255)], Rect.FromEdges(0, Of(6.5f), 1, Of(12.5f)), Rect.FromEdges(Of(4), 0, Of(7), 2.5f / 6) },
        { [], Rect.Unit, default },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_shown_part_holds_every_texel_that_is_not_clear_and_one_more_around_them((int, int, byte)[] shown, Rect uv, Rect expected)
    {
        var picture = Picture(shown);
        var part = picture.ShownPart(uv);
        picture.Release();

        Assert.Equal(expected.XMin, part.XMin, 5);
        Assert.Equal(expected.YMin, part.YMin, 5);
        Assert.Equal(expected.XMax, part.XMax, 5);
        Assert.Equal(expected.YMax, part.YMax, 5);
    }

    // A frame of 24 by 24 texels whose sides are opaque outside a clear middle, counted from the bottom left.
    static Texture Frame(int left, int bottom, int right, int top, params (int X, int Y)[] specks)
    {
        var picture = new Texture(24, 24);
        for (var y = 0; y < 24; y++)
        {
            for (var x = 0; x < 24; x++)
            {
                if (x < left || x > right || y < bottom || y > top || specks.Contains((x, y)))
                    picture.SetPixel(x, y, new Color32(255, 255, 255, 255));
            }
        }
        picture.Apply();
        return picture;
    }

    //  clear texels              specks in them    the hole: the clear texels less the one around them that filtering reaches
    //  5..18 across, 3..20 up                      6..18 across, 4..20 up, as edges
    //  5..18 across, 3..20 up    (12, 6)           rows 7..20 are clear through the centre's column (12): 6..18, 8..20
    //  5..18 across, 3..20 up    (7, 9)            row 9 is clear from 8 only, so the whole hole narrows: 9..18, 4..20
    //  5..18 across, 3..20 up    (12, 12)          the centre, the texel above and right of the middle, is not clear: no hole
    public static TheoryData<(int, int)[], Rect> Frames => new()
    {
        { [], Rect.FromEdges(Of(6), Of(4), Of(18), Of(20)) },
        { [(12, 6)], Rect.FromEdges(Of(6), Of(8), Of(18), Of(20)) },
        { [(7, 9)], Rect.FromEdges(Of(9), Of(4), Of(18), Of(20)) },
        { [(12, 12)], default },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_has_a_hole_of_the_clear_texels_round_its_centre((int, int)[] specks, Rect expected)
    {
        var picture = Frame(5, 3, 18, 20, specks);
        var hole = picture.ClearMiddle(Rect.Unit);
        picture.Release();

        Assert.Equal(expected.XMin, hole.XMin, 5);
        Assert.Equal(expected.YMin, hole.YMin, 5);
        Assert.Equal(expected.XMax, hole.XMax, 5);
        Assert.Equal(expected.YMax, hole.YMax, 5);
    }

    // A soft round glow with a clear margin, drawn larger and smaller than its texels, between pixels, alpha-blended and added: the
    // quad cut to its shown part fills fewer pixels and leaves them as the whole quad does. Its texture coordinates are worked out
    // from other corners, so where a pixel falls on a step of the filter's weights it may come out one step of 255 apart.
    [Theory]
    [InlineData(BlendMode.Alpha, 3.3f, 0.4f)]
    [InlineData(BlendMode.Additive, 3.3f, 0.4f)]
    [InlineData(BlendMode.Alpha, 0.7f, 0.25f)]
    [InlineData(BlendMode.Additive, 1, 0)]
    public void A_quad_cut_to_its_shown_part_draws_the_same_pixels(BlendMode blend, float scale, float offset)
    {
        var glow = new Texture(24, 24);
        for (var y = 0; y < 24; y++)
        {
            for (var x = 0; x < 24; x++)
            {
                var distance = MathF.Sqrt((x - 13.5f) * (x - 13.5f) + (y - 10.5f) * (y - 10.5f));
                if (distance < 7)
                    glow.SetPixel(x, y, new Color32(250, (byte)(30 * distance), 90, (byte)(255 - 36 * distance)));
            }
        }
        glow.Apply();
        var uv = Rect.Unit;
        var part = glow.ShownPart(uv);
        Assert.True(part.Width * part.Height < 0.5f, "Most of the picture is clear.");

        var place = new Rect(3 + offset, 2 + offset, 24 * scale, 24 * scale);
        var (whole, cut) = (Drawn(place, uv), Drawn(Within(place, part), Within(uv, part)));
        glow.Release();
        var apart = whole.Zip(cut, (a, b) => Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B))).ToArray();
        Assert.InRange(apart.Max(), 0, 1);
        Assert.InRange(apart.Count(step => step > 0), 0, whole.Length / 100);

        Color32[] Drawn(Rect pixels, Rect texels)
        {
            var batcher = new Batcher();
            batcher.Begin();
            batcher.Quad(glow, blend, pixels, texels, new Color32(255, 255, 255, 255));
            var picture = PictureRenderer.Render(batcher, 84, 84, Color.Rgb(0x405060));
            var all = picture.GetPixels();
            picture.Release();
            return all;
        }

        static Rect Within(Rect whole, Rect part) =>
            Rect.FromEdges(whole.XMin + part.XMin * whole.Width, whole.YMin + part.YMin * whole.Height,
                whole.XMin + part.XMax * whole.Width, whole.YMin + part.YMax * whole.Height);
    }
}
