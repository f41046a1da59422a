/*
 * Holds the balances of the signed-in player, which live as fields on Me. Without a player the
 * currency counters read as 0 and writes are dropped. Setters go through Store, which writes the
 * field and then notifies the bus keys. Spending runs from a Decrease method through CalcDecrease,
 * which splits the amount over the two counters, and back through the setters. Nothing here
 * contacts the server, so callers bring these numbers in line with what it has agreed to.
 */
using Limelight.Features.Stores;

namespace Limelight.Features.Wallet;

// Six currencies, each a paid and a free counter. Every change publishes the currency's keys, and spending takes paid units first.
public static partial class UserControl
{
    const string BadTicketUse = "BAD LOGIC: UserControl.UseMyTicket = {0}";

    /// <summary>
    /// The totals are computed at each read and have no setter; change the paid or free counter
    /// instead.
    /// </summary>
    public static int Diamond => PaidDiamond + FreeDiamond;
    public static int RhythmPoint => PaidRhythmPoint + FreeRhythmPoint;
    public static int VevazuRede => PaidVevazuRede + FreeVevazuRede;
    public static int ArenaCoin => PaidArenaCoin + FreeArenaCoin;
    public static int Headphone => PaidHeadphone + FreeHeadphone;
    public static int Mic => PaidMic + FreeMic;

    /// <summary>
    /// The paid and free setters publish the same key, so a listener to the total need not know
    /// which counter moved.
    /// </summary>
    public static int PaidDiamond
    {
        get => Me?.diamond ?? 0;
        set => Store(me => me.diamond = value, BusKeys.AccountUserDiamond);
    }

    public static int FreeDiamond
    {
        get => Me?.freeDiamond ?? 0;
        set => Store(me => me.freeDiamond = value, BusKeys.AccountUserDiamond);
    }

    public static int PaidRhythmPoint
    {
        get => Me?.rhythmPoint ?? 0;
        set => Store(me => me.rhythmPoint = value, BusKeys.AccountUserRhythmPoint);
    }

    public static int FreeRhythmPoint
    {
        get => Me?.freeRhythmPoint ?? 0;
        set => Store(me => me.freeRhythmPoint = value, BusKeys.AccountUserRhythmPoint);
    }

    public static int PaidVevazuRede
    {
        get => Me?.vevazuRede ?? 0;
        set => Store(me => me.vevazuRede = value, BusKeys.AccountUserVevazuRede);
    }

    public static int FreeVevazuRede
    {
        get => Me?.freeVevazuRede ?? 0;
        set => Store(me => me.freeVevazuRede = value, BusKeys.AccountUserVevazuRede);
    }

    public static int PaidArenaCoin
    {
        get => Me?.arenaCoin ?? 0;
        set => Store(me => me.arenaCoin = value, BusKeys.AccountUserArenaCoin, BusKeys.StoreUserArenaCoin);
    }

    public static int FreeArenaCoin
    {
        get => Me?.freeArenaCoin ?? 0;
        set => Store(me => me.freeArenaCoin = value, BusKeys.AccountUserArenaCoin, BusKeys.StoreUserArenaCoin);
    }

    /// <summary>
    /// Does not publish MusicBattleUserHeadphone, so a flow that changes this counter must write
    /// FreeHeadphone as well, as DecreaseHeadphone does.
    /// </summary>
    public static int PaidHeadphone
    {
        get => Me?.headphone ?? 0;
        set => Store(me => me.headphone = value, BusKeys.AccountUserHeadphone, BusKeys.StoreUserHeadphone);
    }

    /// <summary>Every flow that changes headphones writes this counter, so that the battle screens always hear of it.</summary>
    public static int FreeHeadphone
    {
        get => Me?.freeHeadphone ?? 0;
        set => Store(me => me.freeHeadphone = value, BusKeys.AccountUserHeadphone, BusKeys.StoreUserHeadphone,
            BusKeys.MusicBattleUserHeadphone);
    }

    public static int PaidMic
    {
        get => Me?.mic ?? 0;
        set => Store(me => me.mic = value, BusKeys.AccountUserMic, BusKeys.StoreUserMic);
    }

    public static int FreeMic
    {
        get => Me?.freeMic ?? 0;
        set => Store(me => me.freeMic = value, BusKeys.AccountUserMic, BusKeys.StoreUserMic);
    }

    public static int NicknameChanger
    {
        get => Me?.nicknameChanger ?? 0;
        set => Store(me => me.nicknameChanger = value, BusKeys.AccountUserNicknameChanger);
    }

    public static int ThemeChanger
    {
        get => Me?.themeChanger ?? 0;
        set => Store(me => me.themeChanger = value, BusKeys.InventoryThemeExchangeRefresh);
    }

