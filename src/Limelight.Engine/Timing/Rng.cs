namespace Limelight.Engine;

/// <summary>The game's shared random numbers, for the main thread. A test seeds it to repeat a run.</summary>
public static class Rng
{
    static RandomSource source = new(Random.Shared.Next());

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => source.Value;

    public static void Seed(int seed) => source = new RandomSource(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => source.Range(min, max);

    public static float Range(float min, float max) => source.Range(min, max);
}
