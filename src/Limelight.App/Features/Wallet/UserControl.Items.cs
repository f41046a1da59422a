/*
 * Keeps the local counts of the player's tickets, material cards and memberships in one shared
 * object, Item, which UserItemInit creates. Count reads give zero while there is no Item, and
 * ticket and card changes do nothing unless IsOpened is true and Item exists. Stacks are held per
 * code, except for the jump-up and transfer tickets, which have one counter each. Memberships form
 * a list whose number texts are parsed at each query, and running burning effects are kept on Me
 * instead.
 */
using System.Globalization;
using Limelight.Features.Cards;

namespace Limelight.Features.Wallet;

// The player's countable items besides the currencies: choice, burning, jump-up and transfer tickets, material cards and
// memberships. The store fills them after sign-in; grants, purchases and uses change them locally afterwards.
public static partial class UserControl
{
    const int MaterialOfPacks = 1;
    const string NoMaterialCard = "AddMaterialCardCount - cardData is null";

    /// <summary>
    /// Replaces Item as a whole, so counts held before are dropped; the two single tickets begin
    /// with code 0 and count 0.
    /// </summary>
    public static void UserItemInit() => Item = new PlayerItem
    {
        jumpUpTicket = new(PaymentCategory.JUMPUP_TICKET, 0, 0),
        transferCardLevelTicket = new(PaymentCategory.TRANSFER_CARD_LEVEL, 0, 0),
    };

    /// <summary>
    /// Categories without a dictionary here give null, which callers take as a count of zero or as
    /// nothing to change.
    /// </summary>
    public static Dictionary<int, ConsumableItemCount>? GetItemDic(int category) => (PaymentCategory)category switch
    {
        PaymentCategory.SELECT_CARD => Item?.selectCard,
        PaymentCategory.SELECT_ARTIST => Item?.selectArtistCard,
        PaymentCategory.SELECT_GROUP => Item?.selectGroupCard,
        _ => null,
    };

    public static long FindSelectCardCount(int category, int code) => GetItemDic(category)?.GetValueOrDefault(code)?.count ?? 0;

    public static void AddSelectCardCount(int category, int code, int count)
    {
        if (!IsOpened || GetItemDic(category) is not { } tickets)
            return;
        // An existing stack cannot fall below zero: 2 changed by -5 gives 0.
        if (tickets.TryGetValue(code, out var entry))
            entry.count = Math.Max(0, entry.count + count);
        else
            tickets.Add(code, new((PaymentCategory)category, code, count));
    }

    public static long FindJumpUpTicketCount() => Item?.jumpUpTicket.count ?? 0;

    /// <summary>The grant path: only the ticket that the server reported is counted.</summary>
    public static void AddJumpUpTicketCount(int code, int count)
    {
        if (!IsOpened || Item is not { } item)
            return;
        // A code other than the held one is ignored; right after UserItemInit the held code is 0.
        if (item.jumpUpTicket.code == code)
            item.jumpUpTicket.count += count;
    }

    /// <summary>The league reward flow, which passes -1 for a used ticket.</summary>
    public static void AddJumpUpTicketCount(int count)
    {
        if (IsOpened && Item is { } item)
            item.jumpUpTicket.count += count;
    }

    public static long GetTransferCardLevelTicketCount() => Item?.transferCardLevelTicket.count ?? 0;

    public static void AddTransferCardLevelTicketCount(int count)
    {
        if (IsOpened && Item is { } item)
            item.transferCardLevelTicket.count += count;
    }

    public static void AddBurningTicketCount(int code, int count)
    {
        if (!IsOpened || Item is not { } item)
            return;
        // A new stack takes its category from BurningTicketControl, so a code unknown there is
        // dropped.
        if (item.burningTicket.TryGetValue(code, out var entry))
            entry.count += count;
        else if (BurningTicketControl.Find(code) is { } ticket)
            item.burningTicket.Add(code, new(ticket.Category, code, count));
    }

    /// <summary>
    /// The long count is cut to 32 bits without an overflow check, so the result is exact only up
    /// to int.MaxValue.
    /// </summary>
    public static int GetBurningTicketCount(int code) => unchecked((int)(Item?.burningTicket.GetValueOrDefault(code)?.count ?? 0));

    /// <summary>The running effect of a kind; one that has not started yet counts, one that has ended does not.</summary>
    public static BurningTicketStatus? GetBurningTicketStatus(PaymentCategory category) =>
        Me?.burningTicketStatus?.Find(status => status.category == category && TimeControl.CurrentTime <= status.endAt.MsToDateTime());

