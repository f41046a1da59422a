/*
 * Holds a shared list of four notes that callers read and change in place; opening or closing does
 * not reset it.
 */
namespace Limelight.Pending;

public static class AttendanceSystemControl
{
    public enum NOTE_TYPE { SuperPerfect, Perfect, Good, Miss }

    public static void Open() { }
    public static void Close() { }

    public sealed class Note
    {
        public int Index, Count;
        public bool IsBest;
    }

    public static List<Note> NoteList { get; } = [new() { Index = 0 }, new() { Index = 1 }, new() { Index = 2 }, new() { Index = 3 }];

    /// <summary>
    /// Replaces the entries, not the list, so Count and IsBest return to defaults while previously
    /// fetched notes go stale.
    /// </summary>
    public static void ClearNoteList()
    {
        for (var i = 0; i < NoteList.Count; i++)
            (NoteList[i] = new Note()).Index = i;
    }
}
