namespace Limelight.Engine;

/// <summary>Shows how far a <see cref="ScrollView"/> has scrolled, and can be dragged. Its handle hides while everything fits.</summary>
public sealed class Scrollbar : Component, IDragHandler
{
    public Transform Handle { get; set; } = null!;
    public bool IsVertical { get; set; } = true;

    /// <summary>The handle's part of the bar.</summary>
    public float Size { get => MathF.Max(field, MinSize); set; } = 1;

    public float MinSize { get; set; } = 0.08f;

    /// <summary>0 at the start (the top or the left), 1 at the end.</summary>
    public float Value { get; set; }

    public Action<float>? Dragged { get; set; }

    public bool WantsDrag(Vector2 movement) => Size < 1;

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = IsVertical ? -pointer.Delta.Y / Transform.Height : pointer.Delta.X / Transform.Width;
        Dragged?.Invoke(MathX.Clamp01(Value + moved / (1 - Size)));
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected internal override void LateTick()
    {
        Handle.SceneObject.SetActive(Size < 1);
        var (length, axis) = IsVertical ? (Transform.Height, 1) : (Transform.Width, 0);
        Vector2 size = Handle.Size, position = Handle.AnchoredPosition;
        (size[axis], position[axis]) = (length * Size, (IsVertical ? 0.5f - Value : Value - 0.5f) * length * (1 - Size));
        Handle.ApplySize(size);
        Handle.AnchoredPosition = position;
    }
}
