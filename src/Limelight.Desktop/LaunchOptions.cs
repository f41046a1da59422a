/*
 * Turns the command line into the settings of one run. Parse takes the known options off a
 * CommandLine, refuses whatever is left, and only then checks the manifest address. An option that
 * is not given leaves its default, null or false. Seed and ServerClockShift have no option, so
 * Parse leaves them unset.
 */
using Limelight.Engine;

namespace Limelight.Desktop;

/// <summary>How to start the game.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage: Limelight.Desktop [options]

          --data-dir DIR    Keep everything that the game writes in DIR
          --manifest URL    Play against that service instead of the local server
          --size WxH        Open the window at that size
          --language CODE   Take CODE (such as ko or zh-TW) for the system's language
          --verbose         Print the whole log, not only warnings and errors
          --help            Show this text
        """;

    public string DataDirectory { get; init; } = DataFolder.DefaultRoot;
    public string? Manifest { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public string? Language { get; init; }
    public bool IsVerbose { get; init; }
    public bool WantsHelp { get; init; }

    /// <summary>Makes the local server's draws repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Moves the local server's clock, and with it the game's, which keeps to the server's: a run can meet another day.</summary>
    public TimeSpan ServerClockShift { get; init; }

    /// <exception cref="UsageException"/>
    public static LaunchOptions Parse(string[] arguments)
    {
        var line = new CommandLine(arguments);
        // Options with values are taken before the flags, so in "--data-dir -h" the -h is the
        // folder, not a call for help. The single | takes both help spellings off the line; with
        // || the second would stay and be refused.
        var options = new LaunchOptions
        {
            DataDirectory = line.Text("--data-dir") ?? DataFolder.DefaultRoot,
            Manifest = line.Text("--manifest"),
            Size = line.Size("--size"),
            Language = line.Text("--language"),
            IsVerbose = line.Flag("--verbose"),
            WantsHelp = line.Flag("--help") | line.Flag("-h"),
        };
        line.RefuseRest();
        // No manifest passes. A bare host name fails because it is not absolute, and a file
        // address fails by its scheme.
        if (options.Manifest is { } manifest && !(Uri.TryCreate(manifest, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            throw new UsageException("--manifest needs an http or https address.");
        return options;
    }
}
