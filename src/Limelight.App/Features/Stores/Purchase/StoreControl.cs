using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Network;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using Handle = Limelight.Network.Client.NetworkHandler;
using PaymentCash = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash;

namespace Limelight.Features.Stores;

/// <summary>
/// Every purchase for in-game currencies goes through here: the wallet is checked, the buy is sent, and only once the server has
/// accepted it is the price taken from the local wallet and the grant list handed back. It also keeps the player's buy counts.
/// </summary>
public static partial class StoreControl
{
    /// <summary>A buy command: sends the row's code and calls back with the grant list.</summary>
    public delegate Handle buyFunc(Action<Handle, List<RecentProvide>?> callback, int code);

    /// <summary>A gift command: sends the row's code to another player.</summary>
    public delegate Handle sendFunc(Action<Handle> callback, int code, long targetUserObjectID, string? description);

    /// <summary>Store buys, gifts and expansions wait longer than other calls, since the server does more for them.</summary>
    const float BuyTimeoutSeconds = 60;

    /// <summary>Counts never received read as an hour old, which is always old enough to ask for them.</summary>
    const double NeverReceivedSeconds = 3600;

    public const int FreeNormalCardPackCode = 900;
    public const int FreePremiumCardPackCode = 901;

    /// <summary>Seconds that the platform store may take to list its products.</summary>
    public static int ReadProductTimeout { get; set; } = 20;

    public static bool IsOpened { get; private set; }

    public static Dictionary<short, long>? SpecialUserBuyCountMap { get; private set; }
    public static Dictionary<short, long>? CardPackCountMap { get; private set; }
    public static Dictionary<short, long>? DiamondCountMap { get; private set; }
    public static Dictionary<short, long>? RythemCountMap { get; private set; }
    public static Dictionary<short, long>? HeadPhoneCountMap { get; private set; }
    public static Dictionary<short, long>? CountMap { get; private set; }

    /// <summary>Purchases left of the limited recommend rows, as the server last pushed them.</summary>
    public static Dictionary<short, long>? LimitedCountMap { get; private set; }

    /// <summary>When <see cref="LimitedCountMap"/> was last filled; unset until then.</summary>
    public static DateTime LastCallTime { get; set; }

    public static double IntervalSeconds =>
        LastCallTime == default || LastCallTime == DateTime.MinValue || LastCallTime == DateTime.MaxValue
            ? NeverReceivedSeconds
            : (TimeControl.CurrentTime - LastCallTime).TotalSeconds;

    public static void Open()
    {
        Close();
        IsOpened = true;
        (SpecialUserBuyCountMap, CardPackCountMap, DiamondCountMap, RythemCountMap, HeadPhoneCountMap, CountMap, LimitedCountMap) =
            ([], [], [], [], [], [], []);
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (SpecialUserBuyCountMap, CardPackCountMap, DiamondCountMap, RythemCountMap, HeadPhoneCountMap, CountMap, LimitedCountMap) =
            (null, null, null, null, null, null, null);
    }

    public static long FindSpecialUserBuyCount(int code) => Count(SpecialUserBuyCountMap, code);
    public static long FindCardPackCount(int code) => Count(CardPackCountMap, code);
    public static long FindDiamondCount(int code) => Count(DiamondCountMap, code);
    public static long FindRythemCount(int code) => Count(RythemCountMap, code);
    public static long FindHeadPhoneCount(int code) => Count(HeadPhoneCountMap, code);
    public static long FindCount(int code) => Count(CountMap, code);
    public static long FindLimitedCount(int code) => Count(LimitedCountMap, code);

