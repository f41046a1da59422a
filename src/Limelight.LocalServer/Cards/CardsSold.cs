namespace Limelight.LocalServer;

/// <summary>A player has sold these cards.</summary>
public sealed record CardsSold(IReadOnlyList<Card> Cards);
