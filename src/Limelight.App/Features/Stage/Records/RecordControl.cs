using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.Songs;
using Limelight.Network;

namespace Limelight.Features.Stage;

/// <summary>
/// The month bookkeeping of the player's song records: which month the device's rows belong to, how many songs reached their
/// monthly qualifying score, the years and months of the my-record screen, and the two record queries of the server.
/// </summary>
public static class RecordControl
{
    /// <summary>The years that the year list offers, and the span of the world-record season list.</summary>
    public static int MaxRecrodYear = 3;

    const int MonthsOfAYear = 12;

    static int achievementMusicCount = -1;

    public static bool IsOpened { get; private set; }

    /// <summary>The month to which the device's record rows belong.</summary>
    public static DateTime MyRecordReceiveTime { get; private set; } = DateTime.MinValue;

    public static List<MyRecordInfo>? myRecords { get; private set; }

    /// <summary>Server time of the last stage start or status load: the world-record season of a play is taken at it.</summary>
    public static long startAt;

    public sealed record MyRecordInfo(bool isPlay, int score);

    public delegate void MyWorldRecordsCallback(int code, List<MyRecord>? records, int rank, int userCount, int achievementCount,
        List<LeaderCard>? cards);

    public static void Open()
    {
        Close();
        IsOpened = true;
        achievementMusicCount = -1;
        MyRecordReceiveTime = DateTime.MinValue;
    }

    public static void Close() => IsOpened = false;

    public static bool EqualsDataTime =>
        TimeControl.CurrentTime is var now && now.Year == MyRecordReceiveTime.Year && now.Month == MyRecordReceiveTime.Month;

    public static void SetMyRecordReceiveTime(int yearMonth) => MyRecordReceiveTime = TimeControl.IntConvertToDate(yearMonth);

    public static void SetMyRecordReceiveTimeClient()
    {
        if (!EqualsDataTime)
            MyRecordReceiveTime = TimeControl.CurrentTime.Date;
    }

    public static bool CheckAchievement(Record record, MusicControl.Data? music) =>
        music is not null && EqualsDataTime && record.highscore >= music.MyrecordQualifyingScore;

    /// <summary>Zeroes the scores first when the month has turned since the rows were loaded.</summary>
    public static void CheckMonthlyAchievementMusic()
    {
        if (!Storage<short, Record>.IsOpened)
            return;
        if (!EqualsDataTime)
            GameControl.RecordScoreAllReset();
        achievementMusicCount =
            Storage<short, Record>.Values.Count(record => CheckAchievement(record, MusicControl.GetData(record.musicID)));
    }

    /// <summary>-1 until the first count.</summary>
    public static int AchievementMusicCount
    {
        get
        {
            if (!EqualsDataTime)
            {
                GameControl.RecordScoreAllReset();
                CheckMonthlyAchievementMusic();
            }

            return achievementMusicCount;
        }
    }

    public static void CheckMonthlyAchievementTime()
    {
        if (!Storage<short, Record>.IsOpened || EqualsDataTime)
            return;
        GameControl.RecordScoreAllReset();
        CheckMonthlyAchievementMusic();
    }

    public static bool IsAchievement(short musicCode) =>
        GameControl.GetRecord(musicCode) is { } record && CheckAchievement(record, MusicControl.GetData(musicCode));

    /// <summary>The last years, oldest first, from neither before the first monthly record tier nor before the account.</summary>
    public static List<string> GetYears()
    {
        int thisYear = TimeControl.CurrentTime.Year;
        int? firstTier = MyRecordControl.Find(1)?.StartAt.Year;
        int created = LoginControl.Instance.CreatedAt.Year;
        var years = new List<string>();
        for (int year = thisYear - MaxRecrodYear + 1; year <= thisYear; year++)
            if ((firstTier is null || year >= firstTier) && year >= created)
                years.Add(year.ToString(CultureInfo.InvariantCulture));
        return years;
    }

    public static int GetCurrentWorldRecordCode() => WorldRecordControl.GetCurrentWorldRecordSeasonCode();

    public static void GetMyRecords(Action<int> callback, short musicCode, string year) => Game.getMyRecords((handle, list) =>
    {
        if (!handle.isSucceed)
        {
            callback(handle.code);
            return;
        }

        SetMyRecordYear(list ?? []);
        callback(ResponseCode.OK);
    }, musicCode, year);

    /// <summary>Twelve entries, January first.</summary>
    public static void SetMyRecordYear(List<MyRecord> list) =>
        myRecords = [.. Enumerable.Range(1, MonthsOfAYear).Select(month => SetMyRecordInfo(list, month))];

    /// <summary>The first record of that month; the year is not compared, since the list is the requested year's.</summary>
    public static MyRecordInfo SetMyRecordInfo(List<MyRecord> list, int month) =>
        list.Find(record => TimeControl.StringConvertToDate(record.yearMonth).Month == month) is { } found
            ? new MyRecordInfo(true, found.highscore)
            : new MyRecordInfo(false, 0);

    public static void GetMyWorldRecords(MyWorldRecordsCallback callback, short musicCode, short seasonCode) =>
        Game.getMyWorldRecords((handle, records, rank, plays, achievements, cards) =>
        {
            if (handle.isSucceed)
                callback(ResponseCode.OK, records, rank, plays, achievements, cards);
            else
                callback(handle.code, null, -1, 0, 0, null);
        }, musicCode, seasonCode);
}
