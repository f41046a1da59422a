/*
 * Grants are built by hand with Grant, folded by ProvideControl.AddRewards into one aggregate per
 * tag, and read back with FindProvide, where an empty tag is stored as "all". The earlier tests
 * check the fold alone; those that use RunQueue also play the popup queue and check what reaches
 * the wallet in UserControl. ProvideControl is static and takes grants only while open, so the
 * constructor opens it and Dispose closes and resets it around each test.
 */
using Newtonsoft.Json.Linq;
using static Limelight.Records.PaymentCategory;

namespace Limelight.App.Tests;

/// <summary>Grant lists folded into their aggregates, on the sample catalogue and with no server.</summary>
public sealed class GrantTests : CardTest
{
    public GrantTests()
    {
        OpenCatalogue();
        Own("");
        ProvideControl.Open();
    }

    public override void Dispose()
    {
        ProvideControl.Close();
        // These are static and set by single tests, so a value left here would reach the next
        // test's fold or queue run.
        ProvideControl.DuplicateBgCodes = ProvideControl.DuplicateProfileCodes = null;
        ProvideControl.DuplicateLiveThemeRewardTag = "";
        base.Dispose();
    }

    /// <summary>
    /// The item code is fixed at 7, which the chooser test reads back. A call without context
    /// stores null, not an empty array. An array such as Cards(2) is passed as the parameter array
    /// itself, so each card becomes one element of the context.
    /// </summary>
    static ProvideControl.Data Grant(PaymentCategory? item, int quantity, string tag = "", params object[] context) => new(new RecentProvide
    {
        tag = tag,
        item = item,
        quantity = quantity,
        providableItemCode = 7,
        context = context.Length == 0 ? null : JArray.FromObject(context, WireJson.Serializer),
    });

    /// <summary>
    /// Counts on through the whole test, so cards from several Cards calls get different ids (1001,
    /// 1002 and so on) and can be counted one by one in the inventory map.
    /// </summary>
    long lastObjectID = 1000;

    Card[] Cards(int count, CardGrade grade = CardGrade.C) =>
        [.. Enumerable.Range(1, count).Select(_ => new Card { objectID = ++lastObjectID, cardID = 10101, grade = grade, level = 1 })];

    /// <summary>
    /// Looks up the aggregate under the key that AddRewards used: "all" for an empty tag. At least
    /// one grant must be of a kind that makes an aggregate, or the result is null in spite of the
    /// "!".
    /// </summary>
    static ProvideControl.Provide Apply(string tag, params ProvideControl.Data[] grants)
    {
        ProvideControl.AddRewards([.. grants], tag);
        return ProvideControl.FindProvide(string.IsNullOrEmpty(tag) ? "all" : tag)!;
    }

    [Fact]
    public void A_list_keeps_its_order_and_the_post_box_keeps_only_attachments_and_duplicates()
    {
        List<RecentProvide> records = [new() { tag = "takeAttachmentAll" }, new() { tag = "clearReward" }, new() { tag = null },
            new() { tag = "duplicateItemReward" }];

        Assert.Null(ProvideControl.CreateList(null));
        Assert.Equal(["takeAttachmentAll", "clearReward", null, "duplicateItemReward"],
            ProvideControl.CreateList(records)!.Select(data => data.Tag));
        // The message list drops "clearReward" and the null tag, while the full list above keeps
        // both in their places.
        Assert.Equal(["takeAttachmentAll", "duplicateItemReward"], ProvideControl.CreateMessageList(records)!.Select(data => data.Tag));
        // The empty context becomes null in Grant, so there is no profile to read and the result
        // is null. A missing item below reads as NONE.
        Assert.Null(Grant(PROFILE, 1, context: []).ToProfile());
        Assert.Equal(NONE, Grant(null, 1).PaymentCat);
    }

