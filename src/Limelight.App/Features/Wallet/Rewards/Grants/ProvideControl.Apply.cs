/*
 * Folds a grant list into the per-tag aggregates in ProvideList. AddRewards filters the items by
 * tag, AddReward looks up one item's applier through ApplierOf, and the plain counters pass
 * through Sum, which finds or creates the aggregate and adds the item's quantity. Open must have
 * run before, because without a ProvideList the Sum appliers do nothing. Duplicate diamonds are
 * moved on to static totals that outlive the aggregate, and AddResultRhythmPoint runs after the
 * grants, since it reads two aggregates that must already exist.
 */
namespace Limelight.Features.Wallet;

// Applying a grant list: each item goes to the applier of its kind, which adds it to the aggregate of its tag. What the rest of the
// game must see at once (cards, tickets, profiles...) is applied here; currencies and counters wait for their popup to close.
public static partial class ProvideControl
{
    /// <summary>
    /// An empty tag selects the whole list, and since that same empty tag is handed on, items of
    /// different tags then share the one aggregate under AllTag. A given tag selects only its own
    /// items: with "takeAttachment", an item tagged "burningTime" is skipped.
    /// </summary>
    public static void AddRewards(List<Data>? dataList, string? tag)
    {
        // CreateList returns null for a null server list, so a missing grant ends here with
        // nothing applied.
        if (dataList is null)
            return;
        foreach (var data in dataList)
        {
            if (string.IsNullOrEmpty(tag) || tag == data.Tag)
                AddReward(data, tag);
        }
    }

    public static void AddReward(Data data, string? tag)
    {
        // Repeats the filter of AddRewards because this method is public and can be called for a
        // single item.
        if (!string.IsNullOrEmpty(tag) && tag != data.Tag)
            return;
        // A kind without an applier gives null, and the item is then passed over without creating
        // an aggregate.
        ApplierOf(data.PaymentCat)?.Invoke(data, tag);
    }

    /// <summary>
    /// Chooses by category alone, taking the first arm that matches. The two premium and year
    /// predicates come last, so a category named above them never reaches them. The arm from
    /// CARD_C_TO_B to CARD_S_TO_R compares enum values, so a member numbered between those two is
    /// treated as a special card pack as well. MEMBERSHIP and RANDOM_BOX are listed with null to
    /// show that they are known kinds with nothing to apply here.
    /// </summary>
    static Action<Data, string?>? ApplierOf(PaymentCategory category) => category switch
    {
        PaymentCategory.CARD_PACK_NORMAL or PaymentCategory.AD_CARD_PACK_NORMAL or PaymentCategory.CARD_PACK_NORMAL_1
            or PaymentCategory.CARD_PACK_NORMAL_2 or PaymentCategory.CARD_PACK_NORMAL_3 => AddCardPack_Normal,
        PaymentCategory.CARD_PACK_ARENA_SPECIAL => AddCardPack_VIP,
        PaymentCategory.CARD_PACK_SPECIAL or PaymentCategory.CARD_PACK_EVENT or PaymentCategory.SELECT_CARD_SELECTED
            or PaymentCategory.SELECT_ARTIST_CARD_SELECTED or PaymentCategory.SELECT_GROUP_CARD_SELECTED
            or PaymentCategory.LIMITED_CARD_SELECT_USE or PaymentCategory.LIMITED_THEME_CARD
            or (>= PaymentCategory.CARD_C_TO_B and <= PaymentCategory.CARD_S_TO_R) => AddCardPack_Special,
        PaymentCategory.CARD_INVENTORY_EXPAND => AddCardInventoryExpand,
        PaymentCategory.DIAMOND => AddPaidDiamond,
        PaymentCategory.FREE_DIAMOND => AddFreeDiamond,
        PaymentCategory.RHYTHM_POINT => AddPaidRhythmPoint,
        PaymentCategory.FREE_RHYTHM_POINT => AddFreeRhythmPoint,
        PaymentCategory.HEADPHONE => AddPaidHeadphone,
        PaymentCategory.FREE_HEADPHONE => AddFreeHeadphone,
        PaymentCategory.NICKNAME_CHANGER => AddNicknameChanger,
        PaymentCategory.VEVAZUREDE => AddPaidVevazurede,
        PaymentCategory.FREE_VEVAZUREDE => AddFreeVevazurede,
        PaymentCategory.THEME_CHANGER => AddThemeChanger,
        PaymentCategory.CARD_PACK_MATERIAL or PaymentCategory.MULTI_UP_CARD => AddMaterialCardCount,
        PaymentCategory.SELECT_CARD or PaymentCategory.SELECT_ARTIST or PaymentCategory.SELECT_GROUP => AddSelectCard,
        PaymentCategory.JUMPUP_TICKET => AddJumpUpTicket,
        PaymentCategory.MEMBERSHIP or PaymentCategory.RANDOM_BOX => null,
        PaymentCategory.PROFILE => AddProfile,
        PaymentCategory.MIC => AddPaidMic,
        PaymentCategory.FREE_MIC => AddFreeMic,
        PaymentCategory.ARENACOIN => AddPaidArenaCoin,
        PaymentCategory.FREE_ARENACOIN => AddFreeArenaCoin,
        PaymentCategory.MYLOBBY_BG => AddMyLobbyBgItem,
        PaymentCategory.LIVE_THEME_CARD => AddLiveThemeCard,
        PaymentCategory.VIDEO => AddVideo,
        PaymentCategory.SOUND => AddSound,
        PaymentCategory.TIER_POINT => AddTierPoint,
        PaymentCategory.LIMITED_CARD_SELECT => AddPointRewardSelect,
        PaymentCategory.ARTIST_PACK => (data, tag) => AddArtistPack(false, data, tag),
        PaymentCategory.ARTIST_PACK_PACKAGE => (data, tag) => AddArtistPack(true, data, tag),
        PaymentCategory.EVENT_SELECT_CARD => AddEventCard,
        PaymentCategory.SELECT_PROFILE => AddProfileFromSelector,
        PaymentCategory.SELECT_BACKGROUND => AddMyLobbyBgItemFromSelector,
        PaymentCategory.BURNING_TICKET_CARD_INTENSIFY or PaymentCategory.BURNING_TICKET_RHYTHM_POINT => AddBurningTicket,
        PaymentCategory.TRANSFER_CARD_LEVEL => AddTransferCardLevel,
        _ when PaymentCategoryControl.PaymentCard.IsCardPackPremium(category) => AddCardPack_Premium,
        _ when PaymentCategoryControl.PaymentCard.IsCardPackYear(category) => AddCardPack_Year,
        _ => null,
    };

