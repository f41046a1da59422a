namespace Limelight.ContentBuilder.Music;

/// <summary>Units and small functions of the synthesiser.</summary>
static class Dsp
{
    public const int Rate = 44100;
    public const float Step = 1f / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Sine(double turns) => MathF.Sin((float)(turns - Math.Floor(turns)) * MathF.Tau);

    /// <summary>Falls from 1 to a third in <paramref name="time"/> seconds, and on towards 0.</summary>
    public static float Decay(float t, float time) => t < 0 ? 0 : MathF.Exp(-t / time);

    /// <summary>Samples a function of time, and fades its end so that it cannot click.</summary>
    public static float[] Sample(float seconds, Func<float, float> signal)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = signal(i * Step) * Math.Min(1, (samples.Length - i) / (0.01f * Rate));
        return samples;
    }
}
