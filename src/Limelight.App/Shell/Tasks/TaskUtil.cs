namespace Limelight.Shell;

/// <summary>Waiting for a condition in async code.</summary>
public static class TaskUtil
{
    /// <summary>
    /// False when the time ran out; true when the condition held or threw, or the wait was cancelled. The condition is asked on the
    /// caller's thread and on the engine's clock, so a wait on virtual time always ends in the same frame.
    /// </summary>
    /// <param name="frequency">Milliseconds between two looks.</param>
    /// <param name="timeout">Milliseconds, or -1 for no limit.</param>
    public static async Task<bool> WaitUntil(
        Func<bool> condition, int frequency = 25, int timeout = Timeout.Infinite, CancellationTokenSource? token = null)
    {
        var deadline = timeout < 0 ? double.PositiveInfinity : Clock.UnscaledTimeAsDouble + timeout / 1000.0;
        while (token?.IsCancellationRequested != true && !IsOver(condition))
        {
            var leftMs = (deadline - Clock.UnscaledTimeAsDouble) * 1000;
            if (leftMs <= 0)
                return false;
            await Clock.Delay((int)Math.Min(Math.Max(frequency, 0), leftMs));
        }
        return true;
    }

    // A condition that fails ends the wait as a met one does, and leaves no word of its own: the caller reads on the same state.
    static bool IsOver(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception)
        {
            return true;
        }
    }
}
