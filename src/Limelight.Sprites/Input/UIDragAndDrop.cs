/*
 * Moves a transform with the finger and converts between its pivot position, its centred rectangle
 * and its 0 to 1 share of free travel. OnStarted reads the pivots from the widgets and pulls the
 * target inside the bounds. After that OnPress opens and closes a drag, and OnDrag turns each
 * delta into a world position, which SetWorldPosition clamps and Place writes. IsPressed pairs
 * each start event with one drop event, while IsDragHold and CurrrntTouchPos keep the target still
 * until the finger has gone far enough.
 */
using System.Numerics;

namespace Limelight.Sprites;

/// <summary>
/// Lets a finger drag a target along x, y or both, kept inside a bounds rectangle. Rectangles are in world units: an object's world
/// position placed in its world scale by its pivot.
/// </summary>
public sealed class UIDragAndDrop : Component, IUIMessageReceiver
{
    public delegate void OnEventCallback(UIDragAndDrop dragAndDrop);

    const int NoDrag = -11;
    const float Tiny = 1e-5f;

    /// <summary>What moves; by default, its own object.</summary>
    public Transform? Target;
    public UIWidget.Pivot TargetPivot = UIWidget.Pivot.Center;

    /// <summary>The travel's limits; without, the whole screen.</summary>
    public Transform? Bounds;
    public UIWidget.Pivot BoundsPivot = UIWidget.Pivot.Center;

    public bool UseX = true, UseY = true;

    /// <summary>How far the finger moves, in design units, before the target follows it. 0 or less: at once.</summary>
    public float DragHoldDistance;

    public OnEventCallback? OnEventDragStart, OnEventDragging, OnEventDrop;

    public int DragId = NoDrag;
    public Vector2 CurrrntTouchPos;

    public BoxCollider[] TargetColliders { get; private set; } = [];
    public bool IsPressed { get; private set; }
    public bool IsDragStart { get; private set; }
    public bool IsDragHold { get; private set; }

    public bool IsEnabled
    {
        get => Enabled;
        set
        {
            Enabled = value;
            foreach (var collider in TargetColliders)
                collider.Enabled = value;
        }
    }

    Transform target => Target ??= Transform;

    public Rect TargetRect => MakeCenterRect(TargetPivot, target.Position.XY(), target.WorldScale.XY());

    /// <summary>
    /// Without Bounds the rectangle is centred on the world origin and 2 units high: an aspect
    /// ratio of 1.5 gives x from -1.5 to 1.5 and y from -1 to 1.
    /// </summary>
    public Rect BoundsRect => Bounds is not null
        ? MakeCenterRect(BoundsPivot, Bounds.Position.XY(), Bounds.WorldScale.XY())
        : new(-QuillonPosition.AspectRatio, -1, 2 * QuillonPosition.AspectRatio, 2);

    /// <summary>Where the target lies in its free travel, 0 to 1 on each axis that it uses.</summary>
    public Vector2 NormalizedPos
    {
        get
        {
            var (t, b) = (TargetRect, BoundsRect);
            // The divisor is the room left beside the target, so the bounds must be larger than
            // the target on a used axis. With bounds from 0 to 10 and a target 2 wide whose left
            // edge is at 4, the share is 4 / 8 = 0.5.
            return new(UseX ? (t.XMin - b.XMin) / (b.Width - t.Width) : 0, UseY ? (t.YMin - b.YMin) / (b.Height - t.Height) : 0);
        }
        set
        {
            var (b, scale) = (BoundsRect, target.WorldScale.XY());
            var x = QuillonMath.Saturate(value.X);
            var y = QuillonMath.Saturate(value.Y);
            // Inverse of the getter: half the target's size keeps its edge inside at 0 and at 1.
            // With bounds from 0 to 10, a width of 2 and a share of 0.5, the centre is 0 + 1 + 0.5
            // * 8 = 5.
            var center = new Vector2(b.XMin + scale.X / 2 + x * (b.Width - scale.X), b.YMin + scale.Y / 2 + y * (b.Height - scale.Y));
            Place(CenterPosToPivotPos(TargetPivot, center, scale));
        }
    }

    public static Vector2 PivotPosToCenterPos(UIWidget.Pivot pivot, Vector2 position, Vector2 size) => position + CenterOffset(pivot, size);
    public static Vector2 CenterPosToPivotPos(UIWidget.Pivot pivot, Vector2 center, Vector2 size) => center - CenterOffset(pivot, size);

    public static Rect MakeCenterRect(UIWidget.Pivot pivot, Vector2 position, Vector2 size) =>
        new(PivotPosToCenterPos(pivot, position, size) - size / 2, size);

    /// <summary>
    /// Passes the sine negated, so a positive angle in radians turns clockwise with y up: (1, 0) by
    /// a quarter turn becomes (0, -1).
    /// </summary>
    public static Vector2 VectorRotation2D(Vector2 v, float theta) => VectorRotation2D(v, MathF.Cos(theta), -MathF.Sin(theta));

