/*
 * Writes to the error file through the ordinary log calls, and builds one entry directly to look
 * at its layout. The constructor points the static DebugControl at a fresh temporary folder once
 * the bridge and the log are open, and Dispose closes both in reverse order before it deletes that
 * folder.
 */
namespace Limelight.App.Tests;

/// <summary>The entries of the error file: one for each kind that it keeps, each headed by the kind's name.</summary>
public sealed class ErrorLogTests : AppTest
{
    readonly string folder = Directory.CreateTempSubdirectory("error-log").FullName;

    public ErrorLogTests()
    {
        SystemBridgeCS.Open();
        DebugControl.Open();
        (DebugControl.ErrorLogFilePath, DebugControl.ErrorLogLimit) = (Path.Combine(folder, "ll_error.txt"), 200);
    }

    public override void Dispose()
    {
        DebugControl.Close();
        SystemBridgeCS.Close();
        Directory.Delete(folder, true);
        base.Dispose();
    }

    /// <summary>
    /// A file that does not exist yet counts as no entries, so a test can ask before anything was
    /// logged.
    /// </summary>
    List<string> States() => File.Exists(DebugControl.ErrorLogFilePath)
        ? [.. File.ReadLines(DebugControl.ErrorLogFilePath).Where(line => line.StartsWith("* state:", StringComparison.Ordinal))]
        : [];

    [Fact]
    public void Warnings_errors_assertions_and_exceptions_each_write_an_entry_and_information_none()
    {
        Problems.Allow("checked");
        Log.Info("checked");
        Log.Warning("checked");
        Log.Error("checked");
        Log.Assert(true, "checked");
        // Only a failed assertion leaves an entry, so the six calls give four states.
        Log.Assert(false, "checked");
        Log.Exception(new InvalidOperationException("checked"));

        Assert.Equal(["* state:Warning", "* state:Error", "* state:Assert", "* state:Exception"], States());
    }

    [Fact]
    public void Empty_lines_of_the_stack_trace_are_left_out_and_keep_their_index()
    {
        var entry = DebugControl.GetErrorComment("checked", "at A\n\nat C", LogKind.Error);

        Assert.Contains("\r\n* callstack:\r\n    [0] at A\r\n    [2] at C\r\n* date(utc):", entry);
    }
}
