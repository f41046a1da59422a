namespace Limelight.Records.Wire;

/// <summary>Reserved by the service; it has no fields.</summary>
public sealed class AdRate;
