using System.Text;

namespace Limelight.Assets;

/// <summary>Whole text files in UTF-8. Failures are thrown.</summary>
public static class FileControl
{
    /// <summary>Added to a file's path while its next contents are being written.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>Writes the text after a byte-order mark.</summary>
    public static void WriteAllText(string path, string? text) =>
        Replace(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text ?? "")]);

    public static string ReadAllText(string path) => File.ReadAllText(path, Encoding.UTF8);

    /// <summary>Writes aside and swaps in, so that a kill leaves the old contents or the new.</summary>
    public static void Replace(string path, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path + BackupSuffix, contents);
        File.Move(path + BackupSuffix, path, overwrite: true);
    }

    /// <summary>Whether the path, with its dots resolved, names something below the folder.</summary>
    public static bool IsInside(string folder, string path) =>
        !path.Contains('\0') && Path.GetFullPath(path.Replace('\\', '/')).StartsWith(
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
