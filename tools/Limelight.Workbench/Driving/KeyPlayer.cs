namespace Limelight.Workbench;

/// <summary>Plays a loaded chart with key events alone, the way a steady player would: every note on time, and a rival's bombs
/// left to pass.</summary>
public sealed class KeyPlayer
{
    const float TapSec = 0.04f;

    // In a slide, one key is let go before the next is found.
    const float ReachSec = 0.05f;

    readonly IngameView view;
    readonly Action<Key, bool> stroke;
    readonly List<(float Sec, Key Key, bool IsDown, Note Note)> strokes = [];
    int next;

    /// <param name="lateSec">How long after a note reaches the line its key is pressed.</param>
    /// <param name="plays">Picks the taps and long notes to play; by default all.</param>
    /// <param name="stroke">Presses (true) or releases a key; by default through the engine's own input.</param>
    public KeyPlayer(IngameView view, float lateSec = 0, Func<Note, bool>? plays = null, Action<Key, bool>? stroke = null)
    {
        this.view = view;
        this.stroke = stroke ?? ((key, isDown) =>
        {
            if (isDown)
                Input.Inject.KeyDown(key);
            else
                Input.Inject.KeyUp(key);
        });
        foreach (var first in view.Notes.Where(note => note.IsPlayNote && !note.IsLongMiddle && plays?.Invoke(note) != false))
        {
            var held = first;
            Add(first, first.Sec, isDown: true);
            for (var note = first.LongNext; note is not null; (held, note) = (note, note.LongNext))
            {
                if (note.ChannelId == held.ChannelId)
                    continue;
                Add(held, note.Sec - ReachSec, isDown: false);
                Add(note, note.Sec, isDown: true);
            }
            Add(held, held.Sec + TapSec, isDown: false);
        }
        strokes = [.. strokes.OrderBy(stroke => stroke.Sec)];

        void Add(Note note, float sec, bool isDown) =>
            strokes.Add((sec + lateSec, LaneKeys.KeyOf(note.ChannelId, view.TouchTrackStride), isDown, note));
    }

    /// <summary>Presses and releases what is due in the coming frame. Call it before every frame.</summary>
    public void Act()
    {
        if (view.Sequencer is not { IsPlaying: true } clock)
            return;

        // A bomb is laid seconds before it falls and is never a chain's note, so both strokes of a tap see it alike.
        for (; next < strokes.Count && strokes[next].Sec <= clock.Sec + 1.5 * Runtime.FrameSeconds; next++)
        {
            if (!strokes[next].Note.IsBomb)
                stroke(strokes[next].Key, strokes[next].IsDown);
        }
    }
}
