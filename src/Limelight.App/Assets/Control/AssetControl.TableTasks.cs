/*
 * Loads a table's file, decodes it to JSON, parses the rows and opens the table, as coroutines
 * that RunStages drives: the inner stages yield progress numbers, and it turns each into handle
 * progress and a frame's pause. The default task decodes the file each time, while the cached one
 * tries an encrypted copy first and otherwise loads the file and writes that copy. Map entries get
 * their inputs through one static property, so a task's first step must come before the property
 * is set for the next. Handled failures are logged and end the stages early.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Limelight.Assets;

// Opening single tables on the main thread, a stage each frame, beside the data load. Set OnOpenStorage_CurrentParseParam, take the
// first step of the entry's task, and go on stepping it until it ends. A task that is cancelled leaves its handle undone.
public static partial class AssetControl
{
    /// <summary>Where a task finds its inputs at its first step.</summary>
    public static OnOpenStorageParseDataParam? OnOpenStorage_CurrentParseParam { get; set; }

    /// <summary>
    /// Encrypts the copies that OpenAndCopy writes; it must pair with the decrypting transform, or
    /// ReadCopy cannot read them back.
    /// </summary>
    public static ICryptoTransform? OpenStorageEncryptTransform { get; set; }
    /// <summary>
    /// Serves both the loaded files, in Unwrap, and the copies, in ReadCopy.
    /// </summary>
    public static ICryptoTransform? OpenStorageDecryptTransform { get; set; }

    /// <summary>Set when a default task could not load its file.</summary>
    public static bool OpenStorageFailed { get; set; }

    /// <summary>Holds the filtered copies of tables.</summary>
    public static string PATH_FOLDER_DATA_STORE => PATH_FOLDER_DATA + "wehgswoi/";

    /// <summary>Enters a table that is decoded from its file every time.</summary>
    public static void PutParseData<K, V>(
        Dictionary<string, OnOpenStorageParseData> parseMap, string typenameFromServer,
            string filePath, Storage<K, V>.GetKeyCallback getKey)
        where K : notnull where V : class =>
        parseMap.Add(typenameFromServer, new(filePath, OnOpenStorageDefaultTask<K, V>(), new OnOpenStorageDefaultTaskParam<K, V>(getKey)));

    /// <summary>
    /// Enters a table whose valid rows are kept in a copy, which serves for as long as the file's version stays the same.
    /// </summary>
    public static void PutParseData_Cached<K, V>(
        Dictionary<string, OnOpenStorageParseData> parseMap, string typenameFromServer,
        string filePath, Storage<K, V>.GetKeyCallback getKey,
        IsValidDataFunc<V>? validChecker) where K : notnull where V : class =>
        parseMap.Add(
            typenameFromServer,
                new(filePath, OnOpenStorageFromCacheTask<K, V>(), new OnOpenStorageFromCacheTaskParam<K, V>(getKey, validChecker)));

    /// <summary>
    /// RunStages is an iterator, so the lambda runs at the first step and not here; that is why a
    /// parse map can be filled before any inputs are set.
    /// </summary>
    public static IEnumerator OnOpenStorageDefaultTask<K, V>() where K : notnull where V : class =>
        RunStages(() => OnOpenStorage_CurrentParseParam!, OpenFromFile<K, V>);

    /// <summary>
    /// The inputs' paramEx must be an OnOpenStorageFromCacheTaskParam of the same K and V, or the
    /// cast in OpenFromCopy throws.
    /// </summary>
    public static IEnumerator OnOpenStorageFromCacheTask<K, V>() where K : notnull where V : class =>
        RunStages(() => OnOpenStorage_CurrentParseParam!, OpenFromCopy<K, V>);

    /// <summary>
    /// Takes its inputs as arguments instead of from the static property and goes straight to
    /// loading, without looking for a copy. The null paramEx does no harm, as OpenAndCopy gets the
    /// key callback and checker separately.
    /// </summary>
    public static IEnumerator OnOpenStorageFromCache_Download<K, V>(
        CancellableSignal? signal, OnOpenStorageSubTaskHandle taskHandle, string cachePath, string typenameFromServer, string? url,
        string filePath, string? version, Storage<K, V>.GetKeyCallback getKey, IsValidDataFunc<V>? validChecker)
        where K : notnull where V : class =>
        RunStages(
            () => new(signal, taskHandle, typenameFromServer, url, filePath, version, paramEx: null),
            run => OpenAndCopy<K, V>(run, cachePath, new(getKey, validChecker)));

    /// <param name="stages">Does the work, yielding its progress wherever it gives up the frame.</param>
    static IEnumerator RunStages(Func<OnOpenStorageParseDataParam> takeInputs, Func<OnOpenStorageParseDataParam, IEnumerable<float>> stages)
    {
        // Held locally from here on, so the static property may be set for another task once this
        // step has run.
        var run = takeInputs();
        foreach (var progress in stages(run))
        {
            run.taskHandle.SetProgress(progress);
            yield return null;
            // Checked after each pause, before the next stage starts, so a cancelled task does no
            // further work.
            if (CancellableSignal.IsCanceled(run.signal))
                yield break;
        }
        // Also reached when the stages gave up early, so IsDone means that the task has ended, not
        // that the table was opened.
        run.taskHandle.Complete();
    }

    static IEnumerable<float> OpenFromFile<K, V>(OnOpenStorageParseDataParam run) where K : notnull where V : class
    {
        var isLocal = AssetDownloader.KeepIfCurrent(run.filePath, run.version);
        // The |= keeps a true that another load has set.
        IsDownloading |= !isLocal;
        // Holds here, a frame at a time, until TryDownload clears the flag; a current local file
        // skips the wait.
        while (!isLocal && IsRequireTryDownload)
            yield return 0f;

        var file = AssetDownloader.LoadTableFile(run.url, run.filePath, run.version);
        // Loading fills the first half of the bar: a load at 0.6 reports 0.3. Parsing then reports
        // 0.7 and 0.9, and Complete makes it 1.
        while (!file.IsDone)
            yield return file.Value.Progress / 2;
        if (!file.Value.IsSucceed)
        {
            DebugX.LogWarning(
                $"LOAD_ASSET_DATA_FAILED:EXCEPT:{file.Value.Except}, ERR:{file.Value.Error}, URL:{run.url}, FILE:{run.filePath}");
            // No table is opened on this path and the handle still completes, so this flag is what
            // reports the failed load.
            OpenStorageFailed = true;
            yield break;
        }
        if (file.Value.Bytes is not { } bytes || !TryText(run, "DECRIPT_EXCEPT", () => Unwrap(bytes), out var json))
            yield break;

        // Stays null if either parsing stage fails; TryOpenTable then opens the table empty.
        V[]? rows = null;
        if (TryRead<V, JArray>(json, () => ParseArray(json), "OPEN_ASSET_EXCEPT#A:", isError: true) is { } array)
        {
            yield return 0.7f;
            rows = TryRead<V, V[]>(json, () => ToRows<V>(array), "OPEN_ASSET_EXCEPT#B:", isError: true);
        }
        if (rows is not null)
            yield return 0.9f;
        TryOpenTable(json, rows, ((OnOpenStorageDefaultTaskParam<K, V>)run.paramEx!).getKey, "OPEN_ASSET_EXCEPT#C:");
    }

    static IEnumerable<float> OpenFromCopy<K, V>(OnOpenStorageParseDataParam run) where K : notnull where V : class
    {
        var table = (OnOpenStorageFromCacheTaskParam<K, V>)run.paramEx!;
        // Only the file name is kept from the path, so cached tables need distinct file names even
        // when their folders differ.
        var copyPath = $"{PATH_FOLDER_DATA_STORE}{VersionControl.TargetDevice}/{Path.GetFileName(run.filePath)}";
        // This method is no iterator itself, so the copy is read and decrypted at once, within the
        // task's first step; only the parsing is spread over frames.
        return ReadCopy(run, copyPath) is { } json ? Stages(json) : OpenAndCopy(run, copyPath, table);

        IEnumerable<float> Stages(string json)
        {
            V[]? rows = null;
            if (TryRead<V, JArray>(json, () => ParseArray(json), "OPEN_ASSET_FROM_CACHE_EXCEPT#A:") is { } array)
            {
                yield return 0.3f;
                rows = TryRead<V, V[]>(json, () => ToRows<V>(array), "OPEN_ASSET_FROM_CACHE_EXCEPT#B:");
            }
            // The copy has been chosen by now, so one that does not parse gives an empty table,
            // without a turn to OpenAndCopy.
            if (rows is null)
            {
                OpenTable<K, V>(null, table.getKey);
                yield break;
            }
            yield return 0.4f;
            TryOpenTable(json, rows, table.getKey, "OPEN_ASSET_FROM_CACHE_EXCEPT#C:");
        }
    }

    static IEnumerable<float> OpenAndCopy<K, V>(OnOpenStorageParseDataParam run,
        string copyPath, OnOpenStorageFromCacheTaskParam<K, V> table)
        where K : notnull where V : class
    {
        Directory.CreateDirectory(Path.GetDirectoryName(copyPath)!);
        // Set without asking whether a local file is current, so this path counts as a download
        // and waits for consent even then.
        IsDownloading = true;
        while (IsRequireTryDownload)
            yield return 0f;

        var file = AssetDownloader.LoadTableFile(run.url, run.filePath, run.version);
        while (!file.IsDone)
            yield return file.Value.Progress / 2;
        if (file.Value is not { IsSucceed: true, Bytes: { } bytes }
            || !TryText(run, "LOAD_FROM_WWW_EXCEPT", () => Unwrap(bytes), out var json))
            yield break;

        V[]? kept = null;
        if (TryRead<V, JArray>(json, () => ParseArray(json), "OPEN_ASSET_FROM_NEW_CACHE_EXCEPT#A:") is { } array)
        {
            yield return 0.7f;
            if (TryRead<V, V[]>(json, () => ToRows<V>(array), "OPEN_ASSET_FROM_NEW_CACHE_EXCEPT#B:") is { } rows)
            {
                yield return 0.75f;
                // The checker runs inside TryRead, so an exception from it is logged and leaves
                // null, just like a parsing failure.
                kept = TryRead<V, V[]>(json, () => Array.FindAll(rows, IsValid), "OPEN_ASSET_FROM_NEW_CACHE_EXCEPT#C:");
            }
        }
        // Null means failure; an empty array, when no row is valid, goes on to be opened and
        // copied.
        if (kept is null)
        {
            OpenTable<K, V>(null, table.getKey);
            yield break;
        }
        // Opening comes before writing, so rows that the table refuses are not saved as a copy.
        if (!TryOpenTable(json, kept, table.getKey, "OPEN_ASSET_FROM_NEW_CACHE_EXCEPT#D:"))
            yield break;

        yield return 0.8f;
        // ReadCopy undoes these steps in reverse. Only the kept rows are saved and the checker is
        // not run on a copy, so a changed checker takes effect only when the table is next loaded
        // from its file.
        FileControl.Replace(copyPath, Encoding.UTF8.GetBytes(CipherSimple.encrypt(WireJson.Write(kept), OpenStorageEncryptTransform)));

        // Without a checker the call yields null, and null != false is true, so the row is kept.
        bool IsValid(V row) => table.validChecker?.Invoke(row) != false;
    }

    /// <summary>The JSON of a table's copy; null when there is none for the wanted version, or it cannot be read.</summary>
    static string? ReadCopy(OnOpenStorageParseDataParam run, string copyPath) =>
        File.Exists(copyPath) && WWWFile.ReadVersion(WWWFile.MakeVersionPath(run.filePath)) == run.version
        && TryText(run, "LOAD_FROM_CACHE_EXCEPT#1", () => ReadMaybeCompressed(copyPath), out var base64)
        && TryText(run, "LOAD_FROM_CACHE_EXCEPT#2", () => CipherSimple.decrypt(base64!, OpenStorageDecryptTransform), out var json)
            ? json
            : null;

    static string ReadMaybeCompressed(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // GetString leaves a byte order mark in the text, so it is trimmed before the text reaches
        // decryption.
        if (!GZipCompressor.IsCompressed(bytes))
            return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        GZipCompressor.Decompress(bytes, out var text);
        return text;
    }

    static string? Unwrap(byte[] file) => AssetDownloader.Unwrap(file, OpenStorageDecryptTransform);

    /// <summary>
    /// True means that the read did not throw; the text may still be null, which ReadCopy passes on
    /// as having no copy.
    /// </summary>
    static bool TryText(OnOpenStorageParseDataParam run, string label, Func<string?> read, out string? text)
    {
        try
        {
            text = read();
            return true;
        }
        catch (Exception failure)
        {
            DebugX.LogWarning($"{run.typenameFromServer}_{label}:{failure}");
            text = null;
            return false;
        }
    }
}
