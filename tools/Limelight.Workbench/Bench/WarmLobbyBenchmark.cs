using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>How long a returning player's start takes, from a restart to the lobby's hub, on the files of a first start.</summary>
sealed class WarmLobbyBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();
        game.StartInLobbyAsNewPlayer();

        var start = Stopwatch.GetTimestamp();
        game.Restart();
        game.EnterLobbyAgain();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.Problems.ThrowIfAny();
        return [("warmLobbyMs", elapsed)];
    }
}
