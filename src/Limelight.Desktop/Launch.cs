using System.Globalization;
using Limelight.Engine;
using Limelight.LocalServer;
using Limelight.Shell;

namespace Limelight.Desktop;

/// <summary>What one run of the game needs besides a host: its data folder, and a service to talk to.</summary>
public sealed class Launch : IDisposable
{
    readonly Lazy<Task<GameServer>>? serverStart;
    bool isRecoveryTaken;

    /// <exception cref="LaunchException"/>
    public Launch(LaunchOptions options)
    {
        OpenDataFolder(options.DataDirectory);
        Settings.Override("language", options.Language);
        Settings.Override(Settings.Manifest, options.Manifest);
        if (Settings.Get(Settings.Manifest) is not null)
            return;

        // The server starts with the game, beside its first frames, which do not need it: only the title asks for the manifest. Until
        // then the window opens without it competing for the processor.
        var keys = (Required("payloadKey"), Required("tableKey"));
        serverStart = new(() => Task.Run(() => StartServer(options, keys)));
        Settings.OverrideLazily(Settings.Manifest, () => Server!.ManifestAddress);
    }

    /// <summary>The local server, unless another service was named; starts it if need be, and waits for it to take calls.</summary>
    /// <exception cref="LaunchException"/>
    public GameServer? Server => serverStart?.Value.GetAwaiter().GetResult();

    /// <summary>Starts the local server, and the game with the host's next frame.</summary>
    public void StartGame()
    {
        StartServer();
        BootGame();
    }

    /// <summary>Starts the local server, unless it has started or another service was named.</summary>
    public void StartServer() => _ = serverStart?.Value;

    /// <summary>
    /// For a window, which starts the game on a worker while it is made: the worker runs the game's first frames until the first scene
    /// is open, and the window shows it as its first frame after the backdrop. The server is not started with them: beside the
    /// window's making it would hold the window up, and the first scene does not need it. Start it once a frame has been shown.
    /// </summary>
    public static (Action Start, Func<bool> IsReady) FirstFrames =>
        (BootGame, () => SceneControl.SceneInstance is not null && !SceneControl.IsSceneChanging);

    static void BootGame()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Startup.Boot();
    }

    /// <summary>Throws the local server's failure to start once it has failed; does nothing while it starts or after it has.</summary>
    /// <exception cref="LaunchException"/>
    public void ThrowIfServerFailed()
    {
        if (serverStart is { IsValueCreated: true, Value.IsFaulted: true })
            _ = Server;
    }

    /// <summary>
    /// Hands over, once, what the local server lost because its data was damaged, as soon as it has started. Nothing if it lost
    /// nothing, or if it is another service.
    /// </summary>
    public void TakeServerRecovery(Action<string> tell)
    {
        if (isRecoveryTaken || serverStart is not { IsValueCreated: true, Value: { IsCompletedSuccessfully: true } started })
            return;
        isRecoveryTaken = true;
        if (started.Result.Recovery is { } recovery)
            tell(recovery);
    }

    public void Dispose()
    {
        // A server that is still starting is waited for, so that it does not outlive its data folder.
        if (serverStart is { IsValueCreated: true, Value: var started } && Task.WaitAny(started) == 0 && started.IsCompletedSuccessfully)
            started.Result.Dispose();
        Settings.Override(Settings.Manifest, null);
        DataFolder.Close();
    }

    static void OpenDataFolder(string path)
    {
        try
        {
            if (!DataFolder.TryOpen(path))
                throw new LaunchException(
                    $"Limelight is already running with the data folder {path}. Close it, or choose another with --data-dir.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use the data folder {path}: {problem.Message}");
        }
    }

    static GameServer StartServer(LaunchOptions options, (string Payload, string Table) keys)
    {
        try
        {
            return GameServer.Start(new ServerOptions
            {
                DataDirectory = Path.Combine(DataFolder.Root, "server"),
                PayloadKey = keys.Payload,
                TableKey = keys.Table,
                UtcNow = () => Clock.UtcNow + options.ServerClockShift,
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
