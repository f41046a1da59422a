namespace Limelight.Records.Tables;

/// <summary>
/// One setting of the music battle by <c>MusicBattleCommonCodes</c> value; which value fields are set depends on the setting.
/// </summary>
[Table("mbc.bin")]
public class MusicBattleCommonData : IAsset
{
    /// <summary>Address value.</summary>
    public string? url;

    /// <summary>Text value.</summary>
    public string? stringValue;

    /// <summary>Integer values 1 to 5.</summary>
    public int? integerValue01;
    public int? integerValue02;
    public int? integerValue03;
    public int? integerValue04;
    public int? integerValue05;

    /// <summary>Real value.</summary>
    public double? floatValue;

    /// <summary>Flag value.</summary>
    public bool? booleanValue;
}
