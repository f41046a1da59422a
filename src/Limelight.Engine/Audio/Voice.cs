namespace Limelight.Engine;

/// <summary>One play of a sound. The mixer keeps a fixed set of voices and reuses them.</summary>
sealed class Voice
{
    // The gain that the last block ended on: changes are ramped over a block, since a jump would click.
    Vector2? gain;

    public int Id { get; private set; }

    /// <summary>Null while the voice is free.</summary>
    public Sound? Sound { get; private set; }

    public float Volume { get; set; }
    public float Pan { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Seconds into the sound of the next sample to mix.</summary>
    public double Cursor { get; private set; }

    /// <summary>Seconds mixed since the voice last started, moved or resumed.</summary>
    public double Run { get; set; }

    /// <summary>Seconds of the sound mixed for each second of the output: 1, but for a device whose pace differs from the clock's.</summary>
    public double Rate { get; set; } = 1;

    /// <summary>
    /// Whether the voice was put at a point of its sound, as a song that follows a chart is, and so keeps to the clock from there:
    /// (<see cref="AnchorCursor"/>, <see cref="AnchorTime"/>) is where it stood at which moment of <see cref="Clock.RealTime"/>.
    /// </summary>
    public bool FollowsClock { get; private set; }

    public double AnchorCursor { get; private set; }
    public double AnchorTime { get; private set; }

    public void Start(int id, Sound sound) => (Id, Sound, IsPaused, gain, FollowsClock, Rate) = (id, sound, false, null, false, 1);

    public void Free() => Sound = null;

    /// <param name="followsClock">Whether the voice keeps to the clock from here on; one started at its beginning need not.</param>
    public void Seek(double seconds, bool followsClock = true)
    {
        (Cursor, Run) = (Within(seconds), 0);
        Anchor();
        FollowsClock |= followsClock;
    }

    /// <summary>Puts the voice where the clock says it should be at a moment, and keeps to the clock from the same point as before.</summary>
    public void MoveToClock(double moment) => Cursor = Within(CursorAt(moment));

    /// <summary>Keeps to the clock from where the voice stands now, as after a pause.</summary>
    public void Anchor() => (AnchorCursor, AnchorTime) = (Cursor, Clock.RealTime);

    /// <summary>Where the clock says that the voice should be at a moment.</summary>
    public double CursorAt(double moment) => AnchorCursor + (moment - AnchorTime);

    double Within(double seconds) => seconds > 0 ? Math.Min(seconds, Sound!.Length) : 0;

    public void Advance(double seconds)
    {
        var length = Sound!.Length;
        (Cursor, Run) = (Cursor + seconds, Run + seconds);
        if (Cursor < length)
            return;

        if (Loops && length > 0)
            Cursor %= length;
        else
            Free();
    }

    /// <summary>Adds the voice's next frames to the block, without advancing.</summary>
    public void MixInto(Span<Vector2> block, float masterVolume)
    {
        var sound = Sound!;
        var target = Vector2.Min(new(1 - Pan, 1 + Pan), Vector2.One) * Volume * masterVolume;
        var from = gain ?? target;
        gain = target;

        var step = (double)sound.SampleRate / Mixer.SampleRate * Rate;
        var position = Cursor * sound.SampleRate;
        for (var i = 0; i < block.Length; i++, position += step)
        {
            if (Loops && position >= sound.FrameCount)
                position -= sound.FrameCount;

            var index = (int)position;
            var next = Loops && index + 1 == sound.FrameCount ? 0 : index + 1;
            var sample = Vector2.Lerp(sound.Frame(index), sound.Frame(next), (float)(position - index));
            block[i] += sample * Vector2.Lerp(from, target, (float)i / block.Length);
        }
    }
}
