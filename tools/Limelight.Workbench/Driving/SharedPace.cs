using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Limelight.Workbench;

/// <summary>
/// The game time of two games in processes of their own, one slot each in a small file, so that neither runs ahead of the other.
/// A pace of virtual seconds to a real second is not enough for that: a machine that cannot hold it lets each game fall behind by
/// its own amount, and the two clocks drift apart. Each slot holds the game's time (its word of the server's time, carried on) and
/// a count of its frames: a game that has not stepped yet is still starting, and is waited for.
/// </summary>
public sealed class SharedPace : IDisposable
{
    /// <summary>How far one game may be ahead of the other, in milliseconds of game time.</summary>
    const long LeadMs = 250;

    /// <summary>A game that steps no frame for this long is stuck or gone; the other goes on without it.</summary>
    static readonly TimeSpan stuck = TimeSpan.FromSeconds(60);

    /// <summary>How long a game may take to start, in real time, before the other goes on without it.</summary>
    static readonly TimeSpan starting = TimeSpan.FromMinutes(5);

    const int SlotBytes = 16;
    const long NotKnown = long.MinValue, Left = -1;

    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor view;
    readonly int mine, theirs;
    readonly Func<bool> otherIsThere;
    long frames;

    /// <param name="slot">0 for the first game, 1 for the second.</param>
    /// <param name="otherIsThere">False once the other game's process has ended, whatever its slot says.</param>
    public SharedPace(string path, int slot, Func<bool>? otherIsThere = null)
    {
        file = MemoryMappedFile.CreateFromFile(path, FileMode.OpenOrCreate, null, 2 * SlotBytes, MemoryMappedFileAccess.ReadWrite);
        view = file.CreateViewAccessor(0, 2 * SlotBytes);
        (mine, theirs) = (slot * SlotBytes, (1 - slot) * SlotBytes);
        this.otherIsThere = otherIsThere ?? (() => true);
    }

    /// <summary>
    /// Tells the other game this game's time, and then waits while it is ahead of the other's. True when it waited, so that the
    /// caller's pace can start afresh rather than count the wait as lag.
    /// </summary>
    public bool HoldBack(long? gameTimeMs)
    {
        long now = gameTimeMs ?? NotKnown;
        view.Write(mine, now);
        view.Write(mine + 8, ++frames);
        if (now == NotKnown)
            return false;
        var waiting = Stopwatch.GetTimestamp();
        var (seenFrames, seenSince) = (Read(theirs + 8), waiting);
        for (var waited = false; ; waited = true)
        {
            var (time, count) = (Read(theirs), Read(theirs + 8));
            if (count == Left || !otherIsThere())
                return waited;
            // One that is starting, or has not heard the server's time yet, is waited for too.
            if (count > 0 && time != NotKnown && now - time <= LeadMs)
                return waited;
            if (count != seenFrames)
                (seenFrames, seenSince) = (count, Stopwatch.GetTimestamp());
            if (Stopwatch.GetElapsedTime(seenSince) > (count == 0 ? starting : stuck))
                return waited;
            Thread.Sleep(1);
        }
    }

    /// <summary>The other game waits no longer for this one.</summary>
    public void Dispose()
    {
        view.Write(mine + 8, Left);
        view.Flush();
        view.Dispose();
        file.Dispose();
    }

    // The other process writes the file, so every look reads it afresh.
    long Read(int position) => view.ReadInt64(position);
}
