using System.Collections;
using Limelight.Assets;
using Limelight.Foundation;
using Limelight.Shell;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Overlays;

/// <summary>An entry of the list of emblems that the loading indicator shows, and the keeping of that list in a small CSV file.</summary>
public sealed class EmblemInfo(string? id, int code, int index, string? emblemImageUrl)
{
    const int HeaderLines = 3;

    static string[] CsvHeader = ["", "", ""];

    public static string PATH_INSTALL_FOLDER => AssetControl.PATH_FOLDER_IMAGE_EMBLEM;
    public static string PATH_INSTALL_CSV => AssetControl.PATH_FILE_EMBLEM_LOADING;
    public static bool IsLoaded { get; set; }
    public static List<EmblemInfo> OrderList { get; private set; } = [];

    public string? id { get; } = id;
    public int code { get; set; } = code;
    public int index { get; set; } = index;
    public string? emblemImageUrl { get; set; } = emblemImageUrl;

    public bool isValid => !string.IsNullOrEmpty(id) && code != -1 && index != -1 && !string.IsNullOrEmpty(emblemImageUrl);
    public string? imagePath => isValid ? $"{PATH_INSTALL_FOLDER}{code}.i.bytes" : null;
    public string? imageVersionPath => isValid ? WWWFile.MakeVersionPath(imagePath) : null;

    public WWWFile.DownloadPath DownloadPath =>
        field ??= new(WWWFile.TYPE.Texture, emblemImageUrl, imagePath, UriQuery.ExtractQueryText(emblemImageUrl));

    /// <summary>Builds the emblems from the stored list, or from the built-in one.</summary>
    public static void BuildEmblemsRuntime(CancellableSignal? signal)
    {
        IsLoaded = false;
        OrderList = [.. (Read(PATH_INSTALL_CSV) ?? Read(BranticExtension.ToBuiltInPath(PATH_INSTALL_CSV)) ?? [])
            .OrderBy(entry => entry.index)];
        for (var i = 0; i < OrderList.Count; i++)
            OrderList[i].index = i;
        CoroutineTaskManager.AddTask(Rebuild(signal, () => IsLoaded = true));
    }

    /// <summary>
    /// Stores the list that was made from this version of the group table, and builds the emblems from it. A list that cannot be
    /// stored ends the update there: the emblems stay as they were and nobody is called back.
    /// </summary>
    public static void UpdateNewEmblems(CancellableSignal? signal, string? csvVer, List<EmblemInfo> newEmblems, Action? callback)
    {
        List<EmblemInfo> sorted = [.. newEmblems.OrderBy(entry => entry.index)];
        if (!WWWFile.FileExists(PATH_INSTALL_CSV, csvVer) && !Write(sorted, csvVer))
            return;
        OrderList = sorted;
        CoroutineTaskManager.AddTask(Rebuild(signal, callback));
    }

    static IEnumerator Rebuild(CancellableSignal? signal, Action? done)
    {
        var steps = LoadingIndicator.OnLoadEmblems(signal, OrderList);
        yield return null;
        while (!CancellableSignal.IsCanceled(signal) && steps.MoveNext())
            yield return steps.Current;
        if (!CancellableSignal.IsCanceled(signal))
            done?.Invoke();
    }

    static List<EmblemInfo>? Read(string? path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var lines = File.ReadAllLines(path);
            List<EmblemInfo> entries =
                [.. lines.Skip(HeaderLines).Where(line => line.Length > 0).Select(Parse).Where(entry => entry.isValid)];
            CsvHeader = lines[..HeaderLines];
            return entries;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or FormatException or OverflowException or ArgumentException)
        {
            DebugX.LogError($"BUILTIN_EMBLEM_LOAD_FAILED:{path}, EXCEPT:{failure}");
            return null;
        }
    }

    static EmblemInfo Parse(string line)
    {
        using var parser = new Microsoft.VisualBasic.FileIO.TextFieldParser(new StringReader(line)) { Delimiters = [","] };
        try
        {
            return parser.ReadFields() is [var id, var code, var index, var url, ..]
                ? new(id, int.Parse(code), short.Parse(index), url)
                : throw new FormatException("An emblem needs four fields: " + line);
        }
        catch (Microsoft.VisualBasic.FileIO.MalformedLineException malformed)
        {
            throw new FormatException(malformed.Message, malformed);
        }
    }

    static bool Write(List<EmblemInfo> sorted, string? csvVer)
    {
        var rows = sorted.Select((entry, position) => $"{Quoted(entry.id)},{entry.code},{position},{Quoted(entry.emblemImageUrl)}");
        var written = Storage.ERROR_UNKNOWN;
        Storage.WriteAllLines(PATH_INSTALL_CSV, [.. CsvHeader, .. rows], result => written = result);
        if (written != Storage.OK)
        {
            DebugX.LogWarning($"The emblem list could not be written ({written}).");
            return false;
        }
        Storage.WriteAllText(WWWFile.MakeVersionPath(PATH_INSTALL_CSV), csvVer ?? "");
        return true;

        static string? Quoted(string? text) => text.AsSpan().ContainsAny(',', '"') ? $"\"{text!.Replace("\"", "\"\"")}\"" : text;
    }
}
