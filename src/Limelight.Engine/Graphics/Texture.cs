using SkiaSharp;

namespace Limelight.Engine;

/// <summary>
/// A picture in memory, whose rows count from the bottom. It may be made on any thread; it reaches the graphics card when it is first
/// drawn, and leaves it when it is released or collected.
/// </summary>
public sealed partial class Texture : Asset
{
    public const int MaxSize = 8192;

    static int liveCount;
    Texture? greyscale;
    Texture? halved;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height) : this(NewBitmap(width, height)) { }

    Texture(SKBitmap bitmap)
    {
        (Bitmap, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);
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

    /// <summary>The pixels, premultiplied so that filtering leaves no dark fringe, top row first. Null once released.</summary>
    internal SKBitmap? Bitmap { get; private set; }

    /// <summary>Grows with every <see cref="Apply"/>.</summary>
    internal int Version { get; private set; }

    internal IGpuTexture? Gpu { get; set; }

    SKBitmap LiveBitmap => Bitmap ?? throw new ObjectDisposedException(Name);

    public Color32 GetPixel(int x, int y) => Unpremultiply(Row(Math.Clamp(y, 0, Height - 1))[Math.Clamp(x, 0, Width - 1)]);

    public void SetPixel(int x, int y, Color32 color) => Row(y)[x] = Premultiply(color);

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
            var target = Row(y + row).Slice(x, width);
            for (var column = 0; column < width; column++)
                target[column] = Premultiply(pixels[row * width + column]);
        }
    }

    /// <summary>Makes changed pixels show.</summary>
    public void Apply()
    {
        Version++;
        ReleaseCopies();
    }

    /// <summary>The same picture without colour. The copy is kept, and released with this texture.</summary>
    public Texture Greyscale()
    {
        if (Bitmap is null || ReferenceEquals(this, White))
            return this;
        return greyscale ??= MakeGreyscale();
    }

    /// <summary>
    /// This texture, or a kept smaller copy when it is drawn at less than half its size, where plain filtering would sparkle.
    /// </summary>
    public Texture Reduced(float pixelsPerTexel)
    {
        var texture = this;
        for (; pixelsPerTexel < 0.5f && texture is { Bitmap: not null, Width: >= 16, Height: >= 16 }; pixelsPerTexel *= 2)
            texture = texture.halved ??= texture.Resized(texture.Width / 2, texture.Height / 2);
        return texture;
    }

    /// <summary>A new texture with this picture at another size.</summary>
    public Texture Resized(int width, int height)
    {
        using var image = AsImage();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Paint(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), sampling));
    }

    public override void Release()
    {
        if (ReferenceEquals(this, White))
            return;

        ReleaseCopies();
        Bitmap?.Dispose();
        Free();
        GC.SuppressFinalize(this);
        base.Release();
    }

    internal static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        using var canvas = new SKCanvas(texture.LiveBitmap);
        paint(canvas);
        return texture;
    }

    /// <summary>A view of the pixels, not a copy: dispose of it before the texture.</summary>
    internal SKImage AsImage() => SKImage.FromPixels(LiveBitmap.Info, LiveBitmap.GetPixels(), LiveBitmap.RowBytes);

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

    unsafe Span<Color32> Row(int y) =>
        new Span<Color32>((void*)LiveBitmap.GetPixels(), Width * Height).Slice((Height - 1 - y) * Width, Width);

    Texture MakeGreyscale()
    {
        var copy = new Texture(Width, Height) { Name = Name };
        for (var y = 0; y < Height; y++)
        {
            Span<Color32> source = Row(y), target = copy.Row(y);
            for (var x = 0; x < Width; x++)
            {
                var grey = (byte)((77 * source[x].R + 150 * source[x].G + 29 * source[x].B) >> 8);
                target[x] = new(grey, grey, grey, source[x].A);
            }
        }
        GC.KeepAlive(this);
        return copy;
    }

    void ReleaseCopies()
    {
        greyscale?.Release();
        halved?.Release();
        greyscale = halved = null;
    }

    void Free()
    {
        if (Bitmap is null)
            return;

        Gpu?.Retire();
        (Bitmap, Gpu) = (null, null);
        Interlocked.Decrement(ref liveCount);
        GC.RemoveMemoryPressure(ByteCount);
    }
}
