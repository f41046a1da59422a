using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>
/// The renderers draw every frame in order and never test depth or stencil, but a window's OpenGL context comes with both buffers
/// unless it is asked for colour alone. Without them a software rasteriser holds a play's frames on about a twentieth less of the
/// processor.
/// </summary>
static class WindowBuffers
{
    /// <summary>Asks for windows with a colour buffer alone; once the video has started, before the window is made.</summary>
    public static void ColourOnly()
    {
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
    }
}
