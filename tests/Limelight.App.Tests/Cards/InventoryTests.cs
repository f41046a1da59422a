/*
 * Checks the client's inventory rules on the sample catalogue, without a server: formations, new
 * marks, the group list, sorting and score tiers. A test opens the catalogue first, changing rows
 * if it needs to, and then calls Own or Wear, since the inventory is built from those rows. Cards
 * get object ids from 1 in the order written, and the expected values refer to them by these ids.
 * Wear also puts the cards on one after another, so a later card of the same artist replaces an
 * earlier one.
 */
using static Limelight.Features.Cards.InventoryControl;

namespace Limelight.App.Tests;

public sealed class InventoryTests : CardTest
{
    // Grades are worth 1 to 5, and a group's grade is the nearest to its average, rounding halves down.
    [Theory]
    [InlineData("10101R", -1, 101, 0, 0, 0)]
    [InlineData("10101C 10201C", -1, 101, 1, 2500, 0)]
    [InlineData("10101C 10201C 10302C 10402C", -1, 102, 1, 2500, 0)]
    [InlineData("10101C 10201C 10302C 10402C 10503C", 0, 103, 0, 5000, 0)]
    [InlineData("10101A 10201A 10301A 10401A 10502A", 2, 101, 2, 35000, 350)]
    [InlineData("10101R 10201R 10301R 10401S 10501S", 4, 101, 3, 70000, 1400)]
    [InlineData("20101C 20201C 20301B 20401B", 0, 201, 3, 20000, 200)]
    [InlineData("40101B 40201B 40301B 40401B 40501B 40601B 40701B", 1, 401, 3, 32500, 1300)]
    [InlineData("50102S", 3, 502, 3, 57500, 0)]
    public void A_formation_earns_its_grade_and_theme_bonus(string cards, int grade, int theme, int level, int bonus, int extra)
    {
        OpenCatalogue();
        var group = Wear(cards);

        // Grade codes run from 0 for C to 4 for R, and -1 means that the formation is not
        // complete. R R R S S averages 23 / 5 = 4.6, nearest to R; C C B B averages 1.5, a half,
        // and so falls to C.
        Assert.Equal((grade, theme, level, bonus, extra),
            (group.GradeCode, group.ThemeCode, group.ThemeLevel, group.GradeBonusValue, group.ThemeMemberCountBonusValue));
    }

    [Fact]
    public void A_group_is_complete_without_its_hidden_member_and_a_guest_member_fits_any_theme()
    {
        // Artist 105 appears in no theme, so four cards complete the group. Artist 104 appears
        // only in theme 102, so that card does not spoil theme 101.
        OpenCatalogue(() =>
        {
            Retire(105);
            Retire(104, themes: 102);
        });
        var group = Wear("10101B 10201B 10301B 10402B");

        Assert.Equal((1, 101, 3), (group.GradeCode, group.ThemeCode, group.ThemeLevel));
        // The guest's card counts towards the full level of theme 101 but has no theme level
        // itself.
        Assert.Equal([3, 3, 3, 0], CardMap.Values.Select(card => card.ThemeLevel));
    }

    [Fact]
    public void A_replaced_card_leaves_the_formation_and_loses_its_theme_level()
    {
        OpenCatalogue();
        // Cards 1, 3 and 4 are the same artist's. The first two cards make a pair in theme 101,
        // which card 3 breaks, and card 4 then takes the place of card 3.
        var group = Wear("10101C 10201C 10102B 10102B2");

        Assert.Equal([false, true, false, true], CardMap.Values.Select(card => card.IsEquip));
        Assert.Equal([0, 0, 0, 0], CardMap.Values.Select(card => card.ThemeLevel));
        // Both 10102 cards are B, so the higher level decides the best of theme 102.
        Assert.Same(CardMap[4], group.EachThemeBestCardItemList[102][0]);
    }

    [Fact]
    public void Cards_are_new_until_they_have_been_seen_and_keep_their_order_after_a_removal()
    {
        OpenCatalogue();
        var cards = Own("10101C 10201C 10301C");
        Assert.All(cards, card => Assert.True(card.isNew));
        HideNewMark();

        // The removal must not disturb the marks: the cards already seen stay seen, and only the
        // one added afterwards is new.
        RemoveCard(cards[0]);
        AddCard(new CardItem(new Card { objectID = 9, cardID = 10401, level = 1 }));
        Assert.Equal([(2, false), (3, false), (9, true)], CardMap.Values.Select(card => (card.ObjectID, card.isNew)));

        RemoveCard(cards[1]);
        HideNewMark();
        // GetCardID takes a position and answers with the object id there, or -1 past the end.
        Assert.Equal([3, 9, -1], Enumerable.Range(0, 3).Select(GetCardID));
    }

