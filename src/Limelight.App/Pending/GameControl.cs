/*
 * Keeps the player's current selections and results in static state shared by menus and play. A
 * caller chooses the song, difficulty, league and play mode, then OpenResults creates the object
 * that receives the stage's figures. Stage calls answer OK immediately and do not read or fill
 * those results. Records, missions and bonuses answer with fixed values, so completing a stage
 * leaves them unchanged.
 */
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
    /// <summary>
    /// Returns true for any song and difficulty, so a check based on it does not hold the player
    /// back.
    /// </summary>
    public static bool IsCleared(MusicControl.Data md, Difficult difficult) => true;
    public static bool IsPriorCleared(MusicControl.Data md) => true;
    /// <summary>
    /// Returns 0 without enumerating musics or invoking callback, so callers must not rely on side
    /// effects from either.
    /// </summary>
    public static short ExtractStarCount(IEnumerable<MusicControl.Data> musics, Func<Record, short> callback) => 0;
    public static short GetRecordStarCountByDifficult(Record? record, Difficult difficult) => 0;
    public static int GetAllSuperPerfectStarCount(IEnumerable<MusicControl.Data> musics, Difficult difficult) => 0;

    public enum URI_MUSIC_TYPE { None, Music, Group }
    public enum ANNIVERSARY_TYPE { Score, RhythmPoint }

    // A stored song that is no longer listed reads as none.
    static short selectedMusicCode = -1;
    /// <summary>
    /// Checks the listing on each read but keeps the stored value. If 120 is set and then stops
    /// being listed, this reads -1; once listed again, it reads 120 without another set.
    /// </summary>
    public static short SelectedMusicCode { get => MusicControl.IsDisplayMusic(selectedMusicCode) ? selectedMusicCode : (short)-1; set => selectedMusicCode = value; }
    /// <summary>
    /// Looks up the checked code, so an unlisted selection is searched for as -1 instead of its
    /// stored number.
    /// </summary>
    public static MusicControl.Data? SelectedMusic => MusicControl.GetData(SelectedMusicCode);
    /// <summary>
    /// Uses the tutorial's own code, bypassing both the player's selection and the listing check
    /// above.
    /// </summary>
    public static MusicControl.Data? SelectedTutorialMusic => MusicControl.GetData(KeyVault.InGameTutorialInfo.MusicCode);
    public static Difficult SelectedDifficult { get; set; }
    public static int SelectedRehearsal => 0;
    /// <summary>
    /// Starts as Weekly, the enum's zero value; exactly one of the three league mode properties is
    /// true for a defined value.
    /// </summary>
    public static LEAGUE_TYPE LeagueMode { get; set; }
    public static bool IsLeagueModeWeekly => LeagueMode == LEAGUE_TYPE.Weekly;
    public static bool IsLeagueModeLimelight => LeagueMode == LEAGUE_TYPE.Limelight;
    public static bool IsLeagueModeArena => LeagueMode == LEAGUE_TYPE.Arena;
    public static RehearsalRelease SelectedRehearsalRelease => RehearsalRelease.RELEASE_ON;
    public static RehearsalBirthday SelectedRehearsalBirthday => RehearsalBirthday.BIRTHDAY_ON;
    public static URI_MUSIC_TYPE UriMusicType { get; set; }
    public static int UriCode { get; set; }
    public static ANNIVERSARY_TYPE AnniversaryType => ANNIVERSARY_TYPE.Score;
    /// <summary>
    /// Returns false for any song, independently of IsCleared, which returns true.
    /// </summary>
    public static bool IsUnlock(MusicControl.Data md) => false;
    public static void SetADFreeGamePlay(bool isFree) { }
    public static int PlayCount { get; set; }
    public static float NoteScale => 1;
    public static double AnniversaryBonusValue => 0;
    /// <summary>
    /// Null until OpenResults runs, so call that before writing stage figures.
    /// </summary>
    public static Results? CurrentResults { get; private set; }
    /// <summary>
    /// Creates a new object instead of resetting the old one. A screen still holding the previous
    /// results keeps its figures, but must read CurrentResults again to see the new stage.
    /// </summary>
    public static void OpenResults() => CurrentResults = new();
    /// <summary>
    /// Calls back before returning, so set up anything the callback needs before making this call.
    /// </summary>
    public static void StageStart(Action<int> callback) => callback(ResponseCode.OK);
    /// <summary>
    /// Reports success with a null provide list and 0, so callers must handle OK without rewards.
    /// </summary>
    public static void StageComplete(Action<int, List<RecentProvide>?, int> callback) => callback(ResponseCode.OK, null, 0);
    public static void LimelightLeagueComplete(Action<int, List<RecentProvide>?, int> callback) => callback(ResponseCode.OK, null, 0);
    public static void ArenaLeagueComplete(Action<int, List<RecentProvide>?, int> callback) => callback(ResponseCode.OK, null, 0);
    public static void StageFailed(short musicCode, Difficult difficult) { }
    public static Record? GetRecord(short musicCode) => null;
    /// <summary>
    /// Returns false and stores nothing; GetRecord still gives null for the same song afterwards.
    /// </summary>
    public static bool SetRecord_ForClient(short musicCode, int score, long timeMs, ScoreGrade? easy, ScoreGrade? normal, ScoreGrade? hard, bool allSuperPerfect) => false;
    public static ScoreGrade? ToScoreGrade(int stars, Difficult difficult) => null;
    public static bool IsSameMonth() => false;
    /// <summary>
    /// Hands back the same card whatever the score, including null when no card was given.
    /// </summary>
    public static InventoryControl.CardItem? CalcLeaderCard(int totalScore, InventoryControl.CardItem? card) => card;
    public static LeaderCard? ToLeaderCard(InventoryControl.CardItem? card) => null;
    /// <summary>
    /// Uses -1 as the answer for any song or difficulty, so callers must not treat it as a
    /// reachable score.
    /// </summary>
    public static int GetGoalsValue(MusicControl.Data? md, Difficult difficult) => -1;

    /// <summary>
    /// Offers no unlock mission: the song code is -1 and no song and difficulty pair matches,
    /// before or after Update.
    /// </summary>
    public static class UnlockMission
    {
        public static bool IsMision(MusicControl.Data? md, Difficult difficult) => false;
        public static void Update() { }
        public static short GetMusicCode(Difficult difficult) => -1;
    }

    public static class ChallengeMission
    {
        public static short MusicCode => -1;
        public static short MusicDifficult => -1;
        public static bool IsMision() => false;
        /// <summary>
        /// Reports EXCEPT immediately, unlike the stage calls that report OK, so giving up takes
        /// the caller's failure path.
        /// </summary>
        public static void GiveUp(Action<int>? callback) => callback?.Invoke(ResponseCode.EXCEPT);
        public static int TryCount => 0;
        public static int TargetScore => 0;
        public static bool IsMision(short musicCode, Difficult difficult) => false;
        public static void CheckMissionNotServer() { }
        public static void CheckMissionStateClear() { }
        public static void Clear() { }
    }

    /// <summary>
    /// Carries one stage's outcome as mutable fields. Numbers start at 0 and flags at false, so
    /// whoever runs the stage must fill them before they are shown.
    /// </summary>
    public sealed class Results
    {
        public bool IsStageClear, IsNewRecord, IsMonthlyAchievement, IsMissionCompleted, IsChallengeMode, IsAllSuperPerfect, IsCollectEvent;
        public int MissCount, GoodCount, PerfectCount, SPerfectCount, NoneCount, LongExceptCount, RehearsalMiss, NoteCount, bonusScore, TotalScore;
        public int MaxCombo, StarMissCount, StarGoodCount, StarPerfectCount, StarSPerfectCount, CollectCount, StarCount, GameMoney, GameMoneyLevelBonus;
        /// <summary>
        /// The three lists are created separately and start empty; adding a score to one does not
        /// update the others.
        /// </summary>
        public List<CardScore> CardScoresWithOrderIndex = [], CardScoresWithScore = [], CardScoresWithExistsCard = [];
        public InventoryControl.CardItem? LeaderCard;
        public double AnniversaryBonusValue;
        public int AnniversaryBonusScore;
    }
    public static bool RehearsalModeState => false;
    public static RehearsalDeck SelectedRehearsalDeck => RehearsalDeck.MY;
    public enum PLAYMODE_TYPE { Game, AutoSync, HiddenGame, Tutorial, MusicBattle }
    public enum LEAGUE_TYPE { Weekly, Limelight, Arena }
    /// <summary>
    /// Starts as Game. Setting MusicBattle is what makes IsMusicBattle true, and it stays so until
    /// another mode is set.
    /// </summary>
    public static PLAYMODE_TYPE PlayMode { get; set; }
    public static bool IsMusicBattle => PlayMode == PLAYMODE_TYPE.MusicBattle;
    /// <summary>
    /// Stays false even when LeagueMode is Arena; IsLeagueModeArena is the property that follows
    /// the selected mode.
    /// </summary>
    public static bool IsArenaLeague => false;
    public static bool IsBluetooth => false;
    public static float BluetoothEarphonesDelayTime => 0;
    public static int SelectedRehearsalHUD => 0;
    public static float RehearsalProgress { get; set; }
    public static HiddenGameControl.Data? SelectedHiddenGame { get; set; }
    /// <summary>
    /// Reports OK without changing any selection or result, and tolerates a null callback.
    /// </summary>
    public static void GetStageStatus(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static int MyLobbyViewType { get; set; }
    public static int MyLobbyTypeState => 0;
}
