using Limelight.LocalServer;

namespace Limelight.Journeys;

public class ProfileJourneys
{
    /// <summary>What the profile's share says stands at the top, clear of the popup, whose buttons the player goes on to press.</summary>
    [Fact]
    public void The_profiles_share_tells_its_words_clear_of_its_buttons() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap("Info");
        game.WaitFor<InfoPopup>();
        game.Tap("Share");
        var share = Target.Of<InfoCaptureSharePopup>();
        game.WaitFor(share);
        // The pictures to share are taken as the popup opens.
        game.Wait(1.5);

        void StandsClearOfThePopup(string toast)
        {
            game.WaitFor(toast);
            game.Wait(0.5);
            var words = game.WaitFor(toast).Parent!.WorldRect;
            var popup = game.WaitFor(((Target)"Frame").In(share)).WorldRect;
            Assert.False(words.Overlaps(popup), $"The toast at {words} lies over the share popup at {popup}.");
        }
        game.Tap(((Target)LocaleCodes.SHARE_FACEBOOK).In(share));
        StandsClearOfThePopup("Picture copied. Paste it into Facebook to share it.");
        game.Tap(((Target)"Save").In(share));
        StandsClearOfThePopup(LocaleControl.GetString(LocaleCodes.SHARE_SAVED));
    });

    [Fact]
    public void The_tutorials_choice_of_group_and_profile_cannot_be_left_without_a_profile() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        (bool, int)? reported = null;
        ChangeGroupAssist.Open(isCancellable: false, (isOk, code) => reported = (isOk, code));
        var groups = game.WaitFor<ChangeGroupPopup>();
        game.Wait(1);
        game.Back();
        game.Wait(0.5);
        Assert.True(groups.IsOpened && !groups.BtnXVisible);

        game.Tap(Target.Of<Button>(button => button.Name == "0").In(groups));
        var profiles = game.WaitFor<ChangeProfileNewPopup>();
        game.Wait(0.5);
        game.Back();
        game.WaitUntil(() => !profiles.IsOpened);
        Assert.Null(reported);

        game.Tap(Target.Of<Button>(button => button.Name == "0").In(groups));
        game.Tap(Target.Of<Button>(button => button.Name == "0").In(game.WaitFor<ChangeProfileNewPopup>()));
        game.Tap("Ok");
        game.WaitUntil(() => reported is not null);

        // The player's profile is the player control's to change; the flow reports whatever it holds afterwards.
        Assert.Equal(UserControl.ProfileCode, reported!.Value.Item2);
        Assert.False(groups.IsOpened);
    });

    /// <summary>A group of one artist stands its tile in the middle of the wide panel, not alone at its left.</summary>
    [Fact]
    public void A_group_of_one_artist_stands_in_the_middle_of_the_picture_choice() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var group = ProfileControl.Map.Values.Where(profile => profile.GroupCode != InventoryControl.NotAvailableGroupCode && !profile.isUnExposeProfile)
            .GroupBy(profile => profile.GroupCode)
            .First(profiles => profiles.Select(profile => profile.ArtistCode).Distinct().Count() == 1).Key;
        ChangeProfileNewAssist.Open(group, isCancelable: true, (_, _) => { });
        var profiles = game.WaitFor<ChangeProfileNewPopup>();
        game.Wait(0.5);
        var tile = Assert.Single(profiles.SceneObject.GetComponentsInChildren<ProfileSelectGroupItem>(),
            item => item.SceneObject.ActiveInHierarchy).Transform.WorldRect;
        var panel = game.WaitFor(((Target)"Contents").In(profiles)).WorldRect;
        Assert.InRange(tile.Center.X - panel.Center.X, -2, 2);
    });

    [Fact]
    public void A_bought_picture_chosen_in_the_lobby_is_still_the_players_face_after_a_restart() => Journey.Run(
        game =>
        {
            const int Senna = 2002;
            game.StartInLobbyAsNewPlayer();
            var diamonds = UserControl.Diamond;

            var group = ProfileControl.Find(Senna)!.GroupCode;
            (bool, int)? reported = null;
            ChangeProfileNewAssist.Open(group, isCancelable: true, (exit, code) => reported = (exit, code));
            var profiles = game.WaitFor<ChangeProfileNewPopup>();
            // The group's five artists stand three to a line, so that the wide panel's first line holds six pictures or more, each
            // of one size.
            game.Wait(0.5);
            var pictures = profiles.SceneObject.GetComponentsInChildren<Button>()
                .Where(button => button.SceneObject.ActiveInHierarchy && int.TryParse(button.Name, out _)).Select(button => button.Transform.WorldRect)
                .ToList();
            var firstLine = pictures.Where(rect => Math.Abs(rect.YMax - pictures.Max(each => each.YMax)) < 1).ToList();
            Assert.InRange(firstLine.Count, 6, 9);
            Assert.Single(pictures.Select(rect => rect.Size).Distinct());
            var position = ProfileControl.Map.Values.Where(profile => profile.GroupCode == group)
                .OrderBy(profile => profile.Index).ToList().FindIndex(profile => profile.Code == Senna);
            game.Tap(Target.Of<Button>(button => button.Name == $"{position}").In(profiles));
            game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
            game.Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
            game.Tap("Ok");
            game.WaitUntil(() => profiles.IsOpened && profiles.SceneObject.ActiveInHierarchy);
            game.Wait(0.5);
            game.Back();
            game.WaitUntil(() => reported is not null);
            Assert.Equal((false, group), reported);
            Assert.Equal(Senna, UserControl.ProfileCode);
            Assert.Equal(diamonds - ProfileControl.Find(Senna)!.Price, UserControl.Diamond);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.Equal(2002, UserControl.ProfileCode);
            Assert.True(UserControl.IsOwnProfile(2002));
        });

    // Wearing the starter pack, which the first day puts on, makes no card the leader, nor does opening the profile: only the
    // player's own choice of one does. The status panel takes no tap: the status is written from the edit menu.
    [Fact]
    public void A_new_player_has_no_leader_card_until_they_choose_one_and_writes_a_status_from_the_edit_menu() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        Assert.Contains(InventoryControl.CardMap.Values, card => card.IsEquip);

        game.Tap("Info");
        game.WaitFor<InfoBasicView>();
        game.Wait(1);
        game.WaitFor(Target.Containing("No leader card yet"));
        Assert.Equal(-1, UserControl.LeaderCard);
        Assert.Null(InfoAssist.Instance!.InfoBasicParams!.mainCardParams);
        var (leader, ranked) = game.Server.Transact(call =>
        {
            var player = call.For(Client.userObjectID);
            return (player.State<OwnedCards>().Leader, player.Player.leaderCard);
        });
        Assert.Equal(OwnedCards.NoLeader, leader);
        Assert.Null(ranked);

        game.Screenshot("/tmp/profile-basic.png");

        // Both shortcuts of the bar carry the one shortcut text.
        Assert.True(game.Sees(((Target)LocaleCodes.NEW_INFO_POP_SHORTCUT).In("GoInventory")));
        Assert.True(game.Sees(((Target)LocaleCodes.NEW_INFO_POP_SHORTCUT).In("GoBgStore")));

        // The status is written from the edit menu, as the card itself takes no tap.
        game.Tap(((Target)"Edit").In("InfoBasic"));
        var menu = game.WaitFor<EditPopup>();
        game.Tap(((Target)"Status").In(menu));
        var status = game.WaitFor<ChangeStatusMessagePopup>();
        // A message holds 40 characters: the field takes a 41st, which goes when editing ends.
        game.TypeInto(Target.Of<InputField>().In(status), new string('a', 39) + "bc");
        Assert.Equal(new string('a', 39) + "bc", status.InputString);
        Assert.True(status.BtnOkEnable);
        status.Input!.DeactivateInputField();
        game.Step(2);
        Assert.Equal(new string('a', 39) + "b", status.InputString);
        game.TypeInto(Target.Of<InputField>().In(status), "Practising Paper Comet");
        game.Tap(LocaleCodes.EDIT_NICKNAME_POP_BTN_BUY);
        game.WaitUntil(() => !status.IsOpened);
        game.Tap(((Target)"X").In(menu));
        game.WaitFor(((Target)"Practising Paper Comet").In("InfoBasic"));
        Assert.Equal("Practising Paper Comet", game.Server.Transact(call => call.For(Client.userObjectID).State<ProfileCard>().Info.stateMsg));
    });

    // A status saved from the edit menu is on the colours' preview of the card page at once, without leaving the menu first.
    [Fact]
    public void The_colours_preview_shows_the_status_just_saved() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        game.Tap("Info");
        game.WaitFor<InfoBasicView>();
        game.Tap("Edit");
        game.WaitFor<EditPopup>();
        game.Tap(((Target)"Status").In("Popup_Info_Edit"));
        var status = game.WaitFor<ChangeStatusMessagePopup>();
        game.TypeInto(Target.Of<InputField>().In(status), "Practising Paper Comet");
        game.Tap(LocaleCodes.EDIT_NICKNAME_POP_BTN_BUY);
        game.WaitUntil(() => UserControl.StatusMessage == "Practising Paper Comet", what: "the status saved");
        game.WaitUntilGone(Target.Of<ChangeStatusMessagePopup>());

        game.Tap(((Target)"Color").In("Popup_Info_Edit"));
        var colours = game.WaitFor<ChangeInfoPopupColorPopup>();
        game.WaitFor(((Target)"Practising Paper Comet").In(colours));
        Assert.False(game.Sees(Target.Containing("No status yet").In(colours)));
    });

    // A new name paid in diamonds that the player lacks is told as a shortage first, and the diamond store opens once that is closed.
    [Fact]
    public void A_new_name_without_the_diamonds_for_it_tells_the_shortage_before_the_store() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        (UserControl.PaidDiamond, UserControl.FreeDiamond, UserControl.NicknameChanger) = (0, UserControl.NicknameChangeDiamondCost - 1, 0);

        game.Tap("Info");
        game.Tap(((Target)"Edit").In("InfoBasic"));
        game.Tap(((Target)"Nickname").In(game.WaitFor<EditPopup>()));
        game.TypeInto(Target.Of<InputField>().In(game.WaitFor<TwoButtonInputPopup>()), "Duskowl");
        game.Tap(LocaleCodes.EDIT_NICKNAME_POP_BTN_BUY);
        game.Tap(LocaleCodes.EDIT_NICKNAME_POP_CONFIRM_BTN_BUY);
        game.WaitFor(LocaleCodes.STORE_BUY_FAILED_POP_MSG_DIAMOND);
        Assert.Null(game.Find<StorePopup>());
        game.Tap(LocaleCodes.STORE_BUY_FAILED_POP_BTN1);
        game.WaitFor<StorePopup>(60);
        Assert.Equal("Nightowl", UserControl.Nickname);
    });

    // The ripple of a tap is drawn on the screen, but left out of a picture of it that the player shares or keeps: in one frame, the
    // two pictures differ only where the ripple is.
    [Fact]
    public void A_shared_picture_of_the_screen_leaves_out_the_ripple_of_the_tap() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        // The ripples of the taps that led here have faded.
        game.Wait(0.5);
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        TouchEffect.Instance!.ShowEffect(centre);
        game.Wait(0.2);

        var (drawn, shared) = (Screen.Capture(), TouchEffect.CaptureScreen());
        var (seen, kept) = (drawn.GetPixels(), shared.GetPixels());
        var differing = Enumerable.Range(0, seen.Length).Where(index => !seen[index].Equals(kept[index]))
            .Select(index => new Vector2(index % drawn.Width, index / drawn.Width)).ToList();
        drawn.Release();
        shared.Release();
        Assert.NotEmpty(differing);
        // The ripple's ring is 64 units across at most, with its edge.
        Assert.All(differing, pixel => Assert.InRange(Vector2.Distance(pixel, centre), 0, 34 * Screen.Scale + 2));
    });

    // The profile's numbers are the server's count of what the player did: three songs finished this month, one day checked in, the
    // song played most this week. The third play comes after a new start.
    [Fact]
    public void A_player_of_three_plays_and_a_check_in_sees_3_and_1_on_their_profile() => Journey.Run(
        game =>
        {
            game.OpenSongSelect();
            TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1;
            game.ChooseSong("Paper Comet");
            game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
            game.StartWithDownload();
            PlayToTheStageReward(game);
            game.Tap(LocaleCodes.RESULT_RETRY);
            PlayToTheStageReward(game);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
            game.WaitForLobbyHub();
            game.Tap(LocaleCodes.LOBBY_BTN_READY);
            game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
            game.ChooseSong("Paper Comet");
            game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
            game.Tap("START");
            PlayToTheStageReward(game);
            game.Tap(LocaleCodes.RESULT_LOBBY);
            game.WaitForLobbyHub();

            game.Tap("Info");
            var info = game.WaitFor<InfoPopup>();
            game.WaitFor<InfoBasicView>();
            // The card features the stage that the player chose for the lobby at the first start.
            Assert.Same(LobbyBgDataControl.Find(UserControl.MyLobbySlide[0])!.BgImageLarge, InfoAssist.Instance!.InfoBasicParams!.mainBgImg);
            Assert.False(game.Sees(Target.Containing(LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_MAIN_BG_DEFAULT1))));
            game.Tap(((Target)"Next").In(info));
            var numbers = game.WaitFor<InfoStatisticsView>();
            game.Screenshot("/tmp/profile-numbers.png");
            Assert.Equal(("3", "1"), (numbers.monthPlayCount.Text, numbers.monthAttendCount.Text));
            Assert.Equal("3", numbers.mostPlayCount.Text);
            Assert.Equal("Paper Comet", InfoAssist.Instance.InfoStatisticsParams!.mostPlayMusicName);
        });

    // A play by keys, through the result's own popups to the stage's reward, which is closed.
    static void PlayToTheStageReward(GameDriver game)
    {
        game.WaitForPlay();
        game.PlayByKeys();
        game.WaitUntil(() =>
        {
            if (game.Sees("Your rewards"))
                return true;
            game.AnswerResultPopup();
            return false;
        }, 120, "the stage's reward");
        game.Tap(GameDriver.PlayRewardOk);
    }
}
