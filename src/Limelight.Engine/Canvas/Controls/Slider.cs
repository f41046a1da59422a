/*
 * Turns the pointer's place along the object's width into a value between MinValue and MaxValue,
 * and shows it by the fill and the handle's anchor. A press and a drag both set Value, which
 * raises ValueChanged only if the rounded and clamped result differs from before.
 */
namespace Limelight.Engine;

/// <summary>A value chosen by dragging along the object's width.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Image? Fill { get; set; }
    public Transform? Handle { get; set; }
    public Action<float>? ValueChanged { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public void SetValueWithoutNotify(float newValue)
    {
        // MathF.Round takes halves to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        value = MathX.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, MinValue, MaxValue);
        var part = MathX.InverseLerp(MinValue, MaxValue, value);
        Fill?.FillAmount = part;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(part, 0.5f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A press moves the value at once, without waiting for a drag.
        OnDrag(pointer);
    }

    public bool WantsDrag(Vector2 movement) => IsInteractable;

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = MathX.Lerp(MinValue, MaxValue,
                MathX.InverseLerp(Transform.WorldRect.XMin, Transform.WorldRect.XMax, pointer.Position.X));
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The range, fill or handle may have been set after the value, so it is clamped and shown
        // again, without an event.
        SetValueWithoutNotify(value);
    }
}
