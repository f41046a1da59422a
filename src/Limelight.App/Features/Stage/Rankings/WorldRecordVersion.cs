using System.Globalization;
using Limelight.Features.Songs;

namespace Limelight.Features.Stage;

/// <summary>
/// The date from which every world-record holder counts; before it, only scores above the song's qualifying score do. A missing or
/// unreadable value counts as a date long past, so that no screen stops on it.
/// </summary>
public static class WorldRecordVersion
{
    static readonly CultureInfo korean = CultureInfo.GetCultureInfo("ko-KR");

    public static DateTime Date => Parse(ConfigControl.GetSafe("", GameConfig.WORLDRECORD_VER));

    public static DateTime Parse(string? text) =>
        DateTime.TryParse(text, korean, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;

    /// <summary>Whether a score may stand as the song's world record at <paramref name="now"/>: from the date on, every score does.</summary>
    public static bool Qualifies(int score, MusicControl.Data song, DateTime now) => now >= Date || score >= song.WorldrecordQualifyingScore;
}
