using System.Text;
using SDL;
using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>
/// A message that the player must see even though the game has no window to show it in, such as why it cannot start. Without a
/// display there is nobody to show it to, and the caller's other outlets (the terminal) are all there is.
/// </summary>
public static unsafe class MessageBox
{
    /// <summary>The box is as wide as its longest line, so lines are kept to this many characters, which fit any screen.</summary>
    public const int MostLineLength = 72;

    /// <summary>Whether a box is up, which holds the game's frames and events until it is closed.</summary>
    public static bool IsShowing { get; private set; }

    /// <summary>Shows the message and waits until it is closed; false when there was no display to show it on.</summary>
    public static bool Show(string title, string message, bool isError = true)
    {
        IsShowing = true;
        try
        {
            return SDL_ShowSimpleMessageBox(isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                title, Wrap(message), null);
        }
        finally
        {
            IsShowing = false;
        }
    }

    /// <summary>Breaks each line of the text between words so that none is longer than <see cref="MostLineLength"/>, where it can.</summary>
    public static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            if (wrapped.Length > 0)
                wrapped.Append('\n');
            var length = 0;
            foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (length > 0 && length + 1 + word.Length > MostLineLength)
                {
                    wrapped.Append('\n');
                    length = 0;
                }
                else if (length > 0)
                {
                    wrapped.Append(' ');
                    length++;
                }
                wrapped.Append(word);
                length += word.Length;
            }
        }
        return wrapped.ToString();
    }
}
