using System.Numerics;

namespace Limelight.Sprites;

// Keys act on the selected object: submit presses and clicks it, cancel lets go of it, and the arrows and Tab are passed to it.
public sealed partial class UICamera
{
    const int CustomInputId = -200;

    static readonly Key[] navigationKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Tab];
    static readonly MouseOrTouch mCustomInput = new() { id = CustomInputId };
    static int customInputFrames;
    static bool isCustomInputArmed, isCustomInputNew;

    /// <summary>
    /// The first key of each pair is the keyboard's; the second stands for a controller's button, which the desktop reports as a key.
    /// </summary>
    public Key submitKey0 = Key.Enter, submitKey1 = Key.KeypadEnter, cancelKey0 = Key.Escape, cancelKey1 = Key.Backspace;

    /// <summary>Set while the selection takes typing, so that its keys do not also move or drop the selection.</summary>
    public static bool inputHasFocus { get; set; }

    /// <summary>Holds a simulated finger on a screen position (pixels from the bottom left) for that many frames, then lifts it.</summary>
    public static void SetCustomInput(int frames, Vector2 position)
    {
        mCustomInput.pos = position;
        (customInputFrames, isCustomInputArmed, isCustomInputNew) = (Math.Max(frames, 0), true, true);
    }

    /// <summary>The same, on the point of the screen where the object is drawn.</summary>
    public static void SetCustomInput(SceneObject target, int frames) =>
        SetCustomInput(frames, Vector2.Transform(target.Transform.Position.XY(), WorldToScreenMatrix(target.Layer)));

    bool WasPressed(Key key0, Key key1) => (useKeyboard && Input.WasPressed(key0)) || (useController && Input.WasPressed(key1));
    bool WasReleased(Key key0, Key key1) => (useKeyboard && Input.WasReleased(key0)) || (useController && Input.WasReleased(key1));

    void ProcessOthers()
    {
        if (inputHasFocus || !mSel.IsAlive())
            return;
        if (WasPressed(submitKey0, submitKey1))
            Notify(mSel, static (receiver, _) => receiver.OnPress(true), 0);
        if (WasReleased(submitKey0, submitKey1))
        {
            Notify(mSel, static (receiver, _) => receiver.OnPress(false), 0);
            Notify(mSel, static (receiver, _) => receiver.OnClick(), 0);
        }
        if (!useKeyboard)
            return;
        foreach (var key in navigationKeys)
        {
            if (Input.WasPressed(key) || Input.WasRepeated(key))
                Notify(mSel, static (receiver, pressed) => receiver.OnKey(pressed), key);
        }
    }

    void ProcessCustomInput()
    {
        if (!isCustomInputArmed)
            return;
        var touch = mCustomInput;
        touch.delta = Vector2.Zero;
        customInputFrames = Math.Max(customInputFrames - 1, 0);
        var released = customInputFrames == 0;
        ProcessTouch(touch, CustomInputId, isCustomInputNew, released, isMouse: true);
        isCustomInputNew = false;
        if (released)
            isCustomInputArmed = false;
    }
}
