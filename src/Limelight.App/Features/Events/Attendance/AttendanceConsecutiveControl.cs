/*
 * Holds the streak milestones and offers those of the current month. Open opens the table, passes
 * on each milestone's icon path for download and then builds DisplayList; Close empties the list
 * again. DisplayList is a snapshot, so UpdateDisplayList has to run again once the month of
 * TimeControl.CurrentTime changes.
 */
using Limelight.Network;

namespace Limelight.Features.Events;

/// <summary>The rewards for attending so many days in a row this month.</summary>
public static class AttendanceConsecutiveControl
{
    static readonly CodeTable<short, AttendanceConsecutiveData, Data> rows = new(row => new Data(row));

    public static bool IsOpened => rows.IsOpened;
    public static List<Data> DisplayList { get; private set; } = [];

    /// <summary>The last milestone's count, 0 without milestones or while closed.</summary>
    public static int LastConsecutive => IsOpened && DisplayList.Count > 0 ? DisplayList[^1].Consecutive : 0;

    public static void Open()
    {
        rows.Open(added: milestone => AssetControl.AddDownloadPath(milestone.Item?.IconPath));
        UpdateDisplayList();
    }

    public static void Close()
    {
        rows.Close();
        DisplayList = [];
    }

    public static void UpdateDisplayList()
    {
        var month = TimeControl.CurrentTime.Month;
        // The ascending order is what makes the last entry the highest milestone, which
        // LastConsecutive relies on.
        DisplayList = rows.IsOpened ? [.. rows.Map.Values.Where(row => row.Model.months == month).OrderBy(row => row.Consecutive)] : [];
    }

    public sealed class Data(AttendanceConsecutiveData model)
    {
        public AttendanceConsecutiveData Model => model;
        public short Consecutive => model.consecutive;
        /// <summary>
        /// An item that fails IsValid becomes null, so readers must allow for a milestone without
        /// one.
        /// </summary>
        public PackageItem? Item { get; } =
            new PackageItem(model.iconType, model.icon, model.quantity) is { IsValid: true } item ? item : null;
    }
}
