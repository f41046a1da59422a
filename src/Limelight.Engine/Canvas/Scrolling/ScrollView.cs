namespace Limelight.Engine;

/// <summary>
/// Moves its content inside the content's parent by dragging, flinging and the wheel. The content is anchored and pivoted at its top left.
/// </summary>
public class ScrollView : Component, IDragHandler, IMeasurable
{
    const float WheelStep = 96, WheelSeconds = 0.18f;
    const float RubberBand = 0.4f, SpringRate = 14, RestingSpeed = 1;

    static readonly Vector2 Flip = new(-1, 1);

    [NonSerialized] Vector2 dragOffset, lastOffset;
    [NonSerialized] (Vector2 From, Vector2 To, float Seconds, float Elapsed, Action? Done)? glide;

    public Transform Content { get; set; } = null!;
    public Transform Viewport => Content.Parent!;
    public Scrollbar? Scrollbar { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>The part of a fling's speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.06f;

    /// <summary>Of the content's anchored position, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }
    public bool IsGliding => glide is not null;

    /// <summary>Raised with the normalised position whenever the content has moved.</summary>
    public Action<Vector2>? ValueChanged { get; set; }
    public Action<PointerEvent>? DragBegan { get; set; }
    public Action? DragEnded { get; set; }

    /// <summary>How far the view has scrolled to the right and down.</summary>
    public Vector2 Offset { get => Content.AnchoredPosition * Flip; set => SetContentAnchoredPosition(value * Flip); }

    public Vector2 MaxOffset => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero) * Axes;

    public virtual bool CanScroll => MaxOffset.LengthSquared() > 0.25f;

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalNormalizedPosition { get => Progress.X; set => JumpToPart(0, value); }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition { get => 1 - Progress.Y; set => JumpToPart(1, 1 - value); }

    protected int Axis => Vertical ? 1 : 0;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Progress => new(MathX.InverseLerp(0, MaxOffset.X, Offset.X), MathX.InverseLerp(0, MaxOffset.Y, Offset.Y));

    public virtual Vector2? Measure(float maxWidth) => Layouter.Measure(Content, Horizontal ? float.PositiveInfinity : maxWidth);

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Eases to an offset. <paramref name="done"/> runs once, also when a drag or another glide cuts it short.</summary>
    public void GlideTo(Vector2 offset, float seconds, Action? done = null)
    {
        EndGlide();
        StopMovement();
        glide = (Offset, offset, seconds, 0, done);
        if (seconds <= 0 || !IsActiveAndEnabled)
            Glide(float.PositiveInfinity);
    }

    public bool WantsDrag(Vector2 movement) => CanScroll && (MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Horizontal : Vertical);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        EndGlide();
        (IsDragging, dragOffset) = (true, Offset);
        DragBegan?.Invoke(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var moved = pointer.Delta / Transform.WorldScale.XY() * Axes;
        dragOffset += moved * Flip;
        Offset = Vector2.Lerp(Confine(dragOffset), dragOffset, RubberBand);
        Velocity = Vector2.Lerp(Velocity, moved / MathF.Max(Clock.UnscaledDeltaTime, 1e-3f), 0.4f);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (!Inertia)
            StopMovement();
        DragEnded?.Invoke();
    }

    protected internal virtual void OnWheel(Vector2 notches)
    {
        var target = glide?.To ?? Offset;
        target[Axis] += (notches.X - notches.Y) * WheelStep;
        GlideTo(Confine(target), WheelSeconds);
    }

    /// <summary>Every movement of the content goes through here.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position) => Content.AnchoredPosition = position;

    /// <summary>The nearest offset at which the view may rest.</summary>
    protected virtual Vector2 Confine(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    protected override void OnCreated() => Scrollbar?.Dragged = part => JumpToPart(Axis, part);

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
        Glide(float.PositiveInfinity);
    }

    protected internal override void LateTick()
    {
        Layouter.Update(Transform);
        if (glide is not null)
            Glide(Clock.UnscaledDeltaTime);
        else if (!IsDragging)
            Coast(Clock.UnscaledDeltaTime);

        if (Scrollbar is not null)
            (Scrollbar.Size, Scrollbar.Value) = (CanScroll ? Viewport.Size[Axis] / Content.Size[Axis] : 1, Progress[Axis]);
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        ValueChanged?.Invoke(new(HorizontalNormalizedPosition, VerticalNormalizedPosition));
    }

    void JumpToPart(int axis, float part)
    {
        Layouter.Update(Transform);
        var target = Offset;
        target[axis] = MaxOffset[axis] * part;
        GlideTo(target, 0);
    }

    void Glide(float seconds)
    {
        if (glide is not var (from, to, length, elapsed, done))
            return;
        glide = (from, to, length, elapsed += seconds, done);
        Offset = elapsed >= length ? to : Vector2.Lerp(from, to, 1 - MathF.Pow(1 - elapsed / length, 3));
        if (elapsed >= length)
            EndGlide();
    }

    void EndGlide()
    {
        (var done, glide) = (glide?.Done, null);
        done?.Invoke();
    }

    void Coast(float seconds)
    {
        var overshoot = Offset - Confine(Offset);
        if (Velocity == Vector2.Zero && overshoot == Vector2.Zero)
            return;
        var spring = MathF.Exp(-SpringRate * seconds);
        Velocity *= overshoot == Vector2.Zero ? MathF.Pow(DecelerationRate, seconds) : spring * spring * spring;
        if (Velocity.Length() < RestingSpeed)
            StopMovement();
        Offset += Velocity * Flip * seconds - overshoot * (overshoot.Length() < 0.5f ? 1 : 1 - spring);
    }
}
