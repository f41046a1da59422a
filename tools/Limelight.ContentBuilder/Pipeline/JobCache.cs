/*
 * Stores all files of a job packed into one file that is named by the job's key. GetOrMake locks
 * the key, tries Read, and only when that gives nothing runs the job and writes its packed result.
 * Read also renews the file's write time, which Prune takes as the time of last use.
 */
namespace Limelight.ContentBuilder;

/// <summary>The results of expensive jobs by key, shared by all of a user's checkouts. Deleting the folder is always safe.</summary>
public sealed class JobCache(string folder)
{
    static readonly TimeSpan KeepUnusedFor = TimeSpan.FromDays(14);

    public static string DefaultFolder => Environment.GetEnvironmentVariable("LIMELIGHT_CONTENT_CACHE")
        ?? Path.Combine(UserCacheFolder, "limelight", "content");

    static string UserCacheFolder => OperatingSystem.IsWindows()
        ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");

    /// <summary>Of several builds that want one key at the same moment, one makes it and the others wait for it.</summary>
    public IReadOnlyList<ContentFile> GetOrMake(string key, Func<IReadOnlyList<ContentFile>> make)
    {
        var path = Path.Combine(folder, key);
        // Held while the job runs, so a build that waited here finds the finished file when its
        // turn comes.
        using var turn = SafeFile.Lock(path + ".lock");
        if (Read(path) is { } cached)
            return cached;

        // An exception from the job passes through before anything is stored, so failures are not
        // cached.
        var files = make();
        SafeFile.Write(path, Pack(files));
        return files;
    }

    public void Prune()
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var file in new DirectoryInfo(folder)
            .EnumerateFiles().Where(file => DateTime.UtcNow - file.LastWriteTimeUtc > KeepUnusedFor))
            file.Delete();
    }

    /// <summary>
    /// The layout is the number of files, then path, length and bytes for each. Read must take them
    /// in the same order, as nothing in the file marks its layout.
    /// </summary>
    static byte[] Pack(IReadOnlyList<ContentFile> files)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(files.Count);
        foreach (var file in files)
        {
            writer.Write(file.Path);
            writer.Write(file.Bytes.Length);
            writer.Write(file.Bytes);
        }

        return stream.ToArray();
    }

    static List<ContentFile>? Read(string path)
    {
        try
        {
            // On an absent file this throws a FileNotFoundException, which is an IOException and
            // so ends as a miss.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            using var reader = new BinaryReader(File.OpenRead(path));
            var files = new List<ContentFile>();
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var file = new ContentFile(reader.ReadString(), new byte[reader.ReadInt32()]);
                // Throws an EndOfStreamException, also an IOException, when the file ends early.
                reader.BaseStream.ReadExactly(file.Bytes);
                files.Add(file);
            }

            return files;
        }
        catch (IOException)
        {
            // Absent or cut short: the job runs again.
            return null;
        }
    }
}
