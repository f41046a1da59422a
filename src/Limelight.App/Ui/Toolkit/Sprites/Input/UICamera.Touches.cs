/*
 * Turns fingers, mouse hovering and keys into messages for the components of scene objects. Each
 * frame the first camera in the list runs ProcessInput, which settles hovering, then takes each
 * finger through Press, Move and Release, and last handles the cancel key and typed text. The
 * finger records, the selection and the hovered object are static, so they outlive a change of the
 * camera that reads the input. Receivers can read current and currentTouch only while a message is
 * being sent, as both are cleared at the end.
 */
namespace Limelight.Ui.Toolkit;

// The engine reports the mouse button as a finger, so the mouse's own switches only concern hovering.
public sealed partial class UICamera
{
    public enum ClickNotification { None, Always, BasedOnDelta }

    /// <summary>What is known about a finger.</summary>
    public sealed class MouseOrTouch
    {
        public int id = -1;
        public bool use, dragStarted;
        public Vector2 pos, delta, totalDelta;
        public SceneObject? current, pressed;
        public float clickTime;
        public ClickNotification clickNotification = ClickNotification.Always;
    }

    /// <summary>
    /// A finger that finds all ten records in use is ignored until one is released.
    /// </summary>
    const int MostTouches = 10;
    const float ClickShareOfScreen = 0.1f;

    static readonly MouseOrTouch[] mTouches = [.. Enumerable.Range(0, MostTouches).Select(_ => new MouseOrTouch())];
    static SceneObject? mSel, hovered;

    public bool useMouse = true, useTouch = true, useKeyboard = true, allowMultiTouch = true;
    public float touchDragThreshold = 4, touchClickThreshold = 40;
    public Key cancelKey0 = Key.Escape;

    /// <summary>The play screen switches these off while it reads the touches itself.</summary>
    public static bool EnableProcessTouch { get; set; } = true;
    public static bool EnableProcessOthers { get; set; } = true;
    public static bool EnableProcessMouse { get; set; } = true;

    /// <summary>The camera and the touch that the message now being sent is about.</summary>
    public static UICamera? current { get; private set; }
    public static Camera? currentCamera => current?.cachedCamera;
    public static MouseOrTouch? currentTouch { get; private set; }
    public static int currentTouchID { get; private set; } = -1;

    public static Vector2 lastTouchPosition { get; private set; }
    public static RaycastHit lastHit { get; private set; }

    /// <summary>Gets the touches that hit nothing.</summary>
    public static SceneObject? fallThrough { get; set; }

    /// <summary>Gets a copy of every message.</summary>
    public static SceneObject? genericEventHandler { get; set; }

    public static SceneObject? selectedObject
    {
        get => mSel;
        set
        {
            if (mSel == value)
                return;
            // The old object hears of its loss while it is still the selected one; the new one is
            // stored before it is told.
            Notify(mSel, static (receiver, _) => receiver.OnSelect(false), 0);
            Notify(mSel = value, static (receiver, _) => receiver.OnSelect(true), 0);
        }
    }

    public static void Notify<T>(SceneObject? target, Action<IUIMessageReceiver, T> message, T argument)
    {
        // A dead or missing target also means no copy for the generic handler.
        if (!target.IsAlive())
            return;
        Send(target);
        if (genericEventHandler.IsAlive() && genericEventHandler != target)
            Send(genericEventHandler);

        void Send(SceneObject to)
        {
            // Count and activity are read again at each step, because a receiver may change the
            // components or switch the object off, which ends the sending.
            for (var i = 0; i < to.Components.Count && to.ActiveInHierarchy; i++)
            {
                if (to.Components[i] is IUIMessageReceiver receiver)
                    message(receiver, argument);
            }
        }
    }

    static void ForgetInput()
    {
        // Drops all state without sending a message, so no object hears of a release or a
        // deselection.
        foreach (var touch in mTouches)
            (touch.use, touch.current, touch.pressed) = (false, null, null);
        (mSel, hovered, lastHit) = (null, null, default);
    }

    static MouseOrTouch? GetTouch(int id)
    {
        MouseOrTouch? free = null;
        foreach (var touch in mTouches)
        {
            if (touch.use && touch.id == id)
                return touch;
            // The first free record is only kept in mind, since the finger may already own a later
            // one: with record 0 free and record 1 in use for this id, record 1 must win.
            free ??= touch.use ? null : touch;
        }
        return free;
    }

    static void Press(MouseOrTouch touch)
    {
        (touch.pressed, touch.clickNotification) = (touch.current, ClickNotification.Always);
        (touch.totalDelta, touch.dragStarted) = (Vector2.Zero, false);
        // The record is reset before this message, so a receiver can set clickNotification in
        // OnPress and have it hold for this press.
        Notify(touch.pressed, static (receiver, _) => receiver.OnPress(true), 0);
        if (touch.pressed != mSel)
            selectedObject = null;
    }

