namespace Limelight.Workbench;

/// <summary>The road from the logos to the lobby: the entry and title scenes in each of their states, and the sign-in dialogs.</summary>
static class AccountSamples
{
    const string Custom = Popup.Folder + "Custom/", System = Popup.Folder + "System/";

    [Sample("Scenes/EntryScene", Needs = typeof(WithGame), Seconds = 0)]
    static void Studio(GameDriver game)
    {
        game.WaitForScene(SCENE_TYPE.Entry);
        game.Wait(1.2);
    }

    [Sample("Scenes/EntryScene", Needs = typeof(WithGame), Seconds = 0)]
    static void Label(GameDriver game)
    {
        game.WaitForScene(SCENE_TYPE.Entry);
        game.WaitUntil(() => SceneControl.SceneInstance?.SceneViewComponent is EntryView { partner.IsPlaying: true });
        game.Wait(0.8);
    }

    [Sample("Scenes/TitleScene", Needs = typeof(WithGame))]
    static void Terms(GameDriver game)
    {
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.WaitFor(LocaleCodes.TITLE_TERMS_ROW);
        game.Tap(LocaleCodes.TITLE_TERMS_ROW);
    }

    [Sample("Scenes/TitleScene", Needs = typeof(WithGame), Seconds = 0)]
    static void TutorialOffer(GameDriver game)
    {
        game.AgreeToTerms();
        game.WaitFor(LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG);
        game.Wait(0.5);
    }

    [Sample("Scenes/TitleScene", Needs = typeof(WithGame), Seconds = 0)]
    static void Downloading(GameDriver game)
    {
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.WaitUntil(() => SceneControl.SceneInstance?.SceneViewComponent is TitleView { IsLoading: true } && AssetControl.Progress > 0.3f, 120);
    }

    [Sample("Scenes/TitleScene", Needs = typeof(WithGame), Seconds = 0)]
    static void TouchToStart(GameDriver game)
    {
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.WaitFor(LocaleCodes.TITLE_TOUCH_TO_START, 120);
        game.Wait(1);
    }

    [Sample(Custom + "Popup_Title_Login")]
    static void Choice(TitleLoginPopup popup) => popup.Open(new TitleLoginPopup.Params
    {
        title = "Choose how to play",
        message = "Pick how you want to keep your progress.",
        btnOkText = "Start",
        index = (int)TitleLoginPopup.LOGIN_INDEX.Guest,
        corvanIDLogin = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_CORVAN_ID),
        membershipLogin = LocaleControl.GetString(LocaleCodes.LOGIN_REGULAR),
        guestLogin = LocaleControl.GetString(LocaleCodes.LOGIN_GUEST),
    });

    [Sample(Custom + "Popup_Sequential_Login", Seconds = 1)]
    static void Queue(SequentialLoginPopup popup) => popup.Open(new SequentialLoginPopup.Params
    {
        title = "You're in the queue",
        message = "Lots of players are signing in right now. You'll be let in when your turn comes.",
        waitTitleText = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_TIME_TITLE),
        minutesSTR = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_MINUTE_TEXT),
        secondsSTR = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_SECOND_TEXT),
        useBtnX = false,
        getCurrentTimeFunc = () => TimeControl.CurrentTime,
        endTime = TimeControl.CurrentTime.AddMinutes(4),
    });

    [Sample(System + "Popup_Confirm_2Btn")]
    static void StageName(Popup popup)
    {
        var p = ViewControl.MakeParams(0, LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_TITLE, 0, LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1,
            LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN2);
        p.messageList = [LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_MSG1), "Nightowl",
            LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_MSG2)];
        popup.Open(p);
    }
}
