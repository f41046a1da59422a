using System.Globalization;
using Limelight.Engine;
using Limelight.LocalServer;
using Limelight.Shell;

namespace Limelight.Desktop;

/// <summary>What one run of the game needs besides a host: its data folder, and a service to talk to.</summary>
public sealed class Launch : IDisposable
{
    /// <exception cref="LaunchException"/>
    public Launch(LaunchOptions options)
    {
        OpenDataFolder(options.DataDirectory);
        Settings.Override("language", options.Language);
        Settings.Override(Settings.Manifest, options.Manifest);
        if (Settings.Get(Settings.Manifest) is not null)
            return;

        Server = StartServer(options);
        Settings.Override(Settings.Manifest, Server.ManifestAddress);
    }

    /// <summary>The local server, unless another service was named.</summary>
    public GameServer? Server { get; }

    /// <summary>Starts the game with the host's next frame.</summary>
    public void StartGame()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Startup.Boot();
    }

    public void Dispose()
    {
        Server?.Dispose();
        Settings.Override(Settings.Manifest, null);
        DataFolder.Close();
    }

    static void OpenDataFolder(string path)
    {
        try
        {
            if (!DataFolder.TryOpen(path))
                throw new LaunchException($"Limelight is already running with the data folder {path}. Close it, or choose another with --data-dir.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use the data folder {path}: {problem.Message}");
        }
    }

    static GameServer StartServer(LaunchOptions options)
    {
        try
        {
            return GameServer.Start(new ServerOptions
            {
                DataDirectory = Path.Combine(DataFolder.Root, "server"),
                PayloadKey = Required("payloadKey"),
                TableKey = Required("tableKey"),
                UtcNow = () => Clock.UtcNow,
                Seed = options.Seed,
                LogError = Log.Error,
            });
        }
        catch (Exception problem)
        {
            throw new LaunchException($"Cannot start the local server: {problem.Message}");
        }
    }

    static string Required(string setting) => Settings.Get(setting) ?? throw new LaunchException($"the setting '{setting}' is missing.");
}
