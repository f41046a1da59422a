/*
 * Turns the date expressions in the content's JSON into real times. ResolveAll finds each quoted
 * placeholder and passes its inner text to Resolve, which starts from a day, week or month
 * boundary in UTC+9 and applies the offsets in turn. TableSet passes its Day as now, so a table
 * read late in the day gets the same dates as one read early.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Limelight.LocalServer;

/// <summary>Dates such as "today-3d" or "week+7d+18h", which keep the sample's events and sales from ever expiring.</summary>
public static partial class RelativeDate
{
    /// <summary>The game's days, weeks and months are those of UTC+9.</summary>
    public static readonly TimeSpan GameZone = TimeSpan.FromHours(9);

    /// <summary>
    /// The shift to UTC+9 comes before the date is cut off: 16:00 UTC is already 01:00 of the next
    /// game day.
    /// </summary>
    public static DateTimeOffset StartOfDay(DateTimeOffset time) => new(time.ToOffset(GameZone).Date, GameZone);

    /// <summary>Replaces every JSON string "{date:...}", quotes included, by its Unix milliseconds.</summary>
    public static string ResolveAll(string json, DateTimeOffset now) =>
        Placeholder().Replace(json,
            match => Resolve(match.Groups[1].Value, now).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// On a Wednesday, "week+7d+18h" goes back two days to Monday, then forward to 18:00 on the
    /// Monday after.
    /// </summary>
    public static DateTimeOffset Resolve(string expression, DateTimeOffset now)
    {
        var match = Expression().Match(expression);
        if (!match.Success)
            throw new FormatException($"'{expression}' is not a relative date.");

        var today = StartOfDay(now);
        var time = match.Groups["from"].Value switch
        {
            "week" => today.AddDays(-DaysSinceMonday(today)),
            "month" => today.AddDays(1 - today.Day),
            _ => today,
        };
        // Both groups capture once per offset, so Zip pairs each amount with its own unit. Order
        // matters: "month+1M-1d" is the last day of this month.
        foreach (var (amount, unit) in match.Groups["amount"].Captures.Zip(match.Groups["unit"].Captures))
        {
            var count = int.Parse(amount.Value, CultureInfo.InvariantCulture);
            time = unit.Value switch
            {
                "h" => time.AddHours(count),
                "d" => time.AddDays(count),
                _ => time.AddMonths(count),
            };
        }
        return time;
    }

    /// <summary>
    /// DayOfWeek counts Sunday as 0, so Monday gives (1 + 6) % 7 = 0 and Sunday gives 6.
    /// </summary>
    static int DaysSinceMonday(DateTimeOffset day) => ((int)day.DayOfWeek + 6) % 7;

    [GeneratedRegex("\"\\{date:([^}\"]*)\\}\"")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^(?<from>today|week|month)(?:(?<amount>[+-]\d+)(?<unit>[hdM]))*$")]
    private static partial Regex Expression();
}
