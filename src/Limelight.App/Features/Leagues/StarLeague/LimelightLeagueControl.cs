using Limelight.Features.Songs;
using Limelight.Network;
using Limelight.PlatformServices;
using Newtonsoft.Json;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Leagues;

/// <summary>
/// The star league: a week of seven days with a song each, whose week, day, songs, end and ranking the server decides. This holds
/// the client's copy, the song and day the player has chosen, and the days' "new" marks, and tells when the copy has gone stale.
/// </summary>
public static partial class LimelightLeagueControl
{
    public const string CLASSNAME = "VuziRudireDededor";

    /// <summary>The device-wide preference that holds the new marks of the week.</summary>
    public const string NEWMARK_KEY = "ovalstripemarkqz";

    const int Days = 7;

    public static bool IsOpened { get; private set; }
    public static MusicData? LeagueMusics { get; private set; }
    public static RankData? Rank { get; private set; }
    public static RewardData? Reward { get; set; }
    public static LimelightLeagueNewMark? MarkInfo { get; set; }
    public static DateTime EndTime { get; set; }
    public static bool IsLimelightLeague { get; set; }

    /// <summary>Below this rank, a ranking row shows the player's top percent instead of the number.</summary>
    public static int RankingSeparate { get; set; } = 1000;

    public static MusicControl.Data? SelectedMusic { get; set; }
    public static LimelightLeagueMusic.MusicInfo? SelectedMusicInfo { get; set; }
    public static int SelectDay { get; set; } = 1;

    public static void Open()
    {
        Close();
        IsOpened = true;
    }

    public static void Close()
    {
        if (IsOpened)
            (IsOpened, LeagueMusics, Rank) = (false, null, null);
    }

    public static void GetRank(Action<int>? callback) => LimelightLeague.GetRank((handle, rank) =>
    {
        if (!handle.isSucceed || rank is null)
        {
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code);
            return;
        }
        IsOpened = true;
        EndTime = rank.endAt.MsToDateTime();
        Rank = new RankData(rank);
        callback?.Invoke(ResponseCode.OK);
    });

    /// <summary>The remaining time is measured against the week's end, so the rank is loaded first.</summary>
    public static void GetMusic(Action<int>? callback)
    {
        LeagueMusics = null;
        LimelightLeague.GetMusic((handle, music) =>
        {
            if (!handle.isSucceed || music is null)
            {
                callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code);
                return;
            }
            IsOpened = true;
            LeagueMusics = new MusicData(music);
            callback?.Invoke(ResponseCode.OK);
        });
    }

    public static MusicControl.Data? GetMusic(int day) =>
        LeagueMusics is { } musics && day >= 1 && day <= musics.MusicDataArray.Length ? musics.MusicDataArray[day - 1] : null;

    public static LimelightLeagueMusic.MusicInfo? GetMusicInfo(int day) =>
        LeagueMusics?.MusicInfoArray is { } list && day >= 1 && day <= list.Count ? list[day - 1] : null;

    public static int GetPlayCount(int day) =>
        LeagueMusics?.MusicInfoArray is { Count: > 0 } list ? list[Math.Clamp(day, 1, list.Count) - 1].count : 0;

    /// <summary>The cost is checked and paid by the song change popup; this only asks and applies.</summary>
    public static void ChangeMusic(int selectDay, Action<int, ChangeMusic?>? callback) => LimelightLeague.ChangeMusic((handle, changed) =>
    {
        if (!handle.isSucceed || changed is null)
        {
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code, null);
            return;
        }
        ChangeMusic(changed);
        callback?.Invoke(ResponseCode.OK, changed);
    }, selectDay);

    public static void ChangeMusic(ChangeMusic changedMusic)
    {
        if (LeagueMusics?.MusicInfoArray is not { } list || changedMusic.day < 1 || changedMusic.day > list.Count)
            return;
        var info = list[changedMusic.day - 1];
        (info.music, info.score, info.count, info.changeCount) =
            (changedMusic.music, changedMusic.score, changedMusic.count, changedMusic.changeCount);
        LeagueMusics.MusicDataArray[changedMusic.day - 1] = MusicControl.GetData(changedMusic.music);
        SelectDay = changedMusic.day;
        SelectedMusic = MusicControl.GetData(changedMusic.music);
        SelectedMusicInfo = info;
    }

    public static void GetReward(Action<int, RewardData?>? callback) => LimelightLeague.GetReward((handle, reward) =>
    {
        if (!handle.isSucceed || reward is null)
        {
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code, null);
            return;
        }
        Rank?.IsReceivedReward = false;
        Reward = new RewardData(reward);
        TrackingBusinessControl.SendProvideList(Reward.RewardList, "limelight_league");
        callback?.Invoke(ResponseCode.OK, Reward);
    });

    /// <summary>Loads the marks, or starts them afresh for a new week; then moves them on to the current day.</summary>
    public static void SetNewMarkBasicInfo(int yearWeek, int curDay)
    {
        if (MarkInfo is null)
        {
            var stored = Preferences.GetString(NEWMARK_KEY);
            try
            {
                MarkInfo = string.IsNullOrEmpty(stored) ? null : JsonConvert.DeserializeObject<LimelightLeagueNewMark>(stored);
            }
            catch (JsonException failure)
            {
                DebugX.LogWarning(failure.Message);
            }
            MarkInfo ??= new LimelightLeagueNewMark(yearWeek, curDay);
        }
        if (!MarkInfo.IsSameYearWeek(yearWeek))
        {
            MarkInfo = new LimelightLeagueNewMark(yearWeek, curDay);
            Preferences.DeleteKey(NEWMARK_KEY);
        }
        MarkInfo.RefreshInfo(curDay);
    }

    public static void SetSongNewMark(int day, bool isSong)
    {
        var (_, start) = GetNewMarkInfo(day);
        SaveMark(day, isSong, start);
    }

    public static void SetStartNewMark(int day, bool isStart)
    {
        var (song, _) = GetNewMarkInfo(day);
        SaveMark(day, song, isStart);
    }

    public static (bool Song, bool Start) GetNewMarkInfo(int day) => MarkInfo?.GetInfo(day) ?? default;

    public static bool IsLimelightLeagueNewMarkShow() => MarkInfo?.IsShowLimelightLeagueNewMark() == true;

    static void SaveMark(int day, bool song, bool start)
    {
        if (MarkInfo is null || day < 1 || day > Days)
            return;
        MarkInfo.SetInfo(day, song, start);
        Preferences.SetString(NEWMARK_KEY, JsonConvert.SerializeObject(MarkInfo));
    }

    /// <summary>Whole days left from now to the week's end; none once it has come.</summary>
    static int DaysLeft(DateTime now) => now >= EndTime ? 0 : (EndTime - now).Days;

    static TimeSpan RemainingFrom(DateTime now) => now < EndTime ? EndTime - now : TimeSpan.Zero;

    /// <summary>Stale when a day boundary (a whole number of days before the end) has passed since the load, or the week is over.</summary>
    static bool IsStale(TimeSpan remainingAtLoad)
    {
        var now = TimeControl.CurrentTime;
        return now >= EndTime || remainingAtLoad.Days != DaysLeft(now);
    }

    [GameConfigTuning(LIMELIGHT_LEAGUE_RANKING_SEPARATE)]
    static void ReadTuning() => RankingSeparate = GetSafe(RankingSeparate, LIMELIGHT_LEAGUE_RANKING_SEPARATE);
}
