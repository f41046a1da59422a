using System.Numerics;

namespace Limelight.Sprites;

/// <summary>
/// A sprite scroll bar: a thumb (<see cref="foreground"/>) that slides along a track (<see cref="background"/>), both centred sprites under
/// one parent. Dragging the bar's collider moves the value; a list sets the value as it scrolls.
/// </summary>
public sealed class UIScrollBar : Component, IUIMessageReceiver
{
    const float Hidden = 0.001f;

    public UIWidget? foreground, background;

    /// <summary>The share of the track that the thumb covers.</summary>
    public float barSize = 0.2f;

    public bool isVertical;

    /// <summary>Called whenever the value changes.</summary>
    public readonly List<Action<UIScrollBar>> onChange = [];

    /// <summary>Called when the finger that dragged the bar lifts.</summary>
    public Action<UIScrollBar>? onDragFinished;

    float mValue;
    bool mIsDirty = true;

    public float scrollValue
    {
        get => mValue;
        set
        {
            var clamped = QuillonMath.Saturate(value);
            if (clamped == mValue)
                return;
            (mValue, mIsDirty) = (clamped, true);
            foreach (var callback in onChange.ToArray())
                callback(this);
        }
    }

    public float alpha
    {
        get => foreground.IsAlive() ? foreground.alpha : background.IsAlive() ? background.alpha : 0;
        set
        {
            Fade(foreground, value);
            Fade(background, value);
        }
    }

    public void OnPress(bool isPressed)
    {
        if (!isPressed)
            onDragFinished?.Invoke(this);
    }

    public void OnDrag(Vector2 delta)
    {
        if (!background.IsAlive() || !IsActiveAndEnabled)
            return;

        // Screen pixels to design units, and those to the track's share that the thumb can travel.
        var local = delta * QuillonPosition.CurrentRate;
        var travel = Length(background) * (1 - barSize);
        if (travel > 0)
            scrollValue += (isVertical ? -local.Y : local.X) / travel;
    }

    protected override void LateTick()
    {
        if (!mIsDirty || !foreground.IsAlive() || !background.IsAlive())
            return;
        mIsDirty = false;
        var (track, length) = (background.Transform, Length(background));
        var thumb = length * barSize;
        var along = -length / 2 + thumb / 2 + mValue * (length - thumb);
        var scale = track.LocalScale;
        var position = track.LocalPosition;
        (foreground.Transform.LocalScale, foreground.Transform.LocalPosition) = isVertical
            ? (scale with { Y = thumb }, position with { Y = position.Y - along, Z = foreground.Transform.LocalPosition.Z })
            : (scale with { X = thumb }, position with { X = position.X + along, Z = foreground.Transform.LocalPosition.Z });
    }

    float Length(UIWidget widget) => isVertical ? widget.Transform.LocalScale.Y : widget.Transform.LocalScale.X;

    static void Fade(UIWidget? sprite, float value)
    {
        if (!sprite.IsAlive())
            return;
        sprite.alpha = value;
        var shows = value > Hidden;
        if (sprite.SceneObject.ActiveSelf != shows)
            sprite.SceneObject.SetActive(shows);
    }
}
