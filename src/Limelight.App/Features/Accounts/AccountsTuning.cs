/*
 * Copies values of the game-config table into the settings of the network, login and studio
 * account controls. Each tagged method names one config key, but ReadSignIn also reads the login
 * limits through ReadLogin. Each read hands GetSafe the setting's present value together with its
 * key and stores what comes back in the same setting.
 */
using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Accounts;

/// <summary>The time sync's range, the lengths of names and passwords and the studio account's switches, from the game-config table.</summary>
static class AccountsTuning
{
    [GameConfigTuning(TIMER_TIME_SYNC)]
    static void ReadSignIn()
    {
        NetworkControl.TimeSyncCheckRange = GetSafe(NetworkControl.TimeSyncCheckRange, TIMER_TIME_SYNC);
        // The login settings live on an instance, so they are left out while there is none; the
        // time range is static and is set either way.
        if (LoginControl.Instance is { } login)
            ReadLogin(login);
    }

    static void ReadLogin(LoginControl login)
    {
        // CreateUserAssist reads the two nickname limits when it opens its dialog, so a change
        // made here reaches the next dialog and not an open one.
        login.NicknameMinLength = GetSafe(login.NicknameMinLength, NICKNAME_MINIMUM_LENGTH);
        login.NicknameMaxLength = GetSafe(login.NicknameMaxLength, NICKNAME_MAXIMUM_LENGTH);
        login.PasswordMinLength = GetSafe(login.PasswordMinLength, MIN_PASSWORD_COUNT);
        login.PasswordMaxLength = GetSafe(login.PasswordMaxLength, MAX_PASSWORD_COUNT);
        login.CorvanAccountID_MinLength = GetSafe(login.CorvanAccountID_MinLength, CORVAN_ACCOUNT_ID_MINIMUM_LENGTH);
        login.CorvanAccountID_MaxLength = GetSafe(login.CorvanAccountID_MaxLength, CORVAN_ACCOUNT_ID_MAXIMUM_LENGTH);
        login.sequentialLoginPopupSkipTime = GetSafe(login.sequentialLoginPopupSkipTime, SEQUENTIAL_LOGIN_POPUP_SKIP_TIME);
        login.sequentialLoginMaxWaitTime = GetSafe(login.sequentialLoginMaxWaitTime, SEQUENTIAL_LOGIN_MAX_WAIT_TIME);
    }

    [GameConfigTuning(CORVAN_ACCOUNT_JOIN_EVENT_POPUP)]
    static void ReadJoinEvent() => CorvanAccountControl._isCorvanAccountJoinEventPopup =
        GetSafe(CorvanAccountControl._isCorvanAccountJoinEventPopup, CORVAN_ACCOUNT_JOIN_EVENT_POPUP);

    [GameConfigTuning(ENABLE_CORVAN_ACCOUNT_JOIN)]
    static void ReadJoin() => CorvanAccountControl._isEnableCorvanAccountJoin =
        GetSafe(CorvanAccountControl._isEnableCorvanAccountJoin, ENABLE_CORVAN_ACCOUNT_JOIN);
}
