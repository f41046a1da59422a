namespace Limelight.LocalServer;

/// <summary>
/// The play-time board of the day: the game reports each step that the player's play time reaches, and a reached step's reward can
/// be taken once. A new day starts from nothing. The login answers the step reached today, so that another device catches up.
/// </summary>
public sealed class PlaytimeDay
{
    const int ReportedStatus = 2;

    public int Reached { get; set; }
    public bool[] Taken { get; set; } = new bool[6];


    public static PlaytimeDay Today(Call call) =>
        call.State<PlaytimeDay>(call.Now.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Today's board and its row; null when no play-time board runs today.</summary>
    public static PlaytimeBoard? BoardOfToday(Call call)
    {
        var running = call.Tables.Rows<AttendanceManagementData>()
            .FirstOrDefault(board => board.attendanceType == (short)AttendanceType.PLAYTIME
            && board.playtimeAttendanceCode is not null && !(board.timeStartAt > call.NowMs) && !(board.timeEndAt < call.NowMs));
        return running is null ? null : call.Tables.Find<PlaytimeBoard>(running.playtimeAttendanceCode!.Value);
    }

    /// <summary>
    /// A step reported beyond the board's last counts as its last, and one that needs more minutes than have really passed since the
    /// player could have started to play today (midnight, or the account's creation) counts as the last step that those minutes reach.
    /// </summary>
    public static void Report(Call call, int step, int status)
    {
        if (status != ReportedStatus || BoardOfToday(call) is not { } board)
            return;
        var today = Today(call);
        var minutes = (call.NowMs - PlayableFromMs(call)) / MsPerMinute;
        var reachable = board.Minutes.TakeWhile(needed => needed <= minutes).Count();
        today.Reached = Math.Max(today.Reached, Math.Clamp(step, 0, Math.Min(board.Steps.Count, reachable)));
    }

    const long MsPerMinute = 60_000;

    /// <summary>The earliest moment from which the player can have played today: the day's start, or the account's creation.</summary>
    static long PlayableFromMs(Call call) => Math.Max(ServerClock.ToMs(call.Now.Date), Players.CreatedAt(call));

    public PlaytimeAttendance ToInfo(Call call) => new()
    {
        isTakeReward1 = Taken[0],
        isTakeReward2 = Taken[1],
        isTakeReward3 = Taken[2],
        isTakeReward4 = Taken[3],
        isTakeReward5 = Taken[4],
        isTakeReward6 = Taken[5],
        createdAt = ServerClock.ToMs(call.Now.Date),
    };

    [On]
    static void TellReachedStep(Call call, LoggedIn login)
    {
        var reached = Today(call).Reached;
        (login.Reply.playTimeTakeable, login.Reply.playTimeStatus) = (reached, reached > 0 ? ReportedStatus : 0);
    }
}
