using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// Lets a player signed in with the studio account change whether it gets our e-mails, which is sent only on OK, and ask for a mail
/// to set a new password.
/// </summary>
public sealed class CorvanAccountInfoUpdateAssist
{
    public delegate void CompleteCallback();

    public static CorvanAccountInfoUpdateAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    CorvanAccountInfoUpdatePopup? mPopup;
    bool selectedEmailReceive;

    public static void Open(CompleteCallback? callback) => (Instance ??= new CorvanAccountInfoUpdateAssist()).Start(callback);

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        var parameters = new CorvanAccountInfoUpdatePopup.PopupParams
        {
            title = Text(LocaleCodes.CORVAN_ACCOUNT_CORVAN_INFO_UPDATE_TITLE),
            message = Text(LocaleCodes.CORVAN_ACCOUNT_CORVAN_INFO_UPDATE_CONTEXT),
            btnCancelText = Text(LocaleCodes.CORVAN_ACCOUNT_CANCEL),
            btnOkText = Text(LocaleCodes.CORVAN_ACCOUNT_OK),
            emailReceiveContext = Text(LocaleCodes.CORVAN_ACCOUNT_EMAIL_RECEIVE_CONTEXT2),
            myGameButtonSTR = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_MYGAME),
            updateButtonSTR = Text(LocaleCodes.CORVAN_ACCOUNT_INFO_UPDATE),
            passwordResignText = Text(LocaleCodes.CORVAN_ACCOUNT_CORVAN_INFO_PASSWORD_RESIGN),
            initToggleValue = CorvanAccountControl.GetMailing(),
            useBtnX = false,
        };
        selectedEmailReceive = parameters.initToggleValue;
        ViewControl.OpenPopup<CorvanAccountInfoUpdatePopup>(parameters, OnClosed, OnLoaded);
    }

    void OnLoaded(Popup popup)
    {
        mPopup = popup as CorvanAccountInfoUpdatePopup;
        mPopup?.BindEvent(CorvanAccountInfoUpdatePopup.EVENT.EMAIL, (_, isOn) =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            selectedEmailReceive = isOn is true;
        });
        mPopup?.BindEvent(CorvanAccountInfoUpdatePopup.EVENT.PASSWORD_RESIGN, () => OnPasswordResign(popup));
    }

    static void OnPasswordResign(Popup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var email = CorvanAccountControl.GetEmail();
        popup.Hide();
        CorvanAccountControl.FindPassword(email, CorvanAccountControl.Region, isSent =>
        {
            if (isSent)
                ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_PASSWORD_RESIGN_SUCCESS, email, _ => popup.Show());
            else
                ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_PASSWORD_RESIGN_FAIL, _ => popup.Show());
        }, isNotice: false);
    }

    void OnClosed(Popup? popup, Popup.Result result)
    {
        Unbind();
        if (!result.isOk || selectedEmailReceive == CorvanAccountControl.GetMailing())
        {
            End();
            return;
        }
        CorvanAccountControl.UpdateInfo(LoginControl.Instance.LoginAccessToken, selectedEmailReceive, isSaved =>
        {
            if (isSaved)
                ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_INFO_UPDATE_SUCCESS, _ => End());
            else
                End();
        });
    }

    void Unbind()
    {
        mPopup?.RemoveEvent(CorvanAccountInfoUpdatePopup.EVENT.EMAIL);
        mPopup?.RemoveEvent(CorvanAccountInfoUpdatePopup.EVENT.PASSWORD_RESIGN);
    }

    void End()
    {
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke();
        Unbind();
        (mPopup, Instance) = (null, null);
    }

    static string Text(int code) => LocaleControl.GetString(code);
}
