/*
 * Copies the named built-in files into the document folder by web request, one after another, and
 * reports one result per name in the same order. The public method queues CopyBuiltInFiles as a
 * coroutine task, which compares the saved build stamp with the running build to choose between
 * copying everything and copying just what is absent. The stamp is written after the last file, so
 * a new build's copy that is cut short starts over in full.
 */
using System.Collections;

namespace Limelight.Assets;

// A package that keeps its built-in files in an expansion archive has them copied to the data folder, where players can open them.
public static partial class AssetControl
{
    const string ApplicationId = "com.corvanlabs.limelight";
    const string StreamingAssetVersionKey = "STREAMING_ASSET_VERSION";

    /// <summary>What became of one built-in file.</summary>
    public sealed record CopyResult(CopyResult.RESULT result, string fileName, string outputPath, string? error = null)
    {
        public enum RESULT { UNKNOWN, EXIST, CREATE, REQUEST_ERROR, CHANGE }
    }

    public static bool IsAndroidOBBPath => DataFolder.BuiltIn.Contains(ApplicationId + ".obb", StringComparison.Ordinal);

    /// <summary>The build whose files were last copied in full.</summary>
    public static string StreamingAssetVersion => Preferences.GetString(StreamingAssetVersionKey);

    public static void CopyToPersistentDataPathFromStreamingAsset(IEnumerable<string> names, Action<List<CopyResult>>? onComplete) =>
        CoroutineTaskManager.AddTask(CopyBuiltInFiles(names, onComplete));

    static IEnumerator CopyBuiltInFiles(IEnumerable<string> names, Action<List<CopyResult>>? onComplete)
    {
        ChangeFolderName.RenameCache(BranticPath.DocumentPath);
        var folderNames = new ChangeFolderName();
        var stamp = $"{VersionControl.VersionString}.{VersionControl.BuildNumber}";
        // Version 1.2 with build 34 gives the stamp 1.2.34. While a different one is saved, files
        // already present are fetched again too.
        var isNew = StreamingAssetVersion != stamp;

        List<CopyResult> results = [];
        foreach (var name in names)
        {
            var copy = new CopyResult(CopyResult.RESULT.EXIST, name, BranticPath.DocumentPath + folderNames.Conversion(name));
            if (isNew || !File.Exists(copy.outputPath))
            {
                using var request = WebRequest.Get(MakeFileUri.Rebuild(PATH_FOLDER_BUILTIN + name));
                yield return request.Send();
                // Save runs only if the request gave no error. Either failure is recorded as
                // UNKNOWN with its text, and the loop goes on.
                var error = request.Error ?? Save(copy.outputPath, request.Data);
                var written = isNew ? CopyResult.RESULT.CHANGE : CopyResult.RESULT.CREATE;
                copy = copy with { result = error is null ? written : CopyResult.RESULT.UNKNOWN, error = error };
            }
            results.Add(copy);
        }

        // A single failure leaves the old stamp in place, so the next call copies a new build's
        // whole set again.
        if (results.TrueForAll(copy => copy.error is null))
            Preferences.SetString(StreamingAssetVersionKey, stamp);
        onComplete?.Invoke(results);
    }

    /// <summary>Returns the error, if any.</summary>
    static string? Save(string path, byte[] bytes) =>
        Storage.Attempt(() => FileControl.Replace(path, bytes))?.Message
        ?? (File.Exists(path) ? null : "WriteAllBytes is Done. but file is not exists.");
}
