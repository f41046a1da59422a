namespace Limelight.LocalServer;

/// <summary>A player's mail is about to be read: the moment to post what has become due.</summary>
public sealed record PostBoxRead;
