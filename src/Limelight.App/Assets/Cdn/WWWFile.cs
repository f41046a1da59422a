namespace Limelight.Assets;

/// <summary>
/// Loads one file of the CDN. A load looks in the memory cache, then at the versioned local file, then at its locations in turn.
/// It never throws for a failed file: the result says so.
/// </summary>
public static partial class WWWFile
{
    public enum TYPE { Ignore = -1, Bytes, Texture, Video, ObscuredVideo, ObscuredTexture }

    /// <summary>Where a load joins the queue. A solo load starts at once, beside the workers.</summary>
    public enum ORDER { Default, Foremost, Solo }

    public delegate void OnResultCallback(Result result);

    /// <summary>A miss in the memory cache fails at once.</summary>
    public const uint OPTION_RAM_ONLY = 1;

    /// <summary>Only the local file is wanted: nothing is kept in memory, and a failed write fails the load.</summary>
    public const uint OPTION_SAVE_ONLY = 2;
    public const uint OPTION_AUTO_DELETE = 16;
    public const uint OPTION_PROGRESS = 32;
    public const uint OPTION_GET_FILE_SIZE = 64;

    /// <summary>The sizes that the memory cache is made with, at the first load with a key.</summary>
    public static int Capacity { get; set; } = 256;
    public static int MemoryCapacity { get; set; } = 32 * 1024 * 1024;

    public static PoolDictionary<string, Data>? RamCacheMap { get; private set; }

    /// <summary>Any of key, file and locations may be absent. The callback may come before this returns.</summary>
    public static Result Load(
        TYPE type, string? ramKey, string? filePath, string? version,
            Location[]? locs, uint options, ORDER order, OnResultCallback? callback)
    {
        var cache = string.IsNullOrEmpty(ramKey) ? null : RamCacheMap ??= new(Capacity, MemoryCapacity);
        if (cache is not null && cache.TryGetValue(ramKey!, out var entry) != PoolDictionary<string, Data>.FLAG.Null)
            return Join(cache, entry!.Key, entry.Value, callback);

        var result = new Result(cache is null ? null : ramKey, new Data(type, filePath, locs, options));
        result.Open(ramKey!, result.Value, 0, cache);
        if (cache is not null && HasOption(options, OPTION_RAM_ONLY))
        {
            result.Value.Fail(new KeyNotFoundException("WWWFILE_RAMCACHE_NOT_FOUND"), null);
            callback?.Invoke(result);
        }
        else
        {
            Enqueue(new LoadInfo(result, version, callback), order);
        }
        return result;
    }

    public static Result LoadFrom_Ram(string ramKey, OnResultCallback? callback = null) =>
        Load(TYPE.Ignore, ramKey, null, null, null, OPTION_RAM_ONLY, ORDER.Default, callback);

    public static Result LoadFrom_File(
        TYPE type, string? filePath, string? version, uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        Load(type, null, filePath, version, null, options, order, callback);

    public static Result LoadFrom_Location(
        TYPE type, Location[]? locs, uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        Load(type, null, null, null, locs, options, order, callback);

    public static Result LoadFrom_File_or_Location(TYPE type, string? filePath, string? version, Location[]? locs,
        uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        Load(type, null, filePath, version, locs, options, order, callback);

    public static Result LoadFrom_Ram_or_File(TYPE type, string? ramKey, string? filePath, string? version,
        uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        Load(type, ramKey, filePath, version, null, options, order, callback);

    public static Result LoadFrom_Ram_or_Location(
        TYPE type, string? ramKey, Location[]? locs, uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        Load(type, ramKey, null, null, locs, options, order, callback);

    public static Result LoadFrom_Ram_or_File_or_Location(TYPE type, string? ramKey, string? filePath, string? version, Location[]? locs,
        uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        Load(type, ramKey, filePath, version, locs, options, order, callback);

    public static bool HasOption(uint options, uint target) => (options & target) != 0;
    public static bool HasOption(Data data, uint target) => data.HasOption(target);
    public static bool HasOption(Result result, uint target) => result.Value.HasOption(target);
    public static bool HasOption(LoadInfo info, uint target) => HasOption(info.ret, target);

    public static int GetRamCacheRefCount(string key) => RamCacheMap?.GetReferenceCount(key) ?? -1;
    public static bool RemoveRamCache(string key) => RamCacheMap?.Remove(key) ?? false;
    public static void RemoveUnusedRamCacheAll() => RamCacheMap?.RemoveUnusedAll();

    public static void RemoveRamCacheAll()
    {
        RamCacheMap?.Purge();
        RamCacheMap = null;
    }

    public static void Clear()
    {
        StopTasks();
        RemoveUnusedRamCacheAll();
    }

    public static void Terminate()
    {
        StopTasks();
        RemoveRamCacheAll();
        StopOldVersionFileLoading();
    }

    /// <summary>
    /// Null when the bytes are no picture. A loaded picture is often shown later, or by a popup that loads all its pictures first: it
    /// keeps its pixels only until the frame ends, unless that frame draws it.
    /// </summary>
    public static Texture? ConvertByteToTexture(byte[] bytes)
    {
        var texture = Texture.Decode(bytes);
        texture?.LetGoOfPixelsUnlessDrawn();
        return texture;
    }

    static Result Join(PoolDictionary<string, Data> cache, string key, Data data, OnResultCallback? callback)
    {
        var result = new Result(key, data);
        result.Commit(key, cache);
        data.Connect();
        if (data.IsDone)
            callback?.Invoke(result);
        else if (callback is not null)
            Waits.Add(new WaitInfo(result, callback));
        return result;
    }
}