    /// <summary>
    /// Shared path of the counters. FindOrCreate keys the aggregate by the tag argument, not by the
    /// item's own tag, and returns null while the control is closed, in which case the add callback
    /// does not run. An item with quantity 0 still creates the aggregate.
    /// </summary>
    static void Sum(Data data, string? tag, Action<Provide, int> add)
    {
        if (FindOrCreate(data, tag) is { } provide)
            add(provide, data.Quantity);
    }

    /// <summary>
    /// Each applier adds rather than assigns, so several items of one kind under one tag
    /// accumulate: quantities 5 and 10 leave 15. Paid and free units of a currency go to separate
    /// counters.
    /// </summary>
    public static void AddCardInventoryExpand(Data data, string? tag) => Sum(data, tag, (p, q) => p.CardInventoryExpand += q);
    public static void AddPaidDiamond(Data data, string? tag) => Sum(data, tag, (p, q) => p.PaidDiamond += q);
    public static void AddPaidRhythmPoint(Data data, string? tag) => Sum(data, tag, (p, q) => p.PaidRhythmPoint += q);
    public static void AddFreeRhythmPoint(Data data, string? tag) => Sum(data, tag, (p, q) => p.FreeRhythmPoint += q);
    public static void AddPaidHeadphone(Data data, string? tag) => Sum(data, tag, (p, q) => p.PaidHeadphone += q);
    public static void AddFreeHeadphone(Data data, string? tag) => Sum(data, tag, (p, q) => p.FreeHeadphone += q);
    public static void AddNicknameChanger(Data data, string? tag) => Sum(data, tag, (p, q) => p.NicknameChanger += q);
    public static void AddPaidVevazurede(Data data, string? tag) => Sum(data, tag, (p, q) => p.PaidVevazuRede += q);
    public static void AddFreeVevazurede(Data data, string? tag) => Sum(data, tag, (p, q) => p.FreeVevazuRede += q);
    public static void AddThemeChanger(Data data, string? tag) => Sum(data, tag, (p, q) => p.ThemeChanger += q);
    public static void AddPaidMic(Data data, string? tag) => Sum(data, tag, (p, q) => p.PaidMic += q);
    public static void AddFreeMic(Data data, string? tag) => Sum(data, tag, (p, q) => p.FreeMic += q);
    public static void AddPaidArenaCoin(Data data, string? tag) => Sum(data, tag, (p, q) => p.PaidArenaCoin += q);
    public static void AddFreeArenaCoin(Data data, string? tag) => Sum(data, tag, (p, q) => p.FreeArenaCoin += q);

    /// <summary>Two ticket items in one grant both count.</summary>
    public static void AddTransferCardLevel(Data data, string? tag) => Sum(data, tag, (p, q) => p.TransferCardLevelTicketCount += q);

    /// <summary>Diamonds given for duplicates are kept apart, for the duplicate popup that ends the run.</summary>
    public static void AddFreeDiamond(Data data, string? tag) => Sum(data, tag, (provide, q) =>
    {
        // The quantity is added first because both move methods subtract it again. For 30
        // duplicate diamonds FreeDiamond goes from 0 to 30 and back to 0, while the static
        // duplicate total grows by 30. The item's own tag decides, not the argument, so duplicates
        // are also recognised when everything is applied under an empty tag.
        provide.FreeDiamond += q;
        if (data.Tag == DuplicateItemRewardTag)
            MoveToDuplicateReward(provide, q);
        else if (data.Tag == DuplicateLiveThemeRewardTagName)
            MoveToDuplicateLiveThemeReward(provide, q);
    });

    /// <summary>
    /// Moves a bonus of a stage clear into the clear reward's aggregate, whose rhythm point popup shows it on a line of its own.
    /// Returns the free rhythm points granted under the bonus's tag.
    /// </summary>
    public static int AddResultRhythmPoint(string srcTag, string dstTag)
    {
        // Both tags must have been applied as tags of their own; after a grant with an empty tag
        // the items sit under AllTag and are not found here.
        if (FindProvide(srcTag) is not { } src || FindProvide(dstTag) is not { } dst)
            return 0;
        // Takes the quantity of the item that created the source aggregate. The source is only
        // read, so a second call for the same grant would add the bonus again.
        var bonus = src.Data.Quantity;
        switch (srcTag)
        {
            // These strings must equal the server's tags letter for letter, "combackBonus"
            // included. Another tag adds to no bonus line, but its free rhythm points are still
            // returned.
            case "burningTime": dst.BurningTimeBonusRhythmPoint += bonus; break;
            case "combackBonus": dst.ComebackBonusRhythmPoint += bonus; break;
            case "leagueBonus": dst.LeagueBonusRhythmPoint += bonus; break;
            case "anniversaryBonus": dst.AnniversaryBonusRhythmPoint += bonus; break;
        }
        return src.FreeRhythmPoint;
    }
}
