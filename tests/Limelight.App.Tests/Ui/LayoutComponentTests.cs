/*
 * Checks components that recolour, resize or place other objects: colour changes by key, sprites
 * fitted to a rectangle, the screen size announcement, scaling by screen shape and stored
 * placements. The tests build plain objects, wire the component's fields, then call its method,
 * activate it or resize the screen, and compare colours, scales and positions. Expected numbers
 * follow from the sizes set in the same test.
 */
namespace Limelight.App.Tests;

public sealed class LayoutComponentTests : AppTest
{
    /// <summary>
    /// The same red in two forms: SetColor takes the byte form, while the parts are compared in the
    /// float form.
    /// </summary>
    static readonly Color32 red = new(255, 0, 0, 255);
    static readonly Color tint = new(1, 0, 0);

    [Fact]
    public void A_key_recolours_each_of_its_parts_and_leaves_the_others()
    {
        var root = new SceneObject("Colours");
        var (first, second, other, scripted, untouched) =
            (Part<Image>(root), Part<Image>(root), Part<Image>(root), Part<Image>(root), Part<Image>(root));
        var sprite = new SceneObject("Sprite").AddComponent<UISprite>();
        var change = root.AddComponent<ChangeColorComponent>();
        // The key on appears several times, with another key between, so a search that stopped at
        // the first match would fail. Script items name the property to set; an unknown name
        // leaves its part white.
        change.items =
        [
            new() { key = "on", graphic = first },
            new() { key = "off", graphic = other },
            new() { key = "on", graphic = second },
            new() { key = "on", type = ChangeColorComponent.TYPE.Script, script = scripted, propertyName = nameof(Image.Color) },
            new() { key = "on", type = ChangeColorComponent.TYPE.Script, script = untouched, propertyName = "NoSuchColour" },
        ];
        change.quillonItems = [new() { key = "on", widget = sprite }];
        // A depth of 5 is set so that the last assertion can see SetColor bring it back to 0.
        first.Transform.SetLocalPositionZ(5);

        change.SetColor("on", red);

        Assert.All([first, second, scripted], part => Assert.Equal(tint, part.Color));
        Assert.All([other, untouched], part => Assert.Equal(Color.White, part.Color));
        Assert.Equal((tint, 0f), (sprite.color, first.Transform.LocalPosition.Z));
    }

    [Fact]
    public void A_missing_part_is_told_by_its_place_and_the_rest_are_recoloured()
    {
        var root = new SceneObject("Colours");
        var kept = Part<Image>(root);
        var change = root.AddComponent<ChangeColorComponent>();
        change.items = [new() { key = "on" }, new() { key = "on", type = ChangeColorComponent.TYPE.Script }, new() { key = "on", graphic = kept }];
        change.quillonItems = [new() { key = "on" }];
        // The index counts within its own list, so the widget starts again at 0, and the name is
        // that of the object holding the component. The valid item comes last to prove that the
        // loop goes on past the missing ones.
        Problems.Expect("Graphic is null : Colours, index : 0");
        Problems.Expect("Script is null : Colours, index : 1");
        Problems.Expect("Widget is null : Colours, index : 0");

        change.SetColor("on", red);

        Assert.Equal(tint, kept.Color);
    }

    // A 50 x 25 pixel sprite in a 200 x 100 rectangle, at 100 pixels to a unit; expanded on a 1136 x 640 screen, the 2:1 rectangle
    // grows upwards to the screen's 1.775:1, by 2 / 1.775.
    [Theory]
    [InlineData(SpriteResizer.TYPE.Fixed, 400f, 400f)]
    [InlineData(SpriteResizer.TYPE.Expand, 400f, 450.70f)]
    public void A_resized_sprite_fills_its_rectangle_and_its_touch_box_takes_the_sprites_size(SpriteResizer.TYPE type, float x, float y)
    {
        var holder = new SceneObject("Sprite");
        holder.Transform.LocalScale = new(1, 1, 3);
        // At 5 pixels to a unit the sprite measures 10 x 5 units, which is the size the collider
        // must take. The scale does not use that 5: at 100 pixels to a unit the picture is 0.5
        // wide, and 200 / 0.5 = 400.
        var picture = holder.AddComponent<Image>(image => image.Sprite = new Sprite(new Texture(50, 25), new Rect(0, 0, 50, 25), pixelsPerUnit: 5));
        var room = Part<Image>(holder).Transform;
        (room.Width, room.Height) = (200, 100);
        var collider = holder.AddComponent<BoxCollider>();

        // The object is inactive while the resizer is added and wired, so that activating it, the
        // only trigger here, finds its fields filled. The depth scale of 3 must come through
        // unchanged.
        holder.SetActive(false);
        holder.AddComponent<SpriteResizer>(resizer =>
            (resizer.cachedTransform, resizer.rectTransform, resizer.spriteRenderer, resizer.optionalCollider, resizer.Type) =
                (holder.Transform, room, picture, collider, type));
        holder.SetActive(true);

        Assert.Equal(x, holder.Transform.LocalScale.X, 0.01f);
        Assert.Equal(y, holder.Transform.LocalScale.Y, 0.01f);
        Assert.Equal((3f, new Vector2(10, 5)), (holder.Transform.LocalScale.Z, collider.size));
    }

