/*
 * Turns each judgement into a change of life or fever. CalcLifeAndFeverState picks the path: a
 * miss takes life and ends any fever, a hit heals while life is not full, and once it is full hits
 * raise the fever instead. Each fever level must gather its points within a limited number of
 * notes, or it falls back a level. All changes of level go through EnterLevel, which also sets the
 * rave rate that ScoreData uses for later notes.
 */
using Limelight.Features.Stage;
using static Limelight.Play.Note;

namespace Limelight.Play;

// One gauge with two meanings: life while that is not full, and fever above it.
public partial class IngameView
{
    const int VoiceFeverFailed = 1300, VoiceFinalFever = 1400;

    public FeverTableData FeverTable = null!;

    /// <summary>Full life.</summary>
    public float LifeGauge = LifeGaugeMax;

    public float LifeGaugeMissPenalty = LifeGaugeEasyPenalty, LifeGaugeRecover = LifeGaugeEasyRecover;
    public float LifeGaugeCardPenalty = LifeGaugeEasyCardPenalty, LifeGaugeCardRecover = LifeGaugeEasyCardRecover;

    /// <summary>
    /// Whether running out of life may end the game. Without the network it may in any mode.
    /// </summary>
    public static bool IsGameOverReachability =>
        !EnableNetwork || !(IsTutorialPlay || IsSyncMode || IsInvincible || GameControl.IsMusicBattle);

    public void CalcLifeAndFeverState(JUDGEMENT judge)
    {
        // Once life has run out, no later hit can bring it back.
        if (CurrentLifeGauge <= 0 || judge == JUDGEMENT.Max)
            return;

        if (judge == JUDGEMENT.Miss)
            TakeMiss();
        else if (CurrentFeverState >= FEVER.Begin)
            RaiseFever(judge);
        else
            Heal(judge);
    }

    public void SetFeverState(FEVER fever, bool usingSfx)
    {
        // Asking for the life gauge while life is full leads to Begin instead, as
        // SetLifeGaugeState decides by the life left.
        if (fever == FEVER.LifeGauge)
        {
            SetLifeGaugeState();
            return;
        }

        // Compares with the old level, so it must come before EnterLevel. Only a rise is heard;
        // falling back or staying is silent.
        if (usingSfx && fever >= FEVER.Fever && fever > CurrentFeverState && !GameControl.IsMusicBattle)
        {
            // The sounds follow the levels: one level above Fever plays the one after RAVE1. The
            // final level tries its voice first and uses the sound if none is played.
            if (fever != FEVER.FeverFinal || !TryVoice(VoiceFinalFever))
                PlaySfx(INGAME_SFX.RAVE1 + (fever - FEVER.Fever));
        }
        EnterLevel(fever);
    }

    public void SetLifeGaugeState() => EnterLevel(IsLifeMax ? FEVER.Begin : FEVER.LifeGauge);

    public void ShowGauge() => Renderer.RenderFeverAndLifeGauge((int)CurrentFeverState, (float)CurrentGaugeNormalized, false);

    void FeedGauge(JUDGEMENT judge)
    {
        if (!EnableRaveAndGauge)
            return;
        CalcLifeAndFeverState(judge);
        ShowGauge();
    }

    /// <summary>
    /// Entering a level, even the same one again, empties its gauge and refills its count of notes.
    /// </summary>
    void EnterLevel(FEVER fever)
    {
        (CurrentFeverState, CurrentFeverGauge, CurrentFeverGaugeNormalized) = (fever, 0, 0);
        (CurrentFeverCount, CurrentRaveBonusRate) = (FeverTable.FeverCount, FeverTable.FeverLevelBonus[(int)fever]);
    }

    void RaiseFever(JUDGEMENT judge)
    {
        // A Good adds no points, yet still uses up one of the notes below.
        if (judge != JUDGEMENT.Good)
            CurrentFeverGauge += ScoreData.JudgementScoreRate[(int)judge];
        CurrentFeverCount--;

        // Points are checked before the count, so the last allowed note can still raise the level.
        // At the top, reaching the points starts the same level again; running out of notes drops
        // one level, but not below Begin.
        if (CurrentFeverGauge >= FeverTable.FeverLevelPoint[(int)CurrentFeverState])
            SetFeverState(CurrentFeverState < FEVER.FeverFinal ? CurrentFeverState + 1 : FEVER.FeverFinal, true);
        else if (CurrentFeverCount > 0)
            UpdateFeverGaugeNormalized();
        else
            SetFeverState(CurrentFeverState > FEVER.Begin ? CurrentFeverState - 1 : FEVER.Begin, true);
    }

