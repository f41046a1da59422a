namespace Limelight.LocalServer;

/// <summary>A player has been given new cards, however they came.</summary>
public sealed record CardsGained(int Count);
