/*
 * Shows the sound settings and reports the player's changes as events. Piece builds the rows and
 * fills the fields, Refresh writes the texts and states from Params, and from then on the switches
 * report through Raise. The switches do not share one meaning of zero: it is off for music and
 * effects but on for earphones and voices. Their events differ as well, so check both the
 * parameter and the event value before changing a row.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The sound page of the settings: music, effects, wireless earphones, the music's timing and the artists' voices.</summary>
public sealed partial class SettingSoundView : View
{
    public enum EVENT { Bgm = 0, Effect = 1, BluetoothEarphones_Tog = 2, BluetoothEarphones_Btn = 3, Select_BGM = 4, ArtistVoice = 5 }

    /// <summary>
    /// The number of places the timing selector is built with. Refresh passes bgmSyncSecHeader on
    /// without comparing its count with this.
    /// </summary>
    public const int SyncChoices = 5;

    public sealed class Params : IReusedParams
    {
        public string? titleStr;
        public string? bgmHeader, bgmOn, bgmOff;
        /// <summary>
        /// Zero is off and any other value on; effectIndex works alike.
        /// </summary>
        public int bgmIndex;
        public string? effectHeader, effectOn, effectOff;
        public int effectIndex;
        public string? bluetoothHeader, bluetoothON_Name, bluetoothOFF_Name, bluetoothConfigBtnName;
        /// <summary>
        /// Zero is on and any other value off, the reverse of bgmIndex.
        /// </summary>
        public int bluetoothSelectIndex = 1;
        public string? bgmSenseHeader, bgmDefault, bgmSlower;
        public int bgmSyncIndex;
        public List<string> bgmSyncSecHeader = [];
        public bool isOpenArtistPack;
        public string? voiceHeader, voiceON_Name, voiceOFF_Name;
        public int voiceSetIndex;

        /// <summary>
        /// Also closes the voice row, so the caller has to open it again for each filling.
        /// </summary>
        public void Dispose()
        {
            (titleStr, bgmHeader, bgmOn, bgmOff, bgmIndex) = ("", "", "", "", 0);
            (effectHeader, effectOn, effectOff, effectIndex) = ("", "", "", 0);
            (bluetoothHeader, bluetoothON_Name, bluetoothOFF_Name, bluetoothConfigBtnName, bluetoothSelectIndex) = ("", "", "", "", 0);
            (bgmSenseHeader, bgmDefault, bgmSlower, bgmSyncIndex) = ("", "", "", 0);
            bgmSyncSecHeader.Clear();
            (isOpenArtistPack, voiceHeader, voiceON_Name, voiceOFF_Name, voiceSetIndex) = (false, "", "", "", 0);
        }
    }

    Params? paramBuffer;
    bool isInit;
    Label title = null!, bgmHeader = null!, bgmOff = null!, bgmOn = null!, effectHeader = null!, effectOff = null!, effectOn = null!;
    Label bluetoothHeader = null!, bluetoothOff = null!, bluetoothOn = null!, bluetoothConfig = null!, bgmSenseHeader = null!;
    Label voiceHeader = null!, voiceOff = null!, voiceOn = null!;
    Toggle bgm = null!, effect = null!, bluetooth = null!, voice = null!;
    Selector bgmSync = null!;
    SceneObject voiceRow = null!;

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Params? p)
    {
        // Null is logged and the page keeps its last state; isInit stays as it was.
        if (p is null)
        {
            DebugX.LogWarning("SETTING SOUND VIEW:PARAMS IS NULL");
            return;
        }
        title.Text = p.titleStr;
        (bgmHeader.Text, bgmOn.Text, bgmOff.Text) = (p.bgmHeader, p.bgmOn, p.bgmOff);
        // With bgmIndex 1 the music switch stands on, whereas a bluetoothSelectIndex of 1 below
        // turns the earphone switch off.
        Set(bgm, bgmOff, bgmOn, p.bgmIndex != 0);
        (effectHeader.Text, effectOn.Text, effectOff.Text) = (p.effectHeader, p.effectOn, p.effectOff);
        Set(effect, effectOff, effectOn, p.effectIndex != 0);
        (bluetoothHeader.Text, bluetoothOn.Text, bluetoothOff.Text) = (p.bluetoothHeader, p.bluetoothON_Name, p.bluetoothOFF_Name);
        bluetoothConfig.Text = p.bluetoothConfigBtnName;
        Set(bluetooth, bluetoothOff, bluetoothOn, p.bluetoothSelectIndex == 0);
        bgmSenseHeader.Text = p.bgmSenseHeader;
        // The captions are copied, so a later Dispose of the parameters does not empty them. A
        // pick is stored in the parameters first and then sent as its position.
        bgmSync.Init([.. p.bgmSyncSecHeader], p.bgmSyncIndex, index =>
        {
            p.bgmSyncIndex = index;
            DoEvent(EVENT.Select_BGM, index);
        });
        // Hides the whole row, header included; the switch is still set below.
        voiceRow.SetActive(p.isOpenArtistPack);
        (voiceHeader.Text, voiceOn.Text, voiceOff.Text) = (p.voiceHeader, p.voiceON_Name, p.voiceOFF_Name);
        Set(voice, voiceOff, voiceOn, p.voiceSetIndex == 0);
        // Set at the end, which opens the way for the events in Raise.
        isInit = true;
    }

    public void OnValueChangedBgm(bool isOn) => Raise(EVENT.Bgm, bgmOff, bgmOn, isOn, isOn);

    public void OnValueChangedEffect(bool isOn) => Raise(EVENT.Effect, effectOff, effectOn, isOn, isOn);

    /// <summary>
    /// Sends a bool although the parameter is an index: on sends true, while bluetoothSelectIndex
    /// would be 0. The receiver has to translate if it stores the index.
    /// </summary>
    public void OnValueChangedBluetoothSync(bool isOn) => Raise(EVENT.BluetoothEarphones_Tog, bluetoothOff, bluetoothOn, isOn, isOn);

    public void OnBluetoothConfigBtn() => DoEvent(EVENT.BluetoothEarphones_Btn);

    /// <summary>
    /// Sends the index, 0 for on and 1 for off, in the form that voiceSetIndex is read.
    /// </summary>
    public void OnValueChangedArtistVoice(bool isOn) => Raise(EVENT.ArtistVoice, voiceOff, voiceOn, isOn, isOn ? 0 : 1);

    /// <summary>
    /// Setting the toggle without notifying keeps Refresh from raising events for changes the
    /// player did not make.
    /// </summary>
    static void Set(Toggle toggle, Label off, Label on, bool isOn)
    {
        toggle.SetIsOnWithoutNotify(isOn);
        SettingRows.Paint(off, on, isOn);
    }

    /// <summary>
    /// The captions follow the switch even before the first Refresh, but the event is held back
    /// until then. The value is passed as an object, so the receiver must unbox the exact type: a
    /// bool for music, effects and earphones, an int for voices. Unboxing the wrong one throws.
    /// </summary>
    void Raise(EVENT key, Label off, Label on, bool isOn, object value)
    {
        SettingRows.Paint(off, on, isOn);
        if (isInit)
            DoEvent(key, value);
    }

    /// <summary>
    /// The earphone row holds two controls, a button and a switch, and each raises its own event.
    /// </summary>
    public static Node Piece() => Compose<SettingSoundView>(view => SettingRows.Page(Heading().Into(out view.title),
        SettingRows.Row("Bgm", Strong().Into(out view.bgmHeader),
            SettingRows.Switch(out view.bgmOff, out view.bgmOn, out view.bgm, view.OnValueChangedBgm)),
        SettingRows.Row("Effect", Strong().Into(out view.effectHeader),
            SettingRows.Switch(out view.effectOff, out view.effectOn, out view.effect, view.OnValueChangedEffect)),
        SettingRows.Row("BluetoothEarphones", Strong().Into(out view.bluetoothHeader),
            SettingRows.Action(view.OnBluetoothConfigBtn, out view.bluetoothConfig).Named("BluetoothConfig"),
            SettingRows.Switch(out view.bluetoothOff, out view.bluetoothOn, out view.bluetooth, view.OnValueChangedBluetoothSync)),
        SettingRows.Row("BgmSync", Strong().Into(out view.bgmSenseHeader), SettingRows.Choice(SyncChoices, out view.bgmSync)),
        SettingRows.Row("ArtistVoice", Strong().Into(out view.voiceHeader),
                SettingRows.Switch(out view.voiceOff, out view.voiceOn, out view.voice, view.OnValueChangedArtistVoice))
            .Into(out view.voiceRow)));
}
