/*
 * Loads the weekly reward rows and sums up, for each class, the base quantity and the bonuses
 * running at that moment. Open builds ClassMap and the sums while the table adds its rows, so a
 * bonus that starts or ends later changes nothing until the next Open. The lookups by class, place
 * and code read either ClassMap or the whole table. Class and tier names come from fixed lists
 * here, indexed by the class number, and not from the rows.
 */
namespace Limelight.Features.Leagues;

/// <summary>
/// The weekly rewards. A code below 1000 is a class's base row; bonus rows raise its quantity while they run; detail rows (a grade
/// above 0) give the reward of each place.
/// </summary>
public static class LeagueWeeklyRewardControl
{
    public const int cutlineCodeNumber = 1000;

    /// <summary>
    /// Ties classNames to tierNames: each tier name covers three class names in a row, so the two
    /// lists must grow together and keep their order.
    /// </summary>
    const int ClassesPerTier = 3;

    static readonly CodeTable<short, LeagueWeeklyRewardData, Data> rewards = new(row => new Data(row));

    static readonly int[] classNames =
    [
        LocaleCodes.NAME_OF_BRONZE1, LocaleCodes.NAME_OF_BRONZE2, LocaleCodes.NAME_OF_BRONZE3, LocaleCodes.NAME_OF_SILVER1,
        LocaleCodes.NAME_OF_SILVER2, LocaleCodes.NAME_OF_SILVER3,
        LocaleCodes.NAME_OF_GOLD1, LocaleCodes.NAME_OF_GOLD2, LocaleCodes.NAME_OF_GOLD3,
        LocaleCodes.NAME_OF_PLETINUM1, LocaleCodes.NAME_OF_PLETINUM2, LocaleCodes.NAME_OF_PLETINUM3, LocaleCodes.NAME_OF_MASTER1,
        LocaleCodes.NAME_OF_MASTER2, LocaleCodes.NAME_OF_MASTER3,
    ];

    static readonly int[] tierNames =
    [
        LocaleCodes.NAME_OF_BRONZE, LocaleCodes.NAME_OF_SILVER, LocaleCodes.NAME_OF_GOLD,
        LocaleCodes.NAME_OF_PLETINUM, LocaleCodes.NAME_OF_MASTER,
    ];

    public static bool IsOpened => rewards.IsOpened;
    public static Dictionary<short, Data> Map => rewards.Map;

    /// <summary>The base row of each class. It keeps its entries after a close, but nothing is found in it then.</summary>
    public static Dictionary<short, Data> ClassMap { get; private set; } = [];

    /// <summary>A bonus row counts only if it runs at this moment, and only after its class's base row.</summary>
    public static void Open()
    {
        // A new map for each Open, because Add below would throw on the classes left from the last
        // one.
        ClassMap = [];
        // Read once, so that all bonus rows are judged against the same moment.
        var now = TimeControl.CurrentTime;
        rewards.Open(added: data =>
        {
            // Detail rows stay out of the sums; they are found only through the table.
            if (data.Grade != 0)
                return;
            if (data.Code < cutlineCodeNumber)
            {
                // Add throws if a class has a second base row, so each class may have just one.
                ClassMap.Add((short)data.LeagueClass, data);
                // The sum starts from the base row's own quantity, before any bonus is added to
                // it.
                data.SumQuantity = data.Quantity1;
            }
            else if (data.DisplayTerm.Contains(now) && ClassMap.GetValueOrDefault((short)data.LeagueClass) is { } basis
                && basis.PaymentCategory1 == data.PaymentCategory1)
            {
                // A base of 100 with running bonuses of 20 and 30 gives 150. A bonus paid in
                // another category than the base is left out, as the two quantities could not be
                // added.
                basis.SumQuantity += data.Quantity1;
            }
        });
    }

    public static void Close() => rewards.Close();

    /// <summary>
    /// A code outside the range of a short gives null rather than being cut down to another row's
    /// code.
    /// </summary>
    public static Data? Find(int code) => code == (short)code ? rewards.Find((short)code) : null;

    public static Data? FindClass(int leagueClass) => IsOpened ? ClassMap.GetValueOrDefault((short)leagueClass) : null;

    /// <summary>The reward of a place (0-based) of a class.</summary>
    public static Data? FindDetailInfo(int leagueClass, int rank) =>
        Map.Values.FirstOrDefault(row => (int)row.LeagueClass == leagueClass && row.Grade == rank);

    /// <summary>
    /// Takes bonus and detail rows alike, whether or not their term is running.
    /// </summary>
    public static List<Data> GetLeagueData(int leagueClass) =>
        [.. Map.Values.Where(row => row.Code > cutlineCodeNumber && (int)row.LeagueClass == leagueClass)];

    /// <summary>
    /// Whole division: 15 classes make 5 tiers, and an incomplete tier is not counted.
    /// </summary>
    public static int GetTotalTierCount() => ClassMap.Count / ClassesPerTier;

    /// <summary>
    /// Sorted because a dictionary promises no order; the result is a new array of the classes that
    /// have a base row.
    /// </summary>
    public static short[] GetAllClassIndex(bool isReverse) =>
        isReverse ? [.. ClassMap.Keys.OrderDescending()] : [.. ClassMap.Keys.Order()];

    public static string GetClassName(int leagueClass) =>
        leagueClass >= 0 && leagueClass < classNames.Length ? LocaleControl.GetString(classNames[leagueClass]) : "";

    public static string GetTierName(int leagueClass)
    {
        // Class 7 gives 7 / 3 = 2, the gold tier; class 15 gives 5, past the end of the list, and
        // so an empty name.
        var tier = leagueClass / ClassesPerTier;
        return tier >= 0 && tier < tierNames.Length ? LocaleControl.GetString(tierNames[tier]) : "";
    }

    public sealed class Data
    {
        public Data(LeagueWeeklyRewardData row)
        {
            model = row;
            displayTerm = row.ToDisplayTerm();
            // Only base rows are linked to their class, once, as the row is built. On other rows
            // the bonus texts are therefore empty and the colour is fully transparent.
            if (row.code < cutlineCodeNumber && row.grade == 0)
                infoData = LeagueWeeklyInfoControl.Find((int)row.leagueClass);
        }

        public LeagueWeeklyRewardData model { get; }
        public Term displayTerm { get; }
        public LeagueWeeklyInfoControl.Data? infoData { get; }

        /// <summary>The base quantity with the bonuses that ran when the table was opened.</summary>
        public int SumQuantity { get; set; }

        public int Grade => model.grade;
        public short Code => model.code;
        public LeagueWeeklyClass LeagueClass => model.leagueClass;
        public int Quantity1 => model.quantity1;
        public PaymentCategory PaymentCategory1 => model.paymentCategory1;
        /// <summary>
        /// A missing second or third reward reads as -1, in quantity and category alike, which
        /// keeps it apart from a quantity of 0.
        /// </summary>
        public int Quantity2 => model.quantity2 ?? -1;
        public int PaymentCategory2 => model.paymentCategory2 is { } category ? (int)category : -1;
        public int Quantity3 => model.quantity3 ?? -1;
        public int PaymentCategory3 => model.paymentCategory3 is { } category ? (int)category : -1;
        public Term DisplayTerm => displayTerm;
        public string BonusReward => infoData?.BonusReward ?? "";
        public string BonusText => infoData?.BonusText ?? "";

        /// <summary>
        /// Scales each channel from 0–255 to 0–1, so 51 becomes 0.2.
        /// </summary>
        public Color ClassColor => infoData?.ClassColor is { } colour
            ? new Color(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f)
            : new Color(0, 0, 0, 0);
    }
}
