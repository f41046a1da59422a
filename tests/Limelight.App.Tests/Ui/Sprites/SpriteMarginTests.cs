namespace Limelight.App.Tests;

public sealed class SpriteMarginTests : AppTest
{
    static Rect Whole => new(0, 0, Screen.Width, Screen.Height);

    static float Area(Rect part) => part.Width * part.Height;

    // A sprite whose edges are moved by an offset takes in texels beside its picture, so it is drawn whole: the same quad, the same size.
    [Fact]
    public void A_sprite_and_a_batched_note_fill_only_the_part_of_their_picture_that_shows()
    {
        var panel = SpriteLayout.Root(new SceneObject("Screen")).Panel("Field", PlayAtlases.Field, isFixed: true);
        var texture = panel.Atlas!.texture;
        var (word, note) = (panel.Atlas.GetSprite("judge_super")!.ShownIn(texture), panel.Atlas.GetSprite("note_tap0_0")!.ShownIn(texture));
        Assert.InRange(Area(word), 0.2f, 0.95f);
        Assert.InRange(Area(note), 0.2f, 0.95f);

        var sprite = panel.Sprite("judge_super", size: new(300, 100));
        Driver.Step();
        var cut = Driver.Host.Draw().FilledPixels(Whole);
        sprite.OuterOffset = new Rect(0, 0, 0.001f, 0);
        sprite.UpdateUVs(force: true);
        Driver.Step();
        var whole = Driver.Host.Draw().FilledPixels(Whole);
        Assert.True(whole > 1000, "The sprite is on the screen.");
        Assert.Equal(Area(word) * whole, cut, 0.01 * whole);
        sprite.SceneObject.Destroy();

        var sorter = panel.Widget<UIBatchSpriteSorter>("Batch", configure: it => (it.Atlas, it.RectangleMaxNum) = (panel.Atlas, 1));
        var batch = panel.Add<UIBatchSprite>(it => (it.Atlas, it.SpriteMaxCount, it.SpriteNames) = (panel.Atlas, 1, ["note_tap0_0"]));
        Driver.Step();
        Assert.Equal(Area(note) * whole, Drawn(0), 0.01 * whole);
        Assert.Equal(whole, Drawn(1), 0.01 * whole);

        double Drawn(int offset)
        {
            sorter.BeginUpdate();
            batch.BeginUpdate();
            var quad = (UIBatchSprite.DefaultSpriteCache)batch.RenderSprite(0);
            quad.UpdateUV(batch, 0, offset, 0, 0, 0);
            quad.UpdatePosition(0, 0, 300, 100, UIWidget.Pivot.Center);
            batch.EndUpdate(sorter.UpdateRenderingOrder());
            sorter.EndUpdate();
            Driver.Host.Step();
            return Driver.Host.Draw().FilledPixels(Whole);
        }
    }

    // The judgement line's picture is sliced, with a transparent margin above and below its glow: the slices are cut to the part of the
    // picture that shows, and the picture looks the same as when each slice is drawn whole.
    [Fact]
    public void A_sliced_sprite_fills_only_the_part_of_each_slice_that_shows()
    {
        var panel = SpriteLayout.Root(new SceneObject("Screen")).Panel("Field", PlayAtlases.Field, isFixed: true);
        var entry = panel.Atlas!.GetSprite("line")!;
        var shown = entry.ShownIn(panel.Atlas.texture);
        var sprite = panel.Sprite("line", size: new(900, 40));
        Assert.IsType<UISlicedSprite>(sprite);
        var (cut, cutPicture, whole, wholePicture) = CutAndWhole(sprite);

        Assert.True(shown.Height < 0.9f, $"The picture has a margin: {shown}");
        Assert.Equal(shown.Height * whole, cut, 0.02 * whole);
        Assert.InRange(MostApart(cutPicture, wholePicture), 0, 1);
    }

