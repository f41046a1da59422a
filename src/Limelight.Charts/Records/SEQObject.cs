namespace Limelight.Charts;

/// <summary>Data that events refer to.</summary>
public readonly record struct SEQObject
{
    public int objectId { get; init; }
    public int property { get; init; }

    /// <summary>For object 1, the file name of the song's audio, relative to the chart's folder.</summary>
    public string data { get; init; }

    public int dataLen => System.Text.Encoding.UTF8.GetByteCount(data);
}
