namespace Limelight.Workbench;

// The settings screen, from the top bar's menu.
public sealed partial class GameDriver
{
    public SettingPopup OpenSettings()
    {
        Tap("More");
        Tap(LocaleCodes.LOBBY_SETTING_BUTTON_TEXT);
        var settings = WaitFor<SettingPopup>();
        Wait(0.5);
        return settings;
    }

    /// <summary>The page of the settings: 0 the account, then general, sound, display and support.</summary>
    public void ShowSettingsPage(int page) => Tap("Tab" + page);
}
