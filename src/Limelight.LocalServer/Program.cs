/*
 * Runs the server until SIGINT or SIGTERM arrives. The arguments are read first, then the signal
 * handlers are registered and the server is started, after which the main thread blocks on an
 * event that Stop sets. The exit code is 0 after a signal, 1 after an exception and 2 for
 * arguments that do not parse.
 */
using System.Runtime.InteropServices;
using Limelight.LocalServer;
using Microsoft.Extensions.Configuration;

const string Usage = "Usage: Limelight.LocalServer --data-dir DIR [--port N]";
const int Failed = 1, Misused = 2;

if (ReadArguments(args) is not var (dataDirectory, port))
{
    Console.Error.WriteLine(Usage);
    return Misused;
}

using var stopped = new ManualResetEventSlim();
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
try
{
    // The keys are found where the game finds its own: in a variable, in the data folder, or beside the program.
    var settings = new ConfigurationBuilder()
        .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "settings.json"), optional: true)
        .AddJsonFile(Path.GetFullPath(Path.Combine(dataDirectory, "settings.json")), optional: true)
        .Build();
    // For each key the environment variable wins; of the two files, the one in the data folder is
    // added last and so overrides the one beside the program.
    using var server = GameServer.Start(new ServerOptions
    {
        DataDirectory = dataDirectory,
        Port = port,
        PayloadKey = Environment.GetEnvironmentVariable("LIMELIGHT_PAYLOAD_KEY") ?? settings["payloadKey"] ?? "",
        TableKey = Environment.GetEnvironmentVariable("LIMELIGHT_TABLE_KEY") ?? settings["tableKey"] ?? "",
    });
    Console.WriteLine($"Listening. Start the game with --manifest {server.ManifestAddress}");
    stopped.Wait();
    return 0;
}
catch (Exception problem)
{
    Console.Error.WriteLine($"Cannot run the server: {problem.Message}");
    return Failed;
}

void Stop(PosixSignalContext signal)
{
    // Cancelling the signal's default action keeps the process alive, so that the main thread can
    // leave its wait and dispose the server.
    signal.Cancel = true;
    stopped.Set();
}

// The two options may come in either order. A port must fit a ushort, so "--port 70000" matches no
// arm and gives null, which leads to the usage text.
static (string DataDirectory, int? Port)? ReadArguments(string[] arguments) => arguments switch
{
    ["--data-dir", var folder] => (folder, null),
    ["--data-dir", var folder, "--port", var text] when ushort.TryParse(text, out var number) => (folder, number),
    ["--port", var text, "--data-dir", var folder] when ushort.TryParse(text, out var number) => (folder, number),
    _ => null,
};
