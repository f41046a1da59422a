using System.Diagnostics;

namespace Limelight.Engine;

/// <summary>
/// Runs the engine without a window, on virtual time: a frame passes only when it is stepped, and not while a worker or a request is in
/// flight. Nothing is drawn until somebody asks. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>
    /// Work that has kept time still for this long may itself be waiting for a frame, so frames go on at their real pace.
    /// </summary>
    static readonly TimeSpan longestStandstill = TimeSpan.FromSeconds(20);

    readonly Batcher batcher = new();
    long? busySince;

    /// <param name="utcNow">Where the wall clock starts; by default, the real time.</param>
    public HeadlessHost(int width = Screen.DesignWidth, int height = Screen.DesignHeight, DateTime? utcNow = null, int seed = 1)
    {
        DrawingLibraries.LoadInBackground();
        Reset();
        Clock.UseVirtualTime(utcNow ?? DateTime.UtcNow);
        Rng.Seed(seed);
        Resize(width, height);
    }

    public void Step(int frames = 1, double seconds = Runtime.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            WaitForWorkers();
            Input.BeginFrame();
            Runtime.Step(seconds);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / Runtime.FrameSeconds - 1e-3));

    /// <summary>Steps until the condition holds. False when it still does not after <paramref name="seconds"/> of virtual time.</summary>
    public bool StepUntil(Func<bool> condition, double seconds = 30)
    {
        for (var left = seconds; !condition(); left -= Runtime.FrameSeconds)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void Resize(int width, int height) => Screen.Resize(width, height);

    /// <summary>Whether an address that the game opens finds a browser to take it. When none does, the game says where the page is.</summary>
    public bool HasBrowser
    {
        get => DesktopServices.Current.HasBrowser;
        set => DesktopServices.Current = new DesktopServices { HasBrowser = value };
    }

    /// <summary>Batches the current frame as the window would, without turning it into pixels.</summary>
    public Batcher Draw()
    {
        Compositor.Draw(batcher);
        return batcher;
    }

    public Texture Screenshot() => PictureRenderer.Render(Draw(), Screen.Width, Screen.Height, Compositor.Background);

    /// <summary>Saves the current frame as a PNG file.</summary>
    public void Screenshot(string path)
    {
        var picture = Screenshot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
        picture.Release();
    }

    /// <summary>Puts a finger down and lifts it a frame later.</summary>
    public void Tap(Vector2 position) => Drag(position, position, frames: 0);

    /// <param name="rest">Frames for which the finger lies still before it lifts; a few take the fling out of a scroll.</param>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, int rest = 0)
    {
        const long Finger = -1;
        Input.Inject.FingerDown(Finger, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Inject.FingerMove(Finger, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Step(rest);
        Input.Inject.FingerUp(Finger, to);
        Step();
    }

    public void Hover(Vector2 position)
    {
        Input.Inject.MouseMove(position);
        Step();
    }

    /// <summary>Turns the wheel over a point. Negative notches move on down a list.</summary>
    public void Scroll(Vector2 position, float notches)
    {
        Input.Inject.Scroll(new(0, notches));
        Hover(position);
    }

    /// <summary>Presses the keys together and releases them a frame later.</summary>
    public void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Input.Inject.KeyDown(key);
        Step();
        foreach (var key in keys)
            Input.Inject.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Inject.Text(text);
        Step();
    }

    public void Dispose() => Reset();

    static void Reset()
    {
        if (!DesktopServices.Current.HasBrowser)
            DesktopServices.Current = new();
        Runtime.Reset();
        Input.Reset();
        Mixer.StopAll();
    }

    void WaitForWorkers()
    {
        var start = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        while (Workers.IsBusy)
        {
            busySince ??= start;
            if (Stopwatch.GetElapsedTime(busySince.Value) > longestStandstill
                && Stopwatch.GetElapsedTime(start).TotalSeconds > Runtime.FrameSeconds)
                return;
            spinner.SpinOnce();
        }
        busySince = null;
    }
}
