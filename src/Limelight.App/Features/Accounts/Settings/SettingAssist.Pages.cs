/*
 * Gathers the texts and stored values for the general, sound, display and support pages. Each
 * method takes a parameter object from its view, fills it and returns it, without changing any
 * setting. The values mirror what the handlers of the options store, so the meaning of an index
 * has to stay the same on both sides.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Stage;

namespace Limelight.Features.Accounts;

// What each option page shows: its texts and the stored values.
public sealed partial class SettingAssist
{
    /// <summary>
    /// The notice is passed as a plain bool, but the sort order as an index: true, by alphabet,
    /// becomes 0 and false becomes 1, the numbers OnInventorySort takes.
    /// </summary>
    public SettingDefaultView.Params OnSettingDefaultFunc(SettingDefaultView view)
    {
        var p = view.GetParam();
        p.titleStr = Text(LocaleCodes.SETTING_POPUP_BASIC_SETTING_TEXT);
        (p.simpleNoticeHeader, p.simpleNoticeON_Name, p.simpleNoticeOFF_Name, p.simpleNoticeOn) =
            (Text(LocaleCodes.SETTING_SIMPLE_NOTICE), Text(LocaleCodes.SETTING_SIMPLE_NOTICE_ON), Text(LocaleCodes.SETTING_SIMPLE_NOTICE_OFF),
                Setting.LocalNotice);
        (p.inventoryHeader, p.inventoryON_Name, p.inventoryOFF_Name, p.inventorySelectIndex) =
            (Text(LocaleCodes.SETTING_INVENTORY_SORT), Text(LocaleCodes.INVENTORY_SORT_ALPHABET), Text(LocaleCodes.INVENTORY_SORT_DEBUT),
                Setting.InventorySort ? 0 : 1);
        (p.languageHeader, p.btnLanguageText) = (Text(LocaleCodes.SETTING_LANGUAGE), Text(LocaleCodes.SETTING_LANGUAGE_BUTTON));
        (p.clearDataHeader, p.btnClearDataText) = (Text(LocaleCodes.CLEARDATA_TITLE), Text(LocaleCodes.SETTING_CLEAR_DATA_BUTTON));
        return p;
    }

    /// <summary>
    /// The indexes do not all run the same way: music and effects give 1 for on, while the
    /// earphones give 0 for on. With everything switched on, the page gets 1, 1 and 0.
    /// </summary>
    public SettingSoundView.Params OnSettingSoundFunc(SettingSoundView view)
    {
        var login = LoginControl.Instance;
        var p = view.GetParam();
        p.titleStr = Text(LocaleCodes.SETTING_POPUP_SOUND_SETTING_TEXT);
        (p.bgmHeader, p.bgmOn, p.bgmOff, p.bgmIndex) = (Text(LocaleCodes.SETTING_MUSIC), Text(LocaleCodes.INFO_POP_TEXT_SOUND_OPTION_ON),
            Text(LocaleCodes.INFO_POP_TEXT_SOUND_OPTION_OFF), login.IsPlayBgmSound ? 1 : 0);
        (p.effectHeader, p.effectOn, p.effectOff, p.effectIndex) = (Text(LocaleCodes.SETTING_EFFECTS),
            Text(LocaleCodes.INFO_POP_TEXT_SOUND_OPTION_ON), Text(LocaleCodes.INFO_POP_TEXT_SOUND_OPTION_OFF),
            login.IsPlayEffectSound ? 1 : 0);
        (p.bluetoothHeader, p.bluetoothON_Name, p.bluetoothOFF_Name, p.bluetoothConfigBtnName, p.bluetoothSelectIndex) =
            (Text(LocaleCodes.BLUETOOTH_SETTING_TITLE), Text(LocaleCodes.BLUETOOTH_SETTING_ON), Text(LocaleCodes.BLUETOOTH_SETTING_OFF),
                Text(LocaleCodes.SETTING_BLUETOOTH_ADJUST), GameControl.IsBluetooth ? 0 : 1);
        p.bgmSenseHeader = Text(LocaleCodes.SETTING_MUSIC_SYNC);
        // Appended in the order of the choices, so the list has to be empty beforehand or the
        // index below would point at the wrong label.
        p.bgmSyncSecHeader.AddRange([Text(LocaleCodes.INGAME_BGM_0), Text(LocaleCodes.INGAME_BGM_2), Text(LocaleCodes.INGAME_BGM_4),
            Text(LocaleCodes.INGAME_BGM_6), Text(LocaleCodes.INGAME_BGM_8)]);
        // OnEventBgmSync stores the choice as it comes, so it serves as the index here: 3 stands
        // for the fourth label, INGAME_BGM_6.
        p.bgmSyncIndex = Setting.NoteSync;
        p.isOpenArtistPack = ArtistPackDataControl.IsOnArtistPack;
        (p.voiceHeader, p.voiceON_Name, p.voiceOFF_Name, p.voiceSetIndex) = (Text(LocaleCodes.SETTING_ARTIST_VOICE),
            Text(LocaleCodes.SETTING_POPUP_ON_TEXT), Text(LocaleCodes.SETTING_POPUP_OFF_TEXT), Setting.ArtistVoice);
        return p;
    }

    /// <summary>
    /// Values go to the page as stored. For the graphics that is -1 or 0, as OnEventGraphic writes
    /// it, and not the 0 or 1 of a button's place.
    /// </summary>
    public SettingDisplayView.Params OnSettingDisplayFunc(SettingDisplayView view)
    {
        var p = view.GetParam();
        p.titleStr = Text(LocaleCodes.SETTING_POPUP_VISUAL_SETTING_TEXT);
        (p.graphicHeader, p.graphicHigh, p.graphicLow, p.graphicIndex) = (Text(LocaleCodes.SETTING_GRAPHICS),
            Text(LocaleCodes.INFO_POP_TEXT_QUALITY_HIGHQ), Text(LocaleCodes.INFO_POP_TEXT_QUALITY_LOWQ), Setting.Quality);
        p.isOpenLiveTheme = LiveThemeControl.IsLiveThemeOpen;
        (p.liveThemeHeader, p.liveThemeOn, p.liveThemeOff, p.liveThemeIndex, p.liveThemeDesc) = (Text(LocaleCodes.SETTING_LIVE_THEME),
            Text(LocaleCodes.SETTING_POPUP_ON_TEXT), Text(LocaleCodes.SETTING_POPUP_OFF_TEXT), GameControl.MyLobbyLiveThemeState,
            Text(LocaleCodes.SETTING_LIVE_THEME_DESC));
        p.isOpenArtistPack = ArtistPackDataControl.IsOnArtistPack;
        (p.autographHeader, p.autographON_Name, p.autographOFF_Name, p.autographSetIndex) = (Text(LocaleCodes.SETTING_AUTOGRAPH),
            Text(LocaleCodes.SETTING_POPUP_ON_TEXT), Text(LocaleCodes.SETTING_POPUP_OFF_TEXT), Setting.ArtistLettering);
        p.noteScaleTitle = Text(LocaleCodes.SETTING_NOTE_SCALE);
        // The labels must keep the order of GameControl.NoteScaleConst, because OnEventNoteSize
        // uses the choice as a position in that table.
        p.noteScaleHeader.AddRange([Text(LocaleCodes.NOTE_SCALE_BIG), Text(LocaleCodes.NOTE_SCALE_MIDDLE), Text(LocaleCodes.NOTE_SCALE_SMALL)]);
        // Written together with the size itself in OnEventNoteSize, so the marked label fits the
        // size in use.
        p.noteScaleIndex = GameControl.NoteScaleIndex;
        (p.touchHeader, p.btnTouchSyncText) = (Text(LocaleCodes.SETTING_TOUCH_SYNC), Text(LocaleCodes.SETTING_TOUCH_SYNC_BUTTON));
        return p;
    }

    /// <summary>
    /// This page has texts only and no stored value. The object comes from the view's own buffer
    /// through ReusedParams.Take, and the view's Refresh later copies the three texts into its
    /// labels.
    /// </summary>
    public SettingSupportView.Params OnSettingSupportFunc(SettingSupportView view)
    {
        var p = view.GetParam();
        (p.titleStr, p.btnSupportText, p.btnTermsText) = (Text(LocaleCodes.SETTING_POPUP_SUPPORT_TEXT), Text(LocaleCodes.SETTING_SUPPORT_MAIL),
            Text(LocaleCodes.SETTING_TERMS));
        return p;
    }
}
