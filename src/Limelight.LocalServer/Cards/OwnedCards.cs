namespace Limelight.LocalServer;

/// <summary>A player's cards, oldest first.</summary>
public sealed class OwnedCards
{
    public const long NoLeader = -1;

    public List<Card> Cards { get; set; } = [];

    /// <summary>The object id of the card that represents the player. Change it with <see cref="CardRules.SetLeader"/>.</summary>
    public long Leader { get; set; } = NoLeader;
}
