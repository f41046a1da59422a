using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One attendance on the calendar, of the kind <c>attendanceType</c>.</summary>
[Table("amt.bin")]
public class AttendanceManagementData : IAsset, ITiming
{
    /// <summary><c>AttendanceType</c> of the attendance.</summary>
    public short attendanceType;

    /// <summary><c>EventAttendanceData</c> group of an event attendance.</summary>
    public short? attendanceGroup;

    /// <summary><c>PlaytimeAttendanceData</c> code of a play-time attendance.</summary>
    public short? playtimeAttendanceCode;

    /// <summary>Text id of the title.</summary>
    public long attendanceTitleLocale;

    /// <summary>Text id of the description.</summary>
    public long attendanceDescripLocale;

    /// <summary>Text id of the detailed description.</summary>
    public long description;

    /// <summary>Start of the attendance.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the attendance.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
