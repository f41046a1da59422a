using SDL;
using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>
/// A window that SDL alone opens and clears once, with nothing of the engine in it: how soon a window can show anything at all, for
/// measuring the game's start against.
/// </summary>
public static unsafe class BareWindow
{
    /// <param name="shown">Called once the cleared frame has been presented, while the window is still open.</param>
    /// <param name="shaderCache">Where the graphics driver keeps the shaders that it compiles, as the game keeps them in its data folder.</param>
    /// <exception cref="NoDisplayException"/>
    public static void ShowOneFrame(string title, Color background, Action shown, string shaderCache)
    {
        ShaderCache.PointInto(shaderCache);
        SoftwareRasteriser.LimitThreads();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError() ?? "");
        WindowBuffers.ColourOnly();
        var window = SDL_CreateWindow(title, Screen.DesignWidth, Screen.DesignHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        try
        {
            if (renderer is null)
                throw new NoDisplayException(SDL_GetError() ?? "");
            SDL_SetRenderVSync(renderer, 1);
            SDL_ShowWindow(window);
            SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
            SDL_RenderClear(renderer);
            SDL_RenderPresent(renderer);
            shown();
        }
        finally
        {
            if (renderer is not null)
                SDL_DestroyRenderer(renderer);
            if (window is not null)
                SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }
}
