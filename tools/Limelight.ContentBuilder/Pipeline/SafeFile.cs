namespace Limelight.ContentBuilder;

/// <summary>File operations that stay sound while other builds and running games use the same folders.</summary>
static class SafeFile
{
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);
    static readonly TimeSpan LockPoll = TimeSpan.FromMilliseconds(50);

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var aside = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(aside, bytes);
        File.Move(aside, path, overwrite: true);
    }

    /// <summary>Waits until no other process holds the lock file. The system releases it when its holder dies.</summary>
    public static IDisposable Lock(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path) && DateTime.UtcNow < deadline)
            {
                Thread.Sleep(LockPoll);
            }
        }
    }
}
