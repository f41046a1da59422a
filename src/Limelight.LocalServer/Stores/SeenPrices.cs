using System.Globalization;

namespace Limelight.LocalServer;

/// <summary>
/// The prices of the store rows in each edition of the tables that the server has published, kept across restarts. A call says which
/// edition the game holds; a purchase of a row whose price or currency in that edition is not the row's now is refused with
/// "item data changed", so the player is never charged a price that they did not see. An edition that the server never recorded,
/// or a game that holds no tables, cannot be compared, and the row's price holds.
/// </summary>
public sealed class SeenPrices
{
    const int KeptEditions = 16;

    /// <summary>By edition (the tables' context version), the price of each row as "Table:code".</summary>
    public Dictionary<int, Dictionary<string, string>> Editions { get; set; } = [];

    /// <summary>What one call has told of the game, for the length of the call; calls never overlap.</summary>
    sealed class Caller
    {
        public Caller(GameServer server) => ArgumentNullException.ThrowIfNull(server);

        public int HeldEdition { get; set; }
    }

    /// <summary>Refuses the purchase when the edition that the game holds priced the row otherwise.</summary>
    public static void Require<T>(Call call, T row) where T : class
    {
        var held = call.Server.Service<Caller>().HeldEdition;
        var book = call.Shared<SeenPrices>();
        if (held == 0 || held == call.Server.Cdn.Context.version || !book.Editions.TryGetValue(held, out var seen))
            return;
        var key = KeyOf(row);
        call.Require(key is not null && seen.TryGetValue(key.Value.Key, out var price) && price == key.Value.Price,
            ResponseCode.NOT_AVAILABLE_PRODUCT);
    }

    [On]
    static void Note(AnonymousCall call, ReceivedCall received)
    {
        call.Server.Service<Caller>().HeldEdition = received.AssetVersion;
        var edition = call.Server.Cdn.Context.version;
        var book = call.Shared<SeenPrices>();
        if (book.Editions.ContainsKey(edition))
            return;
        book.Editions[edition] = PricesOf(call);
        foreach (var old in book.Editions.Keys.Order().Take(Math.Max(0, book.Editions.Count - KeptEditions)).ToList())
            book.Editions.Remove(old);
    }

    static Dictionary<string, string> PricesOf(AnonymousCall call)
    {
        Dictionary<string, string> prices = [];
        Add(call.Tables.Rows<RhythmPointStoreData>());
        Add(call.Tables.Rows<HeadphoneStoreData>());
        Add(call.Tables.Rows<CardStoreData>());
        Add(call.Tables.Rows<SpecialStoreData>());
        Add(call.Tables.Rows<RecommendStoreData>());
        Add(call.Tables.Rows<ArtistStoreData>());
        return prices;

        void Add<T>(IEnumerable<T> rows) where T : class
        {
            foreach (var row in rows)
            {
                if (KeyOf(row) is { } entry)
                    prices[entry.Key] = entry.Price;
            }
        }
    }

    // A row's currency and price, as the game shows them.
    static (string Key, string Price)? KeyOf<T>(T row) where T : class => row switch
    {
        RhythmPointStoreData pack => Entry("RhythmPoint", pack.code, Currency.Diamond, pack.price),
        HeadphoneStoreData pack => Entry("Headphone", pack.code, Currency.Diamond, pack.price),
        CardStoreData pack => Entry("CardPack", pack.code, pack.paymentType, pack.price),
        SpecialStoreData item => Entry("Special", item.code, $"{item.payment1}x{item.price1}+{item.payment2}x{item.price2}"),
        RecommendStoreData pick => Entry("Recommend", pick.code, pick.paymentType, pick.price),
        ArtistStoreData pack => Entry("ArtistPack", pack.code, pack.paymentType, pack.price),
        _ => null,
    };

    static (string, string) Entry(string table, long code, object currency, object price) =>
        Entry(table, code, string.Create(CultureInfo.InvariantCulture, $"{currency}x{price}"));

    static (string, string) Entry(string table, long code, string price) =>
        (string.Create(CultureInfo.InvariantCulture, $"{table}:{code}"), price);
}
