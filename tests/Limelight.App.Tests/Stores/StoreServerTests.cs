/*
 * Drives the store's controls against the local server and compares the code handed to the
 * callback, the wallet that the client shows in UserControl, and the balances that the server
 * holds. The constructor opens StoreControl and Dispose closes it around each test. Every test but
 * the one of the data load signs a player in, some with an arranged balance, then uses Await to
 * turn a callback into a value and OnServer or Server.Transact to read the server's state. A
 * refusal that the server is to send is announced with ExpectRefusal before the call; one decided
 * by the client, such as a short balance, is not.
 */
using Limelight.LocalServer;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.App.Tests;

/// <summary>
/// The store's controls over the sample rows, against the local server. A new player holds 300 diamonds and 20000 rhythm points.
/// </summary>
public sealed class StoreServerTests : ServerTest
{
    /// <summary>
    /// These are row codes, each for its own table, which is why three of them can share the value
    /// 3. Unknown has no row on the server, so a buy of it that gets there comes back as
    /// NOT_EXIST_PRODUCT and charges nothing.
    /// </summary>
    const short WelcomeRhythmPoints = 3, NormalPack = 3, LimitedPremium = 4, CardChoiceTicket = 3, Unknown = 99;

    public StoreServerTests() => StoreControl.Open();

    public override void Dispose()
    {
        // Undone in the reverse order of construction: the base constructor ran before the store
        // was opened, so the store closes before the base is disposed.
        StoreControl.Close();
        base.Dispose();
    }

    // A pick that holds duplicates sends the player to the diamonds only when it costs more diamonds than they hold; one priced in
    // rhythm points is never measured against the diamonds.
    [Theory]
    [InlineData(ProvidableItem_Cash.DIAMOND, 300, false)]
    [InlineData(ProvidableItem_Cash.DIAMOND, 301, true)]
    [InlineData(ProvidableItem_Cash.RHYTHM_POINT, 5000, false)]
    public void A_pick_with_duplicates_leads_to_the_diamonds_only_when_it_costs_more_diamonds_than_are_held(ProvidableItem_Cash payment,
        double price, bool toDiamonds)
    {
        // The sign-in brings the 300 diamonds of a new player, so the prices 300 and 301 lie on
        // either side of the limit. The price of 5000 is above 300 too, but in the other currency.
        SignIn();
        var row = new RecommendStoreControl.Data(new RecommendStoreData { code = 1, paymentType = (int)payment, price = price });
        Assert.Equal(toDiamonds, StoreAssist.IsShortOfDiamonds(row));
    }

    /// <summary>The screens behind these calls wait for them behind a loading mark or a hidden popup, so a refusal must reach them too.</summary>
    [Theory]
    [InlineData("Store.equipArtistPack")]
    [InlineData("Store.checkDuplicateItem")]
    [InlineData("Store.useBurningTicket")]
    public void A_refusal_that_the_error_handling_hands_back_still_reaches_the_caller(string command)
    {
        SignIn();
        // The fault is keyed by the command's name, so the same string picks both the failure and
        // the call that meets it.
        Server.Faults.Fail(command, ResponseCode.NOT_AVAILABLE_PRODUCT);
        ExpectRefusal(ResponseCode.NOT_AVAILABLE_PRODUCT);

        // Await gets its value from done alone, so a callback dropped on a refusal would leave it
        // with nothing to return. A command added to the test data without its own arm falls to
        // the burning ticket's call and never meets its fault.
        var code = Await<int>(done => _ = command switch
        {
            "Store.equipArtistPack" => Store.equipArtistPack(handle => done(handle.code), 1, true),
            "Store.checkDuplicateItem" => Store.checkDuplicateItem((handle, _) => done(handle.code), 1, 1),
            _ => Store.useBurningTicket((handle, _) => done(handle.code), 1),
        });

        Assert.Equal(ResponseCode.NOT_AVAILABLE_PRODUCT, code);
    }

