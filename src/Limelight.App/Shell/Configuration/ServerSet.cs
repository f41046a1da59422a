namespace Limelight.Shell;

/// <summary>A server environment by name and code.</summary>
public sealed record ServerSet(string name, int value);
