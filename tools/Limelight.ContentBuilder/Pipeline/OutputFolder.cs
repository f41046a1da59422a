using System.Collections.Concurrent;

namespace Limelight.ContentBuilder;

/// <summary>The built content, with a ledger of which job wrote which file.</summary>
sealed class OutputFolder
{
    const string LedgerName = ".ledger";

    readonly string folder;
    readonly string oldLedger;
    readonly ILookup<string, Entry> before;
    readonly ConcurrentDictionary<string, Entry> now = new();

    public OutputFolder(string folder)
    {
        this.folder = folder;
        oldLedger = File.Exists(PathOf(LedgerName)) ? File.ReadAllText(PathOf(LedgerName)) : "";
        before = oldLedger.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Entry.Parse).ToLookup(entry => entry.Key);
    }

    public IReadOnlyDictionary<string, string> Hashes => now.ToDictionary(pair => pair.Key, pair => pair.Value.Hash);

    /// <summary>Keeps the files that the job wrote last time, provided that nothing has touched them since.</summary>
    public bool TryKeep(string key, string job)
    {
        if (!before.Contains(key) || before[key].Any(entry => WrittenAt(entry.Path) != entry.WrittenAt))
            return false;

        foreach (var entry in before[key])
            Claim(entry, job);
        return true;
    }

    public void Write(string key, string job, ContentFile file)
    {
        var path = PathOf(file.Path);
        if (file.Path.Split('/', '\\').Contains("..") || Path.IsPathRooted(file.Path))
            throw new ContentException(job, 1, $"{file.Path} lies outside the output folder.");

        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Bytes))
            SafeFile.Write(path, file.Bytes);
        Claim(new Entry(key, file.Path, ContentBuilder.Hashes.Of(file.Bytes), WrittenAt(file.Path)), job);
    }

    /// <summary>Saves the ledger. After a complete build, files that no job made any more are deleted.</summary>
    public void Finish(bool isComplete)
    {
        if (isComplete)
        {
            foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(folder, path).Replace('\\', '/');
                if (!relative.StartsWith('.') && !now.ContainsKey(relative))
                    File.Delete(path);
            }
        }

        // A failed job may have claimed only some of its files, so a failed build is not written down.
        var ledger = string.Concat(now.Values.OrderBy(entry => entry.Path, StringComparer.Ordinal).Select(entry => entry.Line));
        if (isComplete && ledger != oldLedger)
            SafeFile.Write(PathOf(LedgerName), System.Text.Encoding.UTF8.GetBytes(ledger));
    }

    void Claim(Entry entry, string job)
    {
        if (!now.TryAdd(entry.Path, entry))
            throw new ContentException(job, 1, $"{entry.Path} is made twice.");
    }

    string PathOf(string relative) => Path.Combine(folder, relative);

    long WrittenAt(string relative) => File.GetLastWriteTimeUtc(PathOf(relative)).Ticks;

    sealed record Entry(string Key, string Path, string Hash, long WrittenAt)
    {
        public string Line => $"{Key}\t{Path}\t{Hash}\t{WrittenAt}\n";

        public static Entry Parse(string line)
        {
            var cells = line.Split('\t');
            return new Entry(cells[0], cells[1], cells[2], long.Parse(cells[3]));
        }
    }
}
