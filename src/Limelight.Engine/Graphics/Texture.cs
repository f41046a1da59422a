using System.Collections.Concurrent;
using SkiaSharp;

namespace Limelight.Engine;

/// <summary>
/// A picture in memory, whose rows count from the bottom. It may be made on any thread; it reaches the graphics card when it is first
/// drawn, and leaves it when it is released or collected. In a window, a picture that can be made again from its source (a file's bytes,
/// vector art, the texture that it was copied from) lets go of its pixels once the card holds them, and makes them again when they are
/// read; the pixels of a texture on show are read on the main thread alone.
/// </summary>
public sealed partial class Texture : Asset
{
    public const int MaxSize = 8192;

    // Smaller pictures keep their pixels: what letting go of them saves is less than the churn of making them again. A popup's lines of
    // text and its icons mostly lie between 16 and 64 kB, and a screen holds hundreds of them, each once more on the graphics card.
    const long LeastBytesLetGo = 16 * 1024;

    // A frame that loads a pack's worth of pictures at once holds no more of their pixels than this; those loaded first go first.
    const long MostBytesMadeAhead = 4 * 1024 * 1024;

    static readonly ConcurrentQueue<Texture> remade = new(), madeAhead = new();
    static int liveCount;
    static long bytesMadeAhead;
    static volatile bool forgetsCopiesNotShown;
    readonly Lock gate = new();
    SKBitmap? pixels;
    Func<SKBitmap>? remake;
    AlphaMask? alphaMask;
    OpaqueTexelsFound? opaque;
    bool isReleased;
    Texture? greyscale;
    Texture? halved;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height) : this(NewBitmap(width, height)) { }

    /// <param name="remake">Makes the same pixels again from the picture's source, so that they may be let go meanwhile.</param>
    Texture(SKBitmap bitmap, Func<SKBitmap>? remake = null)
    {
        (pixels, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);
        this.remake = MayLetGo(Width, Height) ? remake : null;
        Interlocked.Increment(ref liveCount);
        GC.AddMemoryPressure(ByteCount);
    }

    ~Texture() => Free();

    /// <summary>Plain white, for quads that only have a colour. It is never released.</summary>
    public static Texture White { get; } = Paint(4, 4, canvas => canvas.Clear(SKColors.White));

    /// <summary>How many textures hold memory now.</summary>
    public static int LiveCount => liveCount;

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public long ByteCount => 4L * Width * Height;

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Whether textures let go of pixels that they can make again once a renderer holds its own copy of them. The window host says so;
    /// a headless host draws from the pixels themselves.
    /// </summary>
    internal static bool LetsGoOfPixels { get; set; }

    /// <summary>Whether the texture has been released or collected, and so draws nothing.</summary>
    internal bool IsReleased => isReleased;

    /// <summary>Whether the pixels are in memory now, rather than to be made again when they are read.</summary>
    internal bool HoldsPixels => pixels is not null;

    /// <summary>
    /// The pixels, premultiplied so that filtering leaves no dark fringe, top row first; made again if they were let go. Null once
    /// released.
    /// </summary>
    internal SKBitmap? Bitmap => isReleased ? null : pixels ?? Remake();

    /// <summary>Grows with every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    internal IGpuTexture? Gpu { get; set; }

    SKBitmap LiveBitmap => Bitmap ?? throw new ObjectDisposedException(Name);

    public Color32 GetPixel(int x, int y) => Unpremultiply(Row(Math.Clamp(y, 0, Height - 1))[Math.Clamp(x, 0, Width - 1)]);

    public void SetPixel(int x, int y, Color32 color) => RowToChange(y)[x] = Premultiply(color);

    public Color32[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color32[] GetPixels(int x, int y, int width, int height)
    {
        var pixels = new Color32[width * height];
        for (var row = 0; row < height; row++)
        {
            var source = Row(y + row).Slice(x, width);
            for (var column = 0; column < width; column++)
                pixels[row * width + column] = Unpremultiply(source[column]);
        }
        return pixels;
    }

    public void SetPixels(ReadOnlySpan<Color32> pixels) => SetPixels(0, 0, Width, Height, pixels);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        for (var row = 0; row < height; row++)
        {
            var target = RowToChange(y + row).Slice(x, width);
            for (var column = 0; column < width; column++)
                target[column] = Premultiply(pixels[row * width + column]);
        }
    }

    /// <summary>Makes changed pixels show.</summary>
    public void Apply()
    {
        Version++;
        (remake, alphaMask, opaque) = (null, null, null);
        ReleaseCopies();
    }

    /// <summary>The same picture without colour. The copy is kept, and released with this texture.</summary>
    public Texture Greyscale()
    {
        if (isReleased || ReferenceEquals(this, White))
            return this;
        return greyscale ??= new Texture(MakeGreyscale(), MakeGreyscale) { Name = Name };
    }

    /// <summary>
    /// This texture, or a kept smaller copy when it is drawn at less than half its size, where plain filtering would sparkle.
    /// </summary>
    public Texture Reduced(float pixelsPerTexel)
    {
        var texture = this;
        for (; pixelsPerTexel < 0.5f && texture is { IsReleased: false, Width: >= 16, Height: >= 16 }; pixelsPerTexel *= 2)
        {
            var smaller = texture.halved ??= texture.Halved();
            // Only the smallest copy is drawn. A larger one never reaches the graphics card, which would have let go of its pixels, and
            // a card picture shown small would keep all of them for as long as it lives.
            texture.LetGoOfPixels();
            texture = smaller;
        }
        return texture;
    }

    /// <summary>A new texture with this picture at another size.</summary>
    public Texture Resized(int width, int height) => Resized(width, height, canRepaint: false);

    /// <summary>Lets go of the pixels if they can be made again; the renderer calls it once the graphics card holds them.</summary>
    internal void LetGoOfPixels()
    {
        if (remake is null)
            return;
        lock (gate)
        {
            if (remake is null || pixels is null)
                return;
            if (opaque is { Mask: null })
                opaque.Mask = AlphaMask.Of(Rows(pixels), byte.MaxValue);
            pixels.Dispose();
            pixels = null;
        }
    }

    /// <summary>
    /// Has the graphics card let go of its copies of the textures that the next frame does not draw, such as those of a scene that has
    /// just gone; a texture that is drawn again later goes up again. A renderer that keeps no copies of its own ignores it.
    /// </summary>
    public static void ForgetCopiesNotShown() => forgetsCopiesNotShown = true;

    /// <summary>Whether <see cref="ForgetCopiesNotShown"/> was asked for since the last call.</summary>
    internal static bool TakeCopiesNotShownRequest()
    {
        if (!forgetsCopiesNotShown)
            return false;
        forgetsCopiesNotShown = false;
        return true;
    }

    /// <summary>
    /// Has the pixels go at the end of the frame being made unless that frame draws the picture, which takes them up and lets them go
    /// itself. A picture loaded ahead of the screen that shows it, such as each card of a pack before the first is turned over, then
    /// holds only its file's bytes meanwhile; the pixels are made again when it is first drawn. Call it on the main thread, for a
    /// texture that nobody reads on another.
    /// </summary>
    public void LetGoOfPixelsUnlessDrawn()
    {
        if (remake is null)
            return;
        madeAhead.Enqueue(this);
        bytesMadeAhead += ByteCount;
        while (bytesMadeAhead > MostBytesMadeAhead && madeAhead.TryDequeue(out var first))
        {
            bytesMadeAhead -= first.ByteCount;
            first.LetGoOfPixels();
        }
    }

    /// <summary>Lets go of the pixels of the pictures made ahead since the last call; a frame that drew them let go of them already.</summary>
    internal static void LetGoOfPixelsMadeAhead()
    {
        while (madeAhead.TryDequeue(out var texture))
            texture.LetGoOfPixels();
        bytesMadeAhead = 0;
    }

    /// <summary>Lets go again of the pixels that were made again since the last call, for a reader that has had them.</summary>
    internal static void LetGoOfRemadePixels()
    {
        while (remade.TryDequeue(out var texture))
            texture.LetGoOfPixels();
    }

    public override void Release()
    {
        if (ReferenceEquals(this, White))
            return;

        ReleaseCopies();
        lock (gate)
        {
            pixels?.Dispose();
            Free();
        }
        GC.SuppressFinalize(this);
        base.Release();
    }

    /// <param name="canRepaint">Whether <paramref name="paint"/> draws the same again whenever it is called, so that it may remake the
    /// pixels once they have been let go.</param>
    internal static Texture Paint(int width, int height, Action<SKCanvas> paint, bool canRepaint = false)
    {
        (width, height) = (Math.Clamp(width, 1, MaxSize), Math.Clamp(height, 1, MaxSize));
        return new Texture(Painted(), canRepaint ? Painted : null);

        SKBitmap Painted()
        {
            var bitmap = NewBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
            return bitmap;
        }
    }

    /// <summary>A view of the pixels, not a copy: dispose of it before the texture.</summary>
    internal SKImage AsImage() => SKImage.FromPixels(LiveBitmap.Info, LiveBitmap.GetPixels(), LiveBitmap.RowBytes);

    static bool MayLetGo(int width, int height) => LetsGoOfPixels && 4L * width * height >= LeastBytesLetGo;

    // A copy that is released with this texture may make its pixels again from this one's.
    Texture Halved() => Resized(Width / 2, Height / 2, canRepaint: true);

    Texture Resized(int width, int height, bool canRepaint)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Paint(width, height, canvas =>
        {
            using var image = AsImage();
            canvas.DrawImage(image, SKRect.Create(width, height), sampling);
            GC.KeepAlive(this);
        }, canRepaint);
    }

    static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(InfoFor(Math.Clamp(width, 1, MaxSize), Math.Clamp(height, 1, MaxSize)));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    static Color32 Premultiply(Color32 c) => c.A == byte.MaxValue ? c : Scaled(c, c.A / 255f);

    static Color32 Unpremultiply(Color32 c) => c.A is 0 or byte.MaxValue ? c : Scaled(c, 255f / c.A);

    static Color32 Scaled(Color32 c, float k) =>
        new((byte)MathF.Min(c.R * k + 0.5f, 255), (byte)MathF.Min(c.G * k + 0.5f, 255), (byte)MathF.Min(c.B * k + 0.5f, 255), c.A);

    Span<Color32> Row(int y) => Rows(LiveBitmap).Slice((Height - 1 - y) * Width, Width);

    // Pixels set by hand can no longer be made again from the source.
    Span<Color32> RowToChange(int y)
    {
        var row = Row(y);
        (remake, alphaMask, opaque) = (null, null, null);
        return row;
    }

    static unsafe Span<Color32> Rows(SKBitmap bitmap) => new((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);

    SKBitmap MakeGreyscale()
    {
        var copy = NewBitmap(Width, Height);
        Span<Color32> source = Rows(LiveBitmap), target = Rows(copy);
        for (var i = 0; i < source.Length; i++)
        {
            var grey = (byte)((77 * source[i].R + 150 * source[i].G + 29 * source[i].B) >> 8);
            target[i] = new(grey, grey, grey, source[i].A);
        }
        GC.KeepAlive(this);
        return copy;
    }

    SKBitmap? Remake()
    {
        lock (gate)
        {
            if (pixels is null && remake is not null)
            {
                pixels = remake();
                remade.Enqueue(this);
            }
            return pixels;
        }
    }

    void ReleaseCopies()
    {
        greyscale?.Release();
        halved?.Release();
        greyscale = halved = null;
    }

    void Free()
    {
        if (isReleased)
            return;

        Gpu?.Retire();
        (pixels, Gpu, remake, alphaMask, opaque, isReleased) = (null, null, null, null, null, true);
        Interlocked.Decrement(ref liveCount);
        GC.RemoveMemoryPressure(ByteCount);
    }
}