    [Fact]
    public void The_data_load_opens_every_store_control_on_the_sample_rows_and_again_after_a_restart()
    {
        // Nothing is opened by the test itself before this first check; it looks at the load that
        // was made during setup.
        AssertOpen();
        AssetControl.CloseAssetContents();
        Assert.False(DiamondStoreControl.IsOpened || CardStoreControl.IsOpened || MyStoreInfoControl.IsOpened);
        // The steps are run here one after another in the order in which they are listed, with the
        // notice step left out by its index.
        foreach (var step in AssetControl.OpenAssetContents().Where((_, index) => index != AssetControl.UpdateNoticeStep))
            step();
        AssertOpen();

        static void AssertOpen()
        {
            // A control that is not open has a null list, which counts as 0 here, so it fails
            // under its own name instead of with a null reference.
            Assert.All(new (string Name, int Count)[]
            {
                ("diamonds", DiamondStoreControl.DisplayList?.Count ?? 0), ("events", CashPurchaseEventDataControl.Map.Count),
                ("headphones", HeadphoneStoreControl.DisplayList?.Count ?? 0),
                ("rhythm points", RhythmPointStoreControl.DisplayList?.Count ?? 0),
                ("slots", CardInvenExpandStoreControl.Map?.Count ?? 0), ("special", SpecialStoreControl.DisplayList?.Count ?? 0),
                ("recommend", RecommendStoreControl.DisplayList?.Count ?? 0), ("card packs", CardStoreControl.DisplayList?.Count ?? 0),
                ("pop-ups", PopupListStoreControl.datas?.Count ?? 0),
                ("goods", MyStoreControl.Map.Count), ("my store", MyStoreInfoControl.Map?.Count ?? 0),
                ("menus", StoreMenuControl.DisplayListAll?.Count ?? 0),
            }, control => Assert.True(control.Count > 0, control.Name));
            Assert.NotNull(MyStoreInfoControl.DisplayData);
            // The diamond store's next refresh falls on the end of event row 1, so the two times
            // must be the same value and not merely close.
            Assert.Equal(CashPurchaseEventDataControl.GetData(1)!.DisplayTerm.EndAt, DiamondStoreControl.RefreshTime);
            Assert.True(DiamondStoreControl.Find(2)!.IsEvent(TimeControl.CurrentTime));
            Assert.True(StoreMenuControl.HasParentsStoreItem(3000) && !StoreMenuControl.HasParentsStoreItem(3004));
        }
    }

    [Fact]
    public void A_purchase_charges_once_and_a_limited_one_is_refused_the_second_time_even_after_a_restart()
    {
        SignIn();
        var pack = RhythmPointStoreControl.Find(WelcomeRhythmPoints)!;

        // The pack costs 60 diamonds and gives 30000 points: 300 - 60 leaves 240, and 20000 +
        // 30000 makes 50000.
        var (code, grants) = Await<int, List<ProvideControl.Data>?>(done => StoreControl.BuyRhythmPoint(pack, done));
        Assert.Equal(ResponseCode.OK, code);
        Assert.Equal(30000, Assert.Single(grants!).Quantity);
        Assert.Equal((240, 50000), OnServer(call => (Balances.Of(call, Currency.Diamond), Balances.Of(call, Currency.RhythmPoint))));
        Assert.Equal(240, UserControl.Diamond);

        // The count is fetched from the server before it is looked up, since FindRythemCount takes
        // no callback and can only answer from what the client holds.
        Assert.Equal(ResponseCode.OK, Await<int>(StoreControl.GetBuyCount));
        Assert.Equal(1, StoreControl.FindRythemCount(WelcomeRhythmPoints));

        // The refusal after the restart shows that the server kept the purchase count and did not
        // hold it in memory only.
        RestartServer();
        ExpectRefusal(ResponseCode.NOT_ENOUGH_BUY_COUNT);
        Assert.Equal(ResponseCode.NOT_ENOUGH_BUY_COUNT,
            Await<int, List<ProvideControl.Data>?>(done => StoreControl.BuyRhythmPoint(pack, done)).Item1);
        // Both sides are read again, because a refused purchase must change neither the client's
        // wallet nor the server's balance.
        Assert.Equal((240, 240), (UserControl.Diamond, OnServer(call => Balances.Of(call, Currency.Diamond))));
    }

    [Fact]
    public void A_buy_takes_its_price_from_the_wallet_once_and_the_items_arrive_with_the_next_count()
    {
        SignIn();
        var ticket = SpecialStoreControl.Find(CardChoiceTicket)!;

        // The ticket takes all of the 300 diamonds, so both the client and the server must stand
        // at 0 afterwards.
        Assert.Equal(ResponseCode.OK, Await<int, List<ProvideControl.Data>?>(done => StoreControl.BuySpecial(ticket, done)).Item1);
        Assert.Equal((0, 0), (UserControl.Diamond, OnServer(call => Balances.Of(call, Currency.Diamond))));

        // The bought ticket is looked up only after this fetch, which brings the item counts to
        // the client.
        Assert.Equal(ResponseCode.OK, Await<int>(StoreControl.GetConsumableItemCount));
        Assert.Equal(1, UserControl.Item!.selectCard[3].count);
    }

