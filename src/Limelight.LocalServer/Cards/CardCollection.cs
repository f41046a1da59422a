namespace Limelight.LocalServer;

/// <summary>A player's card book.</summary>
public sealed class CardCollection
{
    /// <summary>The best grade that was ever registered, by card code.</summary>
    public Dictionary<int, CardBookCardData> Cards { get; set; } = [];

    /// <summary>The codes of the achievements whose rewards were claimed.</summary>
    public List<short> Claimed { get; set; } = [];

    public List<int> FavouriteGroups { get; set; } = [];
}
