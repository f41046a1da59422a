/*
 * These tests cover fixed panels and the batched and numbered sprites drawn in them. A batch frame
 * has a set order: sorter and batch begin, the records are written, the batch ends with the order
 * the sorter gives, the sorter ends, and only then does the host step and draw. The claim tests
 * check which panel owns a hidden widget, and the last two classes check corner positions and
 * digit layout by exact numbers.
 */
namespace Limelight.App.Tests;

public sealed class FixedPanelTests : AppTest
{
    const int Sprites = 1_000;

    [Fact]
    public void A_fixed_panel_refilled_with_a_thousand_sprites_every_frame_is_one_draw_call_and_allocates_nothing()
    {
        var panel = SpriteLayout.Root(new SceneObject("Screen")).Panel("Notes", PlayAtlases.Field, isFixed: true);
        var sorter = panel.Widget<UIBatchSpriteSorter>("Batch", configure: it => (it.Atlas, it.RectangleMaxNum) = (panel.Atlas, Sprites));
        // The order of the names matters: UpdateUV picks a picture by its index here, 0 for the
        // tap note and 1 for the hold note.
        var batch = panel.Add<UIBatchSprite>(it => (it.Atlas, it.SpriteMaxCount, it.SpriteNames) =
            (panel.Atlas, Sprites, ["note_tap0_0", "note_hold0_0"]));
        Driver.Step();
        // Three frames run unmeasured so that one-time allocations are over before the count
        // starts; the next sixty must add nothing.
        for (var frame = 0; frame < 3; frame++)
            Frame(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 3; frame < 63; frame++)
            Frame(frame);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Copied only after the measurement, since ToArray allocates.
        var drawCalls = panel.Object.GetComponent<UIPanel>()!.drawCalls.ToArray();
        Assert.Single(drawCalls);
        // Two triangles to a quad, so 2,000 in the one call.
        Assert.Equal(Sprites * 2, drawCalls[0].triangles);
        Assert.Equal(0, allocated);

        void Frame(int frame)
        {
            sorter.BeginUpdate();
            batch.BeginUpdate();
            for (var i = 0; i < Sprites; i++)
            {
                var sprite = (UIBatchSprite.DefaultSpriteCache)batch.RenderSprite(i);
                // A grid of 40 columns and 25 rows: sprite 41 is column 1, row 1, at x 28 - 560 =
                // -532 and y 24 - 300 = -276. Adding the frame number moves every sprite each
                // time, so no frame repeats the last one's positions.
                sprite.UpdatePosition(i % 40 * 28 - 560, i / 40 * 24 - 300 + frame, 24, 24, UIWidget.Pivot.Center);
                sprite.UpdateUV(batch, i % 2);
            }
            batch.EndUpdate(sorter.UpdateRenderingOrder());
            sorter.EndUpdate();
            Driver.Host.Step();
            Driver.Host.Draw();
        }
    }
}

public sealed class FixedPanelClaimTests : AppTest
{
    [Fact]
    public void A_fixed_panel_claims_its_hidden_widgets_even_under_an_ordinary_panel_and_keeps_them()
    {
        var fixedPanel = SpriteLayout.Root(new SceneObject("Screen")).Panel("Notes", PlayAtlases.Field, isFixed: true);
        var inner = fixedPanel.Panel("Inner").Hidden();
        var hidden = inner.Sprite("note_tap0_0");
        var own = fixedPanel.Group("Off").Hidden().Sprite("note_hold0_0");

        fixedPanel.Object.GetComponent<UIPanel>()!.Refresh();
        Driver.Step(2);

        var claimer = fixedPanel.Object.GetComponent<UIPanel>();
        // Both belong to the fixed panel, although the first has an ordinary panel nearer to it,
        // and two further steps do not change that.
        Assert.Equal((claimer, claimer), (hidden.panel, own.panel));
    }

