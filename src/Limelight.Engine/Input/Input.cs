namespace Limelight.Engine;

/// <summary>
/// The player's input as it stands for this frame. Hosts and tests report events through <see cref="Inject"/>; they take effect at
/// the next <see cref="BeginFrame"/>.
/// </summary>
public static partial class Input
{
    static readonly TouchTracker touches = new();
    static readonly KeyTracker keys = new();
    static readonly Key[] shortcutKeys = [Key.LeftControl, Key.RightControl, Key.LeftCommand, Key.RightCommand];
    static List<Keystroke> strokes = [];

    /// <summary>When off, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static int TouchCount => touches.Count;

    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Whether a mouse pointer is over the window, so that hovering means something.</summary>
    public static bool HasMouse { get; private set; }

    /// <summary>Notches turned in this frame: y is positive away from the player, x to the right.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The characters typed in this frame, while text input is on.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>The text typed and the keys pressed or repeated in this frame, in the order they came.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => strokes;

    /// <summary>What the input method is still composing.</summary>
    public static string Composition { get; private set; } = "";

    public static bool IsTextInputActive { get; private set; }

    public static bool IsShiftDown => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    /// <summary>Whether the key of shortcuts such as paste is held: Control, or Command.</summary>
    public static bool IsShortcutDown =>
        IsDown(Key.LeftControl) || IsDown(Key.RightControl) || IsDown(Key.LeftCommand) || IsDown(Key.RightCommand);

    public static string Clipboard
    {
        get => DesktopServices.Current.Clipboard;
        set => DesktopServices.Current.Clipboard = value;
    }

    /// <summary>
    /// Puts a PNG picture on the desktop's clipboard, ready to paste into any program, and a text for those that paste only text;
    /// whether the desktop took it.
    /// </summary>
    public static bool CopyPicture(byte[] png, string? text = null) => DesktopServices.Current.CopyPicture(png, text);

    /// <summary>The picture that the game put on the clipboard last, without a window.</summary>
    public static byte[]? ClipboardPicture => DesktopServices.Current.ClipboardPicture;

    public static Touch GetTouch(int index) => touches[index];

    public static bool IsDown(Key key) => keys.Has(key, KeyTracker.State.Down);

    public static bool WasPressed(Key key) => keys.Has(key, KeyTracker.State.Pressed);

    public static bool WasReleased(Key key) => keys.Has(key, KeyTracker.State.Released);

    /// <summary>When the key last went down or up, on <see cref="Clock.RealTime"/>: the moment of this frame's press or release.</summary>
    public static double ChangedAt(Key key) => keys.ChangedAt(key);

    /// <summary>True in the frame of the press, and again whenever the held key repeats.</summary>
    public static bool WasRepeated(Key key) => keys.Has(key, KeyTracker.State.Repeated);

    /// <summary>What is printed on the key in the player's layout.</summary>
    public static string KeyLabel(Key key) => DesktopServices.Current.KeyLabel(key);

    /// <summary>Turns typing on. The input method shows its candidates beside <paramref name="pixels"/>.</summary>
    public static void BeginTextInput(Rect pixels)
    {
        IsTextInputActive = true;
        DesktopServices.Current.BeginTextInput(pixels);
    }

    public static void EndTextInput()
    {
        (IsTextInputActive, Composition) = (false, "");
        DesktopServices.Current.EndTextInput();
    }

    /// <summary>Turns the events reported since the last call into this frame's state. The host calls it before each frame.</summary>
    public static void BeginFrame()
    {
        touches.BeginFrame(MultiTouchEnabled);
        keys.BeginFrame();
        (Wheel, pendingWheel) = (pendingWheel, Vector2.Zero);
        (TypedText, pendingText) = (pendingText, "");
        (strokes, pendingStrokes) = (pendingStrokes, strokes);
        pendingStrokes.Clear();
    }

    /// <summary>Forgets every finger, key and waiting event.</summary>
    public static void Reset()
    {
        touches.Clear();
        keys.Clear();
        (Wheel, pendingWheel, MousePosition) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        (TypedText, pendingText, Composition) = ("", "", "");
        strokes.Clear();
        pendingStrokes.Clear();
        reportedDown.Clear();
        (HasMouse, IsTextInputActive, MultiTouchEnabled) = (false, false, true);
    }
}
