namespace Limelight.LocalServer;

/// <summary>
/// The player's own store: for the window displayed now each player is dealt a few goods, dealt anew each day and on a paid refresh.
/// Goods name what they give by a <see cref="ProvidableItem"/> code, in <c>productType</c>.
/// </summary>
public static partial class StoreCommands
{
    const int DealtGoods = 6, ResetPrices = 5;

    public static MyStoreInfo GetMyStoreInfo(Call call) => Dealt(call).Info;

    public static List<RecentProvide> BuyMyStore(Call call, long code)
    {
        var deal = Dealt(call);
        var item = deal.Info.storeList?.Find(goods => goods.objectID == code);
        call.Require(item is not null, ResponseCode.NOT_TODAY_PRODUCT);
        call.Require(item.availableCount > 0, ResponseCode.EXCEED_MYSTORE_BUY_COUNT);
        var goods = call.Tables.Get<MyStoreData>(item.myStoreDataCode);
        Balances.Charge(call, (int)goods.paymentType, goods.price);
        item.availableCount--;
        return item.goodsType == FixCard
            ? Grants.Give(call,
                ProvidableItem.Of(call, PaymentCategory.CARD_PACK_SPECIAL, item.cardID ?? 0).OfGrade((CardGrade)(goods.grade ?? 5)), 1, Tag)
            : Grants.Give(call, goods.productType, Math.Max(goods.quantity, 1), Tag);
    }

    /// <param name="resetCount">The refreshes that the game believes were used, which sets the price it showed.</param>
    public static MyStoreInfo ResetMyStoreList(Call call, int resetCount)
    {
        var deal = Dealt(call);
        var window = call.Tables.Get<MyStoreInfoData>(deal.Info.infoDataCode);
        call.Require(resetCount == deal.Info.resetCount, ResponseCode.NOT_MATCHED_RESET_COUNT);
        call.Require(resetCount < window.resetlimited, ResponseCode.EXCEED_MYSTORE_RESET_COUNT);
        var (payment, price) = ResetPrice(window, resetCount);
        Balances.Charge(call, payment, price);
        deal.Info.storeList = Deal(call);
        deal.Info.resetCount++;
        return deal.Info;
    }

    const short FixCard = 0;

    /// <summary>The list of the window shown now, dealt afresh on a new day or for a new window.</summary>
    static MyStoreDeal Dealt(Call call)
    {
        var window = call.Tables.Rows<MyStoreInfoData>().Where(row => !(call.NowMs < row.timeStartAt) && !(call.NowMs > row.timeEndAt))
            .MaxBy(row => row.code);
        call.Require(window is not null, ResponseCode.NOT_AVAILABLE_MYSTORE);
        var deal = call.State<MyStoreDeal>();
        if (deal.Info.infoDataCode != window.code || deal.Day != Today(call) || deal.Info.storeList is null)
        {
            (deal.Info, deal.Day) = (new MyStoreInfo { infoDataCode = window.code, storeList = Deal(call) }, Today(call));
        }
        return deal;
    }

    static List<MyStoreInfo.MyStore> Deal(Call call)
    {
        var goods = call.Tables.Rows<MyStoreData>().OrderBy(_ => call.Random.Next()).Take(DealtGoods);
        var cards = call.Tables.Rows<CardData>().Where(card => card.material == 0).ToList();
        return
        [
            .. goods.Select(row => new MyStoreInfo.MyStore
            {
                objectID = call.NextId(),
                goodsType = row.goodsType,
                myStoreDataCode = row.code,
                availableCount = row.limited ?? 1,
                cardID = row.goodsType == FixCard && cards.Count > 0 ? cards[call.Random.Next(cards.Count)].code32 : null,
            }),
        ];
    }

    static (int Payment, int Price) ResetPrice(MyStoreInfoData row, int refreshes) => Math.Min(refreshes, ResetPrices - 1) switch
    {
        0 => (row.resetPaymentType1, row.resetPrice1),
        1 => (row.resetPaymentType2, row.resetPrice2),
        2 => (row.resetPaymentType3, row.resetPrice3),
        3 => (row.resetPaymentType4, row.resetPrice4),
        _ => (row.resetPaymentType5, row.resetPrice5),
    };
}
