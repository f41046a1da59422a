/*
 * Fetches what the player has bought and holds, and refills the shared state from it: the count
 * maps, the player's items and the memberships. Callers get OK once a successful reply has been
 * handled, or the server's code when it failed. A failed fetch of counts or items leaves the old
 * values standing, whereas memberships are cleared before the request is sent. Between fetches,
 * AddCount keeps a map up to date by itself.
 */
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Stores;

// What the player has bought and holds, fetched from the server.
public static partial class StoreControl
{
    /// <summary>Counts a purchase that the server has taken, until its next counts replace this one.</summary>
    public static void AddCount(Dictionary<short, long>? map, int code)
    {
        // A code not yet in the map counts as 0, so its first purchase gives 1; a null map is left
        // out.
        if (map is not null)
            map[(short)code] = map.GetValueOrDefault((short)code) + 1;
    }

    public static void GetBuyCount(Action<int>? callback) =>
        Store.getBuyCount((handle, counts) =>
        {
            // Returns before any Fill, so the maps keep their last known counts, with what
            // AddCount has added.
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code);
                return;
            }

            Fill(SpecialUserBuyCountMap, counts, count => count.specialcode);
            Fill(CardPackCountMap, counts, count => count.cardpackcode);
            Fill(DiamondCountMap, counts, count => count.diamondcode);
            Fill(RythemCountMap, counts, count => count.rythemcode);
            Fill(HeadPhoneCountMap, counts, count => count.headphonecode);
            Fill(CountMap, counts, count => count.recommendcode);
            callback?.Invoke(ResponseCode.OK);
        });

    /// <summary>The counts arrive as a pushed event of the same reply, before this calls back.</summary>
    public static void GetLimitedBuyCount(Action<int>? callback) =>
        Store.getLimitedBuyCount(handle => callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code));

    /// <summary>Replaces the player's items, memberships included: fetch the memberships after this.</summary>
    public static void GetConsumableItemCount(Action<int>? callback) =>
        Store.getConsumableItemCount((handle, counts) =>
        {
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code);
                return;
            }

            // Reset only after a successful reply, and before filing, because File only sets what
            // the reply names; an item no longer listed would otherwise stay.
            UserControl.UserItemInit();
            // Read after the reset, so that the records go into the items that are current then.
            // Without any, nothing is filed and the caller still gets OK.
            if (UserControl.Item is { } item)
            {
                foreach (var count in counts ?? [])
                    File(item, count);
            }
            callback?.Invoke(ResponseCode.OK);
        });

    public static void GetMembership(Action<int>? callback)
    {
        // Cleared before the reply is known, so the player has no membership rewards here while
        // the request runs, nor after it fails.
        UserControl.ClearMembershipReward();
        Store.getMembership((handle, rewards) =>
        {
            if (handle.isSucceed)
            {
                foreach (var reward in rewards ?? [])
                    UserControl.AddMembershipReward(reward);
            }
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
        });
    }

    /// <summary>Every record is offered to every map; the first record of a code wins.</summary>
    static void Fill(Dictionary<short, long>? map, List<BuyCount>? counts, Func<BuyCount, short> codeOf)
    {
        if (map is null)
            return;
        // Clearing first drops codes that the reply no longer names, and replaces AddCount's own
        // additions. A null list therefore empties the map. With records of 3 and then 5 for code
        // 7, the map keeps 3.
        map.Clear();
        foreach (var count in counts ?? [])
            map.TryAdd(codeOf(count), count.buyCount);
    }

    /// <summary>
    /// Sorts one record by its category. Kinds with several codes are kept by code, single tickets
    /// in one field, and in both a later record replaces an earlier one. Categories not listed here
    /// are passed over.
    /// </summary>
    static void File(PlayerItem item, ConsumableItemCount count)
    {
        switch (count.paymentCategory)
        {
            case PaymentCategory.CARD_PACK_MATERIAL or PaymentCategory.MULTI_UP_CARD:
                // Both categories share one collection, so a code used by both keeps only the
                // later record.
                item.materialCard[count.code] = count;
                break;
            case PaymentCategory.SELECT_CARD:
                item.selectCard[count.code] = count;
                break;
            case PaymentCategory.JUMPUP_TICKET:
                item.jumpUpTicket = count;
                break;
            case PaymentCategory.SELECT_ARTIST:
                item.selectArtistCard[count.code] = count;
                break;
            case PaymentCategory.SELECT_GROUP:
                item.selectGroupCard[count.code] = count;
                break;
            case PaymentCategory.BURNING_TICKET_CARD_INTENSIFY or PaymentCategory.BURNING_TICKET_RHYTHM_POINT:
                item.burningTicket[count.code] = count;
                break;
            case PaymentCategory.TRANSFER_CARD_LEVEL:
                item.transferCardLevelTicket = count;
                break;
        }
    }
}
