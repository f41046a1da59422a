namespace Limelight.Engine.Tests;

/// <summary>Gives each test an empty engine on virtual time, and fails it on any warning or missing thing that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> problems = [];

    protected EngineTest()
    {
        Log.Received += OnLogged;
        Diagnostics.MissingReported += OnMissing;
    }

    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Received -= OnLogged;
        Diagnostics.MissingReported -= OnMissing;
        Assert.Empty(problems);
    }

    protected void TakeProblem(string part) => Assert.Equal(1, problems.RemoveAll(problem => problem.Contains(part)));

    void OnLogged(string message, string stack, LogKind kind)
    {
        if (kind != LogKind.Info)
            problems.Add(message);
    }

    void OnMissing(string kind, string name) => problems.Add($"missing {kind} {name}");
}
