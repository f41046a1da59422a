namespace Limelight.Workbench;

/// <summary>The game did not do what a driver expected of it.</summary>
public sealed class DrivingException(string message) : Exception(message);
