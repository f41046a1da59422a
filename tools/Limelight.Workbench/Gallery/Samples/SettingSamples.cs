/*
 * Shows the settings popup page by page, the account view by itself, and the language, clear-data
 * and Bluetooth dialogs. The page samples share Open, which fills the popup through SettingAssist
 * and then switches to the tab for the page number. The dialogs are opened directly with their own
 * parameters, their words fetched through Text.
 */
namespace Limelight.Workbench;

/// <summary>The settings screen on each of its pages, and the dialogs that its options open.</summary>
static class SettingSamples
{
    [Sample(typeof(SettingPopup))]
    static void Account(SettingPopup popup, ScreenDriver driver) => Open(popup, driver, 0);

    [Sample(typeof(SettingPopup))]
    static void General(SettingPopup popup, ScreenDriver driver) => Open(popup, driver, 1);

    [Sample(typeof(SettingPopup))]
    static void Sound(SettingPopup popup, ScreenDriver driver) => Open(popup, driver, 2);

    [Sample(typeof(SettingPopup))]
    static void Display(SettingPopup popup, ScreenDriver driver) => Open(popup, driver, 3);

    [Sample(typeof(SettingPopup))]
    static void Support(SettingPopup popup, ScreenDriver driver) => Open(popup, driver, 4);

    // The account page on its own shows one panel at a time, as the settings fill it for a guest.
    [Sample(InfoAccountView.TemplatePath)]
    static void Guest(InfoAccountView view) => view.Refresh(new SettingAssist().OnSettingAccountFunc(view));

    // A member of the game's own accounts, signed in with an e-mail and a password that the page offers to change.
    [Sample(InfoAccountView.TemplatePath)]
    static void Member(InfoAccountView view)
    {
        // LoginControl.Instance is shared, so the provider and account code are saved, replaced
        // only while the view is filled, and then put back. Without the last step, whatever reads
        // the login afterwards would still find the member.
        var login = LoginControl.Instance;
        var (provider, code) = (login.Provider, login.AccountCode);
        (login.Provider, login.AccountCode) = (AuthProvider.MEMBERSHIP, "nightowl@example.com");
        view.Refresh(new SettingAssist().OnSettingAccountFunc(view));
        (login.Provider, login.AccountCode) = (provider, code);
    }

    static void Open(SettingPopup popup, ScreenDriver driver, int page)
    {
        popup.Open(new SettingAssist().MakeParams());
        // Stepping comes between opening the popup and looking for its tabs. The search includes
        // inactive toggles and goes by name, so page 3 needs a toggle named Tab3; First throws if
        // there is none.
        driver.Step(2);
        popup.SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true).First(tab => tab.Name == "Tab" + page).IsOn = true;
    }

    /// <summary>
    /// Passes the current language code, so the dialog starts from the language in use.
    /// </summary>
    [Sample(typeof(LanguagePopup))]
    static void Language(LanguagePopup popup) => popup.Open(new LanguagePopup.Params
    {
        title = Text(LocaleCodes.LANGUAGE_POP_TITLE),
        message = Text(LocaleCodes.LANGUAGE_POP_MSG),
        btnOkText = Text(LocaleCodes.LANGUAGE_POP_BTN1),
        language = (short)LocaleControl.LanguageCode,
    });

    /// <summary>
    /// The memory size is a fixed figure and isn't measured, which keeps the picture the same on
    /// each run.
    /// </summary>
    [Sample(typeof(ClearDataPopup))]
    static void ClearData(ClearDataPopup popup) => popup.Open(new ClearDataPopup.Params
    {
        title = Text(LocaleCodes.CLEARDATA_TITLE),
        message = Text(LocaleCodes.CLEARDATA_MSG),
        btnOkText = Text(LocaleCodes.CLEARDATA_OK),
        clearText = Text(LocaleCodes.CLEARDATA_CLEAR_TEXT),
        clearMemorySize = 412_381_184,
    });

    [Sample(typeof(BluetoothPopup), Seconds = 3)]
    static void Earphones(BluetoothPopup popup) => popup.Open(new BluetoothPopup.Params
    {
        title = Text(LocaleCodes.BLUETOOTH_SETTING_TITLE),
        contentsText = Text(LocaleCodes.BLUETOOTH_SETTING_MESSAGE),
        btnOkText = Text(LocaleCodes.BLUETOOTH_SETTING_OK),
        btnCancelText = Text(LocaleCodes.BLUETOOTH_SETTING_CANCEL),
        bluetoothTime = 0.15f,
        useBtnX = false,
    });

    static string Text(int code) => LocaleControl.GetString(code);
}