    [Fact]
    public void An_empty_tag_folds_everything_into_all_and_a_tag_only_its_own()
    {
        var first = Grant(FREE_DIAMOND, 5, "clearReward");
        // With the empty tag the grants' own tags are ignored, so "all" gets 5 free and 2 paid
        // diamonds.
        ProvideControl.AddRewards([first, Grant(DIAMOND, 2, "other"), Grant(MEMBERSHIP, 1)], "");
        // With a tag given, only the 3 tagged "clearReward" are folded. The 4 tagged "other" go
        // nowhere, and "all" stays at 5 because this call does not add to it.
        ProvideControl.AddRewards([Grant(FREE_DIAMOND, 3, "clearReward"), Grant(FREE_DIAMOND, 4, "other")], "clearReward");

        var all = ProvideControl.FindProvide("all")!;
        // The aggregate holds the very grant that began it, not a merged copy; later grants change
        // only its sums.
        Assert.Same(first, all.Data);
        Assert.Equal((2, 5), (all.PaidDiamond, all.FreeDiamond));
        Assert.Equal(3, ProvideControl.FindProvide("clearReward")!.FreeDiamond);
        Assert.Null(ProvideControl.FindProvide(""));
        Assert.Null(ProvideControl.FindProvide("other"));
    }

    [Fact]
    public void No_effect_kinds_make_no_aggregate_and_a_closed_control_takes_nothing()
    {
        ProvideControl.AddRewards([Grant(MEMBERSHIP, 1), Grant(RANDOM_BOX, 1), Grant(null, 1)], "");
        Assert.Null(ProvideControl.FindProvide("all"));

        // The same lookup gives null for another reason here: a diamond does make an aggregate,
        // but not in a closed control.
        ProvideControl.Close();
        ProvideControl.AddRewards([Grant(DIAMOND, 1)], "");
        Assert.Null(ProvideControl.FindProvide("all"));
    }

    // In the sample every normal pack has an icon (801 for 10, 1200 for the odd sizes) and the arena's pack of 7 has none;
    // specials are always merged and named by their first grade.
    [Fact]
    public void Packs_with_an_icon_reveal_one_by_one_and_the_others_merge_into_their_sheet()
    {
        var provide = Apply("", Grant(CARD_PACK_NORMAL, 10, "", Cards(2)), Grant(CARD_PACK_NORMAL, 10, "", Cards(3)),
            Grant(CARD_PACK_NORMAL, 7, "", Cards(1)), Grant(CARD_PACK_ARENA_SPECIAL, 7, "", Cards(2)),
            Grant(CARD_PACK_YEAR_2030, 7, "", Cards(1)), Grant((PaymentCategory)45, 7, "", Cards(1)),
            Grant(CARD_PACK_SPECIAL, 1, "", Cards(1, CardGrade.S)), Grant(CARD_PACK_EVENT, 1, "", Cards(1, CardGrade.R)));

        // The two packs of 10 stay apart although they share a name, because each is revealed by
        // itself. The pack of 7 takes the name for odd sizes.
        Assert.Equal([("Normal10", 2), ("Normal10", 3), ("Normal", 1)],
            provide.CardPack.Select(raw => (raw.CardRawProductName, raw.CardItems.Length)));
        Assert.Empty(provide.NormalCardSheet);
        // The arena pack, the 2030 pack and category 45 have no icon, so their 2 + 1 + 1 cards
        // share one sheet with an empty name.
        Assert.Equal([("", 4)], provide.PremiumCardSheet.Select(raw => (raw.CardRawProductName, raw.CardItems.Length)));
        // The S card and the R card share one sheet, named after the S because that grant came
        // first.
        Assert.Equal([("Card_1_S", 2)], provide.SpecialCardSheet.Select(raw => (raw.CardRawProductName, raw.CardItems.Length)));
        // 6 cards in packs, 4 in the premium sheet and 2 in the special sheet make 12. The
        // revealed packs come first in the joined list.
        Assert.Equal(12, provide.GetAllCardItems().Length);
        Assert.Equal(provide.CardPack[0].CardItems[0], provide.GetAllCardItems()[0]);
        Assert.All(provide.GetAllCardItems(), card => Assert.True(card.isNew));
        // The fold itself puts the cards into the inventory, before any popup has been shown.
        Assert.Equal(12, InventoryControl.CardMap.Count);
    }

