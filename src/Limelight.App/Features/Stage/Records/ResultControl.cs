namespace Limelight.Features.Stage;

/// <summary>The four judgement lines that the result screen fills and animates.</summary>
public static class ResultControl
{
    const int Lines = 4;

    /// <summary>The judgement of a line, by its index.</summary>
    public enum NOTE_TYPE
    {
        SuperPerfect = 0,
        Perfect = 1,
        Good = 2,
        Miss = 3,
    }

    public static bool IsOpened { get; private set; }

    /// <summary>Empty while closed.</summary>
    public static FastArray<Note> NoteList { get; private set; } = new();

    /// <summary>One line: 0 super perfect, 1 perfect, 2 good, 3 miss.</summary>
    public sealed class Note(int index)
    {
        public int Index = index;
        public int Count;
        public bool IsBest;
    }

    public static void Open()
    {
        Close();
        IsOpened = true;
        NoteList = new FastArray<Note>(Lines);
        for (int index = 0; index < Lines; index++)
            NoteList.Add(new Note(index));
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        NoteList = new();
    }

    /// <summary>Empties the lines and puts them back in their own order, whatever order the result screen left them in.</summary>
    public static void ClearNoteList()
    {
        var notes = NoteList;
        for (int i = 0; i < notes.Count; i++)
            (notes[i].Count, notes[i].IsBest) = (0, false);
        notes.Sort((a, b) => a.Index.CompareTo(b.Index));
    }
}
