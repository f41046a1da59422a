using System.Diagnostics;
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

    /// <summary>The furthest that virtual time fell behind its pace, in virtual seconds, since <see cref="KeepPace"/>.</summary>
    public double LongestLag { get; private set; }

    /// <summary>Runs after each frame, before the problems are looked at.</summary>
    public event Action? Stepped;

    Pace? pace;
    SharedPace? partner;

    /// <summary>The path of each control that the driver tapped, in turn: the way that it took, to be gone again.</summary>
    public List<string> Trail { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            HoldPace();
            Host.Step();
            Stepped?.Invoke();
            Problems.ThrowIfAny();
        }
    }

    /// <summary>
    /// From now on, lets no more than <paramref name="speed"/> virtual seconds pass in a real second, and catches up as fast as it can
    /// when frames were slower. Two games in processes of their own that keep one pace keep one time, as they must to play together.
    /// </summary>
    public void KeepPace(double speed)
    {
        Problems.Note($"> keep a pace of {speed} virtual seconds a second");
        (pace, LongestLag) = (new Pace(Stopwatch.GetTimestamp(), Clock.UnscaledTimeAsDouble, speed), 0);
    }

    /// <summary>
    /// From now on, keeps this game's time no further ahead of the other game's that shares <paramref name="other"/> than a quarter
    /// second, waiting for it as long as it lags; null ends that. The pace still bounds both.
    /// </summary>
    public void KeepTimeWith(SharedPace? other)
    {
        if (partner != other)
            partner?.Dispose();
        partner = other;
    }

    void HoldPace()
    {
        // A wait for the other game is not lag of this one's own.
        if (partner?.HoldBack(TimeControl.IsSynced ? TimeControl.CurrentTimeUnixMs : null) == true && pace is { } held)
            pace = held with { Since = Stopwatch.GetTimestamp(), VirtualSince = Clock.UnscaledTimeAsDouble };
        if (pace is not { } kept)
            return;
        var ahead = Clock.UnscaledTimeAsDouble - kept.Due;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead / kept.Speed));
        else
            LongestLag = Math.Max(LongestLag, -ahead);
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

    sealed record Pace(long Since, double VirtualSince, double Speed)
    {
        public double Due => VirtualSince + Stopwatch.GetElapsedTime(Since).TotalSeconds * Speed;
    }

    public virtual void Dispose()
    {
        KeepTimeWith(null);
        Host.Dispose();
        Problems.Dispose();
        Settings.Override("language", null);
    }
}
