using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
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

    /// <summary>
    /// The clipboard holds the picture and its text until something else is copied: SDL asks for them when a program pastes, and
    /// releases them through the cleanup.
    /// </summary>
    public override bool CopyPicture(byte[] png, string? text)
    {
        var offer = GCHandle.Alloc(new ClipboardOffer(png, text is null ? null : Encoding.UTF8.GetBytes(text)));
        var types = text is null ? 1 : 2;
        // When SDL refuses after taking the offer, it still releases it with the next copy; nothing is freed here, to free nothing twice.
        return SDL_SetClipboardData(&ProvideClipboard, &ReleaseClipboard, GCHandle.ToIntPtr(offer), ClipboardTypes, (nuint)types);
    }

    sealed record ClipboardOffer(byte[] Png, byte[]? Text)
    {
        public List<nint> Copies { get; } = [];
    }

    const string PngType = "image/png", TextType = "text/plain;charset=utf-8";

    static readonly byte** ClipboardTypes = AllocateTypes(PngType, TextType);

    static byte** AllocateTypes(params string[] types)
    {
        var list = (byte**)NativeMemory.Alloc((nuint)types.Length, (nuint)sizeof(byte*));
        for (var i = 0; i < types.Length; i++)
            list[i] = (byte*)Marshal.StringToCoTaskMemUTF8(types[i]);
        return list;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static nint ProvideClipboard(nint userData, byte* mimeType, nuint* size)
    {
        var offer = (ClipboardOffer)GCHandle.FromIntPtr(userData).Target!;
        var data = Marshal.PtrToStringUTF8((nint)mimeType) == PngType ? offer.Png : offer.Text;
        if (data is null)
        {
            *size = 0;
            return 0;
        }
        // The bytes must stay where SDL reads them for as long as the offer lives: they are copied once into memory of their own.
        var copy = (byte*)NativeMemory.Alloc((nuint)data.Length);
        data.CopyTo(new Span<byte>(copy, data.Length));
        lock (offer)
            offer.Copies.Add((nint)copy);
        *size = (nuint)data.Length;
        return (nint)copy;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void ReleaseClipboard(nint userData)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var offer = (ClipboardOffer)handle.Target!;
        lock (offer)
            foreach (var copy in offer.Copies)
                NativeMemory.Free((void*)copy);
        handle.Free();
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
