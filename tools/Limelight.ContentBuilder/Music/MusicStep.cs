/*
 * Plans one job per score file and defers the reading and rendering to the job's function. A score
 * is played out once as a Performance, from which both the mixed sound and the charts are made. A
 * song yields its full sound, a preview cut from that sound and one chart per layout, under paths
 * built from the source's name. A sound score can hold several pieces, which name their own output
 * paths.
 */
using Limelight.Charts;

namespace Limelight.ContentBuilder.Music;

/// <summary>Turns scores into songs with their previews and charts, and into menu music and sound effects.</summary>
public sealed class MusicStep : ContentStep
{
    // The game draws a note this long after its chart second, so the sound of a charted piece comes as much later.
    const double LeadIn = 0.08;
    const double PreviewSeconds = 20;
    static readonly int[] Layouts = [4, 7, 13];

    protected override IEnumerable<string> Code => ["Music", "Limelight.Charts/Format"];

    public override IEnumerable<ContentJob> Plan(BuildContext context) =>
    [
        .. context.Sources("songs", ".score").Select(source => new ContentJob(source.Path, [source.Hash], () => MakeSong(source))),
        .. context.Sources("sounds", ".score").Select(source => new ContentJob(source.Path, [source.Hash], () => MakeSounds(source))),
    ];

    static IEnumerable<ContentFile> MakeSong(SourceFile source)
    {
        // A song takes only the first piece of its score; the reader is lazy, so later pieces are
        // not even parsed.
        var performance = new Performance(ScoreReader.Read(source).First());
        var sound = Mixdown.Render(performance, LeadIn);
        var stem = $"cdn/songs/{source.Name}";
        return
        [
            new($"{stem}.ogg", OggFile.Write(sound)),
            new($"{stem}-preview.ogg", OggFile.Write(Preview(performance, sound))),
            .. Layouts.Select(lanes => Chart($"{stem}-{lanes}.seq", performance, lanes, $"{stem}.ogg")),
        ];
    }

    static IEnumerable<ContentFile> MakeSounds(SourceFile source)
    {
        foreach (var score in ScoreReader.Read(source))
        {
            // A score without any "sound" line still comes back as one piece, so this has to be
            // caught here.
            if (score.SoundPaths.Count == 0)
                throw source.Error(1, "A \"sound\" line must say where the result goes.");

            var performance = new Performance(score);
            // Only a charted piece gets the lead-in; a plain effect starts at once. The sound is
            // encoded once and the result serves every path.
            var file = OggFile.Write(Mixdown.Render(performance, score.Charts.Count > 0 ? LeadIn : 0));
            foreach (var path in score.SoundPaths)
                yield return new ContentFile(path, file);
            foreach (var (path, lanes) in score.Charts)
                yield return Chart(path, performance, lanes, score.SoundPaths[0]);
        }
    }

    static ContentFile Chart(string path, Performance performance, int lanes, string soundPath) =>
        new(path, ChartFile.Write(ChartMaker.Make(performance, lanes, Path.GetFileName(soundPath))));

    // From the pick-up into the first chorus.
    static Stereo Preview(Performance performance, Stereo sound)
    {
        // Without a section named "chorus" the preview starts from tick 0. A chorus at tick 7680
        // gives 7680 - 960 = 6720, two beats earlier.
        var chorus = performance.Passages.Find(passage => passage.Section.Name == "chorus")?.Tick ?? 0;
        var start = Dsp.Frames(LeadIn + performance.ToSec(Math.Max(0, chorus - 2 * Performance.TicksPerBeat)));
        // A piece with less than the preview's length left after the start gives a shorter
        // preview.
        var preview = sound.Slice(start, Math.Min(Dsp.Frames(PreviewSeconds), sound.Frames - start));
        preview.Fade(0.5, 2);
        return preview;
    }
}
