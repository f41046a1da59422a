/*
 * Runs the colour popup of the player's info from opening to saving. Open keeps one instance and
 * calls Start, which takes the player's present colours as working copies and opens the popup;
 * OnLoaded then ties the popup's events to Pick, which replaces a working copy, and Confirm, which
 * sends what differs. The two colours are saved one after the other, the bottom only after the top
 * has succeeded. Whatever the popup's result, OnClosed unbinds the events, drops the instance and
 * calls the caller's callback.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Saves the colours of the info's band when the player confirms a change; a colour that is already the player's is not sent.</summary>
public sealed class ChangeInfoPopupColorAssist
{
    public static ChangeInfoPopupColorAssist? Instance { get; private set; }

    Action? completeCallback;
    ChangeInfoPopupColorPopup? mPopup;
    string newTopColorCode = "", newBottomColorCode = "";
    /// <summary>
    /// Set by the first pick that differs from the working copy, and not taken back when the player
    /// returns to the old colour; Save's own comparison then keeps that colour from being sent.
    /// </summary>
    bool isChanged;

    public static void Open(Action? callback) => (Instance ??= new ChangeInfoPopupColorAssist()).Start(callback);

    public static void Close() => Instance = null;

    void Start(Action? callback)
    {
        (completeCallback, isChanged) = (callback, false);
        (newTopColorCode, newBottomColorCode) = (UserControl.InfoPopupTopColor, UserControl.InfoPopupBottomColor);
        ViewControl.OpenPopup<ChangeInfoPopupColorPopup>(new ChangeInfoPopupColorPopup.Params
        {
            title = Text(LocaleCodes.NEW_INFO_POP_CHANGE_POPUP_COLOR),
            btnOkText = Text(LocaleCodes.EDIT_NICKNAME_POP_BTN_BUY),
            btnCancelText = Text(LocaleCodes.EDIT_NICKNAME_POP_BTN2),
            topColorToggleText = Text(LocaleCodes.NEW_INFO_POP_CHANGE_POPUP_COLOR_TOP),
            bottomColorToggleText = Text(LocaleCodes.NEW_INFO_POP_CHANGE_POPUP_COLOR_BOTTOM),
            initTopColorCode = newTopColorCode,
            initBottomColorCode = newBottomColorCode,
            infoBasicParams = InfoAssist.Instance?.CurrentInfoBasicParams(),
        }, (_, _) => OnClosed(), popup => OnLoaded((ChangeInfoPopupColorPopup)popup));
    }

    void OnLoaded(ChangeInfoPopupColorPopup popup)
    {
        mPopup = popup;
        popup.BindEvent(ChangeInfoPopupColorPopup.EVENT.ChangeMenuState, () => SoundFx.Play(AssetControl.SOUND_SELECT));
        popup.BindEvent(ChangeInfoPopupColorPopup.EVENT.ChangeTopColor, (_, code) => Pick(code as string, ref newTopColorCode));
        popup.BindEvent(ChangeInfoPopupColorPopup.EVENT.ChangeBottomColor, (_, code) => Pick(code as string, ref newBottomColorCode));
        popup.BindEvent(ChangeInfoPopupColorPopup.EVENT.Confirm, () => Confirm(popup));
    }

    void Pick(string? code, ref string kept)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (code is null || code == kept)
            return;
        (kept, isChanged) = (code, true);
    }

    void Confirm(ChangeInfoPopupColorPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (!isChanged)
        {
            popup.Close();
            return;
        }
        popup.Hide();
        LoadingIndicator.Active();
        // Nested, so that one busy ring covers both saves and the popup closes once. If only the
        // bottom colour differs, Save answers OK for the top at once and goes straight on to the
        // bottom's request.
        Save(PlayerInfoCategory.InfoPopupTopColor, newTopColorCode, UserControl.InfoPopupTopColor, top =>
        {
            if (top != ResponseCode.OK)
            {
                Failed(popup);
                return;
            }
            Save(PlayerInfoCategory.InfoPopupBottomColor, newBottomColorCode, UserControl.InfoPopupBottomColor, bottom =>
            {
                if (bottom != ResponseCode.OK)
                {
                    Failed(popup);
                    return;
                }
                LoadingIndicator.Complete();
                popup.Close();
            });
        });
    }

    static void Save(PlayerInfoCategory category, string code, string current, Action<int> then)
    {
        if (code == current)
            then(ResponseCode.OK);
        else
            UserControl.ChangeMyInfo(category, -2, code, then);
    }

    static void Failed(Popup popup)
    {
        // The ring goes down before the notice opens. The 0 makes the notice show the last failed
        // call's code, and with no callback its button restarts the game.
        LoadingIndicator.Complete();
        ApiExceptControl.Except(0, null);
        popup.Show();
    }

    void OnClosed()
    {
        foreach (var what in Enum.GetValues<ChangeInfoPopupColorPopup.EVENT>())
            mPopup?.RemoveEvent(what);
        // Copied and cleared, and the instance dropped, before the call, so a callback that opens
        // the popup again gets a new instance that this method no longer touches.
        var then = completeCallback;
        (completeCallback, mPopup) = (null, null);
        Close();
        then?.Invoke();
    }

    static string Text(int code) => LocaleControl.GetString(code);
}
