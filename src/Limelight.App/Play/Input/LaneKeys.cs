using System.Numerics;
using Limelight.Charts;

namespace Limelight.Play;

/// <summary>Makes fingers of the keyboard: a lane's key is a finger on the judgement line, in the middle of that lane.</summary>
public sealed class LaneKeys
{
    /// <summary>What the platform, or a key, reports of a finger. The position is in the play screen's units.</summary>
    /// <param name="Time">When the finger did what its phase says, on <see cref="Clock.RealTime"/>.</param>
    public readonly record struct Finger(int Id, TouchPhase Phase, Vector2 Position, double Time);

    // Beyond the ids of real fingers and of automatic play.
    const int FirstId = 20000;
    const int NoFinger = 0;

    // A finger stays on the glass between the points of a slide, but a hand must leave one key to reach the next.
    const float SlideGraceSec = 0.25f;

    static readonly Key[] Four = [Key.D, Key.F, Key.J, Key.K];
    static readonly Key[] Seven = [Key.S, Key.D, Key.F, Key.Space, Key.J, Key.K, Key.L];

    // The one row that has thirteen keys on every kind of keyboard and lies under the hands.
    static readonly Key[] Thirteen =
        [Key.Tab, Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P, Key.LeftBracket, Key.RightBracket];

    readonly int[] ids = new int[ChartCodes.LaneSlots];
    readonly float[] lastDownSec = new float[ChartCodes.LaneSlots];
    int nextId = FirstId;

    /// <summary>The keys, from left to right, of the layout whose lanes lie <paramref name="stride"/> slots apart.</summary>
    public static IReadOnlyList<Key> Of(int stride) => stride switch { 1 => Thirteen, 2 => Seven, _ => Four };

    public static Key KeyOf(int slot, int stride) => Of(stride)[slot / stride];

    public static bool IsKey(IngameTouch touch) => touch.Id >= FirstId;

    /// <summary>A key that is still down when the play goes on comes down as a new finger, and so takes its long note up again.</summary>
    public void LiftAll() => Array.Clear(ids);

    public void Read(IngameView view, float sec, List<Finger> fingers)
    {
        for (var slot = 0; slot < ids.Length; slot += view.TouchTrackStride)
        {
            var key = KeyOf(slot, view.TouchTrackStride);
            if (Input.IsDown(key))
                lastDownSec[slot] = sec;

            // A key held through a pause comes down again now; one let go after the grace of a slide, now too.
            if (Input.IsDown(key) && (ids[slot] == NoFinger || Input.WasPressed(key)))
            {
                var at = Input.WasPressed(key) ? Input.ChangedAt(key) : Clock.RealTime;
                fingers.Add(new(ids[slot] = nextId++, TouchPhase.Began, view.LanePoint(slot), at));
            }
            else if (ids[slot] != NoFinger)
            {
                var isDown = Input.IsDown(key) || (sec - lastDownSec[slot] < SlideGraceSec && IsSlidingOn(view, slot));
                var at = !isDown && Input.WasReleased(key) ? Input.ChangedAt(key) : Clock.RealTime;
                fingers.Add(new(ids[slot], isDown ? TouchPhase.Stationary : TouchPhase.Ended, view.LanePoint(slot), at));
                ids[slot] = isDown ? ids[slot] : NoFinger;
            }
        }
    }

    bool IsSlidingOn(IngameView view, int slot)
    {
        for (var node = view.LongNotes.First; node is not null; node = node.Next)
        {
            if (node.Value.Touch?.Id == ids[slot] && node.Value.Current?.LongNext is { IsJudged: false } next && next.ChannelId != slot)
                return true;
        }
        return false;
    }
}
