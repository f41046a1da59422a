/*
 * Gathers from the game's tables the largest value of each factor in a play's score, so that
 * ChartNotes.Check can have ScoreRules.Ceiling turn them into the highest score it accepts.
 * Nothing is kept between calls: each one reads the tables again. A value that comes out too low
 * here makes the server refuse honest scores.
 */
using Limelight.Charts;
using Newtonsoft.Json;

namespace Limelight.LocalServer;

/// <summary>
/// The most favourable values that the game's tables give a play of a song and difficulty, for <see cref="ScoreRules.Ceiling"/>:
/// the strongest card, the highest fever, grade and theme bonus, star league rate, collection bonus and anniversary bonus.
/// </summary>
public static class ScoreCeilings
{
    const string GradeThemeBonusPrefix = "GROUP_GRADE_THEME_BONUS_";
    /// <summary>
    /// Codes of CommonData rows; the largest value1 among them counts, and a code with no row
    /// counts as 0.
    /// </summary>
    static readonly int[] StarLeagueAddRates = [8, 9, 10, 11, 12, 13, 14];

    public static ScoreLimits Of(AnonymousCall call, int musicCode, Difficult difficulty)
    {
        var tables = call.Tables;
        // Prefers the float column, then the integer one; the fallback serves when the row is
        // missing or both are null.
        double Real(GameConfig key, double fallback) =>
            tables.Find<GameConfigData>((long)key) is { } row ? (double?)row.floatValue ?? row.integerValue ?? fallback : fallback;
        // Prefers the integer column; a float used instead loses its fraction, so 2.9 gives 2.
        int Whole(GameConfig key, int fallback) =>
            tables.Find<GameConfigData>((long)key) is { } row ? row.integerValue ?? (int?)row.floatValue ?? fallback : fallback;

        // Goes by the enum's names, so a new key with the prefix joins in by itself.
        var gradeBonus = Enum.GetValues<GameConfig>().Where(key => key.ToString().StartsWith(GradeThemeBonusPrefix, StringComparison.Ordinal))
            .Select(key => Whole(key, 0)).DefaultIfEmpty(0).Max();
        // The row holds a JSON list of percentages; malformed text throws.
        var themeShares = tables.Find<GameConfigData>((long)GameConfig.EXTRA_THEME_BONUS)?.stringValue is { Length: > 0 } list
            ? JsonConvert.DeserializeObject<List<float>>(list) ?? [] : [];
        var themeShare = themeShares.DefaultIfEmpty(0).Max();
        // An unknown song or group gives 0 members, which leaves only the release bonus in the
        // anniversary percentage.
        var members = tables.Find<MusicData>(musicCode) is { } music ? tables.Find<GroupData>(music.group)?.memberCount ?? 0 : 0;
        // The theme's share is rounded up: a grade bonus of 50 with a share of 5 adds 2.5, taken
        // as 3, for a start bonus of 53.
        return new ScoreLimits(
            NoteBalance: Whole(GameConfig.NOTE_BALANCE_VALUE, 10000),
            CardBalance: Whole(GameConfig.CARD_BALANCE_VALUE, 3),
            MostCardPoint: Math.Max(Whole(GameConfig.MAX_CARD_SCORE_VALUE, 0), Whole(GameConfig.MAX_R_CARD_SCORE_VALUE, 0)),
            DifficultyBonus: difficulty switch
            {
                Difficult.NORMAL => Real(GameConfig.DIFFICULT_BONUS_NORMAL, 0.9),
                Difficult.HARD => Real(GameConfig.DIFFICULT_BONUS_HARD, 1),
                _ => Real(GameConfig.DIFFICULT_BONUS_EASY, 0.8),
            },
            GoodRate: Real(GameConfig.JUDGEMENT_SCORE_GOOD, 0),
            PerfectRate: Real(GameConfig.JUDGEMENT_SCORE_PERFECT, 0),
            SuperPerfectRate: Real(GameConfig.JUDGEMENT_SCORE_SPERFECT, 0),
            MostRaveRate: new[] { GameConfig.FEVER_LEVEL_SCORE_1, GameConfig.FEVER_LEVEL_SCORE_2, GameConfig.FEVER_LEVEL_SCORE_3,
                GameConfig.FEVER_LEVEL_SCORE_4 }.Max(key => Real(key, 0)),
            MostAddRate: StarLeagueAddRates.Max(code => tables.Find<CommonData>(code)?.value1 ?? 0) / 100.0,
            MostStartBonus: gradeBonus + (int)MathF.Ceiling(themeShare * 0.01f * gradeBonus),
            MostCollectPoint: tables.Has<LiveThemeCollectRewardData>()
                ? tables.Rows<LiveThemeCollectRewardData>().Select(step => step.totalQuantity).DefaultIfEmpty(0).Max() : 0,
            MostAnniversaryPercent: Real(GameConfig.RELEASE_BONUS_VALUE, 0) + (members * Real(GameConfig.BIRTHDAY_BONUS_VALUE, 0)));
    }
}
