namespace Limelight.Journeys;

public class TitleJourneys
{
    [Fact]
    public void A_new_player_reaches_the_lobby_by_taps_alone_and_the_next_start_signs_in_with_the_same_cards_and_wallet() => Journey.Run(
        game =>
        {
            game.StartAsNewPlayer("Nightowl");
            game.EnterLobbyFromTitle();
            Assert.Equal("Nightowl", UserControl.Nickname);
            Assert.True(LoginControl.Instance.IsGuest && LoginControl.Instance.IsLoginAvailable);
            TutorialJourneys.HoldsTheStarterCardsAndWalletThatTheServerKeeps(game);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Title, 60);
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.Equal("Nightowl", UserControl.Nickname);
            Assert.False(game.Sees(LocaleCodes.TITLE_TERMS_ROW));
            game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
            game.WaitForLobbyHub();
            TutorialJourneys.HoldsTheStarterCardsAndWalletThatTheServerKeeps(game);
        });

    // A new player's language comes from the system once the title is open: the first download speaks it throughout.
    [Fact]
    public void A_new_player_on_a_korean_system_sees_the_first_download_in_korean() => Journey.Run(new DriverOptions { Language = "ko" }, game =>
    {
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.WaitFor("무대를 준비하고 있어요.", 120);
        game.WaitFor("곡과 그림을 내려받는 중");
        Assert.DoesNotContain("Setting up the stage.", game.Texts);
    });

    // The first download's question reads as two lines, with no word left alone on a line of its own.
    [Fact]
    public void The_first_downloads_question_takes_two_whole_lines() => Journey.Run(game =>
    {
        game.AgreeToTerms();
        game.Tap(LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG);
        var question = game.WaitFor(Target.Containing("of songs and pictures"), 120).GetComponent<Label>()!;
        Assert.True(question.PreferredHeight < 3 * question.FontSize, $"'{question.Text}' takes {question.PreferredHeight} at {question.FontSize}");
        game.Tap("Ok");
        game.WaitFor("TouchToStart", 120);
    });

    // The consent's pages open in the browser, and the local server serves them.
    [Fact]
    public void The_terms_and_the_privacy_policy_open_as_pages_of_the_local_server() => Journey.Run(game =>
    {
        List<string> opened = [];
        Device.UrlOpened += opened.Add;
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.WaitFor(LocaleCodes.TITLE_TERMS_ROW);
        var title = SceneObject.FindAll<TitleView>().First();
        game.Tap(Target.Of<Button>(button => button == title.btnTerms));
        game.WaitUntil(() => opened.Count == 1);
        game.Tap(Target.Of<Button>(button => button == title.btnPolicy));
        game.WaitUntil(() => opened.Count == 2);

        using var browser = new HttpClient();
        foreach (var (page, heading) in opened.Zip(["Terms of Service", "Privacy Policy"]))
        {
            Assert.StartsWith(game.Server.Address, page);
            Assert.Contains($"<h1>{heading}</h1>", browser.GetStringAsync(page).Result);
        }
    });

    [Fact]
    public void A_page_that_no_browser_takes_shows_its_address_in_a_notice() => Journey.Run(game =>
    {
        game.Host.HasBrowser = false;
        List<string> opened = [];
        Device.UrlOpened += opened.Add;
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.WaitFor(LocaleCodes.TITLE_TERMS_ROW);
        game.Problems.Expect("URI_OPEN_FAILED");
        game.Tap(Target.Of<Button>(button => button == SceneObject.FindAll<TitleView>().First().btnTerms));
        game.WaitFor(LocaleCodes.LINK_OPEN_FAILED_TITLE);
        var address = Assert.Single(opened);
        Assert.Contains(game.Texts, text => text.Contains(address, StringComparison.Ordinal));
        // The notice rises over the title, which stays in sight behind it.
        Assert.True(game.Sees(LocaleCodes.TITLE_TERMS_ROW), "the terms behind the notice");
        game.Tap(LocaleCodes.LINK_OPEN_FAILED_OK);
        game.WaitUntilGone(LocaleCodes.LINK_OPEN_FAILED_TITLE);
        Assert.True(game.Sees(LocaleCodes.TITLE_TERMS_ROW));
    });

    [Fact]
    public void An_empty_spaced_overlong_filtered_or_taken_name_gets_its_notice_and_another_try() => Journey.Run(game =>
    {
        game.Server.Transact(call => call.StateOf<Player>(999_999).nickname = "Headliner");
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.WaitFor("TouchToStart", 120);
        game.Tap("Touch");
        game.Tap("Ok");
        game.Tap(LocaleCodes.NEW_GAME_WELCOME_POP_BTN1);
        var dialog = game.WaitFor<InputPopup>();
        Assert.False(dialog.BtnOkEnable);

        game.Type("a b");
        game.WaitFor(LocaleCodes.VERIFY_TEXT_NICKNAME_NOT_VALID);
        Assert.False(dialog.BtnOkEnable);

        foreach (var refused in new[] { "TheAdminOne", "Headliner" })
        {
            dialog.InputString = "";
            game.Type(refused);
            game.Tap(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1);
            game.Tap(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1);
            game.Problems.Allow("REQUSET IS NOT OK");
            game.Tap(LocaleCodes.FAILED_NICKNAME_POP_BTN1);
            game.WaitUntil(() => game.Sees(LocaleCodes.NEW_GAME_NICKNAME_POP_TITLE) && dialog.InputString == "");
        }

        // A name one character too long passes while it is typed, and OK takes it cut to the longest.
        game.Type("Spotlightstar");
        game.Wait(1);
        Assert.True(dialog.BtnOkEnable);
        game.Tap(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1);
        game.WaitFor("Spotlightsta");
        game.Tap(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1);
        game.WaitForScene(SCENE_TYPE.Lobby);
        Assert.Equal("Spotlightsta", UserControl.Nickname);
    });

    [Theory]
    [InlineData("Account.login")]
    [InlineData("CardInventory.getCardList")]
    public void A_failed_sign_in_keeps_the_guest_account_and_the_restart_signs_in_again(string failing) => Journey.Run(
        game => game.StartAsNewPlayer("Nightowl"),
        game =>
        {
            game.Server.Faults.Fail(failing, ResponseCode.EXCEPT);
            game.Problems.Allow("REQUSET IS NOT OK");
            game.WaitForScene(SCENE_TYPE.Title, 60);
            game.WaitFor(LocaleCodes.NET_FAILED_POP_MSG2, 120);
            Assert.True(LoginControl.Instance.IsAccountExists && LoginControl.Instance.IsLoginAvailable);

            game.Server.Faults.Clear();
            game.Tap("Ok");
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.Equal("Nightowl", UserControl.Nickname);
        });

    /// <summary>
    /// The first sign-in after a guest's creation fails, and the player takes the notice's way out, which starts the game again: the
    /// account made just before signs in, and no other is made.
    /// </summary>
    [Theory]
    [InlineData("Account.login", FaultKind.Dropped)]
    [InlineData("Account.login", FaultKind.TimedOut)]
    [InlineData("Account.login", FaultKind.Garbage)]
    [InlineData("Account.login", FaultKind.HandedBack)]
    [InlineData("Account.applyAccessToken", FaultKind.Dropped)]
    [InlineData("Account.applyAccessToken", FaultKind.TimedOut)]
    [InlineData("Account.applyAccessToken", FaultKind.Garbage)]
    [InlineData("Account.applyAccessToken", FaultKind.HandedBack)]
    public void A_new_guest_whose_first_sign_in_fails_keeps_the_account_just_made(string at, FaultKind kind) => Journey.Run(game =>
    {
        game.Problems.Allow("Warning: ");
        var others = FaultRoad.PlayerIds(game);
        new RoadFault(at, kind).Order(game.Server.Faults);
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.SignUpAsGuest("Nightowl");

        Target[] ways = [LocaleCodes.NET_FAILED_POP_BTN4, LocaleCodes.NET_FAILED_POP_BTN1, LocaleCodes.NET_SERVER_UPDATE_POP_BTN1];
        game.WaitUntil(() => LoginControl.Instance.IsLogined || ways.Any(game.CanTap), 120, "a sign-in or a notice");
        var made = LoginControl.Instance.AccountCode;
        Assert.NotEmpty(made);
        Assert.True(game.Server.Faults.IsEmpty);
        if (ways.FirstOrDefault(game.CanTap) is { } way)
            game.Tap(way);

        new Autopilot(game).ReachLobby();
        FaultRoad.CheckAccountAndWallet(game, others);
        Assert.Equal(made, LoginControl.Instance.AccountCode);
        Assert.Equal("Nightowl", UserControl.Nickname);
    });

    [Fact]
    public void A_new_guest_who_closes_the_game_on_a_failed_first_sign_in_signs_in_by_itself_at_the_next_start() => Journey.Run(
        game =>
        {
            game.Problems.Allow("Warning: ");
            game.Server.Faults.Drop("Account.login");
            game.AgreeToTerms();
            game.SkipTutorialAndDownload();
            game.SignUpAsGuest("Nightowl");
            game.WaitFor(LocaleCodes.NET_FAILED_POP_BTN4, 60);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.Equal("Nightowl", UserControl.Nickname);
            var named = game.Server.Transact(call => call.Everyone<Player>().Count(player => player.State.nickname == "Nightowl"));
            Assert.Equal(1, named);
        });

    // The settings leave a sign-in with another account pending across a restart. Where that sign-in fails, the player is told
    // once: the next start signs in the saved account again, rather than failing on the same sign-in before it every time.
    [Fact]
    public void A_pending_sign_in_that_fails_is_told_once_and_the_next_start_signs_in_the_saved_player() => Journey.Run(
        LeaveASignInPending,
        game =>
        {
            ToldThatThePendingSignInFailed(game);
            Assert.Equal(0, LoginControl.Instance.ConnectingGoogleStep);
            game.Restart();
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.Equal("Nightowl", UserControl.Nickname);
        });

    // The member's road signs in and converts the account while the packs are still incomplete, and holds the own account's road
    // without a result. The touch on the title after the download only opens the lobby: the account is not asked for again.
    [Fact]
    public void A_held_own_account_road_opens_the_lobby_without_asking_for_the_account_again() => Journey.Run(
        LeaveASignInPending,
        game =>
        {
            ToldThatThePendingSignInFailed(game);
            int? answer = null;
            LoginControl.Instance.LoginAuto((code, _) => answer = code);
            game.WaitUntil(() => answer is not null, 60);
            Assert.Equal(ResponseCode.OK, answer);
            // The touch on the title after the download leads to the choice of a road, which resumes the held one.
            var title = (TitleScene)SceneControl.SceneInstance!;
            title.backupIndex = TitleLoginPopup.LOGIN_INDEX.CorvanAccount;
            title.SetStateSelectLogin(TitleLoginPopup.LOGIN_INDEX.Guest);

            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.Null(game.Find<CorvanAccountPopup>());
            Assert.Equal("Nightowl", UserControl.Nickname);
        });

    // A player whose settings leave a sign-in with another account pending for the next start.
    static void LeaveASignInPending(GameDriver game)
    {
        game.StartAsNewPlayer("Nightowl");
        LoginControl.Instance.ConnectingGoogleStep = 2;
    }

    // The next start tries the pending sign-in, which fails; the player is told and comes back to the title.
    static void ToldThatThePendingSignInFailed(GameDriver game)
    {
        game.WaitFor(Target.Containing("Sign-in failed"), 120);
        game.Tap("OK");
        game.WaitFor("TouchToStart", 60);
    }
}
