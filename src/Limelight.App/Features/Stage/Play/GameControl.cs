using Limelight.Features.ArtistContent;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Stage;

/// <summary>
/// The state of one play, which every screen of a play reads: the chosen song and difficulty, the kind of play, the league that
/// the song selection serves, the rehearsal options and the tuning that the data load copies from the game config.
/// </summary>
public static partial class GameControl
{
    public enum PLAYMODE_TYPE
    {
        Game = 0,
        AutoSync = 1,
        HiddenGame = 2,
        Tutorial = 3,
        MusicBattle = 4,
    }

    public enum LEAGUE_TYPE
    {
        Weekly = 0,
        Limelight = 1,
        Arena = 2,
    }

    public enum URI_MUSIC_TYPE
    {
        None = 0,
        Music = 1,
        Group = 2,
    }

    /// <summary>What the release and birthday windows give: a higher score, or rhythm points.</summary>
    public enum ANNIVERSARY_BONUS_TYPE
    {
        Score = 0,
        RhythmPoint = 1,
    }

    public static int RPBonusRevision = 9000;
    public static int RPBonus = 275;
    public static int RPBonusEasy = 30;
    public static int RPBonusNormal = 75;
    public static int RPBonusHard = 150;
    public static readonly float[] NoteScaleConst = [1.0f, 0.9f, 0.8f];
    public static short ReleaseBonusDays = 3;
    public static short BirthdayBonusDays = 3;
    public static float ReleaseBonusValue;
    public static float BirthdayBonusValue;
    public static int ReleaseBonusRhythmPoint;
    public static int BirthdayBonusRhythmPoint;
    public static bool GoogleLoginValue = true;
    public static bool FacebookLoginValue = true;
    public static bool AppleLoginValue = true;

    /// <summary>How far the last rehearsal got, 1 for the whole song.</summary>
    public static float RehearsalProgress = 1.0f;

    /// <summary>The difficulty index of the all-super-perfect star art.</summary>
    public const int AllSuperPerfectDifficult = 3;

    public static bool IsOpened { get; private set; }

    /// <summary>The transaction of the last completed stage, which a second grant after an advert refers to.</summary>
    public static long TransactionID { get; private set; }

    public static ANNIVERSARY_BONUS_TYPE AnniversaryType { get; private set; }

    /// <summary>When the server started the current stage; the song's bonus windows are tested against it.</summary>
    public static DateTime CurrentGameStartTime { get; set; } = DateTime.MinValue;

    static bool isADFreeGamePlay;

    /// <summary>1 while the lobby shows its my-lobby view, kept across scene switches.</summary>
    public static int MyLobbyViewType { get; set; }

    public static bool MyLobbyNewMark { get; set; }

    /// <summary>The hidden bonus stage chosen after a result: it overrides the song, and may force the difficulty.</summary>
    public static HiddenGameControl.Data? SelectedHiddenGame { get; set; }

    public static short SelectedPVPMusicCode { get; set; }

    /// <summary>A song or group that a "selectmusic" link asks the song selection to show.</summary>
    public static URI_MUSIC_TYPE UriMusicType { get; set; }

    public static int UriCode { get; set; }

    /// <summary>The month of the player's monthly records, as the last stage start reported it.</summary>
    public static DateTime MyRecordListingTime { get; set; } = DateTime.MinValue;

    /// <summary>The bonus rate of the current play, in percent.</summary>
    public static double AnniversaryBonusValue { get; set; }

    public static PLAYMODE_TYPE PlayMode { get; set; }

    public static LEAGUE_TYPE LeagueMode { get; set; }

    public static Results? ResultsInstance { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
        CurrentGameStartTime = DateTime.MinValue;
        SetAnniversaryType();
    }

