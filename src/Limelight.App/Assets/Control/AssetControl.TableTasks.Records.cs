using System.Collections;

namespace Limelight.Assets;

public static partial class AssetControl
{
    public delegate bool IsValidDataFunc<in V>(V row);

    /// <summary>How far the task of one table has come.</summary>
    public sealed class OnOpenStorageSubTaskHandle
    {
        public bool IsDone { get; set; }
        public float Progress { get; set; }

        public void Clear() => (IsDone, Progress) = (false, 0f);
        public void Complete() => (IsDone, Progress) = (true, 1f);
        public void SetProgress(float p) => Progress = Math.Max(Progress, p);
    }

    /// <summary>The inputs of one table's task.</summary>
    /// <param name="version">Null for a file without versions.</param>
    /// <param name="paramEx">The <see cref="OnOpenStorageParseData.keepParamEx"/> of the table's entry.</param>
    public sealed record OnOpenStorageParseDataParam(
        CancellableSignal? signal, OnOpenStorageSubTaskHandle taskHandle, string typenameFromServer, string? url, string filePath,
        string? version, object? paramEx);

    /// <summary>An entry of a parse map: a table's file, and the task, not yet started, that opens it.</summary>
    public sealed record OnOpenStorageParseData(string filePath, IEnumerator parseFunc, object keepParamEx);

    public sealed record OnOpenStorageDefaultTaskParam<K, V>(Storage<K, V>.GetKeyCallback getKey) where K : notnull where V : class;

    /// <param name="validChecker">Says which rows to keep; null keeps them all.</param>
    public sealed record OnOpenStorageFromCacheTaskParam<K, V>(Storage<K, V>.GetKeyCallback getKey, IsValidDataFunc<V>? validChecker)
        where K : notnull where V : class;
}
