namespace Limelight.Workbench;

/// <summary>
/// Listens to the log and to reports of missing things. A warning, error or missing thing that nobody asked for is a problem.
/// </summary>
public sealed class ProblemLog : IDisposable
{
    const int StackLines = 10;

    readonly Lock gate = new();
    readonly List<string> lines = [], problems = [], allowed = [], awaited = [];

    public ProblemLog()
    {
        Log.Received += OnLogged;
        Diagnostics.MissingReported += OnMissing;
    }

    /// <summary>Everything that was logged or noted, each line with its time.</summary>
    public string[] Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    /// <summary>From now on, problems that contain this text are let pass.</summary>
    public void Allow(string part)
    {
        lock (gate)
            allowed.Add(part);
    }

    /// <summary>Like <see cref="Allow"/>, and it is a problem if none comes.</summary>
    public void Expect(string part)
    {
        lock (gate)
        {
            allowed.Add(part);
            awaited.Add(part);
        }
    }

    public void Note(string line)
    {
        lock (gate)
            lines.Add($"{Clock.UnscaledTime,8:0.00} {line}");
    }

    /// <summary>The problems since the last call.</summary>
    public string[] Take()
    {
        lock (gate)
        {
            string[] taken = problems.Count == 0 ? [] : [.. problems.Distinct()];
            problems.Clear();
            return taken;
        }
    }

    public void ThrowIfAny()
    {
        if (Take() is { Length: > 0 } found)
            throw new DrivingException(string.Join('\n', found));
    }

    /// <summary>The last check of a run, which also misses what was expected and never came.</summary>
    public void Verify()
    {
        lock (gate)
        {
            problems.AddRange(awaited.Select(part => $"\"{part}\" was expected, but never logged."));
            awaited.Clear();
        }
        ThrowIfAny();
    }

    public void Dispose()
    {
        Log.Received -= OnLogged;
        Diagnostics.MissingReported -= OnMissing;
    }

    void OnLogged(string message, string stack, LogKind kind)
    {
        if (kind == LogKind.Info)
            Note(message);
        else
            Report($"{kind}: {message}", stack);
    }

    void OnMissing(string kind, string name) => Report($"Missing {kind}: {name}", Environment.StackTrace);

    void Report(string problem, string stack)
    {
        Note(problem);
        lock (gate)
        {
            awaited.RemoveAll(problem.Contains);
            if (!allowed.Exists(problem.Contains))
                problems.Add(string.Join('\n', stack.Split('\n').Where(IsTelling).Take(StackLines).Prepend(problem)));
        }
    }

    static bool IsTelling(string frame) =>
        frame.Contains(" at Limelight.") && !frame.Contains(" at Limelight.Engine.Log.") && !frame.Contains(nameof(ProblemLog));
}
