namespace Limelight.LocalServer;

/// <summary>A day of the calendar with the items that its rewards stand for.</summary>
public sealed class AttendanceDay : AttendanceData
{
    public int? item1, item2, item3;

    public IEnumerable<(int Item, int Quantity)> Rewards() => Grants.Filled((item1, quantity1), (item2, quantity2), (item3, quantity3));
}
