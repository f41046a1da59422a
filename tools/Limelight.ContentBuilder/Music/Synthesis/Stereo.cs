/*
 * Holds the sample buffers that the mix is built from, and the operations on them: adding,
 * scaling, fading, cutting and measuring. Add, Scale and Fade change the arrays in place, while
 * Slice copies. Both channels must be equally long, as Frames looks only at the left.
 */
namespace Limelight.ContentBuilder.Music;

/// <summary>Two channels of samples at <see cref="Dsp.Rate"/>.</summary>
sealed record Stereo(float[] Left, float[] Right)
{
    public Stereo(int frames) : this(new float[frames], new float[frames]) { }

    public int Frames => Left.Length;
    public float[][] Channels => [Left, Right];

    public Stereo Slice(int start, int frames) => new(Left[start..(start + frames)], Right[start..(start + frames)]);

    /// <summary>Mixes another sound in, as far as it fits.</summary>
    public void Add(Stereo other, int at, float leftGain, float rightGain)
    {
        for (int i = 0, count = Math.Min(other.Frames, Frames - at); i < count; i++)
        {
            Left[at + i] += other.Left[i] * leftGain;
            Right[at + i] += other.Right[i] * rightGain;
        }
    }

    public void Scale(float[] gains)
    {
        for (var i = 0; i < Frames; i++)
            (Left[i], Right[i]) = (Left[i] * gains[i], Right[i] * gains[i]);
    }

    /// <summary>
    /// The added 1 avoids division by zero: with no fade-in the first gain is already 1. The last
    /// frame stays just above 0.
    /// </summary>
    public void Fade(double inSeconds, double outSeconds) => Scale([.. Enumerable.Range(0, Frames).Select(i =>
        (float)Math.Min(1, Math.Min((i + 1) / (inSeconds * Dsp.Rate + 1), (Frames - i) / (outSeconds * Dsp.Rate + 1))))]);

    public float PeakAt(int frame) => Math.Max(MathF.Abs(Left[frame]), MathF.Abs(Right[frame]));

    /// <summary>The loudness in decibels of the louder stretches, weighted roughly as the ear does.</summary>
    public float Loudness()
    {
        var block = Dsp.Frames(0.4);
        // The extra block takes the remainder; being divided by a full block's length, it counts
        // for less.
        var powers = new double[Frames / block + 1];
        foreach (var channel in Channels)
        {
            Filter rumble = new(45, 0.5f), presence = new(1500, 0.5f);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = rumble.High(channel[i]);
                weighted += 0.6f * presence.High(weighted);
                powers[i / block] += weighted * weighted / block;
            }
        }
        // Blocks more than about 9 dB below the loudest are ignored, so that pauses do not lower
        // the result.
        var gate = powers.Max() / 8;
        return 10 * (float)Math.Log10(powers.Where(power => power >= gate).Average());
    }
}
