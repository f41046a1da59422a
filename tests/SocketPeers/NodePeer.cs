using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;

namespace Limelight.SocketPeers;

/// <summary>
/// A script of tests/SocketPeers run under the machine's Node, with the reference Socket.IO packages of the committed lock file,
/// which the first peer installs there with <c>npm ci</c>. Its output lines are collected; closing its input ends it.
/// </summary>
public sealed class NodePeer : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> seen = [];
    readonly HashSet<int> taken = [];

    public NodePeer(string script, params string[] arguments)
    {
        string folder = Folder;
        Install(folder);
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

    /// <summary>Writes a line to the script's input.</summary>
    public void Tell(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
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

    static readonly Lock installing = new();
    static bool installed;

    /// <summary>
    /// Installs the packages of the lock file unless the same lock file installed them before. Test runs of several projects
    /// at once take turns by a lock file beside it, so only the first installs and the others find its work done.
    /// </summary>
    static void Install(string folder)
    {
        lock (installing)
        {
            if (installed)
                return;
            string modules = Path.Combine(folder, "node_modules");
            string stamp = Path.Combine(modules, ".installed-from");
            string wanted = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(folder, "package-lock.json"))));
            using (TakeTurn(Path.Combine(folder, ".install.lock")))
            {
                if (!File.Exists(stamp) || File.ReadAllText(stamp) != wanted)
                {
                    RunNpm(folder);
                    File.WriteAllText(stamp, wanted);
                }
            }
            installed = true;
        }
    }

    static FileStream TakeTurn(string path)
    {
        var started = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (started.Elapsed < TimeSpan.FromMinutes(5))
            {
                Thread.Sleep(200);
            }
        }
    }

    static void RunNpm(string folder)
    {
        string[] names = OperatingSystem.IsWindows() ? ["npm.cmd", "npm.exe"] : ["npm"];
        string? npm = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .SelectMany(path => names.Select(name => Path.Combine(path, name))).FirstOrDefault(File.Exists)
            ?? throw new InvalidOperationException("Node is here but npm is not, so the reference Socket.IO packages cannot be installed");
        var start = new ProcessStartInfo(npm)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in (string[])["ci", "--no-audit", "--no-fund", "--loglevel=error"])
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"npm ci took over five minutes in {folder}");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"npm ci failed in {folder} ({process.ExitCode}):\n{output.Result}\n{errors}");
    }

    void Take(string? line)
    {
        if (line is null)
            return;
        seen.Enqueue(line);
    }
}
