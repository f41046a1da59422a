/*
 * Runs the client's card and card book controls against a local server held in the same test.
 * Start signs in a player whose cards, item stacks and points are set on the server, and LoadCards
 * then repeats the card steps of a sign-in, so client and server begin alike. A test acts either
 * through a control, with Await turning its callback into a return value, or by a raw server call
 * whose response code CodeOf reads. OnServer looks at or changes the server's own state, which is
 * how a test tells a real effect from one that only the client shows. The controls are static, so
 * each test closes them again.
 */
using Limelight.LocalServer;
using static Limelight.Features.Cards.InventoryControl;
using static Limelight.Records.CardGrade;

namespace Limelight.App.Tests;

/// <summary>The card controls against the local server.</summary>
public sealed class CardServerTests : ServerTest
{
    /// <summary>
    /// The first three digits of a card code are the artist's code, so 10101 belongs to artist 101.
    /// </summary>
    const int Iro = 10101, Senna = 10201, Mirae = 50101, CertainMaterial = 90003, MultiUp = 90010;

    public override void Dispose()
    {
        // Closing runs against the order of opening: the book was built from the inventory's
        // cards, and the inventory from the card storage. Left open, these statics would carry one
        // player's cards into the next test.
        CardBookControl.Close();
        InventoryControl.Close();
        Storage<long, Card>.Close();
        base.Dispose();
    }

    [Fact]
    public void Equipping_intensifying_and_selling_outlast_the_sign_in()
    {
        // The order given here is the order of the returned array, so cards[0] is Iro's C card at
        // level 4 and cards[4] is Senna's S card. The first four serve the equip steps, the last
        // two are materials.
        var cards = Start(points: 1000, (Iro, C, 4), (Iro, B, 1), (Senna, A, 1), (Senna, B, 1), (Senna, S, 1), (Senna, C, 1));

        // Iro's B card and Senna's A card are each one's best; once they are worn the best team has nothing left to put on.
        Assert.Equal([cards[1], cards[2]], BetterCards(cards[..4]));
        // AutoEquipCard calls back without a value, so the lambda hands Await a true to finish on.
        Await<bool>(done => AutoEquipCard(cards[..4], () => done(true)));
        Assert.Equal([false, true, true, false], cards[..4].Select(card => card.IsEquip));
        Assert.Empty(BetterCards(cards[..4]));

        // An S card cannot fail on a C card, which then is at its top level: the second material is not needed.
        var (code, results) = Improve(cards[0], cards[4], cards[5]);
        // One result for two materials: the S card alone raised level 4 to 5, and the spare C card
        // is still owned, as locking it below proves.
        Assert.Equal((ResponseCode.OK, 5), (code, cards[0].Level));
        Assert.Equal([0], results!);

        Assert.Equal(ResponseCode.OK, Await<int>(done => Sell(cards[3], done)));
        Assert.Equal(ResponseCode.OK, Await<int>(done => LockCard(done, cards[5], true)));

        // Taken before the second sign-in, so the comparison sets what the client worked out for
        // itself against what the server sends afresh.
        var shown = Snapshot();
        SignInAgain();
        LoadCards();
        Assert.Equal(shown, Snapshot());
        // Six cards less the S material and the sold B card leave 4. Points go from 1000 to 990:
        // 310 spent on the one material used, 300 gained by the sale.
        Assert.Equal((4, 1000 - 310 + 300), (CardMapCount, OnServer(call => call.Player.freeRhythmPoint)));
    }

    [Fact]
    public void What_the_player_may_not_do_is_refused_and_changes_nothing()
    {
        var ids = Start(points: 150, (Iro, C, 1), (Iro, C, 1), (Iro, C, 1), (Iro, C, 5), (Senna, C, 5))
            .Select(card => card.ObjectID).ToArray();
        // The lock is set on the server before the state is recorded, so it belongs to the
        // baseline and does not count as a change.
        OnServer(call => CardRules.Own(call, ids[2]).isLock = true);
        var before = ServerState();

        Assert.Equal(ResponseCode.NOT_EXIST_CARD, CodeOf(CardInventory.equip(null, 1)));
        // Naming one card twice must not sell it twice; the whole bundle is refused.
        Assert.Equal(ResponseCode.NOT_EXIST_CARD, CodeOf(CardInventory.sellBundle(null, [ids[0], ids[0]])));
        // One locked card refuses the bundle, and the unlocked ids[1] must survive too, which the
        // final comparison checks.
        Assert.Equal(ResponseCode.LOCKED_CARD, CodeOf(CardInventory.sellBundle(null, [ids[1], ids[2]])));
        Assert.Equal(ResponseCode.NOT_ENOUGH_RHYTHM_POINT, CodeOf(CardInventory.intensify(null, ids[0], 1, 1, [ids[1], ids[3]])));
        // A material card goes in by its negated code among the object ids. Start emptied the item
        // stacks, so the player has none to use.
        Assert.Equal(ResponseCode.NOT_EXIST_CARD, CodeOf(CardInventory.intensify(null, ids[0], 1, 1, [-CertainMaterial])));
        // Both cards are C at level 5, so only the artists, 101 and 102, stand in the way.
        Assert.Equal(ResponseCode.NOT_EQUAL_CARD_ARTIST, CodeOf(CardInventory.upgrade(null, ids[3], 1, ids[4])));
        Assert.Equal(ResponseCode.NOT_EXIST_CARD, CodeOf(CardInventory.upgradeWithMultiupCard(null, ids[3])));
        Assert.Equal(ResponseCode.NOT_ENOUGH_THEME_CHANGER, CodeOf(CardInventory.changeTheme(null, ids[0])));
        Assert.Equal(ResponseCode.NOT_EXIST_CARD, CodeOf(CardBook.regist(null, "[1]")));
        Assert.Equal(ResponseCode.LOW_POINT_ACHIEVEMENT, CodeOf(CardBook.getReward(null, 1, 0)));

        Assert.Equal(before, ServerState());
    }

