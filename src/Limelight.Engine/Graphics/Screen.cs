namespace Limelight.Engine;

/// <summary>The surface that the game draws on. Pixels count from the bottom left.</summary>
public static class Screen
{
    public const int DesignWidth = 1136;
    public const int DesignHeight = 640;

    public static int Width { get; private set; } = DesignWidth;
    public static int Height { get; private set; } = DesignHeight;
    public static bool IsFullScreen { get; internal set; }
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per design unit.</summary>
    public static float Scale { get; private set; } = 1f;

    /// <summary>The screen in design units: 1136×640, grown along the free axis.</summary>
    public static Vector2 DesignSize => Size / Scale;

    /// <summary>The pixels that no notch or system bar covers.</summary>
    public static Rect SafeArea { get; private set; } = new(0, 0, DesignWidth, DesignHeight);

    /// <summary>Grows whenever the size or the safe area changes.</summary>
    public static int Version { get; private set; }

    /// <summary>From pixels to the world of the canvases: design units around the screen's centre.</summary>
    public static Vector2 ToWorld(Vector2 pixels) => (pixels - Size / 2) / Scale;

    public static Vector2 ToPixels(Vector2 world) => world * Scale + Size / 2;

    /// <summary>Called by the host when its surface changes.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var safe = safeArea ?? new Rect(0, 0, width, height);
        if (width == Width && height == Height && safe == SafeArea)
            return;

        (Width, Height, SafeArea) = (width, height, safe);
        Scale = MathF.Min((float)width / DesignWidth, (float)height / DesignHeight);
        Version++;
    }

    /// <summary>Draws everything as it stands now into a new texture of the screen's size.</summary>
    public static Texture Capture()
    {
        var batcher = new Batcher();
        Compositor.Draw(batcher);
        return PictureRenderer.Render(batcher, Width, Height, Compositor.Background);
    }
}
