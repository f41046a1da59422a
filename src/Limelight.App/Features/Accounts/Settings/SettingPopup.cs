/*
 * Shows five pages behind tabs and passes what the player does on them to the actions in its
 * Params. OnBuild sets the texts, selects the first tab and binds the page events; OnRefresh asks
 * the function of each page for new parameters and hands them to that page. An event raised by a
 * page runs through the lambda made in Bind to the matching action, with this popup as its first
 * argument. A tab change goes through its OnChange method to OnChangePage, which switches the page
 * at the same index.
 */
using Limelight.Features.Lobby;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;

namespace Limelight.Features.Accounts;

/// <summary>
/// The settings screen: one full-screen popup with a page for the account, the general options, sound, display and support, chosen by
/// the tabs on its left. The pages only show and raise; <see cref="SettingAssist"/> applies and stores.
/// </summary>
public sealed partial class SettingPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Setting";

    /// <summary>
    /// Size of the toggles array. It must match the tabs made in Layout and the entries of
    /// PageObjects, so a new page means changing all three.
    /// </summary>
    public const int Pages = 5;

    /// <summary>
    /// Hides the base Params on purpose and extends it. Every member may stay null: an event with a
    /// null action does nothing, and a null function makes the page refresh with null.
    /// </summary>
    public new sealed class Params : Popup.Params
    {
        public string? accountTitle, joinCorvanAccountHeader, joinCorvanAccountContext;

        public Action<SettingPopup>? onEventLogin, onEventLogout, onEventLeave, onEventCorvanAccountMyGame, onEventCorvanAccountInfo,
            onEventCorvanAccountJoin, onEventCorvanAccountSignout, onEventGoogleSignout, onEventFacebookSignout, onEventAppleSignout;

        /// <summary>
        /// The second type argument must be the type the page raises with its event, because Bind
        /// drops an argument of another type without a word.
        /// </summary>
        public Action<SettingPopup, bool>? onSimpleNotice;
        public Action<SettingPopup, int>? onInventorySort;
        public Action<SettingPopup>? onEventLanguage, onEventClearData;
        public Action<SettingPopup, bool>? onEventBgm, onEventEffect, onBluetoothEarphones;
        public Action<SettingPopup>? onBluetoothEarphonesConfig;
        public Action<SettingPopup, int>? onEventBgmSync, onEventGraphic, onEventLiveTheme, onEventArtistVoice, onEventArtistLettering,
            onEventNoteSize;
        public Action<SettingPopup>? onEventTouchSync, onEventSupport, onEventTermAndCondition;

        /// <summary>
        /// These functions are called on each refresh with the page itself and return what it is to
        /// show, so they should read the current options and not values kept from the opening.
        /// </summary>
        public Func<InfoAccountView, InfoAccountView.Params>? settingAccountFunc;
        public Func<SettingDefaultView, SettingDefaultView.Params>? settingDefaultFunc;
        public Func<SettingSoundView, SettingSoundView.Params>? settingSoundFunc;
        public Func<SettingDisplayView, SettingDisplayView.Params>? settingDisplayFunc;
        public Func<SettingSupportView, SettingSupportView.Params>? settingSupportFunc;
    }

    /// <summary>
    /// The null! fields from here to toggles are filled by Layout through Into; code that runs
    /// before the layout must not touch them.
    /// </summary>
    Label accountTitle = null!, joinCorvanAccountHeader = null!, joinCorvanAccountContext = null!;
    InfoAccountView settingAccount = null!;
    SettingDefaultView settingDefault = null!;
    SettingSoundView settingSound = null!;
    SettingDisplayView settingDisplay = null!;
    SettingSupportView settingSupport = null!;
    SceneObject btnHelp = null!, accountPage = null!;
    Toggle[] toggles = null!;

    /// <summary>
    /// Valid only when the popup was opened with this class's Params; another parameter type makes
    /// the cast throw.
    /// </summary>
    Params P => (Params)paramBuffer!;

    public InfoAccountView SettingAccount => settingAccount;
    public SettingDefaultView SettingDefault => settingDefault;
    public SettingSoundView SettingSound => settingSound;
    public SettingDisplayView SettingDisplay => settingDisplay;
    public SettingSupportView SettingSupport => settingSupport;

    /// <summary>
    /// The order is the tab index: 0 account, 1 general options, 2 sound, 3 display, 4 support.
    /// Each read builds a new array, so it follows the current fields.
    /// </summary>
    SceneObject[] PageObjects =>
    [
        accountPage, settingDefault.SceneObject, settingSound.SceneObject,
        settingDisplay.SceneObject, settingSupport.SceneObject,
    ];

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        btnHelp.SetActive(HelpControl.IsEnableHelp);
        (accountTitle.Text, joinCorvanAccountHeader.Text, joinCorvanAccountContext.Text) =
            (p.accountTitle, p.joinCorvanAccountHeader, p.joinCorvanAccountContext);
        // Every tab is reset silently, since a recycled popup may still have another one on. A
        // notifying change would run OnChangePage and play the select sound on opening.
        foreach (var toggle in toggles)
            toggle.SetIsOnWithoutNotify(false);
        toggles[0].SetIsOnWithoutNotify(true);
        // As the toggles were set without notice, the pages have to be switched by hand to match:
        // 0 on, 1 to 4 off.
        foreach (var (index, page) in PageObjects.Index())
            page.SetActive(index == 0);
        BindPages(p);
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        var p = P;
        // Each function is given its own page, and its result goes directly into that page's
        // Refresh. Hidden pages are refreshed too, so a tab change needs no refresh of its own.
        settingAccount.Refresh(p.settingAccountFunc?.Invoke(settingAccount));
        settingDefault.Refresh(p.settingDefaultFunc?.Invoke(settingDefault));
        settingSound.Refresh(p.settingSoundFunc?.Invoke(settingSound));
        settingDisplay.Refresh(p.settingDisplayFunc?.Invoke(settingDisplay));
        settingSupport.Refresh(p.settingSupportFunc?.Invoke(settingSupport));
    }

    /// <summary>
    /// The number passed on by each of these five handlers must be the one its tab has in Layout.
    /// </summary>
    public void OnChangeAccount(bool isOn) => OnChangePage(0, isOn);
    public void OnChangeDefault(bool isOn) => OnChangePage(1, isOn);
    public void OnChangeSound(bool isOn) => OnChangePage(2, isOn);
    public void OnChangeDisplay(bool isOn) => OnChangePage(3, isOn);
    public void OnChangeSupport(bool isOn) => OnChangePage(4, isOn);

    public void OnClickGuide()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Passes this popup along so that the guide opens over it while the settings stay open.
        GuideAssist.OpenOver(this, GuideType.GeneralSetting);
    }

    /// <summary>
    /// Handles one toggle's change, not the whole switch: going from tab 0 to tab 2 takes the calls
    /// (0, false) and (2, true). Only the second plays the sound, so a switch sounds once.
    /// </summary>
    void OnChangePage(int index, bool isOn)
    {
        if (isOn)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        PageObjects[index].SetActive(isOn);
    }

    /// <summary>
    /// Joins each page's event keys to the actions of this opening. A new event needs a member in
    /// Params, a line here and a handler assigned in SettingAssist.MakeParams; without the line
    /// here the page raises it and nothing happens.
    /// </summary>
    void BindPages(Params p)
    {
        Bind(settingAccount, InfoAccountView.EVENT.Login, p.onEventLogin);
        Bind(settingAccount, InfoAccountView.EVENT.Logout, p.onEventLogout);
        Bind(settingAccount, InfoAccountView.EVENT.Leave, p.onEventLeave);
        Bind(settingAccount, InfoAccountView.EVENT.CorvanAccountMyGame, p.onEventCorvanAccountMyGame);
        Bind(settingAccount, InfoAccountView.EVENT.CorvanAccountUpdateInfo, p.onEventCorvanAccountInfo);
        Bind(settingAccount, InfoAccountView.EVENT.CorvanAccountJoin, p.onEventCorvanAccountJoin);
        Bind(settingAccount, InfoAccountView.EVENT.CorvanAccountSignout, p.onEventCorvanAccountSignout);
        Bind(settingAccount, InfoAccountView.EVENT.RegularGoogleSignout, p.onEventGoogleSignout);
        Bind(settingAccount, InfoAccountView.EVENT.RegularFacebookSignout, p.onEventFacebookSignout);
        Bind(settingAccount, InfoAccountView.EVENT.RegularAppleSignout, p.onEventAppleSignout);
        // The action's type picks the overload of Bind: with Action<SettingPopup, bool> the
        // event's argument is read and passed on, with Action<SettingPopup> it is ignored.
        Bind(settingDefault, SettingDefaultView.EVENT.SimpleNotice, p.onSimpleNotice);
        Bind(settingDefault, SettingDefaultView.EVENT.InventorySort, p.onInventorySort);
        Bind(settingDefault, SettingDefaultView.EVENT.Language, p.onEventLanguage);
        Bind(settingDefault, SettingDefaultView.EVENT.ClearData, p.onEventClearData);
        Bind(settingSound, SettingSoundView.EVENT.Bgm, p.onEventBgm);
        Bind(settingSound, SettingSoundView.EVENT.Effect, p.onEventEffect);
        // One feature with two events: the toggle carries its new bool state, while the button
        // next to it carries nothing the handler reads.
        Bind(settingSound, SettingSoundView.EVENT.BluetoothEarphones_Tog, p.onBluetoothEarphones);
        Bind(settingSound, SettingSoundView.EVENT.BluetoothEarphones_Btn, p.onBluetoothEarphonesConfig);
        Bind(settingSound, SettingSoundView.EVENT.Select_BGM, p.onEventBgmSync);
        Bind(settingSound, SettingSoundView.EVENT.ArtistVoice, p.onEventArtistVoice);
        Bind(settingDisplay, SettingDisplayView.EVENT.Select_Graphic, p.onEventGraphic);
        Bind(settingDisplay, SettingDisplayView.EVENT.LiveTheme, p.onEventLiveTheme);
        Bind(settingDisplay, SettingDisplayView.EVENT.ArtistAutograph, p.onEventArtistLettering);
        Bind(settingDisplay, SettingDisplayView.EVENT.NoteScale, p.onEventNoteSize);
        Bind(settingDisplay, SettingDisplayView.EVENT.TouchSync, p.onEventTouchSync);
        Bind(settingSupport, SettingSupportView.EVENT.Support, p.onEventSupport);
        Bind(settingSupport, SettingSupportView.EVENT.TermsAndConditions, p.onEventTermAndCondition);
    }

    // A page's events are bound once per opening; a recycled popup replaces what the last opening bound.
    void Bind<K>(View page, K key, Action<SettingPopup>? action) where K : notnull
    {
        // Removing comes first so that a reused popup does not also call the action of its
        // previous opening.
        page.RemoveEvent(key);
        page.BindEvent(key, (_, _) => action?.Invoke(this));
    }

    void Bind<K, T>(View page, K key, Action<SettingPopup, T>? action) where K : notnull
    {
        page.RemoveEvent(key);
        page.BindEvent(key, (_, argument) =>
        {
            // With T as int, an argument of 3 reaches the action, while null or 3f is dropped,
            // because the pattern matches the exact boxed type and converts nothing.
            if (argument is T value)
                action?.Invoke(this, value);
        });
    }
}
