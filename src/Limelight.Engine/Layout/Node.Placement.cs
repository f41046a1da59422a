namespace Limelight.Engine;

public sealed partial class Node
{
    public Node Size(float width, float height) => Width(width).Height(height);
    public Node Size(float side) => Size(side, side);
    public Node Width(float width) => After(() => Transform.Width = width);
    public Node Height(float height) => After(() => Transform.Height = height);
    public Node MinWidth(float width) => After(() => Transform.MinSize = Transform.MinSize with { X = width });
    public Node MinHeight(float height) => After(() => Transform.MinSize = Transform.MinSize with { Y = height });
    public Node MaxWidth(float width) => After(() => Transform.MaxSize = Transform.MaxSize with { X = width });
    public Node MaxHeight(float height) => After(() => Transform.MaxSize = Transform.MaxSize with { Y = height });

    /// <summary>Takes this share of the room that the row or column has left.</summary>
    public Node Grow(float share = 1) => After(() => Transform.Grow = share);

    public Node AlignSelf(Alignment alignment) => After(() => Transform.AlignSelf = alignment);

    /// <summary>Takes no room, and keeps to its anchors even in a row or column: for badges and backgrounds.</summary>
    public Node Floating() => After(() => Transform.Floats = true);

    /// <summary>Fills the parent, less a margin.</summary>
    public Node Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public Node Fill(float left, float top, float right, float bottom) => After(() => Transform.Stretch(left, top, right, bottom));

    /// <summary>Pins the node's own <see cref="Anchor"/> point to the parent's, moved by x to the right and y up.</summary>
    public Node At(Vector2 anchor, float x = 0, float y = 0) => After(() =>
    {
        Transform.AnchorMin = Transform.AnchorMax = Transform.Pivot = anchor;
        Transform.AnchoredPosition = new(x, y);
    });

    /// <summary>
    /// Lies along one edge of the parent (<see cref="Anchor.Top"/>, Bottom, Left or Right), a margin away on three sides.
    /// </summary>
    public Node Dock(Vector2 edge, float margin = 0) => After(() =>
    {
        var along = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        (Transform.AnchorMin, Transform.AnchorMax, Transform.Pivot) = (edge * across, edge * across + along, edge);
        var (fitsWidth, fitsHeight) = (Transform.FitsWidth, Transform.FitsHeight);
        Transform.SizeDelta = Transform.SizeDelta * across - 2 * margin * along;
        (Transform.FitsWidth, Transform.FitsHeight) = (fitsWidth, fitsHeight);
        Transform.AnchoredPosition = (Vector2.One - 2 * edge) * margin;
    });

    public Node Pivot(Vector2 pivot) => After(() => Transform.Pivot = pivot);
    public Node Scale(float scale) => After(() => Transform.LocalScale = new(scale, scale, 1));
    public Node Rotate(float degrees) => After(() => Transform.LocalEulerAngles = new(0, 0, degrees));

    public Node Gap(float spacing) => With<LayoutGroup>(group => group.Spacing = spacing);
    public Node Pad(float all) => Pad(all, all);
    public Node Pad(float horizontal, float vertical) => Pad(horizontal, vertical, horizontal, vertical);
    public Node Pad(float left, float top, float right, float bottom) =>
        With<LayoutGroup>(group => group.Padding = new(left, top, right, bottom));

    /// <summary>Where the children lie across a row or column.</summary>
    public Node Align(Alignment alignment) => With<StackLayout>(stack => stack.Align = alignment);

    /// <summary>Where the children gather along a row or column.</summary>
    public Node Justify(Alignment alignment) => With<LayoutGroup>(group => group.Justify = alignment);
}
