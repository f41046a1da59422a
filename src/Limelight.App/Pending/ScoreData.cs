/*
 * Score balance settings, static and so shared by all scoring code that reads them.
 */
namespace Limelight.Pending;

public sealed class ScoreData
{
    public static int CardBalanceValue { get; set; } = 3;
    public static int NoteBalanceValue { get; set; } = 10000;
    /// <summary>
    /// The float literal widens to about 0.800000012, so compare with a tolerance rather than with
    /// 0.8.
    /// </summary>
    public static double DifficultyBonusEasy { get; set; } = 0.8f;
    public static double DifficultyBonusNormal { get; set; } = 0.9f;
    public static double DifficultyBonusHard { get; set; } = 1;
}