    [Fact]
    public void A_refused_intensify_still_answers_the_screen_that_waits_for_it()
    {
        // With no points the price cannot be paid. The callback must still run, with null results,
        // or the waiting screen would never be released.
        var cards = Start(points: 0, (Iro, C, 1), (Iro, C, 1));
        ExpectRefusal(ResponseCode.NOT_ENOUGH_RHYTHM_POINT);

        var (code, results) = Improve(cards[0], cards[1]);

        Assert.Equal((ResponseCode.NOT_ENOUGH_RHYTHM_POINT, null, 1), (code, results, cards[0].Level));
    }

    [Fact]
    public void An_upgrade_that_the_book_refuses_reports_the_book_s_code_keeps_the_upgrade_and_the_next_sign_in_catches_up()
    {
        var card = Start(points: 0, (Mirae, B, 5))[0];
        OnServer(call => call.State<ItemStacks>().Add(PaymentCategory.MULTI_UP_CARD, MultiUp, 3));
        // The fault is set after Start, whose LoadCards also registers cards in the book. It is
        // spent by one call, so the LoadCards further down succeeds.
        Server.Faults.Fail("CardBook.regist", ResponseCode.NOT_EXIST_CARD);
        ExpectRefusal(ResponseCode.NOT_EXIST_CARD);
        var multiUp = new CardItem(CardControl.Map[MultiUp], C, 1);

        var (code, results) = Improve(card, multiUp, multiUp);

        // The code is the book's, yet the upgrade stands: grade B became A, and the level went
        // back from 5 to 1.
        Assert.Equal((ResponseCode.NOT_EXIST_CARD, 1, A, 1), (code, results!.Length, card.Grade, card.Level));
        // Both multi-up cards were taken: 3 - 2 = 1.
        Assert.Equal(1, OnServer(call => call.State<ItemStacks>().Stacks.Single(stack => stack.code == MultiUp).count));
        Assert.Equal(B, BookSlot().Grade);
        // Registering the whole card map again brings the book from B up to the A card that the
        // player already holds.
        LoadCards();
        Assert.Equal(A, BookSlot().Grade);

        static CardBookControl.CardItem BookSlot() =>
            CardBookControl.GetGroupItem(CardBookControl.MyInfo!.GroupList, 5)!.FindTheme(501)!.CardList[0]!;
    }

    [Fact]
    public void An_exchanged_card_stays_worn_and_enters_the_book_beside_the_old_one()
    {
        var card = Start(points: 0, (Iro, A, 3))[0];
        OnServer(call => call.Player.themeChanger = 1);
        Await<int>(done => Equip(false, null, card, done));

        var (code, received) = Await<int, CardItem?>(done => ThemeExchange(card, done));

        // Grade and level carry over; only the theme changes, so the new code is another of artist
        // 101's and not 10101.
        Assert.Equal((ResponseCode.OK, A, 3), (code, received!.Grade, received.Level));
        Assert.Contains(received.CardID, new[] { 10102, 10103 });
        // Same and not Equal: the worn entry must be the very object that the exchange returned,
        // not a leftover of the old card.
        Assert.Same(received, GetEquippedCard(101));
        // One card is owned, since the new one replaced the old, but the book counts two, since it
        // keeps the card given away.
        Assert.Equal((1, 2), (CardMapCount, CardBookControl.MyInfo!.CardCollectCurrentPoint));
    }

