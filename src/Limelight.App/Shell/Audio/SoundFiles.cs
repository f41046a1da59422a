using System.Collections.Concurrent;
using static Limelight.Shell.MiniAudioCS;

namespace Limelight.Shell;

/// <summary>Opens sound files for the audio layer. Safe from any thread.</summary>
static class SoundFiles
{
    const int LargestEffectBytes = 64 * 1024;
    const int PageHeaderBytes = 27;

    // Every tap opens its effect anew; decoding it each time would make the tap late and litter the heap.
    static readonly ConcurrentDictionary<string, Sound> builtInEffects = new();

    /// <summary>A folder's address, ready to have a name appended.</summary>
    public static string AsFolder(string? folder) => (folder ?? "").Replace('\\', '/') switch
    {
        ("" or [.., '/']) and var ready => ready,
        var open => open + "/",
    };

    public static int Open(string? uri, bool streaming, out Sound? sound)
    {
        var path = MakeFileUrl.ToPath(uri ?? "");
        if (builtInEffects.TryGetValue(path, out sound))
            return MINA_OK;
        if (path == "" || MakeFileUrl.IsUrl(path))
            return MINA_ERR_IO_BAD_LOCATION;
        if (!File.Exists(path))
            return MINA_ERR_IO_NOT_FOUND;
        if (Read(path) is not { } file)
            return MINA_ERR_IO_INTERNAL_ERROR;

        var isEffect = file.Length <= LargestEffectBytes && Path.GetFullPath(path).StartsWith(DataFolder.BuiltIn, StringComparison.Ordinal);
        if (IsCutShort(file) || (sound = Sound.FromBytes(file, streaming && !isEffect)) is null)
            return MINA_ERR_OV_FAIL;

        sound.Name = path;
        if (isEffect)
            sound = builtInEffects.GetOrAdd(path, sound);
        return MINA_OK;
    }

    public static void Release(Sound sound)
    {
        if (builtInEffects.GetValueOrDefault(sound.Name) != sound)
            sound.Release();
    }

    static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether the file ends inside an Ogg page. The decoder would take it for a shorter sound.</summary>
    static bool IsCutShort(ReadOnlySpan<byte> rest)
    {
        while (rest.StartsWith("OggS"u8))
        {
            if (rest.Length < PageHeaderBytes || rest.Length < PageHeaderBytes + rest[PageHeaderBytes - 1])
                return true;

            var segments = rest.Slice(PageHeaderBytes, rest[PageHeaderBytes - 1]);
            var pageBytes = PageHeaderBytes + segments.Length;
            foreach (var segment in segments)
                pageBytes += segment;
            if (pageBytes > rest.Length)
                return true;
            rest = rest[pageBytes..];
        }
        return false;
    }
}
