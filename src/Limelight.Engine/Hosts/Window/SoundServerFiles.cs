using System.Runtime.InteropServices;

namespace Limelight.Engine;

/// <summary>
/// The sound server's client library makes a folder of its own in the user's configuration, for a cookie and its settings, even
/// where it finds no server. The game keeps everything that it writes in its data folder, so where the user has no such folder yet
/// the library reads the system's settings and keeps its cookie in the data folder. A user's own folder is left to serve as it does.
/// </summary>
static partial class SoundServerFiles
{
    const string SystemSettings = "/etc/pulse/client.conf";

    public static void PointInto(string folder)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("PULSE_CLIENTCONFIG") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("PULSE_COOKIE") is { Length: > 0 })
            return;
        var configuration = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } given
            ? given : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        if (Directory.Exists(Path.Combine(configuration, "pulse")))
            return;
        // The library reads the process's native environment, which the runtime's own setter leaves alone on Unix.
        _ = SetNative("PULSE_CLIENTCONFIG", File.Exists(SystemSettings) ? SystemSettings : Path.Combine(folder, "pulse-client.conf"), 0);
        _ = SetNative("PULSE_COOKIE", Path.Combine(folder, "pulse-cookie"), 0);
        // Without a runtime folder of the session the library links one into the configuration folder. No server can be reached
        // that way where that folder does not exist.
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is not { Length: > 0 })
            _ = SetNative("PULSE_RUNTIME_PATH", Path.Combine(folder, "temp", "pulse"), 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);
}
