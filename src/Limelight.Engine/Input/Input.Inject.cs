namespace Limelight.Engine;

public static partial class Input
{
    static Vector2 pendingWheel;
    static string pendingText = "";
    static List<Keystroke> pendingStrokes = [];

    // The keys as they were reported, ahead of the frames' state, so that each keystroke knows whether it repeats.
    static readonly HashSet<Key> reportedDown = [];

    /// <summary>Where hosts and tests report what the player does. Positions are screen pixels from the bottom left.</summary>
    public static class Inject
    {
        internal const long MousePointer = long.MinValue;

        /// <param name="pointer">Any number that tells this finger from the others that are down.</param>
        public static void FingerDown(long pointer, Vector2 position) => FingerDown(pointer, position, Clock.RealTime);

        /// <param name="pointer">Any number that tells this finger from the others that are down.</param>
        /// <param name="at">When it happened, on <see cref="Clock.RealTime"/>; by default, now.</param>
        public static void FingerDown(long pointer, Vector2 position, double at) => touches.Report(pointer, TouchPhase.Began, position, at);

        public static void FingerMove(long pointer, Vector2 position) => FingerMove(pointer, position, Clock.RealTime);

        public static void FingerMove(long pointer, Vector2 position, double at) => touches.Report(pointer, TouchPhase.Moved, position, at);

        public static void FingerUp(long pointer, Vector2 position) => FingerUp(pointer, position, Clock.RealTime);

        public static void FingerUp(long pointer, Vector2 position, double at) => touches.Report(pointer, TouchPhase.Ended, position, at);

        public static void FingerCancel(long pointer, Vector2 position) => FingerCancel(pointer, position, Clock.RealTime);

        public static void FingerCancel(long pointer, Vector2 position, double at) =>
            touches.Report(pointer, TouchPhase.Canceled, position, at);

        public static void MouseMove(Vector2 position) => MouseMove(position, Clock.RealTime);

        public static void MouseMove(Vector2 position, double at) => Mouse(TouchPhase.Moved, position, at);

        public static void MouseDown(Vector2 position) => MouseDown(position, Clock.RealTime);

        public static void MouseDown(Vector2 position, double at) => Mouse(TouchPhase.Began, position, at);

        public static void MouseUp(Vector2 position) => MouseUp(position, Clock.RealTime);

        public static void MouseUp(Vector2 position, double at) => Mouse(TouchPhase.Ended, position, at);

        public static void MouseLeave() => HasMouse = false;

        public static void Scroll(Vector2 notches) => pendingWheel += notches;

        /// <summary>A press; for a key that is already down, a repeat.</summary>
        public static void KeyDown(Key key) => KeyDown(key, Clock.RealTime);

        /// <inheritdoc cref="KeyDown(Key)"/>
        /// <param name="at">When it happened, on <see cref="Clock.RealTime"/>; by default, now.</param>
        public static void KeyDown(Key key, double at)
        {
            keys.Report(key, isDown: true, at);
            var withShortcut = IsShortcutHeld();
            pendingStrokes.Add(new("", key, IsRepeat: !reportedDown.Add(key), withShortcut));
        }

        // A loop rather than Overlaps, which takes the array as an enumerable and allocates while any key is held, as in a play.
        static bool IsShortcutHeld()
        {
            foreach (var shortcut in shortcutKeys)
            {
                if (reportedDown.Contains(shortcut))
                    return true;
            }
            return false;
        }

        public static void KeyUp(Key key) => KeyUp(key, Clock.RealTime);

        public static void KeyUp(Key key, double at)
        {
            keys.Report(key, isDown: false, at);
            reportedDown.Remove(key);
        }

        public static void Text(string text)
        {
            (pendingText, Composition) = (pendingText + text, "");
            if (text.Length > 0)
                pendingStrokes.Add(new(text));
        }

        public static void Compose(string text) => Composition = text;

        /// <summary>
        /// Cancels the fingers and releases the keys, whose own releases will never arrive once the window has lost the input.
        /// </summary>
        public static void ReleaseAll()
        {
            touches.CancelAll();
            keys.ReleaseAll();
            reportedDown.Clear();
        }

        static void Mouse(TouchPhase phase, Vector2 position, double at)
        {
            (MousePosition, HasMouse) = (position, true);
            touches.Report(MousePointer, phase, position, at);
        }
    }
}
