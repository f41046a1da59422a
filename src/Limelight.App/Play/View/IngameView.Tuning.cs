/*
 * Holds the numbers that judging, scoring, fever and life work with, as static values shared by
 * all plays. They start at the defaults written here, and ReadTuning replaces many of them from
 * the game configuration by handing GetSafe the present value with its key and storing what comes
 * back. The timing windows and BaseFeverNoteCount are not among those it reads.
 */
using Limelight.Charts;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Play;

public partial class IngameView
{
    public const int MUSIC_START_ID = ChartCodes.SongStartChannel;

    /// <summary>
    /// Just above 0, so the rate of 0 that missed notes are given in FinishChain and
    /// ForceStageClear lies below it.
    /// </summary>
    public const float RATE_JUDGEMENT_GOOD = 0.00001f;
    public const float RATE_JUDGEMENT_PERFECT = 0.5f;

    /// <summary>A perfect touch nearer than this to the lane's centre is super perfect.</summary>
    public const float RATE_JUDGEMENT_SPERFECT_X_POS_DISTANCE = 31.8f;

    // The timing windows, early (front) and late (rear), of taps, of followers in a chain and of a chain's end.
    public const float SEC_JUDGEMENT_FRONT_DEFAULT = 0.3f, SEC_JUDGEMENT_REAR_DEFAULT = 0.3f;
    /// <summary>
    /// Followers in a chain get 0.2 s either way, narrower than the 0.3 s of taps and chain ends.
    /// </summary>
    public const float SEC_JUDGEMENT_FRONT_LONG_DEFAULT = 0.2f, SEC_JUDGEMENT_REAR_LONG_DEFAULT = 0.2f;
    public const float SEC_JUDGEMENT_FRONT_LONGEND_DEFAULT = 0.3f, SEC_JUDGEMENT_REAR_LONGEND_DEFAULT = 0.3f;

    public const float DefaultNoteSyncSec = 0.08f;
    public const float DefaultCalibrationSec = 0.1f;
    /// <summary>
    /// The default note sync of 0.08 s is two of these steps.
    /// </summary>
    const float NoteSyncStepSec = 0.04f;

    /// <summary>
    /// In ascending order, Good before Perfect. The array is readonly, but its elements can still
    /// be written.
    /// </summary>
    public static readonly float[] RATE_JUDGEMENTS = [RATE_JUDGEMENT_GOOD, RATE_JUDGEMENT_PERFECT];
    /// <summary>
    /// These are variables, not constants: LateLimit reads the rear windows for each unjudged note,
    /// so a change takes effect with the next one checked.
    /// </summary>
    public static float SEC_JUDGEMENT_FRONT = SEC_JUDGEMENT_FRONT_DEFAULT, SEC_JUDGEMENT_REAR = SEC_JUDGEMENT_REAR_DEFAULT;
    public static float SEC_JUDGEMENT_FRONT_LONG = SEC_JUDGEMENT_FRONT_LONG_DEFAULT;
    public static float SEC_JUDGEMENT_REAR_LONG = SEC_JUDGEMENT_REAR_LONG_DEFAULT;
    public static float SEC_JUDGEMENT_FRONT_LONGEND = SEC_JUDGEMENT_FRONT_LONGEND_DEFAULT;
    public static float SEC_JUDGEMENT_REAR_LONGEND = SEC_JUDGEMENT_REAR_LONGEND_DEFAULT;
    /// <summary>
    /// The note count at which the fever values apply as written. FeverTableData scales by notes /
    /// 100, so 250 notes give 2.5: the first threshold goes from 10 to 25 points, and a level lasts
    /// 25 judgements in place of 10.
    /// </summary>
    public static int BaseFeverNoteCount = 100;