    [Fact]
    public void A_new_screen_size_is_told_once_within_a_second_however_often_the_checker_was_enabled()
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        var checker = new SceneObject("Checker").AddComponent<ScreenResolutionChecker>();
        // Enabling a second time would double the announcement if each enabling left its own check
        // running.
        checker.SceneObject.SetActive(false);
        checker.SceneObject.SetActive(true);
        var told = new List<Vector2>();
        BroadcastTunnel<string, Vector2>.Add(ScreenResolutionChecker.BusKey, told.Add);
        try
        {
            Driver.Host.Resize(1600, 1200);
            Driver.Wait(1.1);
        }
        finally
        {
            // This told.Add is a new delegate, but equal to the one added, having the same target
            // and method. The finally block takes the listener off even when the wait throws.
            BroadcastTunnel<string, Vector2>.Remove(ScreenResolutionChecker.BusKey, told.Add);
        }

        Assert.Equal([new Vector2(1600, 1200)], told);
    }

    // A plain object's scale follows the free axis of the screen: the width on a tall one, the height on a wide one, and both on a
    // screen of exactly 0.54, which is either.
    [Theory]
    [InlineData(1920, 1080, 1136f, 1f)]
    [InlineData(2340, 1080, 1f, 640f)]
    [InlineData(1000, 540, 1186.19f, 640f)]
    public void An_inspected_object_grows_along_the_screens_free_axis(int width, int height, float x, float y)
    {
        // The shape is height over width: 1080 / 1920 = 0.5625 is above 0.54, so the width grows,
        // while 1080 / 2340 is about 0.46, so the height does. The axis that is not free keeps a
        // scale of 1.
        Driver.Host.Resize(width, height);
        var inspected = new SceneObject("Inspected").AddComponent<ResolutionInspection>(added => added.mChangeType = ResolutionInspection.ChangeType.Auto);

        inspected.Inspection(new(width, height));

        Assert.Equal(x, inspected.Transform.LocalScale.X, 0.01f);
        Assert.Equal(y, inspected.Transform.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void A_placement_applied_to_a_rectangle_lands_where_it_was_taken_whatever_the_anchors_were()
    {
        var parent = new SceneObject("Parent");
        (parent.Transform.Width, parent.Transform.Height) = (400, 200);
        var placed = Part<MultiTransform>(parent);
        placed.Transform.AnchorMin = placed.Transform.AnchorMax = Vector2.One;
        placed.Transform.LocalPosition = new(10, 20, 0);
        // The placement is taken with the anchors at the top right; anchors and position are then
        // both changed, so Apply has to restore the two together.
        var taken = new MultiTransform.TransformData(placed.Transform);
        placed.Transform.AnchorMin = placed.Transform.AnchorMax = Vector2.Zero;
        placed.Transform.LocalPosition = new(-50, -50, 0);
        placed.Transforms = [taken];

        Assert.True(placed.Apply(0));
        // The list holds one placement, so index 1 is refused with false. The position is compared
        // after this call, which shows that a refusal moves nothing.
        Assert.False(placed.Apply(1));

        Assert.Equal((new Vector3(10, 20, 0), Vector2.One), (placed.Transform.LocalPosition, placed.Transform.AnchorMin));
    }

    static T Part<T>(SceneObject parent) where T : Component, new()
    {
        var part = new SceneObject("Part");
        part.Transform.SetParent(parent.Transform);
        return part.AddComponent<T>();
    }
}
