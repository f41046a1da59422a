/*
 * Runs one round of choosing the account to link. Open creates or reuses the single Instance,
 * Start fills in the texts and opens InfoLoginPopup, and the popup's Toggle event keeps the type
 * field in step with the chosen tile. When the popup reports its result, Complete passes the
 * answer and the last choice to the caller. Close only forgets the instance; it neither hides the
 * popup nor invokes the callback.
 */
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Asks which kind of account the game is to be linked to.</summary>
public sealed class InfoLoginAssist
{
    public delegate void CompleteCallback(bool isOk, InfoLoginPopup.ACCOUNT_LOGIN_TYPE type);

    public static InfoLoginAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    InfoLoginPopup.ACCOUNT_LOGIN_TYPE type;
    InfoLoginPopup? mPopup;

    public static void Open(CompleteCallback? callback, bool isSign) => (Instance ??= new InfoLoginAssist()).Start(callback, isSign);

    public static void Close() => Instance = null;

    public void Start(CompleteCallback? callback, bool isSign)
    {
        completeCallback = callback;
        // The choice starts here, so confirming without touching a tile reports this account kind.
        type = InfoLoginPopup.ACCOUNT_LOGIN_TYPE.RegularCorvanAccount;
        var texts = LocalePopupControl.Find(PopupCodes.LOGIN_INFO);
        var parameters = new InfoLoginPopup.Params
        {
            icon = texts?.Icon,
            title = texts?.Title,
            messageList = isSign
                ? [texts?.GetMessage(0)]
                : [texts?.GetMessage(0), LocaleControl.GetString(LocaleCodes.LOGIN_POP_ACCOUNT_WARNING)],
            btnCancelText = texts?.GetButton(0),
            btnOkText = texts?.GetButton(1),
            regularText = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_CORVAN_ID),
            type = type,
        };
        // The lambda reads the type field when the popup ends, not when it opens, so it sees the
        // last toggle.
        ViewControl.OpenPopup<InfoLoginPopup>(parameters, (_, result) => Complete(result.isOk, type), OnLoadedCallback);
    }

    public void OnLoadedCallback(Popup popup)
    {
        mPopup = popup as InfoLoginPopup;
        mPopup?.BindEvent(InfoLoginPopup.ACCOUNT_POPUP.Toggle, (_, kind) =>
        {
            if (kind is InfoLoginPopup.ACCOUNT_LOGIN_TYPE chosen)
                OnToogle(chosen);
        });
    }

    public void OnToogle(InfoLoginPopup.ACCOUNT_LOGIN_TYPE chosen)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        type = chosen;
    }

    public void Complete(bool isOk, InfoLoginPopup.ACCOUNT_LOGIN_TYPE chosen)
    {
        mPopup?.RemoveEvent(InfoLoginPopup.ACCOUNT_POPUP.Toggle);
        // The callback is copied and the state cleared before the call, so the callback may call
        // Open again and start on a new instance.
        var callback = completeCallback;
        (mPopup, completeCallback, Instance) = (null, null, null);
        callback?.Invoke(isOk, chosen);
    }
}
