/*
 * Stages the in-game screen for samples of live play, sync calibration and the tutorial. Play
 * samples start a chart on the five-card deck from Deck and, apart from the two theme samples, let
 * ScreenDriver.PlayByKeys press the keys, with an until condition to pick the moment shown.
 * Calibrate and Learn do the same in their own scenes without that deck. Leaving and CountingDown
 * first run Paused and then tap one button.
 */
namespace Limelight.Workbench;

static class PlaySamples
{
    const string Play = IngameView.TemplatePath;
    const string Calibration = "Scenes/IngameLoadingAsyncAutoSyncObj", Tutorial = "Scenes/IngameLoadingAsyncTutorialObj";

    [Sample(Play, Seconds = 0)]
    static void FourLanes(ScreenDriver driver) => PlayUntil(driver, "paper-comet-4", 5.6f);

    [Sample(Play, Seconds = 0)]
    static void SevenLanes(ScreenDriver driver) => PlayUntil(driver, "tidal-7", 30.6f);

    [Sample(Play, Seconds = 0)]
    static void ThirteenLanes(ScreenDriver driver) => PlayUntil(driver, "velocity-bloom-13", 45.2f);

    [Sample(Play)]
    static void Paused(ScreenDriver driver) => PlayUntil(driver, "tidal-7", 12).OnPauseButton();

    [Sample(Play)]
    static void Leaving(ScreenDriver driver)
    {
        Paused(driver);
        driver.Tap(LocaleCodes.PLAY_TO_LOBBY);
    }

    [Sample(Play, Seconds = 1.4)]
    static void CountingDown(ScreenDriver driver)
    {
        Paused(driver);
        driver.Tap(LocaleCodes.PLAY_CONTINUE);
    }

    [Sample(Play)]
    static void GameOver(ScreenDriver driver)
    {
        Deck().Start("cdn/songs/tidal-7.seq");
        // The plays predicate answers false for whatever it is asked, and no until is given, so
        // the run lasts until PlayByKeys ends it by itself.
        driver.PlayByKeys(plays: _ => false);
    }

    [Sample(Play, Seconds = 2.4)]
    static void ThemeBonus(ScreenDriver driver) => PresentDeck(themeLevel: 2);

    [Sample(Play, Seconds = 1.9)]
    static void NoTheme(ScreenDriver driver) => PresentDeck(themeLevel: 0);

    [Sample(Calibration, Seconds = 1.5)]
    static void Ready(ScreenDriver driver) => new SamplePlay().StartCalibration();

    [Sample(Calibration, Seconds = 0.3)]
    static void Measuring(ScreenDriver driver) => Calibrate(driver, 0.09f, until: () => IngameView.Instance!.ComboCount == 6);

    [Sample(Calibration, Seconds = 4)]
    static void Nice(ScreenDriver driver) => Calibrate(driver, 0.09f);

    [Sample(Calibration, Seconds = 4)]
    static void Bad(ScreenDriver driver) => Calibrate(driver, 0.27f);

    [Sample(Tutorial, Seconds = 0)]
    static void TapLesson(ScreenDriver driver) => Learn(driver, 6.3f);

    [Sample(Tutorial, Seconds = 0)]
    static void HoldLesson(ScreenDriver driver) => Learn(driver, 19f);

    [Sample(Tutorial, Seconds = 0)]
    static void SlideLesson(ScreenDriver driver) => Learn(driver, 32.2f);

    /// <summary>
    /// No play time reaches float.MaxValue, so the until condition stays false and the tutorial
    /// runs to wherever PlayByKeys ends by itself.
    /// </summary>
    [Sample(Tutorial)]
    static void Congratulations(ScreenDriver driver) => Learn(driver, float.MaxValue);

    static SamplePlay Deck()
    {
        var play = new SamplePlay();
        PlayAtlases.RestoreCards();
        string[] members = ["iro", "juno", "lux", "senna", "vale"];
        // Slots fill from the highest grade down: slot 0 gets grade 4, level 5, score 16 and frame
        // letter r, slot 4 gets grade 0, level 1, score 0 and letter c. Only grades 4, 3 and 2
        // have the theme.
        for (var grade = 4; grade >= 0; grade--)
        {
            var slot = 4 - grade;
            play.AddCard(grade, level: grade + 1, score: 4 * grade, hasTheme: grade > 1);
            SamplePlay.PaintCard($"c{slot:00}", $"cards/first-light-{members[slot]}-small");
            SamplePlay.PaintCard($"g{slot:00}", $"frames/classic-{"cbasr"[grade]}_Small");
        }
        return play;
    }

    static IngameView PlayUntil(ScreenDriver driver, string chart, float sec)
    {
        var view = Deck().Start($"cdn/songs/{chart}.seq");
        return driver.PlayByKeys(until: () => view.secPrev >= sec);
    }

    static void PresentDeck(int themeLevel)
    {
        // The bonus values are set before Start. Deck gives three themed cards whatever themeLevel
        // is, so the two samples differ only in LoadedRaveBonus.
        var play = Deck();
        (IngameView.EnableThemeBonus, play.Datas.LoadedRaveBonus, play.StartGradeBonus) = (true, themeLevel, 25_000);
        play.Start("cdn/songs/tidal-7.seq");
    }

    static void Calibrate(ScreenDriver driver, float lateSec, Func<bool>? until = null)
    {
        Ready(driver);
        driver.Tap(LocaleCodes.PLAY_SYNC_START);
        driver.PlayByKeys(lateSec, until);
    }

    static void Learn(ScreenDriver driver, float sec)
    {
        new SamplePlay().StartTutorial();
        driver.PlayByKeys(until: () => IngameView.Instance!.secPrev >= sec);
    }
}
