namespace Limelight.Pending;

public static class GameControl
{
    public static bool IsLimelightLeague => false;
    public static void Open() { }
    public static void Close() { }
    public static int RPBonus { get; set; } = 275;
    public static int RPBonusRevision { get; set; } = 9000;
    public static int RPBonusEasy { get; set; } = 30;
    public static int RPBonusNormal { get; set; } = 75;
    public static int RPBonusHard { get; set; } = 150;
    public static short ReleaseBonusDays { get; set; } = 3;
    public static short BirthdayBonusDays { get; set; } = 3;
    public static float ReleaseBonusValue { get; set; }
    public static float BirthdayBonusValue { get; set; }
    public static int ReleaseBonusRhythmPoint { get; set; }
    public static int BirthdayBonusRhythmPoint { get; set; }
    public static bool GoogleLoginValue { get; set; } = true;
    public static bool FacebookLoginValue { get; set; } = true;
    public static bool AppleLoginValue { get; set; } = true;

    public static DateTime CurrentGameStartTime { get; set; }
    public static bool IsCleared(MusicControl.Data md, Difficult difficult) => true;
    public static bool IsPriorCleared(MusicControl.Data md) => true;
    public static short ExtractStarCount(IEnumerable<MusicControl.Data> musics, Func<Record, short> callback) => 0;
    public static short GetRecordStarCountByDifficult(Record? record, Difficult difficult) => 0;
    public static int GetAllSuperPerfectStarCount(IEnumerable<MusicControl.Data> musics, Difficult difficult) => 0;

    public static MusicControl.Data? SelectedMusic => null;
    public static bool RehearsalModeState => false;
    public static RehearsalDeck SelectedRehearsalDeck => RehearsalDeck.MY;
    public enum PLAYMODE_TYPE { Game, AutoSync, HiddenGame, Tutorial, MusicBattle }
    public enum LEAGUE_TYPE { Weekly, Limelight, Arena }
    public static PLAYMODE_TYPE PlayMode { get; set; }
    public static bool IsMusicBattle => PlayMode == PLAYMODE_TYPE.MusicBattle;
    public static bool IsArenaLeague => false;
    public static bool IsBluetooth => false;
    public static float BluetoothEarphonesDelayTime => 0;
    public static int SelectedRehearsalHUD => 0;
    public static float RehearsalProgress { get; set; }
    public static object? SelectedHiddenGame => null;
}
