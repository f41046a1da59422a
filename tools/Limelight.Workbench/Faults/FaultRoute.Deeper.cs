using Limelight.LocalServer;

namespace Limelight.Workbench;

// The ways that go past a screen's first look to what the player does there: sell, lock and intensify cards, take mail, search for a
// battle and stop, delete a letter and choose a profile picture from a mail, buy a card pack, headphones and new goods of my store, enter the arena, buy star pass tiers and claim them, claim the card book's
// collection reward and pin a group, buy an artist pack and apply it, mark a song as a favourite, change the stage name.
public sealed partial record FaultRoute
{
    const int IroFirstLight = 10101;
    const int Diamonds = 5000;

    /// <summary>
    /// Cards of the first member: two at their grade's top level, the lowest of the list, so that one grades up with the other, and
    /// three at level 1 for the bundle sale, which keeps to level 1; each walk gets its own.
    /// </summary>
    static void GiveCardsToIntensify(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            for (var copy = 0; copy < 2; copy++)
                CardRules.Give(me, IroFirstLight, CardGrade.C, 5);
            for (var copy = 0; copy < 3; copy++)
                CardRules.Give(me, IroFirstLight, CardGrade.C);
        });
        game.Expect(done => CardInventory.getCardList(handle => done(handle.code)), "the player's cards");
        InventoryControl.Open();
    }

    static void SellLockAndIntensify(GameDriver game)
    {
        var scene = game.ShowInventory();
        game.Tap("SellBundle");
        game.Tap(((Target)"Ok").In(game.WaitFor<CardSellBundlePopup>()));
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        game.WaitFor(Target.Containing("rhythm points."));
        game.Tap("Ok");
        game.WaitUntil(() => Popup.Focused is null && !LoadingIndicator.IsActive, what: "the list");

        game.Tap(((Target)"0").In("CardView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main, what: "the card");
        game.Tap(((Target)"Lock").In("SelectView"));
        game.WaitUntil(() => !LoadingIndicator.IsActive, what: "the lock");
        IntensifyWithRecommended(game, scene);
        // The outcome, the level reached and a grade-up each take their OK.
        game.WaitUntil(() =>
        {
            if (scene.CurrentState == InventoryScene.STATE.Main && Popup.Focused is null)
                return true;
            if (game.CanTap((Target)"Ok"))
                game.Tap("Ok");
            return false;
        }, what: "the card again");
    }

    /// <summary>Three mails of diamonds, a letter with nothing attached and a mail that offers a choice of profile picture.</summary>
    static void SendMail(GameDriver game) => game.Server.Transact(call =>
    {
        var me = call.For(Client.userObjectID);
        foreach (var diamonds in new[] { 5, 6, 7 })
            PostBoxCommands.Send(me, "A little extra", "For your next stage.", PaymentCategory.FREE_DIAMOND, diamonds);
        PostBoxCommands.Send(me, "Thank you", "See you on stage.");
        PostBoxCommands.Send(me, "An encore for you", "Choose one, on us.", PaymentCategory.SELECT_PROFILE, 1);
    });

    /// <summary>The letter deleted, a profile picture chosen, one mail by its own button, then the rest at once.</summary>
    static void TakeMail(GameDriver game)
    {
        game.Tap("PostBox");
        var list = game.WaitFor<MessageListPopup>(60);
        game.WaitUntil(() => list.DataList.Count >= 5 && !LoadingIndicator.IsActive, what: "the mail");
        MessageItem Row(Func<MessageControl.Data, bool> which) => game.WaitFor(Target.Of<MessageItem>(item =>
            MessageControl.Find(item.ObjectId) is { } mail && which(mail))).GetComponent<MessageItem>()!;

        var letter = Row(mail => !mail.IsReceipt).ObjectId;
        game.Tap(((Target)"Delete").In(Row(mail => mail.ObjectID == letter).SceneObject.Transform));
        game.WaitUntil(() => MessageControl.Find(letter) is null && list.IsOpened && !LoadingIndicator.IsActive, what: "the letter gone");

        var choice = Row(mail => mail.Raw.provideItem == PaymentCategory.SELECT_PROFILE).ObjectId;
        game.Tap(Row(mail => mail.ObjectID == choice).ReceiveButton);
        game.WaitFor(LocaleCodes.EVENTSELECTCARD_GUIDE);
        game.Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
        var chooser = game.WaitFor<SelectProfilePopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(Target.Of<Button>(button => int.TryParse(button.Name, out var code) && !UserControl.IsOwnProfile(code)).In(chooser));
        game.WaitFor(LocaleCodes.SELECT_PROFILE_DESC);
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_REWARD_TITLE);
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitUntil(() => !chooser.IsOpened && list.IsOpened && MessageControl.Find(choice) is null && !LoadingIndicator.IsActive,
            what: "the post box again");

        game.Tap(Row(mail => mail.IsReceipt && !MessageControl.IsSelectorCategory(mail.PaymentCat!.Value)).ReceiveButton);
        game.WaitFor(LocaleCodes.MESSAGE_REWARD_POP_TITLE);
        game.Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
        game.WaitUntil(() => MessageAssist.Instance?.Popup is { IsOpened: true, IsReceiptAllShown: true } && !LoadingIndicator.IsActive,
            what: "the rest of the mail");
        game.Tap("ReceiveAll");
        game.WaitFor(LocaleCodes.MESSAGE_REWARD_POP_TITLE);
        game.Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
        // Choices that a failed walk left behind are not taken with the rest.
        game.WaitUntil(() => !MessageControl.HasReceipt() && !LoadingIndicator.IsActive, what: "nothing left to take at once");
    }

    /// <summary>The search, stopped before the bot comes; a second search waits out its cool-down first.</summary>
    static void SearchAndStop(GameDriver game)
    {
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitFor(Target.Containing(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MATCH_FINDING_USER_TEXT)), 60);
        game.Tap("Cancel");
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_DESC_TEXT);
        game.Tap("Stop");
        game.WaitUntil(() => Popup.Focused == hub && !LoadingIndicator.IsActive, what: "the hub again");
    }

    /// <summary>Diamonds on both ends, enough for every walk of a way.</summary>
    static void GiveDiamonds(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            (me.Player.diamond, me.Player.freeDiamond) = (0, Diamonds);
        });
        (UserControl.PaidDiamond, UserControl.FreeDiamond) = (0, Diamonds);
    }

    static void BuyCardPackHeadphonesAndNewGoods(GameDriver game)
    {
        var pack = CardStoreControl.DisplayList!.OfType<CardStoreControl.Data>().First(row => !row.IsAD && row.StoreMenuID == 2000);
        var store = game.OpenStoreFromLobby();
        var headphones = HeadphoneStoreControl.Find(1)!;
        game.OpenStoreMenu("Currency", "Headphones");
        game.Tap(Target.Of<Button>(button => button.Name == "Buy"
            && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == headphones.Code));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.FinishPurchase();

        game.OpenStoreMenu("Card packs", "Premium packs");
        game.Tap(Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == pack.Code));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.FinishPurchase();

        game.OpenStoreMenu("My store", "My store");
        var resets = MyStoreInfoControl.DisplayData?.GetInfo()?.resetCount ?? 0;
        game.Tap("PaidRefresh");
        game.Tap("Refresh");
        game.WaitUntil(() => MyStoreInfoControl.DisplayData?.GetInfo()?.resetCount > resets && !LoadingIndicator.IsActive,
            what: "my store's new goods");
        game.WaitUntil(() => store.IsStoreActive, what: "the store again");
    }

    /// <summary>A master of the weekly league, with the arena's fees on both ends and two mics.</summary>
    static void MakeArenaMaster(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            var league = me.State<LeagueStanding>();
            (league.Class, league.Last) =
                (LeagueWeeklyClass.ClassM3, new LeagueResult(LeagueWeeks.Current(me) - 1, LeagueWeeklyClass.ClassM3, 3_100_000, 1));
            // A first play of the week places them in a group of their class.
            me.Raise(new StageCleared(StageCleared.PlayMode.Normal, 2, Difficult.NORMAL, 400_000));
            (me.Player.diamond, me.Player.freeDiamond, me.Player.arenaCoin, me.Player.freeArenaCoin) = (0, 500, 0, 300);
            (me.Player.mic, me.Player.freeMic) = (0, 2);
        });
        (UserControl.PaidDiamond, UserControl.FreeDiamond, UserControl.PaidArenaCoin, UserControl.FreeArenaCoin) = (0, 500, 0, 300);
        (UserControl.PaidMic, UserControl.FreeMic) = (0, 2);
        // The lobby had loaded the league and the arena before the player rose to its class; the arena keeps its answer for an hour
        // unless it is opened afresh, as a new sign-in does.
        game.Expect(done => LeagueControl.GetRank((code, _, _, _) => done(code)), "the league");
        ArenaControl.Open();
        game.Expect(ArenaControl.GetArenaData, "the arena");
    }

    /// <summary>The arena's tab of the league hub: the entry when not entered yet, then the member's page.</summary>
    static void EnterArena(GameDriver game)
    {
        game.Tap(((Target)"League").In("MyLobby"));
        game.Tap(LocaleCodes.LEAGUE_INFO_ARENA);
        game.WaitUntil(() => !LoadingIndicator.IsActive
            && (game.Sees(LocaleCodes.ARENA_LEAGUE_JOIN) || game.Sees(LocaleCodes.ARENA_LEAGUE_RANKING)), what: "the arena");
        if (game.Sees(LocaleCodes.ARENA_LEAGUE_JOIN))
        {
            game.Tap(LocaleCodes.ARENA_LEAGUE_JOIN);
            game.WaitFor<ArenaJoinPopup>();
            game.Tap(LocaleCodes.ARENA_JOIN_OK);
            game.WaitFor(Target.Containing("Your entry brings"));
            game.Tap("Ok");
        }
        // A member sees the arena's ranking, and takes the day's free mics while they wait.
        game.WaitFor("ReceiveMic");
        if (game.CanTap((Target)"ReceiveMic"))
            game.Tap("ReceiveMic");
        game.WaitUntil(() => !LoadingIndicator.IsActive, what: "the arena");
    }

    /// <summary>From the mission screen's pass banner: two tiers bought, and every reward claimed.</summary>
    static void BuyTiersAndClaim(GameDriver game)
    {
        game.Tap(LocaleCodes.LOBBY_MISSION_BUTTON_TEXT);
        var missions = game.WaitFor<MissionPopup>(60);
        game.WaitUntil(() => missions.Items.Count > 0, what: "the mission rows");
        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
        game.Tap(((Target)"Banner").In(missions.EventItems[2]));
        var pass = game.WaitFor<StarPassPopup>();
        game.Tap(LocaleCodes.STARPASS_TIER_BUY_BUTTON);
        var buy = game.WaitFor<StarPassTierBuyPopup>();
        game.Tap(((Target)"BtnNext").In(buy));
        game.Tap(((Target)"Buy").In(buy));
        game.WaitFor("Buy the tiers you chose with diamonds?");
        game.Tap("Buy");
        game.WaitFor(LocaleCodes.STARPASS_TIER_BUY_TITLE);
        game.Tap(LocaleCodes.STARPASS_TIER_BUY_BTN);
        game.WaitUntil(() => pass.IsOpened && !LoadingIndicator.IsActive, what: "the pass again");
        game.Tap(LocaleCodes.STARPASS_RECEIVE_ALL);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        // One reward popup for each reward that was paid.
        while (game.Within(3, () => game.Sees(LocaleCodes.REWARD_OBTAINED_MESSAGE)))
            game.Tap(LocaleCodes.REWARD_POP_BTN1);
    }

    /// <summary>The collection reward while it is due, and a group pinned to the book's front page, or unpinned on the next walk.</summary>
    static void ClaimCollectionAndPinGroup(GameDriver game)
    {
        var book = game.OpenCardBook();
        if (book.View.MainView.CardCollection.Row.ReceiveButton.Interactable)
        {
            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardBookCollectionPointView>() ==
                book.View.MainView.CardCollection));
            game.Tap(LocaleCodes.REWARD_POP_BTN1);
            game.WaitUntil(() => !LoadingIndicator.IsActive && Popup.Focused is null, what: "the book again");
        }
        game.OpenGroupFromTab(book);
        game.Tap("Favorite");
        game.Wait(1);
        game.WaitUntil(() => !LoadingIndicator.IsActive, what: "the pin");
    }

    static void BuyAndApplyArtistPack(GameDriver game)
    {
        var row = ArtistStoreDataControl.Map.Values.First(pack => pack.Code >= 0 && !pack.Purchased);
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Artist packs", "Artist packs");
        game.Tap(Target.Of<Button>(button => button.Name == "Buy"
            && button.GetComponentInParent<ArtistPackItem>() is { SceneObject.ActiveInHierarchy: true } item && item.IsFor(row.Code)));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.WaitFor(LocaleCodes.STORE_ARTISTPACK_BUY_MSG2, 60);
        game.Tap(LocaleCodes.COLLECT_REWARD_POP_OK);
        game.WaitUntil(() => store.SceneObject.ActiveInHierarchy && !LoadingIndicator.IsActive, what: "the store again");
        // The pack's signatures come with it: a word on the download, the download and its end each take their OK.
        game.Tap(LocaleCodes.STORE_POP_MENU_ARTISTPACK_APPLY);
        game.WaitUntil(() =>
        {
            if ((game.Sees(Target.Containing("This needs a download")) || game.Sees(Target.Containing("Download complete")))
                && game.CanTap((Target)"Ok"))
                game.Tap("Ok");
            return store.SceneObject.ActiveInHierarchy && !LoadingIndicator.IsActive && Popup.Focused == store;
        }, what: "the pack applied");
    }

    /// <summary>The first song of the list marked as a favourite, or unmarked on the next walk.</summary>
    static void MarkFavouriteSong(GameDriver game)
    {
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone },
            what: "the song list");
        game.Wait(1);
        game.Tap("Heart");
        game.WaitUntil(() => !LoadingIndicator.IsActive, what: "the favourite");
    }

    /// <summary>A new stage name, paid for in diamonds, from the profile's edit page; each walk takes a name of its own.</summary>
    static void ChangeNickname(GameDriver game)
    {
        var name = UserControl.Nickname == "Lark" ? "Wren" : "Lark";
        game.Tap("Info");
        game.WaitFor<InfoPopup>(60);
        game.Tap("Edit");
        game.WaitFor<EditPopup>();
        game.Tap("Nickname");
        game.TypeInto(Target.Of<InputField>().In(game.WaitFor<InputPopup>()), name);
        game.Tap(LocaleCodes.EDIT_NICKNAME_POP_BTN_BUY);
        game.Tap(LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_BTN_BUY);
        game.WaitUntil(() =>
        {
            if (UserControl.Nickname == name && game.Find<EditPopup>() is { IsOpened: true } edit && Popup.Focused == edit
                && !LoadingIndicator.IsActive)
                return true;
            if (game.CanTap((Target)"Ok"))
                game.Tap("Ok");
            return false;
        }, what: "the new name");
    }

    /// <summary>The card on show intensified with the recommended cards, up to its outcome having played.</summary>
    static void IntensifyWithRecommended(GameDriver game, InventoryScene scene)
    {
        game.Tap(((Target)"Intensify").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify, what: "the intensify");
        game.Tap("Recommend");
        game.Tap(((Target)"Try").In("IntensifyView"));
        var popup = game.WaitFor<CardIntensifyPopup>();
        game.Tap(((Target)"Try").In(popup));
        game.WaitUntil(() => popup.State == CardIntensifyPopup.STATE.Result, what: "the outcome");
        // OK waits for the outcome to have played.
        game.Wait(1.5);
    }
}
