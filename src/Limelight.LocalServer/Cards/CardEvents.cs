namespace Limelight.LocalServer;

/// <summary>A player is about to intensify. A running event sets its rates here, in percent; 1 means none.</summary>
public sealed class IntensifyRatesRequested
{
    public double Probability { get; set; } = 1;
    public double Price { get; set; } = 1;
}

/// <summary>A player has spent materials on a card's level, and gained <paramref name="Levels"/> by it.</summary>
public sealed record CardIntensified(Card Card, int Materials, int Levels);

/// <summary>A player's card has risen to its next grade.</summary>
public sealed record CardUpgraded(Card Card);

public sealed record CardsSold(IReadOnlyList<Card> Cards);
