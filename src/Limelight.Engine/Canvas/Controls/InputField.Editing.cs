namespace Limelight.Engine;

public partial class InputField
{
    int PreviousIndex => caretIndex - (caretIndex > 1 && char.IsLowSurrogate(text[caretIndex - 1]) ? 2 : Math.Min(caretIndex, 1));

    int NextIndex => caretIndex + System.Globalization.StringInfo.GetNextTextElementLength(text, caretIndex);

    static string Limit(string value, int length) =>
        value.Length <= length ? value : value[..(length > 0 && char.IsHighSurrogate(value[length - 1]) ? length - 1 : length)];

    void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
            Replace(caretIndex, caretIndex, Input.TypedText);

        // While the input method composes, the keys are its own.
        if (Input.Composition.Length > 0)
            return;
        if (Input.IsShortcutDown)
            ReadShortcuts();
        if (Input.WasRepeated(Key.Backspace))
            Replace(PreviousIndex, caretIndex, "");
        else if (Input.WasRepeated(Key.Delete))
            Replace(caretIndex, NextIndex, "");
        else if (Input.WasRepeated(Key.Left))
            MoveCaret(PreviousIndex);
        else if (Input.WasRepeated(Key.Right))
            MoveCaret(NextIndex);
        else if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        else if (Input.WasPressed(Key.End))
            MoveCaret(text.Length);
        else if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter))
            Submit();
    }

    void ReadShortcuts()
    {
        if (Input.WasPressed(Key.A))
            isAllSelected = text.Length > 0;
        else if (Input.WasPressed(Key.C) && ContentType != InputContent.Password)
            Input.Clipboard = text;
        else if (Input.WasRepeated(Key.V))
            Replace(caretIndex, caretIndex, Input.Clipboard);
    }

    void Submit()
    {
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
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - (text.Length - (to - from))) : int.MaxValue;
        var added = Limit(string.Concat(typed.Where(Accepts)), room);
        var edited = text[..from] + added + text[to..];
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
