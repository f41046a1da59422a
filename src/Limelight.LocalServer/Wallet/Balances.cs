/*
 * Holds each currency as a paid and a free counter on the player, read as a pair by Counters and
 * written as a pair by Store. Charge checks the sum, takes the price and raises CurrencySpent;
 * Credit answers a Granting event by adding to one of the two counters, and Open fills the free
 * ones of a new account. Headphones also depend on time, so Counters brings them up to date before
 * it reads them.
 */
using static Limelight.Records.PaymentCategory;

namespace Limelight.LocalServer;

/// <summary>A player's six currencies: what they hold, and the one way to make them pay.</summary>
public static class Balances
{
    const int StartingDiamonds = 300, StartingRhythmPoints = 20_000;

    /// <summary>The currency of a paid or free item kind; null for any other kind.</summary>
    public static Currency? CurrencyOf(PaymentCategory category) => category switch
    {
        DIAMOND or FREE_DIAMOND => Currency.Diamond,
        RHYTHM_POINT or FREE_RHYTHM_POINT => Currency.RhythmPoint,
        HEADPHONE or FREE_HEADPHONE => Currency.Headphone,
        VEVAZUREDE or FREE_VEVAZUREDE => Currency.Coin,
        ARENACOIN or FREE_ARENACOIN => Currency.ArenaCoin,
        MIC or FREE_MIC => Currency.Mic,
        _ => null,
    };

    /// <summary>
    /// For headphones this can change the player, since Counters regenerates them first.
    /// </summary>
    public static int Of(Call call, Currency currency)
    {
        var (paid, free) = Counters(call, currency);
        return paid + free;
    }

    /// <summary>Takes a price, paid units first, as the game does. The call is refused when the player cannot pay it.</summary>
    public static void Charge(Call call, Currency currency, int price)
    {
        // A negative price would add units: at -5, Math.Min picks -5 and the paid counter grows by
        // 5.
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        // A free purchase ends here, so it raises no CurrencySpent.
        if (price == 0)
            return;

        var (paid, free) = Counters(call, currency);
        call.Require(paid + free >= price, ShortageCode(currency));
        // Called once the price is known to be affordable but before Store, while the player still
        // has the counters from before the spending.
        if (currency == Currency.Headphone)
            Headphones.BeforeSpending(call);

        // With 30 paid, 100 free and a price of 50, 30 come from paid and 20 from free, leaving 0
        // and 80. The check above keeps the free counter from going below zero.
        int fromPaid = Math.Min(paid, price);
        Store(call, currency, paid - fromPaid, free - (price - fromPaid));
        call.Raise(new CurrencySpent(currency, price));
    }

    /// <summary>
    /// A category that is no currency throws an ArgumentException instead of refusing the call with
    /// a response code.
    /// </summary>
    public static void Charge(Call call, PaymentCategory category, int price) =>
        Charge(call, CurrencyOf(category) ?? throw new ArgumentException($"{category} is not a currency."), price);

    /// <summary>For the tables that name the currency of a price by its <see cref="ProvidableItem"/> code.</summary>
    public static void Charge(Call call, int itemCode, int price) => Charge(call, ProvidableItem.Get(call, itemCode).category, price);

    [On(Order = -1)]
    static void Open(Call call, AccountCreated created)
    {
        var player = call.Player;
        player.freeDiamond = StartingDiamonds;
        player.freeRhythmPoint = StartingRhythmPoints;
        player.freeHeadphone = call.Tables.ConfigInt(GameConfig.MAX_RECHARGABBLE_HEADPHONE);
        player.lastHeadphoneCharge = call.NowMs;
        player.maxCardInvenCount = call.Tables.ConfigInt(GameConfig.INIT_MAX_CARD_INVENTORY);
        player.burningTicketStatus = [];
    }

    /// <summary>
    /// Grants of other kinds are left undelivered here. A currency grant is marked delivered only
    /// after its counter is stored.
    /// </summary>
    [On]
    static void Credit(Call call, Granting grant)
    {
        if (CurrencyOf(grant.Category) is not { } currency)
            return;
        var (paid, free) = Counters(call, currency);
        // The six paid categories raise the paid counter; of the kinds that CurrencyOf knows, only
        // the FREE_ ones reach the else. An overflowing sum throws before Store, so the balance
        // stays as it was and the grant undelivered.
        if (grant.Category is DIAMOND or RHYTHM_POINT or HEADPHONE or VEVAZUREDE or ARENACOIN or MIC)
            Store(call, currency, checked(paid + grant.Quantity), free);
        else
            Store(call, currency, paid, checked(free + grant.Quantity));
        grant.Deliver();
    }

    /// <summary>
    /// Regeneration must come before the tuple is read, or Store would later write back counts from
    /// before it.
    /// </summary>
    static (int Paid, int Free) Counters(Call call, Currency currency)
    {
        if (currency == Currency.Headphone)
            Headphones.Regenerate(call);
        var player = call.Player;
        return currency switch
        {
            Currency.Diamond => (player.diamond, player.freeDiamond),
            Currency.RhythmPoint => (player.rhythmPoint, player.freeRhythmPoint),
            Currency.Headphone => (player.headphone, player.freeHeadphone),
            Currency.Coin => (player.vevazuRede, player.freeVevazuRede),
            Currency.ArenaCoin => (player.arenaCoin, player.freeArenaCoin),
            _ => (player.mic, player.freeMic),
        };
    }

    /// <summary>
    /// The arms must match those of Counters. Mic is the default in both, so a currency added
    /// without its own arm would be read and written as mics.
    /// </summary>
    static void Store(Call call, Currency currency, int paid, int free)
    {
        var player = call.Player;
        _ = currency switch
        {
            Currency.Diamond => (player.diamond, player.freeDiamond) = (paid, free),
            Currency.RhythmPoint => (player.rhythmPoint, player.freeRhythmPoint) = (paid, free),
            Currency.Headphone => (player.headphone, player.freeHeadphone) = (paid, free),
            Currency.Coin => (player.vevazuRede, player.freeVevazuRede) = (paid, free),
            Currency.ArenaCoin => (player.arenaCoin, player.freeArenaCoin) = (paid, free),
            _ => (player.mic, player.freeMic) = (paid, free),
        };
    }

    static int ShortageCode(Currency currency) => currency switch
    {
        Currency.Diamond => ResponseCode.NOT_ENOUGH_DIAMOND,
        Currency.RhythmPoint => ResponseCode.NOT_ENOUGH_RHYTHM_POINT,
        Currency.Coin => ResponseCode.NOT_ENOUGH_VEVAZUREDE,
        Currency.ArenaCoin => ResponseCode.NOT_ENOUGH_ARENACOIN,
        // Mics, the arena's headphones, have no code of their own.
        _ => ResponseCode.NOT_ENOUGH_HEADPHONE,
    };
}
