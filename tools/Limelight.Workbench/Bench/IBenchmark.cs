namespace Limelight.Workbench;

/// <summary>
/// Measures some of the figures that <c>bench</c> prints. Every class that implements this is run, in a process of its own.
/// </summary>
public interface IBenchmark
{
    /// <summary>The figures by their names, such as ("playDrawCalls", 12).</summary>
    IEnumerable<(string Name, double Value)> Measure();
}
