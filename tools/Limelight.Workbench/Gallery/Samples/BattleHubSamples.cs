/*
 * Shows the battle hub in two ways. The samples that take a GameDriver start a real lobby, write
 * rival seasons to the local server through SeatRivals and then open the hub, in that order, so
 * that the rivals are stored before the hub opens. The others skip the game and hand ready
 * parameters to a single view or popup, with Info, Ranking, Filled and Empty building the larger
 * ones. The list of names serves both ways, for rivals made on the server and for the rows of the
 * ranking view.
 */
namespace Limelight.Workbench;

/// <summary>The battle hub in a running game, its panels with a lifelike season, and the season's reward table and song download.</summary>
static class BattleHubSamples
{
    /// <summary>
    /// The length sets how many places Ranking fills, and SeatRivals indexes the list up to the
    /// number of rival records, so it must not become shorter than rivalRecords.
    /// </summary>
    static readonly string[] names =
    [
        "Starling", "Encore Ella", "Bassline Bo", "Mirae", "Headliner", "Tempo Tam", "Velvet Vee", "Kite Runner", "Halcyon Hal", "Lemon Lou",
        "Afterglow", "Paper Plane",
    ];

    [Sample(typeof(MusicBattlePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Hub(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        SeatRivals(game);
        game.OpenBattleHub();
    }

    // Three wins and two losses put the player fourth, between the season's sample rivals.
    [Sample(typeof(MusicBattlePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Battled(GameDriver game)
    {
        // The lobby comes first because it brings in the player whose id SeatRivals leaves out and
        // whose season is written below.
        game.StartInLobbyAsNewPlayer();
        SeatRivals(game);
        // Three wins and two losses make the five plays, and the total is stored beside them, so
        // the numbers must be changed together. By share of wins, 3 of 5 is 60 percent, between
        // the rivals with 9 of 14 (64) and 5 of 11 (45).
        game.Server.Transact(call =>
        {
            var season = call.For(Client.userObjectID).State<LocalServer.MusicBattleCommands.BattleSeason>(1);
            (season.Win, season.Lose, season.TotalPlayCount, season.CreatedAt) = (3, 2, 5, call.NowMs);
        });
        game.OpenBattleHub();
    }

    // Wins, draws and losses of the season's other players, so that its ranking has rows as a real one does: the songs' sample rivals
    // first, then players made for the season under the names above, far above the ids that accounts are given.
    static readonly (int Win, int Draw, int Lose)[] rivalRecords =
        [(14, 1, 3), (12, 2, 4), (9, 0, 5), (5, 1, 5), (4, 0, 6), (3, 2, 6), (2, 0, 7), (1, 1, 8), (0, 1, 6)];

    /// <summary>
    /// Dealt in turn to the made players, the fourth starting again at the first code.
    /// </summary>
    static readonly int[] profileCodes = [1004, 1007, 1010];

    static void SeatRivals(GameDriver game) => game.Server.Transact(call =>
    {
        // The player is left out so that no rival record lands on their season. Sorting by id
        // deals the records in the same order each time.
        var rivals = call.Everyone<Player>().Select(entry => entry.UserId).Where(id => id != Client.userObjectID).Order().ToList();
        // Tops the list up to one rival per record and makes none if there are enough already.
        // With three found, six are made, with ids ending in 201 to 206 and the names from "Mirae"
        // to "Halcyon Hal", since names go by position in the whole list and not by the number
        // made.
        for (var made = 0; rivals.Count < rivalRecords.Length; made++)
        {
            var id = 900_000_000_201 + made;
            var player = call.For(id).Player;
            (player.objectID, player.nickname, player.profileCode) = (id, names[rivals.Count], profileCodes[made % profileCodes.Length]);
            (player.tutorialStep, player.language) = (TutorialStep.NONE, Language.enUS);
            rivals.Add(id);
        }
        // Zip stops at the shorter list, so rivals beyond the ninth keep whatever season they
        // have.
        foreach (var (id, (win, draw, lose)) in rivals.Zip(rivalRecords))
        {
            // The last three digits of the id become hours before now: an id ending in 201 gives a
            // season created 201 hours ago. Rivals whose endings differ thus get different times.
            var season = call.For(id).State<LocalServer.MusicBattleCommands.BattleSeason>(1);
            (season.Win, season.Draw, season.Lose, season.TotalPlayCount, season.CreatedAt) =
                (win, draw, lose, win + draw + lose, call.NowMs - id % 1000 * 3_600_000);
        }
    });

    [Sample(typeof(MusicBattlePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Songs(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        SeatRivals(game);
        var hub = game.OpenBattleHub();
        game.Tap(((Target)"MusicList").In(hub));
        // The tap only asks for the list; waiting until it is active keeps the sample from ending
        // on the panel before it.
        game.WaitUntil(() => hub.MusicListView.SceneObject.ActiveSelf, what: "the season's songs");
    }

    // The panel's cover takes every tap until it is put away.
    [Sample(typeof(MusicBattlePopup), Needs = typeof(WithGame), Seconds = 2, Allows = ["lies under Canvas/Contents/Box/CancelArea"])]
    static void MoreCurrencies(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        SeatRivals(game);
        var hub = game.OpenBattleHub();
        game.Tap(((Target)"PayMore").In(hub));
        game.WaitUntil(() => hub.IsPayOpened, what: "the further currencies");
    }

    /// <summary>
    /// The player's own page while battles are open. Shut, below, sets the same texts but chooses
    /// the song list's buttons and closed battles.
    /// </summary>
    [Sample(MusicBattleInfoView.TemplatePath)]
    static void Open(MusicBattleInfoView view)
    {
        view.SetText(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MYINFO_TEXT), LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_LIST_TEXT));
        view.BtnStart.Text = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_START_TEXT);
        view.BtnReward.Text = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_REWARD_INFO_TEXT);
        view.RefreshButton(MusicBattleInfoView.ViewState.My);
        view.Refresh(Info(available: true));
    }

    [Sample(MusicBattleInfoView.TemplatePath)]
    static void Shut(MusicBattleInfoView view)
    {
        view.SetText(LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MYINFO_TEXT), LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_LIST_TEXT));
        view.BtnStart.Text = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_START_TEXT);
        view.BtnReward.Text = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_REWARD_INFO_TEXT);
        view.RefreshButton(MusicBattleInfoView.ViewState.MusicList);
        view.Refresh(Info(available: false));
    }

    /// <summary>
    /// The current time is read once, so both times count from the same moment. When battles are
    /// open the next opening is left at its default; when shut it lies 1 hour, 2 minutes and 3
    /// seconds ahead. The playing hours come from the first season in the map, or are empty if
    /// there is none.
    /// </summary>
    static MusicBattleInfoView.Params Info(bool available)
    {
        var now = TimeControl.CurrentTime;
        return new()
        {
            isAvaliable = available,
            remainingCount = "7/10",
            period = "2026.06.01 ~ 2026.07.01",
            playtimeTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_PLAY_ABLE_TEXT),
            playtime = MusicBattleSeasonControl.Map.Values.FirstOrDefault() is { } season ? MusicBattleAssist.PlaytimeText(season) : "",
            nextOpenDateTime = available ? default : now.AddHours(1).AddMinutes(2).AddSeconds(3),
            seasonEndTime = now.AddDays(20).AddHours(11),
        };
    }

