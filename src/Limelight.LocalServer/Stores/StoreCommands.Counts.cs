namespace Limelight.LocalServer;

// What the player has bought and holds.
public static partial class StoreCommands
{
    const long OpenEndedOfferMs = 365L * 24 * 3600 * 1000;

    /// <summary>One record per bought row; a record names the row under its own catalogue's key only.</summary>
    public static List<BuyCount> GetBuyCount(Call call)
    {
        var bought = call.State<StorePurchases>();
        var today = Today(call);
        List<BuyCount> counts = [];
        foreach (var (catalogue, rows) in bought.Counts)
        {
            foreach (var (code, _) in rows)
            {
                var count = bought.Of(catalogue, code, today, IsOneDay(call, catalogue, code));
                if (count > 0)
                    counts.Add(Record(catalogue, code, count));
            }
        }
        return counts;
    }

    /// <summary>The counts go out as a pushed event, as the game expects.</summary>
    public static void GetLimitedBuyCount(AnonymousCall call)
    {
        var sold = call.Shared<LimitedStock>().Sold;
        var limited = call.Tables.Rows<RecommendStoreData>().Where(row => row.sellType == LimitedStockSellType)
            .Select(row => (object?)new LimitedBuyCount
            {
                code = row.code,
                remainCount = (row.totalBuyCount ?? 0) - sold.GetValueOrDefault(row.code),
            });
        call.Push("limitedRecommendStore", [.. limited]);
    }

    public static List<ConsumableItemCount> GetConsumableItemCount(Call call) => call.State<ItemStacks>().Stacks;

    /// <summary>Memberships are sold for real money only, so nobody here holds one.</summary>
    public static List<MembershipReward> GetMembership(Call call) => [];

    /// <summary>The bonus events run on the diamond packs, which are sold for real money only: nobody here has used one.</summary>
    public static List<PurchaseEventStatus> GetPurchaseEvent(Call call) => [];

    /// <summary>
    /// The offers in the order asked, each with the purchases left and the player's own end. The packages are sold for real money
    /// only, so every offer keeps its whole limit; an open-ended one is given a year.
    /// </summary>
    public static List<AvailablePopupStore> IsAvailablePopupStore(Call call, List<short> popupStoreCodeList)
    {
        List<AvailablePopupStore> offers = [];
        foreach (var code in popupStoreCodeList)
        {
            var row = call.Tables.Find<PopupStoreData>(code);
            call.Require(row is not null, ResponseCode.NOT_EXIST_PRODUCT);
            offers.Add(new AvailablePopupStore { storeCode = code, count = row.buyCount, endDate = OwnEnd(call, row) });
        }
        return offers;
    }

    static long OwnEnd(Call call, PopupStoreData row) => row.timeEndAt ?? call.NowMs + OpenEndedOfferMs;

    static bool IsOneDay(Call call, string catalogue, short code) => catalogue switch
    {
        Specials => call.Tables.Find<SpecialStoreData>(code)?.onedaySell == true,
        Recommends => call.Tables.Find<RecommendStoreData>(code)?.onedaySell == true,
        _ => false,
    };

    static BuyCount Record(string catalogue, short code, long count) => catalogue switch
    {
        RhythmPoints => new BuyCount { rythemcode = code, buyCount = count },
        Headphones => new BuyCount { headphonecode = code, buyCount = count },
        CardPackRows => new BuyCount { cardpackcode = code, buyCount = count },
        Specials => new BuyCount { specialcode = code, buyCount = count },
        _ => new BuyCount { recommendcode = code, buyCount = count },
    };
}
