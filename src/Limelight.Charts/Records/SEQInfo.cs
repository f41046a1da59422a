namespace Limelight.Charts;

/// <summary>What a chart says about itself.</summary>
public readonly record struct SEQInfo
{
    /// <summary>The version of the file's layout.</summary>
    public int layout { get; init; }

    /// <summary>A sequencer is at its end when it reaches this tick.</summary>
    public int tickLength { get; init; }

    public double secLength { get; init; }
    public int tickPerBeat { get; init; }
    public double beatPerTick => 1.0 / tickPerBeat;
    public int tempoCount { get; init; }
    public int objectCount { get; init; }
    public int channelCount { get; init; }
    public int eventCount { get; init; }
    public int measureCount { get; init; }
    public int beatCount { get; init; }

    /// <summary>The lane layout: 104, 107 or 113 for 4, 7 or 13 lanes.</summary>
    public int type { get; init; }

    /// <summary>Where the chart was opened from; none for a chart opened from memory.</summary>
    public string? path { get; init; }

    public int pathLen => System.Text.Encoding.UTF8.GetByteCount(path ?? "");
}
