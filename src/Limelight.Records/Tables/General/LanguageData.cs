namespace Limelight.Records.Tables;

/// <summary>One row per <c>Language</c> value.</summary>
[Table("lgd.bin")]
public class LanguageData : IAsset
{
    /// <summary>Text of the language row, read through the locale control.</summary>
    public string? value;
}
