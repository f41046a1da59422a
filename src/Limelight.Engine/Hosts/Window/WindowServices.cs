using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>The real desktop, as seen from the game's window.</summary>
sealed unsafe class WindowServices(SDL_Window* window) : DesktopServices
{
    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override string Language => CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : base.Language;

    public override string KeyLabel(Key key)
    {
        var code = SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, false);
        return SDL_GetKeyName(code) is { Length: > 0 } label ? label : base.KeyLabel(key);
    }

    public override void BeginTextInput(Rect pixels)
    {
        var density = SDL_GetWindowPixelDensity(window);
        var area = new SDL_Rect
        {
            x = (int)(pixels.X / density),
            y = (int)((Screen.Height - pixels.YMax) / density),
            w = (int)(pixels.Width / density),
            h = (int)(pixels.Height / density),
        };
        SDL_SetTextInputArea(window, &area, 0);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    public override void EndTextInput() => SDL_StopTextInput(window);

    public override bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
