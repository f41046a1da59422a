namespace Limelight.Engine;

/// <summary>A random sequence of its own. Without a seed it takes one from <see cref="Rng"/>, so that seeded runs repeat.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    public RandomSource() : this(Rng.Range(0, int.MaxValue)) { }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; <paramref name="min"/> for an empty range.
    /// </summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;
    public double NextDouble() => random.NextDouble();
}
