namespace Limelight.LocalServer;

/// <summary>The server has begun to listen. Raised without an account.</summary>
public sealed record ServerStarted;
