namespace Limelight.Journeys;

/// <summary>A battle against the bot from its loading to its result, and the cuts and faults that end one on the way.</summary>
public class BattlePlayJourneys
{
    /// <summary>From the lobby to the battle's play: the hub, the search that meets the bot, the loading and the countdown.</summary>
    static IngameMusicBattleProtocolControl PlayAgainstTheBot(GameDriver game, Action? arrange = null)
    {
        game.StartInLobbyAsNewPlayer();
        arrange?.Invoke();
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitForScene(SCENE_TYPE.MusicBattleLoading, 60);
        game.WaitUntil(() => PVPGameServer.EnemyInfo is not null, 60);
        game.WaitFor(PVPGameServer.EnemyInfo!.nickName);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_LOADING_CARD_THEME_TEXT);
        game.Screenshot("/tmp/battle-journey-loading.png");
        game.WaitForScene(SCENE_TYPE.Ingame, 60);
        // The play deals the cards in a shuffled order of all the members.
        var order = IngameLoadingScene.Datas.LoadedCardRandomList;
        Assert.Equal(Enumerable.Range(0, GameControl.SelectedPVPMusic!.Group!.MemberCount),
            Enumerable.Range(0, order.Count).Select(i => order[i]).Order());
        var control = game.WaitFor<IngameMusicBattleProtocolControl>();
        SeeTheCountIn(game, control.syncView);
        return control;
    }

    // Once the cards are dealt, the last seconds before the common start are counted down, and the song waits for the count.
    static void SeeTheCountIn(GameDriver game, IngameMusicBattleSyncView count)
    {
        game.WaitUntil(() => count.objects.ActiveInHierarchy || IngameView.Instance?.State == IngameView.STATE.Running, what: "the count-in");
        Assert.True(count.objects.ActiveInHierarchy, "The play started with no count-in.");
        var digits = new HashSet<string>();
        game.WaitUntil(() =>
        {
            if (count.objects.ActiveInHierarchy)
                digits.Add(count.uIText.spriteName);
            if (count.uIText.spriteName == "s2")
                game.Screenshot("/tmp/battle-journey-count-in.png");
            Assert.True(IngameView.Instance!.State != IngameView.STATE.Running || !count.objects.ActiveInHierarchy,
                "The song started while the count-in still ran.");
            return IngameView.Instance.State == IngameView.STATE.Running;
        }, what: "the start");
        Assert.Superset(new HashSet<string> { "s3", "s2", "s1" }, digits);
        // Each digit after the first is heard: the count's beat came down with the battle's other sounds.
        var beat = MusicBattleCommonControl.GetURL(MusicBattleCommonCodes.INGAME_SYNC_COUNT_SOUND);
        Assert.True(beat is not null && File.Exists(beat.FilePath), "The count-in has no beat.");
    }

    static void ToTheBattleLoading(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitForScene(SCENE_TYPE.MusicBattleLoading, 60);
    }

    // Neither the loading nor the play can be left or paused: Back does nothing, and the battle goes on.
    [Fact]
    public void Back_during_the_battles_loading_and_play_does_nothing() => Journey.Run(game =>
    {
        ToTheBattleLoading(game);
        game.Back();
        game.Wait(1);
        Assert.IsType<MusicBattleLoadingScene>(SceneControl.SceneInstance);

        game.WaitForScene(SCENE_TYPE.Ingame, 60);
        game.WaitUntil(() => IngameView.Instance?.State == IngameView.STATE.Running, 60, "the start");
        game.Back();
        game.Wait(1);
        Assert.Equal(IngameView.STATE.Running, IngameView.Instance!.State);
        Assert.False(IngameView.Instance.PopupPanelObj.IsShown, "The battle was paused.");
    });

    [Fact]
    public void A_connection_cut_during_the_loading_ends_the_battle_with_a_notice_that_leads_to_the_lobby() => Journey.Run(game =>
    {
        ToTheBattleLoading(game);
        game.WaitUntil(() => PVPGameServer.EnemyInfo is not null, 60);
        game.Server.Service<LocalServer.BattleSockets>().Cut(Client.userObjectID);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_TITLE);
        game.Screenshot("/tmp/battle-journey-cut-loading.png");
        game.Tap(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_OK_BTN);
        game.WaitForLobbyHub();
        Assert.False(PVPGameServer.IsActive);
        Assert.Equal(GameControl.PLAYMODE_TYPE.Game, GameControl.PlayMode);
    });

    // Once the loading waits for the common start, its heartbeats still go: the first one after the cut finds the connection gone,
    // and the loading ends with its notice rather than waiting for a start that never comes.
    [Fact]
    public void A_connection_cut_while_the_loading_waits_for_the_start_ends_the_battle_with_the_notice() => Journey.Run(game =>
    {
        ToTheBattleLoading(game);
        game.WaitUntil(() => SceneControl.SceneInstance is MusicBattleLoadingScene { State: (int)MusicBattleLoadingScene.STATE.WaitStart },
            60, "the wait for the start");
        Assert.Null(PVPGameServer.StartTime);
        game.Server.Service<LocalServer.BattleSockets>().Cut(Client.userObjectID);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_TITLE);
        game.Tap(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_OK_BTN);
        game.WaitForLobbyHub();
        Assert.Equal(GameControl.PLAYMODE_TYPE.Game, GameControl.PlayMode);
    });

    // A chart that cannot be read leaves nothing to play, so the battle ends on this side; the damaged file is deleted, and the next
    // search fetches it again, with the season's other damaged files, rather than failing on them every time.
    [Theory]
    [InlineData("chart", "seq_context_open_from_uri")]
    public void A_battle_file_that_cannot_be_read_ends_the_loading_with_its_notice_and_is_fetched_again_for_the_next_battle(
        string file, string logged) => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        var damaged = MusicBattleControl.MusicBattleCurrentData!.SeasonData!.Musics
            .Select(code => MusicControl.GetData(code) is { } music
                ? file == "chart" ? music.SeqMusicBattleDownloadPath() : music.SoundDownloadPath : null)
            .OfType<WWWFile.DownloadPath>().Where(path => File.Exists(path.FilePath)).ToList();
        Assert.True(damaged.Count > 1);
        damaged.ForEach(path => File.WriteAllBytes(path.FilePath!, [1, 2, 3]));
        game.Problems.Expect(logged);
        game.Problems.Allow("MINA_ERROR");
        game.WaitForScene(SCENE_TYPE.MusicBattleLoading, 60);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_DESC, 60);
        var song = GameControl.SelectedPVPMusic!;
        game.Tap(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_OK_BTN);
        game.WaitForLobbyHub();
        Assert.False(PVPGameServer.IsActive);
        var failed = (file == "chart" ? song.SeqMusicBattleDownloadPath() : song.SoundDownloadPath).FilePath!;
        Assert.False(File.Exists(failed));

        game.StartBattleSearch(game.OpenBattleHub());
        Assert.All(damaged, path => Assert.True(File.Exists(path.FilePath) && URLsControl.IsSound(path), path.FilePath));
    });

    // A song whose sound cannot be opened still reaches its play, which runs on the chart without the song.
    [Fact]
    public void A_battle_song_whose_sound_cannot_be_opened_still_reaches_its_play() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.StartBattleSearch(game.OpenBattleHub());
        var sounds = MusicBattleControl.MusicBattleCurrentData!.SeasonData!.Musics
            .Select(code => MusicControl.GetData(code)?.SoundDownloadPath.FilePath).OfType<string>().Where(File.Exists).ToList();
        Assert.NotEmpty(sounds);
        sounds.ForEach(path => File.WriteAllBytes(path, [1, 2, 3]));
        game.Problems.Allow("MINA_ERROR");
        game.WaitForScene(SCENE_TYPE.Ingame, 90);
        game.WaitFor<IngameMusicBattleProtocolControl>();
        Assert.Null(IngameView.Instance!.Audio);
    });

    [Fact]
    public void A_connection_cut_during_the_play_is_told_the_song_plays_on_and_the_result_leads_to_the_lobby() => Journey.Run(game =>
    {
        var control = PlayAgainstTheBot(game);
        var view = IngameView.Instance!;
        game.PlayByKeys(until: () => view.secPrev >= 5);
        game.Server.Service<LocalServer.BattleSockets>().Cut(Client.userObjectID);
        game.PlayByKeys(until: () => control.itemCycle.View.TopNetworkFailed.IsShown);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_PLAY_NETWORK_FAILED);
        game.Screenshot("/tmp/battle-journey-cut-play.png");
        game.PlayByKeys();

        game.WaitUntil(() => SceneControl.SceneInstance is MusicBattleResultScene && !SceneControl.IsSceneChanging, 60);
        Assert.Equal(PVPGameServer.WIN_STATE.Lose, PVPGameServer.WinState);
        game.WaitFor<MusicBattleJudgmentPopup>(30);
        game.Tap("Ok");
        game.Tap(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_LOBBY_TEXT);
        game.WaitForLobbyHub();
    });

    // A bomb that the rival lays is a miss only when it is touched: the workbench's steady keys let it pass, as a player does, so a play
    // by keys ends on the chart's own judgements.
    [Fact]
    public void A_play_by_keys_lets_the_rivals_bombs_pass_and_misses_nothing() => Journey.Run(game =>
    {
        PlayAgainstTheBot(game);
        var view = IngameView.Instance!;
        game.PlayByKeys(until: () => view.secPrev >= 5);
        view.SetNewSpecialBombNote(3, 20);
        game.PlayByKeys();

        var bombs = view.Notes.Where(note => note.IsBomb).ToList();
        Assert.NotEmpty(bombs);
        Assert.All(bombs, bomb => Assert.Equal(Limelight.Play.Note.JUDGEMENT.SuperPerfect, bomb.Judge));
        Assert.DoesNotContain(view.Notes, note => note.IsPlayNote && note.Judge == Limelight.Play.Note.JUDGEMENT.Miss);
    });

    // A battle's deck shows its theme's level, but no rave line under it: a battle has no rave.
    [Fact]
    public void The_battles_deck_shows_its_theme_level_without_a_rave_line() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitForScene(SCENE_TYPE.Ingame, 90);
        game.WaitUntil(() => IngameView.Instance?.PopupThemeBonus is { IsOpened: true, State: > IngameThemeBonus.STATE.Intro }, 60,
            "the deck");
        var deck = IngameView.Instance!.PopupThemeBonus;
        deck.Open(themeLevel: 2);
        var lines = deck.SceneObject.GetComponentsInChildren<Limelight.Sprites.UILabel>().Where(label => label.visible)
            .Select(label => label.text).ToList();
        Assert.Contains(string.Format(LocaleControl.GetString(LocaleCodes.PLAY_THEME_LEVEL), 2), lines);
        var rave = LocaleControl.GetString(LocaleCodes.PLAY_THEME_RAVE);
        Assert.DoesNotContain(lines, line => line.StartsWith(rave[..rave.IndexOf('{')], StringComparison.Ordinal));
    });

    // Hands on the lane keys raise the shield with its own key, which the button shows, and which no layout's lanes use.
    [Fact]
    public void The_shield_is_raised_by_the_key_that_its_button_shows() => Journey.Run(game =>
    {
        var control = PlayAgainstTheBot(game);
        var view = IngameView.Instance!;
        Assert.All(new[] { 1, 2, 4 }, stride => Assert.DoesNotContain(IngameView.ShieldKey, LaneKeys.Of(stride)));
        game.PlayByKeys(until: () => view.secPrev >= 3);
        Assert.True(game.Sees(((Target)";").In("Shield")), "The shield's button shows no key.");
        var shields = control.shield.ShieldCount;
        Assert.False(control.shield.IsUsingShield);

        game.Press(IngameView.ShieldKey);
        game.Step(2);
        Assert.True(control.shield.IsUsingShield, "The shield's key raised no shield.");
        Assert.Equal(shields - 1, control.shield.ShieldCount);
        game.Screenshot("/tmp/battle-journey-shield-key.png");
    });

    // The battle server tells the one who stays that the other has left, which changes nothing on the play: the rival's bar stays and
    // the song plays on.
    [Fact]
    public void A_rival_who_leaves_changes_nothing_on_the_play() => Journey.Run(game =>
    {
        var control = PlayAgainstTheBot(game);
        var rival = PVPGameServer.EnemyInfo!;
        Assert.True(control.enemyStatusView.SceneObject.ActiveInHierarchy);
        var view = IngameView.Instance!;
        game.PlayByKeys(until: () => view.secPrev >= 5);

        PVPGameServer.OnLeavePlayer(Json($$"""{"owner":{{rival.owner}}}"""));

        game.PlayByKeys(until: () => view.secPrev >= 7);
        Assert.True(control.enemyStatusView.SceneObject.ActiveInHierarchy);
        Assert.False(PVPGameServer.OnErrorDisconnect);
        Assert.Equal(IngameView.STATE.Running, view.State);
    });

    [Fact]
    public void A_battle_with_the_bot_is_played_by_keys_a_shield_blocks_its_item_and_both_sides_see_one_result() => Journey.Run(game =>
    {
        var control = PlayAgainstTheBot(game);
        var blocked = game.PlayBattleShieldingTheFirstItem(control, () => game.Screenshot("/tmp/battle-journey-play.png"));
        Assert.True(blocked, "The bot's item landed on the shield.");

        game.WaitUntil(() => SceneControl.SceneInstance is MusicBattleResultScene && !SceneControl.IsSceneChanging, 60);
        // The battle server took every item that the play earned and sent.
        Assert.False(PVPGameServer.OnErrorDisconnect);
        var (mine, theirs) = (PVPGameServer.MyResult!, PVPGameServer.EnemyResult!);
        var expected = mine.score > theirs.score ? PVPGameServer.WIN_STATE.Win
            : mine.score < theirs.score ? PVPGameServer.WIN_STATE.Lose : PVPGameServer.WIN_STATE.Draw;
        Assert.Equal(expected, PVPGameServer.WinState);
        var season = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.MusicBattleCommands.BattleSeason>(1));
        Assert.Equal(expected switch { PVPGameServer.WIN_STATE.Win => (1, 0), PVPGameServer.WIN_STATE.Lose => (0, 1), _ => (0, 0) },
            (season.Win, season.Lose));

        game.WaitFor(mine.score.Grouped(), 30);
        game.WaitFor(theirs.score.Grouped(), 30);
        game.Screenshot("/tmp/battle-journey-result.png");
        // The verdict comes as a band over the result's header: both boards keep their scores and skill totals in sight.
        var verdict = game.WaitFor<MusicBattleJudgmentPopup>(30);
        game.Wait(2);
        var band = verdict.ContentsBaseTransform!.WorldRect;
        var board = (MusicBattleResultView)SceneControl.SceneInstance!.SceneViewComponent!;
        foreach (var side in new[] { board.LeftInfoView, board.RightInfoView })
        {
            foreach (var figure in new[] { side.TopScore.Transform, side.TotalSkillScore.Transform })
                Assert.False(band.Overlaps(figure.WorldRect), $"the verdict {band} covers {figure.WorldRect}");
        }
        game.Screenshot("/tmp/battle-journey-verdict.png");
        game.Tap("Ok");
        game.Tap(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_LOBBY_TEXT);
        game.WaitForLobbyHub();
    });

    // The bot's deck is a card of the group's first theme for each member that the player wears, which is the theme's third level,
    // at the player's grade: 57,500 for S, 45,000 for A and 32,500 for B, with the share that the theme's members add, 2 % for five
    // members, 1 % for four and none for three or fewer.
    static readonly Dictionary<(int Grade, int Members), int> BotStarts = new()
    {
        [(3, 5)] = 58_650,
        [(3, 4)] = 58_075,
        [(3, 3)] = 57_500,
        [(3, 2)] = 57_500,
        [(3, 1)] = 57_500,
        [(2, 5)] = 45_900,
        [(2, 4)] = 45_450,
        [(2, 3)] = 45_000,
        [(2, 2)] = 45_000,
        [(2, 1)] = 45_000,
        [(1, 5)] = 33_150,
        [(1, 4)] = 32_825,
        [(1, 3)] = 32_500,
        [(1, 2)] = 32_500,
        [(1, 1)] = 32_500,
    };

    // The bot wears a deck as strong as the player's and plays with it: the player wears A cards of each group's first theme, so the
    // bot wears cards of its own of the same grade; its first report stands at its deck's start bonus, and each note it hits scores
    // by one of its cards.
    [Fact]
    public void The_bots_start_and_score_follow_its_own_deck() => Journey.Run(game =>
    {
        List<int> reported = [];
        void Heard((bool Missed, int Score) play) => reported.Add(play.Score);
        BusKeys.PvpGameServerPlay.Add(Heard);
        var control = PlayAgainstTheBot(game, () => game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            foreach (var group in call.Tables.Rows<CardData>().Where(row => row.material == 0).Select(row => row.group).Distinct().ToList())
                GameDriver.GiveWornCards(me, group, call.Tables.Rows<CardData>().First(row => row.group == group).theme, CardGrade.A);
        }));
        var (mine, theirs) = (PVPGameServer.MyInfo!, PVPGameServer.EnemyInfo!);
        var group = GameControl.SelectedPVPMusic!.Group!;
        Assert.NotEmpty(theirs.cards);
        Assert.Empty(theirs.cards.Select(card => card.objectID).Intersect(mine.cards.Select(card => card.objectID)));
        Assert.All(theirs.cards, card => Assert.Equal(group.Code, CardControl.Find(card.cardID)!.GroupCode));
        Assert.Equal(group.MemberCount, theirs.cards.Select(card => CardControl.Find(card.cardID)!.ArtistCode).Distinct().Count());
        var grade = Assert.Single(theirs.cards.Select(card => card.grade).Distinct());
        var start = BotStarts[(grade, group.MemberCount)];

        // A note at full weight: the chart's 10,000 shared over its notes, weighed by 3 and the score of the card in front.
        double notes = IngameLoadingScene.Datas.LoadedPlayNoteCount;
        var (weakest, strongest) = (theirs.cards.Min(card => card.score), theirs.cards.Max(card => card.score));
        double Note(int cardScore) => 10_000 / notes * (3 + cardScore);
        game.PlayBattleShieldingTheFirstItem(control, () => { });
        game.WaitFor<MusicBattleJudgmentPopup>(60);
        BusKeys.PvpGameServerPlay.Remove(Heard);

        var first = reported.First(score => score > 0);
        Assert.InRange(first, start, start + (5 * 2 * Note(strongest)));
        var result = PVPGameServer.EnemyResult!;
        // Super perfects score twice a note, perfects once and goods half.
        var weight = (2 * result.sperfect) + result.perfect + (0.5 * result.good);
        Assert.InRange(result.score, start + (weight * Note(weakest)) - 1, start + (weight * Note(strongest)) + 1);
        game.Screenshot("/tmp/battle-journey-bot-deck.png");
    });

    /// <summary>A battle of this month's season, and the season's end on the server's clock: its reward for the wins waits in the post box.</summary>
    [Fact]
    public void A_season_battled_and_ended_on_the_servers_clock_leaves_its_reward_in_the_post_box() => Journey.Run(game =>
    {
        var control = PlayAgainstTheBot(game);
        game.PlayBattleShieldingTheFirstItem(control, () => { });
        game.WaitFor<MusicBattleJudgmentPopup>(60);
        game.Tap("Ok");
        game.Tap(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_LOBBY_TEXT);
        game.WaitForLobbyHub();
        var played = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.MusicBattleCommands.BattleSeason>(1));
        Assert.Equal(1, played.TotalPlayCount);

        var end = game.Server.Transact(call => call.Tables.Get<MusicBattleSeasonData>(1).timeEndAt!.Value);
        game.Server.Clock.Advance(TimeSpan.FromMilliseconds(end - game.Server.Clock.NowMs + 60_000));
        var synced = false;
        TimeControl.Refresh(_ => synced = true);
        game.WaitUntil(() => synced, what: "the clock");
        game.Tap("PostBox");
        var list = game.WaitFor<MessageListPopup>();
        game.WaitFor(Target.Containing("Battle season rewards").In(list));
        game.Screenshot("/tmp/battle-season-reward-mail.png");
        var mail = game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.PostBoxState>().Messages
            .Single(message => message.subject == "Battle season rewards"));
        Assert.Equal((PaymentCategory.FREE_DIAMOND, 20), (mail.provideItem, mail.quantity));
        var diamonds = UserControl.FreeDiamond;
        var row = game.WaitFor(Target.Of<MessageItem>(item => item.ObjectId == mail.objectID)).GetComponent<MessageItem>()!;
        game.Tap(row.ReceiveButton);
        game.WaitFor(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
        game.Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
        game.WaitUntil(() => MessageControl.Find(mail.objectID) is null && UserControl.FreeDiamond == diamonds + 20, what: "the reward taken");
    });

    // The panels wait for their cards before they slide in: the artists' pictures are gone from the device and cannot be fetched.
    [Fact]
    public void Card_pictures_that_fail_to_load_do_not_hold_the_battles_loading() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var hub = game.OpenBattleHub();
        var artists = MusicBattleControl.MusicBattleCurrentData!.SeasonData!.Musics
            .SelectMany(code => MusicControl.GetData(code)?.Group?.ArtistList.OfType<ArtistControl.Data>() ?? []).Distinct().ToList();
        foreach (var picture in artists.Select(artist => artist.SmallEmptyImagePath))
        {
            if (picture.FilePath is { } file)
                File.Delete(file);
            for (var time = 0; time < 4; time++)
                game.Server.Faults.AnswerHttp(new Uri(picture.Url!).AbsolutePath, 404);
        }
        game.Problems.Allow("404");
        game.StartBattleSearch(hub);
        game.WaitForScene(SCENE_TYPE.MusicBattleLoading, 60);
        game.WaitForScene(SCENE_TYPE.Ingame, 60);
        var members = GameControl.SelectedPVPMusic!.Group!.ArtistList.OfType<ArtistControl.Data>();
        Assert.All(members, artist => Assert.False(File.Exists(artist.SmallEmptyImagePath.FilePath)));
    });

    // The frames stand as the halves were filled, the winner's lit and the loser's not, from before the scores count; the verdict comes
    // only once every number stands at its end, and names the player's score alone.
    [Fact]
    public void The_frames_stand_from_the_start_and_the_verdict_waits_until_both_sides_have_counted_up() => Journey.Run(game =>
    {
        var (me, them) = WinAgainstVesper(game, (812_400, 0, 183, 6), (798_150, 0, 150, 9), "");
        SceneControl.OpenScene(SCENE_TYPE.MusicBattleResult);
        game.WaitUntil(() => SceneControl.SceneInstance is MusicBattleResultScene { CurrentState: >= MusicBattleResultScene.STATE.AnimDelay });
        var view = (MusicBattleResultView)SceneControl.SceneInstance!.SceneViewComponent!;
        (MusicBattleResultInfoView Side, string Score, string SuperPerfect, string Miss)[] finals =
            [(view.LeftInfoView, "812,400", "183", "6"), (view.RightInfoView, "798,150", "150", "9")];
        game.WaitUntil(() =>
        {
            Assert.True(view.LeftInfoView.WinFrame.ActiveInHierarchy, "The winner's frame went out while the board counted.");
            Assert.False(view.RightInfoView.WinFrame.ActiveInHierarchy, "The loser was framed while the board counted.");
            var counted = finals.All(final => final.Side.TopScore.Text == final.Score
                && final.Side.NoteCounts[0].number.Text == final.SuperPerfect && final.Side.NoteCounts[3].number.Text == final.Miss);
            if (!counted)
                Assert.Null(game.Find<MusicBattleJudgmentPopup>());
            return counted && SceneControl.SceneInstance is MusicBattleResultScene { CurrentState: >= MusicBattleResultScene.STATE.Judgment };
        }, 30, "the count and the verdict");
        // The skill totals stand counted before the verdict: 10 a super perfect, 7 a perfect, 3 a good and -5 a miss, so
        // 1,830 + 140 + 9 - 30 on the left and 1,500 + 140 + 9 - 45 on the right.
        Assert.Equal(("1949", "1604"), (view.LeftInfoView.TotalSkillScore.number.Text, view.RightInfoView.TotalSkillScore.number.Text));
        var verdict = game.WaitFor<MusicBattleJudgmentPopup>(10);
        game.WaitFor(((Target)"812,400").In(verdict));
        Assert.False(game.Sees(((Target)"Vesper").In(verdict)), "The verdict names the rival.");
        Assert.False(game.Sees(((Target)"798,150").In(verdict)), "The verdict shows the rival's score.");
    });

    static object? Json(string text) => ClientSocketIO.FromJson(System.Text.Json.JsonDocument.Parse(text).RootElement);

    // A new player in the lobby hears from the battle server that they beat Vesper (77) on the first song, with the rewards given.
    static (long Me, long Them) WinAgainstVesper(GameDriver game, (int Score, int Bonus, int SuperPerfect, int Miss) mine,
        (int Score, int Bonus, int SuperPerfect, int Miss) theirs, string rewards)
    {
        game.StartInLobbyAsNewPlayer();
        var (me, them) = (Client.userObjectID, 77L);
        GameControl.SelectedPVPMusicCode = 1;
        PVPGameServer.OnPlayers(Json($$"""{"players":[{{Player(them, "Vesper")}},{{Player(me, "Nightowl")}}]}"""));
        PVPGameServer.OnResult(Json($$"""
            {"result":[{{Result(me, mine)}},{{Result(them, theirs)}}],"winner":{{me}},"loser":{{them}},"changeRankUsers":null,"rewards":[{{rewards}}]}
            """));
        return (me, them);
    }

    static string Player(long owner, string name) =>
        $$"""{"owner":{{owner}},"nickName":"{{name}}","profileImage":1,"special":0,"win":0,"draw":0,"lose":0,"disconnected":0,"rank":0,"rate":0,"cards":[]}""";

    static string Result(long owner, (int Score, int Bonus, int SuperPerfect, int Miss) side) =>
        Result(owner, side.Score, side.Bonus, side.SuperPerfect, side.Miss);

    static string Result(long owner, int score, int bonus, int sperfect, int miss) =>
        $$"""{"owner":{{owner}},"miss":{{miss}},"good":3,"perfect":20,"sperfect":{{sperfect}},"score":{{score}},"bonusScore":{{bonus}},"time":5}""";

    // The battle server's word on a battle that the player won with a bonus, and a reward; the result scene takes it from there.
    [Fact]
    public void A_won_result_counts_up_can_be_skipped_turns_its_pages_and_shows_the_verdict_and_the_reward() => Journey.Run(game =>
    {
        var (me, them) = WinAgainstVesper(game, (812_400, 20_000, 212, 6), (798_150, 0, 190, 9),
            """{"tag":"musicBattleReward","item":10,"quantity":300,"context":[]}""");
        SceneControl.OpenScene(SCENE_TYPE.MusicBattleResult);

        game.WaitFor("Vesper");
        game.Tap("SkipA");
        game.WaitFor(812_400.Grouped());
        game.WaitFor("798,150");
        game.Tap("SkipB");
        game.WaitFor("832,400", 10);
        game.WaitFor<MusicBattleJudgmentPopup>(30);
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.RESULT_GAME_REWARDS_POP_TITLE);
        game.Screenshot("/tmp/battle-journey-reward.png");
        game.Tap("Ok");
        game.Tap(LocaleCodes.MUSIC_BATTLE_RESULT_SKILL_SCORE_TEXT);
        game.WaitFor(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_HIT_SCORE_TEXT);
        game.WaitUntil(() => SceneControl.SceneInstance is MusicBattleResultScene { CurrentState: MusicBattleResultScene.STATE.Complete }
            && Popup.Focused is null);
        // Once the verdict is closed, the board shows the halves as they were counted, with no words of the verdict on them.
        Assert.False(game.Sees("WIN!") || game.Sees("LOSE"), "The board carries the verdict's words.");
        game.Back();
        game.WaitForLobbyHub();
        Assert.Null(PVPGameServer.MyResult);
    });
}
