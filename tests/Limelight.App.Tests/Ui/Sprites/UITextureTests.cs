/*
 * Checks which material a texture widget draws with and how long that material lives. Widget
 * builds each subject with its texture and batch mode already set, and the tests then change one
 * property at a time. Materials are compared by reference and IsAlive tells when one has been
 * destroyed.
 */
namespace Limelight.App.Tests;

/// <summary>Texture widgets: a material of their own, or in batch mode one shared by every widget that shows the same picture.</summary>
public sealed class UITextureTests : AppTest
{
    /// <summary>
    /// Equal in size, so only their identity tells them apart.
    /// </summary>
    readonly Texture first = new(8, 8), second = new(8, 8);

    static UITexture Widget(Texture texture, bool batch = false) =>
        new SceneObject("Widget").AddComponent<UITexture>(widget => (widget.mainTexture, widget.isBatchRendering) = (texture, batch));

    [Fact]
    public void Batch_widgets_of_one_picture_share_a_material_that_goes_with_the_last_of_them()
    {
        var (a, b) = (Widget(first, batch: true), Widget(first, batch: true));
        var shared = a.material!;
        Assert.Same(shared, b.material);
        Assert.False(a.hasDynamicMaterial);

        // Leaving batch mode gives the widget a material of its own with the same picture. The
        // shared one must outlive this, since b still draws with it, and goes only when b leaves
        // too; a later batch widget then gets a new one.
        a.isBatchRendering = false;
        Assert.NotSame(shared, a.material);
        Assert.Same(first, a.material!.mainTexture);
        Assert.True(shared.IsAlive());

        b.isBatchRendering = false;
        Assert.False(shared.IsAlive());
        Assert.NotSame(shared, Widget(first, batch: true).material);
    }

    [Fact]
    public void A_new_picture_in_batch_mode_moves_the_widget_to_the_material_of_the_new_pair()
    {
        var (moving, staying) = (Widget(first, batch: true), Widget(second, batch: true));
        var old = moving.material!;

        moving.mainTexture = second;

        Assert.Same(staying.material, moving.material);
        Assert.Same(second, moving.mainTexture);
        // The moving widget was the only user of its old material.
        Assert.False(old.IsAlive());
    }

    [Fact]
    public void A_shader_replaces_the_shader_of_the_widgets_own_material_and_a_given_material_leaves_its_texture_alone()
    {
        var widget = Widget(first);
        var own = widget.material!;

        widget.shader = Shader.Additive;
        Assert.Same(own, widget.material);
        Assert.Equal(Shader.Additive, own.shader);

        var given = new Material(Shader.Transparent, second);
        widget.material = given;
        Assert.False(own.IsAlive());
        // The given material came with Transparent and the second texture, yet the widget still
        // reports the shader and picture chosen before.
        Assert.Equal((Shader.Additive, first), (widget.shader, widget.mainTexture));
    }

    [Fact]
    public void Pixel_perfect_sizes_the_widget_to_the_part_of_the_picture_it_shows()
    {
        var widget = Widget(new Texture(256, 128));
        widget.uvRect = new(0, 0, 0.5f, 1);

        // Half of 256 across and all of 128 down make 128 by 128.
        widget.MakePixelPerfect();

        Assert.Equal(new(128, 128, 1), widget.Transform.LocalScale);
    }
}
