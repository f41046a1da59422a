/*
 * Judges notes by the slot states that UpdateInput has set for the frame. UpdateNoteJudgement asks
 * IsPlayedBy whether the slot plays the note, turns the distance in time into a rate, lets
 * FollowChain change that rate for long notes, and makes a JUDGEMENT of it. CountHit,
 * CountAsDodged and OnMiss carry results on to the score, the combo, the gauge and the renderer.
 * TouchTrackJudgement holds a slot to one judgement a frame.
 */
using Limelight.Features.Stage;
using static Limelight.Play.IngameView.TrackInfo;
using static Limelight.Play.Note;

namespace Limelight.Play;

public partial class IngameView
{
    // The rate of a chain's notes once it has been missed or let go.
    const float RecoveredRate = 0.1f;

    /// <summary>
    /// A touch below this rate leaves an item or a bomb alone: were the window 0.2 second, one more
    /// than 0.18 away would not count.
    /// </summary>
    const float LeastItemRate = 0.1f;

    // The share of the early window in which letting go still catches a chain's end.
    const float ReleaseWindowShare = 0.75f;

    /// <summary>First judgements, by <see cref="JUDGEMENT"/>.</summary>
    public readonly int[] JudgementCount = new int[(int)JUDGEMENT.Max];

    public readonly int[,] SpecialJudgementCount = new int[(int)SPECIAL_TYPE.Max, (int)JUDGEMENT.Max];

    /// <summary>Notes that were counted as good because their chain ended without a miss.</summary>
    public int LongExceptCount;

    public int RehearsalMissCount;
    public uint ComboCount, ComboCountMax;

    /// <summary>1 on the note, falling to 0 at either end of the window.</summary>
    public static float GetRate(float sec, float noteSec, float frontSec, float rearSec) =>
        1 - MathF.Abs(sec - noteSec) / (sec < noteSec ? frontSec : rearSec);

    /// <summary>
    /// The front window is for a finger that is early, the rear one for a finger that is late. Were
    /// they 0.1 and 0.2 second, 0.05 early would give 0.5 and 0.05 late 0.75. Outside the window
    /// the rate is negative.
    /// </summary>
    public static float GetRate(float sec, float noteSec) => GetRate(sec, noteSec, SEC_JUDGEMENT_FRONT, SEC_JUDGEMENT_REAR);

    public static float GetRateLong(float sec, float noteSec) => GetRate(sec, noteSec, SEC_JUDGEMENT_FRONT_LONG, SEC_JUDGEMENT_REAR_LONG);

    public static float GetRateLongEnd(float sec, float noteSec) =>
        GetRate(sec, noteSec, SEC_JUDGEMENT_FRONT_LONGEND, SEC_JUDGEMENT_REAR_LONGEND);

    /// <summary>
    /// Looks for the highest threshold that the rate reaches, so RATE_JUDGEMENTS must ascend.
    /// Reaching index 2 but not 3 gives the JUDGEMENT of value 3. Max means that the rate is below
    /// them all, which UpdateNoteJudgement takes as no judgement.
    /// </summary>
    public static JUDGEMENT CheckJudgementByTiming(float rate)
    {
        for (var i = RATE_JUDGEMENTS.Length - 1; i >= 0; i--)
        {
            if (rate >= RATE_JUDGEMENTS[i])
                return (JUDGEMENT)(i + 1);
        }
        return JUDGEMENT.Max;
    }

    bool CheckJudgementByPosition(int channelId, TrackInfo track) =>
        track.Touch is { } touch && OffCentre(channelId, touch) < RATE_JUDGEMENT_SPERFECT_X_POS_DISTANCE;

    float OffCentre(int channelId, IngameTouch touch) => MathF.Abs(TouchTrackCenter13Positions[channelId] - touch.Pos.X);

