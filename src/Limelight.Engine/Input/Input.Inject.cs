namespace Limelight.Engine;

public static partial class Input
{
    static Vector2 pendingWheel;
    static string pendingText = "";

    /// <summary>Where hosts and tests report what the player does. Positions are screen pixels from the bottom left.</summary>
    public static class Inject
    {
        internal const long MousePointer = long.MinValue;

        /// <param name="pointer">Any number that tells this finger from the others that are down.</param>
        public static void FingerDown(long pointer, Vector2 position) => touches.Report(pointer, TouchPhase.Began, position);

        public static void FingerMove(long pointer, Vector2 position) => touches.Report(pointer, TouchPhase.Moved, position);

        public static void FingerUp(long pointer, Vector2 position) => touches.Report(pointer, TouchPhase.Ended, position);

        public static void FingerCancel(long pointer, Vector2 position) => touches.Report(pointer, TouchPhase.Canceled, position);

        public static void MouseMove(Vector2 position) => Mouse(TouchPhase.Moved, position);

        public static void MouseDown(Vector2 position) => Mouse(TouchPhase.Began, position);

        public static void MouseUp(Vector2 position) => Mouse(TouchPhase.Ended, position);

        public static void MouseLeave() => HasMouse = false;

        public static void Scroll(Vector2 notches) => pendingWheel += notches;

        /// <summary>A press; for a key that is already down, a repeat.</summary>
        public static void KeyDown(Key key) => keys.Report(key, isDown: true);

        public static void KeyUp(Key key) => keys.Report(key, isDown: false);

        public static void Text(string text) => (pendingText, Composition) = (pendingText + text, "");

        public static void Compose(string text) => Composition = text;

        /// <summary>
        /// Cancels the fingers and releases the keys, whose own releases will never arrive once the window has lost the input.
        /// </summary>
        public static void ReleaseAll()
        {
            touches.CancelAll();
            keys.ReleaseAll();
        }

        static void Mouse(TouchPhase phase, Vector2 position)
        {
            (MousePosition, HasMouse) = (position, true);
            touches.Report(MousePointer, phase, position);
        }
    }
}
