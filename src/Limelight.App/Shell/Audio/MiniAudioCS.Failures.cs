/*
 * Keeps failures in a list in memory, which Play and OpenError add to only while UseErrLogDataList
 * is on; the append methods do not check that switch themselves.
 */
namespace Limelight.Shell;

// A record of failed opens and plays that a developer can switch on.
public sealed partial class MiniAudioCS
{
    public sealed record ErrLogData(ErrLogData.STATE state = default, int ret = 0, PLAYTYPE playType = default, int handle = 0,
        string? uri = null, DateTime time = default, string? msg = null)
    {
        public enum STATE { Open, Play }
    }

    public static bool UseErrLogDataList { get; set; }
    public static List<ErrLogData> ErrLogBuffer { get; } = [];

    public static void AppendErrLogCustom(string msg) => ErrLogBuffer.Add(new(msg: msg));

    /// <summary>
    /// OpenError calls this before Forget clears the sound, and Handle then holds the error code.
    /// </summary>
    public void AppendErrLog(ErrLogData.STATE state, int ret) => ErrLogBuffer.Add(new(state, ret, PlayType, Handle, Uri, Clock.UtcNow));
}