    [Fact]
    public void A_pack_without_cards_adds_nothing_but_its_aggregate()
    {
        // A card id that the catalogue lacks is reported and left out. The pack without context
        // reports nothing, so this is the one problem to expect.
        Problems.Expect("UNKNOWN_CARD:99999");
        var provide = Apply("", Grant(CARD_PACK_NORMAL, 10), Grant(CARD_PACK_NORMAL, 10, "", new Card { objectID = 9, cardID = 99999 }));

        Assert.Empty(provide.GetAllCardItems());
        Assert.Empty(InventoryControl.CardMap);
    }

    [Fact]
    public void Tickets_of_one_code_merge_and_two_transfer_tickets_both_count()
    {
        // The 99 in the context must not be counted: the merged ticket gets its number from the
        // grants' quantities, 2 + 3 = 5.
        var ticket = new ConsumableItemCount(BURNING_TICKET_CARD_INTENSIFY, 1, 99);
        var provide = Apply("", Grant(BURNING_TICKET_CARD_INTENSIFY, 2, "", ticket), Grant(BURNING_TICKET_CARD_INTENSIFY, 3, "", ticket),
            Grant(TRANSFER_CARD_LEVEL, 1), Grant(TRANSFER_CARD_LEVEL, 2), Grant(EVENT_SELECT_CARD, 3), Grant(SELECT_CARD, 2),
            Grant(SELECT_CARD, 1, "", new ConsumableItemCount(SELECT_CARD, 3, 50)));

        Assert.Equal([5], provide.BurningTicketRaws!.Select(raw => raw.BurningTicketCount));
        Assert.Equal(3, provide.TransferCardLevelTicketCount);
        // One grant of quantity 3 makes three entries, one for each choice to be made.
        Assert.Equal(3, provide.EventSelectCardList.Count);
        // Both grants count towards the total, 2 + 1 = 3, but only the one with a context gets a
        // row in the sheet. That row's count is the granted 1, not the 50 of its context.
        Assert.Equal((3, 1L), (provide.SelectCardCount, provide.SelectCardSheet.Single().count));
    }

    [Fact]
    public void Materials_are_listed_by_card_and_summed()
    {
        var provide = Apply("", Grant(CARD_PACK_MATERIAL, 2, "", new ConsumableItemCount(CARD_PACK_MATERIAL, 90002, 6)),
            Grant(MULTI_UP_CARD, 1, "", new ConsumableItemCount(MULTI_UP_CARD, 90001, 1)),
            Grant(CARD_PACK_MATERIAL, 3, "", new ConsumableItemCount(CARD_PACK_MATERIAL, 90002, 9)));

        // Card 90002 adds up the granted quantities, 2 + 3 = 5, and not the 6 and 9 in the
        // contexts. It is listed first because it was granted first, not by its code.
        Assert.Equal([(90002, 5, "material_50"), (90001, 1, "material_30")],
            provide.MaterialCardInfoSheet.Values.Select(info => (info.Code, info.Count, info.MaterialCardRawProductName)));
    }

    [Fact]
    public void Choosers_without_a_choice_ask_for_one_and_remember_their_own_item()
    {
        var provide = Apply("", Grant(DIAMOND, 1), Grant(SELECT_PROFILE, 1), Grant(SELECT_BACKGROUND, 1),
            Grant(PROFILE, 1, "", new ProfileContext { profileCode = 1001, createdAt = 5 }));

        // The two choosers carry no context, so each sets its notify flag and keeps the item code
        // 7 from its record. The picture has a context and goes straight into the profile sheet.
        Assert.True(provide.IsProfileSelectorNotify && provide.IsBackgroundSelectorNotify);
        Assert.Equal((7, 7), (provide.SelectProfileItemCode, provide.SelectBackgroundItemCode));
        Assert.Equal((1, 1), (provide.ProfileCount, provide.ProfileSheet.Count));
    }

