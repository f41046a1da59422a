using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>Runs the engine in a native window, in real time, with sound when there is a device for it.</summary>
public sealed unsafe partial class WindowHost : IDisposable
{
    const double SaveInterval = 1;

    readonly SDL_Window* window;
    readonly WindowRenderer renderer;
    AudioDevice? audio;
    readonly Batcher batcher = new();
    readonly ClickEchoes clickEchoes = new();
    readonly Stopwatch time = new();
    double lastFrameAt;
    double nextFrameAt;

    // Not in the first frames, which have nothing of the player's to save and the first scene to show.
    double nextSaveAt = SaveInterval;
    bool wasSignalled;
    readonly ManualResetEventSlim isWindowMade = new();
    volatile bool hasWindow;
    bool isDrawingPrepared;
    Action? firstShown;

    /// <param name="size">The window's size; by default the design size, enlarged as the desktop enlarges everything.</param>
    /// <param name="firstShown">
    /// Called once the window shows its first frame: the plain backdrop, or the game's first scene when that is ready as soon as the
    /// window is.
    /// </param>
    /// <param name="firstFrames">
    /// Starts the game as the window is made: it is called on a worker, which then runs the game's frames once the window's size is
    /// known, and draws them without showing them, until <c>IsReady</c> says that the first of them can be shown. The window shows it
    /// as its first frame after the backdrop, or in its place, and only then prepares its drawing and opens the sound.
    /// </param>
    /// <param name="videoStarted">
    /// Called once the video has started, before the window is made and before the game's first frames start: what is set up beside
    /// the video's start, such as the data folder, is waited for there, and what it throws is thrown before any window shows.
    /// </param>
    /// <exception cref="NoDisplayException"/>
    public WindowHost(string title, (int Width, int Height)? size = null, Action? firstShown = null,
        (Action Start, Func<bool> IsReady)? firstFrames = null, Action? videoStarted = null)
    {
        // Before the graphics driver's threads start and allocate.
        NativeHeap.KeepSmall();
        Texture.LetsGoOfPixels = true;
        StartVideo(title);
        videoStarted?.Invoke();
        var ahead = firstFrames is { } frames ? RunAhead(frames.Start, frames.IsReady) : null;
        try
        {
            window = MakeWindow(title, size);
            DesktopServices.Current = new WindowServices(window);
            MeasureScreen();
            hasWindow = true;
            isWindowMade.Set();
            renderer = new WindowRenderer(window);
            SDL_ShowWindow(window);

            // The window shows the backdrop at once, rather than whatever the system leaves in it while the first scene loads behind;
            // a first scene that is ready already is shown at once instead, a frame sooner.
            this.firstShown = firstShown;
            if (ahead is not { IsCompleted: true })
            {
                renderer.ShowBackdrop(Compositor.Background);
                TellFirstShown();
            }
        }
        finally
        {
            // Whatever the worker threw is thrown here.
            isWindowMade.Set();
            ahead?.GetAwaiter().GetResult();
        }
        MeasureScreen();
        if (ahead is null)
            PrepareDrawingAndSound();
    }

    /// <summary>Which of SDL's renderers draws the window, such as "opengl" or "software".</summary>
    public string RendererName => renderer.Name;

    /// <summary>Raised when a frame has been shown.</summary>
    public event Action? FrameShown;