    // A frame of 24 by 24 texels, opaque outside its clear middle of texels 5..18 across and 3..20 up: less the texel around them that
    // filtering reaches, a hole of 12 by 16, a third of the picture, which is not filled, and the picture looks the same.
    [Fact]
    public void A_frame_fills_only_the_pixels_round_its_clear_middle()
    {
        var frame = new Texture(24, 24);
        for (var y = 0; y < 24; y++)
        {
            for (var x = 0; x < 24; x++)
            {
                if (x is < 5 or > 18 || y is < 3 or > 20)
                    frame.SetPixel(x, y, new(255, 200, 80, 255));
            }
        }
        frame.Apply();
        var atlas = new SceneObject("Atlas").AddComponent<UIAtlas>();
        (atlas.spriteMaterial, atlas.sheetSize) = (new Material(Shader.Transparent) { mainTexture = frame }, frame.Size);
        atlas.spriteList = [new() { name = "frame", outer = new Rect(0, 0, 24, 24), inner = new Rect(0, 0, 24, 24) }];
        atlas.FindShownParts();
        var sprite = SpriteLayout.Root(new SceneObject("Screen")).Panel("Field", atlas).Sprite("frame", 3.4f, 1.7f, new(240, 240));

        var (cut, cutPicture, whole, wholePicture) = CutAndWhole(sprite);

        Assert.Equal(240 * 240, whole, 1);
        Assert.Equal(whole * 2 / 3, cut, 1);
        Assert.InRange(MostApart(cutPicture, wholePicture), 0, 1);
        frame.Release();
    }

    // What a sprite fills and shows as it is, and drawn whole: an offset of its edges takes in texels beside its picture, so that it is
    // not cut.
    (double Cut, Texture CutPicture, double Whole, Texture WholePicture) CutAndWhole(UISprite sprite)
    {
        Driver.Step();
        var (cut, cutPicture) = (Driver.Host.Draw().FilledPixels(Whole), Driver.Host.Screenshot());
        sprite.OuterOffset = new Rect(0, 0, 0.001f, 0);
        sprite.UpdateUVs(force: true);
        Driver.Step();
        return (cut, cutPicture, Driver.Host.Draw().FilledPixels(Whole), Driver.Host.Screenshot());
    }

    /// <summary>The most that two pictures of the same size differ by in any channel of a pixel, in steps of 255. Releases both.</summary>
    internal static int MostApart(Texture one, Texture other)
    {
        var most = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                most = Math.Max(most, Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
            }
        }
        one.Release();
        other.Release();
        return most;
    }

    // Pictures are painted into the cards' cells while a play loads, so their parts are found only then: until that, and once another
    // picture has been painted in since, each is drawn whole.
    [Fact]
    public void The_cards_cells_show_what_was_painted_into_them()
    {
        PlayAtlases.RestoreCards();
        var cards = PlayAtlases.Cards;
        var texture = cards.texture!;
        Assert.All(cards.spriteList, sprite => Assert.Equal(Rect.Unit, sprite.ShownIn(texture)));
        var signature = cards.GetSprite("s00")!;
        cards.FindShownParts();
        Assert.True(signature.ShownIn(texture).IsEmpty);

        var uv = cards.ToTexCoords(signature.outer);
        var (x, y) = ((int)(uv.Center.X * texture.Width), (int)(uv.Center.Y * texture.Height));
        texture.SetPixel(x, y, new Color32(255, 255, 255, 255));
        texture.Apply();
        Assert.Equal(Rect.Unit, signature.ShownIn(texture));
        cards.FindShownParts();

        var (part, texel) = (signature.ShownIn(texture), new Vector2((x + 0.5f) / texture.Width, (y + 0.5f) / texture.Height));
        Assert.True(QuillonMath.Within(uv, part).Contains(texel));
        Assert.InRange(Area(part), 0, 0.01f);
        PlayAtlases.RestoreCards();
        Assert.Equal(Rect.Unit, signature.ShownIn(cards.texture));
    }
}