    static void Release(MouseOrTouch touch)
    {
        // The pressed object is copied first because the record is freed before the messages go
        // out.
        var pressed = touch.pressed;
        (touch.use, touch.pressed, touch.dragStarted) = (false, null, false);
        if (pressed is null)
            return;
        Notify(pressed, static (receiver, _) => receiver.OnPress(false), 0);
        // Lifting the finger over another object makes a drop there, with neither selection nor
        // click.
        if (pressed != touch.current)
        {
            Notify(touch.current, static (receiver, dropped) => receiver.OnDrop(dropped), pressed);
            return;
        }
        selectedObject = pressed;
        if (touch.clickNotification == ClickNotification.None)
            return;
        touch.clickTime = Clock.UnscaledTime;
        Notify(pressed, static (receiver, _) => receiver.OnClick(), 0);
    }

    static void Hover(SceneObject? target)
    {
        if (hovered == target)
            return;
        // As with the selection, the old object is told before hovered changes.
        Notify(hovered, static (receiver, _) => receiver.OnHover(false), 0);
        Notify(hovered = target, static (receiver, _) => receiver.OnHover(true), 0);
    }

    void ProcessInput()
    {
        current = this;
        var takesTouches = EnableProcessTouch && useTouch;
        var hovers = takesTouches && EnableProcessMouse && useMouse && Input.HasMouse;
        // When hovering is switched off or nothing is hit, null ends the hover of the last object.
        Hover(hovers && Raycast(Input.MousePosition, out var hit) ? hit.collider!.SceneObject : null);
        for (var i = 0; takesTouches && i < Input.TouchCount; i++)
            ProcessTouch(Input.GetTouch(i));
        if (!takesTouches)
            CancelTouches();
        // This comes before the typed text, so the widget deselected here does not get text from
        // the same frame. EnableProcessOthers holds back only the text, not this key.
        if (useKeyboard && Input.WasPressed(cancelKey0))
            selectedObject = null;
        if (EnableProcessOthers && useKeyboard && Input.TypedText != "")
            Notify(mSel, static (receiver, text) => receiver.OnInput(text), Input.TypedText);
        (current, currentTouch, currentTouchID) = (null, null, -1);
    }

    // A finger that is down when touches are switched off would otherwise leave its button pressed for good.
    static void CancelTouches()
    {
        foreach (var touch in mTouches)
        {
            // With current cleared, the release sends OnPress(false) but no click, and the drop
            // has no target.
            if (!touch.use)
                continue;
            (currentTouch, currentTouchID, touch.current) = (touch, touch.id, null);
            Release(touch);
        }
    }

    void ProcessTouch(Touch finger)
    {
        // Without multi-touch only finger 0 counts, and it is tracked under id 1.
        var id = allowMultiTouch ? finger.Id : 1;
        if ((!allowMultiTouch && finger.Id != 0) || GetTouch(id) is not { } touch)
            return;
        // A finger without a record counts as new even if its beginning was missed, for example
        // when touches are switched on again while it is down. The delta is worked out from the
        // old position before the new one is stored.
        var isNew = finger.Phase == TouchPhase.Began || !touch.use;
        (touch.id, touch.use, touch.delta, touch.pos) = (id, true, isNew ? Vector2.Zero : finger.Position - touch.pos, finger.Position);
        (currentTouch, currentTouchID, lastTouchPosition) = (touch, id, finger.Position);
        // A miss leaves lastHit at the last collider that was hit.
        if (Raycast(finger.Position, out var hit))
            lastHit = hit;
        touch.current = hit.collider?.SceneObject ?? fallThrough.OrNull() ?? genericEventHandler.OrNull();

        if (isNew)
            Press(touch);
        else if (touch.delta != Vector2.Zero)
            Move(touch);
        // Comes after Press and Move, so a finger that begins and ends in one frame still gives a
        // full press and release.
        if (finger.IsOver)
            Release(touch);
    }

    void Move(MouseOrTouch touch)
    {
        touch.totalDelta += touch.delta;
        var travelled = touch.totalDelta.Length();
        // The distance is measured straight from the press, not along the path. With threshold 4,
        // moves of 3 and 3 to the right send nothing and then one drag of 6, so no movement is
        // lost; after that each move is sent as it is.
        if (!touch.dragStarted && travelled <= touchDragThreshold)
            return;
        var step = touch.dragStarted ? touch.delta : touch.totalDelta;
        touch.dragStarted = true;
        Notify(touch.pressed, static (receiver, delta) => receiver.OnDrag(delta), step);
        // Once lost, the click stays lost until the next press, even if the finger returns. On a
        // screen 1080 high the limit is 108, on one 300 high it is 40.
        if (touch.clickNotification == ClickNotification.BasedOnDelta && travelled > MathF.Max(touchClickThreshold, ClickShareOfScreen * Screen.Height))
            touch.clickNotification = ClickNotification.None;
    }
}
