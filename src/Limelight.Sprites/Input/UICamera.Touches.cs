using System.Numerics;

namespace Limelight.Sprites;

// The engine reports the mouse button as a finger, so the mouse's own switches only concern hovering.
public sealed partial class UICamera
{
    public enum ClickNotification { None, Always, BasedOnDelta }

    /// <summary>What is known about a finger.</summary>
    public sealed class MouseOrTouch
    {
        public int id = -1;
        public bool use, dragStarted;

        /// <summary>Set while the record has just been claimed for a new finger.</summary>
        public bool touchBegan = true;

        public Vector2 pos, delta, totalDelta;
        public SceneObject? current, pressed;

        /// <summary>The camera that saw the press.</summary>
        public Camera? pressedCam;

        public float clickTime;
        public ClickNotification clickNotification = ClickNotification.Always;
    }

    const int MostTouches = 10;
    const float ClickShareOfScreen = 0.1f;

    static readonly MouseOrTouch[] mTouches = [.. Enumerable.Range(0, MostTouches).Select(_ => new MouseOrTouch())];
    static SceneObject? mSel, hovered;

    public bool useMouse = true, useTouch = true, useKeyboard = true, useController = true, allowMultiTouch = true;
    public float mouseDragThreshold = 4, mouseClickThreshold = 10, touchDragThreshold = 4, touchClickThreshold = 40;

