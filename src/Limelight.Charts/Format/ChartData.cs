namespace Limelight.Charts;

/// <summary>A chart as it is stored. Seconds, measures and channels are worked out when it is opened.</summary>
/// <param name="Type">The lane layout; see <see cref="ChartCodes.TypeOf"/>.</param>
/// <param name="TickPerBeat">The chart's resolution.</param>
/// <param name="TickLength">The tick at which the play ends.</param>
/// <param name="Tempos">In rising order, the first at tick 0.</param>
/// <param name="Objects">Indexed by object id.</param>
/// <param name="Events">In order of their ticks.</param>
public sealed record ChartData(
    int Type,
    int TickPerBeat,
    int TickLength,
    IReadOnlyList<SEQData_Tempo> Tempos,
    IReadOnlyList<SEQData_Object> Objects,
    IReadOnlyList<SEQData_Event> Events)
{
    /// <summary>How many notes a play judges: what its judgement counts add up to.</summary>
    public int PlayNoteCount => Events.Count(note => ChartCodes.IsPlayNote(note.channelId, Type));

    /// <summary>The second of each note that a play judges, in the order in which they come.</summary>
    public double[] PlayNoteSeconds()
    {
        var tempo = new TempoMap(Tempos, TickPerBeat, TickLength);
        return [.. Events.Where(note => ChartCodes.IsPlayNote(note.channelId, Type)).Select(note => tempo.ToSec(note.tick)).Order()];
    }
}
