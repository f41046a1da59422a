using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>What a frame of the card grid costs while it scrolls through two thousand cards, from top to bottom.</summary>
sealed class InventoryListBenchmark : IBenchmark
{
    const int Cards = 2_000, MostRowsInSight = 8;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();
        var scene = game.OpenInventory(arrange: TwoThousandCards);
        var list = scene.View.CardView.Scroller;
        if (scene.DisplayCardList.Count < Cards)
            throw new DrivingException($"The grid holds {scene.DisplayCardList.Count} cards in place of {Cards}.");
        game.Wait(2);
        return ListScrollTimes.Measure(game, list, MostRowsInSight, "inventoryGridFrameMsP99", "inventoryGridDroppedFrames");
    }

    // The sample's cards again and again, at every grade, so that faces, frames and marks are real.
    static void TwoThousandCards(Call call)
    {
        var rows = call.Tables.Rows<CardData>().Where(row => row.material == 0).ToArray();
        for (var i = 0; i < Cards; i++)
            CardRules.Give(call, rows[i % rows.Length].code32, (CardGrade)(i % 5), (short)(1 + i % 5));
    }
}
