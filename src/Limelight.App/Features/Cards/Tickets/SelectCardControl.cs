/*
 * Keeps the table of card-choice tickets and works out which cards each one offers. Open loads the
 * table and registers each ticket's product image for download. Find maps a payment category to a
 * ticket kind and an item code to a grade, then returns the first ticket that has both, or null.
 */
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>The tickets with which a player chooses a card, and the cards that each offers.</summary>
public static class SelectCardControl
{
    static readonly CodeTable<int, SelectCardData, Data> tickets = new(row => new Data(row));

    public static bool IsOpened => tickets.IsOpened;
    public static Dictionary<int, Data> Map => tickets.Map;

    public static void Open() => tickets.Open(added: ticket => AssetControl.AddDownloadPath(ticket.ProductImagePath));
    public static void Close() => tickets.Close();

    /// <summary>The ticket that an item of the player stands for.</summary>
    /// <param name="code">The item's code, which names a grade.</param>
    public static Data? Find(PaymentCategory category, int code) => Map.Values.FirstOrDefault(ticket =>
        ticket.CardData == ConvertetCardDataName(category) && ticket.Grade == (short)ConverterCodeToGrade(code));

    public static string ConvertetCardDataName(PaymentCategory category) => category switch
    {
        PaymentCategory.SELECT_CARD => "selectTicket",
        PaymentCategory.SELECT_GROUP => "groupTicket",
        _ => "artistTicket",
    };

    /// <summary>
    /// Codes 3 and 13 both give B, and a code that is not listed falls to C rather than failing.
    /// </summary>
    public static CardGrade ConverterCodeToGrade(int code) => code switch
    {
        0 => CardGrade.R,
        1 => CardGrade.S,
        2 => CardGrade.A,
        3 or 13 => CardGrade.B,
        _ => CardGrade.C,
    };

    public sealed class Data(SelectCardData model)
    {
        public int Code => model.code32;
        public short Grade => model.grade;
        public short Level => model.level;

        /// <summary>The kind of ticket, as <see cref="ConvertetCardDataName"/> names it.</summary>
        public string? CardData => model.cardData;
        /// <summary>
        /// Computed once when the ticket is built, so CardControl.Map must be filled by then.
        /// </summary>
        public List<CardControl.Data> CardList { get; set; } = CardsOf(JsonCell.ReadList<int>(model.groupData));

        public long StartAt => model.timeStartAt ?? 0;
        public long EndAt => model.timeEndAt ?? 0;
        /// <summary>
        /// An end of 0 means no limit, and the start is then ignored. Otherwise both ends are
        /// exclusive: with 1000 to 2000, the moments 1000 and 2000 lie outside.
        /// </summary>
        public bool WithinPeriod => EndAt == 0 || (StartAt < TimeControl.CurrentTimeMs && TimeControl.CurrentTimeMs < EndAt);

        public DownloadPath ProductImagePath => field ??= ToImagePath(model.productImage, PATH_FOLDER_IMAGE_SELECT_CARD, $"{Code}");

        /// <summary>
        /// An empty group list offers the obtainable cards of all groups; a filled one admits only
        /// cards whose positive group code it contains.
        /// </summary>
        static List<CardControl.Data> CardsOf(List<int> groups) =>
        [
            .. CardControl.Map.Values.Where(card =>
                card.IsGetCard && (groups.Count == 0 || (card.GroupCode > 0 && groups.Contains(card.GroupCode)))),
        ];
    }
}
