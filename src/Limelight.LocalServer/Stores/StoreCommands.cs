namespace Limelight.LocalServer;

/// <summary>
/// The store. Every row is sold only within its window, charged before it is granted, and refused once the player has reached its
/// limit; rows sold for real money cannot be bought here.
/// </summary>
public static partial class StoreCommands
{
    const string Tag = "store";
    const short LimitedStockSellType = 1, RealMoneySellType = 2;

    /// <summary>The catalogues, as the purchase counts name them.</summary>
    const string RhythmPoints = "rhythmPoint", Headphones = "headphone",
        CardPackRows = "cardPack", Specials = "special", Recommends = "recommend";

    public static List<RecentProvide> BuyRhythmPoint(Call call, short code)
    {
        var row = OnSale<RhythmPointStoreData>(call, code);
        SeenPrices.Require(call, row);
        Count(call, RhythmPoints, code, row.buyCount);
        Balances.Charge(call, Currency.Diamond, row.price);
        return Grants.Give(call, PaymentCategory.RHYTHM_POINT, row.quantity + row.bonusQuantity, Tag);
    }

    public static List<RecentProvide> BuyHeadphone(Call call, short code)
    {
        var row = OnSale<HeadphoneStoreData>(call, code);
        SeenPrices.Require(call, row);
        Count(call, Headphones, code, row.buyCount);
        Balances.Charge(call, Currency.Diamond, row.price);
        return Grants.Give(call, (PaymentCategory)row.itemCategory, row.quantity + row.bonusQuantity, Tag);
    }

    public static List<RecentProvide> BuyCardPack(Call call, short code)
    {
        var row = OnSale<CardStoreData>(call, code);
        SeenPrices.Require(call, row);
        Count(call, CardPackRows, code, row.buyCount);
        CardPacks.RequireRoom(call, row.quantity + row.bonusQuantity);
        Balances.Charge(call, row.paymentType, row.price);
        return Grants.Give(call, row.paymentCategory, row.quantity + row.bonusQuantity, Tag);
    }

    public static List<RecentProvide> BuySpecialItem(Call call, short code)
    {
        var row = OnSale<SpecialStoreData>(call, code);
        SeenPrices.Require(call, row);
        Count(call, Specials, code, row.buyCount, row.onedaySell == true);
        foreach (var (payment, price) in new[] { (row.payment1, row.price1), (row.payment2, row.price2) })
        {
            if (payment is { } category && price is { } amount)
                Balances.Charge(call, (PaymentCategory)category, amount);
        }
        return Grants.Give(call, row.paymentCategory, (row.quantity ?? 1) + (row.bonusQuantity ?? 0), Tag, row.itemDetailCode ?? 0);
    }

    /// <param name="remainCount">What the game believes is left of a limited row; the server keeps its own count.</param>
    public static List<RecentProvide> BuyRecommendItem(Call call, short code, int remainCount)
    {
        var row = OnSale<RecommendStoreData>(call, code);
        SeenPrices.Require(call, row);
        call.Require(row.sellType != RealMoneySellType && string.IsNullOrWhiteSpace(row.sku), ResponseCode.NOT_AVAILABLE_PRODUCT);
        if (row.sellType == LimitedStockSellType)
        {
            var stock = call.Shared<LimitedStock>();
            call.Require(stock.Sold.GetValueOrDefault(code) < (row.totalBuyCount ?? 0), ResponseCode.EXCEED_PURCHASE_PACKAGE_ITEM);
            stock.Sold[code] = stock.Sold.GetValueOrDefault(code) + 1;
        }
        Count(call, Recommends, code, row.buyCount, row.onedaySell == true);
        Balances.Charge(call, row.paymentType, (int)(row.price + 0.5));
        var granted = Grants.Give(call, row.paymentCategory ?? PaymentCategory.CARD_PACK_SPECIAL,
            Math.Max(row.quantity, 1), Tag, row.product ?? 0);
        // What is left of the limited rows goes out with the purchase that took from it, so that a row just sold out shows so.
        if (row.sellType == LimitedStockSellType)
            GetLimitedBuyCount(call);
        return granted;
    }

    /// <summary>Packs priced in diamonds, rhythm points, arena coins or coins; the price is cut to whole units.</summary>
    public static List<RecentProvide> BuyArtistPack(Call call, short code)
    {
        const short Free = -91, Cash = 0, Coins = short.MaxValue;
        var row = OnSale<ArtistStoreData>(call, code);
        SeenPrices.Require(call, row);
        call.Require(row.paymentType is not (Free or Cash) && row.isNonPurchasable != true, ResponseCode.NOT_AVAILABLE_PRODUCT);
        call.Require(!call.State<OwnedArtistPacks>().Packs.Exists(pack => pack.artistPackCode == row.artistPackID),
            ResponseCode.ALEADY_HAVE_ARTIST_PACK);
        if (row.paymentType == Coins)
            Balances.Charge(call, Currency.Coin, (int)row.price);
        else
            Balances.Charge(call, row.paymentType, (int)row.price);
        return Grants.Give(call, PaymentCategory.ARTIST_PACK, 1, ArtistPackTag, row.artistPackID);
    }

