namespace Limelight.App.Tests;

public sealed class CellSpriteTests : AppTest
{
    // The pictures below are laid out for a grid of 12 by 12 cells.
    static float Line(int cells) => cells / 12f;

    // A picture of 24 by 24 texels under a grid of 12 by 12 cells, two texels to a cell, from the bottom left. A texel's cell holds
    // some of the picture, and so do the cells of the texels beside it, which filtering mixes it into.
    //
    //  texel      its cell (column, row)   beside it                    the part drawn
    //  (0, 0)     (0, 0)                   (1, 0) and (0, 1): cell 0    row 0: column 0
    //  (23, 11)   (11, 5)                  (23, 12): cell (11, 6)       rows 5 and 6: column 11
    //  (12, 20)   faint: it would add at most two steps of 255
    //
    // Of the left half alone, cells are one texel wide: (1, 0) lies in column 1, and (12, 20) is outside.
    public static TheoryData<float, Rect[]> Pictures => new()
    {
        { 1, [Rect.FromEdges(0, 0, Line(1), Line(1)), Rect.FromEdges(Line(11), Line(5), 1, Line(6)), Rect.FromEdges(Line(11), Line(6), 1, Line(7))] },
        { 0.5f, [Rect.FromEdges(0, 0, Line(2), Line(1))] },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Only_the_cells_that_hold_some_of_the_picture_are_drawn_a_row_at_a_time(float width, Rect[] expected)
    {
        var picture = new Texture(24, 24);
        picture.SetPixel(0, 0, new(255, 255, 255, 255));
        picture.SetPixel(23, 11, new(255, 255, 255, 40));
        picture.SetPixel(12, 20, new(255, 255, 255, 2));
        picture.Apply();

        Assert.Equal(expected, CellSprite.Shape(picture, Rect.FromEdges(0, 0, width, 1)));
        picture.Release();
    }

    // The shape is worked out by Prepare, while the atlas holds its pixels, and kept: the texel painted after it changes nothing.
    [Fact]
    public void A_prepared_picture_keeps_the_shape_of_its_pixels_then()
    {
        var picture = new Texture(24, 24);
        picture.SetPixel(0, 0, new(255, 255, 255, 255));
        picture.Apply();
        var atlas = new SceneObject("Atlas").AddComponent<UIAtlas>();
        (atlas.spriteMaterial, atlas.sheetSize) = (new Material(Shader.Transparent) { mainTexture = picture }, picture.Size);
        atlas.spriteList = [new() { name = "spark", outer = new Rect(0, 0, 24, 24) }];

        CellSprite.Prepare(atlas, ["spark", "missing"]);
        picture.SetPixel(23, 23, new(255, 255, 255, 255));
        picture.Apply();

        Assert.Equal([Rect.FromEdges(0, 0, Line(1), Line(1))], CellSprite.Shape(picture, atlas.ToTexCoords(atlas.spriteList[0].outer)));
        picture.Release();
    }

    // A fixed panel keeps room for the most quads that each of its sprites fills. Three specks along the bottom row of a picture of 24
    // by 24 texels, two to a cell, the middle one faint: texels 4, 8 and 12 reach cells 1 and 2, 3 and 4, and 5 and 6. Drawn whole,
    // cells 1 to 6 are one run; at 0.06 of its alpha the faint speck adds two steps or fewer, and the run breaks in two. A sprite whose
    // picture was never prepared keeps room for every other cell of every row.
    [Fact]
    public void A_prepared_sprite_keeps_room_for_the_most_quads_that_it_fills_at_any_strength()
    {
        var picture = new Texture(24, 24);
        picture.SetPixel(4, 0, new(255, 255, 255, 255));
        picture.SetPixel(8, 0, new(255, 255, 255, 30));
        picture.SetPixel(12, 0, new(255, 255, 255, 255));
        picture.Apply();
        var atlas = new SceneObject("Atlas").AddComponent<UIAtlas>();
        (atlas.spriteMaterial, atlas.sheetSize) = (new Material(Shader.Transparent) { mainTexture = picture }, picture.Size);
        atlas.spriteList = [new() { name = "specks", outer = new Rect(0, 0, 24, 24) }];
        var unprepared = Sprite();
        Assert.Equal(4 * 12 * 13 / 2, unprepared.vertexCapacity);

        CellSprite.Prepare(atlas, ["specks"]);

        Assert.Equal([1, 2], [CellSprite.Shape(picture, Rect.Unit).Length, CellSprite.Shape(picture, Rect.Unit, strength: 0.06f).Length]);
        Assert.Equal(2 * 4, Sprite().vertexCapacity);
        picture.Release();

        CellSprite Sprite()
        {
            var sprite = new SceneObject("Specks").AddComponent<CellSprite>();
            sprite.SetAtlasAndSpriteFast(atlas, atlas.spriteList[0]);
            return sprite;
        }
    }

    // A speck of one texel in a picture of 64 by 64, at (20, 20), under either grid: filtering reaches texels 19 to 21.
    //
    //  grid   texels a cell   cells of texels 19 to 21   the part drawn
    //  12     5.33            3 and 4                     columns 3 to 4 of rows 3 and 4: a thirty-sixth of the picture
    //  32     2               9 and 10                    columns 9 to 10 of rows 9 and 10: a 256th
    [Fact]
    public void A_finer_grid_draws_a_speck_in_smaller_cells()
    {
        var picture = new Texture(64, 64);
        picture.SetPixel(20, 20, new(255, 255, 255, 255));
        picture.Apply();

        Assert.Equal([Cell(3, 3, 12), Cell(3, 4, 12)], CellSprite.Shape(picture, Rect.Unit));
        Assert.Equal([Cell(9, 9, 32), Cell(9, 10, 32)], CellSprite.Shape(picture, Rect.Unit, CellSprite.FineCells));
        picture.Release();

        static Rect Cell(float column, float row, float cells) =>
            Rect.FromEdges(column / cells, row / cells, (column + 2) / cells, (row + 1) / cells);
    }

    // A picture of 24 by 24 texels, two to a cell, with a texel of alpha 255 at (0, 0) and one of 30 at (23, 11). Drawn at a share of
    // its alpha, a texel adds its alpha times that share in steps of 255, and a cell whose strongest texel adds two or fewer is left out.
    //
    //  strength   (0, 0) adds   (23, 11) adds   the cells drawn
    //  1          255           30              both
    //  0.1        25.5          3               both
    //  0.06       15.3          1.8             (0, 0)'s
    //  0.0078     1.99          0.23            none
    //  0          0             0               none
    [Theory]
    [InlineData(1f, 3)]
    [InlineData(0.1f, 3)]
    [InlineData(0.06f, 1)]
    [InlineData(0.0078f, 0)]
    [InlineData(0f, 0)]
    public void A_faded_sprite_leaves_out_the_cells_that_would_add_nothing_that_shows(float strength, int rows)
    {
        var picture = new Texture(24, 24);
        picture.SetPixel(0, 0, new(255, 255, 255, 255));
        picture.SetPixel(23, 11, new(255, 255, 255, 30));
        picture.Apply();

        var shape = CellSprite.Shape(picture, Rect.Unit, strength: strength);
        Assert.Equal(rows, shape.Length);
        if (rows > 0)
            Assert.Equal(Rect.FromEdges(0, 0, Line(1), Line(1)), shape[0]);
        picture.Release();
    }

    // A line two texels wide, at columns 2 and 3 of a picture 6 texels wide, under 12 cells: half a texel to a cell. Filtering mixes
    // column 2 into what is drawn between the centres of columns 1 and 3, texels 1.5 to 3.5, and column 3 into 2.5 to 4.5: cells 3 to
    // 8. Cell 9, from 4.5 to 5, mixes only clear columns 4 and 5.
    [Fact]
    public void A_cell_that_begins_where_filtering_stops_reaching_is_left_out()
    {
        var picture = new Texture(6, 6);
        for (var y = 0; y < 6; y++)
        {
            picture.SetPixel(2, y, new(255, 255, 255, 255));
            picture.SetPixel(3, y, new(255, 255, 255, 255));
        }
        picture.Apply();

        Rect[] rows = [.. Enumerable.Range(0, 12).Select(row => Rect.FromEdges(Line(3), Line(row), Line(9), Line(row + 1)))];
        Assert.Equal(rows, CellSprite.Shape(picture, Rect.Unit));
        picture.Release();
    }

    // A glow of the field fades as it spreads, and its faint rim goes first: at each strength its cells cover at most 15 % more
    // than the texels that still add more than two steps, with the texel around each that filtering reaches. The pictures are the
    // atlas's own; on the coarser grid, the cells of each glow cover 17 to 64 % more. A judgement word is cut around its letters the
    // same way.
    [Theory]
    [InlineData("flare", 1f), InlineData("flare", 0.1f), InlineData("star", 0.3f), InlineData("card_flash", 0.3f), InlineData("card_flash", 0.1f)]
    [InlineData("note_guide 01", 0.5f), InlineData("judge_super", 1f), InlineData("judge_perfect", 0.3f), InlineData("judge_miss", 1f)]
    public void The_fields_fading_glows_and_words_fill_little_more_than_what_still_shows(string picture, float strength)
    {
        var field = PlayField.Create(null);
        var sprite = field.SceneObject.GetComponentsInChildren<CellSprite>(includeInactive: true).First(it => it.spriteName == picture);
        var texture = sprite.atlas!.texture!;
        var uv = sprite.atlas.ToTexCoords(sprite.sprite!.outer);

        var drawn = CellSprite.Shape(texture, uv, sprite.cells, strength).Sum(part => part.Width * part.Height);
        var shows = ShowingShare(texture, uv, strength);
        Assert.True(drawn <= shows * 1.15f, $"{picture} at {strength}: {drawn} drawn for {shows} that shows");
        field.SceneObject.Destroy();
    }

    // The share of a picture's texels that add more than two steps at a strength, or lie beside one.
    static float ShowingShare(Texture texture, Rect uv, float strength)
    {
        var (left, bottom) = ((int)MathF.Round(uv.XMin * texture.Width), (int)MathF.Round(uv.YMin * texture.Height));
        var (width, height) = ((int)MathF.Round(uv.Width * texture.Width), (int)MathF.Round(uv.Height * texture.Height));
        var shows = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var near = false;
                for (var dy = -1; dy <= 1 && !near; dy++)
                {
                    for (var dx = -1; dx <= 1 && !near; dx++)
                    {
                        var (tx, ty) = (x + dx, y + dy);
                        near = tx >= 0 && ty >= 0 && tx < width && ty < height && texture.GetPixel(left + tx, bottom + ty).A * strength > 2;
                    }
                }
                shows += near ? 1 : 0;
            }
        }
        return (float)shows / (width * height);
    }
}
