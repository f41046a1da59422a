namespace Limelight.LocalServer;

/// <summary>A player's card has risen to its next grade.</summary>
public sealed record CardUpgraded(Card Card);
