using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// The game as a finished data load leaves it, without a server or a download: the sample tables, the texts, a running clock and
/// every content control, all open until this is disposed. Media addresses point at the built files, so pictures load too.
/// </summary>
public sealed class SampleData : IDisposable
{
    static readonly string contentFolder = Path.Combine(AppContext.BaseDirectory, "content");
    static readonly string mediaAddress = new Uri(Path.Combine(contentFolder, "cdn")).AbsoluteUri;

    readonly Routine pump;

    /// <param name="adjust">Runs before the controls open: the place to change rows, or to <see cref="SetRows"/>.</param>
    public SampleData(Action? adjust = null)
    {
        if (CoroutineTaskManager.Singleton is null)
            new SceneObject("Tasks").AddComponent<CoroutineTaskManager>();
        TimeControl.OpenAt(Clock.UtcNow + RelativeDate.GameZone);
        LocaleControl.Open();
        pump = Routine.Start(Pump());

        OpenTables();
        adjust?.Invoke();
        AssetControl.IsOpened = true;
        foreach (var step in AssetControl.OpenAssetContents().Where((_, index) => index != AssetControl.UpdateNoticeStep))
            step();
    }

    /// <summary>Replaces a table: <c>SetRows&lt;short, MusicData&gt;(new() { code = 1 })</c>.</summary>
    public static void SetRows<K, V>(params V[] rows) where K : notnull where V : class, IKeyed<K> =>
        Storage<K, V>.Open(rows, row => row.Key, DisposeMap.AssetTag);

    public void Dispose()
    {
        pump.Stop();
        WWWFile.Terminate();
        AssetControl.Close();
        LocaleControl.Close();
        TimeControl.Close();
    }

    static void OpenTables()
    {
        var tables = new TableSet(contentFolder, mediaAddress, Clock.UtcNow);
        var packer = new TablePacker(Settings.Get(CipherSimple.KeySetting)!);
        using var downloader = new AssetDownloader();
        foreach (var (name, table) in downloader.CreateParsingList().Where(table => table.Key is not (TableCatalog.SizeMapName or TableCatalog.HashMapName)))
            table.ParseFunc(new LoadingData(name, null, "", table, default) { DataBytes = packer.Pack(tables.Json(name)) }, table);
    }

    /// <summary>Does each frame what the game's own loop does for the clock and the file loader.</summary>
    static IEnumerator Pump()
    {
        while (true)
        {
            yield return null;
            TimeControl.Update();
            WWWFile.Update();
        }
    }
}
