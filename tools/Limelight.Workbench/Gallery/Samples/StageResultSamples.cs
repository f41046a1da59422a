using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>The result screen as its scene runs it, during the count-up and at its end, and the popups it opens.</summary>
static class StageResultSamples
{
    const string Result = "Scenes/ResultScene";

    [Sample(Result, Needs = typeof(WithGame), Seconds = 1.2)]
    static void StarsLanding(GameDriver game) => Run(game, stars: 3);

    [Sample(Result, Needs = typeof(WithGame), Seconds = 7)]
    static void Counting(GameDriver game) => Run(game, stars: 2);

    [Sample(Result, Needs = typeof(WithGame), Seconds = 20)]
    static void Done(GameDriver game) => Run(game, stars: 3);

    // As the share button captures it: the logo shows, clear of the player's name.
    [Sample(Result, Needs = typeof(WithGame), Seconds = 0.5)]
    static void Captured(GameDriver game)
    {
        Run(game, stars: 3);
        game.TakeFirstClearCard();
        game.Tap(GameDriver.PlayRewardOk);
        game.Wait(20);
        ((ResultView)SceneControl.SceneInstance!.SceneViewComponent!).RefreshProjectLogo(true);
    }

    // A play of a collect event: the gift count says what it stands for.
    [Sample(Result, Needs = typeof(WithGame), Seconds = 0.5)]
    static void CollectCount(GameDriver game)
    {
        Run(game, stars: 3);
        game.TakeFirstClearCard();
        game.Tap(GameDriver.PlayRewardOk);
        game.Wait(20);
        game.Find<ResultScoreView>()!.SetCollectCount(CollectEventControl.IconPath, ResultScene.CollectCountText(3));
    }

    // The first clear's card turned over, with the draw that an advert buys beneath it.
    [Sample(Result, Needs = typeof(WithGame), Seconds = 0.5)]
    static void FirstClearCard(GameDriver game)
    {
        Run(game, stars: 3);
        var reveal = game.WaitFor<CardGetPopup>(60);
        game.Tap(((Target)"Open").In(reveal));
        game.WaitUntil(() => reveal.CurrentGroup is AppearCardGroupRefreshView { IsDone: true }, what: "the first-clear card");
        game.Wait(1);
    }

    // Keeping it asks beneath the card, which stays in sight.
    [Sample(Result, Needs = typeof(WithGame), Seconds = 0.8)]
    static void FirstClearCardKeep(GameDriver game)
    {
        FirstClearCard(game);
        game.Tap(((Target)"Ok").In(Target.Of<CardGetPopup>()));
        game.WaitFor<ThreeButtonConfirmPopup>();
    }

    [Sample(Result, Needs = typeof(WithGame), Seconds = 0.5)]
    static void CardScores(GameDriver game) => OpenCardsTab(game, stars: 1, withCards: true);

    // A player who wears no card of the song's group: each row shows its artist's empty slot, as the play did.
    [Sample(Result, Needs = typeof(WithGame), Seconds = 0.5)]
    static void CardScoresWithoutCards(GameDriver game) => OpenCardsTab(game, stars: 3, withCards: false);

    static void OpenCardsTab(GameDriver game, int stars, bool withCards)
    {
        Run(game, stars, withCards);
        // The first clear's card and the stage's reward come first.
        game.TakeFirstClearCard();
        game.Tap(GameDriver.PlayRewardOk);
        game.Wait(20);
        game.Tap(LocaleCodes.RESULT_TAB_CARDS);
    }

    // Missions that the play completed: their banner stands over the top bar, clear of the score panel's count-up.
    [Sample(Result, Needs = typeof(WithGame), Seconds = 2)]
    static void MissionsDone(GameDriver game)
    {
        Run(game, stars: 3);
        LocalNoticeControl.AddLocalNotice((int)MISSION_CATEGORY_TYPE.Daily, "Play 3 songs");
        LocalNoticeControl.AddLocalNotice((int)MISSION_CATEGORY_TYPE.MusicContent, "Tidal: clear on Normal");
        LocalNoticeControl.AddLocalNotice((int)MISSION_CATEGORY_TYPE.Weekly, "Get 3 stars");
    }

    // The month's target is told after the result has counted up.
    [Sample(Result, Needs = typeof(WithGame), Seconds = 1)]
    static void MonthlyTarget(GameDriver game)
    {
        Run(game, stars: 3);
        game.Wait(3);
        ViewControl.OpenMonthlyAchievementPopup(null);
    }

