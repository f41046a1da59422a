using System.Globalization;

namespace Limelight.LocalServer;

/// <summary>
/// A returning player's seven-day track. A sign-in after two weeks or more away starts it on that day; each later sign-in while it runs
/// tells the game that a day waits, and the game takes the day's reward when it asks for the track: day n of the track is the nth day
/// since its start, and a day that was missed is not made up.
/// </summary>
public sealed class ComebackTrack
{
    const int AbsenceDays = 14, Days = 7;
    const string Tag = "comebackAttendance";

    /// <summary>The first day of the running track, as "yyyyMMdd", and the days taken.</summary>
    public string? FirstDay { get; set; }
    public short Code { get; set; }
    public bool[] Taken { get; set; } = new bool[Days];

    /// <summary>A day's rewards with the items that the server grants for them.</summary>
    public sealed class Row : ComebackAttendanceData
    {
        public int? item1, item2, item3, item4, item5, item6, item7;

        public (int? Item, int? Quantity) Reward(int day) => day switch
        {
            1 => (item1, quantity1),
            2 => (item2, quantity2),
            3 => (item3, quantity3),
            4 => (item4, quantity4),
            5 => (item5, quantity5),
            6 => (item6, quantity6),
            _ => (item7, quantity7),
        };
    }

    /// <summary>Today's day of the running track, from 1; 0 when no track runs.</summary>
    int Today(Call call)
    {
        if (FirstDay is null || !DateTime.TryParseExact(FirstDay, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var first))
            return 0;
        var day = (int)(call.Now.Date - first).TotalDays + 1;
        return day is >= 1 and <= Days ? day : 0;
    }

    static ComebackTrack Of(Call call) => call.State<ComebackTrack>();

    [On]
    static void OfferAtSignIn(Call call, LoggedIn login)
    {
        var track = Of(call);
        var away = login.PreviousLoginMs > 0 && call.NowMs - login.PreviousLoginMs >= AbsenceDays * TimeSpan.TicksPerDay / TimeSpan.TicksPerMillisecond;
        if (away && track.Today(call) == 0 && call.Tables.Rows<Row>().FirstOrDefault() is { } row)
            (track.FirstDay, track.Code, track.Taken) = (call.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture), row.code, new bool[Days]);
        if (track.Today(call) is > 0 and var today && !track.Taken[today - 1])
            call.Push("comebackAttendanceAvailable");
    }

    /// <summary>Takes today's reward of the running track, once, and answers the track with what it gave.</summary>
    public static object GetAndTake(Call call)
    {
        var track = Of(call);
        var today = track.Today(call);
        call.Require(today > 0, ResponseCode.EVENT_ATTENDANCE_TIME_END);
        List<RecentProvide> take = [];
        if (!track.Taken[today - 1] && call.Tables.Rows<Row>().FirstOrDefault(row => row.code == track.Code) is { } row
            && row.Reward(today) is ({ } item, { } quantity))
        {
            track.Taken[today - 1] = true;
            take = Grants.Give(call, item, quantity, $"{Tag}-{today}");
        }
        var first = DateTime.ParseExact(track.FirstDay!, "yyyyMMdd", CultureInfo.InvariantCulture);
        var status = new ComebackStatus { comebackAttendanceID = track.Code, endAt = ServerClock.ToMs(first.AddDays(Days)) - 1 };
        for (var i = 0; i < Days; i++)
            typeof(ComebackStatus).GetProperty($"isTakeReward{i + 1}")!.SetValue(status, track.Taken[i]);
        return new { status, take };
    }
}
