/*
 * Lays the sections of a score end to end and collects their strokes as hits with absolute ticks.
 * The constructor plays the sections in order, and TickLength serves as the start of the section
 * being played until Play moves it on. Tunes keep their written pitches, patterns take theirs from
 * the chord at the step, and the section's marks add crash, riser and toms. The tempo map is built
 * last, from the finished tempos and length, and then converts between ticks and seconds.
 */
using Limelight.Charts;

namespace Limelight.ContentBuilder.Music;

/// <summary>A score played out in ticks. Sound and charts are both made from it, which is why they agree.</summary>
sealed class Performance
{
    /// <summary>One stroke of one track: a note, a chord or a drum hit.</summary>
    public sealed record Hit(Track Track, int Tick, int EndTick, int[] Pitches, float Velocity, bool IsTune);

    /// <summary>A section at its place in the piece.</summary>
    public sealed record Passage(Section Section, int Tick, int EndTick);

    public const int TicksPerBeat = 480;
    /// <summary>
    /// 480 / 4 = 120 ticks.
    /// </summary>
    public const int TicksPerStep = TicksPerBeat / Score.StepsPerBeat;

    // The last two beats of a section, as steps before its end and pitches of the toms.
    static readonly (int Step, int Pitch)[] Fill = [(6, 67), (5, 67), (4, 64), (3, 64), (2, 60), (1, 57)];

    readonly Track cymbal = new(Instruments.Find("crash")), toms = new(Instruments.Find("tom")), riser = new(Instruments.Find("riser"));
    readonly TempoMap tempoMap;

    public Performance(Score score)
    {
        // Must be set before the first Play, which reads tempo, meter and swing through it.
        Score = score;
        foreach (var section in score.Sections)
            Play(section);
        tempoMap = new TempoMap(Tempos, TicksPerBeat, TickLength);
    }

    public Score Score { get; }
    public List<Hit> Hits { get; } = [];
    public List<Passage> Passages { get; } = [];
    public List<SEQData_Tempo> Tempos { get; } = [];
    public int TickLength { get; private set; }
    public int TicksPerBar => Score.Meter * TicksPerBeat;

    public double ToSec(int tick) => tempoMap.ToSec(tick);

    public int ToTick(double sec) => (int)tempoMap.ToTick(sec);

    void Play(Section section)
    {
        // Without bars the longest phrase sets the length.
        var steps = section.Bars > 0 ? section.Bars * Score.StepsPerBar : section.Phrases.Values.Max(phrase => phrase.Length);
        var passage = new Passage(section, TickLength, TickLength + steps * TicksPerStep);
        var tempo = section.Tempo ?? Score.Tempo;
        // Only a change of tempo is recorded. The first section always adds an entry, so the list
        // starts at tick 0.
        if (Tempos.Count == 0 || Tempos[^1].beatPerMinute != tempo)
            Tempos.Add(new(passage.Tick, tempo, Score.Meter));

        foreach (var (track, phrase) in section.Phrases)
            PlayPhrase(section, track, phrase, steps);
        PlayMarks(section, steps);

        Passages.Add(passage);
        // Comes last because TickOf measures steps from TickLength.
        TickLength = passage.EndTick;
    }

    void PlayPhrase(Section section, Track track, Phrase phrase, int steps)
    {
        // At a stop the band drops out for the last beat, and leaves the tune to lead into the next section.
        var end = section.Effects.HasFlag(Section.Marks.Stop) && !phrase.IsTune ? steps - Score.StepsPerBeat : steps;
        // With bars, a phrase repeats until the section is full: 16 steps in a section of 64 start
        // at 0, 16, 32 and 48. Without bars the stride is the whole section, so it plays once.
        for (var offset = 0; offset < end; offset += section.Bars > 0 ? phrase.Length : steps)
        {
            foreach (var stroke in phrase.Strokes.Where(stroke => offset + stroke.Step < end))
            {
                // A stroke that would ring past the end is cut there, so nothing sounds into a
                // stop or the next section.
                var (from, to) = (offset + stroke.Step, Math.Min(offset + stroke.Step + stroke.Length, end));
                if (stroke.Pitch is { } pitch)
                    Add(section, track, from, to, [pitch + section.Shift], stroke.Velocity, isTune: true);
                else if (!track.Instrument.IsPitched)
                    Add(section, track, from, to, [60], stroke.Velocity);
                else
                    FollowChords(section, track, stroke, from, to);
            }
        }
    }

    // What is held across a change of chord is struck again.
    void FollowChords(Section section, Track track, Phrase.Stroke stroke, int from, int to)
    {
        // The loop runs up to and including the end, so the last stretch is added too. A stroke
        // over steps 0 to 32 with a new chord at 16 becomes 0 to 16 and 16 to 32. Chords are
        // records and compare by value, so a repeated chord is held.
        for (int start = from, step = from + 1; step <= to; step++)
        {
            if (step < to && ChordAt(section, step) == ChordAt(section, start))
                continue;
            var chord = ChordAt(section, start);
            // The shift goes into the root before voicing, so shifted chords are folded back into
            // the usual register, while a tune moves by the full shift.
            Add(section, track, start, step, (chord with { Root = chord.Root + section.Shift }).Pitches(stroke.Symbol), stroke.Velocity);
            start = step;
        }
    }

    Chord ChordAt(Section section, int step)
    {
        // The default is a major triad on the tonic, even in a minor key.
        if (section.Chords.Count == 0)
            return Chord.Parse("I", Score.Scale);
        var bar = section.Chords[step / Score.StepsPerBar % section.Chords.Count];
        // Integer division shares out the bar: with 16 steps and 3 chords the changes fall on
        // steps 6 and 11.
        return bar[step % Score.StepsPerBar * bar.Length / Score.StepsPerBar];
    }

    void PlayMarks(Section section, int steps)
    {
        if (section.Effects.HasFlag(Section.Marks.Crash))
            Add(section, cymbal, 0, 1, [60], 1);
        // The riser covers the last two bars, or the whole section if it is shorter.
        if (section.Effects.HasFlag(Section.Marks.Rise))
            Add(section, riser, Math.Max(0, steps - 2 * Score.StepsPerBar), steps, [60], 1);
        // A stop silences the last beat, where the fill would still be playing, so it wins.
        if (section.Effects.HasFlag(Section.Marks.Fill) && !section.Effects.HasFlag(Section.Marks.Stop))
        {
            foreach (var (step, pitch) in Fill)
                Add(section, toms, steps - step, steps - step + 1, [pitch], step % 2 == 0 ? 1 : 0.75f);
        }
    }

    /// <summary>
    /// The exponent softens the section's energy: 2 scales velocity by about 1.52, and 0.5 by about
    /// 0.66.
    /// </summary>
    void Add(Section section, Track track, int from, int to, int[] pitches, float velocity, bool isTune = false) => Hits.Add(new Hit(
        track, TickOf(from), TickOf(to), [.. pitches.Select(pitch => pitch + 12 * track.Octave)],
        velocity * MathF.Pow(section.Energy, 0.6f), isTune));

    /// <summary>
    /// Odd steps come late: a swing of 0.5 adds 60 ticks. Ends pass through here as well, so
    /// neighbouring strokes still meet.
    /// </summary>
    int TickOf(int step) => TickLength + step * TicksPerStep + (step % 2 == 1 ? (int)(Score.Swing * TicksPerStep) : 0);
}
