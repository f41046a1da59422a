/*
 * Once a frame, UpdateViewNotes walks the events that the sequencer lists up to ViewDuration ticks
 * ahead and decides for each whether it appears, passes, is judged, is drawn or ends. Single notes
 * finish inside that walk, while the notes of a chain stay until UpdateChains sees that the
 * chain's last note has ended. The fields reset at the start of the pass collect what the notes
 * report, and the hold effect and the score are shown from them afterwards. A seek uses the same
 * path with isSeek set, which judges late notes but skips touches and drawing. Finish moves
 * BeforePlayStartEventId forward, and the next pass hands it to the sequencer again.
 */
using Limelight.Charts;
using Limelight.Features.Stage;
using static Limelight.Play.Note;

namespace Limelight.Play;

// The pass over the visible notes, once a frame.
public partial class IngameView
{
    const int RenderCapacity = 1024;

    // Places along the lane, where the judgement line is 1.
    const float JudgedFrom01 = 0.7f, JudgedChainEnds01 = 1.025f, UnjudgedChainEnds01 = 1.5f;

    // Items and bombs count as passed sooner than other notes.
    const float ItemRearShare = 0.1f;

    /// <summary>The unjudged notes inside the touch area in the last frame: what a finger can aim at.</summary>
    public CachedList<Note> BottomNotes = new();

    /// <summary>The chains that are in view and not finished.</summary>
    public CachedList<LongNoteInfo> LongNotes = new();

    /// <summary>The lowest event id that is not finished.</summary>
    public int BeforePlayStartEventId;

    /// <summary>
    /// Filled in the order of the walk and emptied from its end, so the notes met first are
    /// rendered last. Only Place adds to it, so a note that passes in this frame is not drawn.
    /// </summary>
    readonly FastArray<Note> RenderNoteBuffer = new(RenderCapacity);

    // What the pass of this frame has found so far.
    LongNoteInfo? LongL, LongR;
    bool isHeld, isScoreChanged, isWalkEnded;

    /// <summary>Starts the clock. The notes before <paramref name="sec"/> pass without any effect.</summary>
    public void Play(float sec)
    {
        if (Sequencer is null)
            return;

        previous = default;
        if (sec > 0)
        {
            // The second is set and the sequencer updated before the clock is read back. The pass
            // then runs with a delta of 0, so no hold time is gained by the jump.
            Sequencer.Sec = sec;
            Sequencer.Update();
            previous = PlayClock.Of(Sequencer) with { Sec = sec };
            UpdateViewNotes(tickPrev, tickRealPrev, sec, 0, beat01Prev, isSeek: true);
        }
        Sequencer.Play();
    }

    void UpdateViewNotes(int tick, float tickReal, float sec, float deltaSec, float beat01, bool isSeek)
    {
        if (Sequencer is null)
            return;

        // Comes first because it recomputes ViewDuration, which sets how far ahead the next lines
        // look.
        UpdateTempo(isInit: false);
        BottomNotes.Clear();
        RenderNoteBuffer.Clear();
        (LongL, LongR, isHeld, isScoreChanged, isWalkEnded) = (null, null, false, false, false);

        Sequencer.ViewEvent(0, tick + ViewDuration, false, BeforePlayStartEventId);
        var visible = Sequencer.ViewEventList;
        // The loop can stop early, but the chains and the notes already placed are still handled
        // below.
        for (var i = 0; i < visible.Count && !isWalkEnded; i++)
            UpdateNote(Notes[visible[i]], tick, tickReal, sec, deltaSec, isSeek);
        UpdateChains(tick, beat01, isSeek);
        for (var i = RenderNoteBuffer.Count - 1; i >= 0; i--)
            Renderer.RenderNote(RenderNoteBuffer[i], beat01);

        if (!isSeek && EnableCoolbombLong)
            Renderer.RenderLongCoolbomb(isHeld, LongL?.Touch?.ChannelId ?? IngameTouch.NoLane,
                LongR?.Touch?.ChannelId ?? IngameTouch.NoLane);
        if (!isSeek && isScoreChanged && EnableTopScore)
            ShowScore();
    }

    void UpdateNote(Note note, int tick, float tickReal, float sec, float deltaSec, bool isSeek)
    {
        // An ended note can still be listed. Finishing it again lets BeforePlayStartEventId step
        // over it once the notes before it are done.
        if (note.IsEnd)
        {
            Finish(note);
            return;
        }

        var isDone = note.IsPlayNote ? UpdatePlayNote(note, tick, tickReal, sec, deltaSec, isSeek) : note.TickEnd < tick;
        if (isWalkEnded)
            return;
        if (note.ObjectId == ChartCodes.SongObject && !IsAudioPlayStart && sec >= note.SecOrigin && State != STATE.Stopped)
            StartSong(note.SecOrigin, sec);

        // A chain's notes are not finished here even when done, because the lines between them are
        // still drawn and FinishChain has yet to settle those left unjudged.
        if (note.LongInfo is null && isDone)
            Finish(note);
        else if (note is { LongInfo: not null, IsLongEnd: true })
            UpdateChainEnd(note, tick, isSeek);
    }