    /// <summary>
    /// The rate agrees with the counts: 14 wins of 14 + 2 + 6 = 22 battles is 63.6 percent. All are
    /// fixed texts, so a change to one needs the others worked out again.
    /// </summary>
    [Sample(MusicBattleMyView.TemplatePath)]
    static void Ranked(MusicBattleMyView view) => view.Refresh(new()
    {
        profile = ProfileControl.Map.Values.First().ProfileImagePath,
        nickname = "Nightowl",
        rank = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RESULT_POPUP_RANK, 12),
        rate = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RATE_TEXT, "63.6"),
        winTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_WIN_TEXT),
        drawTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_DRAW_TEXT),
        loseTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOSE_TEXT),
        win = "14",
        draw = "2",
        lose = "6",
    });

    [Sample(MusicBattleRankingView.TemplatePath)]
    static void Season(MusicBattleRankingView view) => view.SetData(Ranking());

    /// <summary>Twelve players, the sixth of them the player, and empty places after them.</summary>
    static MusicBattleRankingView.Params Ranking() => new()
    {
        globalTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_GLOBAL_TEXT),
        paramsList = [.. Enumerable.Range(0, 20).Select(place => place < names.Length ? Filled(place) : Empty(place))],
    };

    /// <summary>
    /// A row for a zero-based place that has a name. Place 5 is the player's: it is selected and
    /// takes "Nightowl" instead of the name in the list.
    /// </summary>
    static MusicBattleRankingItemView.Params Filled(int place)
    {
        var profiles = ProfileControl.Map.Values.ToList();
        // Drops by three a place, from 40 at the top to 7 at place 11, so the rows stay in order
        // of wins. From place 14 on it would be negative, which limits how far the names can grow.
        var wins = 40 - place * 3;
        // Profile pictures repeat when there are fewer than places. In the time, the remainders
        // keep the hour within 20 to 23 and the seconds within 00 to 09.
        return new()
        {
            rank = place + 1,
            isFirst = place == 0,
            isPlayer = true,
            isSelect = place == 5,
            nickname = SpecialUserControl.GetNickNameParam(place == 5 ? "Nightowl" : names[place], 0),
            profilePath = profiles[place % profiles.Count].ProfileImagePath,
            win = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_WIN_COUNT_TEXT, wins),
            draw = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_DRAW_COUNT_TEXT, place % 3),
            lose = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_LOSE_COUNT_TEXT, place + 2),
            time = $"2026.06.{place + 1:D2} 2{place % 4}:14:0{place % 10}",
            none = "",
        };
    }

    /// <summary>
    /// Keeps its rank number but shows dashes for the counts, and leaves isPlayer unset, unlike
    /// Filled.
    /// </summary>
    static MusicBattleRankingItemView.Params Empty(int place) => new()
    {
        rank = place + 1,
        nickname = SpecialUserControl.GetNickNameParam("", 0),
        win = "- W",
        draw = "- D",
        lose = "- L",
        time = "",
        none = "-",
    };

    [Sample(MusicBattleMusicListView.TemplatePath)]
    static void SeasonSongs(MusicBattleMusicListView view) => view.SetData(new()
    {
        paramsList = [.. MusicControl.Map.Values.Take(6).Select(song => new MusicBattleMusicItemView.Params
        {
            albumPath = song.AlbumImagePath,
            artist = song.DisplayGroupName,
            title = song.MusicName,
        })],
    });

    [Sample(typeof(MusicBattleRewardPopup))]
    static void Rewards(Popup popup)
    {
        // Highest win threshold first. The list is made once because the handler below indexes
        // into it for each entry the popup asks for; where EntryIndex gives no index, Entry
        // receives null instead of a reward.
        var rewards = MusicBattleRewardControl.Map.Values.Where(row => row.SeasonCode == 1).OrderByDescending(row => row.WinMin).ToList();
        popup.Open(new MusicBattleRewardPopup.Params
        {
            title = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_REWARD_POPUP)?.Title,
            rankingRewardText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RANKING_REWARD_TEXT),
            row = MusicBattleRewardAssist.RowCount(rewards.Count),
            onEventListener = (_, isLeft, index) => MusicBattleRewardAssist.Entry(
                MusicBattleRewardAssist.EntryIndex(rewards.Count, index, isLeft) is { } at ? rewards[at] : null),
        });
    }

    // The texts and the size as the battle's download question writes them.
    [Sample(typeof(MusicBattleDownloadPopup))]
    static void Download(Popup popup)
    {
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_RESOURCE_DOWNLOAD_POPUP);
        // The locale text has a plain {0}; giving it the F1 format before string.Format runs fixes
        // the size at one decimal, as in 18.4.
        var size = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESOUCE_DOWNLOAD_SIZE).Replace("{0}", "{0:F1}", StringComparison.Ordinal);
        popup.Open(new MusicBattleDownloadPopup.Params
        {
            title = texts?.Title,
            btnOkText = texts?.GetButton(0),
            btnCancelText = texts?.GetButton(1),
            musicParams = [.. MusicControl.Map.Values.Take(4).Select(song => new MusicBattleDownloadCellView.Param
            {
                album = song.AlbumImagePath,
                group = song.DisplayGroupName,
                music = song.MusicName,
            })],
            downloadSize = string.Format(LocaleFormats.Numbers, size, 18.4),
            tipDelayTime = 0.1f,
            tipDisplayTerm = 10000,
            delegateTipMessage = () => LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESOUCE_DOWNLOAD_TIP),
        });
    }
}
