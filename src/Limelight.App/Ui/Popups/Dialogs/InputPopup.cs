/*
 * Gives a dialog its text fields and the checks around them. OnBuild resets each field, attaches
 * the callbacks of this opening and applies the preset with the same index; OnClose detaches them
 * and clears the texts, since the object can serve another opening. A click on OK goes through
 * OnClickOverride, which may refuse it. The layouts at the end build the one-field form for the
 * two sealed subclasses.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

/// <summary>A dialog with text fields: the nickname's, and the base of the sign-in dialogs.</summary>
public class InputPopup : Popup
{
    public delegate bool ValidCheckCallback(InputPopup popup);

    public sealed class DefaultInput
    {
        public int characterLimit;
        public string? text, placeHolder;
    }

    /// <summary>The arrays go by the index of the field.</summary>
    public new class Params : Popup.Params
    {
        /// <summary>OK works only while every field holds text.</summary>
        public bool isAutoDisableIfEmpty;

        public DefaultInput?[]? defaultInputValues;
        public Action<InputPopup, string>?[]? updateCallback, endEditCallback;
        public string? verify;

        /// <summary>Asked when OK is clicked; false keeps the dialog open.</summary>
        public ValidCheckCallback? tryConfirmCallback;
    }

    internal UICache? inputBase, verifyBase;
    internal InputField[] input = [];
    internal Label? verify;

    /// <summary>
    /// Gains one closure per field in Listen. Running it undoes the subscriptions of the current
    /// opening.
    /// </summary>
    Action? removeListeners;

    public InputField? Input => GetInputField(0);
    public int InputCount => input.Length;
    public string? InputString { get => GetInputString(0); set => SetInputString(0, value); }
    public Label? Verify => verify;
    /// <summary>
    /// A layout may leave verifyBase null; reading then gives false and setting does nothing.
    /// </summary>
    public bool VerifyVisible { get => verifyBase?.Visible ?? false; set => verifyBase?.Visible = value; }

    public string? VerifyString
    {
        get => verify?.Text ?? "";
        set
        {
            verify?.Text = value;
            VerifyVisible = !string.IsNullOrEmpty(value);
        }
    }

    /// <summary>
    /// An index outside the array gives null, so the string accessors below read an empty text and
    /// ignore a write.
    /// </summary>
    public InputField? GetInputField(int index) => input.ElementAtOrDefault(index);

    public string GetInputString(int index) => GetInputField(index)?.Text ?? "";

    public void SetInputString(int index, string? text) => GetInputField(index)?.Text = text;

    public void ClearInputFields() => Array.ForEach(input, box => box.SetActive(false));

    /// <summary>
    /// Looks at all the fields and not at the text passed in, because one filled field is not
    /// enough. Only the length counts, so a single space passes.
    /// </summary>
    protected virtual void OnCheckEmpty(string text) => BtnOkEnable = input.All(box => box.Text.Length > 0);

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = paramBuffer as Params ?? new();
        (VerifyString, BtnOkEnable) = (p.verify, true);
        foreach (var (index, box) in input.Index())
        {
            // Cleared before Listen attaches anything, so the reset cannot reach this opening's
            // callbacks.
            box.Text = "";
            box.SetActive(true);
            Listen(box, p.isAutoDisableIfEmpty, p.updateCallback?.ElementAtOrDefault(index), p.endEditCallback?.ElementAtOrDefault(index));
            // A missing array, a short one or a null entry leaves the field empty, with the
            // character limit it already had.
            if (p.defaultInputValues?.ElementAtOrDefault(index) is not { } preset)
                continue;
            (box.CharacterLimit, box.Text) = (preset.characterLimit, preset.text);
            box.Placeholder?.Text = preset.placeHolder ?? box.Placeholder.Text;
        }
        // Sets the first state of OK by hand, without relying on a change event from the fields.
        if (p.isAutoDisableIfEmpty)
            OnCheckEmpty("");

        // At a keyboard, the player expects to type at once.
        Input?.ActivateInputField();
    }

    /// <summary>
    /// Only OK is put to the callback. Other buttons, and an opening without a callback, go
    /// straight through.
    /// </summary>
    protected override bool OnClickOverride(SceneObject? clicked) =>
        !IsOK || ((paramBuffer as Params)?.tryConfirmCallback?.Invoke(this) ?? true);

    protected override void OnClose()
    {
        removeListeners?.Invoke();
        removeListeners = null;
        foreach (var box in input)
        {
            box.DeactivateInputField();
            box.Text = "";
        }
    }

    void Listen(InputField box, bool checksEmpty, Action<InputPopup, string>? onUpdate, Action<InputPopup, string>? onEndEdit)
    {
        Action<string> changed = text =>
        {
            if (checksEmpty)
                OnCheckEmpty(text);
            onUpdate?.Invoke(this, text);
        };
        // Both handlers are kept in locals because the closure below can only remove the same
        // delegates that were added.
        Action<string> ended = text => onEndEdit?.Invoke(this, text);
        (box.ValueChanged, box.EndEdit) = (box.ValueChanged + changed, box.EndEdit + ended);
        removeListeners += () => (box.ValueChanged, box.EndEdit) = (box.ValueChanged - changed, box.EndEdit - ended);
    }

    void OnSubmitted(string text)
    {
        // Submitting the text counts as a click on OK, and this check keeps it from getting past a
        // disabled button.
        if (BtnOkEnable)
            OnClick(btnOk!.gameObject);
    }

    [Template(Folder + OneButtonInputPopup.TemplatePath)]
    static Node OneButton(OneButtonInputPopup popup) => Form(popup, Dialog.ButtonRow(Dialog.OkButton(popup)));

    [Template(Folder + TwoButtonInputPopup.TemplatePath)]
    static Node TwoButtons(TwoButtonInputPopup popup) => Form(popup, Dialog.Actions(popup));

    static Node Form(InputPopup popup, Node buttons)
    {
        // The array must exist before the tree is built, as the field is written straight into its
        // first element.
        popup.input = new InputField[1];
        return Dialog.Small(popup,
            Dialog.Messages(popup),
            TextField().Into(out popup.input[0]).Into(out popup.inputBase).With<InputField>(box => box.Submitted = popup.OnSubmitted),
            Caption().Centred().Wrapped().Into(out popup.verify).Into(out popup.verifyBase),
            buttons);
    }
}
