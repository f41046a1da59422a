using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>Shows batched frames in a window, and owns the textures on the graphics card.</summary>
sealed unsafe class WindowRenderer : IDisposable
{
    sealed class Upload(WindowRenderer owner, SDL_Texture* handle) : IGpuTexture
    {
        public SDL_Texture* Handle => handle;
        public int Generation { get; } = owner.generation;
        public int Version { get; set; } = -1;

        public void Retire() => owner.retired.Enqueue(this);
    }

    readonly SDL_Renderer* renderer;
    readonly ConcurrentQueue<Upload> retired = new();
    SDL_Vertex[] vertices = new SDL_Vertex[16384];
    int generation;

    public WindowRenderer(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new NoDisplayException(SDL_GetError() ?? "");
        SDL_SetRenderVSync(renderer, 1);
    }

    /// <summary>The name of SDL's renderer, such as "opengl" or "software".</summary>
    public string Name => SDL_GetRendererName(renderer) ?? "";

    public void Show(Batcher frame, Color background)
    {
        while (retired.TryDequeue(out var upload))
            SDL_DestroyTexture(upload.Handle);

        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderClear(renderer);
        Convert(frame.Vertices);
        foreach (var batch in frame.Batches)
            Draw(batch);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Makes every texture go up again, after the graphics card has lost them.</summary>
    public void ForgetTextures() => generation++;

    public void Dispose() => SDL_DestroyRenderer(renderer);

    // SDL counts from the top, and the tint has to be premultiplied as the textures are.
    void Convert(ReadOnlySpan<Vertex> source)
    {
        if (vertices.Length < source.Length)
            vertices = new SDL_Vertex[source.Length * 2];

        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var from = ref source[i];
            ref var to = ref vertices[i];
            Color tint = from.Color;
            to.position = new() { x = from.Position.X, y = Screen.Height - from.Position.Y };
            to.tex_coord = new() { x = from.Uv.X, y = 1 - from.Uv.Y };
            to.color = new() { r = tint.R * tint.A, g = tint.G * tint.A, b = tint.B * tint.A, a = tint.A };
        }
    }

    void Draw(Batcher.Batch batch)
    {
        var blend = batch.Blend == BlendMode.Additive ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_BLEND_PREMULTIPLIED;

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

    SDL_Texture* HandleOf(Texture texture)
    {
        if (texture.Bitmap is not { } bitmap)
            return null;

        if (texture.Gpu is not Upload upload || upload.Generation != generation)
        {
            var handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            if (handle is null)
                return null;
            texture.Gpu?.Retire();
            texture.Gpu = upload = new Upload(this, handle);
        }

        if (upload.Version != texture.Version)
            SDL_UpdateTexture(upload.Handle, null, bitmap.GetPixels(), bitmap.RowBytes);
        upload.Version = texture.Version;
        return upload.Handle;
    }
}
