using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>Shows batched frames in a window, and owns the textures on the graphics card.</summary>
sealed unsafe class WindowRenderer : IDisposable
{
    sealed class Upload(WindowRenderer owner, SDL_Texture* handle, Texture texture) : IGpuTexture
    {
        // The renderer's list of uploads must not keep a texture alive.
        readonly WeakReference<Texture> texture = new(texture);
        volatile bool isRetired;

        public SDL_Texture* Handle => handle;
        public int Generation { get; } = owner.generation;
        public int Version { get; set; } = -1;

        /// <summary>Whether every pixel of the upload is opaque.</summary>
        public bool IsOpaque { get; set; }

        /// <summary>The last frame that drew it.</summary>
        public int LastShown { get; set; }

        public bool IsRetired => isRetired;

        public Texture? Texture => texture.TryGetTarget(out var alive) ? alive : null;

        public void Retire()
        {
            isRetired = true;
            owner.retired.Enqueue(this);
        }
    }

    // A target texture for each layer of a frame, kept from frame to frame and made again when its size changes.
    sealed class LayerTarget(SDL_Texture* handle, int width, int height, int generation)
    {
        public SDL_Texture* Handle => handle;

        /// <summary>The last frame that drew into it.</summary>
        public int? DrawnAt { get; set; }

        public bool Fits(in Batcher.Layer layer, int current) => width == layer.Width && height == layer.Height && generation == current;
    }

    readonly SDL_Renderer* renderer;
    readonly ConcurrentQueue<Upload> retired = new();
    readonly List<Upload> uploads = [];
    readonly List<LayerTarget?> layerTargets = [];
    SDL_Vertex[] vertices = new SDL_Vertex[16384];

    // For each batch of the frame, whether all its tints are opaque; for each layer, whether its first batch hides all of it.
    bool[] opaqueTints = new bool[512];
    bool[] opaqueLayers = new bool[4];
    int generation, frameCount, prunesAt = LeastPruned;
    Color background;

    // The list of uploads is cleared of retired ones when it has grown this long, and again at twice the length that remains.
    const int LeastPruned = 1024;

    public WindowRenderer(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new NoDisplayException(SDL_GetError() ?? "");
        SDL_SetRenderVSync(renderer, 1);
    }

    /// <summary>The name of SDL's renderer, such as "opengl" or "software".</summary>
    public string Name => SDL_GetRendererName(renderer) ?? "";

    /// <summary>Shows a frame of the background colour alone.</summary>
    public void ShowBackdrop(Color background)
    {
        Clear(background);
        SDL_RenderPresent(renderer);
    }

