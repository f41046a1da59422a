using System.Collections;
using Limelight.Features.Songs;

namespace Limelight.Features.Stage;

// The ten effects of a play, one per frame, and the song, opened whole on a worker while the gauge moves on a nominal 3 s.
public sealed partial class IngameLoadingScene
{
    const float NominalAudioSeconds = 3;

    string? audioUri;
    Exception? audioLoadingException;
    int isAudioLoadCompleted;
    float dummyAudioLoadingStartTime, dummyAudioLoadingTime = NominalAudioSeconds;

    IEnumerator OnLoading_5_SoundFx(CancellableSignal signal) => IngameLoadingSteps.LoadSoundFx(signal, OnLoading_5_SoundFx_Func, UpdateSubProgress);

    static void OnLoading_5_SoundFx_Func(string soundId) => IngameLoadingSteps.OpenSoundFx(soundId);

    IEnumerator OnLoading_6_Bgm(CancellableSignal signal, MusicControl.Data md)
    {
        var uri = BuiltInPlayFile(".a.bytes") ?? WWWFile.DownloadPath.GetFileInstalledUri(md.SoundDownloadPath, true);
        (audioUri, audioLoadingException) = (uri, null);
        Volatile.Write(ref isAudioLoadCompleted, 0);
        Workers.Run(() =>
        {
            try
            {
                Datas.LoadedAudio = MiniAudioCS.OpenOneshot(audioUri, false);
            }
            catch (Exception exception)
            {
                audioLoadingException = exception;
            }
            Volatile.Write(ref isAudioLoadCompleted, 1);
        });
        dummyAudioLoadingStartTime = Clock.Time;

        while (true)
        {
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            if (!IsClientPaused)
            {
                if (Volatile.Read(ref isAudioLoadCompleted) == 1)
                    break;
                UpdateSubProgress((Clock.Time - dummyAudioLoadingStartTime) / dummyAudioLoadingTime);
            }
            yield return Yield.EndOfFrame;
        }

        // A song that cannot be opened leaves the play without its sound; the play itself decides whether it can run.
        if (audioLoadingException is not null)
            DebugX.LogError(audioLoadingException.ToString());
    }

    /// <summary>
    /// The timing check and the tutorial play files that the game carries; null for a song of the catalogue. A game whose built-in
    /// files are copied out at start reads them where the copy puts them: straight under the data folder, in their renamed folders.
    /// </summary>
    internal static string? BuiltInPlayFile(string extension)
    {
        var isObb = AssetControl.IsAndroidOBBPath;
        var folder = isObb ? BranticPath.DocumentPath + "/" : AssetControl.PATH_FOLDER_BUILTIN;
        var path = GameControl.PlayMode switch
        {
            GameControl.PLAYMODE_TYPE.AutoSync => folder + (isObb ? "ehdhxnm/sync" : "sync/sync") + extension,
            GameControl.PLAYMODE_TYPE.Tutorial => folder + (isObb ? "oiuio/tutorial" : "tutorial/tutorial") + extension,
            _ => null,
        };
        return path is null ? null : MakeFileUrl.Rebuild(path, true);
    }
}
