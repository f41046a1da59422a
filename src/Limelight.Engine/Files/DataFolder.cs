namespace Limelight.Engine;

/// <summary>The one folder under which everything that the game writes lies.</summary>
public static class DataFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    static string? root;
    static FileStream? instanceLock;

    /// <summary>Where a player's data lies unless they choose otherwise.</summary>
    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Limelight");

    /// <summary>The open folder. Until one is opened it is a fresh temporary one, so that a test never touches a player's data.</summary>
    public static string Root => LazyInitializer.EnsureInitialized(ref root, OpenScratch);

    /// <summary>For files that should outlive the run.</summary>
    public static string Persistent => Subfolder("files");

    /// <summary>For files that may be lost.</summary>
    public static string Temporary => Subfolder("temp");

    /// <summary>The read-only content that ships with the game.</summary>
    public static string BuiltIn { get; set; } = Path.Combine(AppContext.BaseDirectory, "content", "builtin");

    /// <summary>Takes the folder for this process, until <see cref="Close"/> or its end. False when another game has it.</summary>
    public static bool TryOpen(string path)
    {
        Close();
        path = Directory.CreateDirectory(path).FullName;
        var lockFile = Path.Combine(path, "lock");
        try
        {
            instanceLock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return false;
        }
        root = path;
        return true;
    }

    /// <summary>Saves what is unsaved and lets go of the folder.</summary>
    public static void Close()
    {
        Preferences.Store.Close();
        Secrets.Store.Close();
        instanceLock?.Dispose();
        (instanceLock, root) = (null, null);
    }

    /// <summary>Writes aside and swaps in, so that a kill at any moment leaves either the old file or the new one.</summary>
    /// <param name="isPrivate">Makes the file readable by the user alone. On Windows the user's profile already is.</param>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, bool isPrivate = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var aside = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (isPrivate && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        File.Delete(aside);
        using (var file = new FileStream(aside, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(aside, path, overwrite: true);
    }

    static string Subfolder(string name) => Directory.CreateDirectory(Path.Combine(Root, name)).FullName;

    static string OpenScratch()
    {
        var scratch = Directory.CreateTempSubdirectory("limelight-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Log.Guard(() => Directory.Delete(scratch, recursive: true));
        return scratch;
    }
}
