/*
 * Takes the player through deleting an account: Open picks the member or the guest road, each of
 * which opens an input popup whose update callbacks check the text and whose confirm callback asks
 * the server through UserControl.Leave. The input popup is hidden while the request and its
 * notices run; a failure brings it back with empty fields, and success ends in its OnOk. The
 * popup's result then reaches Complete, which clears the shared Instance and calls back.
 * FilterInto and some notices are shared with the sign-up code in both directions.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>
/// Deletes the game account once the player has shown they mean it: a member types the password twice after a warning, a guest types
/// their own nickname. On success the account is gone from the server and from this device.
/// </summary>
public sealed class LeaveAssist
{
    public delegate void CompleteCallback(bool isOk);

    static readonly Color Grey = new(180 / 255f, 180 / 255f, 180 / 255f, 1), Red = new(1, 0, 0, 1);

    public static LeaveAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    /// <summary>
    /// Result of the latest text check, written by CheckPasswords or CheckNickname and read by the
    /// matching TryLeave method, which sends nothing while it is false.
    /// </summary>
    bool isValid;

    public static void Open(bool isRegualr, CompleteCallback? callback)
    {
        // An existing instance is reused, so a second Open before the first has finished replaces
        // the earlier callback, which is then not invoked.
        Instance ??= new LeaveAssist();
        Instance.completeCallback = callback;
        if (isRegualr)
            Instance.OpenRegular();
        else
            Instance.OpenGuest();
    }

    public static void Close() => Instance = null;

    void Complete(bool isOk)
    {
        // The callback is taken out first and the instance dropped before the call, so the
        // callback can start a new round through Open.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(isOk);
    }

    void OpenRegular()
    {
        var login = LoginControl.Instance;
        var password = new InputPopup.DefaultInput
        {
            characterLimit = login.PasswordMaxLength,
            placeHolder = Text(LocaleCodes.LEAVE_REGUALR_POP_TEXT_PASSWORD_EXAMPLE),
        };
        // The second field gets its own object with the same limit and placeholder, so both fields
        // accept the same length.
        var retype = new InputPopup.DefaultInput { characterLimit = password.characterLimit, placeHolder = password.placeHolder };
        // The lists below go by field position: 0 is the password and 1 the retyped one. Both
        // share one check, because a change in either field can make or break the match.
        var parameters = new LeaveRegularPopup.Params
        {
            icon = Text(LocaleCodes.LEAVE_REGUALR_POP_ICON),
            title = Text(LocaleCodes.LEAVE_REGUALR_POP_TITLE),
            btnOkText = Text(LocaleCodes.LEAVE_REGUALR_POP_BTN1),
            btnCancelText = Text(LocaleCodes.LEAVE_REGUALR_POP_BTN2),
            warringMsg = Text(LocaleCodes.LEAVE_REGUALR_POP_WARNING_FULL),
            inputMsg = Text(LocaleCodes.LEAVE_REGUALR_POP_WARNING_INPUT),
            email = login.AccountCode,
            headerEmail = Text(LocaleCodes.LEAVE_REGUALR_POP_TEXT_EMAIL_HEADER),
            headerPassword = Text(LocaleCodes.LEAVE_REGUALR_POP_TEXT_PASSWORD_HEADER),
            headerRetypePassword = Text(LocaleCodes.LEAVE_REGUALR_POP_TEXT_PASSWORD_RE_HEADER),
            isAutoDisableIfEmpty = true,
            backBtnIsOk = false,
            defaultInputValues = [password, retype],
            updateCallback = [CheckPasswords, CheckPasswords],
            endEditCallback = [FilterInto(0), FilterInto(1)],
            tryConfirmCallback = popup => TryLeaveRegular((LeaveRegularPopup)popup),
        };
        // A reused instance may still hold true from an earlier round, so the check result is
        // reset before the popup opens.
        isValid = false;
        ViewControl.OpenPopup<LeaveRegularPopup>(parameters, (_, result) => Complete(result.isOk));
    }

    /// <summary>
    /// Runs on each change of either field and judges both together, setting isValid, the message,
    /// the header colours and the OK button.
    /// </summary>
    void CheckPasswords(InputPopup popup, string _)
    {
        var regular = (LeaveRegularPopup)popup;
        var login = LoginControl.Instance;
        regular.HeaderPassword.Color = regular.HeaderRetypePassword.Color = Grey;
        // The order of the cases decides the message. An empty field comes first and gives no
        // text, so "abcd" with nothing retyped is invalid but silent; "abcd" against "abce" gives
        // the mismatch text; only equal passwords reach the length test.
        var (first, second) = (popup.GetInputString(0), popup.GetInputString(1));
        (isValid, popup.VerifyString) = (first, second) switch
        {
            ({ Length: 0 }, _) or (_, { Length: 0 }) => (false, ""),
            _ when first != second => (false, Text(LocaleCodes.VERIFY_TEXT_PASSWORD_NOT_MATCH)),
            _ when first.IsValidLength(login.PasswordMinLength, login.PasswordMaxLength)
                && second.IsValidLength(login.PasswordMinLength, login.PasswordMaxLength) => (true, ""),
            _ => (false, Text(LocaleCodes.VERIFY_TEXT_PASSWORD_LENGTH_NOT_VALID)),
        };
        // Red marks only an error that has a message; a half-filled form keeps the grey set above.
        if (!isValid && popup.VerifyString is { Length: > 0 })
            regular.HeaderPassword.Color = regular.HeaderRetypePassword.Color = Red;
        popup.BtnOkEnable = isValid;
    }

    /// <summary>
    /// Returns false once the request is under way, as the outcome is settled later in the server
    /// callback and not by this click.
    /// </summary>
    bool TryLeaveRegular(LeaveRegularPopup popup)
    {
        if (!isValid)
            return true;
        // Hiding keeps the popup object and its text alive: the password is read from it below,
        // and the callback either confirms it or shows it again.
        popup.Hide();
        LoadingIndicator.Active();
        UserControl.Leave(true, popup.GetInputString(0), code =>
        {
            LoadingIndicator.Complete();
            // OnOk is handed over as the notice's action, so the hidden popup is confirmed only
            // after the player has answered the success notice.
            if (code == ResponseCode.OK)
                OpenSucceedPopup(popup.OnOk);
            else if (code == ResponseCode.AUTH_PROVIDER_FAIL)
                OpenAuthFailedPopup(() => ShowAgain(popup));
            else
                SignUpAssist.OpenServerErrorPopup(() => ShowAgain(popup));
        });
        return false;
    }

    void OpenGuest()
    {
        var login = LoginControl.Instance;
        // The field takes one character more than the longest nickname, and CheckNickname allows
        // the same. With a maximum of 10 the limit is 11, and CutNickname brings the text back to
        // 10 when editing ends.
        var parameters = new InputPopup.Params
        {
            icon = Text(LocaleCodes.LEAVE_GUEST_POP_ICON),
            title = Text(LocaleCodes.LEAVE_GUEST_POP_TITLE),
            message = Text(LocaleCodes.LEAVE_GUEST_POP_WARNING_INPUT),
            btnOkText = Text(LocaleCodes.LEAVE_GUEST_POP_BTN1),
            btnCancelText = Text(LocaleCodes.LEAVE_GUEST_POP_BTN2),
            isAutoDisableIfEmpty = true,
            backBtnIsOk = false,
            defaultInputValues =
            [
                new() { characterLimit = login.NicknameMaxLength + 1, placeHolder = Text(LocaleCodes.LEAVE_GUEST_POP_TEXT_NICKEXAMPLE) },
            ],
            updateCallback = [CheckNickname],
            endEditCallback = [CutNickname],
            tryConfirmCallback = TryLeaveGuest,
        };
        isValid = false;
        ViewControl.OpenPopup<LeaveGuestPopup>(parameters, (_, result) => Complete(result.isOk));
    }

    /// <summary>
    /// Checks only the form of the text: empty is invalid without a message, then the length is
    /// tested, then spaces. Whether it is the player's own nickname is tested in TryLeaveGuest.
    /// </summary>
    void CheckNickname(InputPopup popup, string text)
    {
        var login = LoginControl.Instance;
        (isValid, popup.VerifyString) = text switch
        {
            { Length: 0 } => (false, ""),
            _ when !text.IsValidLength(login.NicknameMinLength, login.NicknameMaxLength + 1) =>
                (false, Text(LocaleCodes.VERIFY_TEXT_NICKNAME_LENGTH_NOT_VALID)),
            _ when text.Contains(' ') => (false, Text(LocaleCodes.VERIFY_TEXT_NICKNAME_NOT_VALID)),
            _ => (true, ""),
        };
        popup.BtnOkEnable = isValid;
    }

    static void CutNickname(InputPopup popup, string text)
    {
        var maxLength = LoginControl.Instance.NicknameMaxLength;
        // Cutting comes before filtering, so dropped characters are not made up for by those
        // beyond the limit. The length test also keeps the range within a shorter text.
        popup.SetInputString(0, InputControl.Filtering(text.Length >= maxLength ? text[..maxLength] : text));
    }

    bool TryLeaveGuest(InputPopup popup)
    {
        if (!isValid)
            return true;
        popup.Hide();
        // The nickname is compared here exactly, including case, and a mismatch ends in the
        // failure notice without any request to the server.
        if (popup.GetInputString(0) != UserControl.Nickname)
        {
            OpenGuestAuthFailedPopup(() => ShowGuestAgain(popup));
            return false;
        }
        LoadingIndicator.Active();
        // A guest has no password to send, so the login access token takes its place and the first
        // argument is false.
        UserControl.Leave(false, LoginControl.Instance.LoginAccessToken, code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
                OpenSucceedPopup(popup.OnOk);
            else if (code == ResponseCode.AUTH_PROVIDER_FAIL)
                OpenGuestAuthFailedPopup(() => ShowGuestAgain(popup));
            else
                SignUpAssist.OpenServerErrorPopup(() => ShowGuestAgain(popup));
        });
        return false;
    }

    /// <summary>
    /// Returns to the password page, not the warning. ShowStep(2) also turns the OK button off, and
    /// both fields are emptied so the passwords must be typed anew.
    /// </summary>
    void ShowAgain(LeaveRegularPopup popup)
    {
        popup.Show();
        popup.ShowStep(2);
        popup.SetInputString(0, "");
        popup.SetInputString(1, "");
    }

    /// <summary>
    /// The guest popup has a single page, so it only needs its earlier result cleared, the popup
    /// shown and the nickname emptied.
    /// </summary>
    void ShowGuestAgain(InputPopup popup)
    {
        popup.ClearResult();
        popup.Show();
        popup.SetInputString(0, "");
    }

    /// <summary>Keeps only the characters that may be typed.</summary>
    public static Action<InputPopup, string> FilterInto(int index) =>
        (popup, text) => popup.SetInputString(index, InputControl.Filtering(text));

    public static Popup? OpenSucceedPopup(Action action) => Notice(LocaleCodes.LEAVE_REGUALR_COMPLETE_POP_ICON,
        LocaleCodes.LEAVE_REGUALR_COMPLETE_POP_TITLE, LocaleCodes.LEAVE_REGUALR_COMPLETE_POP_MSG, LocaleCodes.LEAVE_REGUALR_COMPLETE_POP_BTN1,
        action);

    public static Popup? OpenAuthFailedPopup(Action action) => Notice(LocaleCodes.LEAVE_REGUALR_FAILURE_POP_ICON,
        LocaleCodes.LEAVE_REGUALR_FAILURE_POP_TITLE, LocaleCodes.LEAVE_REGUALR_FAILURE_POP_MSG, LocaleCodes.LEAVE_REGUALR_FAILURE_POP_BTN1,
        action);

    public static Popup? OpenGuestAuthFailedPopup(Action action) => Notice(LocaleCodes.FAILED_DELETE_NICK_ACCOUNT_POP_ICON,
        LocaleCodes.FAILED_DELETE_NICK_ACCOUNT_POP_TITLE, LocaleCodes.FAILED_DELETE_NICK_ACCOUNT_POP_MSG,
        LocaleCodes.FAILED_DELETE_NICK_ACCOUNT_POP_BTN1, action);

    /// <summary>
    /// The numbers are text codes resolved by ViewControl.MakeParams. The notice's result is
    /// ignored, so the action runs however the notice was answered.
    /// </summary>
    static Popup? Notice(int icon, int title, int message, int ok, Action action) =>
        ViewControl.OpenNoticePopup(ViewControl.MakeParams(icon, title, message, ok), _ => action());

    static string Text(int code) => LocaleControl.GetString(code);

    /// <summary>
    /// The layout of LeaveGuestPopup, tied to it by the template path. The input array has one
    /// slot, matching the single entry in defaultInputValues.
    /// </summary>
    [Template(Popup.Folder + LeaveGuestPopup.TemplatePath)]
    static Node GuestLayout(LeaveGuestPopup popup)
    {
        popup.input = new InputField[1];
        return Dialog.Small(popup,
            Box(Halo(Palette.Magenta.WithAlpha(0.3f), 112), Icon("warning", 48).Tint(Palette.Magenta)).Size(80),
            Dialog.Messages(popup),
            TextField().Into(out popup.input[0]).Into(out popup.inputBase),
            Caption().Centred().Wrapped().Tint(Palette.Magenta).Into(out popup.verify).Into(out popup.verifyBase),
            Dialog.Actions(popup));
    }
}