    public static void UpdateBurningTicketStatus(BurningTicketStatus burningTicketStatus)
    {
        if (Me is not { } me)
            return;
        // A missing list is created and stored on the player, so the entry added below is kept.
        var statuses = me.burningTicketStatus ??= [];
        // There is one status per category: a new one replaces the old one in place, even if that
        // is still running.
        int index = statuses.FindIndex(status => status.category == burningTicketStatus.category);
        if (index >= 0)
            statuses[index] = burningTicketStatus;
        else
            statuses.Add(burningTicketStatus);
    }

    public static int GetMaterialCardCount(int code) => unchecked((int)(Item?.materialCard.GetValueOrDefault(code)?.count ?? 0));

    /// <summary>
    /// Reads one stack, the first of the multi-up kind, and not a sum over stacks.
    /// </summary>
    public static int GetMultiUpCardCount() =>
        unchecked((int)(Item?.materialCard.Values.FirstOrDefault(stack => stack.paymentCategory == PaymentCategory.MULTI_UP_CARD)?.count
            ?? 0));

    /// <summary>
    /// Adding and applying share one path and differ only in the delegate: with 5 held and a count
    /// of 3, adding gives 8 and applying gives 3.
    /// </summary>
    public static void AddMaterialCardCount(int code, int count) => ChangeMaterialCardCount(code, count, old => old + count);

    /// <summary>The grant path, which gives the server's new total.</summary>
    public static void ApplyMaterialCardCount(int code, int count) => ChangeMaterialCardCount(code, count, _ => count);

    static void ChangeMaterialCardCount(int code, int count, Func<long, long> change)
    {
        if (!IsOpened || Item is not { } item)
            return;
        if (item.materialCard.TryGetValue(code, out var stack))
        {
            stack.count = Math.Max(0, change(stack.count));
            return;
        }

        // A first stack needs the card's data to learn its kind. The delegate is not called from
        // here on, because with nothing held both ways give count.
        if (CardControl.Find(code) is not { } card)
        {
            DebugX.LogError(NoMaterialCard);
            return;
        }

        // Type 1 becomes pack material; any other type is stored as multi-up, the kind that
        // GetMultiUpCardCount looks for.
        var kind = (int)card.MaterialCardType == MaterialOfPacks ? PaymentCategory.CARD_PACK_MATERIAL : PaymentCategory.MULTI_UP_CARD;
        item.materialCard.Add(code, new(kind, code, count));
    }

    public static void ClearMembershipReward() => Item?.membershipReward.Clear();

    /// <summary>
    /// The time stamped here lets IsRemainMembership keep a finished membership for the rest of
    /// that day.
    /// </summary>
    public static void AddMembershipReward(MembershipReward data) =>
        Item?.membershipReward.Add(new MembershipInfo { setTime = TimeControl.CurrentTime, membership = data });

    /// <summary>
    /// Gives null when no active membership matches; the product texts have to be numbers, or
    /// int.Parse throws.
    /// </summary>
    public static MembershipReward? FindMembershipReward(int product) =>
        ActiveMemberships().FirstOrDefault(membership => int.Parse(membership.product!, CultureInfo.InvariantCulture) == product);

    /// <summary>
    /// The index counts active memberships, not list entries, and one out of range gives null.
    /// </summary>
    public static MembershipReward? GetMembershipReward(int index) => ActiveMemberships().ElementAtOrDefault(index);

    public static int GetMembershipRewardCount() => Item?.membershipReward is null ? 0 : ActiveMemberships().Count();

    /// <summary>A membership has a reward left, or gave its last one today; otherwise the list is emptied.</summary>
    public static bool IsRemainMembership()
    {
        var list = Item?.membershipReward ?? [];
        foreach (var entry in list)
        {
            // Text that is missing or not a number counts as 0 here, where ActiveMemberships would
            // throw.
            int total = NumberOrZero(entry.membership?.totalCount), code = NumberOrZero(entry.membership?.code);
            // With a total of 30, code 29 still has something left, code 30 holds only on the date
            // of setTime, and 31 does not count.
            if (code < total || (code == total && entry.setTime.Date == TimeControl.CurrentTime.Date))
                return true;
        }

        // Reached only when no entry qualified, so an ended membership stays listed while another
        // is active. Clearing inside the loop would break the enumeration.
        list.Clear();
        BusKeys.AccountUserMembership.Notify();
        return false;
    }

    /// <summary>
    /// Runs over the live list at each query. A code equal to the total still passes, without the
    /// date check of IsRemainMembership.
    /// </summary>
    static IEnumerable<MembershipReward> ActiveMemberships() => (Item?.membershipReward ?? [])
        .Select(entry => entry.membership!)
        .Where(membership => int.Parse(membership.code!, CultureInfo.InvariantCulture)
            <= int.Parse(membership.totalCount!, CultureInfo.InvariantCulture));

    static int NumberOrZero(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
