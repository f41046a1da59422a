namespace Limelight.ContentBuilder.Music;

/// <summary>A voice of detuned oscillators through an overdrive, a low-pass filter and an envelope. Times are in seconds.</summary>
sealed record Subtractive(Subtractive.Shape Wave)
{
    public enum Shape { Saw, Square, Pulse, Triangle }

    const int ControlFrames = 16;

    public int Unison { get; init; } = 1;

    /// <summary>Of the outermost oscillators, in cents.</summary>
    public float Detune { get; init; }

    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; } = 0.75f;
    public float Release { get; init; } = 0.07f;

    /// <summary>The filter settles at <see cref="Cutoff"/> hertz from <see cref="Bite"/> hertz higher.</summary>
    public float Cutoff { get; init; } = 4000;

    public float Bite { get; init; }
    public float BiteTime { get; init; } = 0.12f;
    public float Resonance { get; init; } = 0.8f;

    /// <summary>In cents. It sets in on long notes only.</summary>
    public float Vibrato { get; init; }

    /// <summary>How many cents flat a note begins.</summary>
    public float Scoop { get; init; }

    public float Drive { get; init; }
    public float Breath { get; init; }

    /// <summary>The share of a plain sine at the note's frequency, which gives a bass its weight.</summary>
    public float Body { get; init; }

    /// <summary>Two resonances in hertz, for a vowel or the body of an instrument.</summary>
    public (float First, float Second)? Formants { get; init; }

    public float[] Play(float hertz, float seconds, Noise noise)
    {
        var phases = Enumerable.Range(0, Unison).Select(_ => Unison > 1 ? MathF.Abs(noise.Next()) % 1 : 0).ToArray();
        var ratios = Enumerable.Range(0, Unison)
            .Select(i => Unison > 1 ? Cents(Detune * (2f * i / (Unison - 1) - 1 + 0.2f * noise.Next())) : 1).ToArray();
        var filter = new Filter(Cutoff);
        Filter first = new(Formants?.First ?? 1, 3), second = new(Formants?.Second ?? 1, 4);
        var samples = new float[Dsp.Frames(seconds + Release)];
        float step = 0, level = 0, slope = 0, share = 1 / MathF.Sqrt(Unison);
        var bodyPhase = 0.0;

        for (var frame = 0; frame < samples.Length; frame++, level += slope)
        {
            if (frame % ControlFrames == 0)
            {
                var t = frame * Dsp.Step;
                var bend = Vibrato * Math.Clamp((t - 0.18f) * 4, 0, 1) * Dsp.Sine(5.5 * t) - Scoop * Dsp.Decay(t, 0.025f);
                step = hertz * Cents(bend) * Dsp.Step;
                slope = (Envelope(t + ControlFrames * Dsp.Step, seconds) - level) / ControlFrames;
                filter.Tune(Cutoff + Bite * Dsp.Decay(t, BiteTime), Resonance);
            }

            var value = Breath > 0 ? Breath * noise.Next() : 0;
            for (var i = 0; i < phases.Length; i++)
                value += share * Oscillate(ref phases[i], step * ratios[i]);
            if (Drive > 0)
                value = MathF.Tanh(Drive * value);
            if (Formants is not null)
                value = 0.35f * value + first.Band(value) + 0.7f * second.Band(value);
            samples[frame] = level * (filter.Low(value) + (Body > 0 ? Body * Dsp.Sine(bodyPhase += step) : 0));
        }
        return samples;
    }

    static float Cents(float cents) => MathF.Pow(2, cents / 1200);

    float Envelope(float t, float seconds)
    {
        var fading = Math.Clamp(1 - (t - seconds) / Release, 0, 1);
        return Math.Min(1, t / Attack) * (Sustain + (1 - Sustain) * Dsp.Decay(t, Decay)) * fading * fading;
    }

    float Oscillate(ref float phase, float step)
    {
        phase += phase + step >= 1 ? step - 1 : step;
        return Wave switch
        {
            Shape.Saw => Saw(phase, step),
            Shape.Square => Saw(phase, step) - Saw(phase + 0.5f, step),
            Shape.Pulse => Saw(phase, step) - Saw(phase + 0.25f, step),
            _ => 4 * MathF.Abs(phase - 0.5f) - 1,
        };
    }

    // The jump is rounded off over two samples, or high notes would alias. The sign puts the fundamental in phase with the body.
    static float Saw(float phase, float step)
    {
        phase -= phase >= 1 ? 1 : 0;
        float after = 1 - phase / step, before = 1 + (phase - 1) / step;
        return 1 - 2 * phase - (after > 0 ? after * after : before > 0 ? -before * before : 0);
    }
}
