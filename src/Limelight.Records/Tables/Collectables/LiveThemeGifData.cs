namespace Limelight.Records.Tables;

/// <summary>A live-theme video.</summary>
[Table("ltg.bin")]
public class LiveThemeGifData : IAsset
{
    /// <summary>Address of the video.</summary>
    public string? liveThemeGif;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Video plays with sound.</summary>
    public bool gifSound;
}
