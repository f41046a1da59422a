using System.Runtime.InteropServices;

namespace Limelight.Engine;

// With a device, plays advance as it pulls blocks, and without one they follow the engine's clock, so that the game stays on time in
// silence. A device keeps its own pace, which may differ from the clock's by a little (a sound card's crystal) or by much (a driver that
// sleeps whole milliseconds), and it would carry a song away from the chart that the clock runs: so the mixer measures that pace and
// mixes every voice at it, and a voice put at a point of its sound, such as a song, is kept to where the clock says it should be.
public static partial class Mixer
{
    /// <summary>Frames a second of the mixed output.</summary>
    public const int SampleRate = 44100;

    // The device's pace is taken over this much of its recent output, which evens out the jitter of its pulls.
    const double PaceWindowSec = 2;

    // A pace is believed once it has been seen for this long, so that a song is not carried off in its first moments.
    const double ShortestPaceSec = 0.1;

    // A voice that is off the clock makes up the difference over this long. Where a device's pulls wander, as a busy machine's do, the
    // heard moment that follows them moves by a little every block, and a voice that took a quarter of a second to follow stood
    // milliseconds off the clock; over a twentieth it stays within one, at about the same change of pitch, a hundredth or two.
    const double CatchUpSec = 0.05;

    // Beyond this a device's pace is not believed: it has stalled or been suspended.
    const double MostPaceChange = 0.1;

    // How much a pull's own moment moves where its block is heard, and how far from where the last block ended a pull may come before
    // it is believed outright: about two blocks.
    const double PullMomentShare = 0.05, MostPullJitterSec = 0.025;

    static List<Vector2>? captured;
    static double followedUpTo;
    static double blockEndsAt, lastBlockSec;

    // Recent pulls, oldest first: when each came, and how many frames had been pulled before it.
    static readonly Queue<(double Time, long Frames)> pulls = new(512);
    static long framesPulled;

    // Clock seconds per second of output, and whether it was measured rather than assumed.
    static double pace = 1;
    static bool paceBelieved;

    public static bool HasDevice { get; internal set; }

    internal static bool IsAudible => HasDevice || captured is not null;

    /// <summary>Starts keeping everything that is mixed.</summary>
    public static void StartCapture()
    {
        using var scope = Enter();
        captured = [];
    }

    /// <summary>The output since <see cref="StartCapture"/>: left in X, right in Y.</summary>
    public static Vector2[] StopCapture()
    {
        using var scope = Enter();
        var frames = captured?.ToArray() ?? [];
        captured = null;
        return frames;
    }

    /// <summary>Fills the device's next block. Called on its own thread.</summary>
    internal static void Pull(Span<Vector2> block)
    {
        lock (gate)
        {
            var now = Clock.RealTime;
            MeasurePace(now, block.Length);
            var heardFrom = HeardFrom(now);
            KeepToClock(heardFrom);
            Mix(block);
            captured?.AddRange(block);
            lastBlockSec = (double)block.Length / SampleRate * pace;
            blockEndsAt = heardFrom + lastBlockSec;
        }
    }

    /// <summary>Forgets the device's pace, as when a device is opened.</summary>
    internal static void ResetPace()
    {
        using var scope = Enter();
        pulls.Clear();
        (framesPulled, pace, paceBelieved, blockEndsAt) = (0, 1, false, 0);
    }

    // When a block that is pulled now starts to be heard. A sound card plays at its own steady pace, and a pull that comes a little
    // late or early (a busy machine wakes the device's thread when it can) changes nothing that is heard: so the block is taken to
    // follow the last one, drawn only a little towards the pull's moment, which follows a driver whose pace really moved. A pull far
    // off that, after a stall or before the first block, or while the device's pace is not known, is heard from its own moment.
    static double HeardFrom(double now)
    {
        var off = now - blockEndsAt;
        return paceBelieved && blockEndsAt > 0 && Math.Abs(off) < MostPullJitterSec ? blockEndsAt + off * PullMomentShare : now;
    }

    static void MeasurePace(double now, int frames)
    {
        var before = framesPulled;
        pulls.Enqueue((now, before));
        framesPulled += frames;
        while (pulls.Count > 2 && now - pulls.Peek().Time > PaceWindowSec)
            pulls.Dequeue();

        var (since, first) = pulls.Peek();
        var measured = before > first ? (now - since) * SampleRate / (before - first) : 1;
        paceBelieved = now - since >= ShortestPaceSec && Math.Abs(measured - 1) < MostPaceChange;
        pace = paceBelieved ? measured : 1;
    }

    // A voice that has not yet been heard since it was put somewhere starts where the clock will have got to when the block is heard,
    // so that the time that the device took to ask for it is not lost; one that plays on makes up any difference slowly.
    static void KeepToClock(double heardFrom)
    {
        foreach (var voice in voices)
        {
            if (voice is not { Sound: not null, IsPaused: false })
                continue;
            if (!voice.FollowsClock)
            {
                voice.Rate = pace;
                continue;
            }
            if (voice.Run == 0)
            {
                voice.MoveToClock(heardFrom);
                voice.Rate = pace;
                continue;
            }
            var behind = voice.CursorAt(heardFrom) - voice.Cursor;
            voice.Rate = Math.Clamp(pace * (1 + behind / CatchUpSec), pace * (1 - MostPaceChange), pace * (1 + MostPaceChange));
        }
    }

    // The cursor jumps a block at a time; taking off what is still to be heard of that block makes the position run evenly. A device
    // that asks late for the next block still plays on from what it holds, so the position runs on for a block past the last.
    static double PositionOf(Voice voice)
    {
        var unheard = HasDevice ? Math.Clamp(blockEndsAt - Clock.RealTime, -lastBlockSec, voice.Run) * voice.Rate / pace : 0;
        var position = voice.Cursor - unheard;
        return position >= 0 ? position : voice.Loops && position < -1e-6 ? position + voice.Sound!.Length : 0;
    }

    static void FollowClock()
    {
        var now = Clock.RealTime;
        var elapsed = now - followedUpTo;
        if (captured is null || elapsed < 0)
        {
            followedUpTo = now;
            Advance(Math.Max(elapsed, 0));
            return;
        }

        var (start, count) = (captured.Count, (int)(elapsed * SampleRate + 1e-3));
        if (count == 0)
            return;

        followedUpTo = Math.Min(now, followedUpTo + (double)count / SampleRate);
        foreach (var voice in voices)
            voice.Sound?.Decode();
        CollectionsMarshal.SetCount(captured, start + count);
        Mix(CollectionsMarshal.AsSpan(captured)[start..]);
    }

    static void Mix(Span<Vector2> block)
    {
        block.Clear();
        foreach (var voice in voices)
        {
            if (voice is { Sound: not null, IsPaused: false })
                voice.MixInto(block, MasterVolume);
        }
        foreach (ref var frame in block)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
        Advance((double)block.Length / SampleRate);
    }

    static void Advance(double seconds)
    {
        foreach (var voice in voices)
        {
            if (voice is { Sound: not null, IsPaused: false })
                voice.Advance(seconds * voice.Rate);
        }
    }
}
