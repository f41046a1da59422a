/*
 * Checks the small components that pictures, pools and widgets are built from: sprite lists and
 * the animations that read them, colour followers, pools of reusable entries, recorded placements,
 * text and scroll extensions, and helpers on transforms and colours. Most tests build bare scene
 * objects, set the component's fields and read the result directly. Where a component does its
 * work per frame, Driver.Step runs it, and the number of steps is then part of what is tested.
 */
namespace Limelight.App.Tests;

public sealed class SpriteListTests : AppTest
{
    /// <summary>
    /// A null name makes an entry that exists but holds no sprite, which is not the same as an
    /// index outside the list.
    /// </summary>
    static SpritesComponent List(SceneObject owner, params string?[] names)
    {
        var list = owner.AddComponent<SpritesComponent>();
        list.sprites = [.. names.Select(name => new SpriteCache(name is null ? null : new Sprite(Texture.White) { Name = name }))];
        return list;
    }

    [Fact]
    public void A_list_finds_the_first_entry_of_a_name_and_an_empty_one_finds_nothing()
    {
        var owner = new SceneObject("list");
        var list = List(owner, "a", null, "b", "a");
        Assert.Same(list.sprites![0], list.GetSpriteCache("a"));
        Assert.Null(list.GetSprite(1));
        Assert.Null(list.GetSpriteCache(4));
        Assert.Null(list.GetSpriteCache(-1));
        // The map holds "a" and "b" alone: the entry without a sprite is left out, and the second
        // "a" does not replace the first.
        Assert.Equal(2, list.SpriteMap!.Count);

        // No sprites array is set here. The last index is then 0, not -1, so it must not be taken
        // as proof that there is an entry.
        var empty = owner.AddComponent<SpritesComponent>();
        Assert.Equal((0, 0), (empty.SpriteCount, empty.SpriteLast));
        Assert.Null(empty.GetSpriteCache("a"));
        Assert.Null(empty.SpriteMap);
    }

    /// <summary>
    /// A circular animation stores the index as written and wraps it only to pick the sprite: with
    /// four sprites, 5 shows entry 1 and -1 shows entry 3. Otherwise the index itself is clamped,
    /// so 10 is stored as 3 and -2 as 0.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 5, "b")]
    [InlineData(true, -1, -1, "d")]
    [InlineData(false, 10, 3, "d")]
    [InlineData(false, -2, 0, "a")]
    public void An_animation_shows_the_sprite_of_its_index(bool circular, int written, int stored, string shown)
    {
        var owner = new SceneObject("anim");
        var image = owner.AddComponent<Image>();
        var follower = new SceneObject("follower").AddComponent<Image>();
        var animation = owner.AddComponent<SpriteAnimation>();
        (animation.Sprites, animation.Target, animation.Followers, animation.isCircular) =
            (List(owner, "a", "b", "c", "d"), image, [null, follower], circular);
        // The raw field is set to an index that no case writes, so each write counts as a change.
        // The null among the followers has to be skipped.
        animation.currentIndex = 2;

        animation.CurrentIndex = written;

        Assert.Equal(stored, animation.CurrentIndex);
        Assert.Equal((shown, shown), (image.Sprite?.Name, follower.Sprite?.Name));
    }

    [Fact]
    public void An_index_without_a_sprite_is_not_tried_again_and_a_write_of_the_same_index_keeps_the_fraction()
    {
        var owner = new SceneObject("anim");
        var image = owner.AddComponent<Image>();
        var animation = owner.AddComponent<SpriteAnimation>();
        (animation.Sprites, animation.Target) = (List(owner, "a", null), image);

        // Entry 1 has no sprite. The index counts as dealt with all the same, so when the entry
        // gets a sprite later, the steps below do not put it over the picture set by hand.
        animation.CurrentIndex = 1;
        var shown = new Sprite(Texture.White) { Name = "other" };
        image.Sprite = shown;
        animation.Sprites.sprites![1] = new SpriteCache(new Sprite(Texture.White) { Name = "late" });
        Driver.Step(2);
        Assert.Same(shown, image.Sprite);

        // The field can hold a fraction. The whole part of 1.5 is already 1, so writing 1 is no
        // change and the half survives.
        animation.currentIndex = 1.5f;
        animation.CurrentIndex = 1;
        Assert.Equal(1.5f, animation.currentIndex);
    }

