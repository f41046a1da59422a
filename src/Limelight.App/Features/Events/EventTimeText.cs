using System.Globalization;

namespace Limelight.Features.Events;

/// <summary>The countdowns that the event screens share: whole days, then the rest of the time as a clock.</summary>
public static class EventTimeText
{
    /// <summary>A "{0} days, {1} clock" format filled with the time left; nothing is left below zero.</summary>
    public static string Remaining(string? format, TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        return Fill(format, left.Days, left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
    }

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
