namespace Limelight.LocalServer;

/// <summary>What is left of the limited recommend rows, for everyone together.</summary>
public sealed class LimitedStock
{
    public Dictionary<short, long> Sold { get; set; } = [];
}