    [Fact]
    public void Duplicate_diamonds_wait_for_their_popup_through_a_clear_but_not_a_sign_out()
    {
        // The codes must be set before the fold, which turns them into names and sheet entries and
        // then empties the background codes.
        ProvideControl.DuplicateBgCodes = [1];
        ProvideControl.DuplicateProfileCodes = [1001];
        var provide = Apply("", Grant(FREE_DIAMOND, 10), Grant(FREE_DIAMOND, 30, "duplicateItemReward"),
            Grant(FREE_DIAMOND, 20, "duplicateLiveThemeReward"));

        // The tag decides where free diamonds go: only the untagged 10 reach the aggregate, while
        // the 30 and the 20 are held in static totals of their own.
        Assert.Equal((10, 30, 20),
            (provide.FreeDiamond, ProvideControl.DuplicateRewardQuantity, ProvideControl.DuplicateLiveThemeRewardQuantity));
        Assert.Equal(2, ProvideControl.DuplicateRewardString!.Count);
        Assert.Equal("Iro", ProvideControl.DuplicateRewardString[1]);
        Assert.Equal([(short)1], provide.MyLobbyCodeSheet);
        // A duplicate picture is known by its code alone, so its entry has no creation time and
        // shows 0.
        Assert.Equal(0, provide.ProfileSheet.Single().Single().createdAt);
        Assert.Null(ProvideControl.DuplicateBgCodes);

        ProvideControl.Clear();
        Assert.Equal((30, 20), (ProvideControl.DuplicateRewardQuantity, ProvideControl.DuplicateLiveThemeRewardQuantity));
        ProvideControl.Close();
        Assert.Equal((0, 0, null), (ProvideControl.DuplicateRewardQuantity, ProvideControl.DuplicateLiveThemeRewardQuantity,
            ProvideControl.DuplicateRewardString));
    }

    [Fact]
    public void A_stage_bonus_moves_into_the_clear_reward()
    {
        // The first call skips the 50, which has another tag. The second call gives it an
        // aggregate of its own, from which the bonus can then be moved.
        ProvideControl.AddRewards([Grant(FREE_RHYTHM_POINT, 100, "clearReward"), Grant(FREE_RHYTHM_POINT, 50, "burningTime")],
            "clearReward");
        ProvideControl.AddRewards([Grant(FREE_RHYTHM_POINT, 50, "burningTime")], "burningTime");

        // No aggregate has the tag "combackBonus", so nothing is moved and the result is 0.
        Assert.Equal(0, ProvideControl.AddResultRhythmPoint("combackBonus", "clearReward"));
        Assert.Equal(50, ProvideControl.AddResultRhythmPoint("burningTime", "clearReward"));
        // The 50 is kept in the bonus field of its own kind; the plain points stay at 100 and do
        // not become 150.
        Assert.Equal((100, 50, 0), (ProvideControl.FindProvide("clearReward")!.FreeRhythmPoint,
            ProvideControl.FindProvide("clearReward")!.BurningTimeBonusRhythmPoint,
                ProvideControl.FindProvide("clearReward")!.ComebackBonusRhythmPoint));
    }

    [Fact]
    public void Tier_points_count_only_while_a_star_pass_runs()
    {
        // No star pass runs in this fixture, so the grant is dropped before it can begin an
        // aggregate.
        ProvideControl.AddRewards([Grant(TIER_POINT, 5, "", new { starPassID = 1 })], "");
        Assert.Null(ProvideControl.FindProvide("all"));
    }

    [Fact]
    public void An_unknown_old_code_is_reported()
    {
        Problems.Expect("providableCode");
        Assert.Equal(PaymentCategoryControl.PaymentCash.TYPE.NONE, ProvidableItemControl.ProvidableCash.GetProvidableCashType(9999));
    }

    // Without a popup layer every popup answers at once, as one whose template cannot be loaded: the queue's steps and credits remain.
    int RunQueue(string tag = "", ProvideControl.Param? request = null)
    {
        var calls = 0;
        ProvideControl.Open(request ?? new ProvideControl.Param(), _ => calls++, tag);
        // Waits for the first callback, then steps a little further, so that a second callback
        // would be counted and fail the tests that expect 1.
        Driver.Within(30, () => calls > 0);
        Driver.Step(3);
        return calls;
    }

