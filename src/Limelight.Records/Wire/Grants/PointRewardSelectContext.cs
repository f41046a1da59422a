namespace Limelight.Records.Wire;

/// <summary>Payload of "limitedSelectCard", and a grant context.</summary>
public sealed class PointRewardSelectContext
{
    /// <summary>Grade of the card to choose.</summary>
    public int grade { get; set; }

    /// <summary>Themes to choose from.</summary>
    public List<string>? themeList { get; set; }

    /// <summary>Choice is limited.</summary>
    public bool isLimited { get; set; }
}
