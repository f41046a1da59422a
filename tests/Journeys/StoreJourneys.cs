using System.Globalization;

namespace Limelight.Journeys;

public class StoreJourneys
{
    [Fact]
    public void Rhythm_points_bought_with_diamonds_leave_the_wallet_as_the_server_keeps_it() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var (diamonds, rhythmPoints) = (UserControl.Diamond, UserControl.RhythmPoint);
        var pack = RhythmPointStoreControl.Find(1)!;
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Currency", "Rhythm points");

        game.Tap(BuyButtonOf(pack.Code));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.FinishPurchase();

        Assert.Equal(diamonds - pack.Price, UserControl.Diamond);
        Assert.Equal(rhythmPoints + pack.Quantity + pack.BonusQuantity, UserControl.RhythmPoint);
        Assert.Equal(ServerWallet(game), (UserControl.Diamond, UserControl.RhythmPoint));
        Assert.Equal(UserControl.Diamond.ToCommaSeparatedStringI(), store.Diamond.Text);
    });

    /// <summary>
    /// The questions and notices of a purchase stand in place of the store, which the flow hides while they are up and shows again
    /// after. Full headphones read as their count beside MAX.
    /// </summary>
    [Fact]
    public void A_purchase_asks_and_thanks_with_the_store_hidden_behind() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var pack = RhythmPointStoreControl.Find(1)!;
        var store = game.OpenStoreFromLobby();
        var max = game.WaitFor(((Target)"Max").In(store)).WorldRect;
        var number = store.Headphone.Transform.WorldRect.XMin + store.Headphone.PreferredWidth;
        Assert.InRange(max.XMin - number, 0, 12);
        game.OpenStoreMenu("Currency", "Rhythm points");
        var menuEntry = ((Target)"Headphones").In(store);

        game.Tap(BuyButtonOf(pack.Code));
        game.WaitFor(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        AssertBehind();
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.TakeReward();
        game.WaitFor(LocaleCodes.STORE_BUY_SUCCEED_POP_MSG, 60);
        AssertBehind();
        game.Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
        game.WaitUntil(() => game.Hittable.Any(hit => hit.Control.GetComponentInParent<StorePopup>() == store), 5, "the store in reach");

        void AssertBehind()
        {
            Assert.False(game.Sees(menuEntry), "the store behind the popup");
            Assert.DoesNotContain(game.Hittable, hit => hit.Control.GetComponentInParent<StorePopup>() == store);
        }
    });

    /// <summary>The game holds tables from before the pack's price changed: the server refuses, and the store says the item changed.</summary>
    [Fact]
    public void A_pack_whose_price_changed_since_the_tables_were_fetched_is_refused_with_its_notice() => Journey.Run(game =>
    {
        const int Earlier = 7;
        game.StartInLobbyAsNewPlayer();
        var pack = RhythmPointStoreControl.Find(1)!;
        game.Server.Transact(call =>
        {
            var editions = call.Shared<LocalServer.SeenPrices>().Editions;
            editions[Earlier] = new(editions[call.Server.Cdn.Context.version]) { ["RhythmPoint:1"] = $"Diamondx{pack.Price - 1}" };
        });
        Client.assetVersion = Earlier;
        game.Problems.Expect($"Code : {ResponseCode.NOT_AVAILABLE_PRODUCT}");
        var wallet = ServerWallet(game);
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Currency", "Rhythm points");

        game.Tap(BuyButtonOf(pack.Code));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.WaitFor(LocaleCodes.STORE_BUY_FAILED_POP_MSG_ITEM_UPDATE, 60);
        game.Tap(LocaleCodes.SETTING_POPUP_OK_TEXT);
        game.WaitUntil(() => store.IsStoreActive);

        Assert.Equal(wallet, ServerWallet(game));
        Assert.Equal(wallet, (UserControl.Diamond, UserControl.RhythmPoint));
    });

    [Fact]
    public void A_diamond_pack_is_sold_for_real_money_and_the_store_says_so_without_charging() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var wallet = ServerWallet(game);
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Currency", "Diamonds");

        game.Tap(BuyButtonOf(DiamondStoreControl.DisplayList![0]!.Code));
        game.WaitFor(LocaleCodes.STORE_REAL_MONEY_UNAVAILABLE);
        game.Tap(LocaleCodes.SETTING_POPUP_OK_TEXT);
        game.WaitUntil(() => store.IsStoreActive);

        Assert.Equal(wallet, ServerWallet(game));
        Assert.Equal(wallet, (UserControl.Diamond, UserControl.RhythmPoint));
    });

    /// <summary>
    /// The buy question shows the goods in the card of their catalogue, with their price. The store's further currencies show their counts, and the free diamonds, which need an offerwall, leave the store as it was.
    /// </summary>
    [Fact]
    public void The_store_names_what_it_shows_and_answers_what_looks_tappable() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();

        game.Tap(Target.Of<Button>(button => button.Name == "PayMore").In(store));
        game.WaitFor(((Target)"Mic").In(store));
        game.WaitFor(((Target)"ArenaCoin").In(store));
        game.Tap(Target.Of<Button>(button => button.Name == "PayMore").In(store));

        game.OpenStoreMenu("Picks", "Picks for you");
        game.Tap(BuyButtonOf(LimitedPick));
        game.WaitFor(LocaleCodes.STORE_BUY_CONFIRM_POP_MSG);
        var question = game.WaitFor<StoreBuyPopup>();
        Assert.IsType<RecommendStoreItem>(question.ShownItem);
        game.Tap(Target.Of<Button>(button => button.Name == "Cancel"));
        game.WaitUntil(() => !game.Sees(LocaleCodes.STORE_BUY_CONFIRM_POP_MSG) && store.IsStoreActive);

        game.OpenStoreMenu("Currency", "Diamonds");
        // No offerwall can be shown here: its request fails, and the store stays as it was, with the busy indicator released.
        game.ScrollStoreMenuTo("Free diamonds");
        game.Tap(((Target)"Free diamonds").In("StoreMenuList"));
        game.Wait(1);
        Assert.True(store.IsStoreActive, "the store after the offerwall's refusal");
        Assert.False(LoadingIndicator.IsActive, "the busy indicator after the offerwall's refusal");
    });

    [Fact]
    public void A_limited_pick_sells_out_and_stays_sold_out_after_a_restart() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            var pick = RecommendStoreControl.Find(LimitedPick)!;
            game.Server.Transact(call => call.Shared<LocalServer.LimitedStock>().Sold[LimitedPick] = pick.TotalBuyCount - 1);
            var diamonds = UserControl.Diamond;
            var store = game.OpenStoreFromLobby();
            game.OpenStoreMenu("Picks", "Picks for you");

            game.Tap(BuyButtonOf(LimitedPick));
            game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
            game.FinishPurchase();
            game.WaitUntil(() => StoreControl.FindLimitedCount(LimitedPick) == 0);

            Assert.True(Cell(store, LimitedPick)?.isSoldout);
            AssertSoldOutMarkClearOfWords(game, store, LimitedPick);
            Assert.Equal(diamonds - (int)pick.Price, UserControl.Diamond);
            Assert.Equal(ServerWallet(game).Diamonds, UserControl.Diamond);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
            game.WaitForLobbyHub();
            var store = game.OpenStoreFromLobby();
            game.OpenStoreMenu("Picks", "Picks for you");
            Assert.True(Cell(store, LimitedPick)?.isSoldout);
            Assert.Equal(RecommendStoreControl.Find(LimitedPick)!.TotalBuyCount,
                game.Server.Transact(call => call.Shared<LocalServer.LimitedStock>().Sold[LimitedPick]));
            Assert.Equal(ServerWallet(game).Diamonds, UserControl.Diamond);
        });

    [Fact]
    public void A_bought_card_pack_reveals_its_cards_and_they_join_the_inventory() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var cards = InventoryControl.CardMapCount;
        var pack = CardStoreControl.DisplayList!.OfType<CardStoreControl.Data>().First(row => !row.IsAD && row.StoreMenuID == 2000);
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Card packs", "Premium packs");

        game.Tap(BuyButtonOf(pack.Code));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.FinishPurchase();

        Assert.Equal(cards + pack.Quantity + pack.BonusQuantity, InventoryControl.CardMapCount);
        Assert.Equal(ServerWallet(game), (UserControl.Diamond, UserControl.RhythmPoint));
    });

    [Fact]
    public void My_store_deals_new_goods_for_its_price_and_the_wallet_follows_the_server() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("My store", "My store");
        var before = MyStoreInfoControl.DisplayData!.GetInfo()!.storeList!.Select(goods => goods.objectID).ToList();
        var wallet = ServerWallet(game);

        game.Tap("PaidRefresh");
        game.Tap("Refresh");
        game.WaitUntil(() => MyStoreInfoControl.DisplayData?.GetInfo()?.resetCount == 1 && !LoadingIndicator.IsActive);
        game.WaitUntil(() => store.IsStoreActive);

        Assert.NotEqual(before, MyStoreInfoControl.DisplayData!.GetInfo()!.storeList!.Select(goods => goods.objectID).ToList());
        Assert.NotEqual(wallet, ServerWallet(game));
        Assert.Equal(ServerWallet(game), (UserControl.Diamond, UserControl.RhythmPoint));
    });

    [Fact]
    public void A_store_whose_owned_backgrounds_cannot_be_fetched_opens_no_window_and_tells_its_caller_once() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Faults.Fail("Account.getMyLobbyBgList", ResponseCode.LOBBYBG_NOT_EXIST);
        game.Problems.Allow("getMyLobbyBgList");
        var closed = 0;
        StoreAssist.Open(StorePopup.TYPE.NewBanner, () => closed++, null, PaymentCategory.MAX, -1);

        game.WaitUntil(() => closed > 0);
        game.Wait(2);
        Assert.Equal(1, closed);
        Assert.Null(game.Find<StorePopup>());
        Assert.False(StoreAssist.IsViewingStore || LoadingIndicator.IsActive);
        game.WaitForLobbyHub();
    });

    /// <summary>Short of the price of a background, with no store to send the player to, OK brings the background's detail back.</summary>
    [Fact]
    public void A_background_that_the_wallet_cannot_pay_brings_its_detail_back_after_OK() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var row = LobbyBgStoreDataControl.Map.Values.First(background => background.Price > UserControl.RhythmPoint);
        bool? shownAgain = null;
        var detail = ViewControl.OpenPopup<MyLobbyStoreDetailPopup>(new MyLobbyStoreDetailPopup.Params
        {
            bgStoreData = row,
            btnOkText = "OK",
        })!;
        game.WaitUntil(() => detail.IsOpened);
        StoreAssist.OpenBGStoreBuyPopup(null, again => shownAgain = again, detail, row.Code);
        game.Tap(Target.Of<Button>(button => button.Name == "Ok").In(game.WaitFor<StoreBuyPopup>()));
        game.WaitUntil(() => shownAgain is not null);
        Assert.True(shownAgain);
    });

    // Only a year pack has a preview of what it holds; any other pack's cell offers none, and its picture takes no tap.
    [Fact]
    public void A_premium_pack_that_is_not_a_year_pack_offers_no_preview() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var pack = CardStoreControl.DisplayList!.OfType<CardStoreControl.Data>()
            .First(row => PaymentCategoryControl.PaymentCard.IsCardPackPremium(row.PaymentCat) && !row.IsAD);
        game.OpenStoreFromLobby();
        game.OpenStoreMenu("Card packs", "Premium packs");

        var cell = game.WaitFor(Target.Of<StoreItem>(item => item.ParamBuffer?.code == pack.Code && item.SceneObject.ActiveInHierarchy));
        game.Wait(1);
        var item = cell.GetComponent<StoreItem>()!;
        Assert.False(game.Sees(((Target)"Preview").In(item.SceneObject)));
        Assert.DoesNotContain(item.SceneObject.GetComponentsInChildren<Button>(), button => button.Name == "Pack");
    });

    [Fact]
    public void A_year_pack_shows_its_themes_before_it_is_bought_and_gives_a_card_of_one_of_them() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var cards = InventoryControl.CardMapCount;
        var pack = CardStoreControl.DisplayList!.OfType<CardStoreControl.Data>()
            .First(row => PaymentCategoryControl.PaymentCard.IsCardPackYear(row.PaymentCat));
        var themes = CardPackYearControl.Find(pack.CardPackCode)!.ThemeList;
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Card packs", "Premium packs");

        game.Tap(Target.Of<Button>(button => button.Name == "Preview"
            && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == pack.Code));
        var preview = game.WaitFor<CardPackPreviewPopup>();
        game.WaitUntil(() => !LoadingIndicator.IsActive, what: "the pack's cards");
        Assert.All(CardPackPreviewAssist.Instance!.CardDataListAll, card => Assert.Contains(card.ThemeCode, themes));
        game.Tap(LocaleCodes.CARDPACK_PREVIEW_BUY);
        // The question shows the pack's card without the collection's badge, which only the catalogue's cell wears.
        var question = game.WaitFor<StoreBuyPopup>();
        game.Wait(0.5);
        Assert.False(game.Sees(((Target)"Preview").In(question)));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.FinishPurchase();

        Assert.Equal(cards + 1, InventoryControl.CardMapCount);
        var bought = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.OwnedCards>().Cards.Last().cardID);
        Assert.Contains(CardControl.Find(bought)!.ThemeCode, themes);
        Assert.Equal(ServerWallet(game), (UserControl.Diamond, UserControl.RhythmPoint));
        Assert.True(store.IsStoreActive);
    });

    /// <summary>A pick fills the card choice's gauge: its reward is announced, a card of its themes is chosen and joins the inventory.</summary>
    [Fact]
    public void A_full_card_choice_gauge_lets_the_player_pick_a_card_of_its_themes() => Journey.Run(game =>
    {
        var (store, choice) = FillTheCardChoice(game);
        var cards = InventoryControl.CardMapCount;
        var chosen = choice.Rows[1].ItemList[0].CardCode;
        ChooseAndUse(game, choice, chosen);
        game.WaitUntil(() => !choice.IsOpened && store.IsStoreActive && !LoadingIndicator.IsActive, 60, "the store again");

        Assert.Equal(cards + 1, InventoryControl.CardMapCount);
        var card = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.OwnedCards>().Cards.Last());
        Assert.Equal((chosen, CardGrade.S), (card.cardID, card.grade));
        Assert.Equal(ServerWallet(game), (UserControl.Diamond, UserControl.RhythmPoint));
        Assert.Equal((0, false), ChoiceOnServer(game));
    });

    /// <summary>
    /// A card looked at and put back, then Later: the choice is paid for and waits in the post box, where it is still after a restart,
    /// and taking its mail brings the same choice back.
    /// </summary>
    [Fact]
    public void A_card_choice_put_off_for_later_waits_in_the_post_box_and_is_made_there_after_a_restart() => Journey.Run(game =>
    {
        var (store, choice) = FillTheCardChoice(game);
        var cards = InventoryControl.CardMapCount;
        game.Tap(Target.Of<Button>(button => button.GetComponentInParent<CardPointRewardView>()?.CardCode is > 0));
        game.WaitUntil(() => choice.IsChosenShown, what: "the chosen card");
        // Back waits for the purchase's toast to go.
        game.WaitUntil(() => !Toast.IsActive && !Wait.IsActive && !Fade.IsActive, what: "the toast to go");
        game.Back();
        game.WaitUntil(() => choice.IsListShown, what: "the list again");
        game.Tap(((Target)"Later").In(choice));
        game.WaitUntil(() => !choice.IsOpened && store.IsStoreActive && !LoadingIndicator.IsActive, 60, "the store again");
        Assert.Equal(cards, InventoryControl.CardMapCount);
        Assert.Equal((0, false), ChoiceOnServer(game));
        var (mail, subject, text) = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.PostBoxState>().Messages
            .Where(message => message.provideItem == PaymentCategory.LIMITED_CARD_SELECT)
            .Select(message => (message.objectID, message.subject, message.description)).Single());
        // The mail names the game's texts, so that it reads in the player's language rather than in the server's English.
        Assert.All(new[] { subject, text }, words => Assert.StartsWith("Locale@", words));

        game.Restart();
        game.EnterLobbyAgain();
        game.Tap("PostBox");
        var list = game.WaitFor<MessageListPopup>();
        var row = game.WaitFor(Target.Of<MessageItem>(item => item.ObjectId == mail)).GetComponent<MessageItem>()!;
        // A limited card choice reads as any other mail's gift, whatever its grade.
        game.WaitFor(Target.Containing(LocaleControl.GetString(LocaleCodes.MESSAGEDEFAULT)).In(list));
        game.WaitFor(Target.Containing(LocaleControl.GetString(LocaleCodes.POSTBOX_POINT_CHOICE_SUBJECT)).In(list));
        game.Screenshot("/tmp/choice-mail-row.png");
        game.Tap(row.ReceiveButton);
        choice = game.WaitFor<PointRewardCardSelectPopup>();
        game.WaitUntil(() => choice.Rows.Count == 2 && !LoadingIndicator.IsActive, what: "the themes");
        var chosen = choice.Rows[0].ItemList[0].CardCode;
        ChooseAndUse(game, choice, chosen);
        game.WaitUntil(() => !choice.IsOpened && list.IsOpened && MessageControl.Find(mail) is null, 60, "the post box without the mail");

        Assert.Equal(cards + 1, InventoryControl.CardMapCount);
        var card = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.OwnedCards>().Cards.Last());
        Assert.Equal((chosen, CardGrade.S), (card.cardID, card.grade));
    });

    /// <summary>The gauges' buttons tell how points are earned and what each reward gives, and the store comes back after each.</summary>
    [Fact]
    public void The_point_gauges_beside_the_picks_explain_themselves() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Picks", "Picks for you");
        game.WaitFor(LocaleCodes.POINT_REWARD_GAUGE_TITLE);

        game.Tap("TitleDetail");
        game.WaitFor(Target.Containing("Every diamond you spend"));
        game.Tap("OK");
        game.WaitUntil(() => store.IsStoreActive);
        game.Tap("SecondDetail");
        game.WaitFor(PointRewardControl.FindDisplayIndex(1)!.Description);
        game.Tap(LocaleCodes.SETTING_POPUP_OK_TEXT);
        game.WaitUntil(() => store.IsStoreActive);
    });

    const short ChoiceReward = 2, DailyPick = 2;

    // The daily pick's diamonds fill the card choice's gauge; its notice leads to the choice.
    static (StorePopup Store, PointRewardCardSelectPopup Choice) FillTheCardChoice(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        var target = PointRewardControl.Find(ChoiceReward)!.PointMaximum;
        var price = (int)RecommendStoreControl.Find(DailyPick)!.Price;
        game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.PointRewardPoints>().Points[ChoiceReward] =
            target - price);
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Picks", "Picks for you");
        game.WaitFor(LocaleCodes.POINT_REWARD_GAUGE_TITLE);

        game.Tap(BuyButtonOf(DailyPick));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.TakeReward();
        game.Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
        game.WaitFor(Target.Containing("You have earned"), 60);
        game.Tap("OK");
        var choice = game.WaitFor<PointRewardCardSelectPopup>();
        game.WaitUntil(() => choice.Rows.Count == 2 && !LoadingIndicator.IsActive, what: "the themes");
        return (store, choice);
    }

    static (int Points, bool Owed) ChoiceOnServer(GameDriver game) => game.Server.Transact(call =>
    {
        var state = call.For(Client.userObjectID).State<LocalServer.PointRewardPoints>();
        return (state.Points[ChoiceReward], state.Owed.Contains(ChoiceReward));
    });

    // The store keeps the lobby hidden behind it, also once a question that leaves the scene as it is, such as the notice of a page
    // opened outside the game, has been asked over it and closed; the lobby comes back when the store closes.
    [Fact]
    public void A_question_over_the_store_leaves_the_lobby_hidden_behind_it() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();
        game.Wait(1);
        Assert.True(SceneControl.IsHideScene, "the lobby in sight behind the store");
        ViewControl.OpenPopup<QuestionPopup>(new() { message = "Open the page?", btnOkText = "Open", btnCancelText = "No", hideScene = false });
        game.Tap("No");
        game.Wait(1);
        Assert.True(SceneControl.IsHideScene, "the lobby in sight behind the store once the question closed");
        store.Close();
        game.Wait(1);
        Assert.False(SceneControl.IsHideScene, "the lobby hidden with the store closed");
    });

    // The menu column stands in the order of its groups, the wheel turns it and turns it back, and the buttons under the column make
    // one set.
    [Fact]
    public void The_store_menus_stand_in_the_order_of_their_groups_and_turn_with_the_wheel() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();
        var menus = game.WaitFor<StoreMenuListView>();
        game.Wait(1);
        Assert.Equal([0, 1, 2, 3, 4, 6, 7, 8, 9], menus.ParentItems.Keys.Order().ToList());
        Assert.Equal(menus.ParentItems.Keys.Order(), menus.ParentItems.OrderBy(pair => -pair.Value.Transform.WorldRect.YMax).Select(pair => pair.Key));
        // A group that is not chosen reads as one to tap: its name as bright as a menu's, and only the chosen one's head lit.
        var folded = menus.ParentItems.Where(pair => pair.Key != menus.SelectedGroup).Select(pair => pair.Value).ToList();
        Assert.NotEmpty(folded);
        Assert.All(folded, group =>
        {
            var head = group.Transform.SelfAndDescendants().First(part => part.Name == "Head");
            Assert.Equal(0f, head.SceneObject.GetComponentInChildren<CanvasGroup>()!.Alpha);
            var name = head.SceneObject.GetComponentsInChildren<Label>().First(label => label.SceneObject.ActiveInHierarchy);
            Assert.Equal(Palette.Text, name.Color);
        });
        var column = menus.SceneObject.GetComponentInChildren<ScrollView>()!;
        game.Scroll(((Target)"Picks").In(menus), -1);
        game.Wait(1);
        Assert.True(column.Offset.Y > 1, $"the column at {column.Offset.Y} after the wheel");
        game.Scroll(((Target)"Picks").In(menus), 2);
        game.Wait(1);
        Assert.True(column.Offset.Y < 1, $"the column at {column.Offset.Y} after the wheel back");

        var buttons = new[] { "Probability", "PopupStore", "Advert" }
            .Select(name => game.WaitFor(((Target)name).In(store)).WorldRect).ToList();
        Assert.All(buttons, button => Assert.Equal((buttons[0].Width, buttons[0].Height), (button.Width, button.Height)));
    });

    // The starter bundle bought, the follow-up bundle joins the picks and the goods take a third column: the list still shows whole
    // columns, and the wheel leads to the rest and back.
    [Fact]
    public void The_picks_stand_whole_in_their_columns_before_and_after_a_purchase_that_adds_one() => Journey.Run(game =>
    {
        const short Starter = 1, FollowUp = 3;
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Picks", "Picks for you");
        var slots = game.WaitFor<StoreSlotView>();
        game.Wait(1);
        AssertWholeCards(slots);
        AssertPointsClear(slots);

        game.Tap(BuyButtonOf(Starter));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.TakeReward();
        // The bundle's points fill a gauge, whose reward and card choice follow the thanks; the choice is put off.
        for (var settled = 0; settled < 2; settled++)
        {
            game.WaitUntil(() =>
            {
                foreach (var way in new Target[] { LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1, "OK", "Ok", "Later" })
                {
                    if (game.CanTap(way))
                    {
                        game.Tap(way);
                        return false;
                    }
                }
                return store.IsStoreActive && Cell(store, FollowUp) is not null;
            }, 120, "the store with the follow-up bundle");
            game.Wait(2);
        }
        AssertWholeCards(slots);

        game.Scroll("Slots", -10);
        game.Wait(1);
        AssertWholeCards(slots);
        Assert.True(game.Sees(Target.Of<StoreItem>(item => item.ParamBuffer?.code == LimitedPick)), "the last pick");
        game.Scroll("Slots", 10);
        game.Wait(1);
        AssertWholeCards(slots);
        Assert.True(game.Sees(Target.Of<StoreItem>(item => item.ParamBuffer?.code == Starter)), "the first pick");
    });

    // A pick's purchase points cover neither its picture nor its name.
    static void AssertPointsClear(StoreSlotView slots)
    {
        var tags = slots.SceneObject.GetComponentsInChildren<RecommendStoreItem>()
            .Select(item => (Item: item, Tag: item.Transform.SelfAndDescendants().FirstOrDefault(part => part.Name == "PointReward")))
            .Where(pair => pair.Item.SceneObject.ActiveInHierarchy && pair.Tag is { SceneObject.ActiveInHierarchy: true }).ToList();
        Assert.NotEmpty(tags);
        Assert.All(tags, pair =>
        {
            var (item, tag) = (pair.Item, pair.Tag!.WorldRect.Inflate(-1));
            var covered = item.SceneObject.GetComponentsInChildren<Graphic>()
                .Where(part => part.SceneObject.ActiveInHierarchy && part.SceneObject.Name is "Product" or "Title" && part.Transform.WorldRect.Overlaps(tag))
                .Select(part => $"{part.SceneObject.Name} {part.Transform.WorldRect}").ToList();
            Assert.True(covered.Count == 0, $"the points of {item.ParamBuffer?.code} at {tag} over its {string.Join(", ", covered)} in {item.Transform.WorldRect}");
        });
    }

    // Every card that shows in the list's box at all shows whole, inside the part of the box that the list keeps.
    static void AssertWholeCards(StoreSlotView slots)
    {
        var (box, list) = (slots.Transform.WorldRect, slots.Scroller.Transform.WorldRect);
        var cards = slots.SceneObject.GetComponentsInChildren<StoreItem>()
            .Where(item => item.SceneObject.ActiveInHierarchy && item.Transform.WorldRect.Overlaps(box)).ToList();
        Assert.NotEmpty(cards);
        var inside = list.Inflate(1);
        Assert.All(cards, card => Assert.True(inside.Contains(card.Transform.WorldRect.Min) && inside.Contains(card.Transform.WorldRect.Max),
            $"{card.ParamBuffer?.code} at {card.Transform.WorldRect}, in a list at {list}"));
    }

    // The card inventory's growth says how many slots there are now, centred among the card's other lines.
    [Fact]
    public void The_card_slots_card_centres_the_slots_that_the_player_has() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.OpenStoreFromLobby();
        game.OpenStoreMenu("Inventory", "More card slots");
        var card = game.WaitFor<InvenExpandStoreItem>();
        var slots = game.WaitFor(Target.Containing(" slots").In(card)).WorldRect;
        var name = game.WaitFor(((Target)"More card slots").In(card)).WorldRect;
        Assert.True(MathF.Abs(slots.Center.X - name.Center.X) < 1, $"the slots at {slots.Center.X}, the name at {name.Center.X}");
    });

    // A player short of diamonds is asked without the goods' name, and the goods' card gives the name's room to the picture.
    [Fact]
    public void A_short_players_question_shows_the_goods_picture_in_the_middle_of_its_card() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call => (call.For(Client.userObjectID).Player.diamond, call.For(Client.userObjectID).Player.freeDiamond) = (0, 0));
        PaymentCategoryControl.PaymentCash.Decrease(PaymentCategoryControl.PaymentCash.TYPE.Diamond, UserControl.Diamond);
        var pack = CardStoreControl.DisplayList!.OfType<CardStoreControl.Data>()
            .First(row => PaymentCategoryControl.PaymentCard.IsCardPackYear(row.PaymentCat));
        game.OpenStoreFromLobby();
        game.OpenStoreMenu("Card packs", "Premium packs");
        game.Tap(Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == pack.Code));

        var question = game.WaitFor<StoreBuyPopup>();
        game.WaitFor(LocaleCodes.STORE_BUY_FAILED_POP_MSG_DIAMOND);
        Assert.False(game.Sees(((Target)LocaleControl.GetString(pack.ProductName)).In(question)), "the name of the goods");
        var card = question.ShownItem!.Transform.WorldRect;
        var picture = question.ShownItem.SceneObject.GetComponentInChildren<CardPackView>()!.Transform.Parent!.WorldRect;
        Assert.True(MathF.Abs(picture.Center.X - card.Center.X) < 2, $"the picture at {picture.Center.X}, its card at {card.Center.X}");
    });

    // The buy question shows a pick on its short card, whose price follows its picture and name with no blank stretch between, and no
    // count: the question is not told how many are left.
    [Fact]
    public void A_picks_buy_question_shows_its_card_without_a_blank_middle() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.OpenStoreFromLobby();
        game.OpenStoreMenu("Picks", "Picks for you");
        game.Tap(BuyButtonOf(1));

        var question = game.WaitFor<StoreBuyPopup>();
        game.Wait(1);
        var card = question.ShownItem!;
        var picture = card.Transform.SelfAndDescendants().First(part => part.Name == "Product").WorldRect;
        var price = card.Transform.SelfAndDescendants().First(part => part.Name == "Buy" && part.SceneObject.ActiveInHierarchy).WorldRect;
        Assert.DoesNotContain(card.Transform.SelfAndDescendants(), part => part.Name == "Count" && part.SceneObject.ActiveInHierarchy);
        Assert.InRange(picture.YMin - price.YMax, 0, 16);
    });

    // Each banner of the store's first page shows a background of the store and leads to the menu that sells it. A finger held on a
    // banner for longer than the carousel waits between turns keeps it from turning away underneath, so the banner pressed is the one
    // that leads.
    [Fact]
    public void A_banner_held_and_let_go_opens_the_menu_that_sells_what_it_shows() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var store = game.OpenStoreFromLobby();
        var banners = StoreNewsControl.DisplayList.OfType<StoreNewsControl.Data>().ToList();
        Assert.True(banners.Count > 1, "a carousel of banners");
        var news = game.WaitFor<StoreNewsView>();
        foreach (var (banner, page) in banners.Select((banner, page) => (banner, page)))
        {
            var scene = Path.GetFileNameWithoutExtension(banner.BannerContentUS)!;
            var sold = LobbyBgStoreDataControl.Map.Values.Where(row => row.model.analyticsData == scene).ToList();
            Assert.True(sold.Count == 1 && sold[0].StoreMenuID == banner.LinkedStore,
                $"banner {page} shows {scene} and leads to {banner.LinkedStore}; its background is sold in {string.Join(", ", sold.Select(row => row.StoreMenuID))}");

            news.JumpToDataIndex(page);
            game.WaitUntil(() => news.PageIndex == page, what: $"banner {page}");
            game.Wait(0.5);
            var cell = news.Scroller.ActiveCells.First(cell => cell.SceneObject.Name == page.ToString(CultureInfo.InvariantCulture));
            var point = Sighting.All().First(sighting => sighting.Transform == cell.Transform).FindTapPoint()!.Value;
            game.Host.Drag(point, point, frames: 0, rest: 60 * 6);
            Assert.Equal(page, news.PageIndex);
            game.WaitUntil(() => store.CurrentSelectMenu == banner.LinkedStore, what: $"menu {banner.LinkedStore} from banner {page}");
            store.SetState(StorePopup.TYPE.NewBanner);
            game.WaitUntil(() => game.Sees(news), what: "the banners again");
        }
    });

    // The premium packs hold a big card among small ones: the big one takes the first column, and the small ones fill the columns
    // after it top and bottom (the free pack, the single pack, the debut collection), so that no small card stands alone in a big
    // card's column or leaves a hole before the next. The diamonds, whose big chest comes last in their catalogue, stand the same
    // way, and a small card of diamonds says how many it holds.
    [Fact]
    public void The_card_packs_fill_their_columns_from_the_left_and_the_free_one_says_how_often_it_comes() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.OpenStoreFromLobby();
        game.OpenStoreMenu("Card packs", "Premium packs");
        var slots = game.WaitFor<StoreSlotView>();
        game.Wait(1);
        List<List<int>> Columns() => slots.Scroller.ActiveCells.OfType<StoreMatrixCellView>().OrderBy(cell => cell.DataIndex)
            .Select(cell => cell.Items.Where(item => item is { SceneObject.ActiveSelf: true }).Select(item => item!.ParamBuffer!.sizeType).ToList())
            .Where(column => column.Count > 0).ToList();
        const int Big = (int)StoreMatrixCellView.SIZE_TYPE.BigCell, Small = (int)StoreMatrixCellView.SIZE_TYPE.SmallCell;
        Assert.Equal([[Big], [Small, Small], [Small]], Columns());

        // The free pack says how often it comes, and like every pack without a limit of purchases its count line says so.
        var free = Target.Of<StoreItem>(item => item.ParamBuffer?.code == StoreControl.FreePremiumCardPackCode);
        game.WaitFor(Target.Containing("Free every").In(free));
        Assert.True(game.Sees(((Target)LocaleCodes.STORE_ITEM_NO_LIMIT).In(free)), "No limit on the free pack");
        Assert.True(game.Sees(((Target)LocaleCodes.STORE_ITEM_NO_LIMIT).In(Target.Of<StoreItem>(item => item.ParamBuffer?.code == 1))), "No limit on the single pack");

        // The ten-pack's line is read at a glance, with no word left alone under it.
        var line = game.WaitFor(Target.Containing("for the price of")).GetComponent<Label>()!;
        Assert.True(line.PreferredHeight < 2 * line.FontSize, $"the line '{line.Text}' takes {line.PreferredHeight} at {line.FontSize}");

        game.OpenStoreMenu("Currency", "Diamonds");
        game.Wait(1);
        Assert.Equal([[Big], [Small, Small]], Columns());
        game.WaitFor(((Target)"60 diamonds").In(Target.Of<StoreItem>(item => item.ParamBuffer?.code == 1)));
    });

    // The buy question is not told how many of the goods are left, so goods with a limit of purchases are not said there to have none:
    // packs, a pick of which so many are for sale, and a special good that can be bought three times.
    [Fact]
    public void A_buy_question_does_not_say_that_limited_goods_have_no_limit() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.OpenStoreFromLobby();
        foreach (var (group, menu, code, count) in new[]
                 {
                     ("Card packs", "Premium packs", (short)2, "/"), ("Currency", "Rhythm points", (short)3, "/"),
                     ("Picks", "Picks for you", LimitedPick, "You bought"), ("Items", "Items", (short)3, "Bought"),
                 })
        {
            game.OpenStoreMenu(group, menu);
            var cell = Target.Of<StoreItem>(item => item.ParamBuffer?.code == code);
            game.WaitFor(Target.Containing(count).In(cell));
            game.Tap(BuyButtonOf(code));

            var question = game.WaitFor<StoreBuyPopup>();
            game.Wait(1);
            Assert.False(game.Sees(((Target)LocaleCodes.STORE_ITEM_NO_LIMIT).In(question)), $"No limit in the question for {menu} {code}");
            game.Tap(((Target)"Cancel").In(question));
            game.WaitUntilGone(question);
        }
    });

    const short LimitedPick = 4;

    // A sold-out card's mark covers none of its words, so that its count and time read whole beside the mark.
    static void AssertSoldOutMarkClearOfWords(GameDriver game, StorePopup store, short code)
    {
        game.Wait(1);
        var item = store.SceneObject.GetComponentsInChildren<StoreItem>()
            .First(item => item.SceneObject.ActiveInHierarchy && item.ParamBuffer?.code == code);
        var mark = item.Transform.SelfAndDescendants().First(part => part.Name == "SoldOut").SelfAndDescendants()
            .Single(part => part.Name == "Chip").WorldRect;
        var covered = item.SceneObject.GetComponentsInChildren<Label>()
            .Where(label => label.SceneObject.ActiveInHierarchy && label.SceneObject.Name is "Title" or "Count" or "Time" &&
                label.Transform.WorldRect.Overlaps(mark))
            .Select(label => $"{label.SceneObject.Name} \"{label.Text}\" at {label.Transform.WorldRect}").ToList();
        Assert.True(covered.Count == 0, $"the sold-out mark at {mark} over {string.Join(", ", covered)}");
    }

    static RecommendStoreItem.Param? Cell(StorePopup store, short code) =>
        store.ItemParams?.OfType<RecommendStoreItem.Param>().FirstOrDefault(cell => cell.code == code);

    static Target BuyButtonOf(short code) =>
        Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == code);

    static (int Diamonds, int RhythmPoints) ServerWallet(GameDriver game) => game.Server.Transact(call =>
    {
        var player = call.For(Client.userObjectID).Player;
        return (player.diamond + player.freeDiamond, player.rhythmPoint + player.freeRhythmPoint);
    });

    /// <summary>Picks the card, uses the choice on it and takes the reward, past the card book's grade-up when it comes.</summary>
    static void ChooseAndUse(GameDriver game, PointRewardCardSelectPopup choice, int chosen)
    {
        game.Tap(Target.Of<Button>(button => button.GetComponentInParent<CardPointRewardView>()?.CardCode == chosen));
        game.WaitUntil(() => choice.IsChosenShown, what: "the chosen card");
        game.Tap(LocaleCodes.REWARD_POP_TEXT_USE);
        game.TakeReward();
        game.WaitUntil(() => !choice.IsOpened || game.Find<GradeUpPopup>() is { IsOpened: true }, 60, "the choice to close");
        if (game.Find<GradeUpPopup>() is { IsOpened: true } gradeUp)
            game.Tap(((Target)"Ok").In(gradeUp));
    }
}