    /// <summary>Judges an unjudged note, if a finger on its lane plays it: at the second when the finger did so.</summary>
    bool UpdateNoteJudgement(int tick, float frameSec, Note note)
    {
        var track = TouchTrackInfo[note.ChannelId];
        var sec = Math.Min(track.Sec, frameSec);
        // A slot judges one note a frame, or a single press could take two notes that lie close
        // together on its lane.
        if (!IsPlayedBy(track.State, note, sec) || TouchTrackJudgement[note.ChannelId] != 0)
            return false;

        var rate = !note.IsLongMiddle ? GetRate(sec, note.SecCali)
            : note.IsLongEnd ? GetRateLongEnd(sec, note.SecCali)
            : GetRateLong(sec, note.SecCali);
        if (rate <= 0 || ((note.IsItem || note.IsBomb) && rate < LeastItemRate))
            return false;

        var isForcedGood = false;
        if (note.LongInfo is { } chain && (note.IsLongMiddle || note.IsLongSlide))
            (rate, isForcedGood) = FollowChain(chain, note, track, rate);
        var judge = isForcedGood ? JUDGEMENT.Good : CheckJudgementByTiming(rate);
        if (judge == JUDGEMENT.Max)
            return false;

        // CanAimAt and ReleaseIfLifted follow the chain through this touch.
        note.LongInfo?.Touch = track.Touch;
        TouchTrackJudgement[note.ChannelId] = 1;
        // A later note of a chain takes over the judgement of the judged note before it, so after
        // a Perfect it is Perfect whatever its own timing. If FollowChain forced a good, or the
        // note before has no judgement, it becomes Good, and its rate falls to RecoveredRate
        // unless it was judged Good already.
        if (note is { IsLongMiddle: true, LongPrev: { } before })
            (judge, rate) =
                !isForcedGood && before.IsJudged ? (before.Judge, rate) : (JUDGEMENT.Good, judge == JUDGEMENT.Good ? rate : RecoveredRate);
        else if (judge == JUDGEMENT.Perfect && CheckJudgementByPosition(note.ChannelId, track))
            (judge, rate) = (JUDGEMENT.SuperPerfect, 1);

        if (GameControl.IsMusicBattle)
            JudgeInBattle(note, rate, judge, tick);
        else
            note.SetJudgement(JudgementCount, rate, judge, tick);
        CountForRehearsal(judge);
        return true;
    }

    static bool IsPlayedBy(TRACK_STATE lane, Note note, float sec)
    {
        // A chain can also be started by sliding onto its lane, while a plain note needs a fresh
        // press.
        if (note.IsLongStart)
            return lane is TRACK_STATE.UseBegan or TRACK_STATE.UseMoved;
        if (note.LongInfo is not { } chain)
            return lane == TRACK_STATE.UseBegan;

        // Lost still counts until the chain is released, so a finger that leaves the lane does not
        // break it at once. Lifting counts only for the chain's end: with a front window of 0.2
        // second, letting go up to 0.15 before the end catches it. How late it may be is limited
        // by the rate in UpdateNoteJudgement.
        return !chain.IsMiss && lane switch
        {
            TRACK_STATE.UseBegan or TRACK_STATE.UseMoved or TRACK_STATE.Use => true,
            TRACK_STATE.Lost => !chain.IsReleased,
            TRACK_STATE.End => chain.IsReleased && note.IsLongEnd && note.SecCali - sec <= ReleaseWindowShare * SEC_JUDGEMENT_FRONT_LONGEND,
            _ => false,
        };
    }

    // While the finger stays on, a note is as good as the one before it. After a miss or a release the rest is only good.
    static (float Rate, bool IsForcedGood) FollowChain(LongNoteInfo chain, Note note, TrackInfo track, float rate)
    {
        if (track.State == TRACK_STATE.End)
        {
            chain.Release();
            return (RecoveredRate, false);
        }
        chain.IsReleased = false;
        return chain.IsMissEvenOnce || chain.IsReleasedEvenOnce ? (RecoveredRate, true) : (note.LongPrev?.JudgeRate ?? rate, false);
    }

    /// <summary>
    /// Steps Current on to the next note too, which CanAimAt goes by. Does nothing without a chain
    /// or a touch.
    /// </summary>
    static void ReleaseIfLifted(LongNoteInfo? chain)
    {
        if (chain is not { Touch.IsLifted: true })
            return;
        chain.Release();
        chain.Current = chain.Current?.LongNext;
    }

    /// <returns>The hold ticks gained, or -1 when no finger is on any lane.</returns>
    int UpdateLongTouch(float deltaSec, LongNoteInfo chain)
    {
        var isAnyLaneHeld = false;
        for (var i = 0; i < Touches.Count; i++)
            isAnyLaneHeld |= SlotAt(Touches[i].ChannelId) is { IsHeld: true };
        if (!isAnyLaneHeld)
            return -1;

        // Time adds up in units of ComboDivision, and the fraction is carried over: 0.8 plus 0.4
        // gives one beat and leaves 0.2. A sum of exactly 1 gives its beat only once it has grown
        // further.
        chain.ComboDuration += deltaSec / ComboDivision;
        var beats = chain.ComboDuration > 1 ? (int)chain.ComboDuration : 0;
        chain.ComboDuration -= beats;
        return beats;
    }

