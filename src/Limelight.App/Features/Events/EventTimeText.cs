using System.Globalization;
using Limelight.Shell;

namespace Limelight.Features.Events;

/// <summary>The countdowns that the event screens share, in the units that every screen writes a time left in.</summary>
public static class EventTimeText
{
    /// <summary>A "{0} left" format filled with the time left; nothing is left below zero.</summary>
    public static string Remaining(string? format, TimeSpan left) => Fill(format, TimeControl.TimeLeft(left));

    /// <summary>A text's format filled in the invariant culture; a format that does not fit its arguments shows as it is.</summary>
    public static string Fill(string? format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format ?? "", args);
        }
        catch (FormatException)
        {
            return format ?? "";
        }
    }
}
