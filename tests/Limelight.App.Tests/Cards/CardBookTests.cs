using static Limelight.Records.CardGrade;

namespace Limelight.App.Tests;

public sealed class CardBookTests : CardTest
{
    // Northbound has 3 members in 4 themes, the last a special one. A slot is worth 1 to 4 for C to S, and an R level takes 3 cards.
    [Theory]
    [InlineData("", NON, 0, 0, 12, C, false)]
    [InlineData("30101C 30201B", C, 0, 3, 12, B, false)]
    [InlineData("30101S 30201S 30301B", C, 0, 10, 12, B, false)]
    [InlineData("30101S 30201S 30301S 30102C", B, 0, 13, 24, A, false)]
    [InlineData("30101R 30201S", R, 1, 1, 4, R, false)]
    [InlineData("30101R 30201R 30301R 30102R", R, 2, 4, 7, R, false)]
    [InlineData("30101R 30201R 30301R 30102R 30202R 30302R 30103R 30203R 30303R", R, 3, 9, 10, R, false)]
    [InlineData("30101R 30201R 30301R 30102R 30202R 30302R 30103R 30203R 30303R 30104R 30204R 30304R", R, 4, 12, 12, R, true)]
    public void A_group_is_graded_by_its_collected_slots(string cards, CardGrade grade,
        int level, int point, int next, CardGrade nextGrade, bool isMax)
    {
        OpenCatalogue();
        var group = CardBookControl.GetGroupItem(Book(cards).GroupList, 3)!;

        Assert.Equal((grade, level, point, next, nextGrade, isMax),
            (group.grade, group.Level, group.Point, group.NextPoint, group.GradeNext, group.MyCardBookGradeInfo.isMaxLevel));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("30101S 10101R", 1)]
    [InlineData("50101C 10101C", 5)]
    [InlineData("10101R 20101R", 2)]
    public void The_best_group_has_the_highest_grade_and_then_the_fullest_gauge(string cards, int? expected)
    {
        OpenCatalogue();
        Assert.Equal(expected, Book(cards).BestCardBook?.Group.Code);
    }

    [Fact]
    public void A_split_group_counts_its_sub_groups_once_and_a_hidden_member_not_at_all()
    {
        OpenCatalogue(() =>
        {
            MakeMajorGroup(1, 4);
            Retire(303);
        });
        var book = Book("10101C 40101C 30301C");

        Assert.Equal((4, 2, 72 - 4), (book.GroupList.Count, book.CardCollectCurrentPoint, book.CardCollectTotalPoint));
        Assert.Equal(1, CardBookControl.GetGroupItem(book.GroupList, 4)!.Count);
    }

    [Fact]
    public void Only_the_own_book_remembers_its_grades_and_so_notices_one_rise_once()
    {
        OpenCatalogue();
        Book("50101C", isMe: true);
        Book("50101R");

        Assert.Equal([true, false], new[] { "50101S", "50101S" }.Select(cards => Book(cards, isMe: true).BestCardBook!.IsGradeup));
    }

    // A group is new as soon as one of its cards is; each card's mark is read all the same, so that hiding the group's marks forgets
    // every one of them and none comes back at the next sign-in.
    [Fact]
    public void Hiding_a_groups_new_marks_forgets_every_card_of_it()
    {
        OpenCatalogue();
        UserControl.Prefs.SetInt("card_book_new_30101", 1, false);
        UserControl.Prefs.SetInt("card_book_new_30102", 1, false);
        var group = CardBookControl.GetGroupItem(Book("30101C 30102C", isMe: true).GroupList, 3)!;
        Assert.True(group.IsNew);

        group.HideNew();

        Assert.False(CardBookControl.GetGroupItem(Book("30101C 30102C", isMe: true).GroupList, 3)!.IsNew);
        Assert.Equal([0, 0], new[] { 30101, 30102 }.Select(code => UserControl.Prefs.GetInt($"card_book_new_{code}", 0)));
    }

