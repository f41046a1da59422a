/*
 * Holds a text, its caret and its selection, and shows them through a label. One field at a time
 * has the focus, kept in a static field: a press takes it, and Tick reads the keys while the field
 * has it and is interactable, or else gives it up. LateTick then shows the text and places the
 * caret. Setting Text raises ValueChanged when the text differs, while SetTextWithoutNotify stays
 * silent.
 */
namespace Limelight.Engine;

/// <summary>
/// One line of editable text. Its label fits its text and is slid sideways inside the label's parent to keep the caret in view.
/// </summary>
public partial class InputField : Selectable
{
    const float BlinkSeconds = 1.1f;

    static InputField? focused;

    string text = "";
    /// <summary>
    /// Counted in UTF-16 units from 0 to the text's length; whatever shortens the text must bring
    /// it back into that range, since ShowText inserts there.
    /// </summary>
    [NonSerialized] int caretIndex;
    [NonSerialized] bool isAllSelected;
    /// <summary>
    /// Restarts the blinking, so that the caret is visible right after it moves.
    /// </summary>
    [NonSerialized] float lastEditTime;

    public Label TextLabel { get; set; } = null!;
    public Label? Placeholder { get; set; }
    public Graphic? Caret { get; set; }

    /// <summary>Shown behind the text while all of it is selected.</summary>
    public Graphic? Selection { get; set; }

    public SceneObject? WhenFocused { get; set; }
    public InputContent ContentType { get; set; }
    public bool ReadOnly { get; set; }

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public Action<string>? ValueChanged { get; set; }

    /// <summary>Raised when the field loses the focus, by Enter or otherwise.</summary>
    public Action<string>? EndEdit { get; set; }

    public Action<string>? Submitted { get; set; }
    public Action<bool>? FocusChanged { get; set; }

    public bool IsFocused => focused == this;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetTextWithoutNotify(value);
            if (text != before)
                ValueChanged?.Invoke(text);
        }
    }

    public void SetTextWithoutNotify(string? value)
    {
        // Null becomes empty, and text set from code is cut to the limit as typed text is.
        text = Limit(value ?? "", CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
        caretIndex = Math.Min(caretIndex, text.Length);
        ShowText();
    }

    public void ActivateInputField()
    {
        if (IsFocused || !IsActiveAndEnabled || !IsInteractable)
            return;
        // The other field must let go first: its EndTextInput would otherwise end the input begun
        // below.
        focused?.DeactivateInputField();
        (focused, caretIndex, lastEditTime) = (this, text.Length, Clock.UnscaledTime);
        Input.BeginTextInput(Painter.PixelsOf(Transform));
        FocusChanged?.Invoke(true);
    }

    public void DeactivateInputField()
    {
        // Tick calls this in every field without the focus, so without the test the events would
        // be raised again and again. The focus is cleared before the listeners run, so a call from
        // one of them ends here too.
        if (!IsFocused)
            return;
        (focused, isAllSelected) = (null, false);
        Input.EndTextInput();
        FocusChanged?.Invoke(false);
        EndEdit?.Invoke(text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ActivateInputField();
        // Comes after the activation, which puts the caret at the end, so that the pressed place
        // wins. The index is capped because the label may also hold a composition, which the text
        // does not.
        var point = TextLabel.Transform.InverseTransformPoint(new(pointer.Position, 0)).XY() - TextLabel.Origin;
        (caretIndex, isAllSelected) = (Math.Min(TextLabel.Layout.HitTest(point), text.Length), false);
    }

    internal static void BlurUnless(SceneObject? pressed)
    {
        // A press on nothing, given as null, takes the focus away too.
        if (focused?.SceneObject != pressed)
            focused?.DeactivateInputField();
    }

    protected internal override void Tick()
    {
        if (IsFocused && IsInteractable)
            ReadKeys();
        else
            DeactivateInputField();
    }

    protected internal override void LateTick()
    {
        ShowText();
        WhenFocused?.SetActive(IsFocused);
        Selection?.Enabled = isAllSelected;
        // Visible for the first 0.55 of every 1.1 seconds since the last edit.
        Caret?.Enabled = IsFocused && MathX.Repeat(Clock.UnscaledTime - lastEditTime, BlinkSeconds) < BlinkSeconds / 2;
        if (IsFocused)
            PlaceCaret();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DeactivateInputField();
    }

    void ShowText()
    {
        // The composition is only shown at the caret; it is not part of the text.
        var shown = IsFocused ? text.Insert(caretIndex, Input.Composition) : text;
        // A password shows one dot for each UTF-16 unit, so caret indices fit both strings. As
        // this runs on every LateTick, a new string is made only when the label's length or
        // content is wrong.
        if (ContentType != InputContent.Password)
            TextLabel.Text = shown;
        else if (TextLabel.Text.Length != shown.Length || TextLabel.Text.AsSpan().ContainsAnyExcept('•'))
            TextLabel.Text = new string('•', shown.Length);
        Placeholder?.Enabled = shown.Length == 0;
    }

    void PlaceCaret()
    {
        const float Margin = 4;
        Layouter.Update(Transform);
        var (label, caretX) = (TextLabel.Transform, TextLabel.Layout.CaretRect(caretIndex + Input.Composition.Length).X);
        var room = label.Parent!.Width - Margin;
        // Slides the label no further than the caret needs, and leaves no gap on the right after a
        // deletion. With a room of 200, a label 300 wide at 0 and the caret at 250, the shift is
        // clamped to between -250 and -50, so the label goes to -50 and the caret shows at 200.
        var shift = MathX.Clamp(MathF.Max(label.AnchoredPosition.X, MathF.Min(0, room - label.Width)), -caretX, room - caretX);
        label.AnchoredPosition = label.AnchoredPosition with { X = MathF.Min(shift, 0) };
        Caret?.Transform.AnchoredPosition = Caret.Transform.AnchoredPosition with { X = label.AnchoredPosition.X + caretX };
    }
}
