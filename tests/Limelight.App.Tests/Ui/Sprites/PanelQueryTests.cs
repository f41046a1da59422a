/*
 * Checks a panel's lookups by material, widget and transform, which answer -1 for what the panel
 * does not hold.
 */
namespace Limelight.App.Tests;

public sealed class PanelQueryTests : AppTest
{
    [Fact]
    public void A_panel_finds_its_render_sets_widgets_and_draw_calls_and_sums_a_materials_vertices()
    {
        var place = SpriteLayout.Root(new SceneObject("Screen")).Panel("Notes", PlayAtlases.Field);
        var (tap, hold) = (place.Sprite("note_tap0_0"), place.Sprite("note_hold0_0", 40));
        var stray = SpriteLayout.Root(new SceneObject("Elsewhere")).Panel("Other", PlayAtlases.Field).Sprite("note_tap0_0");
        // The render sets and draw calls asked for below are there only once the panel has been
        // stepped and drawn.
        Driver.Step(2);
        Driver.Host.Draw();
        var panel = place.Object.GetComponent<UIPanel>()!;
        var mat = tap.material!;

        Assert.Equal((0, -1, -1), (panel.FindRenderSet(mat), panel.FindRenderSet(null), panel.FindWidgetIndex(stray)));
        Assert.Equal((0, 1, 1, -1), (panel.FindWidgetIndex(tap), panel.FindWidgetIndex(hold), panel.FindWidgetIndexByTrans(hold.Transform),
            panel.FindWidgetIndexByTrans(place.Transform)));

        var set = panel.GetRenderSet(mat)!;
        Assert.Same(panel.FindDrawCallByMaterial(mat), panel.GetDrawCall(set, createIfMissing: false));
        // Two nulls would also pass as the same object, so this rules that out.
        Assert.NotNull(panel.GetDrawCall(set, createIfMissing: false));
        Assert.Equal("ERROR: bad logic error = mat == null",
            Assert.Throws<InvalidOperationException>(() => panel.GetDrawCall(null, createIfMissing: true)).Message);

        List<UIWidget> widgets = [tap, hold, stray];
        Assert.Equal(tap.vertexCapacity + hold.vertexCapacity, UIPanel.CalcCapacity(mat, widgets, 0, 2));
        // Starts at the second widget and asks for more than the list holds, so it stops at the
        // end. The stray counts too: the material decides, not the panel.
        Assert.Equal(hold.vertexCapacity + stray.vertexCapacity, UIPanel.CalcCapacity(mat, widgets, 1, 5));
        Assert.Equal(0, UIPanel.CalcCapacity(null, widgets, 0, 3));
    }
}
