using System.Collections;
using Limelight.Assets;
using Limelight.Features.Songs;
using Limelight.Foundation;
using Limelight.Shell;

namespace Limelight.Features.Stage;

// The ten effects of a play, one per frame, and the song, opened whole on a worker while the gauge moves on a nominal 3 s.
public sealed partial class IngameLoadingScene
{
    const int SoundFxCount = 10;
    const float NominalAudioSeconds = 3;

    /// <summary>By position: the play engine addresses them so.</summary>
    static readonly string[] ingameSfxs =
    [
        AssetControl.SOUND_RAVE1, AssetControl.SOUND_RAVE2, AssetControl.SOUND_RAVE3, AssetControl.SOUND_RAVE4, AssetControl.SOUND_RAVEFAIL,
        AssetControl.SOUND_PAUSE, AssetControl.SOUND_RESUMEBEEP, AssetControl.SOUND_SELECT,
        AssetControl.SOUND_CANCEL, AssetControl.SOUND_GAMEOVER,
    ];

    string? audioUri;
    Exception? audioLoadingException;
    int isAudioLoadCompleted;
    float dummyAudioLoadingStartTime, dummyAudioLoadingTime = NominalAudioSeconds;

    static string SoundFxFolder =>
        AssetControl.IsAndroidOBBPath ? AssetControl.PATH_BUILTIN_OBBPATH_SOUNDFX : AssetControl.PATH_BUILTIN_SOUNDFX;

    IEnumerator OnLoading_5_SoundFx(CancellableSignal signal)
    {
        Datas.LoadedIngameSfxs = new(SoundFxCount);
        for (var position = 0; position < SoundFxCount; position++)
        {
            OnLoading_5_SoundFx_Func(ingameSfxs[position]);
            UpdateSubProgress((position + 1f) / SoundFxCount);
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            while (IsClientPaused)
                yield return null;
        }
    }

    /// <summary>An effect that cannot be opened keeps its place as an empty entry, which plays nothing.</summary>
    void OnLoading_5_SoundFx_Func(string soundId)
    {
        var player = MiniAudioCS.OpenOneshot(MakeFileUrl.Rebuild(SoundFxFolder + soundId, true), false);
        if (player is null)
            DebugX.LogWarning($"INGAME_SOUNDFX_NOT_LOADED:{soundId}");
        player?.Play(0, MiniAudioCS.PanCentre, 0, false);
        Datas.LoadedIngameSfxs!.Add(player);
    }

    IEnumerator OnLoading_6_Bgm(CancellableSignal signal, MusicControl.Data md)
    {
        var uri = BuiltInPlayFile(".a.bytes") ?? WWWFile.DownloadPath.GetFileInstalledUri(md.SoundDownloadPath, true);
        (audioUri, audioLoadingException) = (uri, null);
        Volatile.Write(ref isAudioLoadCompleted, 0);
        Datas.LoadedAudio = null;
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

        if (audioLoadingException is not null)
            DebugX.LogError(audioLoadingException.ToString());
        if (Datas.LoadedAudio is null)
            FailLoading($"INGAME_AUDIO_NOT_LOADED:{uri}", BuiltInPlayFile(".a.bytes") is null ? md.SoundDownloadPath : null);
    }

    /// <summary>The timing check and the tutorial play files that the game carries; null for a song of the catalogue.</summary>
    static string? BuiltInPlayFile(string extension)
    {
        var isObb = AssetControl.IsAndroidOBBPath;
        var folder = isObb ? AssetControl.PATH_FOLDER_DOCUMENT : AssetControl.PATH_FOLDER_BUILTIN;
        var path = GameControl.PlayMode switch
        {
            GameControl.PLAYMODE_TYPE.AutoSync => folder + (isObb ? "ehdhxnm/sync" : "sync/sync") + extension,
            GameControl.PLAYMODE_TYPE.Tutorial => folder + (isObb ? "oiuio/tutorial" : "tutorial/tutorial") + extension,
            _ => null,
        };
        return path is null ? null : MakeFileUrl.Rebuild(path, true);
    }
}
