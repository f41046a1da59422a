namespace Limelight.Workbench;

/// <summary>The circumstances of a driven run. The defaults are fixed, so that a run is the same on every day and machine.</summary>
public sealed record DriverOptions
{
    public int Width { get; init; } = Screen.DesignWidth;
    public int Height { get; init; } = Screen.DesignHeight;

    /// <summary>The system's language, such as "ko".</summary>
    public string? Language { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>By default a Wednesday, at noon in the game's zone.</summary>
    public DateTime UtcNow { get; init; } = new(2026, 6, 10, 3, 0, 0, DateTimeKind.Utc);

    /// <summary>The service to play against instead of a local server of the run's own, such as another game's.</summary>
    public string? Manifest { get; init; }

    /// <summary>
    /// Virtual seconds to a real second at most, from the game's first word of the server's time on; by default time runs as fast as it can.
    /// </summary>
    public double? Pace { get; init; }

    /// <summary>The file through which a second game keeps one time with the first (<see cref="Workbench.SharedPace"/>).</summary>
    public string? SharedPace { get; init; }
}
