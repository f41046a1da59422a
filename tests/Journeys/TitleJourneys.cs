namespace Limelight.Journeys;

public class TitleJourneys
{
    [Fact]
    public void A_new_player_reaches_the_lobby_by_taps_alone() => Journey.Run(game =>
    {
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Entry);
        game.Wait(0.5);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-entry.png");
        game.WaitFor(LocaleCodes.TITLE_TERMS_ROW);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-terms.png");
        game.Tap(LocaleCodes.TITLE_TERMS_ROW);
        game.Tap(LocaleCodes.TITLE_POLICY_ROW);
        game.Tap(LocaleCodes.TERMS_TEXT);
        game.WaitFor(LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-tutorial.png");
        game.Tap(LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG);
        game.WaitFor(Target.Containing("needs to download"), 120);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-download.png");
        game.Tap("Ok");
        game.Wait(1);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-loading.png");
        game.WaitFor(LocaleCodes.TITLE_TOUCH_TO_START, 120);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-main.png");
        game.Tap("Touch");
        game.WaitFor(LocaleCodes.LOGIN_GUEST);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-choice.png");
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.NEW_GAME_WELCOME_POP_BTN1);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-welcome.png");
        game.Tap(LocaleCodes.NEW_GAME_WELCOME_POP_BTN1);
        game.Type("Nightowl");
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-nickname.png");
        game.Tap(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1);
        game.WaitFor(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1);
        game.Wait(0.4);
        game.Screenshot("/tmp/tl-confirm.png");
        game.Tap(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Lobby && !SceneControl.IsSceneChanging);
        Assert.Equal("Nightowl", UserControl.Nickname);
    });
}
