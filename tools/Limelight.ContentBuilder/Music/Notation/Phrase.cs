/*
 * Builds up a track's strokes from lines of notation, where Length is both the total so far and
 * the place of the next stroke. Append splits a line into bars and reads them as notes or as
 * pattern symbols, depending on whether a colon has been seen. The note length and the kind of
 * phrase carry over from one line to the next.
 */
using System.Text.RegularExpressions;

namespace Limelight.ContentBuilder.Music;

/// <summary>
/// What one track plays in a section, counted in steps: a tune with its own pitches, or a pattern that follows the chords.
/// </summary>
sealed partial class Phrase
{
    /// <param name="Pitch">Set in a tune.</param>
    /// <param name="Symbol">Set in a pattern.</param>
    public readonly record struct Stroke(int Step, int Length, int? Pitch, char Symbol = 'x')
    {
        public float Velocity => Symbol switch { 'X' => 1.25f, 'g' => 0.45f, _ => 1 };
    }

    /// <summary>
    /// Stays in force across bars and lines until a note or rest gives another length.
    /// </summary>
    int noteLength = Score.StepsPerBeat;

    public List<Stroke> Strokes { get; } = [];
    public int Length { get; private set; }
    public bool IsTune { get; private set; }

    /// <param name="stepsPerBar">The length that every bar must have; null for any.</param>
    public void Append(string line, Scale scale, int? stepsPerBar)
    {
        // Once a colon has appeared, later lines are read as notes even without one. A tune's
        // first line therefore needs a length such as "1:4", or it is read as a pattern.
        IsTune |= line.Contains(':');
        foreach (var bar in line.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var start = Length;
            if (IsTune)
                AppendNotes(bar, scale);
            else
                AppendPattern(bar);

            // In a section with bars, a note cannot run over the bar line, since its length counts
            // fully in its own bar.
            if (stepsPerBar is { } steps && Length - start != steps)
                throw new FormatException($"The bar \"{bar}\" has {Length - start} steps, not {steps}.");
        }
    }

    void AppendNotes(string bar, Scale scale)
    {
        foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (NoteSyntax().Match(word) is not { Success: true, Groups: var groups })
                throw new FormatException($"\"{word}\" is not a note.");

            if (groups["length"].Success)
                noteLength = int.Parse(groups["length"].Value);
            if (groups["degree"].Success)
            {
                // With tonic 60 in major, "5," gives 67 - 12 = 55.
                var octaves = word.Count('\'') - word.Count(',');
                Strokes.Add(new(Length, noteLength, scale.Pitch(int.Parse(groups["degree"].Value), groups["sign"].Value) + 12 * octaves));
            }
            // A rest moves on too, but leaves no stroke.
            Length += noteLength;
        }
    }

    void AppendPattern(string bar)
    {
        foreach (var symbol in bar)
        {
            // A dash lengthens the last stroke only if that ends right here, even across a bar
            // line; after a "." it is an error. "x--." is one stroke of 3 steps in a length of 4.
            if (symbol == '-' && Strokes is [.., var last] && last.Step + last.Length == Length)
                Strokes[^1] = last with { Length = last.Length + 1 };
            else if ("xXgrtfsop123456789".Contains(symbol))
                Strokes.Add(new(Length, 1, null, symbol));
            else if (symbol != '.')
                throw new FormatException($"\"{symbol}\" is out of place in \"{bar}\".");
            Length++;
        }
    }

    [GeneratedRegex("^(r|(?<sign>[b#]?)(?<degree>[1-7])('*|,*))(:(?<length>[1-9][0-9]?))?$")]
    private static partial Regex NoteSyntax();
}
