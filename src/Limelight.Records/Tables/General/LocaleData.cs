namespace Limelight.Records.Tables;

/// <summary>One text per text id.</summary>
[Table("lcd.bin")]
public class LocaleData : IAsset32
{
    /// <summary>Korean text.</summary>
    public string? koKR;

    /// <summary>English text.</summary>
    public string? enUS;

    /// <summary>Spanish text.</summary>
    public string? esES;

    /// <summary>Portuguese text.</summary>
    public string? ptPT;

    /// <summary>Arabic text.</summary>
    public string? arAR;

    /// <summary>Indonesian text.</summary>
    public string? idID;

    /// <summary>Simplified Chinese text.</summary>
    public string? zhCN;

    /// <summary>Traditional Chinese text.</summary>
    public string? zhTW;

    /// <summary>Thai text.</summary>
    public string? thTH;
}
