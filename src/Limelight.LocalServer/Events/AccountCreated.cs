namespace Limelight.LocalServer;

/// <summary>A new player exists and may be given their starting items.</summary>
public sealed record AccountCreated;
