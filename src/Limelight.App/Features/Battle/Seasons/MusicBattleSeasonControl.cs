/*
 * Keeps the battle seasons by code and works out when each one can be played. The table wraps each
 * row in a Data, which passes most columns through and turns up to three pairs of time-of-day
 * texts into windows with absolute times. Only CheckAvaliablePlay builds these windows; later
 * checks reuse them until the day changes or IsForcedRequest is set. GetNextOpenTime runs that
 * check first and then reads the same windows.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Limelight.Features.Battle;

/// <summary>The battle seasons: their songs, their daily battle count and the daily windows in which a battle may be started.</summary>
public static class MusicBattleSeasonControl
{
    public const string CLASSNAME = "MusicBattleSeasonControl";

    static readonly CodeTable<short, MusicBattleSeasonData, Data> seasons = new(row => new Data(row));

    public static bool IsOpened => seasons.IsOpened;
    public static Dictionary<short, Data> Map => seasons.Map;

    /// <summary>The next availability check of any season builds its windows again; the check clears it.</summary>
    public static bool IsForcedRequest { get; set; }

    public static void Open() => seasons.Open();
    public static void Close() => seasons.Close();

    public static Data? Find(short code) => seasons.Find(code);

    /// <summary>One daily window, as Unix milliseconds.</summary>
    public sealed record Period(long? timeStartAt, long? timeEndAt);

    public sealed class Data(MusicBattleSeasonData row)
    {
        public MusicBattleSeasonData model { get; } = row;
        public Term displayTerm { get; } = new(row.timeStartAt, row.timeEndAt);
        /// <summary>
        /// The three windows stay null until the first CheckAvaliablePlay; reading them, or the
        /// PlayableTerm properties made from them, builds nothing.
        /// </summary>
        public Period? PlayableTime1 { get; private set; }
        public Period? PlayableTime2 { get; private set; }
        public Period? PlayableTime3 { get; private set; }
        public DateTime avaliablePlayUpdateTime { get; private set; }

        public short Code => model.code;
        public int Playable => model.playable;
        public string EventNameLocale => LocaleControl.GetString(model.eventNameLocale);
        public string HelpDescLocale => LocaleControl.GetString(model.helpDescLocale);
        public string? MusicCode => model.musicCode;
        /// <summary>
        /// A missing time reads as 0 here, while displayTerm is given the null itself.
        /// </summary>
        public long StartAt => model.timeStartAt ?? 0;
        public long EndAt => model.timeEndAt ?? 0;
        public string? PlayableTimeStart01 => model.playableTimeStart01;
        public string? PlayableTimeEnd01 => model.playableTimeEnd01;
        public string? PlayableTimeStart02 => model.playableTimeStart02;
        public string? PlayableTimeEnd02 => model.playableTimeEnd02;
        public string? PlayableTimeStart03 => model.playableTimeStart03;
        public string? PlayableTimeEnd03 => model.playableTimeEnd03;
        public Term DisplayTerm => displayTerm;
        public Term? PlayableTerm1 => ToTerm(PlayableTime1);
        public Term? PlayableTerm2 => ToTerm(PlayableTime2);
        public Term? PlayableTerm3 => ToTerm(PlayableTime3);
        public bool IsAvaliablePlay => CheckAvaliablePlay();

        /// <summary>
        /// Parsed on first use and then kept, so callers share one list and a change to it stays.
        /// An empty text or a JSON null gives an empty list; malformed JSON throws.
        /// </summary>
        public List<short> Musics =>
            field ??= string.IsNullOrEmpty(model.musicCode) ? [] : JsonConvert.DeserializeObject<List<short>>(model.musicCode) ?? [];

        public bool IsDisplayed(DateTime now) => displayTerm.Contains(now);

        /// <summary>Whether the server clock lies in one of today's windows, both ends included.</summary>
        public bool CheckAvaliablePlay()
        {
            var now = TimeControl.CurrentTime;
            // The default value marks windows that were never built. They hold absolute times, so
            // yesterday's would not match today's clock.
            if (avaliablePlayUpdateTime == default || avaliablePlayUpdateTime.Day != now.Day || IsForcedRequest)
            {
                IsForcedRequest = false;
                BuildWindows(now);
            }
            return Windows.Any(window => Contains(window, now));
        }

        /// <summary>The start of the next window; the maximum date-time while one is open, the zero date-time without any.</summary>
        public DateTime GetNextOpenTime()
        {
            // The call also brings the windows up to date for the steps below.
            if (CheckAvaliablePlay())
                return DateTime.MaxValue;

            var now = TimeControl.CurrentTime;
            var built = Windows.Select(window => (Start: Ms(window.timeStartAt), End: Ms(window.timeEndAt))).ToList();
            if (built.Count == 0)
                return default;
            // No window is open here, so one that ends later also starts later. With none left,
            // the earliest start moves on a day: at 21:00, windows from 10:00 to 12:00 and 18:00
            // to 20:00 give 10:00 tomorrow.
            var later = built.Where(window => window.End > now).Select(window => window.Start).ToList();
            return later.Count > 0 ? later.Min() : built.Min(window => window.Start).AddDays(1);
        }

        IEnumerable<Period> Windows => new[] { PlayableTime1, PlayableTime2, PlayableTime3 }.OfType<Period>();

        void BuildWindows(DateTime now)
        {
            avaliablePlayUpdateTime = now;
            // Build returns null for an empty start, which leaves the window as it was; one never
            // built stays null, and Windows skips it.
            PlayableTime1 = Build(model.playableTimeStart01, model.playableTimeEnd01, now) ?? PlayableTime1;
            PlayableTime2 = Build(model.playableTimeStart02, model.playableTimeEnd02, now) ?? PlayableTime2;
            PlayableTime3 = Build(model.playableTimeStart03, model.playableTimeEnd03, now) ?? PlayableTime3;
        }

        /// <summary>A window across midnight belongs to the night that the clock is in.</summary>
        static Period? Build(string? start, string? end, DateTime now)
        {
            if (string.IsNullOrEmpty(start))
                return null;
            var from = now.Date + TimeOfDay(start);
            // Only an empty start means no window; an empty end beside a set start throws in
            // TimeOfDay.
            var to = now.Date + TimeOfDay(end);
            // For 22:00:00 to 02:00:00, a clock at 23:00 moves the end to tomorrow, and a clock at
            // 01:00 moves the start to yesterday. Equal times are not shifted and leave a window
            // of a single instant.
            if (from > to)
            {
                if (now >= from)
                    to = to.AddDays(1);
                else
                    from = from.AddDays(-1);
            }
            return new Period(from.DateTimeToUnixTimeMs(), to.DateTimeToUnixTimeMs());
        }

        static TimeSpan TimeOfDay(string? text)
        {
            // Exactly three numbers are needed, hours, minutes and seconds, so 09:30 without
            // seconds throws. An hour of 24 is accepted and gives the midnight that ends the day.
            var parts = (text ?? "").Split(':');
            if (parts.Length != 3)
                throw new FormatException($"{CLASSNAME}: BAD TIME:{text}");
            return new TimeSpan(Parse(parts[0]), Parse(parts[1]), Parse(parts[2]));

            static int Parse(string part) => int.Parse(part, CultureInfo.InvariantCulture);
        }

        static bool Contains(Period window, DateTime now) => Ms(window.timeStartAt) <= now && now <= Ms(window.timeEndAt);

        static DateTime Ms(long? ms) => (ms ?? 0).MsToDateTime();

        static Term? ToTerm(Period? window) => window is null ? null : new Term(window.timeStartAt, window.timeEndAt);
    }
}
