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
}
