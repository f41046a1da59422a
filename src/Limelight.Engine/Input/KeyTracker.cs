/*
 * Queues key reports as they arrive and applies them to one set of flags per key when BeginFrame
 * runs, so what Has answers holds until the next BeginFrame or Clear. BeginFrame first drops the
 * last frame's flags except Down, then walks the queue in order and keeps the events that must
 * wait. Both arrays are indexed by the key's number, which IsKnown guards.
 */
namespace Limelight.Engine;

/// <summary>Turns key events into per-frame state. A key changes at most once a frame; further changes wait their turn.</summary>
sealed class KeyTracker
{
    [Flags]
    public enum State : byte
    {
        Down = 1,
        Pressed = 2,
        Released = 4,
        Repeated = 8,
        Waiting = 16,
    }

    readonly State[] states = new State[256];
    readonly double[] changedAt = new double[256];
    readonly List<(Key Key, bool IsDown, double Time)> events = new(64);

    public bool Has(Key key, State state) => IsKnown(key) && (states[(int)key] & state) != 0;

    /// <summary>When the key last went down or up, on <see cref="Clock.RealTime"/>.</summary>
    public double ChangedAt(Key key) => IsKnown(key) ? changedAt[(int)key] : 0;

    public void Report(Key key, bool isDown, double time)
    {
        if (IsKnown(key))
            events.Add((key, isDown, time));
    }

    public void ReleaseAll()
    {
        // Emptying the queue first means that a press not yet applied never shows. Keys already
        // down get a release that the next BeginFrame applies.
        events.Clear();
        for (var key = 0; key < states.Length; key++)
        {
            if (Has((Key)key, State.Down))
                Report((Key)key, isDown: false, Clock.RealTime);
        }
    }

    public void Clear()
    {
        Array.Clear(states);
        Array.Clear(changedAt);
        events.Clear();
    }

    public void BeginFrame()
    {
        foreach (ref var state in states.AsSpan())
            state &= State.Down;

        var waiting = 0;
        for (var i = 0; i < events.Count; i++)
        {
            var (key, isDown, time) = events[i];
            ref var state = ref states[(int)key];
            var wasDown = (state & State.Down) != 0;
            // A press and release reported together show as Pressed in this frame and Released in
            // the next. Once one event of a key waits, its later ones wait too, which keeps their
            // order.
            if ((state & State.Waiting) != 0 || (isDown != wasDown && (state & (State.Pressed | State.Released)) != 0))
            {
                state |= State.Waiting;
                events[waiting++] = events[i];
            }
            else if (isDown && wasDown)
                state |= State.Repeated;
            else if (isDown)
                (state, changedAt[(int)key]) = (state | State.Down | State.Pressed | State.Repeated, time);
            else if (wasDown)
                (state, changedAt[(int)key]) = ((state & ~State.Down) | State.Released, time);
        }
        events.RemoveRange(waiting, events.Count - waiting);
    }

    bool IsKnown(Key key) => key > Key.None && (int)key < states.Length;
}
