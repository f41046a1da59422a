/*
 * Keeps each song's ranking as a JSON file in a folder of the player's own. Saving and loading run
 * as coroutines that yield between the disk and JSON steps and check the signal after each yield,
 * so a cancelled run ends without calling back. Disk and JSON errors are logged rather than
 * thrown, and a failed load answers null. A loaded ranking also enters Map, but never replaces an
 * entry already there.
 */
using System.Collections;
using Limelight.Features.Wallet;

namespace Limelight.Features.Stage;

// The last ranking of each song is written for the player after every download; only LoadCacheAsync reads it back.
public static partial class MusicRankingControl
{
    public sealed partial class Data
    {
        public void SaveCacheAsync(CancellableSignal? signal, Action? callback) =>
            CoroutineTaskManager.AddTask(Save(this, signal, callback));

        /// <summary>
        /// Without a file the callback gets null at once, before this method returns; otherwise it
        /// is called later by the coroutine.
        /// </summary>
        public static void LoadCacheAsync(CancellableSignal? signal, short musicCode, Action<Data?>? callback)
        {
            var path = CachePath(musicCode);
            if (!File.Exists(path))
            {
                callback?.Invoke(null);
                return;
            }
            DebugX.Log(" LoadCacheAsync :: " + path);
            CoroutineTaskManager.AddTask(Load(signal, musicCode, path, callback));
        }

        public static void DeleteCache(short code)
        {
            try
            {
                if (File.Exists(CachePath(code)))
                    File.Delete(CachePath(code));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                DebugX.LogWarning(exception.ToString());
            }
            // The entry in memory goes even when the file could not be deleted, since the
            // exceptions caught above do not stop the method.
            Map?.Remove(code);
        }
    }

    /// <summary>
    /// With player id 42 and song 7 the path ends in 42/7.json. Invariant formatting keeps the
    /// numbers the same under any device culture.
    /// </summary>
    public static string CachePath(short musicCode) =>
        FormattableString.Invariant($"{AssetControl.PATH_FOLDER_DATA}{UserControl.ObjectID}/{musicCode}.json");

    static IEnumerator Save(Data data, CancellableSignal? signal, Action? callback)
    {
        // The path is worked out once, before the first yield, so a change of player during the
        // save cannot redirect the file.
        var path = CachePath(data.Code);
        string? json = null;
        if (!Attempt(() => Directory.CreateDirectory(Path.GetDirectoryName(path)!)))
        {
            callback?.Invoke();
            yield break;
        }
        yield return null;
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        if (!Attempt(() => json = WireJson.Write(data.ToCache())))
        {
            callback?.Invoke();
            yield break;
        }
        yield return null;
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        // The outcome of the write is ignored, so the callback means that the save has ended, not
        // that a file exists.
        Attempt(() => FileControl.WriteAllText(path, json));
        yield return null;
        if (!CancellableSignal.IsCanceled(signal))
            callback?.Invoke();

        // C# allows no yield return inside a try block that has a catch, so each risky step runs
        // through this helper between the yields.
        static bool Attempt(Action step)
        {
            try
            {
                step();
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
            {
                DebugX.LogWarning("MUSICRANK_CONTROL_SAVE_EXCEPT:" + exception.Message);
                return false;
            }
        }
    }

    static IEnumerator Load(CancellableSignal? signal, short musicCode, string path, Action<Data?>? callback)
    {
        string? text = null;
        JsonCache? cache = null;
        try
        {
            // A failed read leaves text null, which becomes a null cache below and ends in a null
            // answer.
            text = FileControl.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DebugX.LogWarning("MUSICRANK_CONTROL_SAVE_EXCEPT:" + exception.Message);
        }
        yield return null;
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        try
        {
            cache = string.IsNullOrEmpty(text) ? null : WireJson.Read<JsonCache>(text);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            DebugX.LogWarning("MUSICRANK_CONTROL_SAVE_EXCEPT:" + exception.Message);
        }
        yield return null;
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        // A ranking already in Map, such as one downloaded while the file was being read, wins
        // over the file. The caller then gets null, not that entry.
        if (cache?.rankDataRaw is not { } raw || Map is null || Map.ContainsKey(musicCode))
        {
            callback?.Invoke(null);
            yield break;
        }
        var data = new Data(musicCode, raw);
        Map.TryAdd(musicCode, data);
        callback?.Invoke(data);
    }
}
