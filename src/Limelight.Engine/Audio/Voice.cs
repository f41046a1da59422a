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

    public void Start(int id, Sound sound) => (Id, Sound, IsPaused, gain) = (id, sound, false, null);

    public void Free() => Sound = null;

    public void Seek(double seconds) => (Cursor, Run) = (seconds > 0 ? Math.Min(seconds, Sound!.Length) : 0, 0);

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

        var step = (double)sound.SampleRate / Mixer.SampleRate;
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
