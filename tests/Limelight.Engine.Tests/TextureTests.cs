namespace Limelight.Engine.Tests;

// In a window, a texture lets go of the pixels that it can make again once the graphics card holds them; these tests stand in for the
// renderer, which lets go after each upload and again after each frame in which somebody read them.
public class TextureTests : IDisposable
{
    const int Side = 256;

    // Opaque red on the left half, clear on the right, and one half-clear blue pixel in the bottom left corner.
    static readonly Func<int, int, Color32> picture = (x, y) =>
        (x, y) == (0, 0) ? new Color32(0, 0, 255, 128) : x < Side / 2 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 0, 0);

    public TextureTests() => Texture.LetsGoOfPixels = true;

    public void Dispose() => Texture.LetsGoOfPixels = false;

    [Fact]
    public void A_decoded_picture_reads_the_same_after_letting_go_and_answers_hit_tests_without_its_pixels()
    {
        var texture = Decoded();
        texture.LetGoOfPixels();
        Assert.False(texture.HoldsPixels);

        Assert.Equal(Pixels(Drawn()), Pixels(texture));
        Assert.True(texture.HoldsPixels);
        Texture.LetGoOfRemadePixels();
        Assert.False(texture.HoldsPixels);

        //  x:  0         127 128        255
        //      red ...... red clear ... clear     alpha 128 at (0, 0)
        Assert.Equal([false, false, true, true, false, true],
            [texture.IsClearAt(10, 10, 1), texture.IsClearAt(127, 200, 255), texture.IsClearAt(128, 200, 1), texture.IsClearAt(400, 5, 1),
             texture.IsClearAt(0, 0, 128), texture.IsClearAt(0, 0, 129)]);
        // The first question made the mask; the pixels that it made again answered the rest.
        Texture.LetGoOfRemadePixels();
        Assert.False(texture.IsClearAt(-5, -5, 1));
        Assert.False(texture.HoldsPixels);
    }

    [Fact]
    public void Copies_and_vector_art_make_their_pixels_again_but_pixels_set_by_hand_are_kept()
    {
        var texture = Decoded();
        var (grey, halved) = (texture.Greyscale(), texture.Reduced(0.4f));
        var (greyPixels, halvedPixels) = (Pixels(grey), Pixels(halved));
        var art = Texture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}"><circle cx="128" cy="128" r="100" fill="#08f"/></svg>""");
        var artPixels = Pixels(art);

        foreach (var each in new[] { texture, grey, halved, art })
            each.LetGoOfPixels();
        Assert.DoesNotContain(true, new[] { texture, grey, halved, art }.Select(each => each.HoldsPixels));
        // Vector art keeps only its drawing: the document that it was read into has gone by the time the pixels are made again.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal(greyPixels, Pixels(grey));
        Assert.Equal(halvedPixels, Pixels(halved));
        Assert.Equal(artPixels, Pixels(art));

        texture.SetPixel(200, 200, new Color32(0, 255, 0, 255));
        texture.Apply();
        texture.LetGoOfPixels();
        Assert.True(texture.HoldsPixels);
        Assert.Equal(new Color32(0, 255, 0, 255), texture.GetPixel(200, 200));
    }

    // A text's raster is held on the graphics card like any picture: a line of a popup lets go of its pixels there and paints them again
    // when read; one of a few letters keeps them, as every small picture does.
    [Fact]
    public void A_texts_raster_lets_go_of_its_pixels_and_paints_the_same_again_unless_it_is_small()
    {
        using var line = new TextLayout("Limelight keeps the card of a first clear", new TextStyle(32), float.PositiveInfinity, Color.White);
        using var letters = new TextLayout("A1", new TextStyle(12), float.PositiveInfinity, Color.White);
        var (raster, small) = (line.Resolve(1, out _), letters.Resolve(1, out _));
        var (rasterPixels, smallPixels) = (Pixels(raster), Pixels(small));
        Assert.True(raster.ByteCount >= 16 << 10 && small.ByteCount < 16 << 10, $"{raster.ByteCount} and {small.ByteCount} bytes");

        raster.LetGoOfPixels();
        small.LetGoOfPixels();

        Assert.Equal([false, true], [raster.HoldsPixels, small.HoldsPixels]);
        Assert.Equal(rasterPixels, Pixels(raster));
        Assert.Equal(smallPixels, Pixels(small));
        Assert.Contains(rasterPixels, pixel => pixel.A > 0);
    }

    // Drawn at a fifth of its size, a picture shows its quarter-sized copy, made from its halved one: only the quarter reaches the card,
    // so the other two let go of their pixels, and make them again when read.
    [Fact]
    public void A_picture_shown_small_keeps_the_pixels_of_the_copy_that_is_drawn_alone()
    {
        var texture = Decoded();
        var quarter = texture.Reduced(0.2f);

        Assert.Equal((Side / 4, false, false, true), (quarter.Width, texture.HoldsPixels, texture.Reduced(0.4f).HoldsPixels, quarter.HoldsPixels));
        Assert.Equal(Pixels(Drawn()), Pixels(texture));
    }

    // A soft picture is rasterised no larger than its root allows, and drawn stretched; a small one is made at its own size.
    [Theory]
    [InlineData("", 8f, 1024)]
    [InlineData(" data-largest=\"64\"", 8f, 64)]
    [InlineData(" data-largest=\"64\"", 0.25f, 32)]
    public void Vector_art_is_rasterised_at_most_as_large_as_its_root_says(string attribute, float pixelsPerUnit, int width)
    {
        var sprite = Sprite.FromSvg("glow", $"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128"{attribute}><circle cx="64" cy="64" r="64" fill="#fff"/></svg>""");
        var texture = sprite.Resolve(pixelsPerUnit, out var uv);
        Assert.Equal((width, width, Rect.Unit), (texture.Width, texture.Height, uv));
        Assert.Equal(new Vector2(128), sprite.Size);
    }

    // Art read ahead, and art kept for more rasters, paints what art read at its raster paints; a kept one reads its text only once,
    // which is where the garbage of a large sheet comes from.
    [Fact]
    public void Vector_art_read_ahead_paints_the_same_pixels_and_later_rasters_read_nothing_again()
    {
        var shapes = string.Concat(Enumerable.Range(0, 400).Select(i =>
            $"""<rect x="{i % 20 * 12}" y="{i / 20 * 12}" width="10" height="10" rx="3" fill="#{i * 37 % 0xfff:x3}" opacity="0.8"/>"""));
        var text = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}">{shapes}</svg>""";
        var expected = Pixels(new VectorArt(text).Rasterise(1.5f));

        var art = new VectorArt(text);
        Assert.False(art.IsRead);
        var reading = GC.GetAllocatedBytesForCurrentThread();
        art.Read();
        reading = GC.GetAllocatedBytesForCurrentThread() - reading;
        Assert.True(art.IsRead);

        var painting = GC.GetAllocatedBytesForCurrentThread();
        var (first, second) = (art.Rasterise(1.5f), art.Rasterise(1.5f));
        painting = GC.GetAllocatedBytesForCurrentThread() - painting;
        Assert.Equal(expected, Pixels(first));
        Assert.Equal(expected, Pixels(second));
        Assert.True(painting * 10 < reading, $"two rasters took {painting} bytes, reading {reading}");
    }

    // A picture loaded ahead of the screen that shows it holds its pixels only until the frame ends, and draws the same when it is shown;
    // a small one keeps them, as it would after an upload.
    [Fact]
    public void A_picture_made_ahead_lets_go_of_its_pixels_when_the_frame_ends_and_reads_the_same_later()
    {
        var (ahead, small) = (Decoded(), Texture.Decode(Drawn(32).EncodePng())!);
        ahead.LetGoOfPixelsUnlessDrawn();
        small.LetGoOfPixelsUnlessDrawn();
        Assert.True(ahead.HoldsPixels);

        Texture.LetGoOfPixelsMadeAhead();
        Assert.Equal((false, true), (ahead.HoldsPixels, small.HoldsPixels));
        Assert.Equal(Pixels(Drawn()), Pixels(ahead));
        Assert.Equal(Pixels(Drawn(32)), Pixels(small));
    }

    // Twenty pictures of 256 kB in one frame: the first four go at once, so that no more than 4 MB wait for the frame's end.
    [Fact]
    public void Pictures_made_ahead_in_one_frame_hold_at_most_four_megabytes_of_pixels()
    {
        var png = Drawn().EncodePng();
        var pictures = Enumerable.Range(0, 20).Select(_ => Texture.Decode(png)!).ToList();
        pictures.ForEach(picture => picture.LetGoOfPixelsUnlessDrawn());

        Assert.Equal([.. Enumerable.Repeat(false, 4), .. Enumerable.Repeat(true, 16)], pictures.Select(picture => picture.HoldsPixels));
        Texture.LetGoOfPixelsMadeAhead();
        Assert.DoesNotContain(true, pictures.Select(picture => picture.HoldsPixels));
        Assert.Equal(Pixels(Drawn()), Pixels(pictures[0]));
    }

    [Fact]
    public void Small_pictures_and_pictures_outside_a_window_keep_their_pixels()
    {
        var small = Texture.Decode(Drawn(32).EncodePng())!;
        Texture.LetsGoOfPixels = false;
        var headless = Decoded();
        foreach (var texture in new[] { small, headless })
        {
            texture.LetGoOfPixels();
            Assert.True(texture.HoldsPixels);
        }
    }

    [Fact]
    public void A_released_texture_is_clear_and_draws_nothing()
    {
        var texture = Decoded();
        texture.LetGoOfPixels();
        texture.Release();
        Assert.True(texture.IsReleased);
        Assert.Null(texture.Bitmap);
        Assert.True(texture.IsClearAt(10, 10, 1));
    }

    static Texture Decoded() => Texture.Decode(Drawn().EncodePng())!;

    static Texture Drawn(int side = Side)
    {
        var texture = new Texture(side, side);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
                texture.SetPixel(x, y, picture(x * Side / side, y * Side / side));
        }
        return texture;
    }

    static Color32[] Pixels(Texture texture) => texture.GetPixels();
}
