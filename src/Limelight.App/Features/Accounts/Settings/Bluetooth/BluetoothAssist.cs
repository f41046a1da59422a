/*
 * Collects the localized texts and the stored delay, opens BluetoothPopup with them and handles
 * its result. On OK the popup's Save event writes the new delay and a toast confirms it; on any
 * other result nothing is saved here. BgmPlayer.IsBluetoothSync is switched on by the last
 * callback and off again when the result arrives.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Opens the earphone timing and reports whether the player saved a new delay.</summary>
public static class BluetoothAssist
{
    public delegate void CompleteCallback(bool isOk);

    public static void Open(CompleteCallback? callback)
    {
        var parameters = new BluetoothPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING__ICON),
            title = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING_TITLE),
            contentsText = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING_OK),
            btnCancelText = LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING_CANCEL),
            bluetoothTime = GameControl.BluetoothEarphonesDelayTime,
            useBtnX = false,
        };
        ViewControl.OpenPopup<BluetoothPopup>(parameters, (popup, result) =>
        {
            if (result.isOk && popup is BluetoothPopup timing)
            {
                timing.DoEvent(BluetoothPopup.EventType.Save);
                Toast.Active(LocaleControl.GetString(LocaleCodes.BLUETOOTH_SETTING_SUCCESS));
            }
            // Cleared for OK and cancel alike, and before the caller is told, so the callback runs
            // with the flag already down.
            BgmPlayer.IsBluetoothSync = false;
            callback?.Invoke(result.isOk);
        }, _ => BgmPlayer.IsBluetoothSync = true);
    }
}
