namespace Limelight.Desktop;

/// <summary>The command line makes no sense. The message says which part.</summary>
public sealed class UsageException(string message) : Exception(message);
