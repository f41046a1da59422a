namespace Limelight.Journeys;

public class StudioAccountJourneys
{
    const string Id = "nightowl7", Password = "stage4light", NewPassword = "encore9night", Email = "nightowl@example.com";

    [Fact]
    public void A_guest_linked_to_a_studio_account_signs_in_again_to_the_same_game_after_logging_out_and_after_a_new_password() =>
        Journey.Run(game =>
        {
            game.StartInLobbyAsNewPlayer();
            var (player, cards) = (UserControl.ObjectID, InventoryControl.CardMap.Count);

            MakeStudioAccountInSettings(game);

            game.OpenSettings();
            game.Tap(LocaleCodes.INFO_POP_BTN_REGULAR_LOGOUT);
            game.Tap("Ok");
            game.WaitForScene(SCENE_TYPE.Title, 60);
            SignInAtTheTitle(game, Password);
            Assert.Equal((player, cards), (UserControl.ObjectID, InventoryControl.CardMap.Count));

            game.OpenSettings();
            game.Tap(LocaleCodes.INFO_POP_BTN_REGULAR_LOGOUT);
            game.Tap("Ok");
            game.WaitForScene(SCENE_TYPE.Title, 60);
            game.WaitFor("TouchToStart", 120);
            game.Tap("Touch");
            game.Tap(Target.Of<Toggle>().In(TitleLoginPopup.LOGIN_INDEX.CorvanAccount.ToString()));
            game.Tap("Ok");
            game.WaitFor<CorvanAccountPopup>();
            game.Tap("Join");
            game.Tap("Forgot");
            game.Tap("FindPassword");
            game.Tap("Ok");
            game.TypeInto("Email", Email);
            game.Tap("Ok");
            game.WaitFor(Target.Containing(Email));
            game.Tap("Ok");
            Assert.Contains("new password is saved", game.SetNewStudioPassword(NewPassword));

            var login = game.WaitFor<LoginPopup>();
            game.TypeInto(Target.Of<InputField>(field => field.Name == "Id").In(login), Id);
            game.TypeInto(Target.Of<InputField>(field => field.Name == "Password").In(login), Password);
            game.Tap("Ok");
            game.WaitFor(LocalePopupControl.Find(PopupCodes.CORVAN_ACCOUNT_API_ERROR_NOT_CORRECT)!.GetMessage(0));
            game.Tap("Ok");
            login = game.WaitFor<LoginPopup>();
            game.TypeInto(Target.Of<InputField>(field => field.Name == "Id").In(login), Id);
            game.TypeInto(Target.Of<InputField>(field => field.Name == "Password").In(login), NewPassword);
            game.Tap("Ok");
            EnterLobbySignedIn(game);
            Assert.Equal((player, cards), (UserControl.ObjectID, InventoryControl.CardMap.Count));
        });

    // Signing out asks twice, and the account page then shows the guest that the server gave back, who starts again as that guest.
    // The device keeps nothing of the studio account's sign-in.
    [Fact]
    public void A_player_signed_out_of_the_studio_account_in_settings_goes_on_as_a_guest_also_after_a_restart() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            MakeStudioAccountInSettings(game);

