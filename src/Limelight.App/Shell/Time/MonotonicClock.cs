using System.Runtime.CompilerServices;
using Limelight.Charts;

namespace Limelight.Shell;

static class MonotonicClock
{
    /// <summary>Charts and the server clock count on the sequencer's time, which must be the engine's to follow virtual time.</summary>
    [ModuleInitializer]
    internal static void Install() => seq.TimeSource = static () => Clock.RealTime;
}
