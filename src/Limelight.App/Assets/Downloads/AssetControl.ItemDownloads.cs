using System.Collections;
using Limelight.Features.ArtistContent;
using Limelight.Features.Songs;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

// Downloads on demand. Each returns the signal that cancels it; closing the data layer does that too. A cancelled one never calls back.
public static partial class AssetControl
{
    /// <summary>Called every frame while the files load, and once more at the end.</summary>
    public delegate void DownloadCallback(float progress, bool isDone, bool isFailed);

    public static CancellableSignal DownloadMusic(MusicControl.Data data, DownloadCallback? callback) =>
        DownloadFiles(data.PlayPaths, callback);

    public static CancellableSignal DownloadMusicBattle(IEnumerable<MusicControl.Data?> list, DownloadCallback? callback) =>
        DownloadFiles(list.SelectMany(song => song?.BattlePaths ?? []), callback);

    public static CancellableSignal DownloadLiveTheme(IEnumerable<DownloadPath?> paths, DownloadCallback? callback) =>
        DownloadFiles(paths, callback, TYPE.Video);

    public static CancellableSignal Download3DCardResources(IEnumerable<DownloadPath?> paths, DownloadCallback? callback) =>
        DownloadFiles(paths, callback);

    public static CancellableSignal DownloadArtistPack(ArtistPackDataControl.Data data, DownloadCallback? callback) =>
        DownloadFiles(ArtistPackPaths(data), callback);

    internal static List<DownloadPath?> ArtistPackPaths(ArtistPackDataControl.Data pack) =>
        [.. pack.SignatureUse ? pack.ArtistSignaturePathList : [], .. pack.VoiceUse ? pack.VoiceResourcePathList : []];

    /// <summary>The files are only saved, never read, so their type makes no difference to what is stored.</summary>
    internal static CancellableSignal DownloadFiles(IEnumerable<DownloadPath?> paths, DownloadCallback? callback, TYPE type = TYPE.Bytes)
    {
        var signal = new CancellableSignal(() => !IsOpened);
        var batch = new DownloadBatch();
        foreach (var path in paths.OfType<DownloadPath>())
            batch.Add(type, path, path.Locations);
        batch.Start();
        CoroutineTaskManager.AddTask(Report(batch, signal, callback));
        return signal;
    }

    static IEnumerator Report(DownloadBatch batch, CancellableSignal signal, DownloadCallback? callback)
    {
        while (!batch.IsDone)
        {
            yield return null;
            if (CancellableSignal.IsCanceled(signal))
            {
                batch.Cancel(isValueCancel: true);
                yield break;
            }
            if (batch.IsFailed)
                batch.Cancel(isValueCancel: true);
            else
                callback?.Invoke(batch.Progress, false, false);
        }
        callback?.Invoke(batch.Progress, true, batch.IsFailed);
    }
}
