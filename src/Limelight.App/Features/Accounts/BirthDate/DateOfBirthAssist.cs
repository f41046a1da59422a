/*
 * Opens the birth date dialog and tells a single callback whether it ended with OK. Open creates
 * the shared instance or reuses it, and Start stores the callback there until the dialog's result
 * arrives. The result handler then drops the instance, reports and aborts the popup.
 */
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Asks for the birth date once per version of the rules that need it, and reports whether it was given.</summary>
public sealed class DateOfBirthAssist
{
    public delegate void CompleteCallback(bool isOk);

    public static DateOfBirthAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;

    public static void Open(CompleteCallback? callback) => (Instance ??= new DateOfBirthAssist()).Start(callback);

    /// <summary>
    /// Drops only the shared reference: a dialog that is still open holds its assist through the
    /// result handler and still reports.
    /// </summary>
    public static void Close() => Instance = null;

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        ViewControl.OpenPopup<DateOfBirthPopup>(new DateOfBirthPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.UNKNOWN_NOTICE_TITLE),
            message = LocaleControl.GetString(LocaleCodes.GOOGLE_FAMILY_POLICY_TEXT),
            inputText = LocaleControl.GetString(LocaleCodes.GOOGLE_FAMILY_POLICY_INPUT_TEXT),
            btnOkText = LocaleControl.GetString(LocaleCodes.UNKNOWN_NOTICE_BTN1),
            btnCancelText = LocaleControl.GetString(LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_BTN2),
            verifyText = LocaleControl.GetString(LocaleCodes.GOOGLE_FAMILY_POLICY_VERIFY_TEXT),
            isAutoDisableIfEmpty = true,
            defaultInputValues = [new()],
        }, (popup, result) =>
        {
            // The callback is taken and the instance dropped before the call, so a callback that
            // opens the assist again gets a fresh one.
            var callback = completeCallback;
            completeCallback = null;
            Close();
            callback?.Invoke(result.isOk);
            popup?.Abort();
        });
    }
}
