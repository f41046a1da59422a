using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

// The read-outs: score, mission, rave bonus, collected notes and the counters of a rehearsal.
public sealed partial class IngameRenderer
{
    public UICache TopScoreBase = new(), TopScoreText = new();

    /// <summary>A music battle swaps in its own.</summary>
    public UINumber? TopScore;
    public float TopScoreAnimDelayTime = 0.25f;

    /// <summary>The pop-up of the bonus that the end of a rave adds.</summary>
    public UICache TopScoreRaveBonusBase = new();
    public UINumber? TopScoreRaveBonus;

    /// <summary>Hidden until the play view shows it.</summary>
    public UICache RehearsalBase = new();
    public UINumber? RehearsalBPM, RehearsalsPer, RehearsalPer, RehearsalGood, RehearsalMiss;

    public UICache TopMissionBase = new();
    public UINumber? TopMission;

    /// <summary>The badge of the bonus gathered so far.</summary>
    public UICache TopRaveBonusBase = new();
    public UINumber? TopRaveBonus;
    public Animation? TopRaveBonusEffect, TopRaveTextLoopAnim;
    public AnimationClip? TopRaveBonusAppear, TopRaveBonusDisappear;

    public SceneObject? CollectEventBase;

    /// <summary>Has the clip "collect_disappear", for the end of the song.</summary>
    public Animation? CollectEventAnimation;
    public Animation? CollectNumAnimation;
    public UINumber? CollectEventNumber;

    AnimationState? TopRaveTextLoopAnimState;
    float TopScoreAnimStart;
    int TopScoreOrigin, TopScoreTarget;
    bool TopScoreAnim;

    public bool IsShowTopRaveBonus { get; private set; }

    /// <summary>Counts from the score that shows now to the new one.</summary>
    public void RenderTopView(int score)
    {
        if (TopScore is not null)
            (TopScoreAnimStart, TopScoreOrigin, TopScoreTarget, TopScoreAnim) = (Clock.Time, (int)TopScore.Value, score, true);
    }

    public void PlayRaveComplete(int raveBonus)
    {
        Replay(TopScoreBase.animation);
        TopScoreRaveBonusBase.AnimationPlayAndShow(true);
        TopScoreRaveBonus?.Value = (uint)Math.Max(raveBonus, 0);
    }

    public void SetTopRaveBonus(uint bonus)
    {
        if (TopRaveBonus is null)
            return;
        TopRaveBonus.Value = bonus;
        Replay(TopRaveBonusEffect);
    }

    public void ShowTopRaveBonus()
    {
        if (!UICache.IsValid(TopRaveBonusBase) || IsShowTopRaveBonus)
            return;
        IsShowTopRaveBonus = true;
        TopRaveBonusBase.ChangeAnimByClip(TopRaveBonusAppear);
        TopRaveBonusBase.AnimationPlayAndShow(true);
    }

    public void HideTopRaveBonus(bool force)
    {
        if (!(UICache.IsValid(TopRaveBonusBase) && IsShowTopRaveBonus) && !force)
            return;
        IsShowTopRaveBonus = false;
        if (force)
        {
            TopRaveBonusBase.SetActive(false);
            return;
        }
        TopRaveBonusBase.ChangeAnimByClip(TopRaveBonusDisappear);
        TopRaveBonusBase.AnimationPlayAndShow(true);
    }

    public void SetTopMission(uint value)
    {
        if (!UICache.IsValid(TopMissionBase))
            return;
        TopScoreText.SetActive(true);
        TopMissionBase.SetActive(value > 0);
        if (value > 0)
            TopMission?.Value = value;
    }

    public void SetCollectCount(int count)
    {
        CollectEventNumber?.Value = (uint)count;
        Replay(CollectNumAnimation);
    }

    /// <summary>Adds one to a rehearsal's counter of that judgement.</summary>
    public void SetComboCount(Note.JUDGEMENT type)
    {
        var counter = type switch
        {
            Note.JUDGEMENT.Miss => RehearsalMiss,
            Note.JUDGEMENT.Good => RehearsalGood,
            Note.JUDGEMENT.Perfect => RehearsalPer,
            Note.JUDGEMENT.SuperPerfect => RehearsalsPer,
            _ => null,
        };
        counter?.Value += 1;
    }

    void RenderTopScores()
    {
        if (!TopScoreAnim)
            return;
        var t = MathX.Clamp01((Clock.Time - TopScoreAnimStart) / TopScoreAnimDelayTime);
        TopScore?.Value = (uint)(TopScoreOrigin + (double)t * (TopScoreTarget - TopScoreOrigin));
        TopScoreAnim = t < 1;
    }
}
