/*
 * Keeps the arena rows in one static table keyed by code and answers which arena a league class
 * may enter, by code, by class or by time. Open must fill the table before the lookups are of use,
 * and Close lets go of it. Each row is wrapped in a Data, which turns raw times, text codes and
 * icon codes into values that the views can show. The entry check, the entry's condition view and
 * the fee payment read their arena from here.
 */
namespace Limelight.Features.Leagues;

/// <summary>The arenas: which class enters, when they run, their fees, entry rewards, daily reward and help texts.</summary>
public static class ArenaInfoControl
{
    public const string CLASSNAME = "ArenaInfoControl";

    static readonly CodeTable<short, ArenaInfoData, Data> arenas = new(row => new Data(row));

    public static bool IsOpened => arenas.IsOpened;
    public static Dictionary<short, Data> Map => arenas.Map;

    public static void Open() => arenas.Open();
    public static void Close() => arenas.Close();

    /// <summary>
    /// The cast back and forth rejects codes outside the range of short. Code 70000 would wrap to
    /// 4464 and could find a wrong row; since 70000 != 4464, the answer is null.
    /// </summary>
    public static Data? Find(int code) => code == (short)code ? arenas.Find((short)code) : null;

    /// <summary>The first arena of the class that runs now. One without a start has always begun; one without an end never runs.</summary>
    public static Data? FindArenaDataOpen(LeagueWeeklyClass? entryLeague)
    {
        if (entryLeague is not { } league)
            return null;
        // Read once, so that the rows are all held against the same instant. The start counts and
        // the end does not: an arena from 10:00 to 12:00 is open at 10:00 and shut at 12:00.
        var now = TimeControl.CurrentTime;
        return Map.Values.FirstOrDefault(arena =>
            arena.EntryLeagueClass == league && arena.ArenaStartTime <= now && now < arena.ArenaEndTime);
    }

    /// <summary>
    /// Ignores the time, unlike FindArenaDataOpen: of several rows for the class the last in the
    /// map wins, whether it has run, runs or is to come. A null class gives null.
    /// </summary>
    public static Data? FindArenaData(LeagueWeeklyClass? league) =>
        league is { } entry ? Map.Values.LastOrDefault(arena => arena.EntryLeagueClass == entry) : null;

    /// <summary>The earliest start to come of the class's arenas, when the rows are in order of their starts.</summary>
    public static DateTime FindNextArenaTime(int league)
    {
        // Stays the answer when the class has no start ahead, so a caller must read the maximum
        // date-time as no next arena.
        var next = DateTime.MaxValue;
        var now = TimeControl.CurrentTime;
        var found = false;
        foreach (var arena in Map.Values)
        {
            if (!found)
            {
                // An arena that starts exactly now has begun and is not one to come.
                if (arena.EntryLeague != league || now >= arena.ArenaStartTime)
                    continue;
                (next, found) = (arena.ArenaStartTime, true);
            }
            else if (arena.ArenaStartTime < next)
            {
                next = arena.ArenaStartTime;
            }
        }
        return next;
    }

    /// <summary>
    /// Computes its values from the row on each read and stores none, so a text is looked up in
    /// LocaleControl when it is asked for.
    /// </summary>
    public sealed class Data(ArenaInfoData row)
    {
        public ArenaInfoData model { get; } = row;

        public short Code => model.code;
        public short EntryLeague => model.entryLeague;
        public LeagueWeeklyClass EntryLeagueClass => (LeagueWeeklyClass)model.entryLeague;
        public DateTime ArenaStartTime => model.arenaStartTime?.MsToDateTime() ?? DateTime.MinValue;

        /// <summary>Unset, it is the minimum date-time, so that the arena is never open.</summary>
        public DateTime ArenaEndTime => model.arenaEndTime?.MsToDateTime() ?? DateTime.MinValue;

        public short AverageRankingMin => model.averageRankingMin;
        public short AverageRankingMax => model.averageRankingMax;
        public string ArenaLocale => LocaleControl.GetString(model.arenaLocale);
        public WWWFile.DownloadPath? ArenaIcon => ExtraResourceControl.FindPath(model.arenaIcon);
        /// <summary>
        /// A null path hides the matching item in ArenaJoinConditionView.
        /// </summary>
        public WWWFile.DownloadPath? entryFeeIcon1 => ExtraResourceControl.FindPath(model.entryFeeIcon1);
        public WWWFile.DownloadPath? entryFeeIcon2 => ExtraResourceControl.FindPath(model.entryFeeIcon2);
        public WWWFile.DownloadPath? EntryRewardIcon1 => ExtraResourceControl.FindPath(model.entryRewardIcon1);
        public WWWFile.DownloadPath? EntryRewardIcon2 => ExtraResourceControl.FindPath(model.entryRewardIcon2);
        /// <summary>
        /// Belongs with Payment1, the category it is paid in, as the second value does with
        /// Payment2. ArenaJoinAssist lets a fee of 0 pass without looking at the balance.
        /// </summary>
        public int EntryFeeValue1 => model.entryFeeValue1;
        public short Payment1 => model.payment1;
        public int EntryFeeValue2 => model.entryFeeValue2;
        public short Payment2 => model.payment2;
        public int EntryRewardValue1 => model.entryRewardValue1;
        public int EntryRewardValue2 => model.entryRewardValue2;
        public short DailyRewardItem => model.dailyRewardItem;
        public short DailyRewardValue => model.dailyRewardValue;
        public string HelpLocale1 => LocaleControl.GetString(model.helpLocale1);
        public string HelpLocale2 => LocaleControl.GetString(model.helpLocale2);
        public string HelpLocale3 => LocaleControl.GetString(model.helpLocale3);
        public string HelpLocale4 => LocaleControl.GetString(model.helpLocale4);
        public string HelpLocale5 => LocaleControl.GetString(model.helpLocale5);
        public string HelpLocale6 => LocaleControl.GetString(model.helpLocale6);
        public short BackgroundURL => model.backgroundURL;
    }
}
