namespace Limelight.ContentBuilder.Music;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
sealed class Filter
{
    float damping, a1, a2, a3, state1, state2, band;

    public Filter(float hertz, float resonance = 0.7f) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = 0.7f)
    {
        var g = MathF.Tan(MathF.PI * Math.Min(hertz, 0.45f * Dsp.Rate) / Dsp.Rate);
        damping = 1 / resonance;
        a1 = 1 / (1 + g * (g + damping));
        (a2, a3) = (g * a1, g * g * a1);
    }

    public float Low(float input)
    {
        // The tiny offset keeps silence from decaying into denormal numbers, which are very slow.
        var rest = input + 1e-15f - state2;
        band = a1 * state1 + a2 * rest;
        var low = state2 + a2 * state1 + a3 * rest;
        (state1, state2) = (2 * band - state1, 2 * low - state2);
        return low;
    }

    public float Band(float input)
    {
        Low(input);
        return band * damping;
    }

    public float High(float input) => input - Low(input) - damping * band;
}