    [Fact]
    public void A_level_transfer_costs_tickets_and_ten_levels()
    {
        var cards = Start(points: 0, (Iro, R, 35), (10104, R, 2));
        OnServer(call => call.State<ItemStacks>().Add(PaymentCategory.TRANSFER_CARD_LEVEL, 0, 6));

        // Three tickets for the level, and three more because the receiving card is limited.
        Assert.Equal(ResponseCode.TRANSFER_CARD_LEVEL_PRICE_NOT_MATCH,
            CodeOf(CardInventory.transferLevel(null, cards[0].ObjectID, cards[1].ObjectID, 3)));
        // Only six tickets exist, so this call can succeed only if the refused one above took
        // none.
        var moved = Await<TransferCardLevelContext?>(done =>
            CardInventory.transferLevel((context, _, _) => done(context), cards[0].ObjectID, cards[1].ObjectID, 6))!;

        // The giver falls from 35 to 1, and the receiver goes from 2 to 35 - 10 = 25.
        Assert.Equal((1, 25, 125), (moved.sourceCardLevel, moved.targetCardLevel, moved.targetCardScore));
    }

    [Fact]
    public void A_complete_theme_earns_points_whose_reward_is_paid_once()
    {
        Start(points: 0, (Mirae, C, 1), (Mirae, B, 1));
        Assert.Equal((10 + 20, true, true),
            (CardBookControl.GetThemePoint(), CardBookControl.IsCollectionNewMark, CardBookControl.IsGroupNewMark));
        // Read after the sign-in, so that only the reward can account for the 10 diamonds more.
        var diamonds = OnServer(call => call.Player.freeDiamond);

        Assert.Equal(ResponseCode.OK, CodeOf(CardBook.getReward(null, 101, 1)));
        // The first claim moved the player on to level 102, so asking for 101 again pays nothing.
        Assert.Equal(ResponseCode.LOW_POINT_ACHIEVEMENT, CodeOf(CardBook.getReward(null, 101, 1)));

        LoadCards();
        Assert.Equal(diamonds + 10, OnServer(call => call.Player.freeDiamond));
        Assert.Equal((102, false), (CollectionAchievementDataControl.UserThemeAchievementLevelCode, CardBookControl.IsCollectionNewMark));
    }

    // The tables open again after every data load; the player stays on the level that the sign-in gave.
    [Fact]
    public void A_reload_of_the_tables_keeps_the_player_on_their_ladders()
    {
        Start(points: 0, (Mirae, C, 1), (Mirae, B, 1));
        Assert.Equal(ResponseCode.OK, CodeOf(CardBook.getReward(null, 101, 1)));
        LoadCards();

        CollectionAchievementDataControl.Open();

        // Opening the tables must not put the player back on the first level: the claimed 101
        // leaves them on 102, at index 1, whose goal is 50 points.
        Assert.Equal((102, 1, false), (CollectionAchievementDataControl.UserThemeAchievementLevelCode,
            CollectionAchievementDataControl.CurrentThemeAchievementIndex, CollectionAchievementDataControl.AllClearThemeAchievement));
        Assert.Equal(50, CollectionAchievementDataControl.CurrentLevel(CollectionAchievementDataControl.TYPE.THEME)!.PointValue);
    }

    [Fact]
    public void A_failed_fetch_of_the_favourites_does_not_overwrite_them()
    {
        // The sign-in loads the card book, and with it the favourites.
        ExpectRefusal(ResponseCode.NOT_EXIST_CARD);
        SignIn(arrange: call =>
        {
            // Arranged before the sign-in's own fetch, so that fetch is the call that meets the
            // fault.
            call.State<CardCollection>().FavouriteGroups = [3, 1];
            Server.Faults.Fail("CardBook.getFavoriteGroup", ResponseCode.NOT_EXIST_CARD);
        });

        // The client's list is empty only because the fetch failed. Sending it would wipe [3, 1]
        // on the server.
        CardBookControl.SaveFavoriteList();
        Assert.Empty(CardBookControl.FavoriteGroups);
        Assert.Equal([3, 1], OnServer(call => call.State<CardCollection>().FavouriteGroups));

        SignInAgain();
        Assert.Equal([3, 1], CardBookControl.FavoriteGroups);
    }

    // Server [3, 1], the fetch refused, 2 pinned: the save waits for the server's list and adds 2 to it, never putting [2] over it.
    [Fact]
    public void A_group_pinned_after_a_refused_fetch_of_the_favourites_joins_the_servers_list()
    {
        ExpectRefusal(ResponseCode.NOT_EXIST_CARD);
        SignIn(arrange: call =>
        {
            call.State<CardCollection>().FavouriteGroups = [3, 1];
            Server.Faults.Fail("CardBook.getFavoriteGroup", ResponseCode.NOT_EXIST_CARD);
        });
        Assert.True(CardBookControl.SetFavorite(2));
        Assert.Equal([2], CardBookControl.FavoriteGroups);

        // A second fault, as the sign-in spent the first: the save's own fetch is refused, so
        // nothing may be sent yet.
        Server.Faults.Fail("CardBook.getFavoriteGroup", ResponseCode.NOT_EXIST_CARD);
        CardBookControl.SaveFavoriteList();
        Settle();
        Assert.Equal([3, 1], OnServer(call => call.State<CardCollection>().FavouriteGroups));

        // This time the fetch succeeds. The server's groups keep their order and the pinned one
        // goes to the end, giving [3, 1, 2] on both sides.
        CardBookControl.SaveFavoriteList();
        Settle();
        Assert.Equal([3, 1, 2], OnServer(call => call.State<CardCollection>().FavouriteGroups));
        Assert.Equal([3, 1, 2], CardBookControl.FavoriteGroups);
        Assert.True(UserControl.IsCardBookGroupFavoriteServerSave);
    }

