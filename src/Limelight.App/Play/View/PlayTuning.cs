/*
 * Refreshes the static tuning fields of IngameView and ScoreData from the game-config table. Every
 * line has the same form: the field's present value and its config key go into GetSafe, and the
 * result is stored back in that field, so what one load leaves is the input of the next.
 * IngameView copies the judgement scores and life rates into its own tables in OnCreated, so these
 * must be read before a view is created to count in that play.
 */
using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Play;

/// <summary>The play field's scores, fever, life and delay, from the game-config table at every data load.</summary>
static class PlayTuning
{
    [GameConfigTuning(JUDGEMENT_SCORE_MISS)]
    static void Read()
    {
        // The groups write to separate fields, so they do not depend on their order.
        ReadScore();
        ReadFever();
        ReadLife();
        // Upper bound of the random wait that OnDelayTime draws before the song starts; it has no
        // effect in a battle, which waits 1 ms.
        IngameView.DelayMillisecondsMax = GetSafe(IngameView.DelayMillisecondsMax, MAX_DELAY_MILLISECONDS);
    }

    static void ReadScore()
    {
        // These four become entries 0 to 3 of ScoreData.JudgementScoreRate, in this order, when
        // the view is created.
        IngameView.JudgementScoreMiss = GetSafe(IngameView.JudgementScoreMiss, JUDGEMENT_SCORE_MISS);
        IngameView.JudgementScoreGood = GetSafe(IngameView.JudgementScoreGood, JUDGEMENT_SCORE_GOOD);
        IngameView.JudgementScorePerfect = GetSafe(IngameView.JudgementScorePerfect, JUDGEMENT_SCORE_PERFECT);
        IngameView.JudgementScoreSuperPerfect = GetSafe(IngameView.JudgementScoreSuperPerfect, JUDGEMENT_SCORE_SPERFECT);
        // From here on the values go straight into ScoreData, without the copy that the judgement
        // scores need.
        ScoreData.CardBalanceValue = GetSafe(ScoreData.CardBalanceValue, CARD_BALANCE_VALUE);
        ScoreData.NoteBalanceValue = GetSafe(ScoreData.NoteBalanceValue, NOTE_BALANCE_VALUE);
        ScoreData.DifficultyBonusEasy = GetSafe(ScoreData.DifficultyBonusEasy, DIFFICULT_BONUS_EASY);
        ScoreData.DifficultyBonusNormal = GetSafe(ScoreData.DifficultyBonusNormal, DIFFICULT_BONUS_NORMAL);
        ScoreData.DifficultyBonusHard = GetSafe(ScoreData.DifficultyBonusHard, DIFFICULT_BONUS_HARD);
    }

    static void ReadFever()
    {
        // Four scores stand against five enter values below, so the two sets do not pair up by
        // level number.
        IngameView.FeverLevel_1_Score = GetSafe(IngameView.FeverLevel_1_Score, FEVER_LEVEL_SCORE_1);
        IngameView.FeverLevel_2_Score = GetSafe(IngameView.FeverLevel_2_Score, FEVER_LEVEL_SCORE_2);
        IngameView.FeverLevel_3_Score = GetSafe(IngameView.FeverLevel_3_Score, FEVER_LEVEL_SCORE_3);
        IngameView.FeverLevel_4_Score = GetSafe(IngameView.FeverLevel_4_Score, FEVER_LEVEL_SCORE_4);
        IngameView.FeverLevelEnterCount = GetSafe(IngameView.FeverLevelEnterCount, FEVER_LEVEL_ENTER_COUNT);
        IngameView.FeverLevel_1_Enter = GetSafe(IngameView.FeverLevel_1_Enter, FEVER_LEVEL_ENTER_1);
        IngameView.FeverLevel_2_Enter = GetSafe(IngameView.FeverLevel_2_Enter, FEVER_LEVEL_ENTER_2);
        IngameView.FeverLevel_3_Enter = GetSafe(IngameView.FeverLevel_3_Enter, FEVER_LEVEL_ENTER_3);
        IngameView.FeverLevel_4_Enter = GetSafe(IngameView.FeverLevel_4_Enter, FEVER_LEVEL_ENTER_4);
        IngameView.FeverLevel_5_Enter = GetSafe(IngameView.FeverLevel_5_Enter, FEVER_LEVEL_ENTER_5);
    }

    static void ReadLife()
    {
        IngameView.LifeGaugeMax = GetSafe(IngameView.LifeGaugeMax, LIFE_GAUGE);
        // Each difficulty has four values: a penalty and a recovery, and the same two for cards. A
        // field is named twice in its line, as input and as target, and both must agree, or one
        // setting's present value would be fed into another.
        IngameView.LifeGaugeEasyPenalty = GetSafe(IngameView.LifeGaugeEasyPenalty, LIFE_EASY_PENALTY);
        IngameView.LifeGaugeEasyRecover = GetSafe(IngameView.LifeGaugeEasyRecover, LIFE_EASY_RECOVER);
        IngameView.LifeGaugeEasyCardPenalty = GetSafe(IngameView.LifeGaugeEasyCardPenalty, LIFE_EASY_CARD_PENALTY);
        IngameView.LifeGaugeEasyCardRecover = GetSafe(IngameView.LifeGaugeEasyCardRecover, LIFE_EASY_CARD_RECOVER);
        IngameView.LifeGaugeNormalPenalty = GetSafe(IngameView.LifeGaugeNormalPenalty, LIFE_NORMAL_PENALTY);
        IngameView.LifeGaugeNormalRecover = GetSafe(IngameView.LifeGaugeNormalRecover, LIFE_NORMAL_RECOVER);
        IngameView.LifeGaugeNormalCardPenalty = GetSafe(IngameView.LifeGaugeNormalCardPenalty, LIFE_NORMAL_CARD_PENALTY);
        IngameView.LifeGaugeNormalCardRecover = GetSafe(IngameView.LifeGaugeNormalCardRecover, LIFE_NORMAL_CARD_RECOVER);
        IngameView.LifeGaugeHardPenalty = GetSafe(IngameView.LifeGaugeHardPenalty, LIFE_HARD_PENALTY);
        IngameView.LifeGaugeHardRecover = GetSafe(IngameView.LifeGaugeHardRecover, LIFE_HARD_RECOVER);
        IngameView.LifeGaugeHardCardPenalty = GetSafe(IngameView.LifeGaugeHardCardPenalty, LIFE_HARD_CARD_PENALTY);
        IngameView.LifeGaugeHardCardRecover = GetSafe(IngameView.LifeGaugeHardCardRecover, LIFE_HARD_CARD_RECOVER);
        // A miss has no key here, because OnCreated puts a fixed 0 in its place in
        // JudgementLifeRate.
        IngameView.JudgementLifeGood = GetSafe(IngameView.JudgementLifeGood, LIFE_JUDGEMENT_GOOD);
        IngameView.JudgementLifePerfect = GetSafe(IngameView.JudgementLifePerfect, LIFE_JUDGEMENT_PERFECT);
        IngameView.JudgementLifeSuperPerfect = GetSafe(IngameView.JudgementLifeSuperPerfect, LIFE_JUDGEMENT_SPERFECT);
    }
}
