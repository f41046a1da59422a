using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Asks a player without a usable saved account how to sign in, and reports the road they chose.</summary>
public sealed class TitleLoginAssist
{
    public sealed class Result
    {
        public TitleLoginPopup.LOGIN_INDEX selectedToggleIndex = TitleLoginPopup.LOGIN_INDEX.None;
    }

    public delegate void CompleteCallback(Result result);

    CompleteCallback? completeCallback;
    TitleLoginPopup? mPopup;
    TitleLoginPopup.LOGIN_INDEX toggleIndex = TitleLoginPopup.LOGIN_INDEX.None;

    public static TitleLoginAssist? Instance { get; private set; }

    public static void Open(CompleteCallback? callback, TitleLoginPopup.LOGIN_INDEX toggleIndex)
    {
        Instance ??= new TitleLoginAssist();
        Instance.Start(callback, toggleIndex);
    }

    public static void Close()
    {
        if (Instance is not null)
            Instance.mPopup = null;
        Instance = null;
    }

    void Start(CompleteCallback? callback, TitleLoginPopup.LOGIN_INDEX index)
    {
        completeCallback = callback;
        SceneControl.IsTutorialBackbuttonLock = false;
        var texts = LocalePopupControl.Find(PopupCodes.LOGIN_TITLE);
        var parameters = new TitleLoginPopup.Params
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = texts?.GetMessage(0),
            btnOkText = texts?.GetButton(0),
            index = (int)index,
            corvanIDLogin = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_CORVAN_ID),
            membershipLogin = LocaleControl.GetString(LocaleCodes.LOGIN_REGULAR),
            guestLogin = LocaleControl.GetString(LocaleCodes.LOGIN_GUEST),
            isAppleLoginHelp = TitleLoginPopup.IsIPhone,
        };
        toggleIndex = index;
        LoginControl.isTitleLogin = true;
        ViewControl.OpenPopup<TitleLoginPopup>(parameters, OnResult, OnLoaded);
    }

    void OnLoaded(Popup popup)
    {
        mPopup = popup as TitleLoginPopup;
        mPopup?.BindEvent(TitleLoginPopup.EVENT.Toggle, (_, argument) =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            if (argument is TitleLoginPopup.LOGIN_INDEX chosen)
                toggleIndex = chosen;
        });
        mPopup?.BindEvent(TitleLoginPopup.EVENT.Help, ShowAppleHelp);
    }

    void ShowAppleHelp()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        mPopup?.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.APPLE_SIGN_IN_HELP, _ => mPopup?.Show());
    }

    void OnResult(Popup? popup, Popup.Result result)
    {
        popup?.RemoveEvent(TitleLoginPopup.EVENT.Toggle);
        popup?.RemoveEvent(TitleLoginPopup.EVENT.Help);
        var chosen = result.isOk ? toggleIndex : TitleLoginPopup.LOGIN_INDEX.None;
        var callback = completeCallback;
        completeCallback = null;
        Close();
        callback?.Invoke(new Result { selectedToggleIndex = chosen });
    }
}
