/*
 * Reads a score line by line into Score objects, one per piece. Read drops blank lines and
 * comments, cuts the rest at the "sound" lines and hands each piece to a fresh reader. ReadLine
 * dispatches on the words of a line and changes the score or its last section, so the order of
 * lines matters: pitches are worked out with the key in force when they are read. Mistakes are
 * thrown as FormatException and gain their line number in ReadPiece.
 */
using System.Globalization;

namespace Limelight.ContentBuilder.Music;

/// <summary>Reads a ".score" file.</summary>
sealed class ScoreReader
{
    readonly Score score = new();
    /// <summary>
    /// Tracks whose own lines have begun in the current section; AppendPhrase uses it to tell a
    /// first line from a continuation.
    /// </summary>
    readonly HashSet<Track> writtenInSection = [];

    Section Current
    {
        get
        {
            // Lets a sound effect do without a "section" line: its first phrase or chord line
            // creates a section without bars.
            if (score.Sections.Count == 0)
                score.Sections.Add(new Section("", bars: 0));
            return score.Sections[^1];
        }
    }

    /// <summary>Every "sound" line begins a piece. What stands before the first one belongs to all of them.</summary>
    public static IEnumerable<Score> Read(SourceFile source)
    {
        // Lines are numbered before any are dropped, so errors point to the right place in the
        // source.
        var lines = source.Text.Split('\n').Select((text, index) => (Text: text.Trim(), Number: index + 1))
            .Where(line => line.Text is not ("" or ['#', ..])).ToArray();
        // The line count is added as a closing bound, so a single entry means that there is no
        // "sound" line.
        int[] starts = [.. Enumerable.Range(0, lines.Length).Where(index => lines[index].Text.StartsWith("sound ")), lines.Length];
        if (starts.Length == 1)
            return [ReadPiece(source, lines)];
        // Pairs each start with the next one. The shared lines at the top are read again for every
        // piece, so pieces have no objects in common. The pieces are read lazily, and a mistake
        // surfaces only when its piece is reached.
        return starts.Zip(starts[1..], (start, end) => ReadPiece(source, [.. lines[..starts[0]], .. lines[start..end]]));
    }

