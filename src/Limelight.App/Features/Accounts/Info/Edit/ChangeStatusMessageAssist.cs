/*
 * Lets the player rewrite the status message and saves it through the server. Start opens the
 * input popup with the present message; OnChanged masks forbidden words and judges the length at
 * each update, and TryConfirm makes the last local checks before it sends the text. On success
 * OnOk finishes the popup; on failure the popup is shown again without its text being cleared.
 * Layout builds that popup, whose own class adds only its template path.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>A new status message: forbidden words are masked as they are typed, and the server has the last word.</summary>
public sealed class ChangeStatusMessageAssist
{
    static int MinLength => UserControl.MinStatusMessageLength;
    static int MaxLength => UserControl.MaxStatusMessageLength;

    public static ChangeStatusMessageAssist? Instance { get; private set; }

    Action? completeCallback;
    string currentMsg = "";
    bool isValid;

    public static void Open(string currentMsg, Action? callback) => (Instance ??= new ChangeStatusMessageAssist()).Start(currentMsg, callback);

    public static void Close() => Instance = null;

    void Start(string message, Action? callback)
    {
        (currentMsg, completeCallback, isValid) = (message, callback, false);
        ViewControl.OpenPopup<ChangeStatusMessagePopup>(new InputPopup.Params
        {
            title = Text(LocaleCodes.NEW_INFO_POP_CHANGE_STATE_MESSAGE),
            btnOkText = Text(LocaleCodes.EDIT_NICKNAME_POP_BTN_BUY),
            btnCancelText = Text(LocaleCodes.EDIT_NICKNAME_POP_BTN2),
            isAutoDisableIfEmpty = true,
            defaultInputValues =
                [new() { characterLimit = MaxLength + 1, text = message, placeHolder = Text(LocaleCodes.NEW_INFO_POP_CHANGE_STATE_MESSAGE_DESC) }],
            updateCallback = [OnChanged],
            endEditCallback = [(popup, text) => popup.SetInputString(0, text.Length >= MaxLength ? text[..MaxLength] : text)],
            tryConfirmCallback = TryConfirm,
        }, (_, _) =>
        {
            // The result is ignored: the callback also runs after a cancel, which EditAssist
            // relies on to show its menu again.
            var then = completeCallback;
            completeCallback = null;
            Close();
            then?.Invoke();
        });
    }

    void OnChanged(InputPopup popup, string text)
    {
        var masked = Mask(text);
        // Written back only if a word was masked, so ordinary typing leaves the field alone. The
        // masked text is what is judged, and stars count as characters.
        if (masked != text)
            popup.SetInputString(0, masked);
        isValid = masked.IsValidLength(MinLength, MaxLength + 1) && !string.IsNullOrWhiteSpace(masked);
        popup.BtnOkEnable = isValid;
    }

    /// <summary>Each forbidden word, wherever it stands and written as listed, as so many stars; the server judges the rest.</summary>
    public static string Mask(string text)
    {
        // A null list masks nothing. Empty entries have to be skipped, since Contains finds an
        // empty string in every text and Replace throws on one. With "bad" on the list, "a bad
        // day" becomes "a *** day", of the same length, while "Bad" stays.
        foreach (var word in WordFilterControl.liWordFilter ?? new FastArray<string?>(0))
            if (!string.IsNullOrEmpty(word) && text.Contains(word, StringComparison.Ordinal))
                text = text.Replace(word, new string('*', word.Length), StringComparison.Ordinal);
        return text;
    }

    bool TryConfirm(InputPopup popup)
    {
        if (!isValid)
            return true;
        var text = popup.InputString ?? "";
        if (!text.All(character => InputControl.IsVaild(character)))
        {
            Toast.Active(Text(LocaleCodes.NEW_INFO_POP_NOTICE_STATE_MESSAGE_TOAST));
            return false;
        }
        // A message equal to the one the popup opened with is not sent, which spares a request
        // that would change nothing.
        if (text == currentMsg)
            return false;
        popup.Hide();
        LoadingIndicator.Active();
        UserControl.ChangeMyInfo(PlayerInfoCategory.StatusMsg, -2, text, code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
            {
                popup.OnOk();
                return;
            }
            if (code == ResponseCode.BAD_STATE_MSG)
                Toast.Active(Text(LocaleCodes.NEW_INFO_POP_NOTICE_DISABLE_WORD));
            else
                ApiExceptControl.Except(0, null);
            popup.Show();
        });
        return false;
    }

    static string Text(int code) => LocaleControl.GetString(code);

    [Template(Popup.Folder + ChangeStatusMessagePopup.TemplatePath)]
    static Node Layout(ChangeStatusMessagePopup popup)
    {
        // The array has to exist before the field below is stored in its first slot.
        popup.input = new InputField[1];
        return Dialog.Medium(popup,
            TextField().Into(out popup.input[0]).Into(out popup.inputBase),
            Caption().Centred().Wrapped().Tint(Palette.Magenta).Into(out popup.verify).Into(out popup.verifyBase),
            Dialog.Actions(popup));
    }
}
