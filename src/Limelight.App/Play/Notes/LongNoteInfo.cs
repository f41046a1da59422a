using Limelight.Charts;

namespace Limelight.Play;

/// <summary>The chain of notes that make up one long note, and how the player is doing with it.</summary>
public sealed class LongNoteInfo
{
    /// <summary>A note that waits to be linked with the others on its tick.</summary>
    public record struct SlideOrderBuffer(int Id, int Property, bool Use, int BufferIdx)
    {
        public override readonly string ToString() => $"id:{Id}, p:{Property}, u:{Use}, bidx:{BufferIdx}";
    }

    // Followers with this property belong to both families.
    const int FamilyBorder = 20;

    static readonly SlideOrderBuffer[] SlideBuffer = new SlideOrderBuffer[16];

    /// <summary>The note judged most recently; null before the start is.</summary>
    public Note? Current;

    /// <summary>The part of a hold tick gathered so far.</summary>
    public float ComboDuration;

    public bool IsMiss, IsMissEvenOnce;
    public bool IsReleased, IsReleasedEvenOnce;
    public bool IsTouchTest;

    /// <summary>The finger that holds the chain.</summary>
    public IngameTouch? Touch;

    LongNoteInfo(Note start) => Start = Last = start;

    public Note Start { get; }
    public Note Last { get; private set; }

    /// <summary>Links the chain that begins at <paramref name="start"/>. Call it for every start, in order, once all notes exist.</summary>
    public static void Create(Note start, FastArray<Note> notes)
    {
        if (start.LongInfo is not null)
            return;

        var chain = start.LongInfo = new LongNoteInfo(start);
        chain.LinkEarlierOnStartTick(notes);
        chain.LinkLater(notes);
        for (var note = start; note.LongNext is { } next; note = next)
        {
            if (note.Tick == next.Tick)
                note.IsLongSlide = next.IsLongSlide = true;
        }
    }

    public void Clear()
    {
        (Touch, Current, ComboDuration) = (null, null, 0);
        IsMiss = IsMissEvenOnce = IsReleased = IsReleasedEvenOnce = false;
    }

    public void Release() => IsReleased = IsReleasedEvenOnce = true;

    public override string ToString() =>
        FormattableString.Invariant($"{{s:{Start.Id}, l:{Last.Id}, c:{Current?.Id ?? -1}, comboDur:{ComboDuration}")
        + $", miss:{IsMiss}, missEvenOnce:{IsMissEvenOnce}, released:{IsReleased}, relEvenOnce:{IsReleasedEvenOnce}}}";

    void LinkEarlierOnStartTick(FastArray<Note> notes)
    {
        var slots = 0;
        for (var id = Start.Id - 1; id >= 0 && notes[id].Tick == Start.Tick; id--)
        {
            if (IsFollower(notes[id]) && slots < SlideBuffer.Length)
                Collect(notes[id], ref slots);
        }
        LinkCollected(notes, slots);
    }

    void LinkLater(FastArray<Note> notes)
    {
        for (var id = Start.Id + 1; id < notes.Count && !IsNextStart(notes[id]); id++)
        {
            if (!IsFollower(notes[id]))
                continue;

            // Notes that don't fit the buffer stay unlinked here, and are met again as the walk goes on.
            var slots = 0;
            for (var other = id + 1; other < notes.Count && notes[other].Tick == notes[id].Tick; other++)
            {
                if (IsNextStart(notes[other]))
                    return;
                if (IsFollower(notes[other]) && slots < SlideBuffer.Length - 1)
                    Collect(notes[other], ref slots);
            }
            Collect(notes[id], ref slots);
            LinkCollected(notes, slots);
        }
    }

    bool IsNextStart(Note note) => note is { IsLongStart: true, LongInfo: null } && note.Property == Start.Property;

    bool IsFollower(Note note) => note is { IsLongMiddle: true, LongInfo: null }
        && (Start.Property == ChartCodes.FirstLongStart ? note.Property <= FamilyBorder : note.Property >= FamilyBorder);

    static void Collect(Note note, ref int slots) => SlideBuffer[slots] = new(note.Id, note.Property, Use: true, BufferIdx: slots++);

    void LinkCollected(FastArray<Note> notes, int slots)
    {
        for (var linked = 0; linked < slots; linked++)
        {
            var lowest = SlideBuffer.Take(slots).Where(slot => slot.Use).MinBy(slot => slot.Property);
            SlideBuffer[lowest.BufferIdx].Use = false;
            Link(notes[lowest.Id]);
        }
    }

    void Link(Note note)
    {
        (Last.LongNext, note.LongPrev, note.LongInfo) = (note, Last, this);
        Last = note;
    }
}