    public static int CardInvenExpandCount
    {
        get => Me?.cardInvenExpandCount ?? 0;
        set => Store(me => me.cardInvenExpandCount = value, BusKeys.AccountUserCardInvenExpand);
    }

    public static int CardInvenMaxCount
    {
        // Needs a signed-in player: unlike the counters above, this read has no default and throws
        // when Me is null.
        get => Me!.maxCardInvenCount;
        set => Store(me => me.maxCardInvenCount = value, BusKeys.InventoryCardCount);
    }

    /// <summary>
    /// The present maximum plus the expansions still open. With a maximum of 100, a MaxExpandCount
    /// of 50 and 20 already used, it gives 130. Needs a signed-in player.
    /// </summary>
    public static int GetMaxExtendedInvenCount =>
        Me!.maxCardInvenCount + CardInvenExpandStoreControl.MaxExpandCount - Me!.cardInvenExpandCount;

    static void Store(Action<Player> write, params BusKey[] keys)
    {
        if (Me is not { } me)
            return;
        // The write comes before the notifications, so listeners read the new value. Keys are
        // notified even if the value did not change.
        write(me);
        foreach (var key in keys)
            key.Notify();
    }

    /// <summary>
    /// Returns false when the balance did not cover the amount; what there was has been taken by
    /// then. Properties cannot be passed by ref, so their setters go in as delegates.
    /// </summary>
    public static bool DecreaseDiamond(int amount) =>
        Decrease(amount, FreeDiamond, PaidDiamond, v => FreeDiamond = v, v => PaidDiamond = v);

    public static bool DecreaseRhythmPoint(int amount) =>
        Decrease(amount, FreeRhythmPoint, PaidRhythmPoint, v => FreeRhythmPoint = v, v => PaidRhythmPoint = v);

    public static bool DecreaseVevazuRede(int amount) =>
        Decrease(amount, FreeVevazuRede, PaidVevazuRede, v => FreeVevazuRede = v, v => PaidVevazuRede = v);

    public static bool DecreaseArenaConin(int amount) =>
        Decrease(amount, FreeArenaCoin, PaidArenaCoin, v => FreeArenaCoin = v, v => PaidArenaCoin = v);

    /// <summary>
    /// The free counter is written even when paid units cover the amount, which is what tells the
    /// battle screens.
    /// </summary>
    public static bool DecreaseHeadphone(int amount) =>
        Decrease(amount, FreeHeadphone, PaidHeadphone, v => FreeHeadphone = v, v => PaidHeadphone = v);

    public static bool DecreaseMic(int amount) => Decrease(amount, FreeMic, PaidMic, v => FreeMic = v, v => PaidMic = v);

    /// <summary>Both counters are written, free first, so the currency's keys are published twice.</summary>
    static bool Decrease(int amount, int free, int paid, Action<int> setFree, Action<int> setPaid)
    {
        CalcDecrease(ref amount, ref free, ref paid);
        // Between the two writes a listener sees a mixed total. Spending 30 from 20 paid and 50
        // free publishes 60 first (40 free, 20 paid), then 40.
        setFree(free);
        setPaid(paid);
        return amount == 0;
    }

    /// <summary>
    /// Takes paid units first; neither counter goes below 0, and <paramref name="amount"/> ends as what they did not cover.
    /// </summary>
    public static void CalcDecrease(ref int amount, ref int free, ref int paid)
    {
        // Expects an amount of 0 or more, since subtracting a negative one would raise a counter.
        // A counter at 0 or below is skipped.
        if (paid > 0)
        {
            if (paid >= amount)
            {
                paid -= amount;
                amount = 0;
                return;
            }

            // Paid units fall short, so they are used up and the rest goes on to the free ones: 30
            // against 20 paid leaves 10.
            amount -= paid;
            paid = 0;
        }

        if (free > 0)
        {
            // The amount is now what paid units left over. 80 against 50 free ends with 0 free and
            // 30 uncovered; an exact match takes the other branch and leaves both at 0.
            if (free < amount)
            {
                amount -= free;
                free = 0;
            }
            else
            {
                free -= amount;
                amount = 0;
            }
        }
    }

    /// <summary>The play start checks the balance first, so an empty one here is a fault of the caller.</summary>
    public static void UseMic(int micCount)
    {
        // Tests for an empty balance, which is also what a signed-out player has. That the balance
        // covers micCount is for the caller to ensure, as the result of DecreaseMic is not passed
        // on.
        if (Mic <= 0)
            throw new InvalidOperationException(string.Format(System.Globalization.CultureInfo.InvariantCulture, BadTicketUse, Mic));
        DecreaseMic(micCount);
    }
}
