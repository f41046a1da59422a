namespace Limelight.Records.Tables;

/// <summary>One range of characters allowed in the text typed into the login, sign-up, leave and user-search popups.</summary>
[Table("icd.bin")]
public class InputCharRangeData : IAsset
{
    /// <summary>Lowest allowed UTF-16 code unit, as hexadecimal digits.</summary>
    public string? min;

    /// <summary>Highest allowed UTF-16 code unit, as hexadecimal digits.</summary>
    public string? max;
}