    /// <summary>Scores and shows a new judgement, or repeats the judgement of a chain that is being held.</summary>
    void CountHit(Note note, int beats, bool isFirst)
    {
        // A chain that was once missed or released no longer repeats its judgement while it is
        // held.
        var isShown = isFirst || note.LongInfo is not ({ IsReleasedEvenOnce: true } or { IsMissEvenOnce: true });
        if (!note.IsLongMiddle)
            HideNoteGuide(note);

        if (isFirst)
        {
            Score.AddScore(note);
            SetNoteJudgeInfoForServer(note, TouchTrackInfo[note.ChannelId]);
            ComboCount += (uint)beats;
            ComboCountMax = Math.Max(ComboCountMax, ComboCount);
        }
        else if (isHeld && isShown)
            Renderer.SetComboCount(note.Judge);

        if (EnableRaveFx && CurrentFeverState >= FEVER.Fever)
            Renderer.SetTopRaveBonus((uint)Math.Max(Score.CurrentRaveBonus, 1));
        if (isShown && EnableJudgement)
            Renderer.RenderJudgement(note, ComboCount, isFirst);
        if (isFirst)
            RewardHit(note);
        if (note.Judge != JUDGEMENT.Miss)
        {
            if (EnableCoolbomb)
                Renderer.RenderCoolbomb(note, isFirst);
            // IsPlayedBy turns down a chain marked as missed, so a hit has to clear the mark.
            note.LongInfo?.IsMiss = false;
        }
        isScoreChanged = true;
    }

    // An item or a bomb that is left alone counts as the best of hits.
    void CountAsDodged(Note note, int tick)
    {
        note.SetJudgement(JudgementCount, 0, JUDGEMENT.SuperPerfect, tick);
        ComboCount++;
        Score.AddScore(note);
        Renderer.RenderJudgement(note, ComboCount, false);
        RefreshWinner();
        if (EnableTopScore)
            Renderer.RenderTopView(Score.CurrentScore);
        RewardHit(note);
    }

    void RewardHit(Note note)
    {
        if (EnableCardBonus)
            Renderer.RenderCardBonus(note, (uint)Score.CurrentCardBonus);
        FeedGauge(note.Judge);
    }

    void OnMiss(Note note, int tick, bool isEffect)
    {
        // Read before the miss is booked, to tell whether the chain was already marked as missed.
        var wasChainMissed = note.LongInfo is { IsMiss: true };
        note.SetJudgement(JudgementCount, 0, JUDGEMENT.Miss, tick);
        CountForRehearsal(JUDGEMENT.Miss);
        ComboCount = 0;
        RehearsalMissCount++;
        if (!isEffect)
            return;

        HideNoteGuide(note);
        // Further misses in such a chain still count and break the combo, but they cost no gauge
        // and show no judgement.
        if (wasChainMissed)
            return;
        FeedGauge(JUDGEMENT.Miss);
        if (EnableMiss && EnableJudgement)
            Renderer.RenderJudgement(note, ComboCount, true);
        if (EnableMiss)
            Renderer.PlayMissShake();
    }

    void CountForRehearsal(JUDGEMENT judge)
    {
        if (GameControl.RehearsalModeState && GameControl.SelectedRehearsalHUD == 0)
            Renderer.SetComboCount(judge);
    }

    /// <summary>
    /// A slot without a touch leaves the note's position, distance and touch id as they were.
    /// </summary>
    void SetNoteJudgeInfoForServer(Note note, TrackInfo track)
    {
        if (track.Touch is { } touch)
            (note.PosX, note.PosY, note.Distance, note.TouchID) = (touch.Pos.X, touch.Pos.Y, OffCentre(note.ChannelId, touch), touch.Id);
        note.CardIndex = CardFrontIndex;
        note.SendMusicBattleNoteInfo();
    }

    void ShowScore()
    {
        Renderer.RenderTopView(Score.CurrentScore);
        RefreshWinner();
    }
}
