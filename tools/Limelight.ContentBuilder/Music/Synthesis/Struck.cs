namespace Limelight.ContentBuilder.Music;

/// <summary>A voice that is struck or plucked: partials that each die away at their own pace. Times are in seconds.</summary>
sealed record Struck(params Struck.Partial[] Partials)
{
    /// <param name="Ratio">To the note's frequency.</param>
    /// <param name="Decay">At middle C; higher notes are shorter.</param>
    public readonly record struct Partial(float Ratio, float Level, float Decay);

    const float MiddleC = 261.6f, Highest = 15000;

    /// <summary>How long the note rings on once it is let go.</summary>
    public float Release { get; init; } = 0.12f;

    /// <summary>The noise of the hammer or pick.</summary>
    public float Knock { get; init; }

    /// <param name="pluckedAt">The place on the string, from 0 to 0.5; nearer to the end is thinner.</param>
    /// <param name="rollOff">How steeply the harmonics fall off.</param>
    /// <param name="damping">How much faster high harmonics die.</param>
    public static Struck String(float pluckedAt, float rollOff, float decay, float damping, float stiffness = 0) =>
        new([.. Enumerable.Range(1, 24).Select(n => new Partial(
            n * MathF.Sqrt(1 + stiffness * n * n),
            MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, rollOff),
            decay / (1 + damping * (n - 1))))]);

    public float[] Play(float hertz, float seconds, Noise noise)
    {
        var samples = new float[Dsp.Frames(seconds + Release)];
        foreach (var partial in Partials.Where(partial => partial.Ratio * hertz < Highest))
            Ring(samples, partial.Ratio * hertz, partial.Level, partial.Decay * MathF.Pow(MiddleC / hertz, 0.35f));

        var knock = new Filter(Math.Clamp(4 * hertz, 900, 5000));
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i * Dsp.Step;
            var fading = Math.Clamp(1 - (t - seconds) / Release, 0, 1);
            var strike = t < 0.04f ? Knock * knock.Band(noise.Next()) * Dsp.Decay(t, 0.005f) : 0;
            samples[i] = (samples[i] + strike) * Math.Min(1, t / 0.001f) * fading * fading * fading;
        }
        return samples;
    }

    static void Ring(float[] samples, float hertz, float level, float decay)
    {
        var turn = System.Numerics.Complex.FromPolarCoordinates(Math.Exp(-Dsp.Step / decay), Math.Tau * hertz / Dsp.Rate);
        System.Numerics.Complex value = level;
        for (int i = 0, end = Math.Min(samples.Length, Dsp.Frames(9 * decay)); i < end; i++, value *= turn)
            samples[i] += (float)value.Imaginary;
    }
}
