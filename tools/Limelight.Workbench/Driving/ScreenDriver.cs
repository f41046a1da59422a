using System.Runtime.CompilerServices;

namespace Limelight.Workbench;

/// <summary>
/// Acts on the headless engine as a player would. Times are virtual seconds. Whatever lets time pass throws a
/// <see cref="DrivingException"/> as soon as the <see cref="Problems"/> hold anything.
/// </summary>
public partial class ScreenDriver : IDisposable
{
    /// <summary>How long a driver waits for something before it gives up.</summary>
    public const double Patience = 30;

    public ScreenDriver(DriverOptions? options = null)
    {
        Options = options ?? new();
        Host = new HeadlessHost(Options.Width, Options.Height, Options.UtcNow, Options.Seed);
        Settings.Override("language", Options.Language);
    }

    public DriverOptions Options { get; }
    public HeadlessHost Host { get; }
    public ProblemLog Problems { get; } = new();

    /// <summary>How many times the driver has tapped the screen.</summary>
    public int Taps { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            Problems.ThrowIfAny();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / Runtime.FrameSeconds - 1e-3));

    public void WaitUntil(Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition))
            throw new DrivingException($"Waited {seconds} s in vain for {what}.\n{DescribeScreen()}");
    }

    /// <summary>Lets time pass until the condition holds. False when it still does not after that long.</summary>
    public bool Within(double seconds, Func<bool> condition)
    {
        for (var left = seconds; !condition(); left -= Runtime.FrameSeconds)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Presses the keys together and releases them.</summary>
    public void Press(params Key[] keys)
    {
        Problems.Note($"> press {string.Join('+', keys)}");
        Host.Press(keys);
        Problems.ThrowIfAny();
    }

    public void Back() => Press(Key.Escape);

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Host.Type(text);
        Problems.ThrowIfAny();
    }

    /// <summary>Minimises the window for a while, during which no frame runs.</summary>
    public void Suspend(double seconds)
    {
        Problems.Note($"> suspend for {seconds} s");
        Runtime.Suspend(true);
        Clock.Skip(seconds);
        Runtime.Suspend(false);
        Step();
    }

    public void Screenshot(string path) => Host.Screenshot(path);

    public virtual void Dispose()
    {
        Host.Dispose();
        Problems.Dispose();
        Settings.Override("language", null);
    }
}
