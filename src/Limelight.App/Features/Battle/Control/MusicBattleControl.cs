using System.Globalization;
using Limelight.Features.Wallet;
using Limelight.Network;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Battle;

/// <summary>
/// The signed-in player's battles: whether battles are on and which season is open, the season record and its top 100, the battles
/// left today, a waiting season reward, and the skill scores and sounds of the last battle.
/// </summary>
public static partial class MusicBattleControl
{
    public const short MaxRankCount = 100;

    const string SeasonInfoKey = "musicbattle_info_{0}";

    /// <summary>Copied from the game configuration by the data load; it outlives a logout.</summary>
    public static bool IsEnableMusicBattle { get; set; }

    /// <summary>Players ahead in the match wait line, as the server last pushed it.</summary>
    public static int MusicBattleWaitCount { get; set; }

    public static bool IsOpened { get; private set; }
    public static short CurrentSeasonCode { get; private set; } = -1;
    public static MusicBattleResult? SeasonResult { get; private set; }
    public static DateTime LastRequestTime { get; private set; } = DateTime.MinValue;
    public static CurrentMusicBattle? MusicBattleCurrentData { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
        CurrentSeasonCode = -1;
    }

    public static void Close()
    {
        IsOpened = false;
        MusicBattleCurrentData = null;
        LastRequestTime = DateTime.MinValue;
        ClearSeasonResult();
    }

    public static void GetMusicBattle(Action<int>? callback) => MusicBattle.getList((handle, info) =>
    {
        if (!handle.isSucceed || info is null)
        {
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code);
            return;
        }
        SetMusicBattleInfo(info);
        callback?.Invoke(ResponseCode.OK);
    });

    public static void SetMusicBattleInfo(MusicBattleInfo info)
    {
        MusicBattleCurrentData = new CurrentMusicBattle(info);
        LastRequestTime = TimeControl.CurrentTime;
    }

    /// <summary>The callback gets the token and the match server's address, or two empty texts.</summary>
    public static void StartSearch(Action<int, string, string>? callback) =>
        MusicBattle.startSearch((handle, token, matchServer) => callback?.Invoke(handle.code, token, matchServer));

    public static void GetMyRankAndReward(Action<int>? callback) => MusicBattle.getMyRankAndReward((handle, result) =>
    {
        if (handle.isSucceed)
            SeasonResult = result;
        callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
    });

    public static bool IsSeasonResult => SeasonResult is not null;

    public static void ClearSeasonResult() => SeasonResult = null;

    /// <summary>Kept in the player's record; -1 when there is none or nobody is signed in.</summary>
    public static int CurrentRewardSeasonCode
    {
        get => UserControl.Me?.musicBattleCode ?? -1;
        set => UserControl.Me?.musicBattleCode = value;
    }

    public static void SetCurrentRewardSeasonCode(int code) => CurrentRewardSeasonCode = code;

    public static bool IsReqeustReward => CurrentRewardSeasonCode != -1 && CurrentRewardSeasonCode != CheckCurrentSeasonCode;

    public static bool IsOpenMusicBattle
    {
        get
        {
            if (!IsOpened || !IsEnableMusicBattle || OpenSeason() is not { } season)
                return false;
            CurrentSeasonCode = season.Code;
            return true;
        }
    }

    public static short CheckCurrentSeasonCode => IsOpened && OpenSeason() is { } season ? season.Code : (short)-1;

    /// <summary>
    /// The first season of the table whose dates hold the clock. A season without dates is always open; one with a start and no end
    /// never is.
    /// </summary>
    static MusicBattleSeasonControl.Data? OpenSeason()
    {
        var now = TimeControl.CurrentTime;
        return MusicBattleSeasonControl.Map.Values.FirstOrDefault(season => (season.StartAt, season.EndAt) switch
        {
            (0, 0) => true,
            (_, 0) => false,
            var (start, end) => start.MsToDateTime() <= now && now < end.MsToDateTime(),
        });
    }

    public static int PlayAvaliableCount
    {
        get => IsOpened && MusicBattleCurrentData is { } data ? data.PlayableCount : 0;
        set
        {
            if (IsOpened)
                MusicBattleCurrentData?.SetPlayCount((short)value);
        }
    }

    public static bool CheckAvaliablePlayCount => MusicBattleCurrentData!.PlayableCount > 0;

    /// <summary>A match has been made: one battle of today is used.</summary>
    public static void IncreaseMusicBattlePlayCount()
    {
        if (IsOpened)
            PlayAvaliableCount--;
    }

    public static bool GetSeasonInfoCompleted(short code) =>
        !IsOpened || bool.TryParse(UserControl.Prefs.GetString(SeasonKey(code), "False"), out var seen) && seen;

    public static void SetSeasonInfoCompleted(short code, bool value) =>
        UserControl.Prefs.SetString(SeasonKey(code), value ? "True" : "False", false);

    static string SeasonKey(short code) => string.Format(CultureInfo.InvariantCulture, SeasonInfoKey, code);

    [GameConfigTuning(ENABLE_MUSIC_BATTLE)]
    static void ReadTuning() => IsEnableMusicBattle = GetSafe(IsEnableMusicBattle, ENABLE_MUSIC_BATTLE);
}
