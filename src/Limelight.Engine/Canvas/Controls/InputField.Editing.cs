/*
 * Applies keystrokes to the field's text. ReadKeys sends typed characters to Replace and the other
 * keys to Edit, which moves the caret, deletes, submits or runs a shortcut. Typing, pasting and
 * deleting all end in Replace, which sets Text and so raises ValueChanged.
 */
namespace Limelight.Engine;

public partial class InputField
{
    /// <summary>
    /// Steps back over a whole surrogate pair, so that an emoji is never split: with the caret at
    /// 3, after "a" and an emoji, this is 1. At 0 it stays 0.
    /// </summary>
    int PreviousIndex => caretIndex - (caretIndex > 1 && char.IsLowSurrogate(text[caretIndex - 1]) ? 2 : Math.Min(caretIndex, 1));

    /// <summary>
    /// A letter and its combining marks are one step. At the end of the text the length is 0, so
    /// the caret stays.
    /// </summary>
    int NextIndex => caretIndex + System.Globalization.StringInfo.GetNextTextElementLength(text, caretIndex);

    /// <summary>
    /// Cuts one unit more where the cut would split a surrogate pair: "a" and an emoji limited to 2
    /// gives "a".
    /// </summary>
    static string Limit(string value, int length) =>
        value.Length <= length ? value : value[..(length > 0 && char.IsHighSurrogate(value[length - 1]) ? length - 1 : length)];

    void ReadKeys()
    {
        foreach (var stroke in Input.Keystrokes)
        {
            // Enter gives up the focus in the middle of the loop, and the strokes after it must
            // not reach the text.
            if (!IsFocused)
                return;
            if (stroke.Text.Length > 0)
                Replace(caretIndex, caretIndex, stroke.Text);
            // While the input method composes, the keys are its own.
            else if (Input.Composition.Length == 0)
                Edit(stroke);
        }
    }

    /// <summary>
    /// The order of the tests matters: keys tested before IsRepeat act again while held, those
    /// after it once a press.
    /// </summary>
    void Edit(Keystroke stroke)
    {
        if (stroke.WithShortcut && stroke.Key is Key.A or Key.C or Key.V)
            EditByShortcut(stroke);
        else if (stroke.Key == Key.Backspace)
            Replace(PreviousIndex, caretIndex, "");
        else if (stroke.Key == Key.Delete)
            Replace(caretIndex, NextIndex, "");
        else if (stroke.Key == Key.Left)
            MoveCaret(PreviousIndex);
        else if (stroke.Key == Key.Right)
            MoveCaret(NextIndex);
        else if (stroke.IsRepeat)
            return;
        else if (stroke.Key == Key.Home)
            MoveCaret(0);
        else if (stroke.Key == Key.End)
            MoveCaret(text.Length);
        else if (stroke.Key is Key.Enter or Key.KeypadEnter)
            Submit();
    }

    void EditByShortcut(Keystroke stroke)
    {
        if (stroke.Key == Key.A && !stroke.IsRepeat)
            isAllSelected = text.Length > 0;
        else if (stroke.Key == Key.C && !stroke.IsRepeat && ContentType != InputContent.Password)
            Input.Clipboard = text;
        else if (stroke.Key == Key.V)
            Replace(caretIndex, caretIndex, Input.Clipboard);
    }

    void Submit()
    {
        // The focus goes first, so EndEdit comes before Submitted, and a listener of Submitted can
        // activate the field again.
        DeactivateInputField();
        Submitted?.Invoke(text);
    }

    void MoveCaret(int index) => (caretIndex, isAllSelected, lastEditTime) = (index, false, Clock.UnscaledTime);

    void Replace(int from, int to, string typed)
    {
        if (ReadOnly)
            return;
        if (isAllSelected)
            (from, to) = (0, text.Length);
        // What is replaced makes room: with a limit of 10, a text of 8 and 3 of them replaced, 5
        // may be added.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - (text.Length - (to - from))) : int.MaxValue;
        var added = Limit(string.Concat(typed.Where(Accepts)), room);
        var edited = text[..from] + added + text[to..];
        // Moved before Text is set, as a listener of ValueChanged may change the text again and
        // the caret must then fit that one.
        MoveCaret(from + added.Length);
        Text = edited;
    }

    bool Accepts(char character) => ContentType switch
    {
        InputContent.Digits => char.IsAsciiDigit(character),
        InputContent.Alphanumeric => char.IsAsciiLetterOrDigit(character),
        InputContent.Email => character is > ' ' and <= '~',
        _ => !char.IsControl(character),
    };
}
