/*
 * Converts between star counts and grades, answers whether songs are cleared, and merges finished
 * plays into the record table. Queries find their row through GetRecord, which gives null while
 * the table is closed, so a song then counts as having no record. Plays enter through
 * SetRecord_ForClient, which changes an existing row in place or leaves a new one to AddRecord,
 * which opens the table if needed. Grades are numbered in one run, three to a difficulty from easy
 * to hard, and both the star arithmetic and Raise rely on that order.
 */
using Limelight.Features.Songs;

namespace Limelight.Features.Stage;

// Star grades and the device's copy of the player's song records. A play updates its row at once, so that the song list shows the
// new grade without a round trip; the server's rows replace them all at the next login.
public static partial class GameControl
{
    const int StarsPerDifficulty = 3;

    /// <summary>The grade of a star count on a difficulty; none for anything but 1 to 3 stars on the three difficulties.</summary>
    public static ScoreGrade? ToScoreGrade(int stars, Difficult difficult)
    {
        if (stars is < 1 or > StarsPerDifficulty || difficult is < Difficult.EASY or > Difficult.HARD)
            return null;
        // With EASY as 0, the grades run from 0 to 8: two stars on NORMAL give 1 * 3 + 2 - 1 = 4,
        // and three on HARD give 8.
        return (ScoreGrade)((int)difficult * StarsPerDifficulty + stars - 1);
    }

    /// <summary>
    /// The offset takes a grade back to 1 to 3 stars within its difficulty: grade 4 on NORMAL gives
    /// 4 - 2 = 2, and grade 8 on HARD gives 8 - 5 = 3. Any difficulty other than EASY or NORMAL is
    /// read as HARD, while GradeOf gives null for an unknown one.
    /// </summary>
    public static short GetRecordStarCountByDifficult(Record? record, Difficult difficult) => difficult switch
    {
        Difficult.EASY => Stars(record?.easyScoreGrade, 1),
        Difficult.NORMAL => Stars(record?.normalScoreGrade, -2),
        _ => Stars(record?.hardScoreGrade, -5),
    };

    /// <summary>
    /// Adds up to 9 for a song with three stars everywhere. Grades 2, 4 and 6 give 3 + 2 + 1 = 6.
    /// </summary>
    public static short GetRecordStarCount(Record? record) => (short)(GetRecordStarCountByDifficult(record, Difficult.EASY)
        + GetRecordStarCountByDifficult(record, Difficult.NORMAL) + GetRecordStarCountByDifficult(record, Difficult.HARD));

    /// <summary>
    /// No grade counts 0 stars, and the offset is not applied to it.
    /// </summary>
    static short Stars(ScoreGrade? grade, int offset) => grade is { } value ? (short)((int)value + offset) : (short)0;

    /// <summary>The stars of the player's grade on a difficulty, 0 without one.</summary>
    public static int GetMusicStarCount(short musicCode, Difficult difficult)
    {
        var grade = GradeOf(GetRecord(musicCode), difficult);
        // A null grade fails the range test and gives 0. The remainder drops the difficulty: grade
        // 5 gives 5 % 3 + 1 = 3.
        return grade is >= ScoreGrade.EASY_ONE_STAR and <= ScoreGrade.HARD_THREE_STAR ? (int)grade % StarsPerDifficulty + 1 : 0;
    }

    public static int GetMusicStarCount_Easy(short musicCode) => GetMusicStarCount(musicCode, Difficult.EASY);
    public static int GetMusicStarCount_Normal(short musicCode) => GetMusicStarCount(musicCode, Difficult.NORMAL);
    public static int GetMusicStarCount_Hard(short musicCode) => GetMusicStarCount(musicCode, Difficult.HARD);

    /// <summary>
    /// The callback chooses which stars count, for example GetRecordStarCount for all difficulties.
    /// Songs without a record are skipped, so the callback gets no null.
    /// </summary>
    public static short ExtractStarCount(IEnumerable<MusicControl.Data> musics, GetStarCallback callback)
    {
        int sum = 0;
        foreach (var music in musics)
            if (GetRecord(music.Code) is { } record)
                sum += callback(record);
        return (short)sum;
    }

    /// <summary>
    /// The flag is nullable, and a missing record or an unset flag both count as not achieved.
    /// </summary>
    public static int GetAllSuperPerfectStarCount(IEnumerable<MusicControl.Data> musics, Difficult difficult) =>
        musics.Count(music => AllSuperPerfectOf(GetRecord(music.Code), difficult) == true);