    /// <returns>Whether the note has passed or was judged in this frame.</returns>
    bool UpdatePlayNote(Note note, int tick, float tickReal, float sec, float deltaSec, bool isSeek)
    {
        if (!note.IsView)
            Appear(note);
        if (IsAutoPlay && !IsPaused && !EndsWalk(note))
            UpdateAutoPlay(note, tick);
        // EndsWalk sets isWalkEnded as it answers, so asking it is also what stops the loop in
        // UpdateViewNotes.
        if (isWalkEnded || (!note.IsJudged && EndsWalk(note)))
            return false;

        // A finger that played the note's lane in time is judged before the note counts as passed.
        var playedSec = isSeek ? sec : Math.Min(TouchTrackInfo[note.ChannelId].Sec, sec);
        // With a note at 10 s and a late window of 0.3 s, a touch at 10.28 s in a frame at 10.35 s
        // gives playedSec 10.28, so the note can still be judged. Without a touch the lane holds
        // the frame's 10.35, which is over 10.3, and the note passes.
        if (!note.IsJudged && playedSec > note.SecCali + LateLimit(note))
        {
            Pass(note, tick, isSeek);
            return true;
        }
        if (isSeek || EndsWalk(note))
            return false;

        // Placed before the position is tested below and in Announce, so both go by where the note
        // is in this frame.
        Place(note, tickReal);
        // Taken before PlayNote can change them. A chain note that only gains hold ticks was
        // judged before, so it counts as a hit but the method returns false.
        var (wasFirst, wasJudged) = (note.IsFirst, note.IsJudged);
        var beats = IsActive(note) && note.PosCali01 > JudgedFrom01 ? PlayNote(note, tick, sec, deltaSec) : 0;
        if (beats > 0)
            CountHit(note, beats, wasFirst);
        else if (!note.IsJudged)
            Announce(note);
        return note.IsJudged && !wasJudged;
    }

    // A note on a multi-tempo chart's first tick belongs to no tempo section, so the walk over the notes stops there.
    bool EndsWalk(Note note) => isWalkEnded |= IsMultiTempo && note.Tick == 0;

    void Appear(Note note)
    {
        // Whichever note of a chain is seen first registers the chain. Marking Start as in view
        // keeps the others from adding it twice and lets its lines be drawn from the start.
        if (note.LongInfo is { Start.IsView: false } chain)
        {
            chain.Start.IsView = true;
            LongNotes.AddLast(chain);
        }
        note.IsView = true;
    }

    /// <summary>
    /// Items and bombs are tested first, so one inside a chain also gets the short limit: 0.3 s *
    /// 0.1 = 0.03 s with the default window.
    /// </summary>
    static float LateLimit(Note note) =>
        note.IsItem || note.IsBomb ? SEC_JUDGEMENT_REAR * ItemRearShare
        : note.IsLongEnd ? SEC_JUDGEMENT_REAR_LONGEND
        : note.IsLongMiddle ? SEC_JUDGEMENT_REAR_LONG
        : SEC_JUDGEMENT_REAR;

    /// <summary>
    /// Letting an item or a bomb go by counts as dodging it, not as a miss. During a seek other
    /// notes are still missed, only without the effect.
    /// </summary>
    void Pass(Note note, int tick, bool isSeek)
    {
        if (note.IsItem || note.IsBomb)
        {
            CountAsDodged(note, tick);
            if (note.IsItem)
                musicBattleItemCycle?.DoItemUpgrade();
            OnGetItemGauge(note.Judge);
        }
        else
            OnMiss(note, tick, isEffect: !isSeek);
        SetNoteJudgeInfoForServer(note, TouchTrackInfo[note.ChannelId]);
    }

    void Place(Note note, float tickReal)
    {
        // The three values of -1 stand in for tempo data when the chart has one tempo or the
        // note's section is not in the list.
        var top = ViewDuration + tickReal;
        if (IsMultiTempo && GetDynamicTempo(note.tempoId) is { } section)
            Renderer.UpdateNotePosition(note, top, ViewDuration, BeatPerMinute, section.BeatPerMinute, nowTempoId);
        else
            Renderer.UpdateNotePosition(note, top, ViewDuration, -1, -1, -1);
        RenderNoteBuffer.Add(note);
    }

    // A chain is played note by note.
    static bool IsActive(Note note) => note.Judge != JUDGEMENT.Miss
        && (note.LongInfo is not { } chain || note == chain.Start || note == chain.Current || note == chain.Current?.LongNext);