    /// <summary>Runs frames until the window is closed or the game quits, then shuts the game down.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        time.Start();
        while (!Runtime.IsQuitRequested)
        {
            while (NextEvent(out var next))
                Handle(next);
            if (!Runtime.IsSuspended && !Runtime.IsQuitRequested)
                RunFrame();
        }
        Runtime.Shutdown();
        Preferences.Save();
    }

    public void Dispose()
    {
        DesktopServices.Current = new();
        Texture.LetsGoOfPixels = false;
        audio?.Dispose();
        renderer.Dispose();
        SDL_DestroyWindow(window);
        isWindowMade.Dispose();
        SDL_Quit();
    }

    // The game's first frames need no window but its size: they load the first scene beside the window's making, which takes a good
    // part of the start's time. A first scene that takes more frames than these to open finishes opening in the window's own.
    Task RunAhead(Action start, Func<bool> isReady)
    {
        const int MostFrames = 60;
        return Task.Factory.StartNew(() =>
        {
            start();
            isWindowMade.Wait();
            var clock = Stopwatch.StartNew();
            var last = 0.0;
            for (var frame = 0; hasWindow && frame < MostFrames && !Runtime.IsQuitRequested && !isReady(); frame++)
            {
                var now = clock.Elapsed.TotalSeconds;
                Runtime.Step(now - last);
                last = now;
                Compositor.Draw(batcher);
            }
        }, TaskCreationOptions.LongRunning);
    }

    // A software renderer compiles its ways of drawing for a good part of a second, and the drawing libraries load for a good part
    // of one: the first frame that the game shows needs neither, and either beside the window's making or that frame would hold it up.
    void PrepareDrawingAndSound()
    {
        isDrawingPrepared = true;
        DrawingLibraries.LoadInBackground();
        renderer.PrepareDrawing();
        audio = AudioDevice.Open();
    }

    void TellFirstShown()
    {
        var shown = firstShown;
        firstShown = null;
        shown?.Invoke();
    }

    static SDL_Window* MakeWindow(string title, (int Width, int Height)? size)
    {
        // Before the graphics driver loads, which is with the window.
        ShaderCache.PointInto(DataFolder.Root);
        SoftwareRasteriser.LimitThreads();
        SoundServerFiles.PointInto(DataFolder.Root);
        WindowBuffers.ColourOnly();
        var desktopScale = MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        var (width, height) = size ?? ((int)(Screen.DesignWidth * desktopScale), (int)(Screen.DesignHeight * desktopScale));

        // Hidden at first: choosing a renderer may make the window anew, which would show as a flicker.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window is null)
            throw new NoDisplayException(SDL_GetError() ?? "");
        SDL_SetWindowMinimumSize(window, Screen.DesignWidth / 4, Screen.DesignHeight / 4);
        return window;
    }

    static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL falls back to a driver that shows nothing, which is only useful to somebody who asked for it.
        var isAskedFor = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!isAskedFor && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new NoDisplayException("no display is available.");
    }

    // The first signal closes the game as the window's button does. A second one finds it stuck, and may kill it, as may the
    // first while a message box holds the frames, since nothing would read the close until the box was closed.
    void CloseOnSignal(PosixSignalContext signal)
    {
        (signal.Cancel, wasSignalled) = (!wasSignalled && !MessageBox.IsShowing, true);
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    // While suspended there is nothing to do but wait for the window to come back.
    static bool NextEvent(out SDL_Event next)
    {
        fixed (SDL_Event* target = &next)
            return Runtime.IsSuspended && !Runtime.IsQuitRequested ? SDL_WaitEvent(target) : SDL_PollEvent(target);
    }

    void RunFrame()
    {
        var now = time.Elapsed.TotalSeconds;
        Input.BeginFrame();
        Runtime.Step(now - lastFrameAt);
        lastFrameAt = now;

        Compositor.Draw(batcher);
        renderer.Show(batcher, Compositor.Background);
        TellFirstShown();
        FrameShown?.Invoke();
        if (!isDrawingPrepared)
            PrepareDrawingAndSound();

        if (now >= nextSaveAt)
        {
            nextSaveAt = now + SaveInterval;
            Preferences.Save();
            _ = Device.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
        KeepPace();
    }

    // Deadlines follow one another rather than the frames, so a display that already holds the pace is never slept against.
    void KeepPace()
    {
        const double FastestRate = 240;
        var period = 1 / (Device.TargetFrameRate > 0 ? Device.TargetFrameRate : FastestRate);
        var now = time.Elapsed.TotalSeconds;
        nextFrameAt = Math.Max(nextFrameAt + period, now - period);
        if (nextFrameAt > now)
            SDL_DelayNS((ulong)((nextFrameAt - now) * 1e9));
    }

    void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }
}
