namespace Limelight.Workbench;

/// <summary>An object that the canvases or the sprite panels draw: active and not faded out. Rectangles are in screen pixels.</summary>
/// <param name="Clip">What the screen and the masks around the object leave of the world.</param>
public sealed record Sighting(Transform Transform, Rect Bounds, Rect Clip)
{
    const float FaintestAlpha = 0.05f;

    static readonly float[] probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    public Rect Visible => Bounds.Intersect(Clip);

    /// <summary>An object without a size of its own counts as in view when its position is.</summary>
    public bool IsInView => Bounds.IsEmpty ? Clip.Contains(Bounds.Center) : !Visible.IsEmpty;

    /// <summary>Everything that is drawn, back to front.</summary>
    public static List<Sighting> All()
    {
        var found = new List<Sighting>();
        foreach (var panel in UIRoot.Panels.OrderBy(panel => panel.SortingOrder))
            CollectSprites(panel.Transform, found);
        foreach (var canvas in Canvas.All.Where(canvas => IsShown(canvas.Transform.Parent)).OrderBy(canvas => canvas.AbsoluteOrder))
            Collect(canvas, canvas.Transform, new Rect(Vector2.Zero, Screen.Size), alpha: 1, found);
        return found;
    }

    /// <summary>A point at which a tap would reach this object, the control that it is part of, or one inside it.</summary>
    public Vector2? FindTapPoint()
    {
        var area = Visible;
        return area.IsEmpty ? null : probes.SelectMany(y => probes.Select(x => area.Min + area.Size * new Vector2(x, y)))
            .Where(IsTappedAt).Cast<Vector2?>().FirstOrDefault();
    }

    /// <summary>The control that a tap would reach. The canvases lie over the sprite widgets.</summary>
    public static SceneObject? ControlAt(Vector2 point) =>
        Pointer.ClickTarget(point)
        ?? (UICamera.Raycast(point, out var hit) && hit.collider!.GetComponent<IUIMessageReceiver>() is not null
            ? hit.collider.SceneObject : null);

    public bool IsTappedAt(Vector2 point) =>
        ControlAt(point) is { } control
        && (Transform.IsChildOf(control.Transform) || control.Transform.IsChildOf(Transform))
        && IsUsable(control.GetComponent<Selectable>());

    // A greyed button that says why it does not act answers a tap too.
    static bool IsUsable(Selectable? control) =>
        control is not { IsInteractable: false } || control is Button { RefusedClick: not null, GroupsAllowUse: true };

    static bool IsShown(Transform? target) => target is null
        || (target.GetComponent<Canvas>() is not { Enabled: false } && AlphaOf(target) >= FaintestAlpha && IsShown(target.Parent));

    static float AlphaOf(Transform target) => target.GetComponent<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;

    static void CollectSprites(Transform target, List<Sighting> found)
    {
        var widget = target.GetComponent<UIWidget>();
        if (!target.SceneObject.ActiveSelf || widget is { Enabled: false } or { alpha: < FaintestAlpha })
            return;
        var area = target.GetComponent<BoxCollider>()?.LocalRect ?? widget?.localRect ?? default;
        var toScreen = target.LocalToWorld * UICamera.WorldToScreenMatrix(target.SceneObject.Layer);
        found.Add(new(target, QuillonMath.TransformBounds(area, toScreen), new Rect(Vector2.Zero, Screen.Size)));
        foreach (var child in target.Children.Where(child => child.GetComponent<UIPanel>() is null))
            CollectSprites(child, found);
    }

    static void Collect(Canvas canvas, Transform target, Rect clip, float alpha, List<Sighting> found)
    {
        alpha *= AlphaOf(target);
        var isCollapsed = target.LocalScale.X * target.LocalScale.Y == 0;
        if (!target.SceneObject.ActiveSelf || alpha < FaintestAlpha || isCollapsed || (target.GetComponent<Canvas>() ?? canvas) != canvas)
            return;
        var sighting = new Sighting(target, Painter.PixelsOf(target), clip);
        found.Add(sighting);
        foreach (var child in target)
            Collect(canvas, child, target.GetComponent<RectMask>() is { Enabled: true } ? sighting.Visible : clip, alpha, found);
    }
}
