using Limelight.Desktop;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// Opens a second game in a window of its own, against the local server of a game that is already running, so that two players on
/// one machine can search at the same time and battle each other. The second game keeps its own files, and so its own account.
/// </summary>
sealed class SecondGameCommand : IWorkbenchCommand
{
    public string Name => "second-game";
    public string Usage => "--data-dir DIR [--second-dir DIR2] [--size WxH] [--verbose]\n" +
        "      Opens a second game against the server of the game that runs with DIR; its own files go to DIR2 (DIR-second).";

    public int Run(CommandLine line)
    {
        string first = line.Text("--data-dir") ?? throw new UsageException("--data-dir is missing.");
        string second = line.Text("--second-dir") ?? first.TrimEnd('/', '\\') + "-second";
        var (size, isVerbose) = (line.Size("--size"), line.Flag("--verbose"));
        line.RefuseRest();
        string manifest = GameServer.ManifestAddressOf(Path.Combine(first, "server")) is { } address && IsUp(address)
            ? address
            : throw new UsageException($"No game runs with the data folder {first}: start it first.");

        var options = new LaunchOptions { DataDirectory = second, Manifest = manifest, Size = size, IsVerbose = isVerbose };
        Log.Received += (message, stack, kind) =>
        {
            if (kind != LogKind.Info || isVerbose)
                Console.Error.WriteLine($"{kind}: {(kind == LogKind.Exception ? stack : message)}");
        };
        using var launch = new Launch(options);
        using var window = new WindowHost("Limelight (second player)", size);
        launch.StartGame();
        window.Run();
        return 0;
    }

    static bool IsUp(string manifest)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(3) };
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, manifest);
            return client.Send(request).IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
