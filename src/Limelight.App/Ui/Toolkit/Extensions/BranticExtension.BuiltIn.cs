namespace Limelight.Ui.Toolkit;

public static partial class BranticExtension
{
    /// <summary>Where the package would ship a file of the cache. Null for a path outside the game's folders.</summary>
    public static string? ToBuiltInPath(string? filePath)
    {
        if (filePath is null || filePath.Contains(DataFolder.BuiltIn, StringComparison.Ordinal))
            return filePath;
        var below = PartAfter(BranticPath.DocumentPath) ?? PartAfter(BranticPath.TempPath);
        return below is null ? null : DataFolder.BuiltIn + new ChangeFolderName().Conversion(below, originToChaos: false);

        string? PartAfter(string folder) => filePath.Split(folder, 2) is [_, var rest] ? rest : null;
    }

    public static string ToBuiltInUrl(string? filePath) => MakeFileUri.Rebuild(ToBuiltInPath(filePath));
}
