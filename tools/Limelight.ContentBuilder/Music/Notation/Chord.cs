/*
 * Parses a Roman numeral against a scale and later turns the symbols of a pattern into MIDI
 * pitches. Parse fixes the root and the intervals; Pitches folds them into a fixed register, so a
 * change of key or chord does not move the accompaniment far up or down.
 */
using System.Text.RegularExpressions;

namespace Limelight.ContentBuilder.Music;

/// <summary>A chord, written as a Roman numeral. Its intervals are semitones above the root.</summary>
sealed partial record Chord(int Root, int Third, int Fifth, int? Added)
{
    const int LowestRoot = 57, LowestVoice = 55;
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public static Chord Parse(string text, Scale scale)
    {
        var groups = Syntax().Match(text).Groups;
        var (numeral, kind) = (groups["numeral"].Value, groups["kind"].Value);
        // A failed match leaves the numeral empty, so text that breaks the syntax and numerals
        // such as "IIII" both end as degree 0.
        var degree = Array.IndexOf(Numerals, numeral.ToUpperInvariant()) + 1;
        if (degree == 0)
            throw new FormatException($"\"{text}\" is not a chord.");

        return new Chord(
            scale.Pitch(degree, groups["sign"].Value),
            Third: kind == "sus" ? 5 : char.IsUpper(numeral[0]) ? 4 : 3,
            Fifth: kind == "o" ? 6 : 7,
            Added: kind switch { "6" => 9, "7" => 10, "M7" => 11, "9" => 14, _ => null });
    }

    /// <summary>The pitches that a pattern's symbol stands for. Voicings stay within one octave, so that the voices move little.</summary>
    public int[] Pitches(char symbol)
    {
        var root = Scale.Fold(Root, LowestRoot);
        int[] intervals = Added is { } added ? [0, Third, Fifth, added] : [0, Third, Fifth];
        // Basic voices land in 55 to 66, added ones in 59 to 70. With root 60, a major triad 60,
        // 64, 67 becomes 55, 60, 64.
        int[] voicing = [.. intervals.Select(interval => Scale.Fold(Root + interval, LowestVoice + (interval > 7 ? 4 : 0))).Order()];
        // Digits climb the voicing and go up an octave at each wrap: on 55, 60, 64 the symbol '4'
        // gives 67.
        return symbol switch
        {
            'r' => [root],
            't' => [root + Third],
            'f' => [root + Fifth],
            's' => [root + (Added is 10 or 11 ? Added.Value : 10)],
            'o' => [root + 12],
            'p' => [root, root + Fifth, root + 12],
            >= '1' and <= '9' => [voicing[(symbol - '1') % voicing.Length] + (symbol - '1') / voicing.Length * 12],
            _ => voicing,
        };
    }

    [GeneratedRegex("^(?<sign>[b#]?)(?<numeral>[IV]+|[iv]+)(?<kind>M7|sus|[679o]|)$")]
    private static partial Regex Syntax();
}