    // Groups 1 and 4 form one split group: a pinned sub-group lights the mark by its own new cards, and the split group's own
    // mark, which any sub-group's new card sets, does not light it for another pinned code.
    [Theory]
    [InlineData(4, "card_book_new_40101", true)]
    [InlineData(4, "card_book_new_10101", false)]
    [InlineData(3, "card_book_new_30101", true)]
    public void A_pinned_group_lights_the_favourite_mark_through_its_own_new_cards(int pinned, string newCard, bool lit)
    {
        OpenCatalogue(() => MakeMajorGroup(1, 4));
        UserControl.Prefs.SetInt(newCard, 1, false);
        OpenOwnBook("10101C 40101C 30101C", pinned);

        CardBookControl.CheckFavoriteNewMark();

        Assert.Equal(lit, CardBookControl.IsFavoriteNewMark);
    }

    // The sign-in registration of a book that holds every owned card already sends nothing; it lays every grade-up to rest but the
    // split group's own.
    [Fact]
    public void A_sign_in_with_nothing_to_register_clears_the_grade_ups_of_plain_and_sub_groups_only()
    {
        OpenCatalogue(() => MakeMajorGroup(1, 4));
        var book = OpenOwnBook("10101C 40101C 30101C");
        var split = book.GroupList.Single(group => group.IsSubGroup);
        var all = book.GroupList.Concat(split.SubGroupList!).ToList();
        all.ForEach(group => group.IsGradeup = true);

        var answered = 0;
        CardBookControl.RegistWithCardItemMap(InventoryControl.CardMap, code => answered = code, ignoreGradeup: true);

        Assert.Equal(ResponseCode.OK, answered);
        Assert.Equal([split], all.Where(group => group.IsGradeup));
    }

    /// <summary>The own book, with these cards both owned and in the book; the favourites are taken as already on the server.</summary>
    static CardBookControl.Info OpenOwnBook(string cards, params int[] favourites)
    {
        var book = Book(cards, isMe: true);
        Own(cards);
        (UserControl.CardFavoriteGroupList, UserControl.IsCardBookGroupFavoriteServerSave) = ([.. favourites], true);
        CardBookControl.Open(book);
        return book;
    }

    static CardBookControl.Info Book(string cards, bool isMe = false)
    {
        Own("");
        return new(isMe, Parse(cards).Select(card => new CardBookCardData { cardID = card.cardID, grade = card.grade }));
    }

    // A favourite that the book lacks is skipped, so that a slot opens the group that it shows.
    [Theory]
    [InlineData(new[] { 3, 1 }, new[] { 3, 1 })]
    [InlineData(new[] { 404, 3, 1 }, new[] { 3, 1 })]
    [InlineData(new[] { 404 }, new int[0])]
    public void The_favourite_slots_close_up_over_groups_that_the_book_lacks(int[] favourites, int[] shown)
    {
        OpenCatalogue();
        var book = Book("30101C");

        Assert.Equal(shown, CardBookScene.ShownFavorites(favourites, book.GroupList).Select(group => group.Group.Code));
    }

    // The list recycles its rows: a theme without badges must not go on showing those of the theme that the row drew before.
    [Fact]
    public void A_recycled_theme_row_shows_only_the_badges_of_its_own_theme()
    {
        OpenCatalogue();
        var badges = ThemeControl.Map.Values.First(theme => theme.CardBookMarkList.Count > 0).CardBookMarkList;
        var row = CanvasLayer(0, CardBookDetailCellView.Piece()).AttachTo(null).GetComponentInChildren<CardBookDetailCellView>()!;
        var drawn = badges;

        bool[] Shown()
        {
            row.SetItem(3, (cell, _) =>
            {
                var p = cell.GetParam();
                p.badgeList = drawn;
                return p;
            }, _ => { });
            return [.. row.Badges.Select(badge => badge.SceneObject.ActiveInHierarchy)];
        }

        Assert.Equal(badges.Count, Shown().Count(shown => shown));
        drawn = [];
        Assert.DoesNotContain(true, Shown());
    }

    // A book with no graded group yet (grade NON) has no grade letter, so it shows no gauge either.
    [Theory]
    [InlineData(2, 0.4f, true)]
    [InlineData(5, 0f, false)]
    public void The_book_status_shows_a_gauge_only_under_a_grade(int grade, float gauge, bool shown)
    {
        using var data = new SampleData();
        var status = CanvasLayer(0, CardBookStatusView.Piece()).AttachTo(null).GetComponentInChildren<CardBookStatusView>()!;

        status.Refresh(new() { grade = grade, gauge = gauge });

        Assert.Equal(shown, status.GaugeShown);
    }
}