    [Fact]
    public void Removing_the_last_favourite_in_a_new_run_reaches_the_server()
    {
        SignIn(arrange: call => call.State<CardCollection>().FavouriteGroups = [3]);
        ForgetFavouritesAsInANewRun();
        // An empty list is a choice of the player, unlike null. It has to reach the server
        // although nothing is pinned.
        UserControl.CardFavoriteGroupList = [];

        LoadCards();

        Assert.Empty(OnServer(call => call.State<CardCollection>().FavouriteGroups));
    }

    // What the server is known to hold belongs to the account that fetched it: a second account signed in on the same run, whose
    // pins from an earlier run never reached its server and read the same as the first account's list, still sends them.
    [Fact]
    public void A_second_accounts_unsent_favourites_reach_its_server_though_they_read_like_the_first_ones()
    {
        SignIn("First", arrange: call => call.State<CardCollection>().FavouriteGroups = [3]);
        Assert.Equal([3], CardBookControl.FavoriteGroups);

        // The device's list of the second player, as the earlier run left it: pinned, not saved.
        SignIn("Second", arrange: call => Preferences.SetString($"{call.Player.objectID}_zkemqnrFList", "3"));
        Settle();

        Assert.Equal([3], OnServer(call => call.State<CardCollection>().FavouriteGroups));
    }

    /// <summary>The sign-in has loaded the card book already; a new run of the game has fetched nothing yet.</summary>
    static void ForgetFavouritesAsInANewRun() =>
        (UserControl.CardFavoriteGroupList, UserControl.IsCardBookGroupFavoriteServerSave) = (null, false);

    /// <summary>
    /// Writes each card's raw record as JSON in map order, so two snapshots compare by content and
    /// not by object.
    /// </summary>
    static string[] Snapshot() => [.. CardMap.Values.Select(card => WireJson.Write(card.Raw))];

    /// <summary>
    /// Joins the player, the owned cards and the book into one text, so a refused command that
    /// altered any of them shows up. State kept elsewhere has to be added here to be watched.
    /// </summary>
    string ServerState() =>
        OnServer(call => WireJson.Write(new { call.Player, Cards = call.State<OwnedCards>(), Book = call.State<CardCollection>() }));

    /// <summary>
    /// Tests pick cards by position, so they rely on the map keeping the order in which the cards
    /// were given.
    /// </summary>
    CardItem[] Start(int points, params (int Code, CardGrade Grade, short Level)[] cards)
    {
        SignIn(arrange: call =>
        {
            (call.Player.rhythmPoint, call.Player.freeRhythmPoint) = (0, points);
            // Whatever a new player already has is cleared first, so that counts and points in the
            // tests are exact.
            call.State<OwnedCards>().Cards.Clear();
            call.State<ItemStacks>().Stacks.Clear();
            Array.ForEach(cards, card => CardRules.Give(call, card.Code, card.Grade, card.Level));
        });
        LoadCards();
        return [.. CardMap.Values];
    }

    /// <summary>The steps of a sign-in that concern cards.</summary>
    void LoadCards()
    {
        // The order matters: the list fills the card storage, Open builds the inventory from it,
        // and the book must be fetched before the inventory's cards are registered in it.
        Assert.Equal(ResponseCode.OK, Await<int>(GetCardList));
        InventoryControl.Open();
        Await<int, CardBookControl.Info?>(done => CardBookControl.GetList(true, UserControl.ObjectID, done));
        Assert.Equal(ResponseCode.OK, Await<int>(done => CardBookControl.RegistWithCardItemMap(CardMap, done, true)));
    }

    (int, int[]?) Improve(CardItem card, params CardItem[] materials)
    {
        // Prices run parallel to the materials. A material card costs nothing; any other is priced
        // by the pair of intensify codes, and a pair without a row fails here.
        var prices = materials.Select(material =>
            material.IsMaterialCard ? 0 : CardIntensifyControl.Find(card.IntensifyCode, material.IntensifyCode)!.Price);
        return Await<int, int[]?>(done => Intensify(card, [.. materials], [.. prices], 1, 1, done.Invoke));
    }
}
