namespace Limelight.Shell;

/// <summary>
/// Texts that two screens know by names of their own: each screen uses its own name, and both show the one text (the texts' files give
/// each text one name).
/// </summary>
public static partial class LocaleCodes
{
    public const int THEME_RAVE_1 = SELECT_MUSIC_THEME_LEVEL_1, THEME_RAVE_2 = SELECT_MUSIC_THEME_LEVEL_2, THEME_RAVE_3 = SELECT_MUSIC_THEME_LEVEL_3;

    public const int CORVAN_ACCOUNT_OK = SETTING_POPUP_OK_TEXT, POINT_REWARD_ITEM_DETAIL_BUTTON = SETTING_POPUP_OK_TEXT;

    public const int CORVAN_ACCOUNT_ID = CORVAN_ACCOUNT_HEADER_ID, CORVAN_ACCOUNT_PASSWORD = CORVAN_ACCOUNT_HEADER_PASSWORD;

    public const int CORVAN_ACCOUNT_SELECT_LOGIN_CONVERSION_BUTTON = CORVAN_ACCOUNT_CONVERSION_TITLE;

    public const int ARENA_POPUP_HELP_ICON = ARENA_POPUP_ICON;

    public const int ARENA_JOIN_OK = BLUETOOTH_SETTING_OK, ARENA_JOIN_CANCLE = BLUETOOTH_SETTING_CANCEL;

    public const int CORVAN_ACCOUNT_ID_DEFAULT_TEXT = CORVAN_ACCOUNT_CREATE_ACCOUNT_DEFAULT_ID;

    public const int CORVAN_ACCOUNT_LOGIN_ID_FAIL = CORVAN_ACCOUNT_CREATE_ACCOUNT_WARNING_ID;

    public const int MYCOLLECTION_TITLE_ICON = LOBBY_SETTING_BUTTON_TEXT;

    public const int POINT_REWARD_CANCEL = DOWNLOAD_ZOOM_UP_RES_BTN_CANCEL;
}
