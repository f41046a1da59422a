namespace Limelight.App.Tests;

public sealed class FixedPanelTests : AppTest
{
    const int Sprites = 1_000;

    [Fact]
    public void A_fixed_panel_refilled_with_a_thousand_sprites_every_frame_is_one_draw_call_and_allocates_nothing()
    {
        var panel = SpriteLayout.Root(new SceneObject("Screen")).Panel("Notes", PlayAtlases.Field, isFixed: true);
        var sorter = panel.Widget<UIBatchSpriteSorter>("Batch", configure: it => (it.Atlas, it.RectangleMaxNum) = (panel.Atlas, Sprites));
        var batch = panel.Add<UIBatchSprite>(it => (it.Atlas, it.SpriteMaxCount, it.SpriteNames) =
            (panel.Atlas, Sprites, ["note_tap0_0", "note_hold0_0"]));
        Driver.Step();
        for (var frame = 0; frame < 3; frame++)
            Frame(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 3; frame < 63; frame++)
            Frame(frame);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var drawCalls = panel.Object.GetComponent<UIPanel>()!.drawCalls.ToArray();
        Assert.Single(drawCalls);
        Assert.Equal(Sprites * 2, drawCalls[0].triangles);
        Assert.Equal(0, allocated);

        void Frame(int frame)
        {
            sorter.BeginUpdate();
            batch.BeginUpdate();
            for (var i = 0; i < Sprites; i++)
            {
                var sprite = (UIBatchSprite.DefaultSpriteCache)batch.RenderSprite(i);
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
        Assert.Equal((claimer, claimer), (hidden.panel, own.panel));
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

        Vector2[] expected = [new(12, 21), new(12, 19), new(8, 19), new(8, 21)];
        Assert.Equal(expected, a.pos);
        Assert.Equal(expected, b.pos);
        Assert.Equal(new Vector2(-0.5f, 0.5f), UIBatchSprite.CalcPivotOffset(UIWidget.Pivot.Center));
    }
}
