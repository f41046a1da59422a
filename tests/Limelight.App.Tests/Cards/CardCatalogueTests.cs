/*
 * Checks what the card catalogue's static controls hold once their data is loaded: groups and
 * themes, hidden artists, picture paths, badges, rank numbers and timed boosts. A test calls
 * OpenCatalogue first, passing a callback when it needs rows changed, and then reads the controls'
 * maps, where those changes must show. The rank numbering needs no data and is checked without a
 * load. A test that touches a static setting or a bus puts it back itself.
 */
namespace Limelight.App.Tests;

public sealed class CardCatalogueTests : CardTest
{
    [Fact]
    public void Every_sample_group_has_full_themes_and_a_rehearsal_deck_and_every_rank_has_its_rows()
    {
        OpenCatalogue();

        Assert.All(GroupControl.Map.Values, group =>
        {
            var themes = CardControl.GroupMap[group.Code].themeCardDatas.Values;
            Assert.True(themes.Count >= 3);
            // Compares in order, so a theme must hold one card for each artist of its group, in
            // the order of the group's own list.
            Assert.All(themes, cards => Assert.Equal(group.ArtistList, cards.Select(card => card.Artist)));
            Assert.Equal(group.MemberCount, CardControl.RehearsalMAP[group.Code].Count);
        });
        // R at level 100 is rank 119, so this runs from 0 to 118 and leaves out the top rank.
        for (short rank = 0; rank <= CardIntensifyControl.GetCode(CardGrade.R, 99); rank++)
        {
            Assert.NotNull(Storage<short, CardBalanceData>.Find(rank));
            Assert.All(CardIntensifyControl.Find(rank)!.Values, item => Assert.True(item is { Rate: > 0 and <= 100, Price: > 0 }));
        }
    }

    [Fact]
    public void Retired_artists_hide_their_cards_but_not_a_theme_that_others_share()
    {
        OpenCatalogue(() =>
        {
            Retire(101);
            Retire(102, themes: 102);
            Retire(501);
        });

        Assert.Equal([false, false, true], new[] { 10101, 10201, 10202 }.Select(code => CardControl.Map[code].IsViewCard));
        // Only 101 is listed for group 1, although 102 was retired too, with a theme named; card
        // 10202 likewise stays in view.
        Assert.Equal([101], CardControl.GetUnExposeArtistList(1));
        // Theme 101 outlives its retired artist because others share it, while retiring 501 alone
        // is enough to close theme 501 and hide group 5.
        Assert.Equal((true, false), (CardControl.IsEnableTheme(101), CardControl.IsEnableTheme(501)));
        Assert.Equal((false, true), (CardControl.IsUnExposeGroup(1), CardControl.IsUnExposeGroup(5)));

        var ticket = SelectCardControl.Find(PaymentCategory.SELECT_CARD, 13)!;
        Assert.Equal((short)CardGrade.B, ticket.Grade);
        Assert.DoesNotContain(ticket.CardList, card => card.IsMaterial || card.Code is 10101 or 10201);
    }

    [Theory]
    [InlineData(CardGrade.C, ThemeTypeControl.TYPE.Large, "classic-c_Large.png", "/1c_l.i.bytes")]
    [InlineData(CardGrade.B, ThemeTypeControl.TYPE.Collection, "classic-b_Collection.png", "/1b_c.i.bytes")]
    [InlineData(CardGrade.S, ThemeTypeControl.TYPE.Zoom, "classic-s_Zoom.png", "/1_s_z.i.bytes")]
    public void A_frame_has_a_file_for_each_size(CardGrade grade, ThemeTypeControl.TYPE size, string remote, string local)
    {
        OpenCatalogue();
        var path = ThemeTypeControl.Map[1].GetGradeImagePath(grade, size)!;

        // The address goes on after "?v=", so only the part up to there is compared; the local
        // path is compared at its end, whatever folder it starts from.
        Assert.Contains(remote + "?v=", path.Url);
        Assert.EndsWith(local, path.FilePath);
        Assert.Null(ThemeTypeControl.Map[1].GetGradeImagePath(CardGrade.NON, size));
    }

