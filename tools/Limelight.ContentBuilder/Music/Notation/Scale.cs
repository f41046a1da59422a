/*
 * Holds a tonic folded into 58 to 69 and the seven steps of a mode above it, and turns degrees
 * into pitches.
 */
namespace Limelight.ContentBuilder.Music;

/// <summary>The key of a piece. Pitches are MIDI note numbers.</summary>
sealed record Scale(int Tonic, int[] Semitones)
{
    const int LowestTonic = 58;

    public static Scale Parse(string note, string mode)
    {
        // The index of a letter is its distance from C in semitones: E is 4, F is 5, B is 11.
        var natural = "C D EF G A B".IndexOf(note[0]);
        if (natural < 0 || note[1..] is not ("" or "b" or "#"))
            throw new FormatException($"\"{note}\" is not a note.");

        return new Scale(Fold(natural + Accidental(note[1..]), LowestTonic), mode switch
        {
            "major" => [0, 2, 4, 5, 7, 9, 11],
            "minor" => [0, 2, 3, 5, 7, 8, 10],
            "dorian" => [0, 2, 3, 5, 7, 9, 10],
            "lydian" => [0, 2, 4, 6, 7, 9, 11],
            _ => throw new FormatException($"\"{mode}\" is not a mode."),
        });
    }

    public static int Accidental(string sign) => sign switch { "b" => -1, "#" => 1, _ => 0 };

    /// <summary>Moves a pitch into the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    /// <summary>
    /// The degree must be 1 to 7. The result is not folded: a flat seventh over tonic 60 in major
    /// is 60 + 11 - 1 = 70.
    /// </summary>
    public int Pitch(int degree, string accidental) => Tonic + Semitones[degree - 1] + Accidental(accidental);
}
