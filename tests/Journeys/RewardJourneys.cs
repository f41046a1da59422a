/*
 * Grants rewards on the local server, runs them through the game's reward queue and popups, and
 * checks that what the player sees and owns agrees with the server. The reward tests start with
 * SignIn, which supplies the tables, the account and the card list that the later steps read. The
 * two queue tests then grant inside a server transaction, turn the grants into a list, clear and
 * fill ProvideControl, open it, and let TapThrough close popups until the final callback has run.
 * Two more tests queue mission banners over a running game and check when and where they appear.
 */
using Limelight.LocalServer;

namespace Limelight.Journeys;

public class RewardJourneys
{
    // One item of every kind, as a grant list from the server. The kinds whose tables the sample lacks still reach the queue,
    // and pass it without a popup of their own.
    static readonly (PaymentCategory Kind, int Quantity, int Target)[] EveryKind =
    [
        (PaymentCategory.CARD_PACK_NORMAL, 10, 0), (PaymentCategory.CARD_PACK_PREMIUM, 5, 0), (PaymentCategory.CARD_PACK_SPECIAL, 1, 0),
        (PaymentCategory.CARD_PACK_MATERIAL, 2, 90002), (PaymentCategory.CARD_INVENTORY_EXPAND, 5, 0), (PaymentCategory.DIAMOND, 30, 0),
        (PaymentCategory.FREE_DIAMOND, 20, 0), (PaymentCategory.RHYTHM_POINT, 100, 0), (PaymentCategory.FREE_RHYTHM_POINT, 50, 0),
        (PaymentCategory.FREE_HEADPHONE, 3, 0), (PaymentCategory.NICKNAME_CHANGER, 1, 0), (PaymentCategory.FREE_VEVAZUREDE, 15, 0),
        (PaymentCategory.THEME_CHANGER, 2, 0), (PaymentCategory.SELECT_CARD, 1, 1), (PaymentCategory.JUMPUP_TICKET, 1, 0),
        (PaymentCategory.PROFILE, 1, 2001), (PaymentCategory.FREE_MIC, 2, 0), (PaymentCategory.FREE_ARENACOIN, 40, 0),
        (PaymentCategory.MYLOBBY_BG, 1, 2), (PaymentCategory.LIVE_THEME_CARD, 1, 1),
        (PaymentCategory.SOUND, 1, 1), (PaymentCategory.VIDEO, 1, 1),
        (PaymentCategory.TIER_POINT, 3, 1), (PaymentCategory.LIMITED_CARD_SELECT, 1, 3), (PaymentCategory.ARTIST_PACK, 1, 1),
        (PaymentCategory.EVENT_SELECT_CARD, 1, 0), (PaymentCategory.TRANSFER_CARD_LEVEL, 2, 1), (PaymentCategory.SELECT_PROFILE, 1, 0),
        (PaymentCategory.SELECT_BACKGROUND, 1, 0),
        (PaymentCategory.BURNING_TICKET_CARD_INTENSIFY, 2, 1), (PaymentCategory.MEMBERSHIP, 1, 0),
    ];