    [Fact]
    public void Colour_followers_take_only_changes_and_with_alpha_only_keep_their_own_hue()
    {
        var source = new SceneObject("source").AddComponent<Image>();
        var follower = new SceneObject("follower").AddComponent<Image>();
        follower.Color = new Color(0.2f, 0.3f, 0.4f, 1);
        var animation = source.SceneObject.AddComponent<ColorAnimation>();
        (animation.Graphic, animation.ColorFollowers, animation.AlphaOnly) = (source, [follower], true);

        // With AlphaOnly set, just the 0.5 of alpha crosses over, and the follower's red, green
        // and blue stay.
        source.Color = new Color(1, 0, 0, 0.5f);
        Driver.Step();
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f, 0.5f), follower.Color);

        // The follower is repainted by hand, and the source then moves by a millionth only. That
        // is too little to count as a change, so the white stays; a follower copied afresh each
        // frame would lose it.
        follower.Color = Color.White;
        source.Color = new Color(1, 0, 0, 0.5f + 1e-6f);
        Driver.Step(2);
        Assert.Equal(Color.White, follower.Color);
    }

    [Fact]
    public void The_first_change_after_the_depended_animation_stops_waits_a_frame()
    {
        var source = new SceneObject("source").AddComponent<Image>();
        var follower = new SceneObject("follower").AddComponent<Image>();
        var animation = source.SceneObject.AddComponent<ColorAnimation>();
        (animation.Graphic, animation.ColorFollowers) = (source, [follower]);
        // The depended animation has no clip and is not playing. The first step still holds the
        // new colour back, and the second passes it on.
        animation.DependAnimation = source.SceneObject.AddComponent<Animation>();

        source.Color = new Color(0, 1, 0);
        Driver.Step();
        Assert.Equal(Color.White, follower.Color);
        Driver.Step();
        Assert.Equal(new Color(0, 1, 0), follower.Color);
    }
}

public sealed class ImagePoolTests : AppTest
{
    [Fact]
    public void A_pool_places_what_it_shows_and_yields_only_its_widget_entries()
    {
        var pool = new SceneObject("pool").AddComponent<ImagePool>();
        var plain = new SceneObject("plain").AddComponent<PoolCache>();
        var image = new SceneObject("image").AddComponent<ImageCache>();
        // Entry 0 is a plain PoolCache and entry 1 an ImageCache, which decides what the
        // enumeration below gives.
        pool.SetEntries(plain, image);

        Assert.Same(image, pool.ShowCache(1, new(30, -20)));
        Assert.Equal(new(30, -20), image.Transform.AnchoredPosition);
        // There are two entries, so index 2 is past the end and gives null instead of failing.
        Assert.Null(pool.ShowCache(2, new(1, 1)));
        // The plain entry is not skipped but comes out as null, so positions in the enumeration
        // still match the pool's indexes. Callers have to expect the nulls.
        Assert.Equal(new GraphicCache?[] { null, image }, pool.Cast<GraphicCache?>());
    }

    [Fact]
    public void Indexes_are_kept_only_where_there_is_something_to_switch()
    {
        var plainPool = new SceneObject("plain").AddComponent<Pool>();
        var orphan = new SceneObject("orphan").AddComponent<AnimatedImageCache>();
        plainPool.SetEntries(orphan);
        // A plain pool offers no sprites and the entry has no animation, so both writes are
        // dropped and the indexes stay at -1.
        orphan.SpriteIndex = 2;
        orphan.AnimationIndex = 1;
        Assert.Equal((-1, -1), (orphan.SpriteIndex, orphan.AnimationIndex));

        var pool = new SceneObject("pool").AddComponent<ImagePool>();
        pool.Sprites = pool.SceneObject.AddComponent<SpritesComponent>();
        pool.Sprites.sprites = [new SpriteCache(new Sprite(Texture.White) { Name = "a" })];
        var entry = new SceneObject("entry").AddComponent<ImageCache>();
        entry.Graphic = entry.SceneObject.AddComponent<Image>();
        pool.SetEntries(entry);
        entry.SpriteIndex = 0;
        Assert.Equal("a", entry.Image!.Sprite?.Name);
        // Once there is a sprite list, an index past its end is remembered, but the picture keeps
        // the last sprite that was found.
        entry.SpriteIndex = 5;
        Assert.Equal((5, "a"), (entry.SpriteIndex, entry.Image.Sprite?.Name));
    }
}

