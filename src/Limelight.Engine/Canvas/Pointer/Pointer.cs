/*
 * Dispatch follows the touches first and the mouse second, and finds targets by searching the
 * canvases from front to back. A touch goes through Press, Move and Lift, which share the static
 * fields: the press target hears of down, up and click, until a drag handler takes the finger over
 * and the click is lost. Hovering and the wheel depend on the mouse position alone and pause
 * during a drag. Handlers run inside these methods, so the fields are changed before the handlers
 * that depend on them are called.
 */
namespace Limelight.Engine;

/// <summary>
/// Turns touches, the mouse and the wheel into events for the canvases. One finger counts at a time, so two buttons never fire together.
/// </summary>
public static class Pointer
{
    static int? finger;
    static Vector2 pressPosition;
    /// <summary>
    /// The first is the object that was hit, and stays set after the finger lifts, which is why
    /// IsHeldOn also checks the finger. The second is the nearest object with press handlers, and
    /// becomes null on release.
    /// </summary>
    static SceneObject? pressedOn, pressed;
    static IDragHandler? dragging;

    /// <summary>The control under the mouse.</summary>
    public static Selectable? Hovered { get; private set; }

    /// <summary>Whether the finger that is down came down on this object or on one of its children.</summary>
    public static bool IsHeldOn(SceneObject target) =>
        finger is not null && pressedOn is not null && pressedOn.Transform.IsChildOf(target.Transform);

    /// <summary>Screen pixels that a finger moves before it drags.</summary>
    public static float DragThreshold { get; set; } = 10;

