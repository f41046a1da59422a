using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>
/// Scrolls a recycling list from its top to its bottom twice and times every frame of the second pass: the first meets every picture
/// and every row's code for the first time, the second is the one that a player feels.
/// </summary>
static class ListScrollTimes
{
    const int StepUnits = 40;
    const double FrameBudgetMs = 1000.0 / 60;

    /// <returns>The slowest frame but one in a hundred, under <paramref name="p99Name"/>, and the frames over budget.</returns>
    public static IEnumerable<(string Name, double Value)> Measure(GameDriver game, RecyclingList list, int mostRowsInSight,
        string p99Name, string droppedName)
    {
        Scroll(game, list);
        var (times, mostRows) = Scroll(game, list);
        game.Problems.ThrowIfAny();
        if (mostRows > mostRowsInSight)
            throw new DrivingException($"The list kept {mostRows} rows alive, more than the {mostRowsInSight} that it can show.");
        times.Sort();
        return [(p99Name, times[times.Count * 99 / 100]), (droppedName, times.Count(ms => ms > FrameBudgetMs))];
    }

    static (List<double> Times, int MostRows) Scroll(GameDriver game, RecyclingList list)
    {
        List<double> times = [];
        var mostRows = 0;
        list.ScrollPosition = 0;
        game.Step();
        while (list.ScrollPosition < list.ScrollSize - 1)
        {
            var start = Stopwatch.GetTimestamp();
            list.ScrollPosition += StepUnits;
            game.Host.Step();
            game.Host.Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            mostRows = Math.Max(mostRows, list.ActiveCells.Count);
        }
        return (times, mostRows);
    }
}
