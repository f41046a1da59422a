/*
 * Turns the fingers, keys and autoplay presses of a frame into the states of TouchTrackInfo, which
 * judgement then reads. LoadTrackInfo must come first, since it picks the lane rectangles and the
 * stride of the chart. In a frame, UpdateInput clears what the last one left, MakeIngameTouches
 * matches fingers and keys to pooled touches, and UpdateTouch finds their lanes and has
 * UpdateInputParse set the slots. UpdateAutoPlay presses slots with two touches of its own, which
 * the next UpdateInput lifts.
 */
using System.Numerics;
using Limelight.Charts;
using Limelight.Features.Stage;
using Limelight.Sprites;
using static Limelight.Play.IngameView.TrackInfo;

namespace Limelight.Play;

// From fingers and keys to the states of the 13 lane slots, which are all that judgement reads.
public partial class IngameView
{
    const int MostTouches = 16;
    const int LastSlot = ChartCodes.LaneSlots - 1;
    const int NoLane = IngameTouch.NoLane;

    /// <summary>Where a touch counts as one on the lanes.</summary>
    public Rect TouchTrackArea;

    // For each layout: its lanes, and the two margins that count as the outer lanes.
    public BoxCollider[] TouchTrackRects4Key = [], TouchTrackRects4KeySide = [];
    public BoxCollider[] TouchTrackRects7Key = [], TouchTrackRects7KeySide = [];
    public BoxCollider[] TouchTrackRects13Key = [], TouchTrackRects13KeySide = [];
    public float[] TouchTrackCenter13Positions = [];
    public Transform TrackTransform = null!;

    public MODE Mode = MODE.Unknown;

    /// <summary>The slots from one lane to the next.</summary>
    public int TouchTrackStride = 1;

    public bool IsAutoPlay;

    public readonly TrackInfo[] TouchTrackInfo = [.. Enumerable.Range(0, ChartCodes.LaneSlots).Select(_ => new TrackInfo())];

    // 1 for a slot that has judged a note in this frame.
    readonly int[] TouchTrackJudgement = new int[ChartCodes.LaneSlots];

    readonly FixedPool<IngameTouch> Touches = new(MostTouches, MostTouches, _ => new IngameTouch());
    readonly IngameTouch AutoL = new(10001), AutoR = new(10002);
    readonly LaneKeys keys = new();
    readonly List<LaneKeys.Finger> fingers = new(2 * MostTouches);
    BoxCollider[] TouchTrackRectsSelected = [], TouchTrackRectsSideSelected = [];
    Rect[] TouchTrackRects = [], TouchTrackSideRects = [];

    public static int StrideOf(int chartType) => ChartCodes.StrideOf(chartType);

    /// <summary>Where a lane slot meets the judgement line.</summary>
    public Vector2 LanePoint(int slot) => new(TouchTrackCenter13Positions[slot], LaneGeometry.LineY);

    /// <summary>
    /// Needs SequenceInfo and Context to be set. A type that is neither 13 nor 7 keys is played as
    /// 4 keys.
    /// </summary>
    void LoadTrackInfo(int startTick)
    {
        (Mode, TouchTrackRectsSelected, TouchTrackRectsSideSelected) = (MODE)SequenceInfo.type switch
        {
            MODE._13K => (MODE._13K, TouchTrackRects13Key, TouchTrackRects13KeySide),
            MODE._7K => (MODE._7K, TouchTrackRects7Key, TouchTrackRects7KeySide),
            _ => (MODE._4K, TouchTrackRects4Key, TouchTrackRects4KeySide),
        };
        TouchTrackStride = StrideOf(SequenceInfo.type);
        TestPlayTime = Context!.TickToSec(startTick);
        for (var slot = 0; slot <= LastSlot; slot++)
            TouchTrackInfo[slot].State = slot % TouchTrackStride == 0 ? TRACK_STATE.Idle : TRACK_STATE.None;
        (TouchTrackRects, TouchTrackSideRects) =
            ([.. TouchTrackRectsSelected.Select(AreaOf)], [.. TouchTrackRectsSideSelected.Select(AreaOf)]);
        Field.ShowLanes(LaneGeometry.Of(Mode), [.. LaneKeys.Of(TouchTrackStride).Select(Input.KeyLabel)]);

        // A box stands at the middle of its lane, so half the size is taken off to get the corner:
        // centre 100 and width 40 start at 80.
        static Rect AreaOf(BoxCollider box) => new(box.Transform.LocalPosition.XY() - box.size / 2, box.size);
    }

