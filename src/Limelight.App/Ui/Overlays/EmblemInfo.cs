using System.Collections;
using System.Globalization;
using System.Text;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Overlays;

/// <summary>An entry of the list of emblems that the loading indicator shows, and the keeping of that list in a small CSV file.</summary>
public sealed class EmblemInfo
{
    const int HeaderLines = 3;

    static string[] CsvHeader = ["", "", ""];

    public static string PATH_INSTALL_FOLDER => AssetControl.PATH_FOLDER_IMAGE_EMBLEM;
    public static string PATH_INSTALL_CSV => AssetControl.PATH_FILE_EMBLEM_LOADING;
    public static bool IsLoaded { get; set; }
    public static List<EmblemInfo> OrderList { get; private set; } = [];

    public EmblemInfo(string? id, int code, int index, string? emblemImageUrl)
    {
        (this.id, this.code, this.index, this.emblemImageUrl) = (id, code, index, emblemImageUrl);
        if (!isValid)
            return;
        imagePath = $"{PATH_INSTALL_FOLDER}{code}.i.bytes";
        imageVersionPath = WWWFile.MakeVersionPath(imagePath);
    }

    public string? id { get; }
    public int code { get; set; }
    public int index { get; set; }
    public string? emblemImageUrl { get; set; }
    public string? imagePath { get; }
    public string? imageVersionPath { get; }

    public bool isValid => !string.IsNullOrEmpty(id) && code != -1 && index != -1 && !string.IsNullOrEmpty(emblemImageUrl);

    public WWWFile.DownloadPath DownloadPath =>
        field ??= new(WWWFile.TYPE.Texture, emblemImageUrl, imagePath, UriQuery.ExtractQueryText(emblemImageUrl));

    /// <summary>Builds the emblems from the stored list, or on a first start from the built-in one.</summary>
    public static void BuildEmblemsRuntime(CancellableSignal? signal)
    {
        IsLoaded = false;
        CoroutineTaskManager.AddTask(BuildRuntime(signal));
    }

    /// <summary>
    /// Stores the list that was made from this version of the group table, and builds the emblems from it. A list that cannot be
    /// stored ends the update there: the emblems stay as they were and nobody is called back.
    /// </summary>
    public static void UpdateNewEmblems(CancellableSignal? signal, string? csvVer, List<EmblemInfo> newEmblems, Action? callback) =>
        CoroutineTaskManager.AddTask(Update(signal, csvVer, newEmblems, callback));

    static IEnumerator BuildRuntime(CancellableSignal? signal)
    {
        EnsureFolder();
        var stored = Storage.Exists(PATH_INSTALL_CSV);
        List<EmblemInfo>? entries = null;
        foreach (var step in ReadList(signal, stored, read => entries = read))
            yield return step;

        // The entry scene waits for the emblems, so a stored list that has gone bad must not keep the game there for good: the
        // built-in one stands in for it, as on a first start, until the group table writes it again.
        if (entries is null && stored && !CancellableSignal.IsCanceled(signal))
        {
            foreach (var step in ReadList(signal, false, read => entries = read))
                yield return step;
        }
        if (entries is null || CancellableSignal.IsCanceled(signal))
            yield break;
        yield return null;
        if (CancellableSignal.IsCanceled(signal))
            yield break;

        OrderList = [.. entries.OrderBy(entry => entry.index)];
        for (var i = 0; i < OrderList.Count; i++)
            OrderList[i].index = i;
        yield return null;
        foreach (var step in Rebuild(signal))
            yield return step;
        if (!CancellableSignal.IsCanceled(signal))
            IsLoaded = true;
    }

    // Loads the list, from the stored file or the built-in copy, and hands over its valid entries, or nothing when it cannot be read.
    static IEnumerable<object?> ReadList(CancellableSignal? signal, bool stored, Action<List<EmblemInfo>?> read)
    {
        var load = stored
            ? WWWFile.LoadFrom_File(WWWFile.TYPE.Bytes, PATH_INSTALL_CSV, null)
            : WWWFile.LoadFrom_Location(WWWFile.TYPE.Bytes,
                WWWFile.Location.CreateBuiltIn(BranticExtension.ToBuiltInUrl(PATH_INSTALL_CSV)));
        while (!load.IsDone)
        {
            yield return null;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
        }
        if (!load.Value.IsSucceed)
            DebugX.LogWarning($"BUILTIN_EMBLEM_LOAD_FAILED:{load.Value.Error}, EXCEPT:{load.Value.Except?.ToString() ?? ""}");
        try
        {
            read(Parse(load.Value.IsSucceed ? load.Value.Bytes : null));
        }
        catch (FormatException failure)
        {
            DebugX.LogError($"EMBLEM_LIST_PARSE_FAILED:{PATH_INSTALL_CSV}, EXCEPT:{failure.Message}");
            read(null);
        }
    }

