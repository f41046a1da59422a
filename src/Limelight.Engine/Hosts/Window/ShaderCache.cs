using System.Runtime.InteropServices;

namespace Limelight.Engine;

/// <summary>
/// Graphics drivers keep the shaders that they compile in a cache of their own, by default in the user's home. The game keeps
/// everything that it writes in its data folder, so the drivers' caches go there too, unless the player chose a place.
/// </summary>
static partial class ShaderCache
{
    // Mesa's, and the proprietary NVIDIA driver's.
    static readonly string[] Variables = ["MESA_SHADER_CACHE_DIR", "__GL_SHADER_DISK_CACHE_PATH"];

    public static void PointInto(string folder)
    {
        string cache = Path.Combine(folder, "shader-cache");
        foreach (var variable in Variables)
        {
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable)))
                continue;
            Directory.CreateDirectory(cache);
            SetNative(variable, cache);
        }
    }

    /// <summary>Sets a variable for the graphics driver, unless it is set already.</summary>
    public static void SetNative(string variable, string value)
    {
        // The driver reads the process's native environment, which the runtime's own setter leaves alone on Unix.
        if (OperatingSystem.IsWindows())
            Environment.SetEnvironmentVariable(variable, value);
        else
            _ = SetEnv(variable, value, overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
