using System.Runtime.InteropServices;

namespace Limelight.Engine;

// Soft, large things, such as a veil of colour and beams of light, look the same when they are rasterised at a lower resolution and
// stretched back, and a software rasteriser fills a half-size layer in a quarter of the time. A layer starts transparent; what is drawn
// into it keeps its alpha, so that it lies over the screen as one premultiplied picture.
public sealed partial class Batcher
{
    /// <summary>Where a batch draws: the screen (0) or a layer (from 1), and the layer that a composite batch lays over the screen.</summary>
    internal readonly record struct Target(int Layer, int Shows);

    /// <summary>
    /// A layer of the frame: its size in its own pixels, rounded up from its share of the screen's, and for how many frames one drawing
    /// of it may be shown.
    /// </summary>
    internal record struct Layer(float Scale, int Width, int Height, int ScreenWidth, int ScreenHeight, int Frames = 1)
    {
        /// <summary>Its pixels for each of the screen's, on either axis, so that it covers the screen exactly.</summary>
        public Vector2 Stretch => ScreenWidth > 0 ? new((float)Width / ScreenWidth, (float)Height / ScreenHeight) : new(Scale);
    }

    // A frame has few layers, so the list is kept and never shrinks.
    readonly List<Layer> layers = new(4);
    int openLayer;

    /// <summary>The layers of this frame, from layer 1.</summary>
    internal ReadOnlySpan<Layer> Layers => CollectionsMarshal.AsSpan(layers);

    /// <summary>Whether triangles go into a layer now.</summary>
    public bool InLayer => openLayer > 0;

    /// <summary>
    /// Sends what follows into a new transparent layer, at <paramref name="scale"/> of the screen's resolution, until
    /// <see cref="EndLayer"/> lays it over the screen. Positions stay in screen pixels. A window may show one drawing of the layer for
    /// up to <paramref name="frames"/> frames, for lights that move too slowly for the difference to show.
    /// </summary>
    public void BeginLayer(float scale, int frames = 1)
    {
        if (InLayer)
            throw new InvalidOperationException("A layer is already open.");
        if (scale is <= 0 or > 1)
            throw new ArgumentOutOfRangeException(nameof(scale), scale, "A layer is at most as sharp as the screen.");
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        layers.Add(new(scale, 0, 0, 0, 0, frames));
        openLayer = layers.Count;
    }

    /// <summary>Lays the open layer over a screen of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public void EndLayer(int width, int height)
    {
        if (!InLayer)
            throw new InvalidOperationException("No layer is open.");
        var shown = openLayer;
        openLayer = 0;
        var (scale, frames) = (layers[shown - 1].Scale, layers[shown - 1].Frames);
        var (layerWidth, layerHeight) = (Math.Max(1, (int)MathF.Ceiling(width * scale)), Math.Max(1, (int)MathF.Ceiling(height * scale)));
        layers[shown - 1] = new(scale, layerWidth, layerHeight, width, height, frames);
        if (batches is [] || batches[^1].Target.Layer != shown)
            return;

        Color32 white = new(255, 255, 255, 255);
        Vertex a = new(Vector2.Zero, Vector2.Zero, white), b = new(new(0, height), Vector2.UnitY, white),
            c = new(new(width, height), Vector2.One, white), d = new(new(width, 0), Vector2.UnitX, white);
        var start = vertices.Count;
        Add(a, b, c);
        Add(a, c, d);
        LeaveOutHidden();
        batches.Add(new(Texture.White, BlendMode.Alpha, start, 6, new(0, shown)));
        stretch = batches.Count - 1;
    }

    /// <summary>Ends the frame: the screen's quads and the last layer's stretch leave out what the opaque quads over them hide.</summary>
    public void End()
    {
        LeaveOutCovered();
        LeaveOutHidden();
    }
}
