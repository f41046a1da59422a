using System.Numerics;

namespace Limelight.Sprites;

/// <summary>
/// A place in a tree of sprite widgets, for layouts to add things to. Positions are design units from the place's own origin, y up.
/// What is added later lies in front; a panel draws all its widgets of one atlas together, at the depth of the first.
/// </summary>
/// <example><code>
/// var hud = SpriteLayout.Root(scene).Panel("Hud", Atlases.Get("play"));
/// var badge = hud.Corner("Badge", 1, 1).Group("Pop", -80, -40).Fadable().Clips(AnimationClip.Once("in", Track.Pop("")));
/// badge.Sprite("badge");
/// view.count = badge.Number("digit_", 3, step: 30);
/// </code></example>
public readonly record struct SpriteLayout(SceneObject Object, UIAtlas? Atlas = null)
{
    const int LowestScreen = 2, HighestScreen = 8640;

    static int nextDepth;

    public Transform Transform => Object.Transform;

    /// <summary>
    /// A handle on this place. Take it after adding the clips. A place whose widget is neither a sprite nor a texture (a label, a
    /// drawn widget) gives the handle that widget as its own.
    /// </summary>
    public Quillon.UICache Cache
    {
        get
        {
            var cache = new Quillon.UICache(Object);
            cache.widget ??= Object.GetComponent<UIWidget>();
            return cache;
        }
    }

    public static implicit operator Quillon.UICache(SpriteLayout place) => place.Cache;

    /// <summary>A root with its camera, whose units are design units around the screen's centre in a window of any size.</summary>
    public static SpriteLayout Root(SceneObject parent)
    {
        new SceneObject("Camera", parent.Transform).AddComponent<UICamera>();
        var root = new SceneObject("Root", parent.Transform);
        root.AddComponent<UIRoot>(it => (it.minimumHeight, it.maximumHeight) = (LowestScreen, HighestScreen));
        return new(root);
    }

    public T Add<T>(Action<T>? configure = null) where T : Component, new() => Object.AddComponent(configure);

    /// <summary>The same place, adding sprites from another atlas.</summary>
    public SpriteLayout Using(UIAtlas atlas) => this with { Atlas = atlas };

    public SpriteLayout Group(string name, float x = 0, float y = 0)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = new(x, y, 0);
        return this with { Object = child };
    }

    /// <summary>A group as large as this place, so that it can have corners too.</summary>
    public SpriteLayout Full(string name)
    {
        var group = Group(name);
        group.Transform.Stretch();
        return group;
    }

    /// <summary>A group that sticks to the screen's edge: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public SpriteLayout Corner(string name, float x, float y)
    {
        var group = Group(name);
        group.Transform.AnchorMin = group.Transform.AnchorMax = new(x, y);
        return group;
    }

    public SpriteLayout Panel(string name, UIAtlas? atlas = null, int order = UIPanel.DefaultSortingOrder, bool isFixed = false)
    {
        var group = Full(name) with { Atlas = atlas ?? Atlas };
        group.Add<UIPanel>(panel => (panel.SortingOrder, panel.fixedRendering) = (order, isFixed));
        return group;
    }

    public SpriteLayout Hidden()
    {
        Object.SetActive(false);
        return this;
    }

    public SpriteLayout Scaled(float scale)
    {
        Transform.LocalScale = new(scale, scale, 1);
        return this;
    }

    /// <summary>Lets a clip fade the group. All its widgets then take the same alpha.</summary>
    public SpriteLayout Fadable()
    {
        Add<UISpriteColorGroup>(group => group.AlphaOnly = true);
        return this;
    }

    public SpriteLayout Clips(params ReadOnlySpan<AnimationClip> clips)
    {
        Animation.On(Object, clips);
        return this;
    }

    /// <summary>A clip that starts whenever the group is shown.</summary>
    public SpriteLayout AutoClip(AnimationClip clip)
    {
        Animation.On(Object, clip).PlayAutomatically = true;
        return this;
    }

    /// <summary>Any widget, on an object of its own.</summary>
    public T Widget<T>(string name, float x = 0, float y = 0, Action<T>? configure = null) where T : UIWidget, new() =>
        Group(name, x, y).Add<T>(widget =>
        {
            widget.depth = nextDepth++;
            configure?.Invoke(widget);
        });

    /// <summary>A sprite at its natural size, or stretched to the one given: sliced, when it has borders.</summary>
    public UISprite Sprite(string name, float x = 0, float y = 0, Vector2? size = null, Color? color = null) =>
        Atlas?.GetSprite(name) is { } entry && entry.inner != entry.outer
            ? Sprite<UISlicedSprite>(name, x, y, size, color)
            : Sprite<UISprite>(name, x, y, size, color);

    public T Sprite<T>(string name, float x = 0, float y = 0, Vector2? size = null, Color? color = null) where T : UISprite, new()
    {
        var sprite = Widget<T>(name, x, y);
        (sprite.spriteName, sprite.atlas, sprite.color) = (name, Atlas, color ?? Color.White);
        sprite.Transform.LocalScale = new(size ?? Atlas!.SizeOf(sprite.outer), 1);
        return sprite;
    }

    /// <summary>A plain rectangle of one colour.</summary>
    public UITexture Fill(string name, Vector2 size, Color color)
    {
        var fill = Widget<UITexture>(name, configure: widget => (widget.mainTexture, widget.color) = (Texture.White, color));
        fill.Transform.LocalScale = new(size, 1);
        return fill;
    }

    /// <summary>Room for a video of this size, which shows its still, or nothing, until the first frame.</summary>
    public UIVideo Video(string name, Vector2 size, float x = 0, float y = 0)
    {
        var screen = Widget<UITexture>(name, x, y);
        screen.Transform.LocalScale = new(size, 1);
        return screen.SceneObject.AddComponent<UIVideo>();
    }

    /// <summary>A vector animation of this size, drawn at the screen's real scale.</summary>
    public UILottie Lottie(string name, LottieArt? art, Vector2 size, float x = 0, float y = 0)
    {
        var screen = Widget<UITexture>(name, x, y);
        screen.Transform.LocalScale = new(size, 1);
        return screen.SceneObject.AddComponent<UILottie>(animation => animation.Art = art);
    }

    /// <summary>A text. Its alignment also says which of its sides lies at the position.</summary>
    public UILabel Label(string text, TextStyle style, float x = 0, float y = 0, Color? color = null, float width = 0) =>
        Widget<UILabel>("Label", x, y, label =>
        {
            (label.text, label.style, label.lineWidth, label.color) = (text, style, width, color ?? Color.White);
            label.pivot = style.Align switch
            {
                TextAlign.Center => UIWidget.Pivot.Center,
                TextAlign.Right => UIWidget.Pivot.Right,
                _ => UIWidget.Pivot.Left,
            };
        });

    /// <summary>
    /// A number from the sprites <paramref name="prefix"/>0 to 9, whose left side, middle or right side lies at the position. Unless it is
    /// centred, it groups its digits with the sprite <paramref name="prefix"/>comma when the atlas has one.
    /// </summary>
    public UINumber Number(string prefix, int digits, float step, float x = 0, float y = 0, TextAlign align = TextAlign.Center,
        Color? color = null, float scale = 1)
    {
        const float CommaShare = 0.3f;
        var hasCommas = align != TextAlign.Center && Atlas!.FindSpriteIndex(prefix + "comma") >= 0;
        var gap = hasCommas ? step * CommaShare : 0;
        var onesX = align switch { TextAlign.Center => (digits - 1) * step / 2, TextAlign.Right => -step / 2, _ => Distance(digits) };

        // A left-aligned number starts one position to the right of its origin.
        var group = Group("Number", align == TextAlign.Left ? x - step * scale / 2 : x, y).Scaled(scale);
        for (var i = 0; i < digits; i++)
            group.Sprite(prefix + 0, onesX - Distance(i), color: color).Name = i.ToString();
        var marks = group.Group("Commas");
        Quillon.UICache[] commas = [.. Enumerable.Range(1, hasCommas ? (digits - 1) / 3 : 0)
            .Select(i =>
                new Quillon.UICache(marks.Sprite(prefix + "comma", onesX - Distance(3 * i) + (step + gap) / 2, color: color).Transform))];

        return group.Add<UINumber>(number => (number.NumberSpriteNamePrefix, number.Commas, number.Pivot) = (prefix, commas, align switch
        {
            TextAlign.Center => UINumber.PivotType.Center,
            TextAlign.Right => UINumber.PivotType.Fixed,
            _ => UINumber.PivotType.Fixed_LeftAlign,
        }));

        float Distance(int position) => position * step + position / 3 * gap;
    }

    /// <summary>Makes this place touchable. Without a button, it only keeps touches from what lies behind.</summary>
    public BoxCollider Collider(float width, float height) => Add<BoxCollider>(box => box.size = new(width, height));

    /// <summary>Makes this place a button that tints <paramref name="face"/>. Add the face first.</summary>
    public UIButton Button(UIWidget face, float width, float height, Action? onClick = null)
    {
        const float Resting = 0.88f, Pressed = 0.6f;
        var color = face.color;
        Collider(width, height);
        return Add<UIButton>(button =>
        {
            (button.tweenTarget, button.onClick, button.duration) = (face.SceneObject, onClick, 0.08f);
            (button.hover, button.defaultColor) = (color, (color * Resting).WithAlpha(color.A));
            button.pressed = (color * Pressed).WithAlpha(color.A);
        });
    }
}
