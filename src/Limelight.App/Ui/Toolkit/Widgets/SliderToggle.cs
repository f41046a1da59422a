namespace Limelight.Ui.Toolkit;

/// <summary>An on/off switch whose handle slides from one end to the other.</summary>
public sealed class SliderToggle : Toggle
{
    /// <summary>The side that the handle is on while the switch is on.</summary>
    public enum Direction { Left, Right }

    public Direction direction = Direction.Right;
    public Transform toggleRect = null!, handleRect = null!;
    public float offset = 2, duration = 0.3f;

    float xMax => (toggleRect.SizeDelta.X - handleRect.SizeDelta.X) / 2 - offset;
    float xMin => -xMax;
    float RestingX => IsOn == (direction == Direction.Right) ? xMax : xMin;

    public override void SetIsOnWithoutNotify(bool value)
    {
        base.SetIsOnWithoutNotify(value);
        PlaceHandle();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (!Interactable)
            return;
        Tween.KillAll(handleRect);
        handleRect.TweenX(RestingX, duration).Eased(Ease.OutSine).Unscaled();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlaceHandle();
    }

    void PlaceHandle()
    {
        Tween.KillAll(handleRect);
        handleRect.SetAnchoredPositionX(RestingX);
    }
}
