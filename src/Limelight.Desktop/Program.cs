using Limelight.Desktop;
using Limelight.Engine;

const int Failed = 1, BadUsage = 2;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(LaunchOptions.Usage);
    else
        Play(options);
    return 0;
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"{problem.Message}\n\n{LaunchOptions.Usage}");
    return BadUsage;
}
catch (Exception problem) when (problem is NoDisplayException or LaunchException)
{
    Console.Error.WriteLine(problem.Message);
    return Failed;
}

static void Play(LaunchOptions options)
{
    Log.Received += (message, stack, kind) =>
    {
        if (kind != LogKind.Info || options.IsVerbose)
            Console.Error.WriteLine($"{kind}: {(kind == LogKind.Exception ? stack : message)}");
    };

    using var launch = new Launch(options);
    using var window = new WindowHost("Limelight", options.Size);
    window.FrameShown += launch.ThrowIfServerFailed;
    launch.StartGame();
    window.Run();
}