    //  the edition that the game holds                 sold
    [Theory]
    [InlineData("today's", true)]
    [InlineData("an earlier one at the same price", true)]
    [InlineData("an earlier one at another price", false)]
    [InlineData("one the server never recorded", true)]
    public void A_pack_priced_otherwise_in_the_tables_that_the_game_holds_is_refused_and_charges_nothing(string held, bool sold)
    {
        // Edition 7 is given recorded prices below, while 8 is left without any, which makes it
        // the edition that the server never recorded.
        const int Earlier = 7, Unrecorded = 8;
        SignIn();
        var pack = RhythmPointStoreControl.Find(1)!;
        var today = Server.Transact(call => call.Server.Cdn.Context.version);
        Server.Transact(call =>
        {
            var editions = call.Shared<SeenPrices>().Editions;
            // The copy is a new dictionary, so the price changed in it leaves today's edition as
            // it was. A difference of one diamond is enough: a price of 60 would be recorded as
            // "Diamondx59".
            editions[Earlier] = new(editions[today]);
            if (held.EndsWith("another price", StringComparison.Ordinal))
                editions[Earlier]["RhythmPoint:1"] = $"Diamondx{pack.Price - 1}";
        });
        // The client names the edition it holds by this number. The four cases send today's
        // version, 7, 7 and 8, and the two that send 7 differ only in the recorded price.
        Client.assetVersion = held switch { "today's" => today, "one the server never recorded" => Unrecorded, _ => Earlier };
        var diamonds = UserControl.Diamond;
        try
        {
            if (!sold)
                ExpectRefusal(ResponseCode.NOT_AVAILABLE_PRODUCT);
            var (code, grants) = Await<int, List<ProvideControl.Data>?>(done => StoreControl.BuyRhythmPoint(pack, done));

            Assert.Equal(sold ? ResponseCode.OK : ResponseCode.NOT_AVAILABLE_PRODUCT, code);
            Assert.Equal(sold, grants is { Count: > 0 });
            // The balance from before the buy is the base, so a refused pack must leave it
            // untouched and a sold one must lower it by exactly one price.
            Assert.Equal(sold ? diamonds - pack.Price : diamonds, UserControl.Diamond);
            Assert.Equal(UserControl.Diamond, OnServer(call => Balances.Of(call, Currency.Diamond)));
        }
        finally
        {
            // Reset in the finally block, so the made-up edition does not outlive the test when an
            // assertion fails.
            Client.assetVersion = 0;
        }
    }

    [Fact]
    public void A_short_balance_is_reported_before_anything_is_sent()
    {
        // One diamond less than the pack's price of 60.
        SignIn(arrange: call => call.Player.freeDiamond = 59);
        var (code, grants) = Await<int, List<ProvideControl.Data>?>(done =>
            StoreControl.BuyRhythmPoint(RhythmPointStoreControl.Find(WelcomeRhythmPoints)!, done));

        Assert.Equal((ResponseCode.NOT_ENOUGH_DIAMOND, null), (code, grants));
        // Commands is empty even though a player has signed in, so it does not list the sign-in
        // and any entry here would be the purchase.
        Assert.Empty(Commands);
    }

    // Each price is held against the whole balance on its own; a row unknown to the server shows that the buy was sent.
    //  balance  prices              sent
    [Theory]
    [InlineData(60, "60", true)]
    [InlineData(59, "60", false)]
    [InlineData(300, "300 200", true)]
    [InlineData(300, "301 0", false)]
    public void A_price_may_take_the_whole_balance_and_no_more(int diamonds, string prices, bool sent)
    {
        // With 300 diamonds, "300 200" is sent although the prices add up to 500, because neither
        // is above 300 by itself; "301 0" is stopped by its first price.
        SignIn(arrange: call => call.Player.freeDiamond = diamonds);
        List<int> priceList = [.. prices.Split(' ').Select(int.Parse)];
        if (sent)
            ExpectRefusal(ResponseCode.NOT_EXIST_PRODUCT);
        // The currencies are built from the price list, one diamond entry for each price, so the
        // two lists stay equally long.
        var (code, _) = Await<int, List<ProvideControl.Data>?>(done => StoreControl.Buy(Store.buyRhythmPoint, Unknown, priceList,
            [.. priceList.Select(_ => CashType.Diamond)], done, 60));

        Assert.Equal(sent ? ResponseCode.NOT_EXIST_PRODUCT : ResponseCode.NOT_ENOUGH_DIAMOND, code);
        // The code alone could come from either side; the list of commands proves whether the
        // request left the client.
        Assert.Equal(sent ? ["Store.buyRhythmPoint"] : [], Commands);
    }