    // The server may hand out a card before this client has its row: the sign-in goes on without it.
    [Fact]
    public void A_card_that_the_catalogue_lacks_is_left_out_and_the_others_load()
    {
        OpenCatalogue();
        Problems.Expect("The catalogue has no card 99999.");

        var cards = Own("10101C 99999C 10201B");

        // The skipped card leaves a gap: the ids stay 1 and 3 and are not counted anew.
        Assert.Equal([(1L, 10101), (3L, 10201)], cards.Select(card => (card.ObjectID, card.CardID)));
    }

    // The groups by name: Halcyon 1, Kite 4, Mirae 5, Northbound 3, Velvet 2. Group 3 is the favourite.
    [Theory]
    [InlineData(200, false, false, "1 4 5 3 2")]
    [InlineData(201, false, false, "4 1 5 2 3")]
    [InlineData(202, false, false, "3 2 5 1 4")]
    [InlineData(300, false, false, "5")]
    [InlineData(301, false, false, "1 4 3 2")]
    [InlineData(302, false, false, "2 4")]
    [InlineData(201, true, false, "3 4 1 5 2")]
    [InlineData(200, true, true, "3")]
    public void The_group_list_follows_the_players_options(int sorting, bool favourites, bool folders, string expected)
    {
        OpenCatalogue();
        Own("");
        var options = LoginControl.Instance;
        (options.GroupSorting, options.IsFavoriteSort, options.SortType) = (sorting, favourites, folders ? 1 : 0);
        (GroupControl.Map[3].IsFavorite, GroupControl.Map[2].OrderIndexMyOftenPlay, GroupControl.Map[4].OrderIndexMyOftenPlay) =
            (true, 9, 4);

        // The list is rebuilt only on this call, after the options are set. Sorting 302 keeps just
        // the groups with an often-played index, the highest first: 2 with 9, then 4 with 4.
        // Favourites first moves group 3 to the front and leaves the rest in order.
        UpdateDisplayGroupList(false);

        Assert.Equal(expected, string.Join(' ', DisplayGroupList.Select(item => item.Group.Code)));
    }

    [Fact]
    public void A_major_group_is_one_entry_that_remembers_its_sub_group()
    {
        OpenCatalogue(() => MakeMajorGroup(1, 4));
        Own("");
        // Five groups, two of them merged, make four entries.
        Assert.Equal(4, DisplayGroupList.Count);

        SelectedGroupCode = 4;
        GetCurrentGroup(out var index, out var subIndex);
        SelectedGroupCode = 2;
        // A sub-index of -1 asks for the sub-group last chosen, so the selection returns to 4 and
        // not to the first sub-group, 1.
        SetCurrentGroup(index, -1);

        Assert.Equal((1, 4), (subIndex, SelectedGroupCode));
    }

    [Theory]
    [InlineData(InventoryScene.SORT_TYPE.Newest, "5 4 3 2 1")]
    [InlineData(InventoryScene.SORT_TYPE.HighGrade, "4 3 2 5 1")]
    [InlineData(InventoryScene.SORT_TYPE.LowGrade, "5 1 2 3 4")]
    [InlineData(InventoryScene.SORT_TYPE.GradeS, "3 2 4 1 5")]
    public void Cards_sort_by_age_or_grade(InventoryScene.SORT_TYPE order, string expected)
    {
        OpenCatalogue();
        var cards = Own("10201C 10101S 10101S4 10101R 10101C");

        // Array.Sort does not keep equal items in order, so each comparison must settle ties
        // itself: by high or low grade alike, card 5 (10101) comes before card 1 (10201), both of
        // them C.
        Array.Sort(cards, order switch
        {
            InventoryScene.SORT_TYPE.Newest => CompareWithNewest,
            InventoryScene.SORT_TYPE.HighGrade => CompareWithHighGrade,
            InventoryScene.SORT_TYPE.LowGrade => CompareWithLowGrade,
            _ => new InventoryGradeCompare(order).Compare,
        });

        Assert.Equal(expected, string.Join(' ', cards.Select(card => card.ObjectID)));
    }

    /// <summary>
    /// The part above 100 counts, in tiers of ten rounded up: 110 is 10 above and still tier 1,
    /// while 111 is 11 above and tier 2. A score of 100 has no such part and gives -1 and tier 0.
    /// </summary>
    [Theory]
    [InlineData(100, -1, 0)]
    [InlineData(101, 1, 1)]
    [InlineData(110, 10, 1)]
    [InlineData(111, 11, 2)]
    [InlineData(199, 99, 10)]
    public void R_scores_come_in_tiers_of_ten(int score, int above, int tier) =>
        Assert.Equal((above, tier), (ScoreRCard(score), ScoreRCardTier(score)));

    /// <summary>
    /// The group is taken from the first card, so at least one card is needed and all should belong
    /// to that group.
    /// </summary>
    static GroupItem Wear(string cards)
    {
        var owned = Own(cards);
        var group = GroupMap[owned[0].Card.GroupCode];
        Array.ForEach(owned, card => group.EquipCard(card, notify: false));
        return group;
    }
}
