using System.Collections;

namespace Limelight.Shell;

public static partial class BgmPlayer
{
    /// <summary>
    /// A video with its own sound holds the music back until it ends or its viewer goes; then the music resumes, unless the game is
    /// suspended, which resumes it by itself.
    /// </summary>
    public static IEnumerator ResumeAfterVideo(Func<bool> isVideoPlaying, Func<bool> isViewerGone)
    {
        if (isVideoPlaying())
        {
            yield return null;
            while (isVideoPlaying() && !isViewerGone())
                yield return null;
        }
        IsNotResumePlayBgm = false;
        if (!SystemControl.IsPaused)
            ResumeAll(false);
    }
}
