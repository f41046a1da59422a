/*
 * Turns finger movement into scrolling and carries the motion on after the release. Press fixes a
 * plane through the list, and Drag follows the finger's point on it, scrolls by the difference and
 * builds up DragMomentum. The release adds the accumulated drag distance to that momentum, which
 * LateTick then spends frame by frame through SetScroll. Spring and momentum both wait while
 * IsPressed is set, and IsLock makes Press and Drag do nothing.
 */
using System.Numerics;

namespace Limelight.Sprites;

// Fingers, the release motion and the scroll bar.
public partial class UIDraggableCircularPanel
{
    const float SpringArrival = 0.001f;
    /// <summary>
    /// Change of alpha per second: a full fade out takes a third of a second, a fade in a sixth.
    /// </summary>
    const float ScrollBarFadeOut = -3, ScrollBarFadeIn = 6;

    // The part of an item past a boundary from which a page release goes on to the next one.
    const float PageReach = 0.4f;

    public void OnPress(bool isPressed)
    {
        if (IsActiveAndEnabled)
            Press(isPressed);
    }

    public void OnDrag(Vector2 delta)
    {
        if (IsActiveAndEnabled && (!UseDragBounds || Panel is { isHit: true }))
            Drag(delta);
    }

    public void Press(bool pressed)
    {
        if (IsLock)
            return;
        if (!pressed && DragId == UICamera.currentTouchID)
            DragId = NoDrag;
        if (IsPressed == pressed)
            return;
        // Stored before the activity check, so a release that reaches an inactive list directly
        // still clears it.
        IsPressed = pressed;
        if (!IsActiveAndEnabled)
            return;

        if (!pressed)
        {
            // DragMomentum becomes the whole distance still to glide, and the start value is kept
            // to measure how much of it is left. The flag marks the accumulated distance as
            // included; CalcNextFirstIndex adds it only during a press with the flag off.
            DragMomentum = DragMomentumUpdateStart = CalcDragMomentumAll(DragMomentum);
            (DragMomentumUpdateSpeed, IsDragMomentumAccumApplyed) = (1, true);
            OnEventDragEnd?.Invoke(this);
            // A hold that is still on means that the finger never went far enough to move the
            // list.
            if (!IsDragHold)
                OnEventDragSucceed?.Invoke(this);
            return;
        }

        if (DragHoldDistance > 0)
            IsDragHold = true;

        // A gliding page list re-aims at its next page and halts there while it is held.
        DragMomentum = DragAlgorithm == DRAG_ALGORITHM.Page ? CalcDragPageMomentum(DragMomentum) : 0;
        DragMomentumTimeScaleCurrent = 1;
        if (DragMomentumAccumulateScale != 0)
            DragMomentumAccum = 0;
        DragHitPos = UICamera.lastHit.point;
        // The plane faces along the list's local -z, and its constant places it through the list's
        // position.
        var normal = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, Transform.LocalToWorld));
        DragPlane = new Plane(normal, -Vector3.Dot(normal, Transform.Position));
        OnEventDragStart?.Invoke(this);
        IsDragMomentumAccumApplyed = false;
    }

    /// <summary>Follows the current finger. The delta is not used: the finger's point on the list's plane is.</summary>
    public void Drag(Vector2 delta)
    {
        if (IsLock || !IsActiveAndEnabled)
            return;
        if (DragId == NoDrag)
            DragId = UICamera.currentTouchID;
        if (UICamera.currentTouch is { } touch)
            touch.clickNotification = UICamera.ClickNotification.BasedOnDelta;
        if (!TryHitDragPlane(out var hit))
            return;
        // Old point minus new, so a finger that moves from x 0.5 to 0.3 gives 0.2 and scrolls
        // forward.
        var moved = DragHitPos - hit;

        if (IsDragHold)
        {
            // The hold is measured in screen pixels, from the press.
            var halfHeight = Screen.Height / 2;
            // Half the screen's height turns plane units into pixels: at a height of 1080, 0.05 is
            // 27 pixels. DragHitPos does not advance during the hold, so the length is always
            // taken from the press.
            var pixels = MathF.Sqrt(MathF.Pow(moved.X * halfHeight, 2) + MathF.Pow(moved.Y * halfHeight, 2) + moved.Z * moved.Z);
            if (pixels < DragHoldDistance)
                return;
            IsDragHold = false;
            moved.X = MathF.Max(moved.X * halfHeight - DragHoldDistance, 0) / halfHeight;
        }

        DragHitPos = hit;
        if (moved.X == 0 && moved.Y == 0)
            return;
        // Transformed as a direction, because a difference of two points must not pick up the
        // basis object's position.
        var dx = BasePositionTransfrom is { } basis ? Vector3.TransformNormal(moved, basis.WorldToLocal).X : moved.X;
        // The damping grows with each step since the press: a DragMomentumTimeScale of 0.9 gives
        // factors of 1, 0.9 and 0.81. Momentum has to be ready before SetScroll, which predicts
        // the resting index from it.
        DragMomentum = (DragMomentum + dx * DragMomentumAmount) * QuillonMath.Saturate(DragMomentumTimeScaleCurrent);
        DragMomentumTimeScaleCurrent *= DragMomentumTimeScale;
        if (DragMomentumAccumulateScale != 0)
            DragMomentumAccum += dx;
        SetScroll(CurrentScrollPosition + dx * DragFixedScale, false);
        OnEventDragging?.Invoke(this);
    }

    public void UpdateDragAccumulate() => DragMomentum = CalcDragMomentumAll(DragMomentum);

    /// <summary>The release motion: the momentum plus the weighted drag distance, aimed at a page boundary in page mode.</summary>
    public float CalcDragMomentumAll(float momentum)
    {
        var total = CalcDragAccumulate(momentum);
        return DragAlgorithm == DRAG_ALGORITHM.Page ? CalcDragPageMomentum(total) : total;
    }

    public float CalcDragAccumulate(float momentum) =>
        CalcDragMomentumAccum(DragMomentumAccum * DragMomentumAccumulateScale, DragMomentumAccumulateAcceleration) + momentum;

    /// <summary>
    /// Returns a distance, not a position: once it is spent, the list stands on the page boundary.
    /// A momentum of 0 still gives the way to the nearest one.
    /// </summary>
    public float CalcDragPageMomentum(float momentum) => CalcNextPagePos(momentum / ItemSize) - CurrentScrollPosition;

    public static float CalcDragMomentumAccum(float value, float power) => value == 0 ? 0 : Acceleration(value, power);

    /// <summary>
    /// Keeps the sign, so -3 with power 2 gives -9. Magnitudes below 1 stay as they are, since a
    /// power above 1 would shrink them.
    /// </summary>
    public static float Acceleration(float value, float power) =>
        power == 1 || MathF.Abs(value) < 1 ? value : MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);

    /// <summary>The item boundary nearest to the position moved by at most the page limit's worth of items.</summary>
    public float CalcNextPagePos(float moveCount)
    {
        // Raises the field itself to at least 1, which keeps the limit positive. A limit of 1
        // allows 0.6 items, so a moveCount of -3 counts as -0.6. In LimitSpring mode
        // CalcScrollBounds also sets the spring target, so this is more than a query.
        PageMoveLimit = MathF.Max(PageMoveLimit, 1);
        var limit = PageMoveLimit - PageReach;
        var k = MathF.CopySign(MathF.Min(MathF.Abs(moveCount), limit), moveCount);
        return CalcScrollBounds(FloatToInt((ItemSizeHalf + CurrentScrollPosition + k * ItemSize) / ItemSize) * ItemSize);
    }

    public void OnScrollBar(UIScrollBar bar)
    {
        // The list sets this flag while it writes its own position to the bar; without the check
        // that write would come back as a player's drag.
        if (IgnoreScrollBarCallbacks)
            return;
        // Only the first change of a bar drag stops the glide and reports the start;
        // OnScrollBarPressEnd reports the end and rearms this.
        if (!IsScrollBarPress)
        {
            IsScrollBarPress = true;
            StopDragAnimation();
            OnScrollStartAndStop?.Invoke(false);
        }
        NormalizedPos = bar.scrollValue;
    }

    public void OnScrollBarPressEnd(UIScrollBar bar)
    {
        IsScrollBarPress = false;
        OnScrollStartAndStop?.Invoke(true);
        // Aims a page list at a boundary, as the bar can leave it between two. The start value is
        // copied afterwards so that the glide is measured from the new distance.
        if (DragAlgorithm == DRAG_ALGORITHM.Page)
            DragMomentum = CalcDragPageMomentum(DragMomentum);
        (DragMomentumUpdateStart, DragMomentumUpdateSpeed) = (DragMomentum, 1);
    }

    protected override void LateTick()
    {
        var delta = UpdateRealTimeDelta();
        UpdateSpring(delta);
        UpdateMomentum(delta);
        UpdateScrollBarAlpha(delta);
    }

    void UpdateSpring(float delta)
    {
        if (!HasSpringTarget || IsPressed)
            return;
        // A copy, because the field is reset before the last SetScroll uses the target.
        var target = SpringTargetPosition;
        var step = (target - CurrentScrollPosition) * QuillonMath.Saturate(SpringSpeed * delta);
        // Tests the step, not the distance left. Each step covers a share of the remainder, so the
        // steps shrink and the last one jumps to the target.
        if (MathF.Abs(step) > SpringArrival)
        {
            SetScroll(CurrentScrollPosition + step, false);
            return;
        }
        SpringTargetPosition = NoSpringTarget;
        SetScroll(FloatToInt(target), false);
    }

    void UpdateMomentum(float delta)
    {
        if (DragMomentum == 0 || IsPressed)
            return;
        // Math.Clamp throws if its upper bound is below its lower, so DragMomentumUpdateSpeed must
        // not be negative. With a share of 0.1, a momentum of 200 moves 20 and leaves 180.
        var share = MathF.Min(Math.Clamp(DragMomentumUpdateStrength * delta, 0, DragMomentumUpdateSpeed), 1);
        var step = DragMomentum * share;
        DragMomentum -= step;
        // The cap falls with the part of the glide that is left: with a minimum of 0.2 and 180 of
        // 200 left, it is 0.2 + 0.9 * 0.8 = 0.92.
        DragMomentumUpdateSpeed = DragMomentumUpdateStart == 0 ? 1
            : DragMomentumUpdateSpeedMinimum
                + QuillonMath.Saturate(DragMomentum / DragMomentumUpdateStart) * (1 - DragMomentumUpdateSpeedMinimum);
        var position = CurrentScrollPosition + step;
        if (MathF.Abs(DragMomentum) <= DragMomentumStopDistance)
        {
            // Adds the remainder in one go so that the glide ends where it was aimed. The momentum
            // is cleared before SetScroll, which would otherwise add it again when it predicts the
            // resting index.
            position = FloatToInt(position + DragMomentum);
            (DragMomentum, DragMomentumUpdateStart, DragMomentumUpdateSpeed) = (0, 0, 0);
        }
        SetScroll(position, false);
    }

    void UpdateScrollBarAlpha(float delta)
    {
        if (!ScrollBar.IsAlive() || ShowScrollBars == ShowCondition.Always)
            return;
        // With WhenDragging the bar follows DragId, not IsPressed: it appears once a touch has
        // dragged and fades after that touch lifts.
        var rate = !IsScrollEnabled ? ScrollBarFadeOut
            : ShowScrollBars == ShowCondition.WhenDragging ? DragId == NoDrag ? ScrollBarFadeOut : ScrollBarFadeIn
            : ScrollBarFadeIn;
        var alpha = ScrollBar.alpha;
        var next = QuillonMath.Saturate(alpha + rate * delta);
        if (next != alpha)
            ScrollBar.alpha = next;
    }

    // The event camera looks straight along z, so the finger's ray runs from its point on the screen along the camera's axis.
    bool TryHitDragPlane(out Vector3 hit)
    {
        hit = default;
        var camera = UICamera.currentCamera ?? UICamera.FindCameraForLayer(SceneObject.Layer)?.cachedCamera;
        if (camera is null || UICamera.currentTouch is not { } touch)
            return false;
        var origin = camera.ScreenToWorld(touch.pos);
        // The normal's z part; near 0 the plane runs along the ray and has no usable hit.
        var along = Plane.DotNormal(DragPlane, Vector3.UnitZ);
        if (MathF.Abs(along) < 1e-6f)
            return false;
        // Divides the signed distance by that z part. For a plane at z 5 facing -z and an origin
        // at z 0, this is 5 / -1, and the hit lies at z 5.
        hit = origin - Vector3.UnitZ * (Plane.DotCoordinate(DragPlane, origin) / along);
        return true;
    }
}
