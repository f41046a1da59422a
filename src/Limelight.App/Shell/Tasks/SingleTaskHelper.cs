using System.Collections.Concurrent;

namespace Limelight.Shell;

/// <summary>Named cancel signals of which only the newest per name stays alive. Safe from any thread.</summary>
public static class SingleTaskHelper
{
    // A serial number rather than a time, so that two signals of one frame differ too.
    static readonly ConcurrentDictionary<string, long> SingleTaskSync = new();
    static long lastStamp;

    /// <param name="funcAdditional">A further reason to count as cancelled.</param>
    public static CancellableSignal GenerateSignal(string taskName, Func<bool>? funcAdditional = null)
    {
        var stamp = SingleTaskSync[taskName] = Interlocked.Increment(ref lastStamp);
        return new(() => funcAdditional?.Invoke() == true || !SingleTaskSync.TryGetValue(taskName, out var newest) || newest != stamp);
    }

    public static bool Cancel(string taskName) => SingleTaskSync.TryRemove(taskName, out _);

    public static void CancelAll() => SingleTaskSync.Clear();
}
