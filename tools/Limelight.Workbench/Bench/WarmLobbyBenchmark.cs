using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>How long a returning player's start takes, from a restart to the lobby's hub, on the files of a first start.</summary>
sealed class WarmLobbyBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();

        var start = Stopwatch.GetTimestamp();
        game.Restart();
        if (game.Within(60, () => game.Sees("Skip the tutorial?")))
            game.Tap("Skip");
        game.WaitFor(LocaleCodes.UPDATE_NOTICE_POP_TITLE, 120);
        game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
        game.WaitForLobbyHub();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.Problems.ThrowIfAny();
        return [("warmLobbyMs", elapsed)];
    }
}
