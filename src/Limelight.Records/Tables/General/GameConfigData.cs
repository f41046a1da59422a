namespace Limelight.Records.Tables;

/// <summary>One tuning value, its code being a <c>GameConfig</c> key. Which of the four values is set depends on the key.</summary>
[Table("gcd.bin")]
public class GameConfigData : IAsset32
{
    /// <summary>Text value.</summary>
    public string? stringValue;

    /// <summary>Integer value.</summary>
    public int? integerValue;

    /// <summary>Real value.</summary>
    public float? floatValue;

    /// <summary>Flag value.</summary>
    public bool? booleanValue;
}
