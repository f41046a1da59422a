/*
 * Opens the edit menu of the player's info and routes its buttons. Start opens the popup and
 * OnLoaded binds its events: four of them go through Over, which hides the menu while another
 * assist does the edit, and the callback given to that assist shows the menu again. The other two
 * set a flag and close the menu. OnClosed unbinds the events and hands both flags to the caller.
 */
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>The edit menu of the player's info: four edits open on top of it, and two send the player to another screen.</summary>
public sealed class EditAssist
{
    /// <summary>
    /// Both values are false when the menu is closed without choosing either screen.
    /// </summary>
    public delegate void CompleteCallback(bool goToBGStore, bool goToInven);

    public static EditAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    EditPopup? mPopup;
    bool goToBGStore, goToInven;

    public static void Open(CompleteCallback? completeCallback) => (Instance ??= new EditAssist()).Start(completeCallback);

    /// <summary>
    /// Lets go of the instance and its popup reference without closing the popup itself.
    /// </summary>
    public static void Close()
    {
        if (Instance is not null)
            Instance.mPopup = null;
        Instance = null;
    }

    void Start(CompleteCallback? callback)
    {
        (goToBGStore, goToInven, completeCallback) = (false, false, callback);
        ViewControl.OpenPopup<EditPopup>(new EditPopup.Params
        {
            icon = Text(LocaleCodes.EDIT_INFO_POP_ICON),
            title = Text(LocaleCodes.EDIT_INFO_POP_TITLE),
            message = Text(LocaleCodes.EDIT_INFO_POP_MSG),
            nicknameTitle = Text(LocaleCodes.EDIT_INFO_POP_BTN_NICKNAME),
            profileTitle = Text(LocaleCodes.EDIT_INFO_POP_BTN_PROFILE),
            statusEditTitle = Text(LocaleCodes.NEW_INFO_POP_CHANGE_STATE_MESSAGE),
            colorEditTitle = Text(LocaleCodes.NEW_INFO_POP_CHANGE_POPUP_COLOR),
            bgEditTitle = Text(LocaleCodes.NEW_INFO_POP_CHANGE_REPRESENT_BG),
            cardAndThemeEditTitle = Text(LocaleCodes.NEW_INFO_POP_CHANGE_CARD_THEME),
            nickname = UserControl.Nickname,
            profilePath = ViewControl.ToProfilePath(UserControl.ProfileCode),
        }, (_, _) => OnClosed(), popup => OnLoaded((EditPopup)popup));
    }

    void OnLoaded(EditPopup popup)
    {
        mPopup = popup;
        // The menu is shown again whatever the outcome, and its name is replaced only after an OK,
        // since a cancel hands back the old one.
        popup.BindEvent(EditPopup.EVENT.NicknameEdit, () => Over(popup, () => ChangeNicknameAssist.Open(UserControl.Nickname, (isOk, nickname) =>
        {
            popup.Show();
            if (isOk)
                popup.RefreshNickname(nickname);
        })));
        popup.BindEvent(EditPopup.EVENT.ProfileEdit, () => Over(popup, () => ChangeGroupAssist.Open(isCancellable: true, (isOk, code) =>
        {
            popup.Show();
            if (isOk)
                popup.RefreshProfile(ViewControl.ToProfilePath(code));
        })));
        popup.BindEvent(EditPopup.EVENT.StatusEdit,
            () => Over(popup, () => ChangeStatusMessageAssist.Open(UserControl.StatusMessage, popup.Show)));
        popup.BindEvent(EditPopup.EVENT.ColorEdit, () => Over(popup, () => ChangeInfoPopupColorAssist.Open(popup.Show)));
        popup.BindEvent(EditPopup.EVENT.BGEdit, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            // Set before Close, because OnClosed reads the flag to tell the caller where to go.
            goToBGStore = true;
            popup.Close();
        });
        popup.BindEvent(EditPopup.EVENT.CardAndThemeEdit, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            goToInven = true;
            popup.Close();
        });
    }

    static void Over(EditPopup popup, Action edit)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        edit();
    }

    void OnClosed()
    {
        // Runs over the whole enum, so an event that OnLoaded comes to bind later is removed here
        // too. mPopup is still null if the popup closes before OnLoaded has run.
        foreach (var what in Enum.GetValues<EditPopup.EVENT>())
            mPopup?.RemoveEvent(what);
        var (callback, bgStore, inventory) = (completeCallback, goToBGStore, goToInven);
        completeCallback = null;
        callback?.Invoke(bgStore, inventory);
        Close();
    }

    static string Text(int code) => LocaleControl.GetString(code);
}
