namespace Limelight.LocalServer;

/// <summary>A day of the calendar with the items that its rewards stand for.</summary>
public sealed class AttendanceDay : AttendanceData
{
    public int? item1, item2, item3;

    public IEnumerable<(int Item, int Quantity)> Rewards() =>
        new[] { (item1, quantity1), (item2, quantity2), (item3, quantity3) }
            .Where(reward => reward.Item1 is not null && reward.Item2 is not null)
            .Select(reward => (reward.Item1!.Value, reward.Item2!.Value));
}