    public static bool IsAllSuperPerfectCleared(MusicControl.Data? music, Difficult difficult) =>
        music is not null && AllSuperPerfectOf(GetRecord(music.Code), difficult) == true;

    /// <summary>
    /// Null stands for a closed table as well as for a song without a row. Callers change the
    /// returned row directly.
    /// </summary>
    public static Record? GetRecord(short musicCode) =>
        Storage<short, Record>.IsOpened ? Storage<short, Record>.Find(musicCode) : null;

    /// <summary>A grade on this difficulty or a harder one.</summary>
    public static bool ContainsGrade(short musicCode, Difficult difficult)
    {
        var record = GetRecord(musicCode);
        if (record is null)
            return false;
        // A single grade on HARD answers true for all three difficulties, but a single grade on
        // EASY answers false for NORMAL and HARD.
        return difficult switch
        {
            Difficult.HARD => record.hardScoreGrade is not null,
            Difficult.NORMAL => record.normalScoreGrade is not null || record.hardScoreGrade is not null,
            Difficult.EASY => record.easyScoreGrade is not null || record.normalScoreGrade is not null || record.hardScoreGrade is not null,
            _ => false,
        };
    }

    /// <summary>
    /// The last argument decides whether a grade on a harder difficulty counts too; without it only
    /// the exact difficulty does.
    /// </summary>
    public static bool ContainsGradeByDifficult(short musicCode, Difficult difficult, bool clearLowDiffcult) =>
        clearLowDiffcult ? ContainsGrade(musicCode, difficult) : GradeOf(GetRecord(musicCode), difficult) is not null;

    /// <summary>An unlocked song counts as cleared; a locked one through its linked song too.</summary>
    public static bool IsCleared(MusicControl.Data md, Difficult difficult)
    {
        if (!md.IsLocked || ContainsGrade(md.Code, difficult))
            return true;
        // A linked song that is not locked is enough by itself, with no grade on either song.
        return md.Link is { } link && (!link.IsLocked || ContainsGrade(link.Code, difficult));
    }

    /// <summary>
    /// Unlike the overload with a difficulty, this one ignores locks and links: an unlocked song
    /// that was never graded is not cleared here.
    /// </summary>
    public static bool IsCleared(MusicControl.Data? md) => md is not null && GetRecord(md.Code) is { } record
        && (record.easyScoreGrade is not null || record.normalScoreGrade is not null || record.hardScoreGrade is not null);

    /// <summary>
    /// A song with no prior song passes; no song at all does not.
    /// </summary>
    public static bool IsPriorCleared(MusicControl.Data? md) => md is not null && (md.PriorMusic is not { } prior || IsCleared(prior));

    public static bool IsUnlock(MusicControl.Data? md) => md is not null && GetRecord(md.Code)?.isForceUnlock == true;

    public static bool IsSameMonth => SameMonth(TimeControl.CurrentTime, MyRecordListingTime);