    static IEnumerator Update(CancellableSignal? signal, string? csvVer, List<EmblemInfo> newEmblems, Action? callback)
    {
        List<EmblemInfo> sorted = [.. newEmblems.OrderBy(entry => entry.index)];
        if (WWWFile.FileExists(PATH_INSTALL_CSV, csvVer))
        {
            yield return null;
        }
        else
        {
            if (!EnsureFolder() || !Write(sorted))
                yield break;
            yield return null;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            var written = Storage.ERROR_UNKNOWN;
            Storage.WriteAllText(WWWFile.MakeVersionPath(PATH_INSTALL_CSV), csvVer ?? "", result => written = result);
            if (written != Storage.OK)
                DebugX.LogWarning($"EMBLEM_VERSION_WRITE_FAILED:{written}");
            yield return null;
        }
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        OrderList = [.. sorted];
        yield return null;
        foreach (var step in Rebuild(signal))
            yield return step;
        if (!CancellableSignal.IsCanceled(signal))
            callback?.Invoke();
    }

    static IEnumerable<object?> Rebuild(CancellableSignal? signal)
    {
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        var steps = LoadingIndicator.OnLoadEmblems(signal, OrderList);
        while (steps.MoveNext())
        {
            yield return steps.Current;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
        }
    }

    static bool EnsureFolder()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PATH_INSTALL_CSV)!);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            DebugX.LogWarning($"EMBLEM_FOLDER_CREATE_FAILED:{PATH_INSTALL_CSV}, EXCEPT:{failure.Message}");
            return false;
        }
    }

    // The three header lines, then one record a line; a line ending at the end of the file starts no record.
    static List<EmblemInfo> Parse(byte[]? bytes)
    {
        if (bytes is null)
            throw new FormatException("No bytes to read.");
        var lines = Encoding.UTF8.GetString(bytes).Split('\n').Select(line => line.TrimEnd('\r')).ToList();
        if (lines.Count > 0 && lines[^1].Length == 0)
            lines.RemoveAt(lines.Count - 1);
        CsvHeader = [.. lines.Take(HeaderLines).Concat(Enumerable.Repeat("", HeaderLines)).Take(HeaderLines)];
        return [.. lines.Skip(HeaderLines).Select(ParseRecord).Where(entry => entry.isValid)];
    }

    static EmblemInfo ParseRecord(string line)
    {
        using var parser = new Microsoft.VisualBasic.FileIO.TextFieldParser(new StringReader(line)) { Delimiters = [","] };
        try
        {
            return parser.ReadFields() is [var id, var code, var index, var url, ..]
                ? new(id, int.Parse(code, CultureInfo.InvariantCulture), short.Parse(index, CultureInfo.InvariantCulture), url)
                : throw new FormatException("An emblem needs four fields: " + line);
        }
        catch (Exception failure) when (failure is Microsoft.VisualBasic.FileIO.MalformedLineException or OverflowException)
        {
            throw new FormatException(failure.Message, failure);
        }
    }

    static bool Write(List<EmblemInfo> sorted)
    {
        var rows = sorted.Select((entry, position) => $"{Quoted(entry.id)},{entry.code},{position},{Quoted(entry.emblemImageUrl)}");
        var written = Storage.ERROR_UNKNOWN;
        try
        {
            File.Delete(PATH_INSTALL_CSV);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            DebugX.LogWarning($"EMBLEM_LIST_WRITE_FAILED:{PATH_INSTALL_CSV}, EXCEPT:{failure.Message}");
            return false;
        }
        Storage.WriteAllLines(PATH_INSTALL_CSV, [.. CsvHeader, .. rows], result => written = result);
        if (written == Storage.OK)
            return true;
        DebugX.LogWarning($"EMBLEM_LIST_WRITE_FAILED:{PATH_INSTALL_CSV}, RESULT:{written}");
        return false;

        static string? Quoted(string? text) => text.AsSpan().ContainsAny(',', '"') ? $"\"{text!.Replace("\"", "\"\"")}\"" : text;
    }
}
