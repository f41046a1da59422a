namespace Limelight.Charts;

/// <summary>One measure and the events that begin in it.</summary>
public readonly record struct SEQMeasure
{
    public int measureId { get; init; }
    public int tempoId { get; init; }
    public int tick { get; init; }
    public int eventStartId { get; init; }
    public int eventCount { get; init; }
}