    /// <summary>
    /// Draws, invisibly, in each way that the frames draw: plain colour and pictures, laid over, added or written, onto the screen and
    /// into a layer, and a layer onto the screen. A software renderer compiles the code for each way the first time that it is drawn,
    /// which would otherwise hold up the first frame that draws it, screen after screen, and run the compiler again long after the game
    /// has let go of its code. A returning game's driver finds the code that it compiled in its cache.
    /// </summary>
    public void PrepareDrawing()
    {
        // The code compiled differs with whether a picture's sides are powers of two, and a layer's seldom are.
        var layer = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, 3, 3);
        var pictures = new List<nint>();
        var clear = stackalloc uint[3 * 3];
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1, 1), (3, 3), (1, 3), (3, 1)])
        {
            var picture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
            if (picture is null)
                continue;
            SDL_UpdateTexture(picture, null, (nint)clear, width * sizeof(uint));
            pictures.Add((nint)picture);
        }
        if (layer is not null)
        {
            SDL_SetTextureScaleMode(layer, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_SetRenderTarget(renderer, layer);
            PrepareDrawingInto(pictures);
            SDL_SetRenderTarget(renderer, null);
        }
        PrepareDrawingInto(pictures);
        if (layer is not null)
        {
            foreach (var blend in (ReadOnlySpan<uint>)[SDL_BLENDMODE_BLEND_PREMULTIPLIED, SDL_BLENDMODE_NONE])
                DrawInvisibly(layer, blend);
        }
        SDL_FlushRenderer(renderer);
        foreach (var picture in pictures)
            SDL_DestroyTexture((SDL_Texture*)picture);
        if (layer is not null)
            SDL_DestroyTexture(layer);
    }

    // Pictures are prepared clamped: the game's pictures do not repeat, and one that did would be compiled when it is first drawn.
    void PrepareDrawingInto(List<nint> pictures)
    {
        foreach (var blend in (ReadOnlySpan<uint>)[SDL_BLENDMODE_BLEND_PREMULTIPLIED, SDL_BLENDMODE_ADD_PREMULTIPLIED, SDL_BLENDMODE_NONE])
        {
            DrawInvisibly(null, blend);
            foreach (var picture in pictures)
                DrawInvisibly((SDL_Texture*)picture, blend);
            // Each way is compiled as it is drawn, not when the batch of them goes.
            SDL_FlushRenderer(renderer);
        }
    }

    // A transparent quad of one pixel, premultiplied, leaves the pixels under it as they are, whether laid over them or added to them;
    // one written leaves a corner that the next frame covers, as each frame covers the whole screen.
    void DrawInvisibly(SDL_Texture* picture, uint blend)
    {
        var corners = stackalloc SDL_Vertex[6];
        ReadOnlySpan<(float X, float Y)> at = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        for (var i = 0; i < at.Length; i++)
            corners[i] = new() { position = new() { x = at[i].X, y = at[i].Y }, tex_coord = new() { x = at[i].X, y = at[i].Y } };
        if (picture is null)
            SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)blend);
        else
        {
            SDL_SetTextureBlendMode(picture, (SDL_BlendMode)blend);
            SDL_SetRenderTextureAddressMode(renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP,
                SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        }
        SDL_RenderGeometry(renderer, picture, corners, at.Length, null, 0);
    }

    public void Show(Batcher frame, Color background)
    {
        while (retired.TryDequeue(out var upload))
            SDL_DestroyTexture(upload.Handle);
        Texture.LetGoOfRemadePixels();
        frameCount++;

        Convert(frame);
        FindOpaqueLayers(frame);
        if (Texture.TakeCopiesNotShownRequest())
            ForgetCopiesNotShown(frame);

        // What an opaque quad over the whole screen hides is not drawn, nor is the screen cleared under it.
        var first = LastCoverOfScreen(frame);
        SDL_SetRenderTarget(renderer, null);
        this.background = background;
        if (first < 0)
            Clear(background);
        else if (PlainColour(frame, frame.Batches[first]) is { } colour)
        {
            Clear(colour);
            first++;
        }

        // A layer's batches follow one another, so a layer is cleared when it is first aimed at. One that the card can't hold is left out.
        var (aimedAt, aimed) = (0, true);
        var batches = frame.Batches;
        for (var i = Math.Max(first, 0); i < batches.Length; i++)
        {
            if (batches[i].Target.Layer != aimedAt)
                aimed = Aim(frame, aimedAt = batches[i].Target.Layer);
            if (aimed)
                Draw(batches[i], IsOpaque(i, batches[i]));
        }
        if (aimedAt != 0)
            SDL_SetRenderTarget(renderer, null);
        SDL_RenderPresent(renderer);
        Texture.LetGoOfPixelsMadeAhead();
    }

    /// <summary>Makes every texture go up again, after the graphics card has lost them.</summary>
    public void ForgetTextures() => generation++;

    // The card's copies of textures that this frame does not draw go, as those of a scene that has gone, before the frame puts up those
    // that it shows for the first time: the new screen's copies never lie on the card beside the old one's. A texture drawn again goes
    // up again from its pixels, made again if they were let go.
    void ForgetCopiesNotShown(Batcher frame)
    {
        foreach (var batch in frame.Batches)
        {
            if (batch.Texture.Gpu is Upload shown)
                shown.LastShown = frameCount;
        }
        uploads.RemoveAll(upload =>
        {
            if (upload.IsRetired)
                return true;
            if (upload.LastShown == frameCount)
                return false;
            // A texture that is no longer alive retires its copy as it is finalized.
            if (upload.Texture is { } texture && ReferenceEquals(texture.Gpu, upload))
            {
                texture.Gpu = null;
                upload.Retire();
            }
            return true;
        });
        prunesAt = Math.Max(LeastPruned, 2 * uploads.Count);
    }

    public void Dispose()
    {
        foreach (var target in layerTargets)
        {
            if (target is not null)
                SDL_DestroyTexture(target.Handle);
        }
        SDL_DestroyRenderer(renderer);
    }

    // SDL counts from the top, and the tint has to be premultiplied as the textures are. A layer's pixels are fewer than the screen's.
    void Convert(Batcher frame)
    {
        var source = frame.Vertices;
        if (vertices.Length < source.Length)
            vertices = new SDL_Vertex[source.Length * 2];
        if (opaqueTints.Length < frame.Batches.Length)
            opaqueTints = new bool[frame.Batches.Length * 2];

        for (var b = 0; b < frame.Batches.Length; b++)
        {
            var batch = frame.Batches[b];
            var stretch = batch.Target.Layer > 0 ? frame.Layers[batch.Target.Layer - 1].Stretch : Vector2.One;
            var alpha = byte.MaxValue;
            for (var i = batch.Start; i < batch.Start + batch.Count; i++)
            {
                ref readonly var from = ref source[i];
                ref var to = ref vertices[i];
                Color tint = from.Color;
                alpha &= from.Color.A;
                to.position = new() { x = from.Position.X * stretch.X, y = (Screen.Height - from.Position.Y) * stretch.Y };
                to.tex_coord = new() { x = from.Uv.X, y = 1 - from.Uv.Y };
                to.color = new() { r = tint.R * tint.A, g = tint.G * tint.A, b = tint.B * tint.A, a = tint.A };
            }
            opaqueTints[b] = alpha == byte.MaxValue;
        }
    }

    // A layer is opaque when its first batch is an opaque quad over all of it: the rest is laid over that, or added to it.
    void FindOpaqueLayers(Batcher frame)
    {
        if (opaqueLayers.Length < frame.Layers.Length)
            opaqueLayers = new bool[frame.Layers.Length * 2];
        Array.Clear(opaqueLayers);
        var batches = frame.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var layer = batches[i].Target.Layer;
            if (layer > 0 && (i == 0 || batches[i - 1].Target.Layer != layer))
                opaqueLayers[layer - 1] = Hides(frame, i);
        }
    }

    // The first batch to draw: the last that hides the whole screen, or the first of its layer's when it lays a layer over it.
    int LastCoverOfScreen(Batcher frame)
    {
        var batches = frame.Batches;
        for (var i = batches.Length - 1; i >= 0; i--)
        {
            if (batches[i].Target.Layer != 0 || !Hides(frame, i))
                continue;
            var first = i;
            while (batches[i].Target.Shows > 0 && first > 0 && batches[first - 1].Target.Layer == batches[i].Target.Shows)
                first--;
            return first;
        }
        return -1;
    }

    // A screen of one plain colour is cleared to it, which a software rasteriser does faster than it fills a quad, and without
    // compiling a shader for the first frame.
    static Color? PlainColour(Batcher frame, in Batcher.Batch batch)
    {
        const int Quad = 6;
        if (batch.Count != Quad || batch.Target.Layer != 0 || batch.Target.Shows != 0 || !ReferenceEquals(batch.Texture, Texture.White))
            return null;
        var corners = frame.Vertices.Slice(batch.Start, Quad);
        foreach (var corner in corners)
        {
            if (corner.Color != corners[0].Color)
                return null;
        }
        return corners[0].Color;
    }

    // A layer's stretch covers the screen, but for the parts that the opaque quads over it hide.
    bool Hides(Batcher frame, int index)
    {
        var batch = frame.Batches[index];
        if (!IsOpaque(index, batch))
            return false;
        if (batch.Target.Shows > 0)
            return frame.Layers[batch.Target.Shows - 1] is var layer && layer.ScreenWidth >= Screen.Width && layer.ScreenHeight >= Screen.Height;
        return Batcher.Covers(frame.Vertices.Slice(batch.Start, batch.Count), new(0, 0, Screen.Width, Screen.Height));
    }

    // Blending an opaque batch leaves the same pixels as writing it, and a software rasteriser writes faster than it blends.
    bool IsOpaque(int index, in Batcher.Batch batch)
    {
        if (batch.Blend != BlendMode.Alpha || !opaqueTints[index])
            return false;
        if (batch.Target.Shows > 0)
            return opaqueLayers[batch.Target.Shows - 1];
        return ReferenceEquals(batch.Texture, Texture.White) || (HandleOf(batch.Texture) is not null && ((Upload)batch.Texture.Gpu!).IsOpaque);
    }

    void Clear(Color colour)
    {
        SDL_SetRenderDrawColorFloat(renderer, colour.R, colour.G, colour.B, 1);
        SDL_RenderClear(renderer);
    }

    bool Aim(Batcher frame, int layer)
    {
        if (layer == 0)
        {
            SDL_SetRenderTarget(renderer, null);
            return true;
        }
        if (LayerTexture(frame, layer) is not { } kept)
            return false;

        // A layer that may show one drawing for several frames keeps its last until those have passed.
        if (frameCount - kept.DrawnAt < frame.Layers[layer - 1].Frames)
            return false;
        kept.DrawnAt = frameCount;
        SDL_SetRenderTarget(renderer, kept.Handle);
        if (!opaqueLayers[layer - 1])
        {
            SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 0);
            SDL_RenderClear(renderer);
        }
        return true;
    }

    LayerTarget? LayerTexture(Batcher frame, int layer)
    {
        while (layerTargets.Count < layer)
            layerTargets.Add(null);
        var wanted = frame.Layers[layer - 1];
        if (layerTargets[layer - 1] is { } kept && kept.Fits(wanted, generation))
            return kept;

        if (layerTargets[layer - 1] is { } stale)
            SDL_DestroyTexture(stale.Handle);
        var handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, wanted.Width, wanted.Height);
        layerTargets[layer - 1] = handle is null ? null : new LayerTarget(handle, wanted.Width, wanted.Height, generation);
        if (handle is not null)
            SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return layerTargets[layer - 1];
    }

    void Draw(in Batcher.Batch batch, bool isOpaque)
    {
        var blend = isOpaque ? SDL_BLENDMODE_NONE
            : batch.Blend == BlendMode.Additive ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_BLEND_PREMULTIPLIED;

        // A layer was drawn premultiplied, and lies over the screen as it is.
        if (batch.Target.Shows > 0)
        {
            var layer = batch.Target.Shows - 1;
            if (layer >= layerTargets.Count || layerTargets[layer] is not { } target)
            {
                // The screen was left uncleared for this layer, which the card could not hold.
                if (isOpaque)
                    Clear(background);
                return;
            }
            SDL_SetTextureBlendMode(target.Handle, (SDL_BlendMode)blend);
            SDL_SetRenderTextureAddressMode(renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP,
                SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
            fixed (SDL_Vertex* first = &vertices[batch.Start])
                SDL_RenderGeometry(renderer, target.Handle, first, batch.Count, null, 0);
            return;
        }

        // Plain colour needs no texture, and a software rasteriser fills it faster without one.
        if (ReferenceEquals(batch.Texture, Texture.White))
        {
            SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)blend);
            fixed (SDL_Vertex* first = &vertices[batch.Start])
                SDL_RenderGeometry(renderer, null, first, batch.Count, null, 0);
            return;
        }

        var texture = HandleOf(batch.Texture);
        if (texture is null)
            return;

        var edges = batch.Texture.Repeats
            ? SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_WRAP : SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blend);
        SDL_SetRenderTextureAddressMode(renderer, edges, edges);
        fixed (SDL_Vertex* first = &vertices[batch.Start])
            SDL_RenderGeometry(renderer, texture, first, batch.Count, null, 0);
    }

    // Rows of the texture's own width, four bytes to a pixel with alpha last.
    static bool IsEveryPixelOpaque(SkiaSharp.SKBitmap bitmap)
    {
        if (bitmap.RowBytes != 4 * bitmap.Width)
            return false;
        var pixels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);
        var all = uint.MaxValue;
        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        var allWide = new Vector<uint>(uint.MaxValue);
        foreach (var block in wide)
            allWide &= block;
        for (var i = 0; i < Vector<uint>.Count; i++)
            all &= allWide[i];
        foreach (var pixel in pixels[(wide.Length * Vector<uint>.Count)..])
            all &= pixel;
        return all >> 24 == byte.MaxValue;
    }

    SDL_Texture* HandleOf(Texture texture)
    {
        if (texture.IsReleased)
            return null;

        if (texture.Gpu is not Upload upload || upload.Generation != generation)
        {
            var handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            if (handle is null)
                return null;
            texture.Gpu?.Retire();
            texture.Gpu = upload = new Upload(this, handle, texture);
            if (uploads.Count >= prunesAt)
            {
                uploads.RemoveAll(known => known.IsRetired);
                prunesAt = Math.Max(LeastPruned, 2 * uploads.Count);
            }
            uploads.Add(upload);
        }
        upload.LastShown = frameCount;

        // The card keeps its own copy, so the pixels in memory may go until somebody reads them again.
        if (upload.Version != texture.Version && texture.Bitmap is { } bitmap)
        {
            SDL_UpdateTexture(upload.Handle, null, bitmap.GetPixels(), bitmap.RowBytes);
            upload.IsOpaque = IsEveryPixelOpaque(bitmap);
            texture.LetGoOfPixels();
        }
        upload.Version = texture.Version;
        return upload.Handle;
    }
}