    // A recommend price is rounded to the nearest diamond, an artist pack's cut to whole diamonds.
    //  balance  price  recommend sent  artist pack sent
    [Theory]
    [InlineData(99, 99.5, false, true)]
    [InlineData(100, 99.5, true, true)]
    [InlineData(98, 99.4, false, false)]
    public void Fractional_prices_are_rounded_for_recommend_rows_and_cut_for_artist_packs(int diamonds, double price, bool recommend,
        bool artist)
    {
        // At 99.5 a recommend row asks for 100 diamonds and an artist pack for 99, so a balance of
        // 99 buys only the pack. At 99.4 both ask for 99, which 98 cannot pay.
        SignIn(arrange: call => call.Player.freeDiamond = diamonds);
        // A refusal is announced for each buy that will reach the server: two for a balance of
        // 100, one for 99 and none for 98.
        foreach (var _ in new[] { recommend, artist }.Where(sent => sent))
            ExpectRefusal(ResponseCode.NOT_EXIST_PRODUCT);
        var row = new RecommendStoreControl.Data(new RecommendStoreData { code = Unknown, price = price, paymentType = 1 });
        var pack = new ArtistStoreDataControl.Data(new ArtistStoreData { code = Unknown, price = price, paymentType = 1 });

        Assert.Equal(recommend, Sent(done => StoreControl.BuyRecommend(row, done)));
        Assert.Equal(artist, Sent(done => StoreControl.BuyArtistPack(pack, done)));

        bool Sent(Action<Action<int, List<ProvideControl.Data>?>> buy)
        {
            var code = Await<int, List<ProvideControl.Data>?>(buy).Item1;
            // Any other code must fail here, or the comparison below would count it as a buy that
            // was not sent.
            Assert.Contains(code, new[] { ResponseCode.NOT_ENOUGH_DIAMOND, ResponseCode.NOT_EXIST_PRODUCT });
            return code == ResponseCode.NOT_EXIST_PRODUCT;
        }
    }

    [Fact]
    public void A_card_pack_gives_its_cards_and_an_expansion_its_slots()
    {
        SignIn();
        var (code, grants) =
            Await<int, List<ProvideControl.Data>?>(done => StoreControl.BuyCardPack(CardStoreControl.Find(NormalPack)!, done));
        Assert.Equal(ResponseCode.OK, code);
        Assert.NotEmpty(grants!);
        // The new player owned no card before, so the single card on the server is the one from
        // the pack.
        Assert.Single(OnServer(call => call.State<OwnedCards>().Cards));

        // Read before the expansion is bought, since the test checks the 20 slots as a gain over
        // this number. The 250 diamonds are what the pack and the expansion together leave of 300.
        var slots = OnServer(call => call.Player.maxCardInvenCount);
        Assert.Equal(ResponseCode.OK, Await<int>(done => StoreControl.BuyCardInvenExpand(CardInvenExpandStoreControl.Find(0)!, done)));
        Assert.Equal((slots + 20, 20, 250), OnServer(call => (call.Player.maxCardInvenCount, call.Player.cardInvenExpandCount,
            Balances.Of(call, Currency.Diamond))));
        Assert.Equal((slots + 20, 20, 250), (UserControl.CardInvenMaxCount, UserControl.CardInvenExpandCount, UserControl.Diamond));
    }

