using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Media files that are fetched to the device together, and fail together.</summary>
sealed class DownloadBatch
{
    const uint Options = OPTION_SAVE_ONLY | OPTION_AUTO_DELETE | OPTION_PROGRESS;

    readonly WWWFileWaiting waiting = new();
    readonly List<Result> loads = [];

    public float Progress => waiting.Progress;
    public bool IsDone => waiting.IsDone;

    /// <summary>A load that the loader gave up counts too, although it never calls back.</summary>
    public bool IsFailed => loads.Exists(load => load.IsDone && !load.Value.IsSucceed);

    public void Add(TYPE type, DownloadPath path, Location[] locations)
    {
        var load = URLsControl.LoadFrom_File_or_Location(type, path.FilePath, path.Version, locations, Options, ORDER.Default, result =>
        {
            if (result.Value is { IsSucceed: false } failed)
                DebugX.LogWarning($"DOWNLOAD_FAILED:{failed.Except}, ERR:{failed.Error}, URL:{path.Url}, FILE:{failed.FilePath}");
        });
        loads.Add(load);
        waiting.Add(load);
    }

    public void Start() => waiting.Start();

    /// <param name="isValueCancel">Stops the transfers too. Otherwise they finish and save their files.</param>
    public void Cancel(bool isValueCancel) => waiting.Cancel(isValueCancel);
}
