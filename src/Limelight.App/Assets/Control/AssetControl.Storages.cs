using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Assets;

// Turning a table's JSON text into an open table. One that cannot be read is opened empty, so that lookups find nothing but never fail.
public static partial class AssetControl
{
    public enum OPEN_STORAGE_ASYNC_RESULT
    {
        Ok,
        Except,
    }

    /// <summary>False, after warnings, when the text is not an array of such rows.</summary>
    public static bool OpenStorage<K, V>(string? jsonText, Storage<K, V>.GetKeyCallback getKey, string? filePath = null)
        where K : notnull where V : class
    {
        var rows = TryRead<V, V[]>(jsonText, () => ToRows<V>(ParseArray(jsonText)));
        return TryOpenTable(jsonText, rows, getKey) && rows is not null;
    }

    public static void OpenStorageManually<K, V>(string? jsonText, JArray? jarr,
        V[]? array, Storage<K, V>.GetKeyCallback getKey, string? filePath)
        where K : notnull where V : class => OpenTable(array, getKey);

    /// <summary>Like <see cref="OpenStorage"/>, with a frame for each stage. A cancelled signal ends it without the callback.</summary>
    public static void OpenStorageAsync<K, V>(
        CancellableSignal? signal, string? jsonText, Storage<K, V>.GetKeyCallback getKey, Action<OPEN_STORAGE_ASYNC_RESULT>? callback,
        string? filePath = null) where K : notnull where V : class
    {
        Routine.Start(UntilCanceled(signal, Stages()));

        IEnumerator Stages()
        {
            V[]? rows = [];
            if (!string.IsNullOrEmpty(jsonText))
            {
                var array = TryRead<V, JArray>(jsonText, () => ParseArray(jsonText));
                yield return null;
                rows = array is null ? null : TryRead<V, V[]>(jsonText, () => ToRows<V>(array));
                yield return null;
            }
            OpenTable(rows, getKey);
            yield return null;
            callback?.Invoke(rows is null ? OPEN_STORAGE_ASYNC_RESULT.Except : OPEN_STORAGE_ASYNC_RESULT.Ok);
        }
    }

    /// <summary>Drops every data table, the built-in ones too.</summary>
    public static void CloseAssetStorages() => DisposeMap.DisposeAllByTag(DisposeMap.AssetTag);

    static void OpenTable<K, V>(IEnumerable<V>? rows, Storage<K, V>.GetKeyCallback? getKey) where K : notnull where V : class =>
        Storage<K, V>.Open(rows, getKey, DisposeMap.AssetTag);

    /// <summary>Opens the table with the rows, or empty after logging the failure and the text when the rows cannot be taken.</summary>
    static bool TryOpenTable<K, V>(string? json, V[]? rows, Storage<K, V>.GetKeyCallback getKey, string label = "")
        where K : notnull where V : class
    {
        if (TryRead<V, V[]>(json, () => { OpenTable(rows, getKey); return []; }, label) is not null)
            return true;
        OpenTable<K, V>(null, getKey);
        return false;
    }

    static JArray ParseArray(string? json) =>
        WireJson.Read<JArray>(json ?? "") ?? throw new JsonReaderException("The text holds no JSON array.");

    static V[] ToRows<V>(JArray array) => WireJson.Read<V[]>(array)!;

    /// <summary>The rows of a table's JSON text, read as <see cref="OpenStorage"/> reads them; any thread may call it.</summary>
    /// <exception cref="JsonException"/>
    internal static V[] ReadRows<V>(string json) => ToRows<V>(ParseArray(json));

    /// <summary>
    /// One stage of reading a table of <typeparamref name="V"/>: its result, or null after logging the failure and the text.
    /// </summary>
    static T? TryRead<V, T>(string? json, Func<T> stage, string label = "", bool isError = false) where T : class
    {
        try
        {
            return stage();
        }
        catch (Exception failure)
        {
            DebugX.LogWarning($"{label}{failure}");
            DebugX.LogWarning($"TYPE:{typeof(V).Name}, DECRIPT IN:\n{(json ?? "").FormatJson()}");
            if (isError)
                DebugX.LogError($"TYPE:{typeof(V).Name}\n{failure}");
            return null;
        }
    }

    static IEnumerator UntilCanceled(CancellableSignal? signal, IEnumerator steps)
    {
        while (!CancellableSignal.IsCanceled(signal) && steps.MoveNext())
            yield return steps.Current;
    }
}
