namespace Limelight.LocalServer;

/// <summary>A player has spent materials on a card's level, and gained <paramref name="Levels"/> by it.</summary>
public sealed record CardIntensified(Card Card, int Materials, int Levels);
