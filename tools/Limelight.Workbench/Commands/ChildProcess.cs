using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Limelight.Workbench;

/// <summary>
/// Runs a workbench command in a process of its own: the game's state is static, so that is the only fresh start there is.
/// </summary>
public static class ChildProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    static string Dotnet => Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet"));

    /// <param name="timeLimit">Real time, after which the process is killed.</param>
    /// <param name="host">The program whose dependencies the child needs, when that is not the workbench.</param>
    public static Result Run(IEnumerable<string> arguments, TimeSpan timeLimit, Assembly? host = null)
    {
        using var child = Start(arguments, host);
        return child.Finish(timeLimit);
    }

    /// <summary>Starts the command and leaves it running beside the caller.</summary>
    /// <param name="settings">The program whose runtime settings (its collector's, its compiler's) the child takes, when that is not the host.</param>
    /// <inheritdoc cref="Run"/>
    public static Running Start(IEnumerable<string> arguments, Assembly? host = null, Assembly? settings = null)
    {
        var workbench = typeof(ChildProcess).Assembly.Location;
        var program = Path.ChangeExtension(host?.Location ?? workbench, null);
        var configured = settings is null ? program : Path.ChangeExtension(settings.Location, null);
        string[] exec = ["exec", "--runtimeconfig", $"{configured}.runtimeconfig.json", "--depsfile", $"{program}.deps.json", workbench];
        var start = new ProcessStartInfo(Dotnet, [.. exec, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        return new Running(Process.Start(start)!);
    }

    /// <summary>A command that runs; disposing of it kills what is still running.</summary>
    public sealed class Running : IDisposable
    {
        readonly Process child;
        readonly Task<string> output, errors;

        internal Running(Process child) =>
            (this.child, output, errors) = (child, child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());

        public bool HasExited => child.HasExited;

        public Result Finish(TimeSpan timeLimit)
        {
            if (child.WaitForExit(timeLimit))
                return new(child.ExitCode, output.Result, errors.Result);

            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            return new(-1, output.Result, $"Still running after {timeLimit.TotalSeconds:0} s, and killed.\n{errors.Result}");
        }

        public void Dispose()
        {
            if (!child.HasExited)
            {
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }
            child.Dispose();
        }
    }
}
