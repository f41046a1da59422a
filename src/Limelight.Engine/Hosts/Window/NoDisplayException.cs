namespace Limelight.Engine;

/// <summary>A window cannot be opened. The message is one line, fit to show to the player.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Cannot open a window: {reason}");