    /// <summary>
    /// The 31 grants end in 25 noted popups, because paid and free amounts of one currency share a
    /// popup (30 and 20 diamonds give one Diamond) and some kinds show none. A new kind in
    /// EveryKind therefore needs a look at the expected list as well.
    /// </summary>
    [Fact]
    public void A_grant_of_every_kind_shows_its_popups_in_order_and_calls_back_once() => Journey.Run(game =>
    {
        SignIn(game);
        // SelectMany is lazy, so ToList makes the grants happen inside the transaction; without it
        // they would run only when the list is read, after the transaction has ended.
        var grants = game.Server.Transact(call => EveryKind.SelectMany(item =>
            Grants.Give(call.For(Client.userObjectID), item.Kind, item.Quantity, "", item.Target)).ToList());
        var list = ProvideControl.CreateList(grants)!;

        List<string> shown = [];
        var calls = 0;
        // The queue is static, so it is emptied before filling, or rewards left in it would appear
        // among the expected ones.
        ProvideControl.Clear();
        ProvideControl.AddRewards(list, "");
        ProvideControl.Open(new ProvideControl.Param { title = "Rewards", btnOkText = "OK" }, _ => calls++, "");
        TapThrough(game, shown, () => calls > 0);
        // The loop stops at the first callback; this extra second gives a wrong second one time to
        // arrive and be counted.
        game.Wait(1);

        Assert.Equal(1, calls);
        // The order is the queue's own and not that of the grants: MaterialCard follows SelectCard
        // here, though its pack was granted fourth. The two Notice entries are popups that are
        // neither card nor reward popups.
        Assert.Equal(["Card", "Card", "Card", "Diamond", "RhythmPoint", "Headphone", "Notice", "Notice", "CorvonCoin", "ThemeChanger",
            "SelectCard", "MaterialCard", "JumpUpTicket", "Profile", "Mic", "ArenaCoin",
            "Sound", "Video", "TierPoint", "ArtistPack", "EventSelectCard", "TransferCardLevel", "SelectProfile", "SelectBackground",
            "BurningTicket"], shown);
        // Card ids are sorted on both sides, since only the set of cards matters and not the order
        // in which either side holds them.
        var owned = game.Server.Transact(call =>
            call.For(Client.userObjectID).State<OwnedCards>().Cards.Select(card => card.objectID).Order().ToList());
        Assert.Equal(owned, InventoryControl.CardMap.Keys.Order());
        var server = game.Server.Transact(call => call.For(Client.userObjectID).Player);
        // The two tuples are compared place by place, so a balance added to one must be added at
        // the same place in the other.
        Assert.Equal(
            (server.diamond, server.freeDiamond, server.rhythmPoint, server.freeRhythmPoint, server.freeHeadphone, server.nicknameChanger,
                server.themeChanger, server.maxCardInvenCount, server.freeVevazuRede, server.freeMic, server.freeArenaCoin),
            (UserControl.PaidDiamond, UserControl.FreeDiamond, UserControl.PaidRhythmPoint,
                UserControl.FreeRhythmPoint, UserControl.FreeHeadphone,
                UserControl.NicknameChanger, UserControl.ThemeChanger,
                UserControl.CardInvenMaxCount, UserControl.FreeVevazuRede, UserControl.FreeMic,
                UserControl.FreeArenaCoin));
        var stacks = game.Server.Transact(call => call.For(Client.userObjectID).State<ItemStacks>().Stacks);
        // A kind and code without a stack counts as zero, so a missing stack shows up as a wrong
        // number in the comparison and not as a null failure.
        long Stack(PaymentCategory kind, int code) => stacks.Find(stack => stack.paymentCategory == kind && stack.code == code)?.count ?? 0;
        // The casts match the long that Stack returns, so that both tuples hold the same element
        // types.
        Assert.Equal((Stack(PaymentCategory.SELECT_CARD, 1),
            Stack(PaymentCategory.TRANSFER_CARD_LEVEL, 1), Stack(PaymentCategory.CARD_PACK_MATERIAL, 90002),
                Stack(PaymentCategory.BURNING_TICKET_CARD_INTENSIFY, 1)),
            (UserControl.FindSelectCardCount((int)PaymentCategory.SELECT_CARD, 1), UserControl.GetTransferCardLevelTicketCount(),
                (long)UserControl.GetMaterialCardCount(90002), (long)UserControl.GetBurningTicketCount(1)));
        Assert.Equal(0, Popup.OpenCount);
    });

