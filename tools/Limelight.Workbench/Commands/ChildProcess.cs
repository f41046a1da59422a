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
        var workbench = typeof(ChildProcess).Assembly.Location;
        var program = Path.ChangeExtension(host?.Location ?? workbench, null);
        string[] exec = ["exec", "--runtimeconfig", $"{program}.runtimeconfig.json", "--depsfile", $"{program}.deps.json", workbench];
        var start = new ProcessStartInfo(Dotnet, [.. exec, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };

        using var child = Process.Start(start)!;
        var (output, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        if (child.WaitForExit(timeLimit))
            return new(child.ExitCode, output.Result, errors.Result);

        child.Kill(entireProcessTree: true);
        return new(-1, output.Result, $"Still running after {timeLimit.TotalSeconds:0} s, and killed.\n{errors.Result}");
    }
}
