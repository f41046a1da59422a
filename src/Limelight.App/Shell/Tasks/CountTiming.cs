/*
 * Each UpdateTiming call advances the counter and stores the result, which IsTiming rereads
 * without counting.
 */
namespace Limelight.Shell;

/// <summary>A counter that fires on every n-th call.</summary>
public sealed class CountTiming(int count, int start = 0)
{
    public int Count { get; set; } = count;
    public int Current { get; set; } = start;
    public bool Timing { get; private set; }

    public bool UpdateTiming()
    {
        Current++;
        // A Count of 0 would throw in the remainder; 3, starting from 0, fires at 3 and 6.
        return Timing = Count == 0 ? Current == 0 : Current % Count == 0;
    }

    public bool IsTiming() => Timing;

    public void Reset() => Current = 0;
}