    [Sample(typeof(ResultSharePopup))]
    static void Sharing(ResultSharePopup popup) => popup.Open(new ResultSharePopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SHARING),
        capStateToggleName = LocaleControl.GetString(LocaleCodes.SHARE_WITHOUT_BARS),
        fullCaptureImage = Picture("afterglow-avenue.png"),
        eraseTopBottomImage = Picture("first-light.png"),
    });

    [Sample(typeof(ResultSharePopup))]
    static void SharingTheMiddle(ResultSharePopup popup, ScreenDriver driver)
    {
        Sharing(popup);
        driver.Tap(LocaleCodes.SHARE_WITHOUT_BARS);
    }

    static Texture Picture(string name) =>
        Texture.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "cdn", "lobby", name)))!;

    [Sample(typeof(NewRecordPopup), Seconds = 2)]
    static void NewBest(NewRecordPopup popup) => popup.Open(new NewRecordPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.RESULT_NEW_WORLD_RECORD),
        btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_NEW_RECORD_OK),
        isWorldRecord = true,
        nickname = "Nightowl",
        trophyIndex = (int)LeagueWeeklyClass.ClassG2,
        className = LocaleControl.GetString(LocaleCodes.NAME_OF_GOLD2),
        albumPath = MusicControl.GetData(3)!.AlbumImagePath,
        musicName = "Tidal",
        score = "1,284,220",
    });

    [Sample(typeof(LeagueLeaderCardPopup), Seconds = 2)]
    static void NewLeader(LeagueLeaderCardPopup popup) => OpenLeader(popup, 1_284_220, Card(30201, CardGrade.B), Card(30302, CardGrade.S));

    [Sample(typeof(LeagueLeaderCardPopup), Seconds = 2)]
    static void FirstLeader(LeagueLeaderCardPopup popup) => OpenLeader(popup, 594_378, null, Card(30201, CardGrade.B));

    static void OpenLeader(LeagueLeaderCardPopup popup, int score, InventoryControl.CardItem? previous, InventoryControl.CardItem next) =>
        popup.Open(new LeagueLeaderCardPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.RESULT_LEADER_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_LEADER_OK),
            nickname = "Nightowl",
            score = score,
            prevCardParams = previous,
            nextCardParams = next,
        });

    static InventoryControl.CardItem Card(int code, CardGrade grade) => new(CardControl.Find(code)!, grade, 12);

    /// <summary>A clear of "Tidal" on normal, started on the server by a new player with three of their own cards.</summary>
    static void Run(GameDriver game, int stars, bool withCards = true)
    {
        game.StartInLobbyAsNewPlayer();
        // With the group grade's head start they make the basic score: 910,910 + 25,000 = 948,310 - 12,400.
        int[] scores = [362_040, 303_900, 244_970];
        int[] artists = [301, 302, 303];
        var cards = game.Server.Transact(call => artists.Select((artist, i) =>
            CardRules.Give(call.For(UserControl.ObjectID), artist * 100 + 2, (CardGrade)(3 - i), 5)).ToList());

        (GameControl.PlayMode, GameControl.LeagueMode) = (GameControl.PLAYMODE_TYPE.Game, GameControl.LEAGUE_TYPE.Weekly);
        (GameControl.SelectedMusicCode, GameControl.SelectedDifficult) = (3, Difficult.NORMAL);
        int started = 0;
        GameControl.StageStart(code => started = code);
        game.WaitUntil(() => started == ResponseCode.OK, what: "the stage start");
        // The server takes a completion only once the play could have reached its last judged note.
        game.Server.Clock.Advance(TimeSpan.FromMinutes(3));

        GameControl.OpenResults();
        var results = GameControl.ResultsInstance!;
        // Tidal's 7-lane chart has 201 notes, and the server pays a whole clear only for a play that judged all of them.
        (results.SPerfectCount, results.PerfectCount, results.GoodCount, results.MissCount) = stars == 3 ? (149, 45, 7, 0) : (140, 45, 7, 9);
        (results.NoteCount, results.MaxCombo, results.StarCount) = (201, stars == 3 ? 201 : 107, stars);
        // Cards of the group give the play a head start by their grade, inside the basic score.
        var headStart = withCards ? 25_000 : 0;
        (results.TotalScore, results.bonusScore) = (923_310 + headStart, 12_400);
        for (var i = 0; i < 3; i++)
            results.CardScoresWithScore.Add(new(scores[i], ArtistControl.Find(artists[i])!,
                withCards ? new InventoryControl.CardItem(cards[i]) : null));

        SceneControl.OpenScene(SCENE_TYPE.Result);
        game.WaitForScene(SCENE_TYPE.Result);
    }
}
