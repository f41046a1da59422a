using System.Collections.Concurrent;
using System.Diagnostics;

namespace Limelight.SocketPeers;

/// <summary>
/// A script of tests/SocketPeers run under the machine's Node, with the reference Socket.IO packages that <c>npm ci</c> installed
/// there. Its output lines are collected; closing its input ends it.
/// </summary>
public sealed class NodePeer : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> seen = [];
    readonly HashSet<int> taken = [];

    public NodePeer(string script, params string[] arguments)
    {
        string folder = Folder;
        if (!Directory.Exists(Path.Combine(folder, "node_modules", "socket.io")))
            throw new InvalidOperationException($"The reference packages are not installed: run 'npm ci' in {folder}");
        var start = new ProcessStartInfo(NodePath!)
        {
            WorkingDirectory = folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(folder, script));
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Take(line.Data);
        process.ErrorDataReceived += (_, line) => Take(line.Data is null ? null : "STDERR " + line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Node on the PATH, or null when the machine has none.</summary>
    public static string? NodePath { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, "node")).FirstOrDefault(File.Exists);

    public const string NoNode = "Node is not on this machine, so the reference Socket.IO peers cannot run";

    /// <summary>Every line so far.</summary>
    public IReadOnlyList<string> Seen => [.. seen];

    /// <summary>
    /// The first line that starts with <paramref name="prefix"/> and was not returned before, whenever it came, waiting for it
    /// within the real-time limit.
    /// </summary>
    /// <param name="meanwhile">Runs between looks, such as the frames of a game on virtual time.</param>
    public string WaitFor(string prefix, double seconds = 20, Action? meanwhile = null)
    {
        var started = Stopwatch.StartNew();
        while (started.Elapsed < TimeSpan.FromSeconds(seconds))
        {
            var lines = Seen;
            for (int i = 0; i < lines.Count; i++)
            {
                if (!taken.Contains(i) && lines[i].StartsWith(prefix, StringComparison.Ordinal))
                {
                    taken.Add(i);
                    return lines[i];
                }
            }
            if (meanwhile is null)
                Thread.Sleep(10);
            else
                meanwhile();
        }
        throw new TimeoutException($"No line '{prefix}' within {seconds} s; the peer said:\n{string.Join('\n', Seen)}");
    }

    public void Dispose()
    {
        try
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(3000))
                process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
        }
        process.Dispose();
    }

    static string Folder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                string candidate = Path.Combine(folder.FullName, "tests", "SocketPeers");
                if (File.Exists(Path.Combine(candidate, "package.json")))
                    return candidate;
            }
            throw new DirectoryNotFoundException("tests/SocketPeers lies above no folder of this test run");
        }
    }

    void Take(string? line)
    {
        if (line is null)
            return;
        seen.Enqueue(line);
    }
}

/// <summary>A fact that needs Node; skipped, saying why, on a machine without it.</summary>
public sealed class NodeFactAttribute : Xunit.FactAttribute
{
    public NodeFactAttribute()
    {
        if (NodePeer.NodePath is null)
            Skip = NodePeer.NoNode;
    }
}

/// <summary>A theory that needs Node; skipped, saying why, on a machine without it.</summary>
public sealed class NodeTheoryAttribute : Xunit.TheoryAttribute
{
    public NodeTheoryAttribute()
    {
        if (NodePeer.NodePath is null)
            Skip = NodePeer.NoNode;
    }
}
