namespace Limelight.LocalServer;

/// <summary><see cref="Call.Player"/> is about to be sent to the game: the moment to bring it up to date.</summary>
public sealed record PlayerRequested;
