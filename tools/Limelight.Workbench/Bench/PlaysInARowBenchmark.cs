using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>
/// Memory over twenty plays in a row, from the first start: the process's peak, and whether memory, objects and textures stay flat from
/// play to play, with how far the resident size moved from the settled play to the last. A count that keeps growing is a leak, and
/// fails the benchmark.
/// </summary>
sealed class PlaysInARowBenchmark : IBenchmark
{
    const int Plays = 20;
    const long Mb = 1024 * 1024;

    /// <summary>The plays before this one fill the caches and pools; from here on nothing should grow.</summary>
    const int Settled = 5;

    // Room for what a play leaves to be collected or recycled at the moment that it is counted.
    const int SpareObjects = 200, SpareTextures = 20;
    const double SpareManagedMb = 24, SpareRssMb = 64;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();
        var pilot = new Autopilot(game);
        pilot.ReachResult();
        var player = UserControl.Me!.objectID;
        List<(long ManagedMb, long RssMb, int Objects, int Textures)> counts = [Count()];
        for (var play = 2; play <= Plays; play++)
        {
            // Every play costs a headphone, and a wait for more is no part of this.
            game.Server.Transact(call => call.For(player).Player.freeHeadphone = Plays);
            UserControl.FreeHeadphone = Plays;
            game.Tap(LocaleCodes.RESULT_RETRY);
            game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Ingame && !SceneControl.IsSceneChanging);
            pilot.ReachResult();
            counts.Add(Count());
        }
        game.Problems.ThrowIfAny();
        CheckFlat(counts);
        using var process = Process.GetCurrentProcess();
        return [("peakRssMb", (double)process.PeakWorkingSet64 / Mb), ("playsRssGrowthMb", counts[^1].RssMb - counts[Settled - 1].RssMb)];
    }

    static (long, long, int, int) Count()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true) / Mb, process.WorkingSet64 / Mb, SceneObject.LiveCount, Texture.LiveCount);
    }

    static void CheckFlat(List<(long ManagedMb, long RssMb, int Objects, int Textures)> counts)
    {
        var (settled, last) = (counts[Settled - 1], counts[^1]);
        var report = $"Per play (managed MB, resident MB, objects, textures): {string.Join(" ", counts)}";
        if (last.ManagedMb > settled.ManagedMb + SpareManagedMb || last.RssMb > settled.RssMb + SpareRssMb
            || last.Objects > settled.Objects + SpareObjects || last.Textures > settled.Textures + SpareTextures)
            throw new DrivingException($"Memory grew over the plays. {report}");
        Console.Error.WriteLine(report);
    }
}
