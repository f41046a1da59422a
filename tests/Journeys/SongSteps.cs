namespace Limelight.Journeys;

/// <summary>The steps that many journeys take from the song list into a play and out to its result.</summary>
static class SongSteps
{
    /// <summary>Starts the chosen song that the player has yet to fetch: the download is accepted and its notice closed.</summary>
    public static void StartWithDownload(this GameDriver game)
    {
        game.Tap("START");
        game.Tap("Download");
        game.WaitFor(LocaleCodes.SUCCEED_INSTALL_POP_TITLE);
        game.Tap("Ok");
    }

    /// <summary>Fetches and starts the chosen song, plays it by keys, and waits for its result.</summary>
    public static void PlayChosenSongToTheResult(this GameDriver game)
    {
        game.StartWithDownload();
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.IngameLoading);
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging, 60);
    }

    /// <summary>Waits until the play has come in and the scene change is over.</summary>
    public static void WaitForPlay(this GameDriver game, double seconds = ScreenDriver.Patience) =>
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Ingame && !SceneControl.IsSceneChanging, seconds, "the play");

    /// <summary>Plays a song that is loading by keys, clears it for a first best score, and goes on to the stage's reward.</summary>
    public static void PlayToStageReward(this GameDriver game)
    {
        game.WaitForPlay();
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging, what: "the result");
        game.PassFirstBest();
    }

    /// <summary>
    /// A first clear's own popups on the result: the new best score, the month's target when it is reached, and the card it earns, up to
    /// the stage's reward.
    /// </summary>
    public static void PassFirstBest(this GameDriver game, double seconds = 60)
    {
        game.WaitFor("New best score!", seconds);
        game.Tap("Ok");
        game.PassMonthlyTarget();
        game.TakeFirstClearCard();
        game.WaitFor("Your rewards");
    }

    /// <summary>After a new best: a first clear that reaches the song's target for the month says so before its card.</summary>
    public static void PassMonthlyTarget(this GameDriver game)
    {
        game.WaitUntil(() => game.Sees("Monthly target reached!") || game.SeesFirstClearCard, what: "the month's target or the card");
        if (game.Sees("Monthly target reached!"))
            game.Tap("Ok");
    }

    /// <summary>
    /// Answers the result's next popup: the first clear's card, the stage's reward (without its advert), or whatever offers Ok. False
    /// when there is none of them.
    /// </summary>
    public static bool AnswerResultPopup(this GameDriver game)
    {
        if (game.SeesFirstClearCard)
            game.TakeFirstClearCard();
        else if (game.CanTap(GameDriver.PlayRewardOk))
            game.Tap(GameDriver.PlayRewardOk);
        else if (game.Sees("Ok"))
            game.Tap("Ok");
        else
            return false;
        return true;
    }

    /// <summary>
    /// Answers the result's popups up to the stage's reward, and that too: the month's target and a league's lead may come before it, and
    /// the first clear's card.
    /// </summary>
    public static void AnswerResultPopupsThroughTheStageReward(this GameDriver game)
    {
        game.WaitUntil(() =>
        {
            if (game.CanTap(GameDriver.PlayRewardOk))
                return true;
            if (game.SeesFirstClearCard)
                game.TakeFirstClearCard();
            else if (game.CanTap("Ok"))
                game.Tap("Ok");
            return false;
        }, 90, "the stage's reward");
        game.Tap(GameDriver.PlayRewardOk);
    }
}
