using Limelight.Features.Accounts;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Stage;

/// <summary>
/// The world ranking of each song: downloaded from the ranking server, merged with the player's own season record, kept in memory while
/// the player is signed in and written to a cache file of the player's.
/// </summary>
public static partial class MusicRankingControl
{
    const int MergeCut = 100;

    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data>? Map { get; private set; }

    public static int DisplayCount { get; set; } = 100;

    /// <summary>Added unscaled to the millisecond clock, as the tables have always given them.</summary>
    public static long RefreshSummarySeconds { get; set; } = 864000;

    public static long RefreshViewSeconds { get; set; } = 1800;

    public static void Open()
    {
        Close();
        (IsOpened, Map) = (true, []);
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        (IsOpened, Map) = (false, null);
    }

    public static Data? Get(short musicCode) => Map?.GetValueOrDefault(musicCode);

    public static Data CreateEmptyRankData(short musicCode) => new(musicCode, new MusicRank { type = MusicRank.Type.Empty, ranking = [] });

    /// <summary>
    /// Calls back with the ranking, or with an empty one when it cannot be had. There is no call back when the control closes first or
    /// the address cannot be made.
    /// Every call downloads afresh: <paramref name="needRequest"/> is kept for the callers' sake.
    /// </summary>
    public static void LoadRankData(short musicCode, int worldRecordCode, bool needRequest, MusicRank.Type type, Action<Data>? callback)
    {
        var signal = new CancellableSignal(() => !IsOpened, "MusicRanking");
        string address;
        try
        {
            address = NetworkControl.GetMusicRankingAddress(musicCode, worldRecordCode, type == MusicRank.Type.Summary);
        }
        catch (Exception exception)
        {
            DebugX.LogWarning("MUSICRANK_CONTROL_CHECK_RAMCACHE_EXCEPT:" + exception.Message);
            return;
        }

        try
        {
            CustomAssetControl.Download(signal, address, (result, text) =>
                OnDownloaded(signal, musicCode, worldRecordCode, type, result, text, callback));
        }
        catch (Exception exception)
        {
            DebugX.LogWarning("MUSICRANK_CONTROL_REQUEST_EXCEPT:" + exception.Message);
            LoadFinalStep(CreateEmptyRankData(musicCode), callback);
        }
    }

    public static void LoadFinalStep(Data rankData, Action<Data>? callback) => callback?.Invoke(rankData);

    public static void UpdateUser(MusicRank.Item item, IUser? user)
    {
        if (user is null)
            return;
        (item.objectID, item.nickname, item.specialUserCode) = (user.objectID, user.nickname, user.specialUserCode);
        (item.profileCode, item.leaderCard) = (user.profileCode, user.leaderCard);
    }

    public static void UpdateRecord(MusicRank.Item item, int score, long updatedAt) =>
        (item.highscore, item.updatedAt) = (score, updatedAt);

    /// <summary>-1 when the left entry ranks first: the higher score, then the earlier time, then the smaller object id.</summary>
    public static int CalcNewRanker(int l_highscore, int r_highscore, long l_updatedAt, long r_updatedAt, long l_objectID, long r_objectID)
    {
        var order = (r_highscore, l_updatedAt, l_objectID).CompareTo((l_highscore, r_updatedAt, r_objectID));
        return Math.Sign(order);
    }

    static void OnDownloaded(CancellableSignal signal, short musicCode, int worldRecordCode, MusicRank.Type type,
        CustomAssetControl.DOWNLOAD_RESULT result, string text, Action<Data>? callback)
    {
        if (CancellableSignal.IsCanceled(signal))
            return;
        if (result != CustomAssetControl.DOWNLOAD_RESULT.Ok)
        {
            DebugX.LogWarning("MUSICRANK_CONTROL_DOWNLOAD_FAILED:" + text);
            LoadFinalStep(CreateEmptyRankData(musicCode), callback);
            return;
        }

        var now = TimeControl.CurrentTimeMs;
        Data data;
        try
        {
            var next = now + (type == MusicRank.Type.Summary ? RefreshSummarySeconds : RefreshViewSeconds);
            data = new Data(musicCode, MusicRank.Create(text, type, now, next));
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or FormatException or InvalidCastException)
        {
            // A body that is no ranking must not cost the caller its answer.
            DebugX.LogWarning("MUSICRANK_CONTROL_PARSE_EXCEPT:" + exception.Message);
            LoadFinalStep(CreateEmptyRankData(musicCode), callback);
            return;
        }

        if (worldRecordCode == RecordControl.GetCurrentWorldRecordCode() && GameControl.GetRecord(musicCode) is { } record)
            data.MergeOwnRecord(record, worldRecordCode);

        Map![musicCode] = data;
        data.SaveCacheAsync(signal, null);
        LoadFinalStep(data, callback);
    }

    [GameConfigTuning(MUSIC_RANKING_DISPLAY)]
    static void ReadTuning()
    {
        DisplayCount = GetSafe(DisplayCount, MUSIC_RANKING_DISPLAY);
        RefreshSummarySeconds = GetSafe(RefreshSummarySeconds, MUSIC_RANKING_REFRESH_SUMMARY_SECONDS);
        RefreshViewSeconds = GetSafe(RefreshViewSeconds, MUSIC_RANKING_REFRESH_VIEW_SECONDS);
    }
}
