namespace Limelight.Charts;

/// <summary>The events of one channel. Channels 0 to 12 are the lane slots.</summary>
public readonly record struct SEQChannel
{
    public int channelId { get; init; }
    public int property { get; init; }
    public IReadOnlyList<SEQEvent> events { get; init; }
    public int eventCount => events.Count;
}
