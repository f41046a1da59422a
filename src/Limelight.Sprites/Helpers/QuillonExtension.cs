using System.Numerics;

namespace Limelight.Sprites;

/// <summary>The scales that an object gathers from its parents.</summary>
public static class QuillonExtension
{
    /// <summary>The widget's size in its panel's units.</summary>
    public static Vector3 LastWidgetScale(this UIWidget widget) =>
        widget.panel is { } panel ? ScaleBelow(widget.Transform, panel.Transform) : widget.Transform.LocalScale;

    /// <summary>The object's scale in the units of the first root.</summary>
    public static Vector3 LastQuillonScale(this Transform transform) => ScaleBelow(transform, UIRoot.list[0].Transform);

    static Vector3 ScaleBelow(Transform? transform, Transform top) =>
        transform is null || transform == top ? Vector3.One : transform.LocalScale * ScaleBelow(transform.Parent, top);
}