    [Fact]
    public void Currencies_reach_the_wallet_as_their_popups_close_and_the_run_calls_back_once()
    {
        var before = (UserControl.PaidDiamond, UserControl.FreeDiamond, UserControl.FreeRhythmPoint, UserControl.NicknameChanger);
        ProvideControl.AddRewards([Grant(DIAMOND, 3), Grant(FREE_DIAMOND, 4), Grant(FREE_RHYTHM_POINT, 5), Grant(NICKNAME_CHANGER, 1)], "");
        // Folding alone credits nothing. The amounts are added only when the queue runs.
        Assert.Equal(before, (UserControl.PaidDiamond, UserControl.FreeDiamond, UserControl.FreeRhythmPoint, UserControl.NicknameChanger));

        Assert.Equal(1, RunQueue());
        Assert.Equal((before.PaidDiamond + 3, before.FreeDiamond + 4, before.FreeRhythmPoint + 5, before.NicknameChanger + 1),
            (UserControl.PaidDiamond, UserControl.FreeDiamond, UserControl.FreeRhythmPoint, UserControl.NicknameChanger));
        Assert.Empty(ProvideControl.ViewQueue!);
    }

    [Fact]
    public void An_empty_grant_still_calls_back() => Assert.Equal(1, RunQueue());

    [Fact]
    public void Diamonds_for_duplicates_are_paid_once_each_and_the_live_theme_ones_only_under_their_tag()
    {
        ProvideControl.AddRewards([Grant(FREE_DIAMOND, 30, "duplicateItemReward"), Grant(FREE_DIAMOND, 20, "duplicateLiveThemeReward")],
            "");
        var before = UserControl.FreeDiamond;
        // The run below uses the empty tag, which is not "other", so it pays the 30 and leaves the
        // 20 waiting.
        ProvideControl.DuplicateLiveThemeRewardTag = "other";
        Assert.Equal(1, RunQueue());
        Assert.Equal((before + 30, 20), (UserControl.FreeDiamond, ProvideControl.DuplicateLiveThemeRewardQuantity));

        // Now the tags match and the first run pays the 20. The second run must add nothing, which
        // leaves the wallet at 30 + 20 = 50 more than before.
        ProvideControl.DuplicateLiveThemeRewardTag = "";
        Assert.Equal(1, RunQueue());
        Assert.Equal(1, RunQueue());
        Assert.Equal((before + 50, 0, null),
            (UserControl.FreeDiamond, ProvideControl.DuplicateLiveThemeRewardQuantity, ProvideControl.DuplicateRewardString));
    }

    [Fact]
    public void Requests_show_in_the_order_they_were_queued_and_an_unknown_kind_is_refused()
    {
        ProvideControl.AddRewards([Grant(FREE_HEADPHONE, 1), Grant(FREE_DIAMOND, 1)], "");
        // Type 99 is reported and never queued, so the two valid requests keep their places,
        // ticket before diamond.
        Problems.Expect("UNKNOWN_POPUP_TYPE:99");
        ProvideControl.AddParams(new ProvideControl.Param((ProvideControl.TYPE)99, null, null, null, null, false, true, false));
        ProvideControl.AddParams(new ProvideControl.Param(ProvideControl.TYPE.Ticket, null, null, null, null, false, true, false));
        ProvideControl.AddParams(new ProvideControl.Param(ProvideControl.TYPE.Diamond, null, null, null, null, false, true, false));
        Assert.Equal([ProvideControl.TYPE.Ticket, ProvideControl.TYPE.Diamond], ProvideControl.ViewQueue!.Select(p => p.type));

        // A blank request stands for a whole set: it adds 27 entries behind the 2 already queued,
        // which makes 29. The run below still calls back once for them all.
        ProvideControl.AddParams(new ProvideControl.Param());
        Assert.Equal(29, ProvideControl.ViewQueue!.Count);
        Assert.Equal(1, RunQueue());
    }

    [Fact]
    public void Without_an_aggregate_the_run_ends_at_once_and_drops_its_requests()
    {
        // The requests are queued first, to show that a run whose tag has no aggregate throws them
        // away and does not leave them for the next run.
        ProvideControl.AddParams(new ProvideControl.Param());
        Assert.Equal(1, RunQueue("clearReward"));
        Assert.Empty(ProvideControl.ViewQueue!);
    }
}
