namespace Limelight.Records.Tables;

/// <summary>The bonus values of one card grade.</summary>
[Table("cgd.bin")]
public class CardGradeBonusData : IAsset
{
    /// <summary>Bonus of the grade.</summary>
    public float gradeValue;

    /// <summary>Lowest bonus.</summary>
    public float? minGradeValue;

    /// <summary>Highest bonus.</summary>
    public float? maxGradeValue;

    /// <summary>Ability value of the grade.</summary>
    public int abilityValue;

    /// <summary>Card-book value of the grade.</summary>
    public int cardBookValue;
}