            game.OpenSettings();
            game.Tap(LocaleCodes.CORVAN_ACCOUNT_SIGNOUT);
            game.Tap(Target.Of<Button>(button => button.Name == "Ok").In(game.WaitFor<CorvanSignOutPopup>()));
            game.Tap(LocaleCodes.CORVAN_SIGN_OUT_OK);
            game.WaitFor(LocaleCodes.INFO_POP_TEXT_GUEST_HEADER1);
            Assert.True(LoginControl.Instance.IsGuest);
            Assert.Equal("", CorvanAccountControl.GetUserID());
            Assert.False(game.Sees(LocaleCodes.CORVAN_ACCOUNT_SIGNOUT));
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.True(LoginControl.Instance.IsGuest);
            Assert.Equal("", CorvanAccountControl.GetUserID());
        });

    // A guest in the lobby makes a studio account from the settings and is signed in with it once the settings have closed.
    static void MakeStudioAccountInSettings(GameDriver game)
    {
        game.OpenSettings();
        game.Tap(LocaleCodes.INFO_POP_BTN_LOGIN);
        game.Tap("Ok");
        game.MakeStudioAccount(Id, Password, Email);
        game.WaitFor<CorvanAccountJonCompletePopup>();
        game.Tap("Ok");
        game.WaitUntil(() => LoginControl.Instance.IsCorvanAccount && !game.Sees(Target.Of<SettingPopup>()));
    }

    static void SignInAtTheTitle(GameDriver game, string password)
    {
        game.WaitFor("TouchToStart", 120);
        game.Tap("Touch");
        game.Tap(Target.Of<Toggle>().In(TitleLoginPopup.LOGIN_INDEX.CorvanAccount.ToString()));
        game.Tap("Ok");
        game.SignInToStudioAccount(Id, password);
        EnterLobbySignedIn(game);
    }

    static void EnterLobbySignedIn(GameDriver game)
    {
        game.WaitFor(Target.Containing("Welcome back, "));
        game.Tap("Ok");
        game.WaitFor(Target.Containing("already has a player"));
        game.Tap("Ok");
        game.WaitForScene(SCENE_TYPE.Lobby, 120);
        game.WaitUntil(() => game.Sees(LocaleCodes.UPDATE_NOTICE_CLOSE)
            || SceneControl.SceneInstance is LobbyScene { CurrentState: LobbyScene.STATE.WaitDone }, 60);
        if (game.Sees(LocaleCodes.UPDATE_NOTICE_CLOSE))
            game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
        game.WaitForLobbyHub();
        Assert.True(LoginControl.Instance.IsCorvanAccount);
    }

    // The notice board's member page is the way in: the title's member choice only signs members in. The gift is the two premium
    // cards that the form promises, and the board opens again on the page whose link was followed.
    [Fact]
    public void A_guest_signs_up_as_a_member_from_the_notice_board_gets_the_cards_and_the_board_comes_back_on_that_page() =>
        Journey.Run(game =>
        {
            game.StartInLobbyAsNewPlayer();
            var (diamonds, cards) = (UserControl.Diamond, InventoryControl.CardMap.Count);

            var board = game.OpenNoticeAt("Become a member");
            game.Tap(((Target)LocaleCodes.UPDATE_NOTICE_GO).In(board));
            game.WaitFor("2 premium cards");
            SignUpInTheForm(game);
            Assert.True(LoginControl.Instance.IsMembership);
            Assert.Equal(Email, LoginControl.Instance.AccountCode);
            Assert.Equal((diamonds, cards + 2), (UserControl.Diamond, InventoryControl.CardMap.Count));

            game.WaitFor<UpdateNoticePopup>();
            game.WaitFor("6 / 6");
            Assert.True(game.Sees("Become a member"));
        });

    // A studio account of no game, whose access token runs out while its player chooses a name: the game is made with the renewed
    // token, and a server that refuses the renewed one too is told of once, not renewed against for ever.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_game_for_a_studio_account_whose_token_ran_out_is_made_with_the_renewed_token(bool isRefusedAgain) =>
        Journey.Run(game =>
        {
            ChooseAtTheFirstTitle(game, TitleLoginPopup.LOGIN_INDEX.CorvanAccount);
            game.MakeStudioAccount(Id, Password, Email);
            game.WaitFor<CorvanAccountJonCompletePopup>(60);
            game.Tap("Ok");
            game.Tap(LocaleCodes.NEW_GAME_WELCOME_POP_BTN1, 60);
            game.Type("Nightowl");
            game.Tap(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1);

            game.Server.Clock.Advance(TimeSpan.FromSeconds(Limelight.LocalServer.StudioTokens.AccessSeconds + 60));
            var refusals = isRefusedAgain ? 20 : 0;
            for (var i = 0; i < refusals; i++)
                game.Server.Faults.Fail("Account.createSNSAccount", ResponseCode.CORVAN_SSO_TOKEN_VERIFY_FAIL);
            game.Problems.Allow("Method : createSNSAccount / Code : -3118");
            var tokens = new System.Collections.Concurrent.ConcurrentQueue<string>();
            game.Server.Received += call =>
            {
                if (call.Command == "Account.createSNSAccount")
                    tokens.Enqueue(string.Join(" ", call.Values.Select(value => value.ToString())));
            };
            game.Tap(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1);

            if (isRefusedAgain)
            {
                game.WaitFor(LocalePopupControl.Find(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TOKEN_EXPIRED)!.GetMessage(0), 60);
                Assert.Equal(2, tokens.Count);
                game.Tap("Ok");
                game.WaitFor(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1);
            }
            else
            {
                // The title then signs in with the token that it was given at first, which is no business of the naming.
                game.Problems.Allow("Method : loginSNS / Code : -3118");
                game.WaitUntil(() => tokens.Count == 2 && Client.userObjectID > 0, 60, "the new game");
                Assert.NotEqual(tokens.First(), tokens.Last());
            }
        });

    // An opener may open the form again from its answer, as the title does when the player leaves it on the way back to the sign-in:
    // the form that it opens is a whole one, which ends and answers in its turn.
    [Fact]
    public void A_form_opened_again_from_the_answer_of_the_last_one_works() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var answers = 0;
        CorvanAccountAssist.Open(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE, true, true, _ =>
        {
            answers++;
            CorvanAccountAssist.Open(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE, true, true, _ => answers++);
        });
        var first = game.WaitFor<CorvanAccountPopup>();
        game.Tap(((Target)"X").In(first));
        game.WaitUntil(() => answers == 1 && game.Find<CorvanAccountPopup>() is { IsOpened: true } again && again != first);

        game.MakeStudioAccount(Id, Password, Email);
        game.WaitUntil(() => answers == 2, 60, "the second form's answer");
        Assert.True(LoginControl.Instance.IsCorvanAccount);
    });

    // The change of sign-in stands once the server has made it, but a gift that the card book refused is no success to tell of.
    [Fact]
    public void A_sign_up_whose_gift_the_card_book_refuses_goes_back_to_the_form_without_the_welcome() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Faults.Fail("CardBook.regist", ResponseCode.BAD_STATE_MSG);
        game.Problems.Allow("Class : CardBook / Method : regist");

        UriExecuteControl.OpenUri("ll://signup");
        var form = FillTheSignUpForm(game);

        game.WaitUntil(() => LoginControl.Instance.IsMembership && game.Sees(Target.Of<SignUpPopup>()) && form.State == SignUpPopup.STATE.Step2, 30);
        game.WaitUntil(() => !LoadingIndicator.IsActive);
        game.Wait(1);
        Assert.False(game.Sees(LocaleCodes.SIGN_UP_RESULT_POP_MSG));
        Assert.True(form.IsOpened);
    });

    // A member is none of the kinds that the account page knows, so it shows the guest's panel with nothing written on it; the
    // changes of password and e-mail are flows of their own.
    [Fact]
    public void A_member_changes_the_password_and_the_e_mail_and_the_next_start_signs_in_with_them() =>
        Journey.Run(game =>
        {
            const string NewEmail = "owl.encore@example.com";
            game.StartInLobbyAsNewPlayer();
            SignUpAsMember(game);
            game.OpenSettings();
            var page = game.WaitFor<InfoAccountView>();
            Assert.True(page.Transform.SelfAndDescendants().Single(part => part.Name == "Guest").SceneObject.ActiveInHierarchy);
            Assert.False(game.Sees(LocaleCodes.INFO_POP_TEXT_GUEST_HEADER1));
            game.Tap(LocaleCodes.SETTING_POPUP_OK_TEXT);

            ChangePasswordAssist.Open(_ => { });
            var password = game.WaitFor<ChangePasswordPopup>();
            foreach (var (field, text) in new[] { (0, Password), (1, NewPassword), (2, NewPassword) })
                game.TypeInto(Target.Of<InputField>(input => input == password.GetInputField(field)), text);
            game.Tap(LocaleCodes.CHANGE_PASSWORD_POP_BTN1);
            game.WaitFor(LocaleCodes.SUCCEED_PASSWORD_POP_MSG);
            game.Tap(LocaleCodes.SUCCEED_PASSWORD_POP_BTN1);

            ChangeEmailAssist.Open(_ => { });
            var email = game.WaitFor<ChangeEmailPopup>();
            game.TypeInto(Target.Of<InputField>(input => input == email.GetInputField(0)), NewEmail);
            game.TypeInto(Target.Of<InputField>(input => input == email.GetInputField(1)), NewPassword);
            game.Tap(LocaleCodes.CHANGE_EMAIL_POP_BTN1);
            game.WaitFor(LocaleCodes.SUCCEED_EMAIL_POP_MSG);
            game.Tap(LocaleCodes.SUCCEED_EMAIL_POP_BTN1);
            game.WaitUntil(() => LoginControl.Instance.AccountCode == NewEmail, 10, "the new e-mail kept");

            // A member's start asks before it signs in with what is kept, and once signed in offers a studio account; a refused
            // sign-in would forget the account instead.
            game.Restart();
            game.WaitFor(Target.Containing("Members sign in with their e-mail"), 120);
            game.Tap("Ok");
            game.WaitFor<CorvanAccountPopup>();
            Assert.True(LoginControl.Instance.IsMembership);
            Assert.Equal(NewEmail, LoginControl.Instance.AccountCode);
        });

    // The title's member choice only signs members in: an address that is no member's is told where a new player signs up.
    [Fact]
    public void A_made_up_address_at_the_member_sign_in_is_told_where_a_new_player_signs_up() => Journey.Run(game =>
    {
        ChooseAtTheFirstTitle(game, TitleLoginPopup.LOGIN_INDEX.Membership);
        game.WaitFor(Target.Containing("Members sign in with their e-mail"));
        game.Tap("Ok");
        var form = game.WaitFor<LoginPopup>();
        game.TypeInto(Target.Of<InputField>(field => field == form.GetInputField(0)), "made.up@example.com");
        game.TypeInto(Target.Of<InputField>(field => field == form.GetInputField(1)), Password);
        game.Problems.Allow("Method : login / Code : -3001");
        game.Tap(LocaleCodes.LOGIN_POP_BTN1);
        game.WaitFor(Target.Containing("Not a member yet? Play as a guest, then sign up from the lobby's Notices."));
    });

    // The e-mail and password of these journeys, confirmed.
    static SignUpPopup FillTheSignUpForm(GameDriver game)
    {
        var form = game.WaitFor<SignUpPopup>();
        game.TypeInto(Target.Of<InputField>(field => field == form.GetInputField(0)), Email);
        game.TypeInto(Target.Of<InputField>(field => field == form.GetInputField(1)), Password);
        game.TypeInto(Target.Of<InputField>(field => field == form.GetInputField(2)), Password);
        game.Tap("BtnNext");
        // The confirmation keeps the fields in sight, beside the e-mail that it asks about.
        Assert.All(Enumerable.Range(0, 3), index => Assert.True(game.Sees(Target.Of<InputField>(field => field == form.GetInputField(index)))));
        game.Tap("BtnYes");
        return form;
    }

    // A first start to the title, and the chosen way of signing in there.
    static void ChooseAtTheFirstTitle(GameDriver game, TitleLoginPopup.LOGIN_INDEX road)
    {
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.WaitFor("TouchToStart", 120);
        game.Tap("Touch");
        game.Tap(Target.Of<Toggle>().In(road.ToString()));
        game.Tap("Ok");
    }

    // A guest becomes a member through the sign-up link, with the e-mail and password of these journeys.
    static void SignUpAsMember(GameDriver game)
    {
        UriExecuteControl.OpenUri("ll://signup");
        SignUpInTheForm(game);
    }

    static void SignUpInTheForm(GameDriver game)
    {
        var form = FillTheSignUpForm(game);
        game.Tap(LocaleCodes.SIGN_UP_RESULT_POP_BTN1);
        game.TakeReward();
        // Two new cards can raise the card book's grade, whose notice closes with OK.
        game.WaitUntil(() => !form.IsOpened || game.Sees("Ok"));
        while (form.IsOpened)
        {
            game.Tap("Ok");
            game.Wait(0.5);
        }
    }

    // The consent page starts with the news and age boxes ticked and the privacy box for the player to tick.
    [Fact]
    public void A_new_studio_accounts_consent_page_starts_with_only_the_privacy_box_unticked() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.OpenSettings();
        game.Tap(LocaleCodes.INFO_POP_BTN_LOGIN);
        game.Tap("Ok");
        var form = game.WaitFor<CorvanAccountPopup>();
        game.Tap("CreateAccount");
        game.WaitUntil(() => form.State == CorvanAccountPopup.STATE.EMAIL_RECEIVED_CHECK);
        game.Wait(0.5);
        game.Screenshot("/tmp/studio-consent.png");
        bool IsOn(string name) => game.WaitFor(Target.Of<Toggle>(toggle => toggle.Name == name).In(form)).GetComponent<Toggle>()!.IsOn;
        Assert.Equal((true, false, true), (IsOn("EmailReceive"), IsOn("PrivacyPolicy"), IsOn("CheckAge")));
    });
}
