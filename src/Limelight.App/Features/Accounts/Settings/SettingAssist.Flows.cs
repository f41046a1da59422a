/*
 * Runs the flows for clearing data and for wireless earphones. Both hide the settings popup before
 * opening a window of their own, and their callbacks show it again or pass it to the next step.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// Clearing data and the wireless earphones: flows of their own, with the settings hidden while they run.
public sealed partial class SettingAssist
{
    public void OnEventClearData(SettingPopup settingPopup)
    {
        PlaySelect();
        settingPopup.Hide();
        ClearDataAssist.Open(clear =>
        {
            settingPopup.Show();
            if (!clear)
                return;
            // The popup was shown just above for the cancelled case, so it is hidden again under
            // the completion notice.
            settingPopup.Hide();
            ViewControl.OpenNoticePopup(ViewControl.MakeParams(LocaleCodes.CLEARDATA_ICON, LocaleCodes.CLEARDATA_TITLE,
                LocaleCodes.CLEARDATA_COMPLETE_MSG, LocaleCodes.CLEARDATA_COMPLETE_OK), _ => settingPopup.Show());
        });
    }

    /// <summary>
    /// Turning on is stored whichever button is pressed; OK only adds the configuration. Turning
    /// off asks nothing.
    /// </summary>
    public void OnBluetoothEarphones(SettingPopup settingPopup, bool isOn)
    {
        if (isOn == GameControl.IsBluetooth)
            return;
        PlaySelect();
        if (!isOn)
        {
            GameControl.IsBluetooth = false;
            return;
        }
        settingPopup.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.BLUETOOTH_SETTING_CHECK_POPUP, isOk =>
        {
            GameControl.IsBluetooth = true;
            if (isOk)
                OnBluetoothEarphonesConfig(settingPopup);
            else
                settingPopup.Show();
        });
    }

    public void OnBluetoothEarphonesConfig(SettingPopup settingPopup)
    {
        PlaySelect();
        settingPopup.Hide();
        BgmPlayer.SetVolume(0);
        BluetoothAssist.Open(_ =>
        {
            settingPopup.Show();
            // Returns to NormalVolume, not to the volume from before.
            BgmPlayer.SetVolume(BgmPlayer.NormalVolume);
        });
    }
}
