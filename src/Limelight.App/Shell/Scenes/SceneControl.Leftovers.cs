using System.Collections;

namespace Limelight.Shell;

// Memory goes back to the system where the player waits anyway: at each switch's hop, as a play opens, and on the loading screens,
// whose steps read, decode and paint far more than they keep. No screen of its own asks for it.
public static partial class SceneControl
{
    // A loading screen gives back what its steps have dropped each time they have allocated this much more since the last release,
    // managed or native: a song's decoding leaves its garbage in the native heap.
    const long LoadingReleaseBytes = 16 << 20;

    static long allocatedAtRelease, anonymousAtRelease;

    static bool IsLoadingScreen => SceneId is SCENE_TYPE.IngameLoading or SCENE_TYPE.MusicBattleLoading;

    static void ReleaseLeftovers()
    {
        Memory.ReleaseLeftovers();
        (allocatedAtRelease, anonymousAtRelease) = (GC.GetTotalAllocatedBytes(), Memory.AnonymousBytes);
    }

    // A play allocates nothing once it runs, so what its building left would be collected only after the song: it goes now, while the
    // play fades in.
    static void ReleaseOpeningLeftovers()
    {
        if (SceneId == SCENE_TYPE.Ingame)
            ReleaseLeftovers();
    }

    // A loading screen's steps run at the ends of frames, and the scene that a step asks for is built at the start of the next: what a
    // step dropped goes before that, or a sheet's painting would find the garbage of its reading still in memory.
    static void WatchLoading()
    {
        if (IsLoadingScreen)
            CoroutineTaskManager.AddTask(ReleaseWhileLoading(SceneInstance));
    }

    static IEnumerator ReleaseWhileLoading(Scene? loading)
    {
        yield return Yield.EndOfFrame;
        if (SceneInstance != loading || !IsLoadingScreen)
            yield break;
        if (GC.GetTotalAllocatedBytes() - allocatedAtRelease > LoadingReleaseBytes
            || Memory.AnonymousBytes - anonymousAtRelease > LoadingReleaseBytes)
            ReleaseLeftovers();
        // Started anew, it waits behind the routines that are running now, the loading's steps among them.
        CoroutineTaskManager.AddTask(ReleaseWhileLoading(loading));
    }
}