    TrackInfo? SlotAt(int slot) => slot == NoLane ? null : TouchTrackInfo[slot];

    void UpdateInput(bool trackEnabled, float sec)
    {
        Array.Clear(TouchTrackJudgement);
        foreach (var track in TouchTrackInfo)
        {
            // The frame's second stands unless a touch sets the slot with a second of its own.
            track.Sec = sec;
            // Lost and End stay for the frame that set them, so that judgement can read them, and
            // go at the start of the next.
            if (track.State is TRACK_STATE.Lost or TRACK_STATE.End)
                track.Clear();
            else if (!trackEnabled)
                track.Set(TRACK_STATE.Lost, track.Touch);
        }
        if (!trackEnabled)
        {
            // The pooled touches are left as they are; the next enabled frame matches them to
            // fingers again or cancels them.
            keys.LiftAll();
            return;
        }

        if (GameControl.IsMusicBattle && Input.WasPressed(ShieldKey))
            OnBtnMusicBattleShield();
        MakeIngameTouches(sec);
        for (var i = 0; i < Touches.Count; i++)
            UpdateTouch(Touches[i], sec);
        LiftAutoTouch(AutoL, sec);
        LiftAutoTouch(AutoR, sec);

        if (GameControl.IsMusicBattle && Touches.Count == 0)
        {
            foreach (var track in TouchTrackInfo)
                track.Set(TRACK_STATE.Lost, track.Touch);
            Array.Clear(TouchTrackJudgement);
        }
    }

    /// <summary>
    /// Marks the known touches, lets each finger unmark its own, and then deals with those still
    /// marked. A finger that ended last frame and is no longer reported is removed; one that
    /// vanished while down is cancelled now and removed in the next frame.
    /// </summary>
    void MakeIngameTouches(float sec)
    {
        fingers.Clear();
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            fingers.Add(new(touch.Id, touch.Phase, QuillonPosition.TouchPosToQuillonLocalPos(touch.Position.X, touch.Position.Y),
                touch.Time));
        }
        keys.Read(this, sec, fingers);

        var known = Touches.Count;
        for (var i = 0; i < known; i++)
            Touches[i].EraseMask = true;
        foreach (var finger in fingers)
            MatchFinger(finger, known, sec);

