using System.Net;
using System.Net.Sockets;
using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>A music battle from the found match to its result, and what ends one early.</summary>
public class BattleJourneys
{
    [Fact]
    public void A_result_with_no_battle_behind_it_leads_back_to_the_lobby() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.Problems.Expect("MUSIC BATTLE RESULT:NO GAME INFO");
        SceneControl.OpenScene(SCENE_TYPE.MusicBattleResult);
        game.WaitUntil(() => SceneControl.PrevSceneId == SCENE_TYPE.MusicBattleResult && SceneControl.SceneId == SCENE_TYPE.Lobby
            && !SceneControl.IsSceneChanging);
        Assert.False(LoadingIndicator.IsOne);
    });

    // A match left just as it was found leaves a battle server that never names the players, since the join's token is gone: the
    // loading gives up on them, tells the player and takes them back to the lobby. Here the connection reaches a server that keeps it
    // open and names nobody. It is let go, or the next battle would join through it and wait for players that never come.
    [Fact]
    public void A_battle_loading_whose_players_never_come_leads_back_to_the_lobby_and_the_next_battle_loads() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Problems.Allow("Warning: ");
        PVPGameServer.Connect(game.Server.Service<BattleSockets>().MatchAddress);
        game.WaitUntil(() => PVPGameServer.IsActive, what: "the connection");
        SceneControl.OpenScene(SCENE_TYPE.MusicBattleLoading);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_DESC, 60);
        Assert.Null(PVPGameServer.MyInfo);
        game.Tap(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_OK_BTN);
        game.WaitForLobbyHub();
        Assert.False(PVPGameServer.IsActive);

        game.StartBattleSearch(game.OpenBattleHub());
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleLoading && PVPGameServer.MyInfo is not null, 120,
            "the next battle's players");
    });

    [Fact]
    public void The_lobbys_battle_button_opens_the_hub_with_its_season_songs_rewards_and_guide() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.WaitFor("Battle Season: Spotlight");
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_GLOBAL_TEXT);
        game.WaitFor("10/10");

        game.Tap(((Target)"MusicList").In(hub));
        game.WaitFor("Paper Comet");
        game.Tap(((Target)"Reward").In(hub));
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_RANKING_REWARD_TEXT);
        game.WaitFor("10 ~ 19 wins");
        game.Tap(((Target)"Help").In(game.Find<MusicBattleRewardPopup>()!));
        game.WaitFor("When the season ends you get the one reward row that your wins reach. Only wins count, not draws or losses. The reward arrives in your post box, and the next season's wins count from 0.");
        game.Tap("Ok");
        game.WaitFor("10 ~ 19 wins");
        Assert.False(game.Sees(((Target)"Ok").In(game.Find<MusicBattleRewardPopup>()!)), "an OK button on the reward table");
        game.Tap(((Target)"X").In(game.Find<MusicBattleRewardPopup>()!));
        game.WaitUntil(() => game.Find<MusicBattleRewardPopup>() is not { IsOpened: true } && game.Sees("Paper Comet"));

        game.Tap(((Target)"Help").In(hub));
        game.WaitFor(LocaleCodes.GUIDE_PAGE_MUSIC_BATTLE_1);
        game.Tap(((Target)"X").In(game.Find<GuidePopup>()!));
        game.WaitUntil(() => Popup.Focused == hub && game.Sees("Paper Comet"));
        game.Back();
        game.WaitUntil(() => !hub.IsOpened);
        game.WaitForLobbyHub();
    });

    [Fact]
    public void A_season_that_the_table_does_not_know_is_told_as_a_failed_fetch_and_the_lobby_stays() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Faults.Answer("MusicBattle.getRank", """{"code":1000,"result":{"myPvPRankInfo":{"seasonCode":77,"playableCount":5}}}""");
        game.Tap(((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.MusicBattle)));
        game.WaitFor("The battle's details couldn't be loaded. Please try again.");
        game.Tap("Ok");
        game.WaitForLobbyHub();
        Assert.Null(game.Find<MusicBattlePopup>());
        Assert.Null(MusicBattleAssist.Instance);
    });

    [Fact]
    public void Battles_that_are_not_open_are_told_and_the_lobby_stays() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Faults.Fail("MusicBattle.getRank", ResponseCode.NOT_MUSIC_BATTLE_SEASON);
        game.Problems.Expect($"Code : {ResponseCode.NOT_MUSIC_BATTLE_SEASON}");
        game.Tap(((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.MusicBattle)));
        game.WaitFor("Music battles aren't open yet.");
        game.Tap("Ok");
        game.WaitForLobbyHub();
        Assert.Null(MusicBattleAssist.Instance);
    });

    // At three in the afternoon both battle hours are shut: the next opens at seven.
    [Fact]
    public void Outside_the_battle_hours_the_start_button_counts_down_to_the_next() => Journey.Run(
        new DriverOptions { UtcNow = new(2026, 6, 10, 6, 0, 0, DateTimeKind.Utc) }, game =>
        {
            game.StartInLobbyAsNewPlayer();
            KeepBattleHours();
            var hub = game.OpenBattleHub();
            game.WaitFor(Target.Containing("00:03:5"));
            Assert.False(hub.InfoView.BtnStart.Interactable);
        });

    // Ten minutes before seven in the evening the hub counts down to the battle hours; when they open it asks again, and hears that
    // the season has shut. The notice ends the hub's flow, and the hub goes with it rather than stay open with nothing behind it.
    [Fact]
    public void A_season_that_shuts_while_the_hub_is_open_closes_the_hub_with_its_notice() => Journey.Run(
        new DriverOptions { UtcNow = new(2026, 6, 10, 9, 50, 0, DateTimeKind.Utc) }, game =>
        {
            game.StartInLobbyAsNewPlayer();
            KeepBattleHours();
            game.OpenBattleHub();
            game.Server.Faults.Fail("MusicBattle.getRank", ResponseCode.NOT_MUSIC_BATTLE_SEASON);
            game.Server.Faults.Fail("MusicBattle.getRank", ResponseCode.NOT_MUSIC_BATTLE_SEASON);
            game.Problems.Expect($"Code : {ResponseCode.NOT_MUSIC_BATTLE_SEASON}");
            game.WaitFor("Music battles aren't open yet.", 900);
            while (game.Sees("Music battles aren't open yet."))
            {
                game.Tap("Ok");
                game.Wait(1);
            }
            game.WaitForLobbyHub();
            Assert.Null(game.Find<MusicBattlePopup>());
            Assert.Null(MusicBattleAssist.Instance);
        });

    /// <summary>
    /// Gives the sample season, which is open all day, the battle hours of a season that keeps them: 12 to 14 and 19 to 23 in the
    /// game's time. The hub reads its windows afresh at its next check.
    /// </summary>
    static void KeepBattleHours()
    {
        var row = MusicBattleSeasonControl.Find(1)!.model;
        (row.playableTimeStart01, row.playableTimeEnd01, row.playableTimeStart02, row.playableTimeEnd02) =
            ("12:00:00", "14:00:00", "19:00:00", "23:00:00");
        MusicBattleSeasonControl.IsForcedRequest = true;
    }

    /// <summary>The game server takes the search and names a match server at that address.</summary>
    static void SearchTaken(GameDriver game, string address) => game.Server.Faults.Answer("MusicBattle.startSearch",
        $$$"""{"code":1000,"result":{"token":"journey-token","matchServer":"{{{address}}}"}}""");

    // Nothing listens at the address, so the connection fails at once.
    [Fact]
    public void A_search_whose_connection_is_cut_ends_in_a_notice_and_leads_back_to_the_hub_and_the_lobby() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        var port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        SearchTaken(game, $"http://127.0.0.1:{port}");

        game.StartBattleSearch(hub);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_MATCH_FAIL_DESC_TEXT);
        game.Tap("Fail");
        game.WaitUntil(() => Popup.Focused == hub && game.Sees("BATTLE"), what: "the hub again");
        game.Back();
        game.WaitForLobbyHub();
    });

    [Fact]
    public void A_search_meets_the_bot_and_goes_on_to_the_battles_loading() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        // The player wears A cards of the first theme of every group, whichever song the battle draws.
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            foreach (var group in call.Tables.Rows<CardData>().Where(row => row.material == 0).Select(row => row.group).Distinct().ToList())
                GameDriver.GiveWornCards(me, group, call.Tables.Rows<CardData>().First(row => row.group == group).theme, CardGrade.A);
        });
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitFor(Target.Containing(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MATCH_FINDING_USER_TEXT)));
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_MATCH_FINDED_USER_TEXT);
        // The found line stays long enough to be read before the loading takes over.
        game.Wait(1);
        Assert.True(game.Sees(LocaleCodes.MUSIC_BATTLE_MATCH_FINDED_USER_TEXT), "The found line went by before it could be read.");
        Assert.Equal(9, MusicBattleControl.PlayAvaliableCount);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleLoading, 60);
        Assert.Null(MusicBattleMatchingAssist.Instance);
        Assert.Null(MusicBattleAssist.Instance);
        Assert.False(PVPMatchServer.IsActive);

        // The bot is a rival of the season's ranking, in their own picture and with their own record, and as strong as the player:
        // for each card that the player wears for the song's group it wears one of that group at the same grade, level and score.
        game.WaitUntil(() => PVPGameServer.EnemyInfo is not null, 30);
        var rival = PVPGameServer.EnemyInfo!;
        Assert.NotEqual(UserControl.ProfileCode, rival.profileImage);
        Assert.True(rival.rank > 0 && rival.win > 0, "The bot stood outside the season's ranking.");
        // Each player's rate is the share of the season's ranked players at or above their place; the new player has none and stands
        // below them all.
        var ranked = game.Server.Transact(call => MusicBattleCommands.Ranks(call, MusicBattleControl.CurrentSeasonCode).Count);
        Assert.Equal((float)rival.rank / ranked, rival.rate, 0.0001f);
        Assert.Equal(1f, PVPGameServer.MyInfo!.rate);
        var group = GameControl.SelectedPVPMusic!.Group!;
        var mine = PVPGameServer.MyInfo!.cards;
        Assert.NotEmpty(mine);
        Assert.Equal(mine.Select(card => (card.grade, card.level, card.score)), rival.cards.Select(card => (card.grade, card.level, card.score)));
        Assert.All(rival.cards, card => Assert.Equal(group.Code, CardControl.Find(card.cardID)!.GroupCode));
    });

    // The bot comes to a player who has waited four seconds alone; a stopped search has let the match server go before that.
    [Fact]
    public void A_stopped_search_meets_nobody_and_the_next_waits_its_cool_down_before_it_searches() => Journey.Run(game =>
    {
        var hub = AskToStopASearch(game);
        game.Tap("Stop");
        game.WaitUntil(() => Popup.Focused == hub && game.Sees("BATTLE"), what: "the hub again");
        game.Wait(8);
        Assert.Equal(SCENE_TYPE.Lobby, SceneControl.SceneId);
        Assert.False(PVPMatchServer.IsActive);
        Assert.Equal(10, MusicBattleControl.PlayAvaliableCount);

        game.StartBattleSearch(hub);
        game.WaitFor(Target.Containing(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_COOLTIME_FIND_SERVER)));
        game.WaitFor(Target.Containing(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MATCH_FINDING_USER_TEXT)));
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleLoading, 60);
    });

    // The bot comes after four seconds alone, while the player is still being asked whether to stop: the match is taken all the same,
    // a battle of the day is spent and the loading follows.
    [Fact]
    public void A_match_found_while_the_player_is_asked_to_stop_is_taken() => Journey.Run(game =>
    {
        AskToStopASearch(game);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_MATCH_FINDED_USER_TEXT);
        Assert.False(game.Sees(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_DESC_TEXT), "The question stayed over the found match.");
        Assert.Equal(9, MusicBattleControl.PlayAvaliableCount);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleLoading, 60);
    });

    // The battle server is lost while the match's found animation still plays: the search fails, and its battle server goes too. A
    // battle server that was kept would take the next battle's join in its own room and refuse it, one battle after another: the next
    // search joins the server that it was matched to and loads.
    [Fact]
    public void A_battle_server_lost_before_the_loading_ends_the_search_with_a_notice_and_the_next_battle_joins_its_own() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_MATCH_FINDED_USER_TEXT);
        game.WaitUntil(() => PVPGameServer.IsActive, what: "the battle server");
        var lost = PVPGameServer.MatchServer;
        BusKeys.PvpGameServerReject.Notify(ClientSocketIO.CreateClientRejectData(PVPResponseCode.CLIENT_SOCKET_ERROR, "unknown", true, "cut"));

        game.WaitFor(LocaleCodes.MUSIC_BATTLE_MATCH_FAIL_DESC_TEXT);
        // The battle had been found, so the hub has done its part and the player is back in the lobby.
        game.Tap("Fail");
        game.WaitForLobbyHub();
        Assert.False(hub.IsOpened);
        Assert.Equal(SCENE_TYPE.Lobby, SceneControl.SceneId);

        game.StartBattleSearch(game.OpenBattleHub());
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleLoading && PVPGameServer.MyInfo is not null, 120,
            "the next battle's players");
        Assert.NotEqual(lost, PVPGameServer.MatchServer);
    });

    // A ranked player's row and a season's song are only shown: a tap on either opens nothing and the hub stays as it was.
    [Fact]
    public void A_battle_ranking_row_opens_nothing() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_GLOBAL_TEXT);

        var name = MusicBattleControl.MusicBattleCurrentData!.Ranking[1].info!.nickname!;
        var row = game.WaitFor(((Target)name).In(hub)).WorldRect.Center;
        Assert.Null(Sighting.ControlAt(Screen.ToPixels(row)));
        game.TapAt(Screen.ToPixels(row));
        game.Wait(1);
        Assert.Equal(hub, Popup.Focused);
        Assert.Null(game.Find<LeagueUserInfoPopup>());
        Assert.False(game.Sees(Target.Of<Toast>()), "a toast answered the tap");
        Assert.DoesNotContain(hub.RankingView.SceneObject.GetComponentsInChildren<Button>(), button => button.SceneObject.ActiveInHierarchy);

        game.Tap(((Target)"MusicList").In(hub));
        game.WaitUntil(() => hub.MusicListView.SceneObject.ActiveSelf, what: "the season's songs");
        Assert.DoesNotContain(hub.MusicListView.SceneObject.GetComponentsInChildren<Button>(), button => button.SceneObject.ActiveInHierarchy);
    });

    // Three wins and two losses, a rate of 60 %: second of the season, behind the sample rival Starling's 22 wins and 8 losses (73 %).
    [Fact]
    public void A_player_who_has_battled_finds_their_place_in_the_ranking_and_their_record() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call =>
        {
            var season = call.For(Client.userObjectID).State<LocalServer.MusicBattleCommands.BattleSeason>(1);
            // The first battle of the season, at 19:28:13 on 5 June in the game's time (UTC+9).
            var first = new DateTimeOffset(2026, 6, 5, 10, 28, 13, TimeSpan.Zero).ToUnixTimeMilliseconds();
            (season.Win, season.Lose, season.TotalPlayCount, season.CreatedAt) = (60, 2, 62, first);
        });
        var hub = game.OpenBattleHub();

        // Ten days into the season the best of the rivals, Aria, has won 28: the player's 60 lead, and the rivals fill the places below.
        game.WaitFor("60 W");
        // The time under a name is when that player first battled this season.
        game.WaitFor("2026.06.05 19:28:13");
        game.WaitFor(LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RESULT_POPUP_RANK, "1"));
        game.WaitFor(LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RATE_TEXT, "96.8"));
        MusicBattleRankingItemView Row(int index) =>
            hub.RankingView.Scroller.GetCellViewAtDataIndex(index)!.GetComponent<MusicBattleRankingItemView>()!;
        Assert.Equal((1L, true, true), (Row(0).Shown!.rank, Row(0).Shown!.isFirst, Row(0).Shown!.isSelect));
        Assert.Equal((2L, false, false, "Aria"), (Row(1).Shown!.rank, Row(1).Shown!.isFirst, Row(1).Shown!.isSelect,
            Row(1).Shown!.nickname?.nickName));
        Assert.True(Row(6).Shown!.isPlayer, "The seventh place stood empty.");
        game.Screenshot("/tmp/battle-journey-hub.png");
    });

    // The first search is put in the queue; the queue asks again after its period, is taken, and the search meets the bot.
    [Fact]
    public void A_busy_search_waits_in_the_queue_and_asks_again_until_it_is_taken() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.Server.Faults.Fail("MusicBattle.startSearch", ResponseCode.WAITING_SEARCH);
        game.Problems.Expect($"Code : {ResponseCode.WAITING_SEARCH}");
        game.StartBattleSearch(hub);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_WAITLINE_INFO_1);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_WAITLINE_MSG_LESS_HUNDRED);
        game.WaitFor(Target.Containing(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MATCH_FINDING_USER_TEXT)));
        Assert.Null(MusicBattleMatchingWaitAssist.Instance);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.MusicBattleLoading, 60);
    });

    [Fact]
    public void A_denied_search_is_told_and_the_hub_stays() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.Server.Faults.Fail("MusicBattle.startSearch", ResponseCode.JOIN_DENIED);
        game.Problems.Expect($"Code : {ResponseCode.JOIN_DENIED}");
        game.StartBattleSearch(hub);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_JOIN_DENIED);
        game.Tap("Ok");
        game.WaitUntil(() => Popup.Focused == hub && game.Sees("BATTLE"), what: "the hub again");
    });

    // At 18:59 the evening's battle hours are a minute away: when they open, the hub asks the server again, twice a frame apart, and
    // lets the player start.
    [Fact]
    public void When_the_battle_hours_open_the_hub_asks_again_and_the_start_button_comes_on() => Journey.Run(
        new DriverOptions { UtcNow = new(2026, 6, 10, 9, 59, 0, DateTimeKind.Utc) }, game =>
        {
            game.StartInLobbyAsNewPlayer();
            KeepBattleHours();
            var asked = 0;
            game.Server.Received += call => Interlocked.Add(ref asked, call.Command == "MusicBattle.getRank" ? 1 : 0);
            var hub = game.OpenBattleHub();
            game.WaitFor(Target.Containing("00:00:00:"));
            Assert.False(hub.InfoView.BtnStart.Interactable);

            game.WaitUntil(() => hub.InfoView.BtnStart.Interactable, 90, "the battle hours");
            game.Wait(2);
            Assert.Equal(3, Volatile.Read(ref asked));
        });

    // A new player's search for an opponent, and Cancel on it: the question whether to stop stands, with the hub under it.
    static MusicBattlePopup AskToStopASearch(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitFor(Target.Containing(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MATCH_FINDING_USER_TEXT)));
        game.Tap("Cancel");
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_DESC_TEXT);
        return hub;
    }
}
