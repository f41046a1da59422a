using System.Globalization;

namespace Limelight.Engine.Tests;

public class BatcherTests
{
    static readonly Color32 white = new(255, 255, 255, 255);

    [Fact]
    public void Filled_pixels_count_overdraw_and_only_what_the_clip_and_the_screen_let_through()
    {
        var batcher = new Batcher();
        batcher.Begin();
        batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 10, 20), Rect.Unit, white);
        batcher.Quad(Texture.White, BlendMode.Additive, new Rect(5, 5, 10, 10), Rect.Unit, white);
        Assert.Equal(200 + 100, batcher.FilledPixels(new(0, 0, 100, 100)), 3);

        // A screen 8 by 8 sees 64 pixels of the first quad and 9 of the second, which overlaps it from (5, 5).
        Assert.Equal(64 + 9, batcher.FilledPixels(new(0, 0, 8, 8)), 3);

        // Of a 40 by 10 quad, a clip 20 wide keeps half; a fully transparent quad is never drawn.
        batcher.Begin();
        batcher.PushClip(new Rect(0, 0, 20, 100));
        batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 40, 10), Rect.Unit, white);
        batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 10, 10), Rect.Unit, white with { A = 0 });
        batcher.PopClip();
        Assert.Equal(200, batcher.FilledPixels(new(0, 0, 100, 100)), 3);
    }

    [Fact]
    public void A_layer_fills_its_own_pixels_and_lies_over_the_screen_once()
    {
        var batcher = new Batcher();
        batcher.Begin();
        batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 100, 100), Rect.Unit, white);
        batcher.BeginLayer(0.5f);
        batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 100, 100), Rect.Unit, white);
        batcher.Quad(Texture.White, BlendMode.Additive, new Rect(0, 0, 40, 100), Rect.Unit, white);
        batcher.EndLayer(100, 100);

        // The screen's quad, a quarter of each of the layer's, and the layer laid over the whole screen.
        Assert.Equal(10_000 + (10_000 + 4_000) / 4 + 10_000, batcher.FilledPixels(new(0, 0, 100, 100)), 3);

        // The layer's white quad is not merged into the screen's, nor the composite into either.
        Assert.Equal(4, batcher.DrawCalls);

        // An empty layer lays nothing over the screen.
        batcher.BeginLayer(0.5f);
        batcher.EndLayer(100, 100);
        Assert.Equal(4, batcher.DrawCalls);

        // A layer drawn once for two frames fills half its pixels in each, and is still laid over the screen in every one.
        batcher.Begin();
        batcher.BeginLayer(0.5f, frames: 2);
        batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 100, 100), Rect.Unit, white);
        batcher.EndLayer(100, 100);
        Assert.Equal(10_000 / 4 / 2 + 10_000, batcher.FilledPixels(new(0, 0, 100, 100)), 3);
    }

    //  screen 0..100 by 0..100; the quads' corners, the first triangle's three, then the second's
    [Theory]
    [InlineData(true, "0,0 0,100 100,100  0,0 100,100 100,0")]
    [InlineData(true, "0,0 100,0 100,100  0,0 100,100 0,100")]
    [InlineData(true, "-10,-10 -10,120 110,120  -10,-10 110,120 110,-10")]
    [InlineData(true, "0,100 100,100 100,0  100,0 0,0 0,100")]
    [InlineData(false, "0,0 0,100 99,100  0,0 99,100 99,0")]
    [InlineData(false, "0,0 0,100 100,100  0,0 0,100 100,100")]
    [InlineData(false, "0,0 0,100 100,100  0,100 100,100 100,0")]
    [InlineData(false, "0,0 0,100 100,100  0,0 100,100 50,0")]
    [InlineData(false, "0,0 0,100 100,100")]
    public void Only_two_triangles_that_make_a_rectangle_over_the_whole_area_cover_it(bool covers, string corners)
    {
        var triangles = corners.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(corner => corner.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray())
            .Select(xy => new Vertex(new(xy[0], xy[1]), Vector2.Zero, white)).ToArray();
        Assert.Equal(covers, Batcher.Covers(triangles, new(0, 0, 100, 100)));
    }

    //  screen   night, then a picture of grey
    //  layer    the veil, 90 % of dark blue over it, and a beam of red added to its top left quarter:
    //           the same whether drawn straight or in a layer
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_layer_looks_as_if_it_were_drawn_straight_onto_the_screen(bool overPicture)
    {
        Color32 grey = new(128, 128, 128, 255), veil = new(20, 20, 70, 230), beam = new(200, 40, 40, 90);
        Color32[] Drawn(bool inLayer)
        {
            var batcher = new Batcher();
            batcher.Begin();
            if (overPicture)
                batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 32, 32), Rect.Unit, grey);
            if (inLayer)
                batcher.BeginLayer(0.5f);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 32, 32), Rect.Unit, veil);
            batcher.Quad(Texture.White, BlendMode.Additive, new Rect(0, 16, 16, 16), Rect.Unit, beam);
            if (inLayer)
                batcher.EndLayer(32, 32);
            var picture = PictureRenderer.Render(batcher, 32, 32, Color.Rgb(0x0B0A1F));
            return [picture.GetPixel(4, 27), picture.GetPixel(27, 27), picture.GetPixel(4, 4), picture.GetPixel(27, 4)];
        }

        var (straight, layered) = (Drawn(inLayer: false), Drawn(inLayer: true));
        Assert.True(straight[0].R > straight[1].R + 50, "The beam lies in the top left quarter.");
        for (var i = 0; i < straight.Length; i++)
        {
            Assert.InRange(Math.Abs(layered[i].R - straight[i].R), 0, 2);
            Assert.InRange(Math.Abs(layered[i].G - straight[i].G), 0, 2);
            Assert.InRange(Math.Abs(layered[i].B - straight[i].B), 0, 2);
        }
    }

    //  screen 128 by 128; a plain layer at half its resolution, and over it:
    //  white at full alpha, 40 by 40               hidden whole: 1,600 pixels
    //  white at full alpha, 22 by 34, as narrow    hidden whole: 748 pixels
    //  as the middle of a key cap
    //  a photo, 48 by 48, opaque but for its       hidden where it is opaque, less the texel that filtering reaches from
    //  4 texels of border at half alpha            the border: 38 by 38
    //  white at 254 of 255, 40 by 40               not hidden: the layer shows through
    //  white added, 24 by 24                       not hidden
    //  a photo's whole quad cut by a clip          not hidden: only a whole quad is known to hide what it covers
    //  white at full alpha, 20 by 20               not hidden: too small to be worth cutting the stretch for
    //  and under the layer, white at full alpha    not hidden: the layer lies over it
    [Fact]
    public void A_layer_is_laid_over_the_screen_only_where_no_opaque_quad_over_it_hides_it()
    {
        var photo = new Texture(48, 48);
        var texels = new Color32[48 * 48];
        for (var y = 0; y < 48; y++)
        {
            for (var x = 0; x < 48; x++)
                texels[y * 48 + x] = x is >= 4 and < 44 && y is >= 4 and < 44 ? new(200, 60, 90, 255) : new(200, 60, 90, 128);
        }
        photo.SetPixels(texels);
        photo.Apply();
        Color32 plain = new(30, 30, 90, 255), red = new(255, 0, 0, 255);

        Batcher Drawn(bool ended)
        {
            var batcher = new Batcher();
            batcher.Begin();
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(80, 80, 40, 40), Rect.Unit, red);
            batcher.BeginLayer(0.5f);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 128, 128), Rect.Unit, plain);
            batcher.EndLayer(128, 128);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(4, 4, 40, 40), Rect.Unit, red);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(102, 10, 22, 34), Rect.Unit, red);
            batcher.Quad(photo, BlendMode.Alpha, new Rect(50, 4, 48, 48), Rect.Unit, white);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(4, 60, 40, 40), Rect.Unit, red with { A = 254 });
            batcher.Quad(Texture.White, BlendMode.Additive, new Rect(100, 56, 24, 24), Rect.Unit, red);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(4, 104, 20, 20), Rect.Unit, red);
            batcher.PushClip(new Rect(0, 0, 128, 100));
            batcher.Quad(photo, BlendMode.Alpha, new Rect(50, 56, 48, 48), Rect.Unit, white);
            batcher.PopClip();
            if (ended)
                batcher.End();
            return batcher;
        }

        var (whole, cut) = (Drawn(ended: false), Drawn(ended: true));
        AssertSamePixelsFilledLess(whole, cut, 1_600 + 22 * 34 + 38 * 38);
        Assert.Equal(whole.DrawCalls, cut.DrawCalls);
        photo.Release();
    }

    //  screen 128 by 128; a plain layer at half its resolution, and over it a picture of changing colours that lets the layer show
    //  through, and white at full alpha, whose 6,500 pixels the layer leaves out:
    //  the picture, 60 by 40, and over its left    cut back to its right half, 30 by 40: 1,200 pixels fewer
    //  half a taller white quad
    //  the picture, 30 by 30, under a white quad   left with no area: 900 pixels fewer
    //  that takes it all in
    //  the picture, 40 by 40, with its corner      kept whole: what would be left is no rectangle
    //  under a white quad
    //  the picture, 20 by 20, over a white quad    kept whole: it lies over the white
    //  laid before it
    [Fact]
    public void A_quad_is_cut_back_to_what_the_opaque_quads_laid_over_it_later_leave_in_sight()
    {
        var picture = new Texture(8, 8);
        var texels = new Color32[8 * 8];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = new((byte)(i % 8 * 30), (byte)(i / 8 * 30), 120, 200);
        picture.SetPixels(texels);
        picture.Apply();
        Color32 white = new(255, 255, 255, 255);

        Batcher Drawn(bool ended)
        {
            var batcher = new Batcher();
            batcher.Begin();
            batcher.BeginLayer(0.5f);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 128, 128), Rect.Unit, new(30, 30, 90, 255));
            batcher.EndLayer(128, 128);
            batcher.Quad(picture, BlendMode.Alpha, new Rect(10, 10, 60, 40), Rect.Unit, white);
            batcher.Quad(picture, BlendMode.Alpha, new Rect(80, 10, 30, 30), Rect.Unit, white);
            batcher.Quad(picture, BlendMode.Alpha, new Rect(10, 70, 40, 40), Rect.Unit, white);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 0, 40, 60), Rect.Unit, white);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(76, 6, 40, 40), Rect.Unit, white);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(0, 60, 30, 30), Rect.Unit, white);
            batcher.Quad(Texture.White, BlendMode.Alpha, new Rect(70, 70, 40, 40), Rect.Unit, white);
            batcher.Quad(picture, BlendMode.Alpha, new Rect(80, 80, 20, 20), Rect.Unit, white);
            if (ended)
                batcher.End();
            return batcher;
        }

        AssertSamePixelsFilledLess(Drawn(ended: false), Drawn(ended: true), 6_500 + 30 * 40 + 30 * 30);
        picture.Release();
    }

    // A frame that ended, and so left out what is hidden, shows the same 128 by 128 pixels as one that did not, and fills fewer.
    static void AssertSamePixelsFilledLess(Batcher whole, Batcher cut, double fewer)
    {
        var (before, after) = (PictureRenderer.Render(whole, 128, 128, Color.Rgb(0x0B0A1F)),
            PictureRenderer.Render(cut, 128, 128, Color.Rgb(0x0B0A1F)));
        Assert.Equal(before.GetPixels(), after.GetPixels());
        var screen = new Rect(0, 0, 128, 128);
        Assert.Equal(fewer, whole.FilledPixels(screen) - cut.FilledPixels(screen), 3);
        before.Release();
        after.Release();
    }
}