    /// <summary>
    /// A group holds at most ten cards: 10 cards stay in one group, while 17 are shown as 10 and
    /// then 7.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(5, new[] { 5 })]
    [InlineData(10, new[] { 10 })]
    [InlineData(17, new[] { 10, 7 })]
    public void A_pack_reveals_its_cards_in_groups_and_equips_them_when_asked(int cards, int[] groups) => Journey.Run(game =>
    {
        SignIn(game);
        var grants = game.Server.Transact(call => Grants.Give(call.For(Client.userObjectID), PaymentCategory.CARD_PACK_NORMAL, cards, ""));
        List<int> revealed = [];
        var calls = 0;
        ProvideControl.Clear();
        ProvideControl.AddRewards(ProvideControl.CreateList(grants), "");
        ProvideControl.Open(new ProvideControl.Param(ProvideControl.TYPE.Card, null, "New cards", "", "OK", false, true, false), _ =>
            calls++, "");

        // The popup kinds do not matter here, so they go to a throwaway list; the group sizes are
        // collected in revealed, and Equip is tapped wherever it is offered.
        TapThrough(game, [], () => calls > 0, revealed, equip: true);

        Assert.Equal(groups, revealed);
        Assert.Equal(1, calls);
        var equipped = game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Cards.Where(card => card.isEquip)
            .Select(card => card.objectID).Order().ToList());
        Assert.Equal(equipped, InventoryControl.CardMap.Values.Where(card => card.IsEquip).Select(card => card.ObjectID).Order());
        // Takes the cards named in the grants' context and looks up the client's own copy of each
        // by object id, because availability and strength are judged on the client's cards.
        var packed =
            grants.SelectMany(grant => grant.context!.ToObject<List<Card>>()!).Select(card => InventoryControl.CardMap[card.objectID]);
        // Which cards the pack holds is not fixed here, so no equipped card is accepted only when
        // every packed card is unavailable. The message lists each card's state, to explain a
        // failure.
        Assert.True(equipped.Count > 0 || packed.All(card => card.IsUnAvailableCard),
            string.Join(" ",
                packed.Select(card => $"{card.CardID}:{card.IsUnAvailableCard}:{card.StatSummary}:{InventoryControl.IsBetterCard(card)}")));
    });

    // A mission's banner asks only for a free moment of the screen: no busy indicator, a completed tutorial, and a second's wait. A
    // question on the screen does not hold it back.
    [Fact]
    public void A_mission_banner_shows_a_second_after_it_is_queued_over_a_question_too() => Journey.Run(game =>
    {
        const string Mission = "A mission done behind a dialog";
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        ViewControl.OpenPopup<QuestionPopup>(new() { message = "Keep it?", btnOkText = "Keep", btnCancelText = "No" }, null);
        game.WaitFor("Keep it?");
        // The notice is queued only after the question is seen, so the banner has to appear over a
        // popup that is already open.
        LocalNoticeControl.AddLocalNotice((int)MISSION_CATEGORY_TYPE.StarPass_Daily, Mission);
        game.WaitFor(Mission, 3);
        Assert.True(game.Sees("Keep it?"), "the question under the banner");
    });

    // Missions that a play completed are told on its result clear of what the player reads there: the top bar's counters, which
    // count up what the play paid, and the score panel.
    [Fact]
    public void A_mission_banner_on_a_result_covers_neither_the_counters_nor_the_score() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        (GameControl.PlayMode, GameControl.LeagueMode) = (GameControl.PLAYMODE_TYPE.Game, GameControl.LEAGUE_TYPE.Weekly);
        (GameControl.SelectedMusicCode, GameControl.SelectedDifficult) = (3, Difficult.NORMAL);
        var started = 0;
        // The play and league modes, song and difficulty are set before this call, and its answer
        // is awaited before the results are opened.
        GameControl.StageStart(code => started = code);
        game.WaitUntil(() => started == ResponseCode.OK, what: "the stage start");
        // No song is really played; the server's clock is moved on three minutes in place of the
        // play.
        game.Server.Clock.Advance(TimeSpan.FromMinutes(3));
        GameControl.OpenResults();
        // The instance is read only after OpenResults, and the score is filled in before the
        // Result scene opens, so that the scene starts with these numbers.
        var results = GameControl.ResultsInstance!;
        (results.SPerfectCount, results.NoteCount, results.MaxCombo, results.StarCount, results.TotalScore) = (201, 201, 201, 3, 900_000);
        SceneControl.OpenScene(SCENE_TYPE.Result);
        game.WaitForScene(SCENE_TYPE.Result);

        LocalNoticeControl.AddLocalNotice((int)MISSION_CATEGORY_TYPE.Newbie, "Hello stage");
        LocalNoticeControl.AddLocalNotice((int)MISSION_CATEGORY_TYPE.Daily, "Play 3 songs");
        // Waiting for the second notice means both are queued and this one is up. From its text
        // the search climbs to the line that holds it, then to that line's parent, under which the
        // lines are gathered.
        var banner = game.WaitFor("Play 3 songs", 10).GetComponentInParent<LocalNoticeItemView>()!.Transform.Parent!.SceneObject;
        game.Wait(0.5);
        var counters = game.WaitFor("Counters").WorldRect;
        var score = game.WaitFor(Target.Of<ResultScoreView>()).WorldRect;
        // Inactive lines are passed over, as their rectangles cover nothing that the player sees.
        foreach (var line in banner.GetComponentsInChildren<LocalNoticeItemView>().Where(line => line.SceneObject.ActiveInHierarchy))
        {
            var shown = line.Transform.WorldRect;
            Assert.False(shown.Overlaps(counters), $"a banner at {shown} over the counters at {counters}");
            Assert.False(shown.Overlaps(score), $"a banner at {shown} over the score at {score}");
        }
    });

    /// <summary>
    /// Two reward popups are opened one after the other, a card choice and then diamonds, to see
    /// that the second starts locked and carries no text over from the first.
    /// </summary>
    [Fact]
    public void A_reward_popup_locks_OK_until_its_reward_has_appeared_and_shows_nothing_of_the_reward_before() => Journey.Run(game =>
    {
        SignIn(game);
        var choice = new RewardPopup.Params
        {
            type = RewardPopup.TYPE.EventSelectCard,
            title = "Choice",
            btnOkText = "OK",
            eventSelectCardDesc = "Choose a card",
        };
        var diamonds = new RewardPopup.Params { type = RewardPopup.TYPE.Diamond, title = "Diamonds", btnOkText = "OK", value = 5 };
        ViewControl.OpenPopup<RewardPopup>(choice);
        game.WaitFor("Choose a card");
        game.Tap("Ok");
        var popup = ViewControl.OpenPopup<RewardPopup>(diamonds)!;
        // A single step keeps the check early, while the reward is still appearing and OK is still
        // locked.
        game.Step();

        Assert.False(popup.BtnOkEnable);
        // Back must be ignored while OK is locked; the same key closes the popup at the end, once
        // OK is enabled.
        game.Back();
        Assert.True(popup.IsOpened);
        game.WaitUntil(() => popup.BtnOkEnable, 5);
        Assert.False(game.Sees("Choose a card"));
        // The value of 5 given in the parameters is shown as "+5".
        Assert.True(game.Sees("+5"));
        game.Back();
        game.WaitUntil(() => !popup.IsOpened, 5);
    });

    /// <summary>Taps each popup closed, noting the kind it showed, and opens packs and card backs on the way.</summary>
    static void TapThrough(GameDriver game, List<string> shown, Func<bool> done, List<int>? groups = null, bool equip = false)
    {
        while (!done())
        {
            // The wait also ends on done, because after the last popup the callback may come with
            // no further popup to focus.
            game.WaitUntil(() => done() || Popup.Focused is { IsOpened: true }, 20);
            if (done())
                break;
            switch (Popup.Focused)
            {
                case CardGetPopup cards:
                    // Cards still face down must be opened first; a later group of the same pack
                    // can arrive already past this state.
                    if (cards.CurrentState == CardGetPopup.STATE.Back)
                    {
                        game.Tap("Open");
                        game.WaitUntil(() => cards.CurrentGroup is { IsDone: true }, 20);
                    }
                    game.WaitUntil(() => cards.CurrentGroup is { IsDone: true }, 20);
                    var group = cards.CurrentGroup!;
                    // Only active units are counted, so places that a smaller group leaves unused
                    // do not add to its size.
                    groups?.Add(group.unitCards.Count(unit => unit.SceneObject.ActiveSelf));
                    // A group whose button reads anything else adds no entry, so it is not noted
                    // as a popup of its own.
                    if (group.btnOk.Text is "OK")
                        shown.Add("Card");
                    if (equip && group.btnEquip.Visible)
                    {
                        // Equip can be visible before it takes taps, so its enabling is awaited.
                        game.WaitUntil(() => group.BtnEquipEnable, 5);
                        game.Tap("Equip");
                    }
                    game.Tap(group.btnOk.gameObject!.Name);
                    // The tap has worked when the popup closed, another group took over, or the
                    // same group object began again with new cards. Without this wait the next
                    // round could count the same group twice.
                    game.WaitUntil(() => !cards.IsOpened || cards.CurrentGroup != group || !group.IsDone, 5);
                    break;
                case RewardPopup reward:
                    shown.Add(((RewardPopup.Params)reward.GetParam()!).type.ToString());
                    // A reward without an OK button never enables it, so a hidden OK also ends the
                    // wait and Cancel is tapped instead.
                    game.WaitUntil(() => reward.BtnOkEnable || !reward.BtnOkVisible, 10);
                    game.Tap(reward.BtnOkVisible ? "Ok" : "Cancel");
                    break;
                // Matches any other popup that is not null and expects it to have an Ok button.
                case { } other:
                    shown.Add("Notice");
                    game.Tap("Ok");
                    break;
            }
            game.Step(2);
        }
    }

    /// <summary>A new guest, signed in through the game's own login controls, on the sample tables as a data load leaves them.</summary>
    static void SignIn(GameDriver game)
    {
        // The rewards open over an empty stage, so that no title or lobby takes the taps.
        foreach (var type in SceneControl.SingleFactory.Keys.ToArray())
            SceneControl.SingleFactory[type] = () => new EmptyStage();
        game.Wait(1);
        // The object is dropped because only what its constructor does is wanted. The server's
        // address is set right after it, before the first call goes out.
        _ = new SampleData();
        (Client.endpoint, Client.isDecrypted) = (game.Server.Manifest.ServerUrl, true);
        // Null stands for no answer yet, so any code, a failure too, ends the wait and is then
        // judged by the assertion.
        int? created = null, loggedIn = null;
        LoginControl.Instance.CreateAuthentication(AuthProvider.GUEST,
            SNSPlatformType.NONE, null, "Nightowl", Language.enUS, code => created = code);
        game.WaitUntil(() => created is not null);
        Assert.Equal(ResponseCode.OK, created);
        // Logs in with the guest account just created, so it must follow the successful creation.
        LoginControl.Instance.LoginAuto((result, _) => loggedIn = result);
        game.WaitUntil(() => loggedIn is not null);
        Assert.Equal(ResponseCode.OK, loggedIn);
        int? cards = null;
        // The card list is awaited before the inventory opens; the tests later compare its CardMap
        // with the server.
        InventoryControl.GetCardList(code => cards = code);
        game.WaitUntil(() => cards is not null);
        InventoryControl.Open();
    }

    sealed class EmptyStage : Scene;
}
