namespace Limelight.ContentBuilder.Tables;

/// <summary>The version that goes into the address of each media file. It changes when the file's bytes do.</summary>
sealed class MediaVersions
{
    const string Folder = "cdn/";
    const int HashDigits = 7;

    readonly SortedDictionary<string, int> versions = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> families = [];

    public MediaVersions(IReadOnlyDictionary<string, string> built)
    {
        // The game derives the address of "frame_Small.png" from that of "frame.png", so they must change version together.
        var media = built.Where(file => file.Key.StartsWith(Folder, StringComparison.Ordinal))
            .OrderBy(file => file.Key, StringComparer.Ordinal);
        foreach (var family in media.GroupBy(file => WithoutVariant(file.Key[Folder.Length..])))
        {
            var version = 1 + Convert.ToInt32(Hashes.Of(family.Select(file => file.Value))[..HashDigits], 16);
            families[family.Key] = version;
            foreach (var file in family)
                versions[file.Key[Folder.Length..]] = version;
        }
    }

    public IReadOnlyDictionary<string, int> All => versions;

    /// <summary>
    /// The address of a media file. A video that this machine could not film, for want of ffmpeg, is the empty text, which tables read as
    /// none, so the game shows the still instead.
    /// </summary>
    public string Address(CsvRow row, string path) =>
        versions.TryGetValue(path, out var version) || families.TryGetValue(path, out version)
            ? $"{{cdn}}/{path}?v={version}"
            : IsVideo(path) && !Art.VideoStep.IsAvailable ? ""
            : throw row.Error($"There is no media file {path}.");

    static bool IsVideo(string path) => path.EndsWith(".webm", StringComparison.Ordinal) || path.EndsWith(".mp4", StringComparison.Ordinal);

    static string WithoutVariant(string path) =>
        path.IndexOf('_', path.LastIndexOf('/') + 1) is >= 0 and var cut ? path[..cut] + Path.GetExtension(path) : path;
}
