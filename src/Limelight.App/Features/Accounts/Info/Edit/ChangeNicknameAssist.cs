/*
 * Leads the player through a change of nickname, from typing to payment. Start opens the input
 * popup, whose callbacks are Check on each update, CutAndFilter at the end of editing and
 * TryConfirm on confirmation. TryConfirm has the server judge the name, Confirm then asks the
 * player and sends the change, and a refusal at either point goes through Refused to TryAgain,
 * which brings the input popup back empty. That popup is only hidden during these steps, and its
 * result handler ends the run by dropping the instance and calling the caller back.
 */
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>A new stage name: the server checks it, the player confirms, and a name changer or diamonds pay for it.</summary>
public sealed class ChangeNicknameAssist
{
    public delegate void CompleteCallback(bool isOk, string nickname);

    public static ChangeNicknameAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    string prevNickname = "";
    bool isValid;

    public static void Open(string nickname, CompleteCallback? callback) => (Instance ??= new ChangeNicknameAssist()).Start(nickname, callback);

    public static void Close() => Instance = null;

    /// <summary>
    /// Read anew at each use, so it follows the player's present count; it chooses the wording of
    /// the buttons and whether Confirm looks at the diamonds.
    /// </summary>
    static bool HasChanger => UserControl.NicknameChanger > 0;

    void Start(string nickname, CompleteCallback? callback)
    {
        (prevNickname, completeCallback, isValid) = (nickname, callback, false);
        ViewControl.OpenPopup<TwoButtonInputPopup>(new InputPopup.Params
        {
            icon = Text(LocaleCodes.EDIT_NICKNAME_POP_ICON),
            title = Text(LocaleCodes.EDIT_NICKNAME_POP_TITLE),
            message = Text(LocaleCodes.EDIT_NICKNAME_POP_MSG),
            btnOkText = Text(HasChanger ? LocaleCodes.EDIT_NICKNAME_POP_BTN1 : LocaleCodes.EDIT_NICKNAME_POP_BTN_BUY),
            btnCancelText = Text(LocaleCodes.EDIT_NICKNAME_POP_BTN2),
            isAutoDisableIfEmpty = true,
            defaultInputValues = [new() { characterLimit = LoginControl.Instance.NicknameMaxLength + 1, placeHolder = nickname }],
            updateCallback = [Check],
            endEditCallback = [CutAndFilter],
            tryConfirmCallback = TryConfirm,
        }, (popup, result) =>
        {
            // Anything but an OK hands back the name the run began with. The callback is cleared
            // and the instance dropped before the call, so the callback may open a new run.
            var (then, name) = (completeCallback, result.isOk ? (popup as InputPopup)?.InputString ?? prevNickname : prevNickname);
            completeCallback = null;
            Close();
            then?.Invoke(result.isOk, name);
        });
    }

    void Check(InputPopup popup, string text)
    {
        // The cases are tried in order: an empty text is refused without a message, so an empty
        // field shows no complaint, and the length is judged before blanks. The outcome stays in
        // isValid for TryConfirm.
        var login = LoginControl.Instance;
        (isValid, popup.VerifyString) = text switch
        {
            { Length: 0 } => (false, ""),
            _ when !text.IsValidLength(login.NicknameMinLength, login.NicknameMaxLength + 1) =>
                (false, Text(LocaleCodes.VERIFY_TEXT_NICKNAME_LENGTH_NOT_VALID)),
            _ when text.IsSpace() => (false, Text(LocaleCodes.VERIFY_TEXT_NICKNAME_NOT_VALID)),
            _ => (true, ""),
        };
        popup.BtnOkEnable = isValid;
    }

    static void CutAndFilter(InputPopup popup, string text)
    {
        var maxLength = LoginControl.Instance.NicknameMaxLength;
        // The field's limit is one character more than the longest name; with a maximum of 12, a
        // text of 13 is cut to 12 here before it is filtered.
        popup.SetInputString(0, InputControl.Filtering(text.Length >= maxLength ? text[..maxLength] : text));
    }

    bool TryConfirm(InputPopup popup)
    {
        if (!isValid)
            return true;
        var nickname = popup.InputString ?? "";
        popup.Hide();
        LoadingIndicator.Active();
        UserControl.ValidNickname(nickname, code =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.OK:
                    Confirm(popup, nickname);
                    break;
                case ResponseCode.BAD_NICKNAME or ResponseCode.DUPLICATE_NICKNAME:
                    Refused(code, nickname, () => TryAgain(popup));
                    break;
                default:
                    // The popup stays hidden, since the notice's button restarts the game.
                    ApiExceptControl.Except(0, null);
                    break;
            }
        });
        // The server's answer is still to come, so the popup is not confirmed here; OnOk does that
        // once the name has been changed.
        return false;
    }

    void Confirm(InputPopup popup, string nickname)
    {
        var parameters = ViewControl.MakeParams(LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_ICON, LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_TITLE, 0,
            HasChanger ? LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_BTN1 : LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_BTN_BUY,
            LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_BTN2);
        parameters.messageList = [Text(LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_MSG1), nickname, Text(LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_MSG2)];
        ViewControl.OpenPopup<ConfirmPopup>(parameters, (_, result) =>
        {
            if (!result.isOk)
            {
                TryAgain(popup);
                return;
            }
            // Only a player without a name changer needs the diamonds: with a cost of 100, holding
            // 99 leads to the shortage popup and holding 100 goes on to the request.
            if (!HasChanger && UserControl.Diamond < UserControl.NicknameChangeDiamondCost)
            {
                ViewControl.OpenDiamondShortagePopup(() =>
                    StoreAssist.Open(StorePopup.TYPE.Diamond, () => TryAgain(popup), null, PaymentCategory.MAX, -1));
                return;
            }
            LoadingIndicator.Active();
            UserControl.ChangeNickname(nickname, code =>
            {
                LoadingIndicator.Complete();
                if (code == ResponseCode.OK)
                    popup.OnOk();
                else if (code is ResponseCode.BAD_NICKNAME or ResponseCode.DUPLICATE_NICKNAME)
                    Refused(code, nickname, () => TryAgain(popup));
                else
                    ApiExceptControl.Except(0, null);
            });
        });
    }

    static void TryAgain(InputPopup popup)
    {
        popup.ClearResult();
        popup.Show();
        popup.SetInputString(0, "");
    }

    static void Refused(int code, string nickname, Action then)
    {
        // A duplicate gets 0 for its message here, because its text is put together below with the
        // name in front.
        var parameters = ViewControl.MakeParams(LocaleCodes.FAILED_NICKNAME_POP_ICON, LocaleCodes.FAILED_NICKNAME_POP_TITLE,
            code == ResponseCode.BAD_NICKNAME ? LocaleCodes.FAILED_NICKNAME_POP_MSG_BAD : 0, LocaleCodes.FAILED_NICKNAME_POP_BTN1);
        if (code == ResponseCode.DUPLICATE_NICKNAME)
            parameters.message = $"{nickname} {Text(LocaleCodes.FAILED_NICKNAME_POP_MSG_EXISTS)}";
        ViewControl.OpenPopup<NoticePopup>(parameters, (_, _) => then());
    }

    static string Text(int code) => LocaleControl.GetString(code);
}
