namespace Limelight.Journeys;

/// <summary>
/// What a frame hands the window to draw, triangle by triangle: the texture that each shows, where, and whether it lands at the screen's
/// own resolution or in a coarser layer that is stretched over the screen. A widget can be alive, shown and filled and still never reach
/// the screen, or reach it blurred, and only this tells.
/// </summary>
sealed class DrawnFrame
{
    readonly record struct Triangle(Texture Texture, Vector2 Centre, Vector2 UvCentre, float Resolution);

    readonly List<Triangle> triangles = [];

    public DrawnFrame(Batcher frame)
    {
        foreach (var batch in frame.Batches)
        {
            // A layer's stretch over the screen shows what was drawn into the layer, which is counted there.
            if (batch.Target.Shows > 0)
                continue;
            var resolution = batch.Target.Layer == 0 ? 1 : frame.Layers[batch.Target.Layer - 1].Scale;
            var corners = frame.Vertices.Slice(batch.Start, batch.Count);
            for (var i = 0; i + 2 < corners.Length; i += 3)
            {
                var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
                triangles.Add(new(batch.Texture, (a.Position + b.Position + c.Position) / 3, (a.Uv + b.Uv + c.Uv) / 3, resolution));
            }
        }
    }

    /// <summary>The screen pixels of a widget's rectangle.</summary>
    public static Rect OnScreen(UIWidget widget) =>
        Bounds(widget.localRect, widget.Transform.LocalToWorld * UICamera.WorldToScreenMatrix(widget.SceneObject.Layer));

    /// <summary>The screen pixels of a rectangle in a panel's own units, as the panel draws it.</summary>
    public static Rect OnScreen(UIPanel panel, Rect rect) =>
        Bounds(rect, panel.Transform.LocalToWorld * UICamera.WorldToScreenMatrix(panel.SceneObject.Layer));

    /// <summary>
    /// Null when a triangle of <paramref name="texture"/>, of one of its <paramref name="pictures"/> when they are given, has its centre
    /// in <paramref name="place"/> at the screen's own resolution; otherwise what was drawn there instead.
    /// </summary>
    public string? SharpIn(Texture texture, Rect place, IReadOnlyList<Rect>? pictures = null)
    {
        var found = triangles.Where(triangle => ReferenceEquals(triangle.Texture, texture) && place.Contains(triangle.Centre)
            && pictures?.Any(picture => picture.Contains(triangle.UvCentre)) != false).ToList();
        if (found.Any(triangle => triangle.Resolution >= 1))
            return null;
        return found is [] ? "nothing" : $"only in a layer of {found.Max(triangle => triangle.Resolution)} of the screen's resolution";
    }

    /// <summary>As <see cref="SharpIn(Texture, Rect, IReadOnlyList{Rect}?)"/>, for a sprite widget's own picture where it stands.</summary>
    public string? SharpIn(UISprite sprite) =>
        SharpIn(sprite.atlas!.texture!, OnScreen(sprite), [sprite.atlas.ToTexCoords(sprite.sprite!.outer)]);

    /// <summary>A rectangle of screen pixels as a failure names it.</summary>
    public static string Describe(Rect pixels) =>
        FormattableString.Invariant($"({pixels.XMin:0}, {pixels.YMin:0})-({pixels.XMax:0}, {pixels.YMax:0})");

    static Rect Bounds(Rect rect, Matrix4x4 toScreen)
    {
        Vector2[] corners = [rect.Min, rect.Max, new(rect.XMin, rect.YMax), new(rect.XMax, rect.YMin)];
        var onScreen = corners.Select(corner => Vector3.Transform(new Vector3(corner, 0), toScreen).XY()).ToArray();
        return Rect.FromCorners(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }
}
