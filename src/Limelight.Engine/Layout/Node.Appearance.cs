namespace Limelight.Engine;

public sealed partial class Node
{
    /// <summary>Colours the first graphic on or below the node.</summary>
    public Node Tint(Color color) => With<Graphic>(graphic => graphic.Color = color);

    /// <summary>Gives the node a canvas group, which fades everything below it.</summary>
    public Node Alpha(float alpha) => After(() => SceneObject.GetOrAddComponent<CanvasGroup>().Alpha = alpha);

    /// <summary>Paints the node's rectangle, under its children.</summary>
    public Node Background(Color color, float radius = 0) =>
        Add<Image>(image => (image.IsSolid, image.Color, image.CornerRadius) = (true, color, radius));

    public Node Rounded(float radius) => With<Surface>(surface => surface.CornerRadius = radius);
    public Node Edge(Color color, float width = 1) => With<Surface>(surface => (surface.EdgeColor, surface.EdgeWidth) = (color, width));
    public Node Glow(Color color, float size = 16) => With<Surface>(surface => (surface.GlowColor, surface.GlowSize) = (color, size));

    /// <summary>Blends the colour into <paramref name="end"/> towards the bottom, or the right.</summary>
    public Node Gradient(Color end, bool horizontal = false) =>
        With<Surface>(surface => (surface.GradientEnd, surface.IsGradientHorizontal) = (end, horizontal));

    public Node Fit(PictureFit fit) => With<Surface>(surface => surface.Fit = fit);
    public Node Additive() => With<Graphic>(graphic => graphic.Blend = BlendMode.Additive);

    /// <summary>Cuts the children off at the node's rectangle.</summary>
    public Node Masked(float softX = 0, float softY = 0) => Add<RectMask>(mask => mask.Softness = new(softX, softY));

    /// <summary>Keeps taps from whatever lies under the node, which needs a graphic.</summary>
    public Node Blocking() => With<Graphic>(graphic => graphic.RaycastTarget = true);

    /// <summary>Makes the node a button, unless it is one, and adds a listener.</summary>
    public Node OnClick(Action? listener) => After(() => SceneObject.GetOrAddComponent<Button>().Clicked += listener);

    /// <summary>As above, for a listener that wants to know which object was clicked.</summary>
    public Node OnClickObject(Action<SceneObject> listener) =>
        After(() => SceneObject.GetOrAddComponent<Button>().ClickedObject += listener);

    public Node FontSize(float size) => With<Label>(label => label.FontSize = size);
    public Node Weight(FontWeight weight, bool italic = false) =>
        With<Label>(label => label.Style = label.Style with { Weight = weight, Italic = italic });
    public Node Centred() => With<Label>(label => label.Align = TextAlign.Center);
    public Node RightAligned() => With<Label>(label => label.Align = TextAlign.Right);

    /// <summary>Lets a label break into lines; above 0, into at most that many.</summary>
    public Node Wrapped(int maxLines = 0) => With<Label>(label => label.Style = label.Style with { Wrap = true, MaxLines = maxLines });

    /// <summary>Sets a label off from a picture behind it.</summary>
    public Node Shadowed() => With<Label>(label => label.Shadow = Color.Black.WithAlpha(0.6f));
}