    /// <summary>
    /// The price of a row sold for real money, as a shop would write it: the currency's symbol, and the amount grouped by thousands with
    /// at most two decimals.
    /// </summary>
    public static (string Symbol, string Price) GetLocalizedPriceString(string? productId, double price) =>
        (LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_DEFAULT_CURRENCY_SYMBOL), price.ToCommaSeparatedStringR());

    static long Count(Dictionary<short, long>? map, int code) => IsOpened && map is not null ? map.GetValueOrDefault((short)code) : 0;

    /// <summary>
    /// Each price is compared with the whole balance of its currency on its own; a short one is reported before anything is sent.
    /// </summary>
    public static void Buy(buyFunc func, int code, List<int> priceList, List<CashType> paymentList,
        Action<int, List<ProvideControl.Data>?>? callback, float timer)
    {
        foreach (var (price, payment) in priceList.Zip(paymentList))
        {
            if (ShortageCode(payment, price) is { } shortage)
            {
                callback?.Invoke(shortage, null);
                return;
            }
        }

        func((handle, grants) =>
        {
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code, null);
                return;
            }

            foreach (var (price, payment) in priceList.Zip(paymentList))
                Deduct(payment, price);
            Buy_Step2(ProvideControl.CreateList(grants), callback);
        }, code).setTimer(timer, -1);
    }

    /// <summary>
    /// Registers the granted cards in the card book. The list comes back even when that fails, with the card book's code.
    /// </summary>
    public static void Buy_Step2(List<ProvideControl.Data>? list, Action<int, List<ProvideControl.Data>?>? callback) =>
        CardBookControl.RegistWithProvideList(list, result => callback?.Invoke(result, list), "", false);

    public static CashType GetCashType(PaymentCategory payment) =>
        PaymentCash.IsPaymentDiamond(payment) ? CashType.Diamond
        : PaymentCash.IsPaymentRhythmPoint(payment) ? CashType.RhythmPoint
        : PaymentCash.IsPaymentVevazuRede(payment) ? CashType.VevazuRede
        : PaymentCash.IsPaymentArenaCoin(payment) ? CashType.ArenaCoin
        : CashType.Diamond;

    /// <summary>A gift is always paid in diamonds, and the sender receives nothing.</summary>
    public static void Send(sendFunc func, int code, int price, long targetUserObjectID, string? description, Action<int>? callback,
        float timer)
    {
        if (UserControl.Diamond < price)
        {
            callback?.Invoke(ResponseCode.NOT_ENOUGH_DIAMOND);
            return;
        }

        func(handle =>
        {
            if (handle.isSucceed)
                UserControl.DecreaseDiamond(price);
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        }, code, targetUserObjectID, description).setTimer(timer, -1);
    }

    public static void SendGiftCardPack(int code, int price, long targetUserObjectID, string? description, Action<int>? callback) =>
        Send((done, row, target, text) => Store.buyCardPack(done, row, target, text), code, price, targetUserObjectID, description,
            callback, BuyTimeoutSeconds);

    public static void SendGiftHeadPhone(int code, int price, long targetUserObjectID, string? description, Action<int>? callback) =>
        Send((done, row, target, text) => Store.buyHeadphone(done, row, target, text), code, price, targetUserObjectID, description,
            callback, BuyTimeoutSeconds);

    public static void SendGiftRhythmPoint(int code, int price, long targetUserObjectID, string? description, Action<int>? callback) =>
        Send((done, row, target, text) => Store.buyRhythmPoint(done, row, target, text), code, price, targetUserObjectID, description,
            callback, BuyTimeoutSeconds);

    /// <summary>Takes the chosen card of a select-card item; nothing is paid.</summary>
    public static void getSelectCardItem(Action<int, List<ProvideControl.Data>?>? callback, long storeCode, int cardCode) =>
        Store.getSelectCardItem((handle, grants) =>
        {
            if (handle.isSucceed)
                Buy_Step2(ProvideControl.CreateList(grants), callback);
            else
                callback?.Invoke(handle.code, null);
        }, storeCode, cardCode);

    static int? ShortageCode(CashType payment, int price) => payment switch
    {
        CashType.Diamond when UserControl.Diamond < price => ResponseCode.NOT_ENOUGH_DIAMOND,
        CashType.RhythmPoint when UserControl.RhythmPoint < price => ResponseCode.NOT_ENOUGH_RHYTHM_POINT,
        CashType.VevazuRede when UserControl.VevazuRede < price => ResponseCode.NOT_ENOUGH_VEVAZUREDE,
        CashType.ArenaCoin when UserControl.ArenaCoin < price => ResponseCode.NOT_ENOUGH_ARENACOIN,
        _ => null,
    };

    static void Deduct(CashType payment, int price) => PaymentCategoryControl.PaymentCash.Decrease(payment, price);

    [GameConfigTuning(READ_PRODUCT_TIMEOUT)]
    static void ReadTuning() => ReadProductTimeout = GetSafe(ReadProductTimeout, READ_PRODUCT_TIMEOUT);
}
