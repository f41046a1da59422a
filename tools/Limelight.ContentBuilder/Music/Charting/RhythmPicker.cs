/*
 * Goes through the passages bar by bar and turns the weightiest moments into gestures until the
 * bar's note budget is spent. A moment must first pass IsFree, may then grow into a hold or slide
 * in Lengthen, and last may become a chord. These checks read the shared gestures list, so each
 * accepted gesture limits the ones tried after it, in its own bar and in later ones.
 */
namespace Limelight.ContentBuilder.Music;

/// <summary>Chooses which of the heard moments become notes, bar by bar, so that a bar that comes again is played alike.</summary>
sealed class RhythmPicker(Performance performance, Difficulty difficulty)
{
    // The first note needs time to come down the lane.
    const double FirstNoteSec = 2.4;
    const double ShortestHoldSec = 0.45;
    const double ChordGapSec = 0.19;

    readonly List<Moment> moments = Moment.AllOf(performance);
    readonly List<Gesture> gestures = [];

    public List<Gesture> Pick()
    {
        foreach (var passage in performance.Passages.Where(passage => passage.Section.Notes != Section.Charting.None))
        {
            var longNotes = 0;
            for (var tick = passage.Tick; tick < passage.EndTick; tick += performance.TicksPerBar)
                PickBar(passage, tick, ref longNotes);
        }
        // Gestures were added by weight within a bar, but LanePlanner compares each with those
        // placed before it, so they must leave in time order.
        return [.. gestures.OrderBy(gesture => gesture.Start.Tick)];
    }

    void PickBar(Performance.Passage passage, int tick, ref int longNotes)
    {
        var (section, end) = (passage.Section, tick + performance.TicksPerBar);
        var isLesson = section.Notes != Section.Charting.All;
        var seconds = performance.ToSec(end) - performance.ToSec(tick);
        // At 3 notes per second, a two-second bar with density and energy 1 gets 6 notes. A
        // lesson's tune notes are thinned by spacing alone.
        var budget = isLesson ? int.MaxValue : Math.Round(seconds * difficulty.NotesPerSecond * performance.Score.Density * section.Energy);
        var chords = isLesson ? 0 : ChordsIn(passage, tick);

        var candidates = moments.Where(moment => moment.Tick >= tick && moment.Tick < end && moment.Sec >= FirstNoteSec);
        foreach (var moment in candidates.Where(moment => !isLesson || moment.Tune is not null).OrderByDescending(moment => moment.Weight))
        {
            if (budget < 1 || !IsFree(moment))
                continue;

            var gesture = new Gesture(moment);
            if (moment.Tune is { } tune && section.Notes != Section.Charting.Taps && !IsHeld(moment))
                Lengthen(gesture, tune, section.Notes, ref longNotes);
            // Decided after Lengthen, because CanBeChord needs the gesture's final end.
            gesture.IsChord = chords > 0 && moment.IsAccent && CanBeChord(gesture);
            chords -= gesture.IsChord ? 1 : 0;
            budget -= gesture.NoteCount;
            gestures.Add(gesture);
        }
    }

    // Every layout marks the first beat of a chorus; the harder ones have chords throughout.
    int ChordsIn(Performance.Passage passage, int tick)
    {
        var isChorus = passage.Section.Energy > 1;
        var isEvenBar = (tick - passage.Tick) / performance.TicksPerBar % 2 == 0;
        // With ChordsPerBar 2, the bars of a chorus allow 2 and 1 chords in turn, and those of
        // other passages 1 and 0.
        return Math.Max(isChorus && tick == passage.Tick ? 1 : 0, difficulty.ChordsPerBar - (isChorus ? 0 : 1) - (isEvenBar ? 0 : 1));
    }

    void Lengthen(Gesture gesture, Performance.Hit tune, Section.Charting notes, ref int longNotes)
    {
        // The finger must be free again in time for the tune's next note.
        var next = moments.Find(moment => moment.Tick > tune.Tick && moment.Tune is not null);
        var latest = Math.Min(performance.ToSec(tune.EndTick), (next?.Sec ?? double.MaxValue) - Math.Max(difficulty.Gap, ChordGapSec));
        var within =
            moments.FindAll(moment => moment.Tick > tune.Tick && moment.Sec <= latest && moment.Tick % (Performance.TicksPerBeat / 2) == 0);
        if (within is not [.., var last] || last.Sec - gesture.Start.Sec < ShortestHoldSec
            || gestures.Any(other => other.Start.Tick > tune.Tick && other.Start.Sec < last.Sec + difficulty.Gap))
            return;

        // The counter moves only when a long note is certain and the section leaves its kind open,
        // so a passage's first is a hold and its second a slide.
        gesture.IsSlide = notes == Section.Charting.Slides || (notes != Section.Charting.Holds && longNotes++ % 2 == 1);
        var gap = notes == Section.Charting.Slides ? 2 * difficulty.SlideGap : difficulty.SlideGap;
        foreach (var point in within.Where(point => gesture.IsSlide && last.Sec - point.Sec >= difficulty.SlideGap))
        {
            // End is the point added last. With a gap of 0.3, points at 0.25, 0.5 and 0.75 and the
            // last at 1.0, only 0.5 is added between.
            if (point.Sec - gesture.End.Sec >= gap)
                gesture.Moments.Add(point);
        }
        gesture.Moments.Add(last);
    }

    bool IsFree(Moment moment) => gestures.All(other =>
    {
        var gap = other.IsChord ? Math.Max(difficulty.Gap, ChordGapSec) : difficulty.Gap;
        var isApart = moment.Sec <= other.Start.Sec - gap || moment.Sec >= other.End.Sec + gap;
        // An accent may fall inside a single hold, but not close to its ends, where both hands
        // would move almost together.
        var isForFreeHand = other is { IsLong: true, IsChord: false } && difficulty.TapsDuringHolds && moment.IsAccent
            && moment.Sec >= other.Start.Sec + ChordGapSec && moment.Sec <= other.End.Sec - ChordGapSec;
        return isApart || isForFreeHand;
    });

    bool IsHeld(Moment moment) => gestures.Any(other => other.Start.Tick < moment.Tick && moment.Tick <= other.End.Tick);

    bool CanBeChord(Gesture gesture) => (!gesture.IsLong || difficulty.ChordsPerBar > 1)
        && gestures.All(other => gesture.Start.Sec >= other.End.Sec + ChordGapSec || gesture.End.Sec <= other.Start.Sec - ChordGapSec);
}