    [Fact]
    public void A_gift_is_paid_in_diamonds_by_the_sender_and_reaches_the_friend()
    {
        // The friend signs in first because the latest sign-in is the player who acts. The
        // friend's ID must be taken before the sender replaces them in Client.
        SignIn("Friend");
        var friend = Client.userObjectID;
        SignIn();
        var pack = HeadphoneStoreControl.Find(1)!;

        Assert.Equal(ResponseCode.OK, Await<int>(done => StoreControl.SendGiftHeadPhone(pack.Code, pack.Price, friend, "For you", done)));
        // The gift's price of 30 comes off the sender's 300 diamonds; the friend's headphones are
        // read by ID, as the friend is no longer signed in.
        Assert.Equal(270, OnServer(call => Balances.Of(call, Currency.Diamond)));
        Assert.Equal(5, Server.Transact(call => call.StateOf<Player>(friend).headphone));

        // No player has the ID 12345, which only the server can tell, so this refusal is
        // announced. The last gift at 301 is above the remaining 270 and is stopped by the client,
        // so it is not.
        ExpectRefusal(ResponseCode.NOT_EXIST_USER);
        Assert.Equal(ResponseCode.NOT_EXIST_USER,
            Await<int>(done => StoreControl.SendGiftHeadPhone(pack.Code, pack.Price, 12345, null, done)));
        Assert.Equal(ResponseCode.NOT_ENOUGH_DIAMOND,
            Await<int>(done => StoreControl.SendGiftHeadPhone(pack.Code, 301, friend, null, done)));
    }

    // Eleven premium cards, at most three times a player. Gifts count towards the receiver's limit, and must fit in their inventory.
    [Fact]
    public void A_gift_obeys_the_receivers_limit_and_room_as_their_own_purchase_would()
    {
        const short LimitedTen = 2;
        // The friend gets 1000 diamonds so that their own purchase at the end is refused for the
        // limit and not for want of diamonds.
        SignIn("Friend", arrange: call => call.Player.freeDiamond = 1000);
        var friend = Client.userObjectID;
        SignIn("Full");
        var full = Client.userObjectID;
        // Fills the inventory to exactly its maximum, so that there is no room for even one more
        // card.
        OnServer(call =>
        {
            foreach (var _ in Enumerable.Range(0, call.Player.maxCardInvenCount))
                CardRules.Give(call, call.Tables.Rows<CardData>().First(row => row.material == 0).code32, CardGrade.C);
        });
        SignIn(arrange: call => call.Player.freeDiamond = 5000);
        var pack = CardStoreControl.Find(LimitedTen)!;
        ExpectRefusal(ResponseCode.NOT_ENOUGH_BUY_COUNT);
        ExpectRefusal(ResponseCode.EXCEED_MAX_CARD_INVENTORY);

        // ToList sends the five gifts now, in order and once. Left lazy, they would be sent only
        // when the codes are compared, after the gift to the full player.
        var codes = Enumerable.Range(0, 5).Select(_ => Await<int>(done => StoreControl.SendGiftCardPack(pack.Code, pack.Price, friend,
            null, done))).ToList();
        var fullCode = Await<int>(done => StoreControl.SendGiftCardPack(pack.Code, pack.Price, full, null, done));

        Assert.Equal([ResponseCode.OK, ResponseCode.OK, ResponseCode.OK, ResponseCode.NOT_ENOUGH_BUY_COUNT,
            ResponseCode.NOT_ENOUGH_BUY_COUNT], codes);
        Assert.Equal(ResponseCode.EXCEED_MAX_CARD_INVENTORY, fullCode);
        // Six gifts were tried and three went through, so three prices are missing from the 5000
        // and the refused ones cost nothing.
        Assert.Equal(5000 - (3 * pack.Price), OnServer(call => Balances.Of(call, Currency.Diamond)));
        // Three packs of eleven cards make the friend's 33. The full player must still hold
        // exactly the maximum, so the refused gift left no card behind.
        Server.Transact(call =>
        {
            Assert.Equal(33, call.StateOf<OwnedCards>(friend).Cards.Count);
            Assert.Equal(call.StateOf<Player>(full).maxCardInvenCount, call.StateOf<OwnedCards>(full).Cards.Count);
            // The friend's own purchase of the pack is refused as well now.
            Assert.Equal(ResponseCode.NOT_ENOUGH_BUY_COUNT,
                Assert.Throws<Refusal>(() => StoreCommands.BuyCardPack(call.For(friend), LimitedTen)).Code);
        });
    }

