namespace Limelight.Engine;

/// <summary>
/// Turns pointer events into one phase per finger and frame. What follows a finger's beginning or end within one frame waits for the
/// next, so that the quickest tap still shows both.
/// </summary>
sealed class TouchTracker
{
    readonly record struct PointerEvent(long Pointer, TouchPhase Phase, Vector2 Position, double Time);

    readonly List<(long Pointer, Touch Touch)> fingers = new(16);
    readonly List<PointerEvent> events = new(256);

    public int Count => fingers.Count;

    public Touch this[int index] => fingers[index].Touch;

    public void Report(long pointer, TouchPhase phase, Vector2 position, double time) => events.Add(new(pointer, phase, position, time));

    public void CancelAll()
    {
        events.RemoveAll(static waiting => waiting.Phase == TouchPhase.Began);
        foreach (var (pointer, touch) in fingers)
            Report(pointer, TouchPhase.Canceled, touch.Position, Clock.RealTime);
    }

    public void Clear()
    {
        fingers.Clear();
        events.Clear();
    }

    public void BeginFrame(bool multiTouch)
    {
        fingers.RemoveAll(static finger => finger.Touch.IsOver);
        for (var i = 0; i < fingers.Count; i++)
            fingers[i] = (fingers[i].Pointer, fingers[i].Touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero });

        var waiting = 0;
        for (var i = 0; i < events.Count; i++)
        {
            if (IsWaiting(events[i].Pointer, waiting) || !TryApply(events[i], multiTouch))
                events[waiting++] = events[i];
        }
        events.RemoveRange(waiting, events.Count - waiting);
    }

    bool IsWaiting(long pointer, int waiting)
    {
        for (var i = 0; i < waiting; i++)
        {
            if (events[i].Pointer == pointer)
                return true;
        }
        return false;
    }

    bool TryApply(PointerEvent next, bool multiTouch)
    {
        var index = 0;
        while (index < fingers.Count && fingers[index].Pointer != next.Pointer)
            index++;
        if (index == fingers.Count)
            return next.Phase != TouchPhase.Began || TryBegin(next, multiTouch);

        var touch = fingers[index].Touch;
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
            return false;

        var delta = touch.Delta + next.Position - touch.Position;
        var phase = next.Phase is TouchPhase.Ended or TouchPhase.Canceled ? next.Phase
            : delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        fingers[index] = (next.Pointer, touch with { Phase = phase, Position = next.Position, Delta = delta, Time = next.Time });
        return true;
    }

    bool TryBegin(PointerEvent next, bool multiTouch)
    {
        // A lone finger that is just lifting makes way in the next frame; one that stays down shuts the newcomer out.
        if (!multiTouch && fingers.Count > 0)
            return !fingers[0].Touch.IsOver;

        // The fingers are kept in order of id, so the first gap is the lowest free id.
        var id = 0;
        while (id < fingers.Count && fingers[id].Touch.Id == id)
            id++;
        fingers.Insert(id,
            (next.Pointer, new Touch(id, TouchPhase.Began, next.Position, Vector2.Zero, next.Pointer == Input.Inject.MousePointer, next.Time)));
        return true;
    }
}