    public static Vector2 VectorRotation2D(Vector2 v, float cos, float sin) => new(v.X * cos - v.Y * sin, v.Y * cos + v.X * sin);

    public Rect CalcTargetRect(float x, float y) => MakeCenterRect(TargetPivot, new(x, y), target.WorldScale.XY());

    /// <summary>Puts the target's pivot there, or as near as the bounds allow.</summary>
    public void SetWorldPosition(float x, float y)
    {
        var (t, b) = (CalcTargetRect(x, y), BoundsRect);
        var center = t.Center;
        // Compares edges, not centres, so the whole target stays inside. With bounds from -1 to 1
        // and a width of 0.5, a left edge at -1.2 moves the centre to -0.75. The lower edge is
        // tested first and wins when both stick out.
        if (UseX)
            center.X = b.XMin > t.XMin ? b.XMin + t.Width / 2 : b.XMax < t.XMax ? b.XMax - t.Width / 2 : center.X;
        if (UseY)
            center.Y = b.YMin > t.YMin ? b.YMin + t.Height / 2 : b.YMax < t.YMax ? b.YMax - t.Height / 2 : center.Y;
        Place(CenterPosToPivotPos(TargetPivot, center, t.Size));
    }

    /// <summary>A position in design units from the bottom left.</summary>
    public void SetPosition(float x, float y)
    {
        var world = QuillonPosition.ConvertQuillonLocalPosToWorldPos(QuillonPosition.GamePosToQuillonLocalPos(new(x, y)));
        SetWorldPosition(world.X, world.Y);
    }

    public void OnPress(bool pressed)
    {
        // Runs before the check for a repeated state, so the touch that owns the drag gives it up
        // even when no press was recorded.
        if (!pressed && UICamera.currentTouchID == DragId)
            DragId = NoDrag;
        if (IsPressed == pressed)
            return;
        if (pressed)
        {
            // A press refused here leaves IsPressed false, so its release ends at the check above
            // and raises no drop event. A release is not tested for activity: a drag that began
            // still ends with its drop.
            if (!IsActiveAndEnabled)
                return;
            IsPressed = true;
            if (DragHoldDistance > 0)
                (IsDragHold, CurrrntTouchPos) = (true, TouchPosition());
            IsDragStart = true;
            OnEventDragStart?.Invoke(this);
            return;
        }
        (IsPressed, IsDragStart) = (false, false);
        OnEventDrop?.Invoke(this);
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsActiveAndEnabled)
            return;
        // The first touch that drags claims the id; OnPress frees it when that same touch lifts.
        if (DragId == NoDrag)
            DragId = UICamera.currentTouchID;
        UICamera.currentTouch?.clickNotification = UICamera.ClickNotification.BasedOnDelta;

        // The engine reports screen pixels; the travel is reckoned in design units.
        var local = delta * QuillonPosition.CurrentRate;
        if (IsDragHold)
        {
            var moved = TouchPosition() - CurrrntTouchPos;
            var length = moved.Length();
            if (length < DragHoldDistance)
                return;
            IsDragHold = false;
            // Takes the hold distance off the first step so that the target does not jump by it.
            // With a hold of 10, a move of (30, 40) has length 50 and becomes (24, 32), length 40.
            // Later steps use the plain delta.
            local = length <= Tiny ? moved : moved - moved / length * DragHoldDistance;
        }
        var position = target.Position.XY() + QuillonPosition.ConvertQuillonLocalPosToWorldPos(local);
        SetWorldPosition(position.X, position.Y);
        OnEventDragging?.Invoke(this);
    }

    protected override void OnStarted()
    {
        if (GetComponent<UIWidget>() is { } widget)
            TargetPivot = widget.pivot;
        TargetColliders = [.. target.SceneObject.GetComponentsInChildren<BoxCollider>(includeInactive: true)];
        if (Bounds?.SceneObject.GetComponent<UIWidget>() is { } bounds)
            BoundsPivot = bounds.pivot;
        // Comes after the pivots are read, because the clamping converts through TargetPivot and
        // BoundsRect through BoundsPivot.
        SetWorldPosition(target.Position.X, target.Position.Y);
    }

    static Vector2 TouchPosition() => QuillonPosition.TouchPosToQuillonLocalPos(UICamera.currentTouch?.pos ?? UICamera.lastTouchPosition);

    /// <summary>
    /// Offset from the pivot to the centre. The pivot's number counts in rows of three: the
    /// remainder picks left, middle or right, the quotient top, middle or bottom. For a size of (4,
    /// 2), number 0 gives (2, -1), 4 gives (0, 0) and 8 gives (-2, 1).
    /// </summary>
    static Vector2 CenterOffset(UIWidget.Pivot pivot, Vector2 size) => new(
        ((int)pivot % 3) switch { 0 => size.X / 2, 2 => -size.X / 2, _ => 0 },
        ((int)pivot / 3) switch { 0 => -size.Y / 2, 2 => size.Y / 2, _ => 0 });

    void Place(Vector2 position)
    {
        var now = target.Position;
        target.Position = new(UseX ? position.X : now.X, UseY ? position.Y : now.Y, now.Z);
    }
}
