namespace Limelight.Engine;

/// <summary>
/// A layer of widgets that covers the screen, in design units around its centre. Children are drawn in order, depth first.
/// </summary>
public sealed class Canvas : Component, IDrawable
{
    static readonly List<Canvas> all = [];

    /// <summary>The enabled canvases, in the order of enabling.</summary>
    public static IReadOnlyList<Canvas> All => all;

    /// <summary>Counted from the order of the canvas that this one lies in, if any.</summary>
    public int SortingOrder { get; set; }

    public int AbsoluteOrder => SortingOrder + (Transform.Parent?.SceneObject.GetComponentInParent<Canvas>()?.AbsoluteOrder ?? 0);

    /// <summary>The size that the canvas is designed for. It is scaled to show all of that, and grown along the free axis.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>With a camera, the canvas stays in front of it when it moves.</summary>
    public Camera? Camera { get; set; }

    int IDrawable.SortingOrder => AbsoluteOrder;

    void IDrawable.Draw(Batcher batcher)
    {
        LayOut();
        var alpha = Inherited(out _);
        if (alpha > 0)
            Draw(Transform, batcher, Color.White.WithAlpha(alpha));
    }

    internal static void LayOutAll()
    {
        for (var i = 0; i < all.Count; i++)
            all[i].LayOut();
    }

    internal void LayOut()
    {
        var ratios = Screen.Size / ReferenceResolution;
        var scale = MathF.Min(ratios.X, ratios.Y) / Screen.Scale;
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new(scale);
        if (Camera.IsAlive() && Camera.Transform.Position.XY() != Transform.Position.XY())
            Transform.Position = new(Camera.Transform.Position.XY(), 0);
        Transform.ApplySize(Screen.DesignSize / scale);
        Layouter.Arrange(Transform);
    }

    /// <summary>The alpha that the groups and canvases above this one leave it, and whether they let it be hit.</summary>
    internal float Inherited(out bool isHittable)
    {
        var alpha = 1f;
        isHittable = true;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.GetComponent<Canvas>() is { Enabled: false })
                (alpha, isHittable) = (0, false);
            if (above.GetComponent<CanvasGroup>() is { Enabled: true } group)
                (alpha, isHittable) = (alpha * group.Alpha, isHittable && group.BlocksRaycasts);
        }
        return alpha;
    }

    protected override void OnEnabled()
    {
        all.Add(this);
        Compositor.Add(this);
    }

    protected override void OnDisabled()
    {
        all.Remove(this);
        Compositor.Remove(this);
    }

    void Draw(Transform target, Batcher batcher, Color tint)
    {
        var components = target.SceneObject.Components;
        RectMask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas other when other != this:
                    return;
                case CanvasGroup { Enabled: true } group:
                    tint.A *= group.Alpha;
                    break;
                case Selectable { Enabled: true, TintsSubtree: true } selectable:
                    tint *= selectable.StateTint;
                    break;
                case RectMask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }
        if (tint.A <= 0)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(new Painter(batcher, target, graphic.Blend), tint * graphic.StateColor);
        }
        if (mask is not null)
            batcher.PushClip(Painter.PixelsOf(target), mask.Softness * Screen.Scale);
        foreach (var child in target)
        {
            if (child.SceneObject.ActiveSelf)
                Draw(child, batcher, tint);
        }
        if (mask is not null)
            batcher.PopClip();
    }
}
