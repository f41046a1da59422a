/*
 * Sets up a choice of cards or backgrounds through EventSelectCardControl and checks what the
 * resulting selector offers. The control keeps the current selector and the mail state in static
 * members, so each setup replaces the one before and ClearInfo empties them. The card tests go
 * through the Offer helper, and the background test passes its own groups and owned list.
 */
namespace Limelight.App.Tests;

/// <summary>
/// What a granted choice of one card offers, over the sample cards: every list given narrows it, and decides what is asked.
/// </summary>
public sealed class EventSelectCardTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Wraps each list of codes as the single inner list the control expects. The grade 3, item 77
    /// and group limit are fixed here, which is where the first test's expected values come from.
    /// </summary>
    static EventSelectCardControl.EventCardSelector Offer(string[] themes, string[] groups, string[] cards, string[] artists)
    {
        EventSelectCardControl.SetEventSelectCardInfo([[.. themes]], 3,
            [[.. groups]], [[.. cards]], [[.. artists]], 77, groupLimited: true);
        return EventSelectCardControl.eventCardSelector!;
    }

    [Fact]
    public void A_group_alone_offers_all_its_cards_and_asks_only_for_the_group()
    {
        var offer = Offer([], ["2"], [], []);

        Assert.Equal(EventSelectCardControl.EventCardSelector.ColumnType.Group, offer.InitType);
        Assert.Equal([2], offer.DisplayGroupData.Keys);
        // A null CardCode means that no card was named, so the group's cards are not narrowed and
        // card 20101 counts as included.
        Assert.Null(offer.DisplayGroupData[2].CardCode);
        Assert.True(offer.DisplayGroupData[2].CheckIncludeCard(20101));
        Assert.Equal((3, 77, true), (offer.CardGrade, offer.ItemCode, offer.GroupLimited));
    }

    [Fact]
    public void Themes_and_artists_narrow_the_offer_to_the_groups_that_have_such_cards()
    {
        // "oops" is no number and is dropped without failing the rest, so 202 is the one artist
        // that narrows the offer.
        var offer = Offer(["201", "101"], [], [], ["202", "oops"]);

        Assert.Equal(EventSelectCardControl.EventCardSelector.ColumnType.ThemeArtist, offer.InitType);
        // Artist 202 is of group 2, so theme 101 of group 1 finds no card with it.
        var view = Assert.Single(offer.DisplayGroupData).Value;
        Assert.Equal([201], view.ThemeCode);
        Assert.Equal([202], view.ArtistCode);
        Assert.True(view.IsThemeCode && view.IsArtistCode && !view.IsCardCode);
        Assert.False(view.CheckIncludeArtist(201));
    }

    [Fact]
    public void Named_cards_ask_for_the_card_and_a_mail_remembers_where_the_choice_came_from()
    {
        var offer = Offer([], [], ["10101", "20102"], []);
        Assert.Equal(EventSelectCardControl.EventCardSelector.ColumnType.Card, offer.InitType);
        // Named cards are sorted under their own groups: 10101 stands in group 1, and 20102 is not
        // listed there.
        Assert.Equal([10101], offer.DisplayGroupData[1].CardCode);
        offer.SetRewardGroupCode(1);
        Assert.Equal(1, offer.RewardGroupIndex);

        // Set first so that the next call has something to undo: SetMessage turns the way back to
        // the group choice off again.
        EventSelectCardControl.SetBackToGroupSelect(true);
        EventSelectCardControl.SetMessage(true, 55, true);
        Assert.Equal((true, 55L, true, false), (EventSelectCardControl.MessageState, EventSelectCardControl.MessageID,
            EventSelectCardControl.MessageLimited, EventSelectCardControl.IsBackToGroupSelect));

        // After clearing, the message ID is -1 and not 0.
        EventSelectCardControl.ClearInfo();
        Assert.Equal((null, false, -1L),
            (EventSelectCardControl.eventCardSelector, EventSelectCardControl.MessageState, EventSelectCardControl.MessageID));
    }

    [Fact]
    public void A_background_choice_offers_the_allowed_groups_and_their_backgrounds_not_yet_owned()
    {
        // Each known group is given an empty card list, so the group filter alone decides what is
        // shown.
        List<InventoryControl.GroupItem> groups =
            [.. GroupControl.Map.Keys.Select(code =>
            new InventoryControl.GroupItem(code, new Dictionary<long, InventoryControl.CardItem>()))];
        // Code 99 matches none of the groups handed in and simply adds nothing to the view.
        EventSelectCardControl.SetSelectBackgroundInfo(9, [2, 99], []);
        var choice = EventSelectCardControl.backgroundSelector!;

        Assert.Equal([2], choice.ViewGroupList(groups).Select(group => group.Group.Code));
        Assert.Equal([12], choice.ViewBackgroundList(2).Select(row => (int)row.LobbyBgID));
        EventSelectCardControl.SetSelectBackgroundInfo(9, [], [11]);
        Assert.Empty(EventSelectCardControl.backgroundSelector!.ViewBackgroundList(2));
        // An empty list of allowed groups means no limit: as many groups come back as went in.
        Assert.Equal(groups.Count, EventSelectCardControl.backgroundSelector.ViewGroupList(groups).Count);
    }

    [Fact]
    public void The_chooser_rows_give_their_texts_and_picture()
    {
        var row = EventSelectCardControl.Find(1)!;
        Assert.Equal(("Velvet Static card of your choice", "Pick any card of Velvet Static."), (row.Name, row.Description));
        // A row without a description gives an empty text, while a code without a row gives null
        // from Find.
        Assert.Equal("", EventSelectCardControl.Find(2)!.Description);
        Assert.Null(EventSelectCardControl.Find(3));
    }
}
