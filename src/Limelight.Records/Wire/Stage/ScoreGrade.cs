/*
 * Numbers the stars of all difficulties in one run, three per difficulty, so HARD_TWO_STAR is 2 *
 * 3 + 1 = 7.
 */
namespace Limelight.Records.Wire;

/// <summary>The stars reached on a difficulty.</summary>
public enum ScoreGrade
{
    None = -1,
    EASY_ONE_STAR = 0,
    EASY_TWO_STAR = 1,
    EASY_THREE_STAR = 2,
    NORMAL_ONE_STAR = 3,
    NORMAL_TWO_STAR = 4,
    NORMAL_THREE_STAR = 5,
    HARD_ONE_STAR = 6,
    HARD_TWO_STAR = 7,
    HARD_THREE_STAR = 8,
}
