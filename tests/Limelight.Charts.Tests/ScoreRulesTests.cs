namespace Limelight.Charts.Tests;

public sealed class ScoreRulesTests
{
    // A chart of 10 notes with a card of 7 points in front: each note is worth 10000 / 10 × (3 + 7) = 10000 before its judgement.
    // Judgements pay 0.5, 1 and 2; the highest fever adds 0.5; the star league adds a quarter; a formation starts with 1000.
    static readonly ScoreLimits Plain = new(NoteBalance: 10000, CardBalance: 3, MostCardPoint: 7, DifficultyBonus: 1, GoodRate: 0.5,
        PerfectRate: 1, SuperPerfectRate: 2, MostRaveRate: 0.5, MostAddRate: 0.25, MostStartBonus: 1000, MostCollectPoint: 0,
        MostAnniversaryPercent: 0);

    //  ceiling = (1000 + Σ count × (rate + 0.5) × 10000) × 1.25 + 1
    [Theory]
    [InlineData(10, 0, 0, 10, 313_751)]        // (1000 + 10 × 25000) × 1.25 + 1
    [InlineData(10, 4, 6, 0, 163_751)]         // (1000 + 4 × 10000 + 6 × 15000) × 1.25 + 1
    [InlineData(10, 0, 0, 0, 1_251)]           // misses alone earn nothing but the start
    [InlineData(20, 0, 0, 10, 157_501)]        // twice the notes, each worth half: (1000 + 10 × 12500) × 1.25 + 1
    [InlineData(0, 0, 0, 0, 0)]
    public void The_ceiling_pays_every_hit_its_rate_under_the_highest_fever(int notes, int good, int perfect, int superPerfect, long ceiling) =>
        Assert.Equal(ceiling, ScoreRules.Ceiling(Plain, notes, good, perfect, superPerfect));

    [Fact]
    public void The_result_bonuses_add_the_collection_share_and_the_anniversary_percentage()
    {
        var withBonuses = Plain with { MostCollectPoint = 50, MostAnniversaryPercent = 10 };

        // 313 751, the collection's 50 / 10 × 10 hits, and 10 % of 313 751 rounded up.
        Assert.Equal(313_751 + 50 + 31_376, ScoreRules.Ceiling(withBonuses, 10, 0, 0, 10));
    }
}
