using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

// Screens load their pictures into the memory cache before they show, so that nothing pops in.
public static partial class AssetControl
{
    const int PreloadPollMilliseconds = 10;

    /// <summary>Calls back once, when every picture has been loaded or has failed.</summary>
    public static void PreloadTexture(IEnumerable<DownloadPath?>? paths, Action? callback)
    {
        var waiting = new WWWFileWaiting(_ => callback?.Invoke());
        foreach (var path in paths?.OfType<DownloadPath>() ?? [])
            waiting.Add(LoadTexture(path));
        waiting.Start();
    }

    public static void PreloadTexture(DownloadPath? path, Action? callback) => PreloadTexture([path], callback);

    public static async Task PreloadTextureAsync(DownloadPath? path)
    {
        var load = path is null ? null : LoadTexture(path);
        while (load is { IsDone: false })
            await Clock.Delay(PreloadPollMilliseconds);
    }

    static Result LoadTexture(DownloadPath path) =>
        URLsControl.LoadFrom_Ram_or_File_or_Location(TYPE.Texture, path.Url, path.FilePath, path.Version, path.Locations);
}
