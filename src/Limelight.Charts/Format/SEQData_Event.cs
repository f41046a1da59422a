namespace Limelight.Charts;

/// <summary>The stored form of a <see cref="SEQEvent"/>.</summary>
public readonly record struct SEQData_Event(int tick, int channelId, int property = ChartCodes.Tap, int objectId = 0, int duration = 0)
{
    /// <summary>The event that starts the song's audio.</summary>
    public static SEQData_Event SongStart(int tick) => new(tick, ChartCodes.SongStartChannel, objectId: ChartCodes.SongObject);
}