    /// <returns>1 for a new judgement, or the hold ticks that the note's chain has gained.</returns>
    int PlayNote(Note note, int tick, float sec, float deltaSec)
    {
        // A judged note yields something only while it is its chain's current one, and then
        // through hold time, not a new judgement.
        if (note.IsJudged)
            return note.IsLongCurrent ? Hold(note.LongInfo!, deltaSec) : 0;
        if (!UpdateNoteJudgement(tick, sec, note))
            return 0;

        isHeld |= note is { LongInfo: not null, Judge: not JUDGEMENT.Miss };
        if (note is { SpecialType: SPECIAL_TYPE.CollectEvent, Judge: not JUDGEMENT.Miss })
            Renderer.SetCollectCount(++Score.CollectNoteCount);
        if (note.IsSpecial)
            SpecialJudgementCount[(int)note.SpecialType, (int)note.Judge]++;
        return 1;
    }

    int Hold(LongNoteInfo chain, float deltaSec)
    {
        var beats = UpdateLongTouch(deltaSec, chain);
        // A result of 0 still means held, just without a new tick; only a negative one leaves
        // isHeld as it was.
        isHeld |= beats >= 0;
        if (isHeld && LongL is null)
            LongL = chain;
        else if (isHeld)
            LongR ??= chain;
        return beats;
    }

    void Announce(Note note)
    {
        if (!note.IsLongMiddle && EnableNoteGuide)
            Renderer.RenderNoteGuide(note);
        // Only unjudged notes get here, and the list is cleared at the start of each pass, so it
        // never keeps notes from an earlier frame.
        if (TouchTrackArea.Contains(note.Pos2d))
            BottomNotes.AddLast(note);
    }

    void UpdateChainEnd(Note note, int tick, bool isSeek)
    {
        // An unjudged end is given up past 1.5, while a judged one ends just past the line, at
        // 1.025. UpdateChains runs after the walk, so it can finish the chain in the same frame.
        if (!note.IsJudged && note.Pos01 > UnjudgedChainEnds01)
        {
            if (GameControl.IsMusicBattle && note.IsBomb)
                CountAsDodged(note, tick);
            else
                OnMiss(note, tick, isEffect: !isSeek);
            SetNoteJudgeInfoForServer(note, TouchTrackInfo[note.ChannelId]);
        }
        if (note.IsJudged && note.Pos01 > JudgedChainEnds01)
            note.End();
    }

    void UpdateChains(int tick, float beat01, bool isSeek)
    {
        for (LinkedListNode<LongNoteInfo>? node = LongNotes.First, following; node is not null; node = following)
        {
            // Read before the node can be removed, since a removed node no longer has a Next.
            following = node.Next;
            var chain = node.Value;
            if (chain.Last.IsEnd)
            {
                FinishChain(chain, tick);
                LongNotes.Remove(node);
                continue;
            }
            // A line needs only its nearer note in view; the loop stops at the first note that has
            // not appeared.
            for (var note = chain.Start; !isSeek && note is { IsView: true, LongNext: { } next }; note = next)
                Renderer.RenderLongLine(note, next, beat01, chain.IsMiss);
        }
    }

    void FinishChain(LongNoteInfo chain, int tick)
    {
        for (var note = chain.Start; note is not null; note = note.LongNext)
        {
            // Notes skipped within the chain are settled here. If two are left in a chain that was
            // not missed, both become Good at RecoveredRate and LongExceptCount grows by 2; in a
            // missed chain they become misses at rate 0.
            if (!note.IsJudged)
            {
                note.SetJudgement(JudgementCount, chain.IsMiss ? 0 : RecoveredRate, chain.IsMiss ? JUDGEMENT.Miss : JUDGEMENT.Good, tick);
                RehearsalMissCount += chain.IsMiss && GameControl.RehearsalModeState ? 1 : 0;
                LongExceptCount += chain.IsMiss ? 0 : 1;
                CountForRehearsal(note.Judge);
            }
            Finish(note);
        }
    }

    void Finish(Note note)
    {
        note.End();
        // Moves one id at a time, so the ids below it are all finished. If 6 ends before 5, the
        // value stays at 5, goes to 6 when 5 ends, and to 7 when the walk meets 6 again.
        if (note.Id == BeforePlayStartEventId)
            BeforePlayStartEventId++;
    }

    void ResetNotes()
    {
        // The Note objects are reused for the next play, so their state is cleared along with the
        // counts and lists built from them.
        foreach (var note in Notes)
            note.Clear();
        Array.Clear(JudgementCount);
        Array.Clear(SpecialJudgementCount);
        BottomNotes.Clear();
        LongNotes.Clear();
        (LongExceptCount, RehearsalMissCount, BeforePlayStartEventId, LongL, LongR) = (0, 0, 0, null, null);
    }
}