    // The game shows a bought pack by the grants of this tag.
    const string ArtistPackTag = "buyArtistPack";

    /// <summary>The next step of the card inventory's ladder, for the slots added so far.</summary>
    public static void BuyInvenExpand(Call call)
    {
        var added = call.Player.cardInvenExpandCount;
        var step = call.Tables.Rows<CardInvenExpandStoreData>().FirstOrDefault(row => row.currentExpandCount == added);
        call.Require(step is not null, ResponseCode.NOT_EXIST_PRODUCT);
        Balances.Charge(call, Currency.Diamond, step.price);
        Grants.Give(call, step.paymentCategory, step.quantity + step.bonusQuantity, Tag);
    }

    /// <summary>
    /// A gift is paid in diamonds by the sender and granted to the receiver, under every rule that the receiver's own purchase of
    /// the row would meet: it counts towards the receiver's limit of the row, and its cards must fit in the receiver's inventory.
    /// </summary>
    public static void BuyCardPack(Call call, short code, long targetUserObjectID, string? description)
    {
        var row = OnSale<CardStoreData>(call, code);
        SeenPrices.Require(call, row);
        var receiver = Receiver(call, targetUserObjectID);
        Count(receiver, CardPackRows, code, row.buyCount);
        CardPacks.RequireRoom(receiver, row.quantity + row.bonusQuantity);
        Gift(call, receiver, row.price, row.paymentCategory, row.quantity + row.bonusQuantity);
    }

    /// <inheritdoc cref="BuyCardPack(Call, short, long, string?)"/>
    public static void BuyHeadphone(Call call, short code, long targetUserObjectID, string? description)
    {
        var row = OnSale<HeadphoneStoreData>(call, code);
        SeenPrices.Require(call, row);
        var receiver = Receiver(call, targetUserObjectID);
        Count(receiver, Headphones, code, row.buyCount);
        Gift(call, receiver, row.price, (PaymentCategory)row.itemCategory, row.quantity + row.bonusQuantity);
    }

    /// <inheritdoc cref="BuyCardPack(Call, short, long, string?)"/>
    public static void BuyRhythmPoint(Call call, short code, long targetUserObjectID, string? description)
    {
        var row = OnSale<RhythmPointStoreData>(call, code);
        SeenPrices.Require(call, row);
        var receiver = Receiver(call, targetUserObjectID);
        Count(receiver, RhythmPoints, code, row.buyCount);
        Gift(call, receiver, row.price, PaymentCategory.RHYTHM_POINT, row.quantity + row.bonusQuantity);
    }

    /// <summary>The call acting as the receiver of a gift, who must be another player.</summary>
    static Call Receiver(Call call, long target)
    {
        call.Require(target != call.UserId && call.UserExists(target), ResponseCode.NOT_EXIST_USER);
        return call.For(target);
    }

    static void Gift(Call call, Call receiver, int price, PaymentCategory kind, int quantity)
    {
        Balances.Charge(call, Currency.Diamond, price);
        Grants.Give(receiver, kind, quantity, "gift");
    }

    /// <summary>The row, refused when it is unknown or outside its window.</summary>
    static T OnSale<T>(Call call, int code) where T : class, ITiming
    {
        var row = call.Tables.Find<T>(code);
        call.Require(row is not null, ResponseCode.NOT_EXIST_PRODUCT);
        call.Require(!(call.NowMs < row.timeStartAt) && !(call.NowMs > row.timeEndAt), ResponseCode.NOT_AVAILABLE_PRODUCT);
        return row;
    }

    /// <summary>Counts the purchase, refusing it once the limit is reached. A limit of 0 is none.</summary>
    static void Count(Call call, string catalogue, short code, short limit, bool oneDay = false)
    {
        var bought = call.State<StorePurchases>();
        var today = Today(call);
        call.Require(limit <= 0 || bought.Of(catalogue, code, today, oneDay) < limit, ResponseCode.NOT_ENOUGH_BUY_COUNT);
        bought.Add(catalogue, code, today, oneDay);
    }

    static long Today(AnonymousCall call) => call.Now.Date.Ticks / TimeSpan.TicksPerDay;
}
