using System.Collections.Concurrent;

namespace Limelight.ContentBuilder;

/// <summary>What a step can see: the sources, and the results of earlier stages.</summary>
public sealed class BuildContext(string sourceFolder, IReadOnlyDictionary<string, string> built)
{
    readonly ConcurrentDictionary<string, SourceFile> files = new();

    /// <summary>The hash of every file that earlier stages made, by its path in the output folder.</summary>
    public IReadOnlyDictionary<string, string> Built { get; } = built;

    /// <summary>The files in and below a folder whose names end as given, ordered by path.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string extension = "")
    {
        var root = Path.Combine(sourceFolder, folder);
        if (!Directory.Exists(root))
            return [];

        return
        [
            .. Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
                .Where(path => !Path.GetFileName(path).StartsWith('.'))
                .Select(path => Path.GetRelativePath(sourceFolder, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .Select(Read),
        ];
    }

    public SourceFile? Find(string path) => files.ContainsKey(path) || File.Exists(Path.Combine(sourceFolder, path)) ? Read(path) : null;

    SourceFile Read(string path) => files.GetOrAdd(path, _ => new SourceFile(path, File.ReadAllBytes(Path.Combine(sourceFolder, path))));
}
