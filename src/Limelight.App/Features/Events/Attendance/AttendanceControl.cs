/*
 * Turns the attendance table into a lookup of the current month's days. Open opens the rows,
 * passes on their header icon paths for download and calls Update, which picks the month's rows
 * into DayMap; Find reads from that map. The map is a snapshot, so Update has to run again when
 * the month changes. Each Data works out at construction what its day shows as a header.
 */
using Limelight.Network;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Events;

/// <summary>The days of this month's attendance calendar, keyed by the day of the month.</summary>
public static class AttendanceControl
{

    static readonly CodeTable<short, AttendanceData, Data> rows = new(row => new Data(row));

    /// <summary>The header icon of a gift box day; the game config can change it.</summary>
    public static short GiftBoxCode { get; set; } = 215;

    public static bool IsOpened => rows.IsOpened;
    public static Dictionary<int, Data> DayMap { get; private set; } = [];

    public static void Open()
    {
        rows.Open(added: day => AssetControl.AddDownloadPath(day.HeaderIconPath));
        Update();
    }

    public static void Close()
    {
        rows.Close();
        DayMap = [];
    }

    /// <summary>Takes the rows of the month of the server's time.</summary>
    public static void Update()
    {
        var month = TimeControl.CurrentTime.Month;
        // Days must be unique within a month, because ToDictionary throws on a repeated key. While
        // the table is closed the map is empty and Find answers null.
        DayMap = rows.IsOpened ? rows.Map.Values.Where(day => day.Model.months == month).ToDictionary(day => (int)day.Days) : [];
    }

    public static Data? Find(int day) => DayMap.GetValueOrDefault(day);

    public sealed class Data
    {
        /// <summary>
        /// GiftBoxCode is read here, once per row, so a later change of it does not reach rows that
        /// are already built.
        /// </summary>
        public Data(AttendanceData model)
        {
            Model = model;
            // Slots that fail IsValid drop out, so an index into Item is no slot number: with only
            // slots 1 and 3 valid, slot 3 is Item[1].
            Item = [.. Slots(model).Where(item => item.IsValid)];
            var first = Item.FirstOrDefault();
            // Only the gift box and birthday types are taken from the row; other days show their
            // first valid item, or type 0 when they have none.
            HeaderIconType = model.headerIconType is (short)IconType.GIFT_BOX or (short)IconType.BIRTH_DAY
                ? (IconType)model.headerIconType
                : (IconType)(first?.IconType ?? 0);
            HeaderIcon = HeaderIconType switch
            {
                IconType.BIRTH_DAY => model.birthday ?? 0,
                IconType.GIFT_BOX => GiftBoxCode,
                _ => first?.Icon ?? 0,
            };
            HeaderQuantity = HeaderIconType is IconType.GIFT_BOX or IconType.BIRTH_DAY ? 0 : first?.Quantity ?? 0;
        }

        public AttendanceData Model { get; }
        public IconType HeaderIconType { get; }
        public short HeaderIcon { get; }
        public int HeaderQuantity { get; }
        public List<PackageItem> Item { get; }
        public short Days => Model.days;

        /// <summary>
        /// Only a found path is kept: a null result is looked up again at the next read, so an icon
        /// that becomes known later is still picked up.
        /// </summary>
        public WWWFile.DownloadPath? HeaderIconPath =>
            field ??= ExtraResourceControl.Find(HeaderIcon) is { IsIcon: true } icon ? icon.DownloadPath : null;

        /// <summary>The celebrated artists of a birthday, joined with ", "; empty on other days.</summary>
        public string birthdayName => HeaderIconType == IconType.BIRTH_DAY && Model.birthdayName is { } names
            ? string.Join(", ", names.Select(LocaleControl.GetString))
            : "";

        public DateTime monthAndDay
        {
            get
            {
                var year = TimeControl.CurrentTime.Year;
                // The day is held to the month's length: a row for 29 February gives 28 February
                // in a common year, where the constructor would otherwise throw.
                return new DateTime(year, Model.months, Math.Min(Model.days, DateTime.DaysInMonth(year, Model.months)));
            }
        }

        static IEnumerable<PackageItem> Slots(AttendanceData row) =>
        [
            new(row.iconType1, row.icon1, row.quantity1), new(row.iconType2, row.icon2, row.quantity2),
            new(row.iconType3, row.icon3, row.quantity3), new(row.iconType4, row.icon4, row.quantity4),
            new(row.iconType5, row.icon5, row.quantity5), new(row.iconType6, row.icon6, row.quantity6),
            new(row.iconType7, row.icon7, row.quantity7), new(row.iconType8, row.icon8, row.quantity8),
        ];
    }

    [GameConfigTuning(ICON_GIFT_BOX_CODE)]
    static void ReadTuning() => GiftBoxCode = GetSafe(GiftBoxCode, ICON_GIFT_BOX_CODE);
}
