using System.Numerics;
using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

// What a judgement sets off: its word and the combo, the burst on the lane, the card's reaction and the shake after a miss.
public sealed partial class IngameRenderer
{
    /// <summary>The word of one judgement, with its combo. A miss has no combo.</summary>
    [Serializable]
    public sealed class JudgeFx
    {
        public UICache Text = new(), Combo = new();
        public UINumber? ComboNum;
    }

    [Serializable]
    public sealed class CardBonusData
    {
        public UICache Obj = new();
        public UINumber Num = null!;
        public UISpriteColor Color = null!;
    }

    public const string CoolbombClip = "NoteCoolbomb", SpecialCoolbombClip = "NoteCoolbomb_Star";

    // How far a held note's burst gets before it starts over.
    const float HeldBurstRestart = 0.3f;

    /// <summary>The bursts, one for each lane slot.</summary>
    public UICache[] NoteCoolbombs = [];

    /// <summary>The glow of the judgement line while a long note is held.</summary>
    public UICache TargetBarAnimObj = new();

    /// <summary>By <see cref="Note.JUDGEMENT"/>.</summary>
    public JudgeFx[] Judges = [];
    public UINumber ComboSuperNum = null!;

    /// <summary>The card's reaction to a hit, with a clip and a picture for each tier + 1.</summary>
    public UICache JudgeCardFxBase = new();
    public AnimationClip[] JudgeCardFxAnim = [];
    public UICache[] JudgeCardFxs = [];
    public CardBonusData CardBonus = new();

    public float MissShakeAnimPower = 10, MissShakeAnimAccel = 2, MissShakeAnimSec = 0.5f;
    public Transform MissShakeAnimTrans = null!;

    float MissShakeAnimSecRemain;

    public bool IsMissShakeAnimPlaying => MissShakeAnimSecRemain > 0;

    public static void CheckVisible(UICache handle) => handle.AnimationAutoHide();

    /// <param name="isFirst">False for the repeated reports of a held long note.</param>
    public void RenderJudgement(Note note, uint combo, bool isFirst)
    {
        if (!note.IsJudged)
            return;
        HideJudgements();
        var judge = Judges[(int)note.Judge];
        judge.Text.AnimationPlayAndShow(true);
        if (combo > 0 && UICache.IsValid(judge.Combo))
        {
            judge.Combo.AnimationPlayAndShow(true);
            judge.ComboNum?.Value = combo;
            if (note.Judge == Note.JUDGEMENT.SuperPerfect)
                ComboSuperNum.Value = combo;
        }

        var isCardTurning = CardFront.Parent.transform.LocalScale.X != 1;
        if (note.Judge == Note.JUDGEMENT.Miss)
            JudgeCardFxBase.SetActive(false);
        else if (isFirst && !isCardTurning)
            RenderCardReaction(TierIndex(IngameView.CurrentCardTier));
    }

    public void RenderCoolbomb(Note note, bool isFirst)
    {
        if (note.Judge == Note.JUDGEMENT.Miss)
            return;
        var burst = NoteCoolbombs[note.ChannelId];
        if (!note.IsLongNote)
            burst.PlayAnimation(note.IsSpecial ? SpecialCoolbombClip : CoolbombClip);
        else if (isFirst)
            burst.AnimationPlayAndShow(true);
    }

    /// <summary>Keeps the lanes <paramref name="l"/> and <paramref name="r"/> of the held long notes bursting; -1 is none.</summary>
    public void RenderLongCoolbomb(bool on, int l, int r)
    {
        if (TargetBarAnimObj.IsPlaying != on)
            TargetBarAnimObj.AnimationPlayAndShow(on);
        KeepBursting(l);
        KeepBursting(r);
    }

    public void RenderCardBonus(Note note, uint cardBonus)
    {
        CardBonus.Num.Value = cardBonus;
        CardBonus.Color.ForceUpdate(CurrentTierColorFont);
        CardBonus.Obj.AnimationPlayAndShow(true);
    }

    public void PlayMissShake()
    {
        if (!IsMissShakeAnimPlaying)
            MissShakeAnimSecRemain = MissShakeAnimSec;
    }

    public void StopMissShake() => (MissShakeAnimSecRemain, MissShakeAnimTrans.LocalPosition) = (0, Vector3.Zero);

    void RenderMissShake()
    {
        if (!IsMissShakeAnimPlaying)
            return;
        var amplitude = MathF.Pow(MissShakeAnimSecRemain / MissShakeAnimSec, MissShakeAnimAccel) * MissShakeAnimPower;
        var position = MissShakeAnimTrans.LocalPosition;
        MissShakeAnimTrans.LocalPosition = position with { X = position.X >= 0 ? -amplitude : amplitude };
        MissShakeAnimSecRemain = MathF.Max(MissShakeAnimSecRemain - Clock.DeltaTime, 0);
    }

    void KeepBursting(int slot)
    {
        if (slot != -1 && NoteCoolbombs[slot] is { IsPlaying: false } or { defaultAnimState.NormalizedTime: > HeldBurstRestart })
            NoteCoolbombs[slot].AnimationPlayAndShow(true);
    }

    void RenderCardReaction(int tierIndex)
    {
        for (var i = 0; i < JudgeCardFxs.Length; i++)
            JudgeCardFxs[i].SetActive(i == tierIndex);
        JudgeCardFxBase.ChangeAnimByClip(JudgeCardFxAnim[tierIndex]);
        JudgeCardFxBase.AnimationPlayAndShow(true);
    }

    void HideJudgements()
    {
        foreach (var judge in Judges)
            Switch(false, judge.Text, judge.Combo);
    }

    void HideFinishedEffects()
    {
        foreach (var burst in NoteCoolbombs)
            CheckVisible(burst);
        CheckVisible(JudgeCardFxBase);
        CheckVisible(CardBonus.Obj);

        // Only one word shows at a time, and its combo goes with it.
        foreach (var judge in Judges)
        {
            if (judge.Text.AnimationAutoHide())
                judge.Combo.SetActive(false);
        }
    }
}
