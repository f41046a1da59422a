using System.Globalization;
using System.Text;

namespace Limelight.Foundation;

/// <summary>Value conversion, streams over bytes and texts, and two shared random generators.</summary>
public static class SystemExtension
{
    /// <summary>Stands for "no date".</summary>
    public static readonly DateTime DateNone = DateTime.MinValue;

    static readonly Lock randomSafeLock = new();
    static RandomSource randomSafe = new(Rng.Range(0, int.MaxValue));
    static RandomSource random = new(Rng.Range(0, int.MaxValue));

    /// <summary>Reals round to the nearest integer, ties to the even one. What does not fit or parse fails.</summary>
    public static T? ChangeType<T>(object? value) =>
        value is T same ? same : (T?)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);

    public static void ForEachAction<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence) action(element);
    }

    public static MemoryStream ToStream(this byte[] bytes) => new(bytes);

    public static MemoryStream ToStream(this string text) => new(Encoding.UTF8.GetBytes(text));

    public static void RandomSeed(int seed) => random = new(seed);

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>. Main thread only.</summary>
    public static int RandomRange(int min, int max) => random.Range(min, max);

    public static double RandomValue() => random.NextDouble();

    public static void RandomSeedSafe(int seed)
    {
        lock (randomSafeLock) randomSafe = new(seed);
    }

    public static int RandomRangeSafe(int min, int max)
    {
        lock (randomSafeLock) return randomSafe.Range(min, max);
    }

    public static double RandomValueSafe()
    {
        lock (randomSafeLock) return randomSafe.NextDouble();
    }
}
