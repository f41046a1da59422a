namespace Limelight.Records.Tables;

/// <summary>One filtered word; the word filter keeps all keywords in table order.</summary>
[Table("wfd.bin")]
public class WordFilterData : IAsset
{
    /// <summary>One filtered word.</summary>
    public string? keyword;
}
