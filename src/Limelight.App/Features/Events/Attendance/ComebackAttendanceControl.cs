/*
 * Keeps the table of tracks by their short code; Open loads it and registers the reward icons'
 * paths for download, and Find then looks a track up.
 */
using Limelight.Network;

namespace Limelight.Features.Events;

/// <summary>The seven-day tracks of a returning player.</summary>
public static class ComebackAttendanceControl
{
    static readonly CodeTable<short, ComebackAttendanceData, Data> rows = new(row => new Data(row));

    public static bool IsOpened => rows.IsOpened;

    public static void Open() => rows.Open(added: track => track.Item.ForEach(item => AssetControl.AddDownloadPath(item.IconPath)));
    public static void Close() => rows.Close();
    public static Data? Find(int code) => rows.Find((short)code);

    /// <summary>
    /// Turns the row's seven icon and quantity pairs into Normal items and drops the invalid ones,
    /// so a position matches its day only while no earlier pair is dropped: with pair 3 invalid,
    /// the fourth reward stands at index 2.
    /// </summary>
    public sealed class Data(ComebackAttendanceData model)
    {
        public ComebackAttendanceData Model => model;
        public short Code => model.code;

        /// <summary>One reward a day, in order.</summary>
        public List<PackageItem> Item { get; } =
        [
            .. new PackageItem[]
            {
                new((short)IconType.NORMAL, model.icon1, model.quantity1), new((short)IconType.NORMAL, model.icon2, model.quantity2),
                new((short)IconType.NORMAL, model.icon3, model.quantity3), new((short)IconType.NORMAL, model.icon4, model.quantity4),
                new((short)IconType.NORMAL, model.icon5, model.quantity5), new((short)IconType.NORMAL, model.icon6, model.quantity6),
                new((short)IconType.NORMAL, model.icon7, model.quantity7),
            }.Where(item => item.IsValid),
        ];
    }
}
