namespace Limelight.Play;

/// <summary>What a note needs of the view that plays it.</summary>
public interface NoteDelegate
{
    void HideNoteGuide(Note note);
}
