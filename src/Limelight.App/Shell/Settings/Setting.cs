namespace Limelight.Shell;

/// <summary>The player's options on this device, read from and written to the preferences at once.</summary>
public static class Setting
{
    public const float CALI_MIN = -0.2f;
    public const float CALI_MAX = 0.2f;

    const string SyncKey = "setting_sync";
    const string CalibrationKey = "setting_cali";
    const string QualityKey = "setting_quality";
    const string LocalNoticeKey = "LOCALNOTICE_SWITCH";
    const string MusicInfoKey = "MUSCINFO_SWITCH";
    const string InventorySortKey = "INVENTORY_SORT";
    const string VoiceKey = "ARTIST_VOICE";
    const string LetteringKey = "ARTIST_LETTERING";

    /// <summary>The note timing, in steps.</summary>
    public static int NoteSync { get => Preferences.GetInt(SyncKey); set => Preferences.SetInt(SyncKey, value); }

    /// <summary>Seconds between sound and touch.</summary>
    public static float Calibration { get => Preferences.GetFloat(CalibrationKey); set => Preferences.SetFloat(CalibrationKey, value); }

    /// <summary>-1 until the player has chosen.</summary>
    public static int Quality { get => Preferences.GetInt(QualityKey, -1); set => Preferences.SetInt(QualityKey, value); }

    public static bool IsLowQuality => Quality == 0;

    public static bool LocalNotice
    {
        get => !bool.TryParse(Preferences.GetString(LocalNoticeKey), out var isOn) || isOn;
        set => Preferences.SetString(LocalNoticeKey, value.ToString());
    }

    public static bool MusicInfo { get => GetInverted(MusicInfoKey); set => SetInverted(MusicInfoKey, value); }

    public static bool InventorySort { get => GetInverted(InventorySortKey); set => SetInverted(InventorySortKey, value); }

    public static int ArtistVoice { get => Preferences.GetInt(VoiceKey); set => Preferences.SetInt(VoiceKey, value); }

    public static int ArtistLettering { get => Preferences.GetInt(LetteringKey); set => Preferences.SetInt(LetteringKey, value); }

    // Stored as 0 for true, so that an absent key means "on".
    static bool GetInverted(string key) => Preferences.GetInt(key) == 0;

    static void SetInverted(string key, bool value) => Preferences.SetInt(key, value ? 0 : 1);
}
