using SDL;
using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>
/// A message that the player must see even though the game has no window to show it in, such as why it cannot start. Without a
/// display there is nobody to show it to, and the caller's other outlets (the terminal) are all there is.
/// </summary>
public static unsafe class MessageBox
{
    /// <summary>Shows the message and waits until it is closed; false when there was no display to show it on.</summary>
    public static bool Show(string title, string message, bool isError = true) => SDL_ShowSimpleMessageBox(
        isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);
}