    /// <summary>How far along z a collider may lie from the camera and still be touched; 0 or less: any distance.</summary>
    public float rangeDistance;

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
            Notify(mSel, static (receiver, _) => receiver.OnSelect(false), 0);
            Notify(mSel = value, static (receiver, _) => receiver.OnSelect(true), 0);
        }
    }

    public static void Notify<T>(SceneObject? target, Action<IUIMessageReceiver, T> message, T argument)
    {
        if (!target.IsAlive())
            return;
        Send(target);
        if (genericEventHandler.IsAlive() && genericEventHandler != target)
            Send(genericEventHandler);

        void Send(SceneObject to)
        {
            for (var i = 0; i < to.Components.Count && to.ActiveInHierarchy; i++)
            {
                if (to.Components[i] is IUIMessageReceiver receiver)
                    message(receiver, argument);
            }
        }
    }

    static void ForgetInput()
    {
        foreach (var touch in mTouches)
            (touch.use, touch.current, touch.pressed, touch.pressedCam) = (false, null, null, null);
        (mSel, hovered, lastHit, isCustomInputArmed, inputHasFocus) = (null, null, default, false, false);
    }

    // A claimed record starts its search for the next free one past itself, so that a finger just lifted is not reused at once.
    static int nextFree;

    static MouseOrTouch? GetTouch(int id)
    {
        foreach (var touch in mTouches)
        {
            if (touch.use && touch.id == id)
            {
                touch.touchBegan = false;
                return touch;
            }
        }
        for (var i = 0; i < MostTouches; i++)
        {
            var touch = mTouches[(nextFree + i) % MostTouches];
            if (touch.use)
                continue;
            nextFree = (nextFree + i + 1) % MostTouches;
            (touch.id, touch.use, touch.touchBegan) = (id, true, true);
            return touch;
        }
        return null;
    }

    /// <summary>Frees the record of a lifted finger.</summary>
    public static void RemoveTouch(int id)
    {
        foreach (var touch in mTouches)
        {
            if (touch.use && touch.id == id)
                (touch.use, touch.current, touch.pressed, touch.pressedCam) = (false, null, null, null);
        }
    }

    static void Press(MouseOrTouch touch)
    {
        (touch.pressed, touch.pressedCam, touch.clickNotification) = (touch.current, currentCamera, ClickNotification.Always);
        (touch.totalDelta, touch.dragStarted) = (Vector2.Zero, false);
        Notify(touch.pressed, static (receiver, _) => receiver.OnPress(true), 0);
        if (touch.pressed != mSel)
            selectedObject = null;
    }

    static void Release(MouseOrTouch touch)
    {
        var (pressed, over) = (touch.pressed, touch.current);
        touch.dragStarted = false;
        if (touch == mCustomInput)
            (touch.pressed, touch.current, touch.pressedCam) = (null, null, null);
        else
            RemoveTouch(touch.id);
        if (pressed is null)
            return;
        Notify(pressed, static (receiver, _) => receiver.OnPress(false), 0);
        if (pressed != over)
        {
            Notify(over, static (receiver, dropped) => receiver.OnDrop(dropped), pressed);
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
        Notify(hovered, static (receiver, _) => receiver.OnHover(false), 0);
        Notify(hovered = target, static (receiver, _) => receiver.OnHover(true), 0);
    }

    void ProcessInput()
    {
        current = this;
        var takesTouches = EnableProcessTouch && useTouch;
        var takesMouse = EnableProcessMouse && useMouse;
        Hover(takesTouches && takesMouse && Input.HasMouse && Raycast(Input.MousePosition, out var hit) ? hit.collider!.SceneObject : null);

        // On the desktop the mouse is the player's finger, so switching touches off switches it off too.
        for (var i = 0; takesTouches && i < Input.TouchCount; i++)
        {
            var finger = Input.GetTouch(i);
            if (!finger.IsMouse || takesMouse)
                ProcessTouch(finger);
        }
        if (!takesTouches)
            CancelTouches();
        if (!inputHasFocus && WasPressed(cancelKey0, cancelKey1))
            selectedObject = null;
        if (EnableProcessOthers)
        {
            if (Input.TypedText != "")
                Notify(mSel, static (receiver, text) => receiver.OnInput(text), Input.TypedText);
            ProcessOthers();
        }
        else
            inputHasFocus = false;
        if (takesTouches)
            ProcessCustomInput();
        (current, currentTouch, currentTouchID) = (null, null, -1);
    }

    // A finger that is down when touches are switched off would otherwise leave its button pressed for good.
    static void CancelTouches()
    {
        foreach (var touch in mTouches)
        {
            if (!touch.use)
                continue;
            (currentTouch, currentTouchID, touch.current) = (touch, touch.id, null);
            Release(touch);
        }
    }

    void ProcessTouch(Touch finger)
    {
        var id = allowMultiTouch ? finger.Id : 1;
        if ((!allowMultiTouch && finger.Id != 0) || GetTouch(id) is not { } touch)
            return;
        var isNew = finger.Phase == TouchPhase.Began || touch.touchBegan;
        (touch.delta, touch.pos) = (isNew ? Vector2.Zero : finger.Position - touch.pos, finger.Position);
        ProcessTouch(touch, id, isNew, finger.IsOver, finger.IsMouse);
    }

    // The mouse and the custom input keep the mouse's thresholds; a finger on glass wobbles more, and gets the touch's.
    void ProcessTouch(MouseOrTouch touch, int id, bool pressed, bool released, bool isMouse)
    {
        (currentTouch, currentTouchID, lastTouchPosition) = (touch, id, touch.pos);
        if (Raycast(touch.pos, out var hit))
            lastHit = hit;
        touch.current = hit.collider?.SceneObject ?? fallThrough.OrNull() ?? genericEventHandler.OrNull();

        if (pressed)
            Press(touch);
        else if (touch.delta != Vector2.Zero)
        {
            var (drag, click) = isMouse ? (mouseDragThreshold, mouseClickThreshold)
                : (touchDragThreshold, MathF.Max(touchClickThreshold, ClickShareOfScreen * Screen.Height));
            Move(touch, drag, click);
        }
        if (released)
            Release(touch);
    }

    static void Move(MouseOrTouch touch, float dragThreshold, float clickThreshold)
    {
        touch.totalDelta += touch.delta;
        var travelled = touch.totalDelta.Length();
        if (!touch.dragStarted && travelled <= dragThreshold)
            return;
        var step = touch.dragStarted ? touch.delta : touch.totalDelta;
        touch.dragStarted = true;
        Notify(touch.pressed, static (receiver, delta) => receiver.OnDrag(delta), step);
        if (touch.clickNotification == ClickNotification.BasedOnDelta && travelled > clickThreshold)
            touch.clickNotification = ClickNotification.None;
    }
}
