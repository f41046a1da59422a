/*
 * Checks two widget helpers: the arithmetic that centres a pair of widgets as one row, and the
 * handle that looks up the widget on an object.
 */
namespace Limelight.App.Tests;

public sealed class WidgetPairTests : AppTest
{
    /// <summary>
    /// In the first three rows the pair takes 100 + 10 + 50 = 160 and so runs from -80 to 80: the
    /// left widget covers -80 to 20 and the right one 30 to 80. Each result is the pivot's point in
    /// that span, such as centres at -30 and 55, or right edges at 20 and 80.
    /// </summary>
    [Theory]
    [InlineData(UIWidget.Pivot.Center, UIWidget.Pivot.Center, 100f, 50f, 10f, -30f, 55f)]
    [InlineData(UIWidget.Pivot.Left, UIWidget.Pivot.Left, 100f, 50f, 10f, -80f, 30f)]
    [InlineData(UIWidget.Pivot.BottomRight, UIWidget.Pivot.TopRight, 100f, 50f, 10f, 20f, 80f)]
    [InlineData(UIWidget.Pivot.Top, UIWidget.Pivot.BottomLeft, 60f, 60f, 0f, -30f, 0f)]
    public void A_pair_is_centred_as_one_row_and_each_is_placed_by_its_own_pivot(
        UIWidget.Pivot leftPivot, UIWidget.Pivot rightPivot, float leftWidth, float rightWidth, float padding, float posA, float posB)
    {
        var place = UIWidgetExtension.CalculateCenterLeftRight(Widget(leftPivot, leftWidth), Widget(rightPivot, rightWidth), padding);
        Assert.Equal((posA, posB), (place.posA, place.posB));
    }

    [Fact]
    public void A_handle_takes_the_sprite_else_the_texture_as_its_widget_and_keeps_the_previous_one_over_any_other()
    {
        var sprite = new SceneObject("Sprite").AddComponent<UISprite>();
        var texture = new SceneObject("Texture").AddComponent<UITexture>();
        var label = new SceneObject("Label").AddComponent<UILabel>();

        var handle = new Limelight.Sprites.Quillon.UICache(texture.SceneObject);
        Assert.Equal((null, texture, texture), (handle.sprite, handle.texture, (UIWidget?)handle.widget));
        // The handle carries state from one Assign to the next. Finding a sprite leaves the
        // earlier texture in place, an object with neither clears both but keeps the old widget,
        // and null clears all three.
        handle.Assign(sprite.SceneObject);
        Assert.Equal((sprite, texture, sprite), (handle.sprite, handle.texture, (UIWidget?)handle.widget));
        handle.Assign(label.SceneObject);
        Assert.Equal((null, null, sprite), (handle.sprite, handle.texture, (UIWidget?)handle.widget));
        handle.Assign(null);
        Assert.Equal((null, null, null), (handle.sprite, handle.texture, (UIWidget?)handle.widget));
    }

    static UITexture Widget(UIWidget.Pivot pivot, float width)
    {
        var owner = new SceneObject("Widget");
        owner.Transform.LocalScale = new(width, 20, 1);
        return owner.AddComponent<UITexture>(widget => (widget.mainTexture, widget.pivot) = (Texture.White, pivot));
    }
}