    /// <summary>The play mode and the preferences stay.</summary>
    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        SelectedHiddenGame = null;
        LeagueMode = LEAGUE_TYPE.Weekly;
        isADFreeGamePlay = false;
        AnniversaryBonusValue = 0;
    }

    /// <summary>An integer in the release bonus row means rhythm points; exactly one kind of bonus is ever in force.</summary>
    public static void SetAnniversaryType()
    {
        if (ConfigControl.IsIntegerHasValue(GameConfig.RELEASE_BONUS_VALUE))
        {
            AnniversaryType = ANNIVERSARY_BONUS_TYPE.RhythmPoint;
            (ReleaseBonusValue, BirthdayBonusValue) = (0, 0);
        }
        else
        {
            AnniversaryType = ANNIVERSARY_BONUS_TYPE.Score;
            (ReleaseBonusRhythmPoint, BirthdayBonusRhythmPoint) = (0, 0);
        }
    }

    public static bool IsLimelightLeague =>
        LeagueMode == LEAGUE_TYPE.Limelight && PlayMode is PLAYMODE_TYPE.Game or PLAYMODE_TYPE.HiddenGame;
    public static bool IsArenaLeague => LeagueMode == LEAGUE_TYPE.Arena && PlayMode == PLAYMODE_TYPE.Game;
    public static bool IsMusicBattle => PlayMode == PLAYMODE_TYPE.MusicBattle;
    public static bool IsLeagueModeWeekly => LeagueMode == LEAGUE_TYPE.Weekly;
    public static bool IsLeagueModeLimelight => LeagueMode == LEAGUE_TYPE.Limelight;
    public static bool IsLeagueModeArena => LeagueMode == LEAGUE_TYPE.Arena;

    public static void SetADFreeGamePlay(bool isADFree) => isADFreeGamePlay = isADFree;
    public static bool IsADFreeGamePlay => isADFreeGamePlay;

    public static bool RehearsalModeState => SelectedRehearsal == (int)Rehearsal.REHEARSAL;

    /// <summary>
    /// The song of the play, by the road that the play takes. The timing check's song is its own, listed or not: the song list's filter
    /// may hide it.
    /// </summary>
    public static MusicControl.Data? SelectedMusic =>
        IsLimelightLeague ? LimelightLeagueControl.SelectedMusic
        : IsMusicBattle ? SelectedPVPMusic
        : PlayMode == PLAYMODE_TYPE.AutoSync ? MusicControl.GetData(KeyVault.GameControlDataInfo.MusicAutoSync)
        : MusicControl.GetData(SelectedMusicCode);

    public static MusicControl.Data? SelectedTutorialMusic =>
        IsLimelightLeague ? LimelightLeagueControl.LeagueMusics?.TodayMusicData
        : IsMusicBattle ? SelectedPVPMusic
        : MusicControl.GetData(SelectedTutorialMusicCode);

    public static MusicControl.Data? SelectedPVPMusic => MusicControl.GetData(SelectedPVPMusicCode);

    public static bool MyLobbyNewMarkCheck => MyLobbyNewMark || LiveThemeControl.IsNew || StarPassControl.IsTotalNewMark();

    /// <summary>Kept in one place for the battle and stage loading scenes, which both count plays.</summary>
    public static void CountPlay()
    {
        const int MaxPlayCount = 99_999_998;
        if (PlayCount <= MaxPlayCount)
            PlayCount++;
    }

    [GameConfigTuning(RP_BONUS)]
    static void ReadTuning()
    {
        RPBonus = GetSafe(RPBonus, RP_BONUS);
        RPBonusRevision = GetSafe(RPBonusRevision, RP_BONUS_REVISION);
        RPBonusEasy = GetSafe(RPBonusEasy, RP_BONUS_EASY);
        RPBonusNormal = GetSafe(RPBonusNormal, RP_BONUS_NORMAL);
        RPBonusHard = GetSafe(RPBonusHard, RP_BONUS_HARD);
        ReleaseBonusDays = GetSafe(ReleaseBonusDays, RELEASE_BONUS_DAYS);
        BirthdayBonusDays = GetSafe(BirthdayBonusDays, BIRTHDAY_BONUS_DAYS);

        // These two rows carry a score rate in their float and rhythm points in their integer.
        ReleaseBonusValue = GetSafeValue(ReleaseBonusValue, RELEASE_BONUS_VALUE);
        BirthdayBonusValue = GetSafeValue(BirthdayBonusValue, BIRTHDAY_BONUS_VALUE);
        ReleaseBonusRhythmPoint = GetSafeValue(ReleaseBonusRhythmPoint, RELEASE_BONUS_VALUE);
        BirthdayBonusRhythmPoint = GetSafeValue(BirthdayBonusRhythmPoint, BIRTHDAY_BONUS_VALUE);

        GoogleLoginValue = GetSafe(GoogleLoginValue, GOOGLE_LOGIN_VALUE);
        FacebookLoginValue = GetSafe(FacebookLoginValue, FACEBOOK_LOGIN_VALUE);
        AppleLoginValue = GetSafe(AppleLoginValue, APPLE_LOGIN_VALUE);
    }
}
