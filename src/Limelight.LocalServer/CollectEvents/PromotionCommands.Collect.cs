/*
 * Reports a player's standing in the running collect event and opens its boxes. Both commands look
 * up the running event first and refuse when there is none, then work on the player's
 * CollectEventState, whose tickets come from cleared songs. An opening checks its limits, takes
 * the payment, records the time, and only then draws an entry by weight and grants it.
 */
namespace Limelight.LocalServer;

public static partial class PromotionCommands
{
    const string BoxTag = "randombox";

    /// <summary>What each box can give, by weight: a general box everyday items, a premium box rarer ones.</summary>
    static readonly (int Item, int Quantity, int Weight)[] GeneralBox = [(4, 200, 5), (6, 1, 3), (2, 10, 2)];
    /// <summary>
    /// Weights count against their sum, here 4 + 3 + 3 = 10, so the first entry comes up 4 times in
    /// 10.
    /// </summary>
    static readonly (int Item, int Quantity, int Weight)[] PremiumBox = [(2, 50, 4), (6, 3, 3), (9, 1, 3)];

    public static CollectEventInfo GetCollectEventInfo(Call call, short code)
    {
        var collect = CollectEventState.Running(call, code) ?? throw new Refusal(ResponseCode.COLLECTIONEVENT_REWARD_TIMEEND);
        return CollectEventState.Of(call, collect.Running).ToInfo(call);
    }

    /// <summary>
    /// Opens a box of the running event in one of the four ways: 5 general, 6 premium for free, 7 with items, 8 with diamonds.
    /// </summary>
    public static PlayGotcha PlayGotcha(Call call, int code, short type)
    {
        var collect = CollectEventState.Running(call, code) ?? throw new Refusal(ResponseCode.COLLECTIONEVENT_REWARD_TIMEEND);
        var (row, state) = (collect.Row, CollectEventState.Of(call, collect.Running));
        // Any type but 5 takes the premium path, where the switch refuses unknown ones.
        var premium = type != (int)OpenType.General;
        if (premium)
        {
            // The daily maximum covers free and paid openings together.
            call.Require(state.PremiumCountToday(call) < row.openItemMaxcount, ResponseCode.NOT_ENOUGH_BUY_COUNT);
            switch ((OpenType)type)
            {
                case OpenType.PremiumFree:
                    var last = state.PremiumOpenedAt is { } at ? ServerClock.ToDateTime(at) : (DateTime?)null;
                    // Paid openings set this time too, so they also restart the cool-down.
                    call.Require(last is null || last.Value.Date != call.Now.Date || call.Now >= last.Value.AddHours(row.openItemCooltime2),
                        ResponseCode.NOT_ENOUGH_BUY_COUNT);
                    break;
                case OpenType.PremiumItems:
                    Spend(call, state, row.openItemValue2);
                    break;
                case OpenType.PremiumDiamonds:
                    Balances.Charge(call, Currency.Diamond, row.openItemValue3);
                    call.Push("diamondStatus", call.Player.diamond, call.Player.freeDiamond);
                    break;
                default:
                    throw new Refusal(ResponseCode.EXCEPT);
            }
            // The count must be set before the time: PremiumCountToday compares the old time with
            // today, and so drops yesterday's count.
            state.PremiumToday = state.PremiumCountToday(call) + 1;
            state.PremiumOpenedAt = call.NowMs;
        }
        else
        {
            Spend(call, state, row.openItemValue1);
            state.NormalOpenedAt = call.NowMs;
        }
        var (item, quantity, _) = Draw(call, premium ? PremiumBox : GeneralBox);
        return new PlayGotcha { receiveItem = Grants.Give(call, item, quantity, BoxTag), ticketCount = state.Tickets };
    }

    static void Spend(Call call, CollectEventState state, int tickets)
    {
        // Checking first keeps the tickets from going below zero.
        call.Require(state.Tickets >= tickets, ResponseCode.NOT_MATCH_EVENT_VALUE);
        state.Tickets -= tickets;
    }

    static (int Item, int Quantity, int Weight) Draw(Call call, (int Item, int Quantity, int Weight)[] box)
    {
        // For the general box the roll is 0 to 9: a 6 becomes 1 after weight 5, then -2 after
        // weight 3, which picks the second entry.
        var roll = call.Random.Next(box.Sum(entry => entry.Weight));
        foreach (var entry in box)
        {
            if ((roll -= entry.Weight) < 0)
                return entry;
        }
        return box[^1];
    }

    enum OpenType
    {
        General = 5,
        PremiumFree = 6,
        PremiumItems = 7,
        PremiumDiamonds = 8,
    }
}
