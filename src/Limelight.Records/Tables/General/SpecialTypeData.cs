namespace Limelight.Records.Tables;

/// <summary>The look of a special card type.</summary>
[Table("spt.bin")]
public class SpecialTypeData : IAsset
{
    /// <summary>Special type number.</summary>
    public short type;

    /// <summary>Asset bundle address used in the editor.</summary>
    public string? assetBundleBrantic;

    /// <summary>Asset bundle address used on iOS.</summary>
    public string? assetBundleIos;

    /// <summary>Asset bundle address used on Android.</summary>
    public string? assetBundleAndroid;

    /// <summary>Background colour (colour text).</summary>
    public string? bgColor;

    /// <summary>Image path of the grade C frame.</summary>
    public string? specialGradeC;
    public string? specialGradeB;
    public string? specialGradeA;
    public string? specialGradeS;
    public string? specialGradeR;
}
