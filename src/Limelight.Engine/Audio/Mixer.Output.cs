using System.Runtime.InteropServices;

namespace Limelight.Engine;

// With a device, plays advance as it pulls blocks. Without one they follow the engine's clock, so the game stays on time in silence.
public static partial class Mixer
{
    /// <summary>Frames a second of the mixed output.</summary>
    public const int SampleRate = 44100;

    static List<Vector2>? captured;
    static double followedUpTo;
    static double blockEndsAt;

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
            Mix(block);
            captured?.AddRange(block);
            blockEndsAt = Clock.RealTime + (double)block.Length / SampleRate;
        }
    }

    // The cursor jumps a block at a time; taking off what is still to be heard of that block makes the position run evenly.
    static double PositionOf(Voice voice)
    {
        var unheard = HasDevice ? Math.Clamp(blockEndsAt - Clock.RealTime, 0, voice.Run) : 0;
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
                voice.Advance(seconds);
        }
    }
}