    [Fact]
    public void Positions_are_read_from_their_JSON_and_a_damaged_one_falls_back()
    {
        // Announced before the load, since it is the load that meets the damaged text of card
        // 10102.
        Problems.Expect("Cannot read {oops");
        OpenCatalogue(() =>
        {
            Storage<short, ThemeTypeData>.Find(1)!.namePosition = """{"x":4,"y":-2.5}""";
            Row<CardData>(10101).cardImageRemovePosition = """{"position":{"x":1,"y":2,"z":3},"scale":{"x":2,"y":2,"z":1}}""";
            Row<CardData>(10102).cardImageRemovePosition = "{oops";
        });

        Assert.Equal(new(4, -2.5f), ThemeTypeControl.Map[1].NamePosition);
        Assert.Equal(new(1, 2, 3), CardControl.Map[10101].CardAristPosition);
        Assert.Equal(new(1, 1, 1), CardControl.Map[10102].CardAristScale);
    }

    [Fact]
    public void A_themes_badges_stay_beside_whether_each_opens_the_store_and_follow_a_new_game_config()
    {
        OpenCatalogue(() => Row<ThemeData>(101).cardbookMarkCode = "[3,901,903]");
        var before = CardBookControl.BadgeGo;
        try
        {
            var theme = ThemeControl.Map[101];
            // A mark without a picture, here 3, leaves a null in its place instead of dropping
            // out, so the same index fits both this list and CardBookGoList.
            Assert.Equal([false, true, true], theme.CardBookMarkList.Select(path => path is not null));
            Assert.Contains("badges/normal.png", theme.CardBookMarkList[1]!.Url);
            Assert.Equal([false, true, false], theme.CardBookGoList);

            // A later data load that names other badges is followed, not the first list read in this process.
            CardBookControl.BadgeGo = "[903]";
            // Opening again rebuilds the themes, so the map must be read anew; the badge that
            // opens the store moves from 901 to 903.
            ThemeControl.Open();
            Assert.Equal([false, false, true], ThemeControl.Map[101].CardBookGoList);
        }
        finally
        {
            CardBookControl.BadgeGo = before;
        }
    }

    /// <summary>
    /// Four grades of five levels fill ranks 0 to 19, so S 5 is 3 × 5 + 4 = 19, and R runs from 20
    /// to 20 + 99 = 119. A level outside its grade's range, 0 included, or no grade at all gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(CardGrade.C, 1, 0)]
    [InlineData(CardGrade.S, 5, 19)]
    [InlineData(CardGrade.R, 100, 119)]
    [InlineData(CardGrade.R, 101, -1)]
    [InlineData(CardGrade.C, 6, -1)]
    [InlineData(CardGrade.B, 0, -1)]
    [InlineData(CardGrade.NON, 1, -1)]
    public void Ranks_are_numbered_from_C1_to_R100(CardGrade grade, short level, short expected) =>
        Assert.Equal(expected, CardIntensifyControl.GetCode(grade, level));

    /// <summary>
    /// A ticket whose end is the current millisecond still counts, and one that ended a millisecond
    /// ago is dropped. This relies on the time standing still between filling the list and Update.
    /// </summary>
    [Fact]
    public void A_boost_lasts_to_the_millisecond_of_its_end()
    {
        OpenCatalogue();
        var reloads = new List<int>();
        BusKeys.CardIntensifyReload.Add(reloads.Add);
        UserControl.Me!.burningTicketStatus =
        [
            new() { category = PaymentCategory.BURNING_TICKET_CARD_INTENSIFY, endAt = TimeControl.CurrentTimeMs - 1 },
            new() { category = PaymentCategory.BURNING_TICKET_RHYTHM_POINT, endAt = TimeControl.CurrentTimeMs },
        ];

        BurningTicketControl.Update();
        // Two delegates made from the same list and method are equal, which lets this one stand
        // for the handler added above.
        BusKeys.CardIntensifyReload.Remove(reloads.Add);

        Assert.Equal(PaymentCategory.BURNING_TICKET_RHYTHM_POINT, Assert.Single(UserControl.Me.burningTicketStatus).category);
        Assert.Equal([117], reloads);
    }
}