    /// <summary>The frontmost object that takes a tap at these screen pixels.</summary>
    public static SceneObject? HitTest(Vector2 pixels)
    {
        var (point, bestOrder) = (Screen.ToWorld(pixels), int.MinValue);
        SceneObject? best = null;
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            canvas.Inherited(out var isHittable);
            // Of canvases with equal order the later one wins; one of lower order than the best
            // hit so far is not searched.
            if (isHittable && canvas.AbsoluteOrder >= bestOrder && HitTest(canvas, canvas.Transform, point) is { } hit)
                (best, bestOrder) = (hit, canvas.AbsoluteOrder);
        }
        return best;
    }

    /// <summary>The object that a click at these screen pixels would go to.</summary>
    public static SceneObject? ClickTarget(Vector2 pixels) => PressTarget(HitTest(pixels));

    internal static void Dispatch()
    {
        try
        {
            for (var i = 0; i < Input.TouchCount; i++)
                Follow(Input.GetTouch(i));
            FollowMouse();
        }
        catch (Exception exception)
        {
            // A handler that throws ends this round of dispatching, but the exception goes no
            // further.
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Forgets the press, the drag and the hover without telling their handlers.
    /// </summary>
    internal static void Reset() => (finger, pressedOn, pressed, dragging, Hovered) = (null, null, null, null, null);

    static SceneObject? HitTest(Canvas canvas, Transform target, Vector2 point)
    {
        var (components, takesHits) = (target.SceneObject.Components, false);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // These three cases rule out the object with all its children, whatever its other
                // components are. A nested canvas is searched only as a canvas of its own, with
                // its own order.
                case Canvas other when other != canvas:
                case CanvasGroup { Enabled: true, BlocksRaycasts: false }:
                case RectMask { Enabled: true } when !Contains(target, point):
                    return null;
                case { Enabled: true } and (Graphic { RaycastTarget: true } or IPressHandler or IDragHandler):
                    takesHits = true;
                    break;
            }
        }
        // Children come before their parent, and the last child first. A child that sticks out of
        // its parent can still be hit, unless a mask cuts it off.
        for (var i = target.ChildCount - 1; i >= 0; i--)
        {
            if (target.GetChild(i) is { SceneObject.ActiveSelf: true } child && HitTest(canvas, child, point) is { } hit)
                return hit;
        }
        // Without an Image the comparison is with null and passes; where an Image is clear, the
        // search goes on to what lies behind.
        return takesHits && Contains(target, point) && target.GetComponent<Image>()?.IsClearAt(point) != true ? target.SceneObject : null;
    }

    static bool Contains(Transform target, Vector2 point) =>
        target.Rect.Contains(target.InverseTransformPoint(new(point, target.Position.Z)).XY());

    static SceneObject? PressTarget(SceneObject? hit) =>
        (Nearest<IPressHandler, int>(hit, 0, static (_, _) => true) as Component)?.SceneObject;

    /// <summary>
    /// Climbs from the start through its parents, passing over handlers that are disabled or
    /// decline. The argument is handed through so that the callers' lambdas need not capture
    /// anything.
    /// </summary>
    static T? Nearest<T, TArgument>(SceneObject? start, TArgument argument, Func<T, TArgument, bool> accepts) where T : class
    {
        for (var owner = start.OrNull(); owner is not null; owner = owner.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < owner.Components.Count; i++)
            {
                if (owner.Components[i] is T handler and Component { IsActiveAndEnabled: true } && accepts(handler, argument))
                    return handler;
            }
        }
        return null;
    }

    static void Follow(Touch touch)
    {
        var position = Screen.ToWorld(touch.Position);
        // While one finger is down, touches with another id match none of these branches and are
        // ignored.
        if (touch.Phase == TouchPhase.Began && (finger is null || finger == touch.Id))
            Press(touch, position);
        else if (touch.Id == finger && touch.IsOver)
            Lift(touch, new(position, pressPosition, touch.Delta / Screen.Scale));
        else if (touch.Id == finger)
            Move(new(position, pressPosition, touch.Delta / Screen.Scale));
    }

    /// <summary>
    /// A press that hits nothing leaves the finger null, so another touch can still begin a press;
    /// it takes the focus from an input field all the same.
    /// </summary>
    static void Press(Touch touch, Vector2 position)
    {
        (pressedOn, pressPosition, dragging) = (HitTest(touch.Position), position, null);
        (finger, pressed) = (pressedOn is null ? null : touch.Id, PressTarget(pressedOn));
        InputField.BlurUnless(pressed);
        pressedOn?.GetComponentInParent<ScrollView>()?.StopMovement();
        Tell(pressed, new(position, position, default), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    static void Move(PointerEvent pointer)
    {
        var movement = pointer.Position - pressPosition;
        // Movement is in world units and the threshold in pixels: at a scale of 2, a threshold of
        // 10 is passed after 5 units.
        if (dragging is null && movement.Length() * Screen.Scale > DragThreshold)
        {
            // Until a handler accepts, each further move asks again with the whole way from the
            // press, so a drag can still start after a change of direction.
            dragging = Nearest<IDragHandler, Vector2>(pressedOn, movement, static (handler, movement) => handler.WantsDrag(movement));
            // Releasing clears the press target, so lifting the finger later gives no click.
            if (dragging is not null)
                Release(pointer);
            dragging?.OnBeginDrag(pointer);
        }
        if (dragging is Component { IsActiveAndEnabled: true })
            dragging.OnDrag(pointer);
    }

    static void Lift(Touch touch, PointerEvent pointer)
    {
        // Copied first, because the fields are cleared before the handlers run. After a drag the
        // click target is already null, and Tell then does nothing.
        var (dragged, clicked) = (dragging, pressed);
        (finger, dragging) = (null, null);
        Release(pointer);
        if (dragged is Component { IsActiveAndEnabled: true })
            dragged.OnEndDrag(pointer);
        else if (touch.Phase == TouchPhase.Ended && ClickTarget(touch.Position) == clicked)
            Tell(clicked, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    static void Release(PointerEvent pointer)
    {
        (var released, pressed) = (pressed, null);
        Tell(released, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    static void Tell(SceneObject? target, PointerEvent pointer, Action<IPressHandler, PointerEvent> tell)
    {
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPressHandler handler and Component { IsActiveAndEnabled: true })
                tell(handler, pointer);
        }
    }

    static void FollowMouse()
    {
        // During a drag nothing counts as under the mouse, so the hover ends and the wheel is
        // ignored.
        var under = Input.HasMouse && dragging is null ? HitTest(Input.MousePosition) : null;
        var (left, entered) = (Hovered.OrNull(), PressTarget(under)?.GetComponent<Selectable>());
        // Set before both updates, so that each control sees the new state.
        Hovered = entered;
        if (left != entered)
        {
            left?.UpdateState();
            entered?.UpdateState();
        }
        if (Input.Wheel != Vector2.Zero)
            Nearest<ScrollView, int>(under, 0, static (view, _) => view.CanScroll)?.OnWheel(Input.Wheel);
    }
}
