namespace Limelight.Foundation;

/// <summary>The hook through which tools run version-control commands. The client runs none and reports success.</summary>
public static class TortoiseSVNHelper
{
    public enum SVN_COMMAND { COMMIT, UPDATE, LOG }

    public static void SVNCommand(SVN_COMMAND command, string path, Action<bool>? onFinished) => onFinished?.Invoke(true);
}
