/*
 * Parses the options, prints the usage text or plays, and turns the outcome into the exit code: 0
 * after help or a finished run, 2 for a bad command line, 1 for other failures. The narrower
 * catches stand first, so only the last one opens a message box.
 */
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
catch (NoDisplayException problem)
{
    Console.Error.WriteLine(problem.Message);
    return Failed;
}
catch (Exception problem)
{
    // Somebody who started the game from a menu never sees the terminal, so the reason goes into a window as well.
    var message = problem is LaunchException ? problem.Message : $"Limelight stopped: {problem.Message}";
    Console.Error.WriteLine(problem is LaunchException ? message : problem.ToString());
    MessageBox.Show(problem is LaunchException ? "Limelight can't start" : "Limelight stopped", message);
    return Failed;
}

static void Play(LaunchOptions options)
{
    Log.Received += (message, stack, kind) =>
    {
        if (kind != LogKind.Info || options.IsVerbose)
            Console.Error.WriteLine($"{kind}: {(kind == LogKind.Exception ? stack : message)}");
    };

    // Declared before the window and so disposed after it: the server and the data folder close
    // only once the window has been disposed.
    using var launching = new BackgroundLaunch(options);
    using var window = new WindowHost("Limelight", options.Size, firstFrames: Launch.FirstFrames, videoStarted: launching.Wait);
    var launch = launching.Launch;
    // Later calls do nothing, because the Lazy start runs once. Subscribed first, it gives the
    // failure check after it a start to look at.
    window.FrameShown += launch.StartServer;
    window.FrameShown += launch.ThrowIfServerFailed;
    window.FrameShown += () => launch.TakeServerRecovery(recovery => MessageBox.Show("Limelight", recovery, isError: false));
    window.Run();
}
