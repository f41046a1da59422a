/*
 * Searches parts of arrays, sorts and shuffles in place, and builds arrays of indexes. The
 * IndexOf, LastIndexOf and Contains overloads lead to one private scan, which takes a direction
 * and an equality test and gives -1 when nothing matches. The index generators lay out consecutive
 * numbers first and, where random order is wanted, pass them to the array overload of Shuffle.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Limelight.Foundation;

/// <summary>Ranged searches, shuffles and index generators for plain arrays and lists. End indexes are exclusive.</summary>
public static class ArrayExtension
{
    /// <summary>Numbers compare with their own operator, so a NaN never matches.</summary>
    public static int IndexOf<T>(this T[] array, int startIdx, int endIdx, in T value) where T : struct, INumber<T> =>
        Search(array, startIdx, endIdx, value, backwards: false, static (a, b) => a == b);

    public static int LastIndexOf<T>(this T[] array, int startIdx, int endIdx, in T value) where T : struct, INumber<T> =>
        Search(array, startIdx, endIdx, value, backwards: true, static (a, b) => a == b);

    /// <summary>
    /// The in modifier sets this signature apart from the overload for references, since differing
    /// constraints alone would not.
    /// </summary>
    public static bool Contains<T>(this T[] array, int startIdx, int endIdx, in T value) where T : struct, INumber<T> =>
        IndexOf(array, startIdx, endIdx, in value) != -1;

    /// <summary>References compare by identity.</summary>
    public static int IndexOf<T>(this T[] array, int startIdx, int endIdx, T value) where T : class? =>
        Search(array, startIdx, endIdx, value, backwards: false, static (a, b) => ReferenceEquals(a, b));

    public static int LastIndexOf<T>(this T[] array, int startIdx, int endIdx, T value) where T : class? =>
        Search(array, startIdx, endIdx, value, backwards: true, static (a, b) => ReferenceEquals(a, b));

    public static bool Contains<T>(this T[] array, int startIdx, int endIdx, T value) where T : class? =>
        IndexOf(array, startIdx, endIdx, value) != -1;

    static int Search<T>(T[] array, int startIdx, int endIdx, T value, bool backwards, Func<T, T, bool> same)
    {
        if (array is null) throw new NullReferenceException(Fault("ARRAY_IS_NULL"));
        if (startIdx < 0) throw new ArgumentException(Fault("INVALID_ARGS"));

        // An empty or reversed range runs no step and gives -1. The end isn't checked against the
        // array's length, so callers must keep it within the array.
        for (int step = 0; step < endIdx - startIdx; step++)
        {
            // For start 2 and end 5 this visits 2, 3, 4 forwards and 4, 3, 2 backwards.
            int i = backwards ? endIdx - 1 - step : startIdx + step;
            if (same(array[i], value)) return i;
        }
        return -1;

        string Fault(string code) =>
            $"INDEXOF{(typeof(T).IsValueType ? "" : "(CLASS)")}_{code}! START:{startIdx}, END:{endIdx}, VALUE:{value}, " +
            $"TYPE:{typeof(T).Name}";
    }

    /// <summary>Stable: equal elements keep their order.</summary>
    public static void InsertionSort<T>(this IList<T> list, Comparison<T> comparison)
    {
        if (list is null) throw new ArgumentNullException(null, "ARRAY_EXTENSION:LIST_IS_NULL");
        if (comparison is null) throw new ArgumentNullException(null, "ARRAY_EXTENSION:COMPARISON_IS_NULL");

        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i;
            // Only strictly greater neighbours move up, which is what keeps equal elements in
            // order. In 1, 3, 2 the item 2 pushes 3 up one place and lands at index 1.
            for (; j > 0 && comparison(list[j - 1], item) > 0; j--) list[j] = list[j - 1];
            list[j] = item;
        }
    }

    /// <summary>Repeatable after <see cref="SystemExtension.RandomSeed"/>.</summary>
    public static void Shuffle<T>(this T[]? array)
    {
        if (array is null) return;
        for (int i = 0; i < array.Length; i++)
        {
            // The draw starts at i, so places already settled are left alone.
            int j = SystemExtension.RandomRange(i, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int n = list.Count - 1; n > 0; n--)
        {
            // The end is exclusive, so n + 1 lets k equal n and the element stay where it is.
            // Unlike the array overload, this one draws from Rng directly and doesn't accept null.
            int k = Rng.Range(0, n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>
    /// Copies the range into a new array and leaves the source unchanged. Null stays null, and a
    /// range that reaches outside the array throws.
    /// </summary>
    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? Trim<T>(this T[]? array, int start, int count) => array?[start..(start + count)];

    /// <summary>0, 1, … up to the whole part of <paramref name="count"/>, exclusive.</summary>
    public static T[] ToIndexArray<T>(this T count) where T : struct, INumber<T>
    {
        // A count of 3.7 gives the three indexes 0, 1, 2, and a negative count gives an empty
        // array.
        var indexes = new T[Math.Max(0, int.CreateSaturating(count))];
        for (int i = 0; i < indexes.Length; i++) indexes[i] = T.CreateTruncating(i);
        return indexes;
    }

    public static T[] ToIndexArrayWithRandom<T>(this T count) where T : struct, INumber<T>
    {
        var indexes = ToIndexArray(count);
        Shuffle(indexes);
        return indexes;
    }

    /// <summary>Between <paramref name="countMin"/> and <paramref name="countMax"/> distinct indexes, in random order.</summary>
    public static int[] ToIndexArrayAdvanced(int countMin, int countMax, int startIndex, int endIndex)
    {
        int range = endIndex - startIndex;
        if (range < 0 || countMax < countMin || countMin < 0 || startIndex < 0) throw Failure("INVALID_ARGS:");
        // Tested against countMax, not the count drawn later, so a request that is too large fails
        // on every run and not just on some.
        if (range < countMax) throw Failure($"CANT_GENERATE:RANDOM_RANGE:{range}, ");

        // With counts 2 to 5, a random value of 0.5 gives 3.5, which rounds to 4. Halves go to the
        // even neighbour, so 2.5 would become 2.
        int count = (int)Math.Round(SystemExtension.RandomValue() * (countMax - countMin) + countMin);
        if (count < 1) return [];

        int[] indexes = [.. Enumerable.Range(startIndex, range)];
        // Shuffling the whole range and keeping its front makes the picks distinct without a
        // search for duplicates.
        Shuffle(indexes);
        return indexes[..count];

        ArgumentException Failure(string reason) =>
            new($"GENERATE_UNIQUE_RANDOM_INDEXES_FAILED:{reason}C_MIN:{countMin}, C_MAX:{countMax}, S:{startIndex}, E:{endIndex}");
    }
}
