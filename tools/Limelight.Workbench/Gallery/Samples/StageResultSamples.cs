namespace Limelight.Workbench;

/// <summary>The result screen as its scene runs it, during the count-up and at its end, and the popups it opens.</summary>
static class StageResultSamples
{
    const string Result = "Scenes/ResultScene";

    [Sample(Result, Seconds = 1.2)]
    static void StarsLanding(ResultView view) => Run(view, stars: 3);

    [Sample(Result, Seconds = 7)]
    static void Counting(ResultView view) => Run(view, stars: 2);

    [Sample(Result, Seconds = 20)]
    static void Done(ResultView view) => Run(view, stars: 3);

    [Sample(Result, Seconds = 0.5)]
    static void CardScores(ResultView view, ScreenDriver driver)
    {
        Run(view, stars: 1);
        driver.Wait(20);
        driver.Tap(LocaleCodes.RESULT_TAB_CARDS);
    }

    [Sample("Prefabs/Popup/" + ResultSharePopup.TemplateName)]
    static void Sharing(ResultSharePopup popup) => popup.Open(new ResultSharePopup.Params
    {
        title = "Share your result",
        capStateToggleName = "Only the middle of the screen",
        fullCaptureImage = Picture("afterglow-avenue.png"),
        eraseTopBottomImage = Picture("first-light.png"),
    });

    [Sample("Prefabs/Popup/" + ResultSharePopup.TemplateName)]
    static void SharingTheMiddle(ResultSharePopup popup, ScreenDriver driver)
    {
        Sharing(popup);
        driver.Tap("Only the middle of the screen");
    }

    static Texture Picture(string name) =>
        Texture.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "cdn", "lobby", name)))!;

    [Sample("Prefabs/Popup/" + NewRecordPopup.TemplateName, Seconds = 2)]
    static void NewBest(NewRecordPopup popup) => popup.Open(new NewRecordPopup.Params
    {
        title = "New world record!",
        btnOkText = "Great!",
        isWorldRecord = true,
        nickname = "Nightowl",
        className = "Gold II",
        albumPath = MusicControl.GetData(3)!.AlbumImagePath,
        musicName = "Tidal",
        score = "1,284,220",
    });

    [Sample("Prefabs/Popup/" + LeagueLeaderCardPopup.TemplateName, Seconds = 2)]
    static void NewLeader(LeagueLeaderCardPopup popup) => popup.Open(new LeagueLeaderCardPopup.Params
    {
        title = "New leader card",
        btnOkText = "OK",
        nickname = "Nightowl",
        score = 1_284_220,
        prevCardParams = Card(30201, CardGrade.B),
        nextCardParams = Card(30302, CardGrade.S),
    });

    static InventoryControl.CardItem Card(int code, CardGrade grade) => new(CardControl.Find(code)!, grade, 12);

    /// <summary>A clear of "Tidal" on normal: the scene completes it and counts it up, ticked here as the game's loop would.</summary>
    static void Run(ResultView view, int stars)
    {
        (GameControl.SelectedMusicCode, GameControl.SelectedDifficult) = (3, Difficult.NORMAL);
        GameControl.OpenResults();
        var results = GameControl.ResultsInstance!;
        (results.SPerfectCount, results.PerfectCount, results.GoodCount, results.MissCount) = (412, 138, 21, stars == 3 ? 0 : 9);
        (results.NoteCount, results.MaxCombo, results.StarCount) = (580, 311, stars);
        (results.TotalScore, results.bonusScore) = (948_310, 12_400);
        int[] scores = [312_040, 268_900, 214_770];
        int[] artists = [301, 302, 303];
        for (var i = 0; i < 3; i++)
            results.CardScoresWithScore.Add(new(scores[i], ArtistControl.Find(artists[i])!, Card(artists[i] * 100 + 2, (CardGrade)(3 - i))));

        if (!ProvideControl.IsOpened)
            ProvideControl.Open();
        var scene = new ResultScene();
        scene.Open(null, view);
        Routine.Start(Ticking(scene), view);
    }

    static IEnumerator Ticking(Scene scene)
    {
        while (true)
        {
            scene.Update();
            yield return null;
        }
    }
}
