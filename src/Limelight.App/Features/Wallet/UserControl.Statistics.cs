/*
 * Keeps two tables for the signed-in player: statistics by type and extra song contents by
 * contents code. The fetch methods clear and refill a table from a successful reply, while
 * SetStatistics and UnlockUserMusicContents patch a single entry. The read properties look in
 * these tables without asking the server, so before a successful fetch they give -1, null, false
 * or an empty card. A failed fetch leaves the earlier table in place.
 */
using System.Globalization;
using Limelight.Network;
using Newtonsoft.Json;

namespace Limelight.Features.Wallet;

// The server's statistics of the player and the state of each song's extra contents.
public static partial class UserControl
{
    public static void GetMyStatistics(Action<int> callback)
    {
        if (Refused(callback))
            return;
        Account.getStatistics((handle, list) =>
        {
            if (handle.isSucceed)
                FileStatistics(list ?? []);
            callback(handle.code);
        }, ObjectID);
    }

    /// <summary>Of two records of one type, the one that ends first is kept; a kept record without an end never wins.</summary>
    static void FileStatistics(List<StatisticsInfo> list)
    {
        var map = MyStatisticsInfoList ??= [];
        map.Clear();
        // A comparison with a null end is false, so a record without an end gets in just when its
        // type is still free. Ends of 500, none and 300 keep 500, skip the second, then settle on
        // 300. Equal ends keep the earlier record.
        foreach (var copy in list.Select(record => new StatisticsInfo(record)))
            if (!map.TryGetValue(copy.Type, out var kept) || copy.endAt < (kept.endAt ?? long.MaxValue))
                map[copy.Type] = copy;
    }

    /// <summary>
    /// Hands over the server's list as it came, without the one-per-type filter, and leaves the
    /// player's own table alone.
    /// </summary>
    public static void GetOtherStatistics(long targetUserObjectID, Action<int, List<StatisticsInfo>?> callback) =>
        Account.getStatistics((handle, list) => callback(handle.code, handle.isSucceed ? list : null), targetUserObjectID);

    public static void SetStatistics(StatisticsInfoType type, string target, int value, Action<int> callback) =>
        Account.setStatistics(handle =>
        {
            // Changes the stored record in place. A type that is not in the table yet is not
            // added; it appears with the next GetMyStatistics.
            if (handle.isSucceed && MyStatisticsInfoList?.GetValueOrDefault(type) is { } entry)
                (entry.target, entry.value) = (target, value);
            callback(handle.code);
        }, (short)type, target, value);

    public static void GetUserMusicContentsStatus(Action<int>? callback)
    {
        if (!IsOpened)
        {
            callback?.Invoke(NotSignedIn);
            return;
        }

        Account.getUserMusicContentsStatus((handle, list) =>
        {
            if (handle.isSucceed)
            {
                var map = MyMusicContentInfoList ??= [];
                map.Clear();
                // TryAdd keeps the first of two entries with the same code, where Add would throw.
                foreach (var entry in list ?? [])
                    map.TryAdd(entry.contentsCode, new MusicContentInfo(entry));
            }

            callback?.Invoke(handle.code);
        });
    }

    public static void UnlockUserMusicContents(short contentsCode, short type, Action<int> callback)
    {
        if (Refused(callback))
            return;
        Account.unlockUserMusicContents((handle, info) =>
        {
            // Filed under the code in the reply, replacing an earlier entry. The table is created
            // here if no fetch has run yet.
            if (handle.isSucceed && info is not null)
                (MyMusicContentInfoList ??= [])[info.contentsCode] = info;
            callback(handle.code);
        }, contentsCode, type);
    }

    public static MusicContentInfo? GetMusicContentInfo(short contentCode) => MyMusicContentInfoList?.GetValueOrDefault(contentCode);

    /// <summary>
    /// A content without an entry has a null status, which differs from Have, so unknown reads as
    /// not owned.
    /// </summary>
    public static bool IsHaveMusicContent(short contentCode) =>
        GetMusicContentInfo(contentCode)?.ContentStatus == MusicContentInfo.Status.Have;

    /// <summary>
    /// A song record holds its song code as text in target and its score or play count in value.
    /// </summary>
    public static short WeeklyBestScoreMusicCode => MusicCodeOf(StatisticsInfoType.WeeklyBestScoreMusic);
    public static int WeeklyBestScoreMusicScore => ValueOf(StatisticsInfoType.WeeklyBestScoreMusic);
    public static short WeeklyMostPlayMusicCode => MusicCodeOf(StatisticsInfoType.WeeklyMostPlayMusic);
    public static int WeeklyMostPlayMusicCount => ValueOf(StatisticsInfoType.WeeklyMostPlayMusic);
    public static int WeeklyLimelightScore => ValueOf(StatisticsInfoType.WeeklyLimelight);
    public static int MonthlyAllSuperPerpectMusicCount => ValueOf(StatisticsInfoType.MonthlyAllSuperPerpectMusicCount);
    public static int MonthlyPlayCount => ValueOf(StatisticsInfoType.MonthlyPlayCount);
    public static int MonthlyMyRecordCount => ValueOf(StatisticsInfoType.MonthlyMyRecordCount);
    public static int MonthlyAttendanceCount => ValueOf(StatisticsInfoType.MonthlyAttendanceCount);
    public static int BestCardbook => ValueOf(StatisticsInfoType.BestCardbook);

    /// <summary>The card of the week's star-league score; an empty card when there is none.</summary>
    public static Card WeeklyLimelightCard
    {
        get
        {
            string? text = MyStatisticsInfoList?.GetValueOrDefault(StatisticsInfoType.WeeklyLimelight)?.target;
            if (string.IsNullOrEmpty(text))
                return new Card();
            try
            {
                // For this type the target is a card in JSON. The text "null" parses to null,
                // hence the fallback. Each read parses again and returns a new Card, so keep the
                // result instead of reading it repeatedly.
                return JsonConvert.DeserializeObject<Card>(text) ?? new Card();
            }
            catch (JsonException)
            {
                return new Card();
            }
        }
    }

    /// <summary>
    /// -1 marks a missing record, so it can be told from a stored 0.
    /// </summary>
    static int ValueOf(StatisticsInfoType type) => MyStatisticsInfoList?.GetValueOrDefault(type)?.value ?? -1;

    /// <summary>-1 without a song; 0 for a target that is not a number.</summary>
    static short MusicCodeOf(StatisticsInfoType type)
    {
        string? target = MyStatisticsInfoList?.GetValueOrDefault(type)?.target;
        if (string.IsNullOrEmpty(target))
            return -1;
        // "120" gives 120, while "40000" gives 0 because it does not fit a short.
        return short.TryParse(target, NumberStyles.Integer, CultureInfo.InvariantCulture, out short code) ? code : (short)0;
    }
}