    // The game configuration overwrites these when the tables are loaded.
    public static double JudgementScoreMiss = 0, JudgementScoreGood = 0.5, JudgementScorePerfect = 1, JudgementScoreSuperPerfect = 2;
    /// <summary>
    /// FeverTableData places these from FEVER.Fever to FEVER.FeverFinal; the two stages before them
    /// have a bonus of 0. The float literals are widened to double, so 0.1f is stored as about
    /// 0.1000000015.
    /// </summary>
    public static double FeverLevel_1_Score = 0.1f, FeverLevel_2_Score = 0.2f, FeverLevel_3_Score = 0.3f, FeverLevel_4_Score = 0.4f;
    /// <summary>
    /// Despite the name this is no threshold: scaled by the note count and rounded up, it is the
    /// number of judgements a level lasts.
    /// </summary>
    public static int FeverLevelEnterCount = 10;
    /// <summary>
    /// In the table the thresholds sit one place lower than the scores: FeverLevel_1_Enter belongs
    /// to FEVER.Begin and leads to FEVER.Fever, where FeverLevel_1_Score applies.
    /// </summary>
    public static float FeverLevel_1_Enter = 10, FeverLevel_2_Enter = 12, FeverLevel_3_Enter = 14;
    public static float FeverLevel_4_Enter = 16, FeverLevel_5_Enter = 16;
    public static float LifeGaugeMax = 100;
    /// <summary>
    /// From easy to hard the default penalty rises from 10 over 20 to 30 while the recovery falls
    /// from 1 over 0.5 to 0.3334. The card rates are the same for all three.
    /// </summary>
    public static float LifeGaugeEasyPenalty = 10, LifeGaugeEasyRecover = 1;
    public static float LifeGaugeEasyCardPenalty = 0.05f, LifeGaugeEasyCardRecover = 0.05f;
    public static float LifeGaugeNormalPenalty = 20, LifeGaugeNormalRecover = 0.5f;
    public static float LifeGaugeNormalCardPenalty = 0.05f, LifeGaugeNormalCardRecover = 0.05f;
    public static float LifeGaugeHardPenalty = 30, LifeGaugeHardRecover = 0.3334f;
    public static float LifeGaugeHardCardPenalty = 0.05f, LifeGaugeHardCardRecover = 0.05f;
    /// <summary>
    /// By default a Good hit recovers nothing, and a super perfect no more than a perfect.
    /// </summary>
    public static float JudgementLifeGood = 0, JudgementLifePerfect = 1, JudgementLifeSuperPerfect = 1;
    public static int DelayMillisecondsMax = 3000;

    /// <summary>By judgement: how much of the recovery a hit gives.</summary>
    public static readonly float[] JudgementLifeRate = new float[(int)Note.JUDGEMENT.Max];

    /// <summary>
    /// The attribute names a single key, but the method reads the whole set.
    /// </summary>
    [GameConfigTuning(JUDGEMENT_SCORE_MISS)]
    static void ReadTuning()
    {
        ReadScore();
        ReadFever();
        ReadLife();
        DelayMillisecondsMax = GetSafe(DelayMillisecondsMax, MAX_DELAY_MILLISECONDS);
    }

    static void ReadScore()
    {
        // The field is both the argument and the target, so the two must name the same one; a
        // mismatch would copy one setting over another.
        JudgementScoreMiss = GetSafe(JudgementScoreMiss, JUDGEMENT_SCORE_MISS);
        JudgementScoreGood = GetSafe(JudgementScoreGood, JUDGEMENT_SCORE_GOOD);
        JudgementScorePerfect = GetSafe(JudgementScorePerfect, JUDGEMENT_SCORE_PERFECT);
        JudgementScoreSuperPerfect = GetSafe(JudgementScoreSuperPerfect, JUDGEMENT_SCORE_SPERFECT);
        // From here on the values belong to ScoreData, so this method also changes state outside
        // the view.
        ScoreData.CardBalanceValue = GetSafe(ScoreData.CardBalanceValue, CARD_BALANCE_VALUE);
        ScoreData.NoteBalanceValue = GetSafe(ScoreData.NoteBalanceValue, NOTE_BALANCE_VALUE);
        ScoreData.DifficultyBonusEasy = GetSafe(ScoreData.DifficultyBonusEasy, DIFFICULT_BONUS_EASY);
        ScoreData.DifficultyBonusNormal = GetSafe(ScoreData.DifficultyBonusNormal, DIFFICULT_BONUS_NORMAL);
        ScoreData.DifficultyBonusHard = GetSafe(ScoreData.DifficultyBonusHard, DIFFICULT_BONUS_HARD);
    }

