using System.Diagnostics;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>What a frame of the card grid costs while it scrolls through two thousand cards, from top to bottom.</summary>
sealed class InventoryListBenchmark : IBenchmark
{
    const int Cards = 2_000, StepUnits = 40, MostRowsInSight = 8;
    const double FrameBudgetMs = 1000.0 / 60;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();
        var scene = game.OpenInventory(arrange: TwoThousandCards);
        var list = scene.View.CardView.Scroller;
        if (scene.DisplayCardList.Count < Cards)
            throw new DrivingException($"The grid holds {scene.DisplayCardList.Count} cards in place of {Cards}.");
        game.Wait(2);

        // The first pass meets every picture for the first time; the second is the one that a player feels.
        Scroll(game, list);
        var (times, mostRows) = Scroll(game, list);
        game.Problems.ThrowIfAny();
        if (mostRows > MostRowsInSight)
            throw new DrivingException($"The grid kept {mostRows} rows alive.");
        times.Sort();
        return [("inventoryGridFrameMsP99", times[times.Count * 99 / 100]),
            ("inventoryGridDroppedFrames", times.Count(ms => ms > FrameBudgetMs))];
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

    // The sample's cards again and again, at every grade, so that faces, frames and marks are real.
    static void TwoThousandCards(Call call)
    {
        var rows = call.Tables.Rows<CardData>().Where(row => row.material == 0).ToArray();
        for (var i = 0; i < Cards; i++)
            CardRules.Give(call, rows[i % rows.Length].code32, (CardGrade)(i % 5), (short)(1 + i % 5));
    }
}