public sealed class MultiVariantTests : AppTest
{
    [Fact]
    public void A_placement_variant_lands_where_it_was_recorded_even_when_the_anchors_change()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Size = new(200, 100);
        var recorded = new SceneObject("recorded");
        recorded.Transform.SetParent(parent.Transform);
        (recorded.Transform.AnchorMin, recorded.Transform.AnchorMax) = (Vector2.One, Vector2.One);
        recorded.Transform.LocalPosition = new(40, 10, 0);
        var multi = new SceneObject("multi").AddComponent<MultiTransform>();
        multi.Transform.SetParent(parent.Transform);
        multi.Transforms = [new MultiTransform.TransformData(), new MultiTransform.TransformData(recorded.Transform)];

        // Two variants make 0 and 1 the valid indexes. One outside them is refused with false, not
        // clamped.
        Assert.False(multi.Apply(-1) || multi.Apply(2));
        Assert.True(multi.Apply(1));

        Assert.Equal((new Vector3(40, 10, 0), Vector2.One), (multi.Transform.LocalPosition, multi.Transform.AnchorMax));
        // A variant made without a transform has zero anchors, so such an entry is no neutral
        // placeholder.
        Assert.Equal(Vector2.Zero, multi.Transforms[0]!.anchorMax);
    }
}

public sealed class WidgetExtensionTests : AppTest
{
    [Fact]
    public void A_shortened_text_keeps_only_its_first_colour_tag_outside_and_later_openings_in_the_text()
    {
        var label = new SceneObject("label").AddComponent<TextExt>();
        (label.showLimit, label.Transform.Width, label.Text) =
            (true, 140, "<i><color=#f00>Red</color> and <color=#0f0>green</color> and blue words</i>");

        // The italic tags and the closing colour tags are gone, the first colour tag encloses the
        // whole, and the later opening tag stays where it was. The pattern leaves the exact cut
        // open, since it depends on the measured letter widths.
        Assert.Matches(@"^<color=#f00>Red and <color=#0f0>gr[\w ]*\.\.</color>$", label.editText);
        // Changing the width alone must cut the text anew. With room for nothing, the two dots
        // remain inside the colour tag.
        label.Transform.Width = 1;
        Assert.Equal("<color=#f00>..</color>", label.editText);
    }

    [Fact]
    public void A_field_given_after_the_stick_is_made_still_hides_its_placeholder_and_nudges_the_caret_once()
    {
        CanvasLayer(0, TextField().Into(out InputField input)).AttachTo(null);
        // The stick is added before it has a field, so it can connect to the field only later, by
        // the end of the step below.
        var stick = new SceneObject("stick").AddComponent<CaretStick>();
        (stick.input, stick.padding) = (input, new(4, 0));
        Driver.Step();

        var caret = input.Caret!.Transform.AnchoredPosition;
        // Focus is gained twice. The caret must end 4 units to the right, not 8, so the padding
        // may not be added again at the second focus.
        input.FocusChanged!(true);
        input.FocusChanged(false);
        input.FocusChanged(true);

        Assert.Equal(caret + new Vector2(4, 0), input.Caret.Transform.AnchoredPosition);
        Assert.False(input.Placeholder!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// 1.4 rounds to 1 and ends the fling with one report, while 1.5 rounds to 2 and lets it run
    /// on. The count of zero in the second case also shows that OnEndDrag alone reports nothing.
    /// </summary>
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.5f, false)]
    public void A_fling_ends_when_its_speed_rounds_to_one_or_less(float speed, bool ended)
    {
        var ends = new List<float>();
        CanvasLayer(0, Scrolling<ScrollRectExt>(Art(null, 100, 2000)).Size(100, 300).Into(out ScrollRectExt scroll)).AttachTo(null);
        Driver.Step();
        scroll.OnEndVelocityHandler = ends.Add;
        scroll.OnEndDrag(default!);
        scroll.Velocity = new(0, speed);
        scroll.Offset = new(0, 1);
        Assert.Equal(ended ? 1 : 0, ends.Count);
    }
}

