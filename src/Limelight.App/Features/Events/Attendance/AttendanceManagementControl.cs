namespace Limelight.Features.Events;

/// <summary>The attendance boards on the calendar: newcomer, comeback, event and play-time boards with their windows.</summary>
public static class AttendanceManagementControl
{
    static readonly CodeTable<short, AttendanceManagementData, Data> rows = new(row => new Data(row));

    public static bool IsOpened => rows.IsOpened;
    public static Dictionary<short, Data> Map => rows.Map;

    public static void Open() => rows.Open();
    public static void Close() => rows.Close();
    public static Data? Find(int code) => rows.Find((short)code);

    /// <summary>The running boards of a kind, in table order; NONE gives the event boards.</summary>
    public static IEnumerable<Data> FindBoards(AttendanceType type)
    {
        var now = TimeControl.CurrentTime;
        return rows.Map.Values.Where(board => board.Type == type && board.Term.Contains(now));
    }

    public static IEnumerable<Data> FindBoards(int userType) => FindBoards((AttendanceType)userType);

    /// <summary>The shown boards of the event (NONE), welcome (NEWBIE) or welcome-back (COMEBACK) kind; none for any other.</summary>
    public static List<Data> GetAttendanceList(int type) =>
        type is (int)AttendanceType.NONE or (int)AttendanceType.NEWBIE or (int)AttendanceType.COMEBACK ? [.. FindBoards(type)] : [];

    /// <summary>The board on show: its index among the player's boards, or its code for an event board.</summary>
    public static int OpenIndex { get; set; }

    /// <summary>Today's play-time board: the first one whose window holds now; null when closed or none runs.</summary>
    public static Data? FindPlaytimeTodayData() => IsOpened ? FindBoards(AttendanceType.PLAYTIME).FirstOrDefault() : null;

    public sealed class Data(AttendanceManagementData model)
    {
        public AttendanceManagementData Model => model;
        public short Code => model.code;
        public AttendanceType Type => (AttendanceType)model.attendanceType;
        public short? AttendanceGroup => model.attendanceGroup;
        public short? PlaytimeAttendanceCode => model.playtimeAttendanceCode;
        public Term Term { get; } = new(model.timeStartAt, model.timeEndAt);
        public int AttendanceTitleLocale => (int)model.attendanceTitleLocale;
        public int AttendanceDescriptLocale => (int)model.attendanceDescripLocale;

        /// <summary>The text id of the board's help.</summary>
        public int DescriptionLocale => (int)model.description;

        public string Title => LocaleControl.GetString((int)model.attendanceTitleLocale);
        public string Description => LocaleControl.GetString((int)model.attendanceDescripLocale);
    }
}