    // A play field: its backdrop panel, drawn at a lower resolution, holds the notes' and the score's fixed panels.
    [Fact]
    public void A_hidden_widget_under_a_fixed_panel_of_its_own_stays_with_that_panel_whichever_refreshes_first()
    {
        // Each pass builds its own tree, because a widget already claimed in one order would prove
        // nothing about the other.
        foreach (var outerFirst in new[] { true, false })
        {
            var outer = SpriteLayout.Root(new SceneObject("Screen")).Panel("Field", PlayAtlases.Field, isFixed: true);
            var notes = outer.Panel("Notes", isFixed: true);
            var note = notes.Group("Pool").Hidden().Sprite("note_tap0_0");
            var (outerPanel, notesPanel) = (outer.Object.GetComponent<UIPanel>()!, notes.Object.GetComponent<UIPanel>()!);

            (outerFirst ? outerPanel : notesPanel).Refresh();
            (outerFirst ? notesPanel : outerPanel).Refresh();
            Driver.Step(2);

            Assert.Same(notesPanel, note.panel);
        }
    }
}

public sealed class BatchRecordTests
{
    [Fact]
    public void A_centred_record_lies_around_its_position_whichever_overload_places_it()
    {
        var (a, b) = (new UIBatchSprite.DefaultSpriteCache(), new UIBatchSprite.DefaultSpriteCache());
        a.UpdatePosition(10, 20, 4, 2, UIWidget.Pivot.Center);
        b.UpdatePosition(new Vector2(10, 20), 4, 2, UIWidget.Pivot.Center);

        // Half of 4 by 2 is 2 by 1, so the corners run upper right, lower right, lower left, upper
        // left around (10, 20). The order is part of what is checked.
        Vector2[] expected = [new(12, 21), new(12, 19), new(8, 19), new(8, 21)];
        Assert.Equal(expected, a.pos);
        Assert.Equal(expected, b.pos);
        // In units of the size, from the position to the upper left corner: -0.5 * 4 and 0.5 * 2
        // lead from (10, 20) to (8, 21).
        Assert.Equal(new Vector2(-0.5f, 0.5f), UIBatchSprite.CalcPivotOffset(UIWidget.Pivot.Center));
    }
}

public sealed class SpriteNumberTests : AppTest
{
    static UINumber Number(int positions, Action<UINumber> configure)
    {
        var place = SpriteLayout.Root(new SceneObject("Screen")).Panel("Counter", PlayAtlases.Field).Group("Number");
        // Position 0 is the ones digit and each higher one lies 20 units further left. The digits
        // and the prefix have to be in place before Init is called.
        for (var i = 0; i < positions; i++)
            place.Sprite("digit_0", -20 * i, 0, new(16, 24)).Name = $"{i}";
        var number = place.Add<UINumber>(it =>
        {
            it.NumberSpriteNamePrefix = "digit_";
            configure(it);
        });
        number.Init();
        return number;
    }

    // Shown digits from the ones position up; "-" is a hidden position.
    static string Shown(UINumber number) => string.Concat(number.NumberSprites.Select(digit =>
        digit.gameObject.ActiveSelf ? digit.sprite!.spriteName[^1..] : "-"));

    /// <summary>
    /// The strings read from the ones digit up, so 7 padded to three places is "700-" here and 007
    /// on the screen. Zero still shows one digit.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0u, "0---", 1u)]
    [InlineData(4, 3, 0u, "000-", 3u)]
    [InlineData(4, 3, 7u, "700-", 3u)]
    [InlineData(3, 0, 1234u, "999", 3u)]
    public void A_number_shows_its_digits_pads_with_zeros_and_overflows_to_nines(int positions, int fillZero, uint value,
        string shown, uint length)
    {
        var number = Number(positions, it => it.FillZero = fillZero);
        number.Value = value;
        Assert.Equal((shown, length), (Shown(number), (uint)number.Length));
        // Only the last row gets here: 1234 is not below 10^3, and Value then reads 9999 while the
        // three digits show 999.
        if (value >= Math.Pow(10, positions))
            Assert.Equal(9999u, number.Value);
    }

    [Fact]
    public void A_centred_number_moves_its_digits_half_the_free_positions_to_the_left()
    {
        var number = Number(5, it => it.Pivot = UINumber.PivotType.Center);
        number.Value = 42;
        // Two digits in five positions leave three free, so all move by 1.5 * 20 = 30: the ones
        // digit from 0 to -30, the tens from -20 to -50.
        Assert.Equal(-1.5f * 20, number.NumberSprites[0].transform.LocalPosition.X, 3);
        Assert.Equal(-2.5f * 20, number.NumberSprites[1].transform.LocalPosition.X, 3);
    }
}