    void UpdateFeverGaugeNormalized() =>
        CurrentFeverGaugeNormalized = CurrentFeverGauge / FeverTable.FeverLevelPoint[(int)CurrentFeverState];

    void Heal(JUDGEMENT judge)
    {
        // The card adds to the base: a recovery of 2, a card factor of 0.1 and 10 card points give
        // 2 + 2 * 1 * 0.5 = 3, which is then scaled by the judgement.
        var recovery = LifeGaugeRecover + LifeGaugeRecover * (LifeGaugeCardRecover * CurrentLifeGaugeCardPoint) * 0.5f;
        SetLife(Math.Min(LifeGauge, CurrentLifeGauge + JudgementLifeRate[(int)judge] * recovery));
        if (IsLifeMax)
            SetFeverState(FEVER.Begin, true);
    }

    void TakeMiss()
    {
        // The card softens the loss: a penalty of 10, a card factor of 0.5 and 4 points give 10 -
        // 10 * 2 * 0.1 = 8. However strong the card, at least 1 is lost.
        var penalty = LifeGaugeMissPenalty + LifeGaugeMissPenalty * (LifeGaugeCardPenalty * CurrentLifeGaugeCardPoint) * -0.1f;
        SetLife(Math.Max(0, CurrentLifeGauge - Math.Max(1, penalty)));
        // Pays before the level is left, because SetLifeGaugeState overwrites the level tested
        // here. Begin has no fever to pay for, so it is left without payment.
        if (CurrentFeverState >= FEVER.Fever)
        {
            if (!GameControl.IsMusicBattle && !TryVoice(VoiceFeverFailed))
                PlaySfx(INGAME_SFX.RAVEFAIL);
            PayRaveBonus();
        }
        if (CurrentFeverState >= FEVER.Begin)
            SetLifeGaugeState();

        if (CurrentLifeGauge > 0 || !IsGameOverReachability || !IsLogin)
            return;
        // A rehearsal does not end here; it notes how far it came, such as 45 of 90 seconds as
        // 0.5.
        if (GameControl.RehearsalModeState)
            GameControl.RehearsalProgress = Sequencer!.Sec / Notes[^1].Sec;
        else
            OnGameOver();
    }

    void PayRaveBonus()
    {
        var bonus = Score.ApplyRaveBonus();
        ShowScore();
        Renderer.PlayRaveComplete(bonus);
    }

    /// <summary>
    /// Sets both forms together so that they agree. The callers keep life between 0 and full.
    /// </summary>
    static void SetLife(float life) => (CurrentLifeGauge, CurrentLifeGaugeNormalized) = (life, life / LifeGaugeMax);

    void ChooseLifeValues() => (LifeGaugeMissPenalty, LifeGaugeRecover, LifeGaugeCardPenalty, LifeGaugeCardRecover) = Difficult switch
    {
        DIFFICULT_MODE.Hard => (LifeGaugeHardPenalty, LifeGaugeHardRecover, LifeGaugeHardCardPenalty, LifeGaugeHardCardRecover),
        DIFFICULT_MODE.Normal => (LifeGaugeNormalPenalty, LifeGaugeNormalRecover, LifeGaugeNormalCardPenalty, LifeGaugeNormalCardRecover),
        _ => (LifeGaugeEasyPenalty, LifeGaugeEasyRecover, LifeGaugeEasyCardPenalty, LifeGaugeEasyCardRecover),
    };

    void ResetGauges()
    {
        // Life comes first, since SetLifeGaugeState reads it to choose the level. The card points
        // set here last until SetCardInfo puts in those of the front card.
        SetLife(LifeGaugeMax);
        (CurrentLifeGaugeCardPoint, ScoreData.CurrentCardPointValue) =
            Score.TestCardSytemValue ? (TestLifeGaugePoint, Score.TestCardPoint) : (0, 0);
        SetLifeGaugeState();
    }
}