        // A finger that is gone without having ended is reported once as cancelled.
        for (var i = known - 1; i >= 0; i--)
        {
            if (Touches[i] is { EraseMask: true, IsLifted: true })
                Touches.RemoveAt(i);
            else if (Touches[i].EraseMask)
                (Touches[i].Phase, Touches[i].Sec) = (TouchPhase.Canceled, sec);
        }
    }

    void MatchFinger(LaneKeys.Finger finger, int known, float sec)
    {
        for (var i = 0; i < known && finger.Phase != TouchPhase.Began; i++)
        {
            if (Touches[i] is var old && old.Id == finger.Id)
            {
                (old.Pos, old.Phase, old.EraseMask) = (finger.Position, finger.Phase, false);
                // A resting finger did nothing new that could be dated, so it counts at the
                // frame's second.
                old.Sec = finger.Phase == TouchPhase.Stationary ? sec : SecAt(finger.Time, sec);
                return;
            }
        }
        // With the pool full the finger is passed over. While it stays down it is tried again each
        // frame, and it begins once a place is free.
        if (!Touches.IsAvailablePool)
            return;

        // A finger that was down before the play read it, as through a pause, comes down now.
        var touch = Touches.Alloc();
        touch.Reset();
        (touch.Id, touch.Pos, touch.Phase, touch.EraseMask) = (finger.Id, finger.Position, TouchPhase.Began, false);
        touch.Sec = finger.Phase == TouchPhase.Began ? SecAt(finger.Time, sec) : sec;
    }

    // Fingers are read once a frame, but each is judged at the second when it did what it did, so that a press is no later at 30 frames
    // a second than at 144.
    float SecAt(double moment, float sec) => Sequencer?.SecAt(moment) ?? sec;

    void UpdateTouch(IngameTouch touch, float sec)
    {
        // Finger and note may both have moved since the aim was taken, and Aim compares other
        // notes with this distance.
        if (touch.AutoAimNote is { } aimed)
            touch.AutoAimDistance = Vector2.Distance(aimed.Pos2d, touch.Pos);

        var isOnLane = ContainsTrack(touch, sec);
        if (isOnLane)
            UpdateInputParse(touch);
        if (!isOnLane || GameControl.IsMusicBattle)
            ContainsGUI(touch);
        touch.IsNew = false;
    }

    /// <summary>Gives the touch its lane. True when it is on one, or on a note.</summary>
    bool ContainsTrack(IngameTouch it, float sec)
    {
        // Saved before the aim and the lane change, as UpdateInputParse needs both to see a slide.
        it.OldChannelId = it.ChannelId;
        if (!TouchTrackArea.Contains(it.Pos))
        {
            it.ClearAutoAim();
            it.OriginChannelId = NoLane;

            // Otherwise the lane that the finger left would stay held for good.
            SlotAt(it.OldChannelId)?.Set(it.IsLifted ? TRACK_STATE.End : TRACK_STATE.Lost, null, it.Sec);
            return false;
        }

        // A key names its lane, so it is never drawn to a note beside it.
        var hasAimed = !LaneKeys.IsKey(it) && Aim(it);
        var lane = LaneUnder(it.Pos);
        // While the finger keeps to its lane, an aim lasts even with no note under the finger; a
        // new lane without a note drops it.
        if (lane != it.OriginChannelId && !hasAimed)
            it.ClearAutoAim();
        it.OriginChannelId = lane;
        return lane != NoLane || hasAimed;
    }

    /// <summary>
    /// Runs through the notes whose touch area holds the finger. A later one takes over the aim if
    /// the present one is finished, if it is nearer, or, on a press, if its Pos01 is greater. With
    /// an aim at distance 30 and Pos01 0.7, a note at 50 and 0.9 wins on a press but not in a
    /// slide. True also when the old aim is kept.
    /// </summary>
    bool Aim(IngameTouch it)
    {
        var isFound = false;
        for (var node = BottomNotes.First; node is not null; node = node.Next)
        {
            var note = node.Value;
            if (note.IsJudged || !note.TouchRect2d.Contains(it.Pos) || !CanAimAt(it, note))
                continue;

            isFound = true;
            var distance = Vector2.Distance(note.Pos2d, it.Pos);
            if (it.AutoAimNote is not { IsEnd: false, IsJudged: false } aimed || distance < it.AutoAimDistance
                || (it.Phase == TouchPhase.Began && aimed.Pos01 < note.Pos01))
                it.SetAutoAim(note.ChannelId, distance, note);
        }
        return isFound;
    }

    /// <summary>
    /// A press may aim at anything but the later notes of a chain. A finger already down is drawn
    /// only to the next note of the chain it holds, and only inside that note's window.
    /// </summary>
    static bool CanAimAt(IngameTouch it, Note note) => it.Phase == TouchPhase.Began
        ? !note.IsLongMiddle
        : !it.IsLifted && note.LongInfo is { IsMiss: false } chain && chain.Touch == it && chain.Current?.LongNext == note
            && GetRateLong(it.Sec, note.SecCali) > 0;

    /// <summary>
    /// Lanes are tried before margins, so a margin counts only where no lane does. Lane 2 with a
    /// stride of 4 gives slot 8; the two margins give the first and the last slot.
    /// </summary>
    int LaneUnder(Vector2 point)
    {
        for (var lane = 0; lane < TouchTrackRects.Length; lane++)
        {
            if (TouchTrackRects[lane].Contains(point))
                return lane * TouchTrackStride;
        }
        return TouchTrackSideRects[0].Contains(point) ? 0 : TouchTrackSideRects[1].Contains(point) ? LastSlot : NoLane;
    }

    // A finger that slides from lane to lane carries its hold along; one that arrives from outside starts none.
    void UpdateInputParse(IngameTouch it)
    {
        var (lane, old) = (SlotAt(it.ChannelId), SlotAt(it.OldChannelId));
        if (it.IsLifted)
        {
            lane?.Set(TRACK_STATE.End, null, it.Sec);
            old?.Set(TRACK_STATE.End, null, it.Sec);
            return;
        }

        // Sliding from slot 4 to slot 8, the finger finds slot 4 held, so slot 8 becomes UseMoved
        // and slot 4 Lost below. Once both ids are 8, a held slot becomes Use.
        if (it.Phase == TouchPhase.Began)
            lane?.Set(TRACK_STATE.UseBegan, it, it.Sec);
        else if (lane is { State: TRACK_STATE.Use } || old is { IsHeld: true })
            lane?.Set(lane == old ? TRACK_STATE.Use : TRACK_STATE.UseMoved, it, it.Sec);

        // End is kept, since another finger may have lifted from this slot in the same frame.
        if (old is not null && old != lane)
            old.Set(old.State == TRACK_STATE.End ? TRACK_STATE.End : TRACK_STATE.Lost, null, it.Sec);
    }

    /// <summary>
    /// Only the frame of the press counts, so a finger that slides onto a button does not push it.
    /// </summary>
    void ContainsGUI(IngameTouch it)
    {
        if (it.Phase != TouchPhase.Began)
            return;

        var canPause = GameControl.PlayMode is not (GameControl.PLAYMODE_TYPE.Tutorial or GameControl.PLAYMODE_TYPE.AutoSync);
        if (BtnPauseCode.rect.Contains(it.Pos) && canPause && BtnPause.SceneObject.ActiveSelf)
        {
            BtnPause.PressColor(true);
            OnPauseButton();
        }
        else if (!LaneKeys.IsKey(it) && BtnMusicBattleShield?.rect.Contains(it.Pos) == true)
            OnBtnMusicBattleShield();
    }

    /// <summary>
    /// Presses a due note with whichever touch is free. Of three notes due at once the first takes
    /// AutoL, the second AutoR, and the third waits until the next UpdateInput has lifted them.
    /// </summary>
    void UpdateAutoPlay(Note note, int tick)
    {
        var touch = AutoL.ChannelId == NoLane ? AutoL : AutoR;
        if (note.IsJudged || note.Tick > tick || touch.ChannelId != NoLane)
            return;

        (touch.Phase, touch.OriginChannelId, touch.Sec) = (TouchPhase.Began, note.ChannelId, Sequencer?.Sec ?? 0);
        touch.Pos = LanePoint(note.ChannelId);
        TouchTrackInfo[note.ChannelId].Set(TRACK_STATE.UseBegan, touch, touch.Sec);
    }

    /// <summary>
    /// Ends the slot on the same path as a finger, then gives up the lane, which frees the touch
    /// for UpdateAutoPlay.
    /// </summary>
    void LiftAutoTouch(IngameTouch touch, float sec)
    {
        (touch.Phase, touch.Sec) = (TouchPhase.Ended, sec);
        UpdateInputParse(touch);
        (touch.OriginChannelId, touch.IsNew) = (NoLane, false);
    }
}
