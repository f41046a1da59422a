namespace Limelight.LocalServer;

/// <summary>
/// The player's record of each song: this month's best score, the best of the running world-record season and the star grades,
/// with the best score of every month for the my-record screen.
/// </summary>
public sealed class SongRecords
{
    public Dictionary<short, Record> Songs { get; set; } = [];

    /// <summary>The month that <see cref="Songs"/> holds the scores of, as yyyyMM.</summary>
    public int Month { get; set; }

    /// <summary>Best score by song and month (yyyyMM).</summary>
    public Dictionary<short, Dictionary<int, MonthBest>> Months { get; set; } = [];

    public sealed class MonthBest
    {
        public int Score { get; set; }
        public long UpdatedAt { get; set; }
        public List<LeaderCard> Cards { get; set; } = [];
    }

    public static int YearMonth(Call call) => call.Now.Year * 100 + call.Now.Month;

    /// <summary>The records, with the month's scores set to 0 once a new month has begun. The grades stay.</summary>
    public static SongRecords Of(Call call)
    {
        var records = call.State<SongRecords>();
        int month = YearMonth(call);
        if (records.Month != month)
        {
            foreach (var record in records.Songs.Values)
                record.highscore = 0;
            records.Month = month;
        }

        return records;
    }

    /// <summary>The season whose window holds the moment; the first in table order when two do. -1 when none runs.</summary>
    public static short SeasonAt(Call call, long ms) => call.Tables.Rows<WorldRecordData>()
        .FirstOrDefault(row => !(ms < row.timeStartAt || ms > row.timeEndAt))?.seasonCode ?? -1;

    /// <summary>Puts a clear into the song's record. Returns whether it is the first clear of the song on any difficulty.</summary>
    public bool Add(Call call, short musicCode, Difficult difficulty, int score, int stars, bool allSuperPerfect, long startedAt,
        LeaderCard? leader)
    {
        bool isFirstClear = !Songs.TryGetValue(musicCode, out var record)
            || (record.easyScoreGrade ?? record.normalScoreGrade ?? record.hardScoreGrade) is null;
        record ??= Songs[musicCode] = new Record { musicID = musicCode, seasonCode = -1 };

        // A new season starts every song's world record afresh.
        short season = SeasonAt(call, startedAt);
        if (season != -1 && (record.seasonCode != season || (record.worldRecordHighscore ?? 0) < score))
            (record.worldRecordHighscore, record.worldrecordUpdatedAt) = (score, call.NowMs);

        if (record.highscore < score)
            (record.highscore, record.updatedAt) = (score, call.NowMs);
        record.seasonCode = season;

        if (stars > 0)
        {
            var grade = (ScoreGrade)((int)difficulty * 3 + stars - 1);
            switch (difficulty)
            {
                case Difficult.EASY:
                    record.easyScoreGrade = Max(record.easyScoreGrade, grade);
                    record.easyAllPerfect = record.easyAllPerfect == true || allSuperPerfect;
                    break;
                case Difficult.NORMAL:
                    record.normalScoreGrade = Max(record.normalScoreGrade, grade);
                    record.normalAllPerfect = record.normalAllPerfect == true || allSuperPerfect;
                    break;
                default:
                    record.hardScoreGrade = Max(record.hardScoreGrade, grade);
                    record.hardAllPerfect = record.hardAllPerfect == true || allSuperPerfect;
                    break;
            }
        }

        var months = Months.TryGetValue(musicCode, out var found) ? found : Months[musicCode] = [];
        var best = months.TryGetValue(YearMonth(call), out var monthBest) ? monthBest : months[YearMonth(call)] = new MonthBest();
        if (best.Score < score)
            (best.Score, best.UpdatedAt, best.Cards) = (score, call.NowMs, leader is null ? [] : [leader]);
        return isFirstClear;
    }

    static ScoreGrade Max(ScoreGrade? stored, ScoreGrade given) => stored is { } old && old > given ? old : given;
}
