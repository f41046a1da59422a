/*
 * Keeps the player's choices in two stores: Preferences, and UserControl.Prefs, which PerUser and
 * SetPerUser wrap. The properties hold no copy of their own, so each read goes to the store and
 * sees the last write. While SelectedHiddenGame is set it can override the selected song and
 * difficulty, but only on reading; the setters still write the saved choice.
 */
using System.Globalization;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;

namespace Limelight.Features.Stage;

// What the player chose for a play: the song on this device, the difficulty and the rehearsal options per player.
public static partial class GameControl
{
    /// <summary>
    /// These are the names under which values are already saved. Changing one makes the saved value
    /// unreachable, and the property falls back to its default.
    /// </summary>
    static class Keys
    {
        public const string SelectedMusic = "fdgsnjrgsergvern";
        public const string NoteScaleIndex = "setting_note_scale_index";
        public const string NoteScale = "setting_note_scale";
        public const string PlayCount = "Once_PlayCount";
        public const string Bluetooth = "BLUETOOTHEARPHONES_SWITCH";
        public const string BluetoothDelay = "BluetoothEarphones_time";
        public const string Difficult = "cfg_dif";
        public const string Rehearsal = "flgjtjf_ahem";
        public const string RehearsalDeck = "rlgjtjf_epr";
        public const string RehearsalRelease = "flgjtjf_flfflwm";
        public const string RehearsalBirthday = "flgjtjf_toddlf";
        public const string RehearsalSE = "flgjtjf_tkdnsem";
        public const string RehearsalHUD = "flgjtjf_gusghkd";
        public const string MyLobbyType = "akdlfhqlrhwjd";
        public const string MyLobbyLiveTheme = "fkdlqmxpakwjrdyd";
        public const string MyLobbyEmblem = "akdlfhqldpaqmffja";
        public const string StageFailed = "urw6rw5tkgk{0}.{1}";
    }

    /// <summary>A song that has left the display list reads as none, even under a hidden bonus stage.</summary>
    public static short SelectedMusicCode
    {
        get
        {
            // The display check comes first, so a stored song that is no longer listed gives -1
            // even when a hidden stage is set. A stored -1 skips the check, and the hidden stage's
            // song can still be returned.
            short stored = StoredMusicCode;
            if (stored >= 0 && !MusicControl.IsDisplayMusic(stored))
                return -1;
            return SelectedHiddenGame?.MusicCode ?? stored;
        }
        set => StoredMusicCode = value;
    }

    /// <summary>
    /// Shares the stored value with SelectedMusicCode but skips the display check and the hidden
    /// stage. Setting either one replaces the other's choice.
    /// </summary>
    public static short SelectedTutorialMusicCode { get => StoredMusicCode; set => StoredMusicCode = value; }

    static short StoredMusicCode
    {
        // The store holds an int, and the cast keeps its low 16 bits without throwing: 65535 would
        // read as -1.
        get => unchecked((short)Preferences.GetInt(Keys.SelectedMusic, -1));
        set => Preferences.SetInt(Keys.SelectedMusic, value);
    }

    /// <summary>Stored as its number.</summary>
    public static Difficult SelectedDifficult
    {
        // A difficulty forced by the hidden stage wins over the saved one, so a value just set may
        // not be the one read back.
        get => SelectedHiddenGame?.ForceDifficult ?? (Difficult)UserControl.Prefs.GetInt(Keys.Difficult, 0);
        set => UserControl.Prefs.SetInt(Keys.Difficult, (int)value, false);
    }

    public static int SelectedRehearsal { get => PerUser(Keys.Rehearsal, 0); set => SetPerUser(Keys.Rehearsal, value); }
    public static RehearsalDeck SelectedRehearsalDeck
    {
        get => (RehearsalDeck)PerUser(Keys.RehearsalDeck, 0);
        set => SetPerUser(Keys.RehearsalDeck, (int)value);
    }
    public static int SelectedRehearsalRelease
    {
        get => PerUser(Keys.RehearsalRelease, 0);
        set => SetPerUser(Keys.RehearsalRelease, value);
    }
    public static int SelectedRehearsalBirthday
    {
        get => PerUser(Keys.RehearsalBirthday, 0);
        set => SetPerUser(Keys.RehearsalBirthday, value);
    }
    public static int SelectedRehearsalSE { get => PerUser(Keys.RehearsalSE, 0); set => SetPerUser(Keys.RehearsalSE, value); }
    public static int SelectedRehearsalHUD { get => PerUser(Keys.RehearsalHUD, 0); set => SetPerUser(Keys.RehearsalHUD, value); }
    public static int MyLobbyTypeState { get => PerUser(Keys.MyLobbyType, 0); set => SetPerUser(Keys.MyLobbyType, value); }
    public static int MyLobbyLiveThemeState { get => PerUser(Keys.MyLobbyLiveTheme, 0); set => SetPerUser(Keys.MyLobbyLiveTheme, value); }
    /// <summary>
    /// Starts at 1 for a player who has saved nothing, where the neighbouring options start at 0.
    /// </summary>
    public static int MyLobbyEmblemState { get => PerUser(Keys.MyLobbyEmblem, 1); set => SetPerUser(Keys.MyLobbyEmblem, value); }

    public static int NoteScaleIndex
    {
        get => Preferences.GetInt(Keys.NoteScaleIndex, 0);
        set => Preferences.SetInt(Keys.NoteScaleIndex, value);
    }
    public static float NoteScale { get => Preferences.GetFloat(Keys.NoteScale, 1); set => Preferences.SetFloat(Keys.NoteScale, value); }
    public static int PlayCount { get => Preferences.GetInt(Keys.PlayCount, 0); set => Preferences.SetInt(Keys.PlayCount, value); }

    public static bool IsBluetooth
    {
        // Saved as text. A missing entry or one that does not parse reads as off.
        get => bool.TryParse(Preferences.GetString(Keys.Bluetooth, bool.FalseString), out bool isOn) && isOn;
        set
        {
            Preferences.SetString(Keys.Bluetooth, value ? bool.TrueString : bool.FalseString);
            // Notified after the write, so that a listener that reads the setting again gets the
            // new value.
            BusKeys.UpdateBluetooth.Notify();
        }
    }

    /// <summary>Seconds; nothing below 0 is kept.</summary>
    public static float BluetoothEarphonesDelayTime
    {
        get => Preferences.GetFloat(Keys.BluetoothDelay, 0);
        set => Preferences.SetFloat(Keys.BluetoothDelay, value <= 0 ? 0 : value);
    }

    static int PerUser(string key, int defaultValue) => UserControl.Prefs.GetInt(key, defaultValue);

    static void SetPerUser(string key, int value) => UserControl.Prefs.SetInt(key, value, false);

    /// <summary>
    /// The difficulty goes in by its enum name, so song 12 on EASY gives a key ending in "12.EASY".
    /// Renaming an enum member would therefore lose the saved entries. The invariant culture keeps
    /// the key the same under every device language.
    /// </summary>
    static string StageFailedKey(short musicCode, Difficult difficult) =>
        string.Format(CultureInfo.InvariantCulture, Keys.StageFailed, musicCode, difficult);
}
