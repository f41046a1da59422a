namespace Limelight.ContentBuilder.Music;

/// <summary>White noise from -1 to 1 that is the same for the same seed on every machine.</summary>
sealed class Noise(int seed)
{
    uint state = (uint)seed * 2654435761u + 88675123u | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