    [Fact]
    public void The_limited_stock_arrives_with_its_fetch_and_pop_up_offers_learn_what_is_left_by_position()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(StoreControl.GetLimitedBuyCount));
        Assert.Equal(100, StoreControl.FindLimitedCount(LimitedPremium));
        Assert.True(StoreControl.IntervalSeconds < 60);
        // The counts were fetched a moment ago, so there is no reason to ask for them again.
        Assert.False(StoreAssist.LimitedCountsWanted());
        // The game starts over within the minute: the stock is gone with the old counts, so the store asks again.
        StoreControl.Open();
        // The short interval by itself would hold the next fetch back, so the answer below must
        // come from the missing counts.
        Assert.True(StoreControl.IntervalSeconds < 60);
        Assert.True(StoreAssist.LimitedCountsWanted());

        // Called for its effect: the offers to ask about are read from OpenDataList right after
        // it.
        PopupListStoreControl.GetDisplayList();
        var offers = PopupListStoreControl.OpenDataList!;
        var (code, reply) = Await<int, List<AvailablePopupStore>?>(done => StoreControl.IsAvailablePopupStore(offers, done));
        Assert.Equal(ResponseCode.OK, code);
        // The reply must list the same stores in the same order, because the counts are given to
        // the offers by position; a reply in another order would put them on the wrong offers.
        Assert.Equal(offers.Select(offer => (int)offer.Code), reply!.Select(offer => offer.storeCode));
        Assert.Equal([1, 1, 3], offers.Select(offer => offer.BuyCount));
        Assert.All(offers, offer => Assert.True(offer.EndTime > TimeControl.CurrentTime));
        // An empty list gives EXCEPT, and no refusal by the server is announced for it.
        Assert.Equal(ResponseCode.EXCEPT,
            Await<int, List<AvailablePopupStore>?>(done => StoreControl.IsAvailablePopupStore([], done)).Item1);
    }

    [Fact]
    public void My_store_deals_a_list_that_sells_each_item_once_and_renews_for_a_price()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(MyStoreInfoControl.GetMyStoreInfo));
        var info = MyStoreInfoControl.DisplayData!.GetInfo()!;
        Assert.Equal(6, info.storeList!.Count);
        // The list renews at the next midnight of the game's clock.
        Assert.Equal(TimeControl.CurrentTime.Date.AddDays(1), MyStoreInfoControl.RefreshTime);
        Assert.NotEmpty(MyStoreInfoControl.GetPathList()!);

        var item = info.storeList[0];
        // The same item is bought twice: the first purchase uses up its single sale, and the
        // server refuses the second.
        Assert.Equal(ResponseCode.OK, Await<int, List<RecentProvide>?>(done => MyStoreInfoControl.BuyMyStore(item, done)).Item1);
        ExpectRefusal(ResponseCode.EXCEED_MYSTORE_BUY_COUNT);
        Assert.Equal(ResponseCode.EXCEED_MYSTORE_BUY_COUNT,
            Await<int, List<RecentProvide>?>(done => MyStoreInfoControl.BuyMyStore(item, done)).Item1);

        // Read after the item was paid for, so the difference of 10 below is the price of the
        // renewal alone. GetInfo is asked again there because info was taken before the renewal.
        var diamonds = OnServer(call => Balances.Of(call, Currency.Diamond));
        Assert.Equal(ResponseCode.OK, Await<int>(MyStoreInfoControl.ResetMyStoreList));
        Assert.Equal((1, diamonds - 10),
            (MyStoreInfoControl.DisplayData.GetInfo()!.resetCount, OnServer(call => Balances.Of(call, Currency.Diamond))));
        Assert.True(MyStoreInfoControl.IsNew);
    }

    [Fact]
    public void A_list_for_another_window_displays_that_window_and_one_for_no_window_is_not_available()
    {
        // The second window starts in an hour (3,600,000 ms), so by the clock only the first is
        // running. The control must be opened again to take up these rows.
        SampleData.SetRows<short, MyStoreInfoData>(
            new MyStoreInfoData { code = 1 }, new MyStoreInfoData { code = 2, timeStartAt = TimeControl.CurrentTimeMs + 3_600_000 });
        MyStoreInfoControl.Open();
        SignIn();
        // The reply names window 2, and that decides what is displayed, although its start has not
        // come yet.
        Server.Faults.Answer("Store.getMyStoreInfo", """{"code":1000,"result":{"infoDataCode":2,"storeList":[],"resetCount":0}}""");
        Assert.Equal(ResponseCode.OK, Await<int>(MyStoreInfoControl.GetMyStoreInfo));
        Assert.Equal(2, MyStoreInfoControl.DisplayData!.Code);

        // No row has the code 9. The reply itself reports success, so the client has to turn it
        // into NOT_AVAILABLE_MYSTORE.
        Server.Faults.Answer("Store.getMyStoreInfo", """{"code":1000,"result":{"infoDataCode":9,"storeList":[],"resetCount":0}}""");
        Assert.Equal(ResponseCode.NOT_AVAILABLE_MYSTORE, Await<int>(MyStoreInfoControl.GetMyStoreInfo));
    }
}
