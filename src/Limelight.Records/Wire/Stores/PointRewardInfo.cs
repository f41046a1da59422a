namespace Limelight.Records.Wire;

/// <summary>The saved points of a card-pack point reward, returned as a list by <c>Store.getStoreCardPackPoint</c>.</summary>
public sealed class PointRewardInfo
{
    /// <summary><c>PointRewardData</c> code.</summary>
    public int pointDataCode { get; set; }

    /// <summary>Points saved.</summary>
    public int point { get; set; }

    /// <summary>Reward can be taken.</summary>
    public bool isAvailable { get; set; }

    /// <summary>Grade of the reward card.</summary>
    public short grade { get; set; }

    /// <summary>Themes of the reward card.</summary>
    public List<string>? themeList { get; set; }

    /// <summary>Item kind of the reward.</summary>
    public short category { get; set; }
}
