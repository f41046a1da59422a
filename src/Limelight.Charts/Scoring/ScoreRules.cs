namespace Limelight.Charts;

/// <summary>
/// How a play scores its chart: what each judged note earns, the bonuses that a result adds, and from these the most that any play
/// of a chart can give. The play engine scores with the same methods that the server bounds a result by, so the two cannot drift apart.
/// </summary>
public static class ScoreRules
{
    /// <summary>What one note is worth before its judgement: the chart's share of the balance, weighted by the card in front.</summary>
    public static double NoteScore(double noteCountInv, int noteBalance, int cardBalance, int cardPoint) =>
        noteCountInv * noteBalance * (cardBalance + cardPoint);

    /// <summary>What a judged note adds to the score.</summary>
    public static double JudgeScore(double judgementRate, double noteScore, double difficultyBonus) =>
        judgementRate * noteScore * difficultyBonus;

    /// <summary>What a judged note adds during a fever of the given bonus rate, the rave bonus included.</summary>
    public static double RaveScore(double judgementRate, double raveRate, double noteScore, double difficultyBonus) =>
        difficultyBonus * ((judgementRate + raveRate) * noteScore);

    /// <summary>The live theme collection's bonus: its points shared out over the chart's notes, for the notes that were hit.</summary>
    public static int LiveThemeBonus(int collectPoint, int noteCount, int hitCount) => noteCount == 0 ? 0
        : (int)MathF.Round(collectPoint / (float)noteCount * hitCount, MidpointRounding.ToEven);

    /// <summary>The anniversary bonus: a percentage of the play's score.</summary>
    public static int AnniversaryBonus(double percent, int score) => (int)(percent * 0.01 * score);

    /// <summary>
    /// The most that a result with these judgement counts can claim of a chart of <paramref name="noteCount"/> notes: every hit note
    /// judged at its count's rate under the highest fever, with the strongest card in front, the highest start bonus and add rate, and
    /// every bonus that a result adds. Misses earn nothing.
    /// </summary>
    public static long Ceiling(ScoreLimits limits, int noteCount, int good, int perfect, int superPerfect)
    {
        if (noteCount <= 0)
            return 0;
        var noteScore = NoteScore(1.0 / noteCount, limits.NoteBalance, limits.CardBalance, limits.MostCardPoint);
        double Hits(int count, double rate) => count * RaveScore(rate, limits.MostRaveRate, noteScore, limits.DifficultyBonus);
        var factor = 1 + limits.MostAddRate;
        var played = (limits.MostStartBonus * factor) + (factor * (Hits(good, limits.GoodRate) + Hits(perfect, limits.PerfectRate)
            + Hits(superPerfect, limits.SuperPerfectRate)));

        // The play rounds once at its end; one point covers it.
        var score = (long)Math.Ceiling(played) + 1;
        var hits = good + perfect + superPerfect;
        return score + LiveThemeBonus(limits.MostCollectPoint, noteCount, hits) + (long)Math.Ceiling(limits.MostAnniversaryPercent * 0.01 * score);
    }
}

/// <summary>The most favourable values that the game's tables allow a play of one difficulty.</summary>
/// <param name="NoteBalance">The score of a whole chart at weight 1.</param>
/// <param name="CardBalance">The weight of a hit without a card.</param>
/// <param name="MostCardPoint">The highest weight that a card in front can add.</param>
/// <param name="DifficultyBonus">The factor of the difficulty played.</param>
/// <param name="MostRaveRate">The bonus rate of the highest fever.</param>
/// <param name="MostAddRate">The highest share that the star league adds, as a fraction.</param>
/// <param name="MostStartBonus">The highest grade and theme bonus that a formation starts with.</param>
/// <param name="MostCollectPoint">The highest live theme collection bonus.</param>
/// <param name="MostAnniversaryPercent">The highest anniversary bonus of the song, in per cent.</param>
public sealed record ScoreLimits(
    int NoteBalance,
    int CardBalance,
    int MostCardPoint,
    double DifficultyBonus,
    double GoodRate,
    double PerfectRate,
    double SuperPerfectRate,
    double MostRaveRate,
    double MostAddRate,
    int MostStartBonus,
    int MostCollectPoint,
    double MostAnniversaryPercent);
