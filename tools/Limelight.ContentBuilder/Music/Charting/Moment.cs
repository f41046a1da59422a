namespace Limelight.ContentBuilder.Music;

/// <summary>A tick at which something is heard to begin, and so a place where a note may stand.</summary>
/// <param name="Weight">How much the ear expects a note here.</param>
/// <param name="Tune">The note of the tune that begins here.</param>
/// <param name="IsAccent">A kick, snare or clap falls here.</param>
sealed record Moment(int Tick, double Sec, double Weight, Performance.Hit? Tune, bool IsAccent)
{
    public static List<Moment> AllOf(Performance performance) =>
    [
        .. performance.Hits.Where(hit => !hit.Track.Instrument.IsSlow).GroupBy(hit => hit.Tick).OrderBy(hits => hits.Key).Select(hits =>
        {
            var tune = hits.Where(hit => hit.IsTune).MaxBy(hit => hit.Track.Instrument.Level + hit.Track.Level);
            var backing = hits.Where(hit => !hit.IsTune).Select(Prominence).DefaultIfEmpty().Max();
            var weight = backing + Stress(hits.Key, performance) + (tune is null ? 0 : 4 + Math.Min(1.5, Beats(tune)));
            return new Moment(hits.Key, performance.ToSec(hits.Key), weight, tune, IsAccent: backing >= 2);
        }),
    ];

    static double Beats(Performance.Hit hit) => (double)(hit.EndTick - hit.Tick) / Performance.TicksPerBeat;

    static double Prominence(Performance.Hit hit) => hit.Velocity * hit.Track.Instrument.Role switch
    {
        Instrument.Part.Kick or Instrument.Part.Snare => 2.6,
        Instrument.Part.Percussion => hit.Track.Instrument.Level > -10 ? 1.6 : 0.5,
        _ => 1.2,
    };

    static double Stress(int tick, Performance performance) =>
        tick % performance.TicksPerBar == 0 ? 2
        : tick % Performance.TicksPerBeat == 0 ? 1.2
        : tick % (Performance.TicksPerBeat / 2) == 0 ? 0.6
        : 0;
}
