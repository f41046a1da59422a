namespace Limelight.Engine;

/// <summary>
/// Mesa's software rasteriser, which draws where there is no graphics card, starts a thread for every core of the machine. A frame of
/// the game is filled in time by two, and each further thread adds more work in handing out the frame's tiles and waking for them than
/// it takes off, so a play holds its sixty frames a second on less of the processor. The player's own choice, in the environment,
/// stands; a graphics card's driver never reads it.
/// </summary>
static class SoftwareRasteriser
{
    const string Variable = "LP_NUM_THREADS";

    /// <summary>The threads that fill a frame in time, where the machine has as many cores.</summary>
    public const int Threads = 2;

    /// <summary>Sets the rasteriser's threads, before the graphics driver loads, unless the player has.</summary>
    public static void LimitThreads()
    {
        if (ThreadsFor(Environment.GetEnvironmentVariable(Variable), Environment.ProcessorCount) is { } threads)
            ShaderCache.SetNative(Variable, threads.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <returns>The threads to ask for, or null to leave the player's choice.</returns>
    public static int? ThreadsFor(string? chosen, int cores) => string.IsNullOrEmpty(chosen) ? Math.Clamp(cores, 1, Threads) : null;
}
