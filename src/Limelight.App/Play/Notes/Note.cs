using System.Numerics;
using Limelight.Charts;
using Limelight.Features.Battle;

namespace Limelight.Play;

/// <summary>One event of a chart in play: when it is drawn, when it is judged, and what became of it.</summary>
public sealed class Note
{
    public enum NOTE_TYPE { None = -1, Default, LongStart, Long }

    /// <summary><see cref="Max"/> stands for "not judged yet".</summary>
    public enum JUDGEMENT { Miss, Good, Perfect, SuperPerfect, Max }

    /// <summary><see cref="Max"/> stands for a plain note.</summary>
    public enum SPECIAL_TYPE { CollectEvent, Limelight, Bomb, ItemLv1, ItemLv2, Max }

    public enum ITEM_TYPE { SpeedUp, SpeedDown, FadeIn, FadeOut, Bomb, Shield, None }

    public readonly SEQEvent Raw;
    public readonly NOTE_TYPE NoteType;

    /// <summary>False for markers and for events outside the lanes in use, which are carried but never judged.</summary>
    public readonly bool IsPlayNote;

    /// <summary>The tempo section that the note falls in.</summary>
    public int tempoId;

    // Three clocks: as stored in the chart (Origin), as drawn, and as judged (Cali).
    public float SecOrigin, SecEndOrigin;
    public float Sec, SecEnd;
    public float SecCali, SecCaliEnd;
    public int Tick, TickEnd;
    public int TickCali, TickEndCali;

    /// <summary>True until the first judgement or the end.</summary>
    public bool IsFirst;

    public bool IsView;
    public bool IsEnd;
    public JUDGEMENT Judge;
    public float JudgeRate;
    public int JudgeTick;

    // Written by the renderer. Progress runs from 0 at the apex to 1 on the judgement line.
    public float PosOrigin01, Pos01, PosAccel01, PosCali01, PosCaliAccel01;
    public Vector2 Pos2d, PosCali2d, Size2d, RenderSize2d, TouchSize2d;
    public Rect Rect2d, TouchRect2d;

    public LongNoteInfo? LongInfo;
    public Note? LongPrev, LongNext;

    /// <summary>The note shares its tick with a neighbour in its chain.</summary>
    public bool IsLongSlide;

    public SPECIAL_TYPE SpecialType = SPECIAL_TYPE.Max;
    public ITEM_TYPE ItemType = ITEM_TYPE.None;

    // What a music battle reports about the judgement.
    public int CardIndex, Score, TouchID;
    public float PosX, PosY, Distance;

    readonly NoteDelegate? _delegate;

    /// <param name="delegate">Notes that are built before their view exists have none, and use the running view.</param>
    public Note(SeqContext context, SEQEvent raw, bool isPlayNote, float noteSyncSec, float calibrationSec, NoteDelegate? @delegate)
    {
        (Raw, IsPlayNote, _delegate) = (raw, isPlayNote, @delegate);
        (SecOrigin, SecEndOrigin) = (raw.sec, raw.secEnd);
        NoteType = !isPlayNote ? NOTE_TYPE.None : raw.property switch
        {
            ChartCodes.Tap => NOTE_TYPE.Default,
            ChartCodes.FirstLongStart or ChartCodes.SecondLongStart => NOTE_TYPE.LongStart,
            _ => NOTE_TYPE.Long,
        };
        Resync(context, noteSyncSec, calibrationSec);
        Clear();
    }

    /// <summary>The event's id, which is also the note's index in the play.</summary>
    public int Id => Raw.eventId;

    public int ChannelId => Raw.channelId;
    public int IndexInChannel => Raw.indexInChannel;
    public int TickOrigin => Raw.tick;
    public int TickEndOrigin => Raw.tickEnd;
    public int Duration => Raw.duration;
    public int ObjectId => Raw.objectId;
    public int Property => Raw.property;

    public bool IsJudged => Judge != JUDGEMENT.Max;
    public bool IsLongNote => IsLongStart || IsLongMiddle;
    public bool IsLongStart => NoteType == NOTE_TYPE.LongStart;

    /// <summary>Any note of a chain but its start; the end counts too.</summary>
    public bool IsLongMiddle => NoteType == NOTE_TYPE.Long;

    public bool IsLongEnd => IsLongNote && LongNext is null;
    public bool IsLongCurrent => LongInfo?.Current == this;
    public bool HasLongLine => IsLongNote && LongNext is not null;
    public bool IsSpecial => SpecialType != SPECIAL_TYPE.Max;
    public int GetItemLevel => SpecialType switch { SPECIAL_TYPE.ItemLv1 => 1, SPECIAL_TYPE.ItemLv2 => 2, _ => -1 };
    public bool IsItem => GetItemLevel > 0;
    public bool IsBomb => SpecialType == SPECIAL_TYPE.Bomb;

    /// <summary>Makes the note unjudged and unseen again. Its place in a chain stays.</summary>
    public void Clear()
    {
        (IsFirst, IsView, IsEnd) = (true, false, false);
        (Judge, JudgeRate, JudgeTick) = (JUDGEMENT.Max, 0, 0);
        PosOrigin01 = Pos01 = PosAccel01 = PosCali01 = PosCaliAccel01 = 0;
        if (IsLongStart)
            LongInfo?.Clear();
    }

    public void Resync(SeqContext context, float noteSyncSec, float calibrationSec)
    {
        (Sec, SecEnd) = (Raw.sec + noteSyncSec, Raw.secEnd + noteSyncSec);
        (SecCali, SecCaliEnd) = (Raw.sec + calibrationSec, Raw.secEnd + calibrationSec);
        (Tick, TickEnd) = (context.SecToTick(Sec), context.SecToTick(SecEnd));
        (TickCali, TickEndCali) = (context.SecToTick(SecCali), context.SecToTick(SecCaliEnd));
    }

    public void SetSpecial(SPECIAL_TYPE type) => SpecialType = type;

    public void End() => (IsFirst, IsEnd) = (false, true);

    /// <summary>Judges the note. Only its first judgement is counted, and a miss takes the rest of its chain with it.</summary>
    public void SetJudgement(int[] judgementCount, float rate, JUDGEMENT judge, int tick) => OnJudgement(judgementCount, rate, judge, tick);

    public void SendMusicBattleNoteInfo() => IngameMusicBattleProtocolControl.SetNoteInfo(
        Id, CardIndex, Score, PosX, PosY, Distance, Judge, TouchID, TimeControl.CurrentTimeMs);

    void OnJudgement(int[] judgementCount, float rate, JUDGEMENT judge, int tick)
    {
        if (IsPlayNote && !IsJudged)
            judgementCount[(int)judge]++;
        (JudgeRate, JudgeTick, Judge, IsFirst) = (rate, tick, judge, false);

        if (LongInfo is not { } chain || (judge == JUDGEMENT.Miss && chain.IsMiss))
            return;
        if (judge == JUDGEMENT.Miss)
            MissChain(chain, judgementCount, tick);
        chain.Current = this;
    }

    void MissChain(LongNoteInfo chain, int[] judgementCount, int tick)
    {
        (chain.IsMiss, chain.IsMissEvenOnce, chain.Touch) = (true, true, null);
        for (var note = chain.Start; note is not null; note = note.LongNext)
        {
            if (note.IsJudged)
                continue;
            note.OnJudgement(judgementCount, 0, JUDGEMENT.Miss, tick);
            if (note.IsView)
                (_delegate ?? IngameView.Instance)?.HideNoteGuide(note);
        }
    }
}
