using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Limelight.ContentBuilder.Art;

/// <summary>The reusable SVG pieces under "art/parts".</summary>
sealed partial class PartLibrary(BuildContext context)
{
    const string Folder = "art/parts";

    readonly Dictionary<string, SourceFile> parts =
        context.Sources(Folder, ".svg").ToDictionary(file => file.PathBelow(Folder)[..^".svg".Length]);

    readonly ConcurrentDictionary<SourceFile, string> hashes = new();

    public SourceFile? Find(string name) => parts.GetValueOrDefault(name);

    /// <summary>A hash of the file and of every part that it might include, found without composing it.</summary>
    public string HashWithParts(SourceFile file) => hashes.GetOrAdd(file, _ =>
    {
        var reached = new List<SourceFile> { file };
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. MightInclude(reached[i]).Except(reached)]);
        return Hashes.Of(reached.Select(part => part.Path + part.Hash));
    });

    // A name that holds a parameter, "hair/{style}", could become any part that starts like it.
    IEnumerable<SourceFile> MightInclude(SourceFile file) =>
        from Match match in PartName().Matches(file.Text)
        let start = match.Groups[1].Value
        from part in parts
        where match.Groups[2].Value == "{" ? part.Key.StartsWith(start, StringComparison.Ordinal) : part.Key == start
        select part.Value;

    [GeneratedRegex("""\spart\s*=\s*["']([^"'{]*)(.)""")]
    private static partial Regex PartName();
}
