namespace Limelight.Engine;

/// <summary>
/// What the engine asks of the desktop around it. This base form serves where there is none; the window host overrides it.
/// </summary>
class DesktopServices
{
    public static DesktopServices Current { get; set; } = new();

    public virtual string Clipboard { get; set; } = "";

    /// <summary>The picture put on the clipboard last, as PNG; here it is only kept, for whoever reads it.</summary>
    public byte[]? ClipboardPicture { get; private set; }

    /// <summary>Puts a PNG picture on the clipboard, with a text beside it for programs that paste only text.</summary>
    public virtual bool CopyPicture(byte[] png, string? text)
    {
        ClipboardPicture = png;
        if (text is not null)
            Clipboard = text;
        return true;
    }

    public virtual string KeyLabel(Key key) => key switch
    {
        >= Key.Digit1 and <= Key.Digit0 => key.ToString()[^1..],
        >= Key.Minus and <= Key.Slash => @"-=[]\#;'`,./"[key - Key.Minus].ToString(),
        _ => key.ToString(),
    };

    public virtual void BeginTextInput(Rect pixels) { }

    public virtual void EndTextInput() { }

    /// <summary>The player's language as a tag such as "en-US". Fixed here, so that runs without a window are alike everywhere.</summary>
    public virtual string Language => "en-US";

    /// <summary>Whether a program took the page; without a window that is whatever the host says.</summary>
    public virtual bool Open(Uri address) => HasBrowser;

    public bool HasBrowser { get; init; } = true;
}
