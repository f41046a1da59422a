namespace Limelight.Charts;

/// <summary>A note or a marker.</summary>
public readonly record struct SEQEvent
{
    /// <summary>The event's index in the chart.</summary>
    public int eventId { get; init; }

    public int tick { get; init; }
    public int duration { get; init; }
    public int tickEnd { get; init; }
    public float sec { get; init; }
    public float secEnd { get; init; }
    public int channelId { get; init; }
    public int indexInChannel { get; init; }

    /// <summary>The event that refers to object 1 starts the song's audio.</summary>
    public int objectId { get; init; }

    /// <summary>The kind of note; see <see cref="ChartCodes"/>.</summary>
    public int property { get; init; }
}
