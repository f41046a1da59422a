using Limelight.Features.Wallet;
using Limelight.Network;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.Features.Stores;

// The buys of one catalogue row each: the row gives the code, the price and the currency.
public static partial class StoreControl
{
    public static void BuyRhythmPoint(RhythmPointStoreControl.Data data, Action<int, List<ProvideControl.Data>?>? callback) =>
        Buy(Store.buyRhythmPoint, data.Code, [data.Price], [CashType.Diamond], callback, BuyTimeoutSeconds);

    public static void BuyHeadphone(HeadphoneStoreControl.Data data, Action<int, List<ProvideControl.Data>?>? callback) =>
        Buy(Store.buyHeadphone, data.Code, [data.Price], [data.GetBuyPaymentCashType()], callback, BuyTimeoutSeconds);

    /// <summary>The price is rounded to the nearest unit. The server is told how many the game believes are left.</summary>
    public static void BuyRecommend(RecommendStoreControl.Data data, Action<int, List<ProvideControl.Data>?>? callback) =>
        Buy(Store.buyRecommendItem, data.Code, [(int)(data.Price + 0.5)], [data.GetBuyPaymentCashType()], callback, BuyTimeoutSeconds);

    public static void BuyCardPack(CardStoreControl.Data data, Action<int, List<ProvideControl.Data>?>? callback) =>
        Buy(Store.buyCardPack, data.Code, [data.Price], [data.GetBuyPaymentCashType()], callback, BuyTimeoutSeconds);

    /// <summary>A row may carry two prices; each is compared with its balance alone. A row with neither is left to the server.</summary>
    public static void BuySpecial(SpecialStoreControl.Data data, Action<int, List<ProvideControl.Data>?>? callback)
    {
        List<int> prices = [];
        List<CashType> payments = [];
        foreach (var (payment, price) in new[] { (data.Payment1, data.Price1), (data.Payment2, data.Price2) })
        {
            if (payment is not { } category || price is not { } amount)
                continue;
            payments.Add(GetCashType((PaymentCategory)category));
            prices.Add(amount);
        }
        Buy(Store.buySpecialItem, data.Code, prices, payments, callback, BuyTimeoutSeconds);
    }

    /// <summary>Only packs priced in an in-game currency are bought here; the price is cut to whole units.</summary>
    public static void BuyArtistPack(ArtistStoreDataControl.Data data, Action<int, List<ProvideControl.Data>?>? callback)
    {
        CashType? payment = data.PaymentType switch
        {
            ArtistStoreDataControl.PaymentType.Dia => CashType.Diamond,
            ArtistStoreDataControl.PaymentType.RhythmPoint => CashType.RhythmPoint,
            ArtistStoreDataControl.PaymentType.ArenaCoin => CashType.ArenaCoin,
            ArtistStoreDataControl.PaymentType.VevazuRede => CashType.VevazuRede,
            _ => null,
        };
        if (payment is not { } cash)
        {
            callback?.Invoke(ResponseCode.EXCEPT, null);
            return;
        }
        Buy(Store.buyArtistPack, data.Code, [(int)data.Price], [cash], callback, BuyTimeoutSeconds);
    }

    /// <summary>The server applies the next step of the ladder; no balance is checked here.</summary>
    public static void BuyCardInvenExpand(CardInvenExpandStoreControl.Data data, Action<int>? callback) =>
        Store.buyInvenExpand(handle =>
        {
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code);
                return;
            }

            if (data.PaymentCat == PaymentCategory.CARD_INVENTORY_EXPAND)
            {
                UserControl.DecreaseDiamond(data.Price);
                var slots = data.Quantity + data.BonusQuantity;
                UserControl.CardInvenExpandCount += slots;
                UserControl.CardInvenMaxCount += slots;
            }
            callback?.Invoke(ResponseCode.OK);
        }).setTimer(BuyTimeoutSeconds, -1);
}
