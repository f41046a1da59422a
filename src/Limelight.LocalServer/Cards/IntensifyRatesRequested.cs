namespace Limelight.LocalServer;

/// <summary>A player is about to intensify. A running event sets its rates here, in percent; 1 means none.</summary>
public sealed class IntensifyRatesRequested
{
    public double Probability { get; set; } = 1;
    public double Price { get; set; } = 1;
}
