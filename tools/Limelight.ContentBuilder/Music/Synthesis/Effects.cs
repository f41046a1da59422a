namespace Limelight.ContentBuilder.Music;

/// <summary>What a mix passes through.</summary>
static class Effects
{
    // Lengths in frames without common factors, so that the reflections never line up.
    static readonly int[] Reflections = [1117, 1361, 1583, 1867, 2137, 2411, 2741, 3089];
    static readonly int[] Diffusers = [557, 347, 211, 113];

    /// <summary>Adds the sound of a room to the mix: a network of delays that feed one another.</summary>
    public static void Reverberate(Stereo send, Stereo mix, float seconds)
    {
        var input = Diffuse(send);
        var lines = Reflections.Select(length => new float[length]).ToArray();
        var feedback = Reflections.Select(length => Dsp.Gain(-60 * length * Dsp.Step / seconds)).ToArray();
        var (heard, places) = (new float[lines.Length], new int[lines.Length]);
        var gain = 0.42f / MathF.Sqrt(seconds);
        for (var frame = 0; frame < input.Length; frame++)
        {
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
                sum += heard[i] += 0.6f * (lines[i][places[i]] * feedback[i] - heard[i]);
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][places[i]] = ((i & 2) == 0 ? input[frame] : -input[frame]) + heard[i] - sum * 2 / lines.Length + 1e-15f;
                places[i] = places[i] + 1 < lines[i].Length ? places[i] + 1 : 0;
            }
            mix.Left[frame] += gain * (heard[0] - heard[2] + heard[5] - heard[7]);
            mix.Right[frame] += gain * (heard[1] - heard[3] + heard[4] - heard[6]);
        }
    }

    /// <summary>Adds echoes that bounce from side to side and grow duller.</summary>
    /// <param name="delayAt">The delay in frames at a frame; it follows the tempo.</param>
    public static void Echo(Stereo send, Stereo mix, int[] delayAt)
    {
        var echoes = new Stereo(send.Frames);
        Filter left = new(3200), right = new(3200);
        for (var frame = 0; frame < send.Frames; frame++)
        {
            if (frame - delayAt[frame] is not (>= 0 and var then))
                continue;
            echoes.Left[frame] = left.Low((send.Left[then] + send.Right[then]) / 2 + 0.45f * echoes.Right[then]);
            echoes.Right[frame] = right.Low(0.65f * echoes.Left[then]);
        }
        mix.Add(echoes, 0, 1, 1);
    }

    /// <summary>Opens a low-pass filter over a range of frames.</summary>
    public static void Sweep(Stereo sound, int from, int to)
    {
        foreach (var channel in sound.Channels)
        {
            var filter = new Filter(1);
            for (var frame = from; frame < to; frame++)
            {
                if ((frame - from) % 32 == 0)
                    filter.Tune(600 * MathF.Pow(30, (float)(frame - from) / (to - from)), 1);
                channel[frame] = filter.Low(channel[frame]);
            }
        }
    }

    public static void HighPass(Stereo sound, float hertz)
    {
        foreach (var channel in sound.Channels)
        {
            var filter = new Filter(hertz);
            for (var frame = 0; frame < channel.Length; frame++)
                channel[frame] = filter.High(channel[frame]);
        }
    }

    /// <summary>Applies a gain, and turns it down just ahead of every peak that would pass the ceiling.</summary>
    public static void Limit(Stereo sound, float gain, float ceiling)
    {
        const float Attack = 1 / (0.002f * Dsp.Rate), Release = 1 / (0.06f * Dsp.Rate);
        var gains = new float[sound.Frames];
        var level = gain;
        for (var frame = 0; frame < gains.Length; frame++)
            gains[frame] = level = Math.Min(level + (gain - level) * Release, ceiling / Math.Max(sound.PeakAt(frame), 1e-9f));
        for (var frame = gains.Length - 2; frame >= 0; frame--)
            gains[frame] = Math.Min(gains[frame], gains[frame + 1] + (gain - gains[frame + 1]) * Attack);
        sound.Scale(gains);
    }

    static float[] Diffuse(Stereo send)
    {
        var (samples, thin) = (new float[send.Frames], new Filter(220));
        for (var frame = 0; frame < samples.Length; frame++)
            samples[frame] = thin.High((send.Left[frame] + send.Right[frame]) / 2);

        foreach (var length in Diffusers)
        {
            var line = new float[length];
            for (var frame = 0; frame < samples.Length; frame++)
            {
                ref var slot = ref line[frame % length];
                var fed = samples[frame] + 0.6f * slot + 1e-15f;
                (samples[frame], slot) = (slot - 0.6f * fed, fed);
            }
        }
        return samples;
    }
}
