/*
 * Changes the language in a fixed order. OnEventLanguage opens the choice, and
 * RequestChangeLanguage asks the server, stores the new code, notifies the rest and reopens the
 * scene. The settings popup stays hidden meanwhile: it returns if nothing changes or the server
 * refuses, and is closed once the scene is open.
 */
using Limelight.Features.Lobby;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// The language: the server hears of it first, and only then do the texts change and the scene draw itself again.
public sealed partial class SettingAssist
{
    public void OnEventLanguage(SettingPopup settingPopup)
    {
        PlaySelect();
        var parameters = new LanguagePopup.Params
        {
            icon = Text(LocaleCodes.LANGUAGE_POP_ICON),
            title = Text(LocaleCodes.LANGUAGE_POP_TITLE),
            message = Text(LocaleCodes.LANGUAGE_POP_MSG),
            btnOkText = Text(LocaleCodes.LANGUAGE_POP_BTN1),
            language = (short)LocaleControl.LanguageCode,
            updateCallback = (popup, language) =>
            {
                PlaySelect();
                // Previews the message in the language being tried, while the stored language
                // stays as it is.
                popup.Refresh(language, LocaleControl.GetStringWantlang(LocaleCodes.LANGUAGE_POP_MSG, (Records.Language)language));
            },
        };
        settingPopup.Hide();
        ViewControl.OpenPopup<LanguagePopup>(parameters, (_, result) =>
        {
            // Confirming the language already in use is no change, so it sends no request.
            if (result is LanguagePopup.Result { isOk: true, isChanged: true } change)
                RequestChangeLanguage(settingPopup, change.language);
            else
                settingPopup.Show();
        });
    }

    public void RequestChangeLanguage(SettingPopup settingPopup, short language)
    {
        LoadingIndicator.Active();
        UserControl.ChangeLanguage(language, code =>
        {
            if (code != ResponseCode.OK)
            {
                LoadingIndicator.Complete();
                // The screen was hidden for the choice; it comes back with the old language.
                settingPopup.Show();
                return;
            }
            // Stored before the notifications and fetches below, so that whatever reads it there
            // finds the new language.
            LocaleControl.LanguageCode = (Records.Language)language;
            BusKeys.AccountChangedLanguage.Notify();
            FirebaseControl.SendFCMToken(true);
            NewsControl.FetchAnew();
            // Opening the current scene again rebuilds it with the new texts.
            SceneControl.OpenScene(SceneControl.SceneId, () =>
            {
                Complete(true);
                settingPopup.Close();
            });
        });
    }
}
