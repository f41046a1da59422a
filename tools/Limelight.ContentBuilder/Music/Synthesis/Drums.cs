using static Limelight.ContentBuilder.Music.Dsp;

namespace Limelight.ContentBuilder.Music;

/// <summary>The voices of drums and noises. Frequencies are in hertz and times in seconds.</summary>
static class Drums
{
    static readonly float[] CymbalTones = [317, 465, 566, 803, 827, 1231];

    public static Voice Kick(float low, float punch, float decay, float click) => (_, _, noise) =>
    {
        var beater = new Filter(3500);
        return Sample(5 * decay, t => MathF.Tanh(1.8f * Glide(t, low, punch, 0.022f) * Decay(t, decay))
            + click * beater.Band(noise.Next()) * Decay(t, 0.005f));
    };

    /// <param name="gate">Holds the rattle up for this long and then cuts it off.</param>
    public static Voice Snare(float tone, float decay, float wires, float gate = 0) => (_, _, noise) =>
    {
        Filter high = new(900), low = new(wires);
        return Sample(gate > 0 ? gate : 6 * decay, t => 0.7f * Glide(t, tone, 90, 0.012f) * Decay(t, 0.045f)
            + low.Low(high.High(noise.Next())) * (Decay(t, decay) + (gate > 0 ? 0.3f : 0)));
    };

    public static Voice Cymbal(float decay, float lowest, float metal, float attack = 0.0003f) => (_, _, noise) =>
    {
        Filter high = new(lowest, 0.9f), low = new(13000);
        return Sample(5 * decay, t =>
        {
            var ring = 0f;
            foreach (var tone in CymbalTones)
                ring += t * tone % 1 < 0.5f ? metal : -metal;
            return low.Low(high.High(noise.Next() + ring)) * Math.Min(1, t / attack) * (Decay(t, decay) + 0.6f * Decay(t, 0.015f));
        });
    };

    /// <param name="ratio">The drum's tone against the note's frequency, so that a fill can run down the toms.</param>
    public static Voice Skin(float ratio, float bend, float decay) => (hertz, _, noise) =>
    {
        var slap = new Filter(1800);
        return Sample(5 * decay, t => Glide(t, ratio * hertz, bend, 0.04f) * Decay(t, decay)
            + 0.7f * slap.Band(noise.Next()) * Decay(t, 0.01f));
    };

    public static Voice Wood(float low, float high, float decay) => (_, _, noise) => Sample(8 * decay, t =>
        (Sine(low * t) + 0.7f * Sine(high * t)) * Decay(t, decay) + 0.5f * noise.Next() * Decay(t, 0.002f));

    public static float[] Clap(float hertz, float seconds, Noise noise)
    {
        var hands = new Filter(1400, 1.1f);
        return Sample(0.35f, t => hands.Band(noise.Next()) * (t < 0.018f ? Decay(t % 0.009f, 0.004f) : 0.8f * Decay(t - 0.018f, 0.05f)));
    }

    public static float[] ChipKick(float hertz, float seconds, Noise noise) =>
        Sample(0.14f, t => MathF.Round(4 * Glide(t, 50, 320, 0.018f)) / 4 * Decay(t, 0.08f));

    public static float[] ChipSnare(float hertz, float seconds, Noise noise)
    {
        var (frame, held) = (0, 0f);
        return Sample(0.16f, t => (held = frame++ % 6 == 0 ? MathF.Sign(noise.Next()) : held) * Decay(t, 0.045f));
    }

    /// <summary>A tone that sinks by two octaves.</summary>
    public static float[] Fall(float hertz, float seconds, Noise noise) => Sample(seconds, t =>
        MathF.Tanh(1.5f * Glide(t, hertz / 4, 0.75f * hertz, 0.45f * seconds)) * Math.Min(1, t / 0.004f) * (1 - t / seconds));

    /// <summary>Noise through a moving band. Both functions take the progress through the note, from 0 to 1.</summary>
    public static Voice Wind(Func<float, float> centre, Func<float, float> level, float resonance) => (_, seconds, noise) =>
    {
        var band = new Filter(1);
        return Sample(seconds, t =>
        {
            band.Tune(centre(t / seconds), resonance);
            return band.Band(noise.Next()) * level(t / seconds);
        });
    };

    /// <summary>Many small impacts at random: drops of rain, or hands.</summary>
    public static Voice Patter(float perSecond, float centre, Func<float, float> level) => (_, seconds, noise) =>
    {
        var (band, impact) = (new Filter(centre, 0.8f), 0f);
        return Sample(seconds, t =>
        {
            impact = MathF.Abs(noise.Next()) < perSecond * Step ? MathF.Abs(noise.Next()) : impact * 0.996f;
            return band.Band(noise.Next()) * (0.2f + impact) * Math.Min(1, t / 0.01f) * level(t / seconds);
        });
    };

    // A sine that drops onto its frequency from above.
    static float Glide(float t, float hertz, float above, float time) => Sine(hertz * t + above * time * (1 - Decay(t, time)));
}
