namespace Limelight.Records.Tables;

/// <summary>A live-theme sound.</summary>
[Table("lto.bin")]
public class LiveThemeSoundData : IAsset
{
    /// <summary>Address of the sound.</summary>
    public string? liveThemeSound;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;
}