    /// <summary>
    /// FeverTableData copies these values when it is constructed, so a table built before this runs
    /// keeps the earlier thresholds and bonuses.
    /// </summary>
    static void ReadFever()
    {
        FeverLevel_1_Score = GetSafe(FeverLevel_1_Score, FEVER_LEVEL_SCORE_1);
        FeverLevel_2_Score = GetSafe(FeverLevel_2_Score, FEVER_LEVEL_SCORE_2);
        FeverLevel_3_Score = GetSafe(FeverLevel_3_Score, FEVER_LEVEL_SCORE_3);
        FeverLevel_4_Score = GetSafe(FeverLevel_4_Score, FEVER_LEVEL_SCORE_4);
        FeverLevelEnterCount = GetSafe(FeverLevelEnterCount, FEVER_LEVEL_ENTER_COUNT);
        FeverLevel_1_Enter = GetSafe(FeverLevel_1_Enter, FEVER_LEVEL_ENTER_1);
        FeverLevel_2_Enter = GetSafe(FeverLevel_2_Enter, FEVER_LEVEL_ENTER_2);
        FeverLevel_3_Enter = GetSafe(FeverLevel_3_Enter, FEVER_LEVEL_ENTER_3);
        FeverLevel_4_Enter = GetSafe(FeverLevel_4_Enter, FEVER_LEVEL_ENTER_4);
        FeverLevel_5_Enter = GetSafe(FeverLevel_5_Enter, FEVER_LEVEL_ENTER_5);
    }

    static void ReadLife()
    {
        // Penalty and recovery are read for each difficulty with its own keys, so a new difficulty
        // would need its own four fields and four lines here.
        LifeGaugeMax = GetSafe(LifeGaugeMax, LIFE_GAUGE);
        LifeGaugeEasyPenalty = GetSafe(LifeGaugeEasyPenalty, LIFE_EASY_PENALTY);
        LifeGaugeEasyRecover = GetSafe(LifeGaugeEasyRecover, LIFE_EASY_RECOVER);
        LifeGaugeEasyCardPenalty = GetSafe(LifeGaugeEasyCardPenalty, LIFE_EASY_CARD_PENALTY);
        LifeGaugeEasyCardRecover = GetSafe(LifeGaugeEasyCardRecover, LIFE_EASY_CARD_RECOVER);
        LifeGaugeNormalPenalty = GetSafe(LifeGaugeNormalPenalty, LIFE_NORMAL_PENALTY);
        LifeGaugeNormalRecover = GetSafe(LifeGaugeNormalRecover, LIFE_NORMAL_RECOVER);
        LifeGaugeNormalCardPenalty = GetSafe(LifeGaugeNormalCardPenalty, LIFE_NORMAL_CARD_PENALTY);
        LifeGaugeNormalCardRecover = GetSafe(LifeGaugeNormalCardRecover, LIFE_NORMAL_CARD_RECOVER);
        LifeGaugeHardPenalty = GetSafe(LifeGaugeHardPenalty, LIFE_HARD_PENALTY);
        LifeGaugeHardRecover = GetSafe(LifeGaugeHardRecover, LIFE_HARD_RECOVER);
        LifeGaugeHardCardPenalty = GetSafe(LifeGaugeHardCardPenalty, LIFE_HARD_CARD_PENALTY);
        LifeGaugeHardCardRecover = GetSafe(LifeGaugeHardCardRecover, LIFE_HARD_CARD_RECOVER);
        JudgementLifeGood = GetSafe(JudgementLifeGood, LIFE_JUDGEMENT_GOOD);
        JudgementLifePerfect = GetSafe(JudgementLifePerfect, LIFE_JUDGEMENT_PERFECT);
        JudgementLifeSuperPerfect = GetSafe(JudgementLifeSuperPerfect, LIFE_JUDGEMENT_SPERFECT);
    }
}
