/*
 * Runs the settings screen as one flow held in the static Instance. Open creates or reuses that
 * object and stores the caller's callback; OpenSettingPopup then notes the picture quality and
 * opens the popup with MakeParams, which ties the page events and the page-filling functions to
 * handlers of this class. When the popup closes, OnClosed first answers the caller through
 * Complete and then decides from the noted quality whether the scene has to be opened again.
 */
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// The flow behind the settings screen: opens it, fills each page with its texts and the stored options, stores and applies every
/// change at once, and on closing reloads the scene when the picture quality changed.
/// </summary>
public sealed partial class SettingAssist
{
    public delegate void CompleteCallback(bool isOk);

    /// <summary>
    /// Set by Open and cleared by Complete or Close. A second Open before that keeps the same
    /// object and replaces its callback.
    /// </summary>
    public static SettingAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;

    /// <summary>The picture quality when the screen opened.</summary>
    int OpenGraphicOptionValue;

    /// <summary>Called by the top bar.</summary>
    public static void Open(CompleteCallback? callback = null)
    {
        Instance ??= new SettingAssist();
        Instance.completeCallback = callback;
        Instance.OpenSettingPopup();
    }

    /// <summary>
    /// Only drops the reference: it neither calls the callback nor closes an open popup.
    /// </summary>
    public static void Close() => Instance = null;

    public void Complete(bool isOk)
    {
        // The callback is copied and the state cleared before the call, so a callback that opens
        // the settings again starts a new flow; clearing afterwards would wipe that flow.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(isOk);
    }

    public void OpenSettingPopup()
    {
        // Must be read before the popup opens: changes are stored at once, so by closing time
        // Setting.Quality already holds the new value.
        OpenGraphicOptionValue = Setting.Quality;
        ViewControl.OpenPopup<SettingPopup>(MakeParams(), OnClosed, _ => { });
    }

    /// <summary>The texts of the screen, with every page and event led here.</summary>
    internal SettingPopup.Params MakeParams() => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.INFO_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.MYLOBBY_EDIT),
        btnOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
        accountTitle = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_ACCOUNT_SETTING),
        joinCorvanAccountHeader = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_CORVAN_ID),
        joinCorvanAccountContext = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_JOIN_NOTICE),
        onEventLogin = OnEventSignup,
        onEventLogout = OnEventLogout,
        onEventLeave = OnEventLeave,
        onEventCorvanAccountMyGame = OnEventCorvanAccountMyGame,
        onEventCorvanAccountInfo = OnEventCorvanAccountInfo,
        onEventCorvanAccountJoin = OnEventCorvanAccountJoin,
        onEventCorvanAccountSignout = OnEventCorvanAccountSignout,
        onEventGoogleSignout = OnEventGoogleSignout,
        onEventFacebookSignout = OnEventFacebookSignout,
        onEventAppleSignout = OnEventAppleSignout,
        onSimpleNotice = OnSimpleNotice,
        onInventorySort = OnInventorySort,
        onEventLanguage = OnEventLanguage,
        onEventClearData = OnEventClearData,
        onEventBgm = OnEventBgm,
        onEventEffect = OnEventEffect,
        onBluetoothEarphones = OnBluetoothEarphones,
        onBluetoothEarphonesConfig = OnBluetoothEarphonesConfig,
        onEventBgmSync = OnEventBgmSync,
        onEventArtistVoice = OnEventArtistVoice,
        onEventGraphic = OnEventGraphic,
        onEventLiveTheme = OnEventLiveTheme,
        onEventArtistLettering = OnEventArtistLettering,
        onEventNoteSize = OnEventNoteSize,
        onEventTouchSync = OnEventTouchSync,
        onEventSupport = OnEventSupport,
        onEventTermAndCondition = OnEventTermAndCondition,
        settingAccountFunc = OnSettingAccountFunc,
        settingDefaultFunc = OnSettingDefaultFunc,
        settingSoundFunc = OnSettingSoundFunc,
        settingDisplayFunc = OnSettingDisplayFunc,
        settingSupportFunc = OnSettingSupportFunc,
    };

    void OnClosed(Popup? popup, Popup.Result result)
    {
        Complete(result.isOk);
        // Only the values at opening and closing count: a player who goes from 2 to 1 and back to
        // 2 causes no reload.
        if (Setting.Quality == OpenGraphicOptionValue)
            return;
        // The flag is set for a changed quality however the popup was closed, even when the next
        // check leaves the scene as it is.
        if (VideoControl.Instance is { } video)
            video.isForcedSetVideo = true;
        // Only OK and the X button lead to the reload; a popup closed in another way reports its
        // result and stops here.
        if (!result.isOk && !result.isX)
            return;
        LoadingIndicator.Active();
        // Opens the scene that is already current, by its own id, so that it is built again with
        // the new quality.
        SceneControl.OpenScene(SceneControl.SceneId, () => { });
    }

    static void PlaySelect() => SoundFx.Play(AssetControl.SOUND_SELECT);

    static string Text(int code) => LocaleControl.GetString(code);
}
