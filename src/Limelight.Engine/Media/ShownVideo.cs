namespace Limelight.Engine;

/// <summary>
/// A video that plays only while the widget that shows it is shown: it keeps its file and a play asked for while hidden, lets go of the
/// decoder when the widget hides and opens the file again when it shows. <see cref="VideoImage"/> on a canvas and the sprite kit's video
/// widget both show one, so they start, stop and hide alike.
/// </summary>
public sealed class ShownVideo : IDisposable
{
    readonly VideoPlayer player = new();
    readonly Func<bool> isShown;
    bool wantsPlay;

    /// <param name="isShown">Whether the widget is shown now; a play asked for while it is not waits for <see cref="Show"/>.</param>
    public ShownVideo(Func<bool> isShown)
    {
        this.isShown = isShown;
        player.Finished += () => Finished?.Invoke();
    }

    /// <summary>The open file, or null.</summary>
    public string? Source { get; private set; }

    public bool Loop { get; private set; } = true;

    /// <summary>The frame on show, or null while the still is.</summary>
    public Texture? Frame => player.Frame;

    public bool IsPlaying => player.IsPlaying || wantsPlay;

    public bool IsPaused => player.IsPaused;

    /// <summary>Seconds into the video of the frame on show.</summary>
    public double Time => player.Time;

    public double Length => player.Length;

    /// <summary>Raised when a video that does not loop has played to its end, or could not play.</summary>
    public event Action? Finished;

    /// <summary>The frame on show, else the still while it lives.</summary>
    public Texture? PictureOr(Texture? still) => player.Frame ?? (still.IsAlive() ? still : null);

    /// <summary>Opens a file and, unless <paramref name="play"/> is false, plays it from its start.</summary>
    public void Open(string path, bool loop = true, bool play = true)
    {
        player.Close();
        (Source, Loop, player.Loop, wantsPlay) = (path, loop, loop, false);
        player.Open(path, play: false);
        if (play)
            Play();
    }

    /// <summary>Plays the open file from its start, or once the widget shows.</summary>
    public void Play()
    {
        if (Source is null)
            return;
        wantsPlay = !isShown();
        if (!wantsPlay)
            player.Play();
    }

    public void Pause() => player.Pause();

    public void Resume() => player.Resume();

    /// <summary>Stops the video, keeping the file for the next <see cref="Play"/>.</summary>
    public void Stop()
    {
        wantsPlay = false;
        Reopen();
    }

    /// <summary>Stops and forgets the file.</summary>
    public void Close()
    {
        wantsPlay = false;
        player.Close();
        Source = null;
    }

    public void Advance(double seconds) => player.Advance(seconds);

    /// <summary>The widget shows again: a video that played when it hid starts again.</summary>
    public void Show()
    {
        if (wantsPlay)
            Play();
    }

    /// <summary>The widget hides: the decoder goes, and a video that played plays again on <see cref="Show"/>.</summary>
    public void Hide()
    {
        var wasPlaying = player.IsPlaying;
        Reopen();
        wantsPlay = wasPlaying;
    }

    public void Dispose() => player.Close();

    void Reopen()
    {
        player.Close();
        if (Source is not null)
            player.Open(Source, play: false);
    }
}
