using SkiaSharp;

namespace Limelight.Engine;

/// <summary>
/// Plays the animations of one <see cref="LottieArt"/>, one at a time, looping or once, and draws the current moment into a texture at
/// whatever size it is shown. A one-shot ends like a clip: <see cref="IsPlaying"/> turns false, <see cref="Finished"/> is raised and the
/// last pose stays. An animation that is missing, or art that did not parse, ends at once, so a flow that waits for it goes on.
/// </summary>
public sealed class LottiePlayer : IPending, IDisposable
{
    const int LargestSide = 2048;

    LottieArt.Marker segment;
    Action? completed;
    Texture? texture;
    SKCanvas? canvas;
    (double Time, string? Skin, LottieArt? Art) drawn = (double.NaN, null, null);

    public LottieArt? Art
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Stop();
        }
    }

    /// <summary>The skin the art is dressed in; null or an unknown one is the art's first.</summary>
    public string? Skin { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the animation that plays or last played.</summary>
    public string? Current { get; private set; }

    public bool Loop { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The last animation played once has reached its end.</summary>
    public bool IsComplete => !IsPlaying && !Loop && Current is not null;

    /// <summary>Seconds into the current animation; setting it keeps what plays.</summary>
    public double Time
    {
        get;
        set => field = Math.Clamp(value, 0, segment.Length);
    }

    /// <summary>Raised when an animation played once ends, or could not start.</summary>
    public event Action? Finished;

    bool IPending.IsDone => !IsPlaying;

    /// <summary>
    /// Plays an animation by its marker's name, or the whole timeline for null. <paramref name="completed"/> runs when a one-shot ends.
    /// </summary>
    public LottiePlayer Play(string? name = null, bool loop = false, Action? completed = null)
    {
        (Current, Loop, Time, this.completed) = (name ?? "", loop, 0, completed);
        if (Art?.Find(name) is not { } found)
        {
            if (Art is not null)
                Diagnostics.Missing("animation", $"{name} in {Art.Name}");
            (segment, IsPlaying) = (default, false);
            End();
            return this;
        }
        (segment, IsPlaying) = (found, true);
        return this;
    }

    /// <summary>Stops where it is; the pose stays and no end is raised.</summary>
    public void Stop() => (IsPlaying, completed) = (false, null);

    public void Advance(double seconds)
    {
        if (!IsPlaying)
            return;
        var time = Time + seconds * Speed;
        if (Loop)
        {
            Time = segment.Length > 0 ? time % segment.Length : 0;
            return;
        }
        Time = time;
        if (time >= segment.Length)
        {
            IsPlaying = false;
            End();
        }
    }

    /// <summary>
    /// The current moment drawn at this many pixels, in a texture that is kept and drawn again only when something changed. Null
    /// without art.
    /// </summary>
    public Texture? Render(int width, int height)
    {
        if (Art is not { IsDestroyed: false } art || art.In(Skin) is not { } animation || width < 1 || height < 1)
            return null;
        var scale = Math.Min(1f, (float)LargestSide / Math.Max(width, height));
        (width, height) = ((int)(width * scale), (int)(height * scale));
        if (texture is null || texture.IsDestroyed || texture.Width != width || texture.Height != height)
        {
            ReleaseTexture();
            texture = new Texture(width, height) { Name = art.Name };
            canvas = new SKCanvas(texture.Bitmap);
            drawn = (double.NaN, null, null);
        }
        var moment = (segment.Start + Time, Skin, art);
        if (drawn != moment)
        {
            canvas!.Clear(SKColors.Transparent);
            animation.SeekFrameTime(Math.Min(moment.Item1, Math.Max(0, art.Length - 1e-3)));
            animation.Render(canvas, SKRect.Create(width, height));
            canvas.Flush();
            texture.Apply();
            drawn = moment;
        }
        return texture;
    }

    public void Dispose()
    {
        Stop();
        ReleaseTexture();
    }

    void End()
    {
        var then = completed;
        completed = null;
        then?.Invoke();
        Finished?.Invoke();
    }

    void ReleaseTexture()
    {
        canvas?.Dispose();
        texture?.Release();
        (canvas, texture) = (null, null);
    }
}