    static Score ReadPiece(SourceFile source, (string Text, int Number)[] lines)
    {
        var reader = new ScoreReader();
        foreach (var (text, number) in lines)
        {
            try
            {
                reader.ReadLine(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException mistake)
            {
                throw source.Error(number, mistake.Message);
            }
        }

        // Rests make no strokes, so a piece of rests alone is rejected too.
        var isSilent = !reader.score.Sections.Any(section => section.Phrases.Values.Any(phrase => phrase.Strokes.Count > 0));
        return isSilent ? throw source.Error(lines.Length > 0 ? lines[^1].Number : 1, "Nothing is played.") : reader.score;
    }

    void ReadLine(string[] words)
    {
        // The order of the cases matters: keywords come before track lines, and "off" and "@"
        // before ordinary phrases. A keyword line of the wrong shape falls through and is taken
        // for a track.
        switch (words)
        {
            case ["sound", .. var paths]: score.SoundPaths.AddRange(paths); break;
            case ["chart", var path, "4" or "7" or "13"]: score.Charts.Add((path, int.Parse(words[2]))); break;
            case ["loop"]: score.IsLoop = true; break;
            case ["tempo", var value]: score.Tempo = Number(value, 30, 400); break;
            // The meter also sets the bar length against which later phrase lines are checked. A
            // fraction is cut off.
            case ["meter", var value]: score.Meter = (int)Number(value, 2, 7); break;
            case ["key", var note, var mode]: score.Scale = Scale.Parse(note, mode); break;
            case ["swing", var value]: score.Swing = Number(value, 0, 0.5f); break;
            case ["pump", var value]: score.Pump = Number(value, 0, 1); break;
            case ["room", var value]: score.Room = Number(value, 0.1f, 10); break;
            case ["level", var value]: score.Level = Number(value, -60, 0); break;
            case ["density", var value]: score.Density = Number(value, 0.1f, 3); break;
            case ["track", var name, var instrument, .. var options]: score.Tracks[name] = ReadTrack(instrument, options); break;
            // At least one bar is required, so a section without bars comes only from Current.
            case ["section", var name, var bars, .. var options]: BeginSection(name, (int)Number(bars, 1, 64), options); break;
            // The names are looked up before the list is cleared. A name given twice puts the same
            // Section object in twice.
            case ["play", _, ..]: Reorder([.. words[1..].Select(SectionNamed)]); break;
            case ["chords", _, ..]: Current.Chords = [.. words[1..].Select(ReadChords)]; break;
            case [var name, "off"]: Current.Phrases.Remove(score.TrackNamed(name)); break;
            // Both tracks then hold the same Phrase object, not a copy.
            case [var name, ['@', .. var other]]: Current.Phrases[score.TrackNamed(name)] = PhraseOf(other); break;
            case [var name, _, ..]: AppendPhrase(score.TrackNamed(name), string.Join(' ', words[1..])); break;
            default: throw new FormatException($"\"{words[0]}\" needs a value.");
        }
    }

    static Track ReadTrack(string instrument, string[] options)
    {
        var track = new Track(Instruments.Find(instrument));
        foreach (var option in options)
        {
            switch (option.Split('='))
            {
                case ["level", var value]: track.Level = Number(value, -40, 20); break;
                case ["octave", var value]: track.Octave = (int)Number(value, -3, 2); break;
                case ["pan", var value]: track.Pan = Number(value, -1, 1); break;
                case ["reverb", var value]: track.Reverb = Number(value, 0, 1); break;
                case ["echo", var value]: track.Echo = Number(value, 0, 1); break;
                default: throw new FormatException($"A track has no option \"{option}\".");
            }
        }
        return track;
    }

    void BeginSection(string name, int bars, string[] options)
    {
        var section = new Section(name, bars);
        foreach (var option in options)
        {
            switch (option.Split('='))
            {
                // Only chords and phrases are taken over, not energy, tempo, shift or marks. The
                // new section is not yet in the list, so it cannot be its own model.
                case ["from", var other]: Inherit(section, SectionNamed(other)); break;
                case ["energy", var value]: section.Energy = Number(value, 0.1f, 2); break;
                case ["tempo", var value]: section.Tempo = Number(value, 30, 400); break;
                case ["shift", var value]: section.Shift = (int)Number(value, -12, 12); break;
                case ["notes", var value] when Enum.TryParse(value, true, out Section.Charting notes): section.Notes = notes; break;
                case [var word] when Enum.TryParse(word, true, out Section.Marks mark): section.Effects |= mark; break;
                default: throw new FormatException($"A section has no option \"{option}\".");
            }
        }
        score.Sections.Add(section);
        // From here the first line of a track starts a new phrase instead of continuing one.
        writtenInSection.Clear();
    }

    static void Inherit(Section section, Section model)
    {
        section.Chords = model.Chords;
        // The phrases are shared with the model, so a section must replace an inherited phrase and
        // never append to it.
        foreach (var (track, phrase) in model.Phrases)
            section.Phrases[track] = phrase;
    }

    void Reorder(Section[] order)
    {
        score.Sections.Clear();
        score.Sections.AddRange(order);
    }

    void AppendPhrase(Track track, string line)
    {
        // The first line of a track in a section replaces what was inherited, and further lines
        // continue it. The second test covers a track that was written and then turned "off".
        if (writtenInSection.Add(track) || !Current.Phrases.ContainsKey(track))
            Current.Phrases[track] = new Phrase();
        Current.Phrases[track].Append(line, score.Scale, Current.Bars > 0 ? score.StepsPerBar : null);
    }

    Chord[] ReadChords(string bar) => [.. bar.Split(',').Select(chord => Chord.Parse(chord, score.Scale))];

    Phrase PhraseOf(string track) =>
        Current.Phrases.GetValueOrDefault(score.TrackNamed(track)) ?? throw new FormatException($"\"{track}\" plays nothing here.");

    /// <summary>
    /// If a name occurs more than once, the first section in the list is found.
    /// </summary>
    Section SectionNamed(string name) =>
        score.Sections.Find(section => section.Name == name) ?? throw new FormatException($"There is no section \"{name}\" above.");

    /// <summary>
    /// Both limits are allowed. NaN fails the comparisons and is refused, and the invariant culture
    /// keeps the decimal point the same on any machine.
    /// </summary>
    static float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"\"{text}\" is not a number from {least} to {most}.");
}