public sealed class SmallComponentTests : AppTest
{
    /// <summary>
    /// The padding of 20 is added before the comparison with the default of 160: 150 + 20 = 170 is
    /// over it and becomes the frame's width, while 130 + 20 = 150 is not. The frame then keeps its
    /// own 100 and is not widened to the default.
    /// </summary>
    [Theory]
    [InlineData(150, 170)]
    [InlineData(130, 100)]
    public void A_frame_grows_with_its_content_only_past_its_default(float contentWidth, float frameWidth)
    {
        var content = new SceneObject("content").Transform;
        var frame = new SceneObject("frame").Transform;
        (content.Width, frame.Width) = (contentWidth, 100);
        var convert = new SceneObject("convert").AddComponent<TargetImageSizeConvert>();
        (convert.TargetTransform, convert.ConvertTransform, convert.WidthConvert) = (content, frame, true);
        (convert.PaddingWidthValue, convert.DefaultWidthValue) = (20, 160);

        convert.ConvertImageSize();

        Assert.Equal(frameWidth, frame.Width);
    }

    [Fact]
    public void A_section_tints_only_through_its_press_picture_and_shows_its_select_picture_while_open()
    {
        CanvasLayer(0, Box(Art(null, 10, 10).Into(out Image press), Art(null, 10, 10).Into(out Image select))
            .Add<UIAccordionElement>(section => (section.pressImage, section.selectImage, section.pressedColor) =
                (press, select, new Color(0.5f, 0.5f, 0.5f))).Into(out UIAccordionElement section)).AttachTo(null);
        Driver.Step();

        Assert.Equal((press, new Color(0.5f, 0.5f, 0.5f)), (section.TargetGraphic, section.PressedColor));
        section.IsOn = true;
        Assert.True(select.SceneObject.ActiveSelf);
        // A negative height is not taken over; the section ends up 18 high.
        section.SetHeight(-5);
        Assert.Equal(18, section.Transform.Height);
    }
}

public sealed class EngineExtensionTests : AppTest
{
    [Fact]
    public void A_stopped_clip_on_a_hidden_object_is_left_on_its_first_pose()
    {
        var owner = new SceneObject("owner");
        var image = owner.AddComponent<Image>();
        // The clip runs from an alpha of 0.25 at its start to 1 at its end. The 0.9 set below
        // matches neither, so only a rewind can bring back 0.25.
        var animation = Animation.On(owner, AnimationClip.Once("fade",
            Track.Value<Image>("", static (widget, alpha) => widget.Alpha = alpha, (0, 0.25f), (1, 1))));
        owner.SetActive(false);
        image.Alpha = 0.9f;

        // The object is inactive, so the first pose has to be applied by the call itself. The
        // animation is also left disabled and without automatic play, so showing the object again
        // does not start it.
        animation.ForceStop(rewind: true);

        Assert.Equal(0.25f, image.Alpha, 3);
        Assert.False(animation.Enabled || animation.PlayAutomatically);
    }

    [Fact]
    public void Hiding_moves_once_and_paths_and_searches_follow_the_hierarchy()
    {
        // The tree is root over a and a second a, with the first a over b and b over a third a, so
        // that one name occurs at two depths.
        var root = new SceneObject("root").Transform;
        var a = new SceneObject("a").Transform;
        a.SetParent(root);
        var b = new SceneObject("b").Transform;
        b.SetParent(a);
        var deepA = new SceneObject("a").Transform;
        deepA.SetParent(b);
        var sideA = new SceneObject("a").Transform;
        sideA.SetParent(root);

        // Hiding shifts the object far up. The second call must see that it is hidden already, or
        // the distance would be added twice.
        a.HideTransform();
        a.HideTransform();
        Assert.Equal(1_100_000, a.LocalPosition.Y);
        Assert.True(a.IsHideTransform());
        // The number says how many names to drop from the front: 2 removes "root" and "a". With 9,
        // more than the path has, the object's own name still remains.
        Assert.Equal(("root/a/b/a", "a", "b/a"), (deepA.GetHirarchyPath(), deepA.GetHirarchyPath(9), deepA.GetHirarchyPath(2)));
        // The search goes level by level, so the second child of the root comes before the deeper
        // match. FindAll looks at direct children only.
        Assert.Equal([a, sideA, deepA], root.SearchAll("a"));
        Assert.Equal([a, sideA], root.FindAll("a"));
        // Eight digits are read as red, green, blue and alpha. Six digits count as the number
        // 00FF0000, so each pair moves one place on and FF lands in green, with an alpha of 0.
        Assert.Equal((new Color32(255, 0, 0, 128), new Color32(0, 255, 0, 0)),
            (BranticExtension.ToColor32("FF000080"), BranticExtension.ToColor32("FF0000")));
        // The cut goes downwards, not towards zero: -1.231 at two decimals becomes -1.24.
        Assert.Equal(-1.24f, BranticExtension.Floor(-1.231f, 2), 4);
    }
}
