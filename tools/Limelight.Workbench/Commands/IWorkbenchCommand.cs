using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>A command of the workbench. Every class that implements this is found by itself.</summary>
public interface IWorkbenchCommand
{
    string Name { get; }

    /// <summary>The arguments and a few words on the command; null for one that only the workbench itself starts.</summary>
    string? Usage { get; }

    /// <returns>The exit code.</returns>
    int Run(CommandLine line);
}
