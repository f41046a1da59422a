namespace Limelight.Engine;

/// <summary>
/// One thing typed: a piece of text, or a key going down or repeating. A text field reads them in the order they came, since a
/// key's state changes only once a frame and would let quick keys fall behind the text typed after them.
/// </summary>
/// <param name="Text">What was typed, or empty for a key.</param>
/// <param name="IsRepeat">Whether the key was already down, so that this is its repeat.</param>
/// <param name="WithShortcut">Whether Control or Command was held as the key went down.</param>
public readonly record struct Keystroke(string Text, Key Key = Key.None, bool IsRepeat = false, bool WithShortcut = false);
