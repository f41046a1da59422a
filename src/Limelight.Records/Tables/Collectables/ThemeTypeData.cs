namespace Limelight.Records.Tables;

/// <summary>The look shared by the themes of one type.</summary>
[Table("ttd.bin")]
public class ThemeTypeData : IAsset
{
    /// <summary>Card frame of grade C.</summary>
    public string? gradeC;
    public string? gradeB;
    public string? gradeA;
    public string? gradeS;
    public string? gradeR;

    /// <summary>Background animation.</summary>
    public string? backgroundAnimation;

    /// <summary>Background image.</summary>
    public string? backgroundImage;

    /// <summary>Frames of the animation.</summary>
    public short? animationCount;

    /// <summary>Duration of the animation in seconds.</summary>
    public double? animationTime;

    /// <summary>Placement of the emblem.</summary>
    public string? emblemPosition;

    /// <summary>Placement of the name.</summary>
    public string? namePosition;

    /// <summary>Placement of the theme.</summary>
    public string? themePosition;
}
