namespace Limelight.Engine;

/// <summary>
/// The vector and text libraries take a good part of a second to load and set up for their first picture and first text. A host starts
/// that on a worker as it opens, beside the first frames, and the first picture or text waits only for what is left. While they load, no
/// other thread uses them.
/// </summary>
public static class DrawingLibraries
{
    const string SamplePicture =
        """<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><rect width="2" height="2" fill="#fff"/></svg>""";
    const float SampleTextSize = 18;

    static readonly Lazy<Task> loading = new(() => Task.Run(Load));

    [ThreadStatic]
    static bool isLoading;

    /// <summary>
    /// Whether a picture or text can be drawn without holding up a frame: the libraries have loaded, or frames run on virtual time,
    /// which waits for them.
    /// </summary>
    public static bool IsReady => Clock.IsVirtual || (loading.IsValueCreated && loading.Value.IsCompleted);

    /// <summary>Starts loading the libraries, once in a process.</summary>
    public static void LoadInBackground() => _ = loading.Value;

    /// <summary>Returns once the libraries are loaded, or at once when nobody has started to load them.</summary>
    internal static void WaitUntilLoaded()
    {
        if (!isLoading && loading.IsValueCreated && !loading.Value.IsCompleted)
            ((IAsyncResult)loading.Value).AsyncWaitHandle.WaitOne();
    }

    static void Load()
    {
        isLoading = true;
        try
        {
            VectorArt.Sketch(SamplePicture);
            TextLayout.Measure("Limelight", new TextStyle(SampleTextSize));
        }
        catch (Exception)
        {
            // The first real picture or text meets the same failure, and reports it where it matters.
        }
    }
}