    /// <summary>
    /// The year is compared too, so the same month of another year does not match.
    /// </summary>
    static bool SameMonth(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month;

    /// <summary>
    /// Puts a finished play into the song's record row: the world record of the season in force at the stage start, the month's best
    /// and the grades, which are never lowered. A better grade alone is not a new record.
    /// </summary>
    public static bool SetRecord_ForClient(short musicCode, int score, long timeMs, ScoreGrade? easyGrade, ScoreGrade? normalGrade,
        ScoreGrade? hardGrade, bool isAllSuperPerfect)
    {
        // Taken from the stage's start, so a play that runs across a change of season counts for
        // the one it began in. -1 keeps the score out of the world record.
        int season = WorldRecordControl.GetCurrentWorldRecordSeasonCode(RecordControl.startAt.MsToDateTime());
        var record = GetRecord(musicCode);
        if (record is null)
        {
            // The first row for a song counts as a new record whatever the score.
            AddRecord(musicCode, score, timeMs, season, [easyGrade, normalGrade, hardGrade], isAllSuperPerfect);
            return true;
        }

        bool isNew = false;
        // Only a strictly higher score counts, and a missing one is taken as 0, so equalling the
        // best changes nothing.
        if (season != -1 && (record.worldRecordHighscore ?? 0) < score)
        {
            record.worldRecordHighscore = score;
            record.worldrecordUpdatedAt = Later(record.worldrecordUpdatedAt ?? 0, timeMs);
            record.seasonCode = season;
            isNew = true;
        }

        if (record.highscore < score)
        {
            // The score is kept only while the clock is in the month of MyRecordListingTime;
            // otherwise 0 is stored, as AddRecord does.
            record.highscore = IsSameMonth ? score : 0;
            record.updatedAt = Later(record.updatedAt, timeMs);
            record.seasonCode = season;
            isNew = true;
        }

        record.easyScoreGrade = Raise(record.easyScoreGrade, easyGrade);
        record.normalScoreGrade = Raise(record.normalScoreGrade, normalGrade);
        record.hardScoreGrade = Raise(record.hardScoreGrade, hardGrade);
        // Only a difficulty that was given a grade has its flag touched. Once true it stays true,
        // and an unset flag becomes true or false.
        if (easyGrade is not null)
            record.easyAllPerfect = (record.easyAllPerfect ?? false) || isAllSuperPerfect;
        if (normalGrade is not null)
            record.normalAllPerfect = (record.normalAllPerfect ?? false) || isAllSuperPerfect;
        if (hardGrade is not null)
            record.hardAllPerfect = (record.hardAllPerfect ?? false) || isAllSuperPerfect;
        return isNew;
    }

    /// <summary>A new month starts with every score at 0; the grades stay.</summary>
    public static void RecordScoreAllReset()
    {
        if (!Storage<short, Record>.IsOpened)
            return;
        // Read once, so that all rows carry the same time.
        long now = TimeControl.CurrentTimeUnixMs;
        foreach (var record in Storage<short, Record>.Values)
            (record.highscore, record.updatedAt) = (0, now);
        RecordControl.SetMyRecordReceiveTimeClient();
    }

    /// <summary>
    /// The grades must come in the order easy, normal, hard, since they are read by position.
    /// </summary>
    static void AddRecord(short musicCode, int score, long timeMs, int season, ScoreGrade?[] grades, bool isAllSuperPerfect)
    {
        var record = new Record
        {
            musicID = musicCode,
            highscore = IsSameMonth ? score : 0,
            updatedAt = timeMs,
            seasonCode = season,
            easyScoreGrade = grades[0],
            normalScoreGrade = grades[1],
            hardScoreGrade = grades[2],
            easyAllPerfect = false,
            normalAllPerfect = false,
            hardAllPerfect = false,
        };
        // Without a season the world record fields stay unset, and a later play reads the missing
        // score as 0.
        if (season != -1)
            (record.worldRecordHighscore, record.worldrecordUpdatedAt) = (score, timeMs);
        if (isAllSuperPerfect)
        {
            // Only the first difficulty with a grade gets the flag, tried from easy to hard.
            if (grades[0] is not null)
                record.easyAllPerfect = true;
            else if (grades[1] is not null)
                record.normalAllPerfect = true;
            else if (grades[2] is not null)
                record.hardAllPerfect = true;
        }

        // A play may finish before any records were loaded. The table is then opened empty, keyed
        // by the song's code like the row added next.
        if (!Storage<short, Record>.IsOpened)
            Storage<short, Record>.Open([], row => row.musicID, DisposeMap.AccountTag);
        Storage<short, Record>.Add(musicCode, record);
    }

    // Two updates within one clock tick still come out in order.
    static long Later(long stored, long time) => stored < time ? time : stored + 1;

    /// <summary>
    /// Never lowers a grade: stored 4 and given 3 stays 4, given 5 becomes 5, and a null given
    /// keeps what is stored. With nothing stored, the given grade is taken.
    /// </summary>
    static ScoreGrade? Raise(ScoreGrade? stored, ScoreGrade? given) =>
        given is null || (stored is { } old && old >= given) ? stored : given;

    static ScoreGrade? GradeOf(Record? record, Difficult difficult) => difficult switch
    {
        Difficult.EASY => record?.easyScoreGrade,
        Difficult.NORMAL => record?.normalScoreGrade,
        Difficult.HARD => record?.hardScoreGrade,
        _ => null,
    };

    static bool? AllSuperPerfectOf(Record? record, Difficult difficult) => difficult switch
    {
        Difficult.EASY => record?.easyAllPerfect,
        Difficult.NORMAL => record?.normalAllPerfect,
        Difficult.HARD => record?.hardAllPerfect,
        _ => null,
    };
}
