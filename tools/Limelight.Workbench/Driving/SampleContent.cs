using System.Reflection;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>Opens the sample content straight from the build's output, for tests and samples that need no server.</summary>
public static class SampleContent
{
    static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The texts in the device's language, the popup text sets and the game config.</summary>
    public static void OpenTexts()
    {
        LocaleControl.Open();
        LocaleControl.IsReCheckedLanguage = true;
        LocaleControl.RecheckDeviceLanguage();
        OpenRows(typeof(GameConfigData), typeof(LocaleData), typeof(LocalePopupData));
        LocalePopupControl.Open();
    }

    /// <summary>Every table, and every content control but the one that asks the server.</summary>
    public static void OpenTables()
    {
        OpenTexts();
        OpenRows([.. TableCatalog.RowTypes]);
        foreach (var (index, step) in AssetControl.OpenAssetContents().Index())
        {
            if (index != AssetControl.UpdateNoticeStep)
                step();
        }
    }

    /// <summary>Fills the storages of these row types, as the rows stand on the clock's day.</summary>
    public static void OpenRows(params Type[] rowTypes)
    {
        var tables = new TableSet(Folder, new Uri(Path.Combine(Folder, "media")).AbsoluteUri, Clock.UtcNow);
        var open = typeof(SampleContent).GetMethod(nameof(OpenStorage), BindingFlags.Static | BindingFlags.NonPublic)!;
        foreach (var row in rowTypes)
            open.MakeGenericMethod(row.GetInterface(typeof(IKeyed<>).Name)!.GenericTypeArguments[0], row).Invoke(null, [tables]);
    }

    public static void Close()
    {
        AssetControl.CloseAssetContents();
        AssetControl.CloseAssetStorages();
    }

    static void OpenStorage<K, V>(TableSet tables) where K : notnull where V : class, IKeyed<K> =>
        Storage<K, V>.Open(tables.Rows<V>(), row => row.Key, DisposeMap.AssetTag);
}
