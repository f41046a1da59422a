using NVorbis;

namespace Limelight.Engine;

/// <summary>
/// An Ogg Vorbis sound. Decoding makes a lot of garbage, so it happens once, up front, and never while mixing; and not at all while
/// nobody can hear. A sound waiting to be heard keeps only its file: a decoder holds megabytes of code books. A sound may be opened
/// on any thread.
/// </summary>
public sealed class Sound : Asset
{
    const int ChunkFrames = 4096;
    const int LongestSeconds = 3600;

    readonly Lock decoding = new();
    byte[]? file;
    short[] samples = [];
    volatile int decodedFrames;

    Sound(byte[] file)
    {
        using var reader = Read(file);
        (SampleRate, Channels, Bitrate) = (reader.SampleRate, reader.Channels, reader.NominalBitrate);
        if (reader.TotalSamples > (long)LongestSeconds * SampleRate)
            throw new InvalidDataException("The sound claims an impossible length.");
        FrameCount = (int)reader.TotalSamples;
        this.file = file;
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public int Bitrate { get; }

    /// <summary>The length in samples of one channel.</summary>
    public int FrameCount { get; }

    /// <summary>The length in seconds.</summary>
    public double Length => (double)FrameCount / SampleRate;

    /// <summary>False while a streamed sound is still being decoded. A song should not start before it is true.</summary>
    public bool IsReady { get; private set; } = true;

    /// <summary>Opens a file. Null when it is absent or not Ogg Vorbis.</summary>
    /// <param name="streamed">Returns at once and decodes on a worker, far ahead of any play; otherwise decodes before returning.</param>
    public static Sound? Open(string path, bool streamed = false)
    {
        try
        {
            var sound = FromBytes(File.ReadAllBytes(path), streamed);
            sound?.Name = Path.GetFileNameWithoutExtension(path);
            return sound;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="Open"/>
    public static Sound? FromBytes(byte[] file, bool streamed = false)
    {
        Sound sound;
        try
        {
            sound = new Sound(file);
        }
        catch (Exception)
        {
            // The decoder reports damage with whatever exception the bad byte happens to cause.
            return null;
        }

        if (Mixer.IsAudible && streamed)
        {
            sound.IsReady = false;
            Workers.Run(sound.Decode);
        }
        else if (Mixer.IsAudible)
            sound.Decode();
        return sound;
    }

    /// <summary>Ends the sound's plays and frees its samples.</summary>
    public override void Release()
    {
        base.Release();
        Mixer.StopAll(this);
        lock (decoding)
            (decodedFrames, samples, file) = (0, [], null);
    }

    /// <summary>Left and right at a frame, from -1 to 1. Silence where nothing is decoded.</summary>
    internal Vector2 Frame(int index)
    {
        if ((uint)index >= (uint)decodedFrames)
            return Vector2.Zero;

        var first = index * Channels;
        return new Vector2(samples[first], samples[Channels > 1 ? first + 1 : first]) / short.MaxValue;
    }

    /// <summary>Decodes whatever is left to decode.</summary>
    internal void Decode()
    {
        lock (decoding)
        {
            if (file is null)
                return;

            try
            {
                using var reader = Read(file);
                ReadAll(reader);
            }
            catch (Exception exception)
            {
                Log.Warning($"The sound {Name} is damaged after {(double)decodedFrames / SampleRate:0.0} s: {exception.Message}");
            }
            (file, IsReady) = (null, true);
        }
    }

    static VorbisReader Read(byte[] file) => new(new MemoryStream(file, writable: false));

    void ReadAll(VorbisReader source)
    {
        samples = new short[FrameCount * Channels];
        var chunk = new float[ChunkFrames * Channels];
        var done = 0;
        while (!IsDestroyed && Math.Min(source.ReadSamples(chunk, 0, chunk.Length), samples.Length - done) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                samples[done + i] = (short)(Math.Clamp(chunk[i], -1f, 1f) * short.MaxValue);
            done += count;
            decodedFrames = done / Channels;
        }
    }
}
