/*
 * Takes mails that offer a choice through the post box, from the tap that opens the chooser to the
 * reward. Each journey has a mail made, by SendChoiceMail or by claiming an event mission, picks a
 * group and then an item in the chooser, and confirms with Ok, which sends the claim to the
 * server. MessageControl.Find tells whether the mail is still there: it goes after a paid claim
 * and stays after a refused one. Two journeys order a server fault before that Ok, one to refuse
 * the claim and one to cut it off.
 */
using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>Mails that let the player choose one profile picture or one lobby background.</summary>
public class ChoiceMailJourneys
{
    /// <summary>
    /// The picture's code serves twice: as the number that the ownership checks take and, written
    /// as "3002", as the name of the button to tap.
    /// </summary>
    const int SennaEncore = 3002;

    [Fact]
    public void A_profile_picture_chosen_from_a_mail_is_the_players_after_a_restart() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var mail = game.SendChoiceMail(PaymentCategory.SELECT_PROFILE);
        var list = game.TakeChoiceMail(mail);

        var chooser = game.WaitFor<SelectProfilePopup>();
        // One group is opened and left again before the real choice, which shows that Back returns
        // to the groups and that the later pick comes from the second group opened.
        game.Tap(((Target)"Velvet Static").In(chooser));
        game.WaitFor(((Target)"Noor").In(chooser));
        game.Tap(((Target)LocaleCodes.SELECT_CHOICE_BACK).In(chooser));
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(((Target)$"{SennaEncore}").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_PROFILE_DESC);
        // Picking a picture only shows its description; ownership changes with the claim that Ok
        // sends, so it is checked on both sides of that tap.
        Assert.False(UserControl.IsOwnProfile(SennaEncore));
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_REWARD_TITLE);
        Assert.True(UserControl.IsOwnProfile(SennaEncore));
        game.Screenshot("/tmp/choice-profile-confirm.png");
        // The first Ok made the claim, and this one closes the reward notice in the same popup.
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitUntil(() => !chooser.IsOpened && list.IsOpened && MessageControl.Find(mail) is null, what: "the post box again");
        Assert.Null(EventSelectCardControl.profileSelector);

        game.Restart();
        game.EnterLobbyAgain();
        Assert.True(UserControl.IsOwnProfile(SennaEncore));
        // The client's view is checked against the server's own record, so a picture remembered by
        // the client alone would not pass.
        Assert.Contains(SennaEncore, game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedProfiles>().Codes));
    });

    [Fact]
    public void A_background_chosen_from_a_mail_is_owned_and_its_detail_can_be_seen_first() => Journey.Run(game =>
    {
        const short PaperComet = 11;
        game.StartInLobbyAsNewPlayer();
        var mail = game.SendChoiceMail(PaymentCategory.SELECT_BACKGROUND);
        game.TakeChoiceMail(mail);

        var chooser = game.WaitFor<SelectBackgroundPopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        // The chooser names its buttons by store code, while ownership goes by background code, so
        // 11 is first translated into its store entry.
        var storeCode = MyLobbyControl.FindBgStoreDataFromBgCode(PaperComet)!.Code;
        game.Tap(((Target)$"{storeCode}").In(chooser));
        game.Tap(((Target)"Detail").In(chooser));
        var detail = game.WaitFor<MyLobbyStoreDetailPopup>();
        game.WaitFor("Paper Comet");
        // Passes only when isFromStore is false and forceBuyButtonHide is true: the detail is
        // opened from outside the store, without a way to buy.
        Assert.False(detail.Parameters.isFromStore || !detail.Parameters.forceBuyButtonHide);
        game.Tap(((Target)"X").In(detail));
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_REWARD_TITLE);
        Assert.True(MyLobbyControl.IsHaveBgState(PaperComet));
        Assert.Contains(PaperComet, game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedBackgrounds>().Codes));
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitUntil(() => !chooser.IsOpened && MessageControl.Find(mail) is null, what: "the choice to end");
    });

    [Fact]
    public void A_refused_claim_closes_the_chooser_with_its_code_and_the_mail_waits_to_be_taken_again() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var mail = game.SendChoiceMail(PaymentCategory.SELECT_PROFILE);
        var list = game.TakeChoiceMail(mail);
        var chooser = game.WaitFor<SelectProfilePopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(((Target)$"{SennaEncore}").In(chooser));
        // The fault must be in place before Ok is tapped, as that tap sends the claim. The code is
        // allowed among the problems because a journey fails on trouble that it did not ask for.
        game.Server.Faults.Fail("PostBox.takeAttachmentSelectItem", ResponseCode.SELECT_PROFILE_WRONG_CODE);
        game.Problems.Allow($"{ResponseCode.SELECT_PROFILE_WRONG_CODE}");
        game.Tap(((Target)"Ok").In(chooser));

        game.WaitFor(LocaleCodes.UNKNOWN_NOTICE_TITLE);
        game.WaitFor(Target.Containing($"{ResponseCode.SELECT_PROFILE_WRONG_CODE}"));
        Assert.False(chooser.IsOpened);
        Assert.False(UserControl.IsOwnProfile(SennaEncore));
        game.Tap(LocaleCodes.UNKNOWN_NOTICE_BTN1);
        game.WaitUntil(() => list.IsOpened && MessageControl.Find(mail) is not null, what: "the post box with the mail");
    });

    /// <summary>A claim cut off, and the game started again from the failure's notice: the mail offers its choice whole once more.</summary>
    [Fact]
    public void A_choice_cut_short_by_starting_the_game_again_is_offered_whole_the_next_time() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var mail = game.SendChoiceMail(PaymentCategory.SELECT_PROFILE);
        game.TakeChoiceMail(mail);
        var chooser = game.WaitFor<SelectProfilePopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(((Target)$"{SennaEncore}").In(chooser));
        game.Server.Faults.Drop("PostBox.takeAttachmentSelectItem");
        game.Problems.Allow("Warning: ");
        game.Tap(((Target)"Ok").In(chooser));
        // This button of the failure notice starts the game again from within, so the journey
        // waits for the first new generation to reach the title instead of calling Restart itself.
        game.Tap(LocaleCodes.NET_FAILED_POP_BTN4);
        game.WaitUntil(() => Restart.Generation == 1 && SceneControl.SceneId == SCENE_TYPE.Title, 60);
        game.EnterLobbyAgain();

        game.TakeChoiceMail(mail);
        // The earlier chooser went with the game that ended, so the variable takes the new popup,
        // and both group and picture are picked anew.
        chooser = game.WaitFor<SelectProfilePopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(((Target)$"{SennaEncore}").In(chooser));
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_REWARD_TITLE);
        Assert.True(UserControl.IsOwnProfile(SennaEncore));
    });

    /// <summary>An event mission's reward is a card of one's choice: the claim says where to choose it, and the post box keeps it until then.</summary>
    [Fact]
    public void An_event_card_choice_earned_by_a_mission_is_made_from_the_post_box() => Journey.Run(game =>
    {
        const short VelvetStaticSong = 2;
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call =>
        {
            // The clears are raised on the server without playing: eight of song 2, each with a
            // score of 500,000.
            for (var song = 0; song < 8; song++)
                call.For(Client.userObjectID).Raise(new StageCleared(StageCleared.PlayMode.Normal, VelvetStaticSong, Difficult.NORMAL, 500_000));
        });
        // The client took no part in those clears, so it fetches the event missions again before
        // their rows are read.
        game.Expect(EventMissionControl.GetEventMissionList, "the event missions");
        game.Tap(LocaleCodes.LOBBY_MISSION_BUTTON_TEXT);
        var missions = game.WaitFor<MissionPopup>();
        game.WaitUntil(() => missions.Items.Count > 0, what: "the mission rows");
        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
        game.Tap(((Target)"Banner").In(missions.EventItems[0]));
        var detail = game.WaitFor<MissionEventDetailPopup>();
        game.Tap(((Target)"2").In(detail));
        // The row count alone could match another tab, so the selected index is checked as well
        // before Rows[1] is used.
        game.WaitUntil(() => detail.Rows.Count == 2 && detail.selectedIndex == 2, what: "the second group");
        game.Tap(((Target)"Receive").In(detail.Rows[1]));
        game.WaitFor(LocaleCodes.EVENTSELECTCARD_GUIDE);
        game.WaitFor(Target.Containing("Velvet Static card of your choice"));
        game.Screenshot("/tmp/choice-event-claimed.png");
        game.Tap(LocaleCodes.SETTING_POPUP_OK_TEXT);
        game.WaitUntil(() => Popup.Focused == detail && !LoadingIndicator.IsActive, what: "the missions again");
        // Single also proves that the claim left exactly one event card mail; none or two would
        // throw here.
        var mail = game.Server.Transact(call => call.For(Client.userObjectID).State<PostBoxState>().Messages
            .Single(message => message.provideItem == PaymentCategory.EVENT_SELECT_CARD).objectID);
        game.Back();
        // Each Back closes one popup, so the journey waits for the focus to return before it sends
        // the next.
        game.WaitUntil(() => !detail.IsOpened && Popup.Focused == missions, what: "the missions to close");
        game.Back();
        game.WaitUntil(() => !missions.IsOpened, what: "the mission list to close");
        game.WaitForLobbyHub();

        game.Tap("PostBox");
        var list = game.WaitFor<MessageListPopup>();
        game.WaitFor(Target.Containing("S event card of your choice ×1").In(list));
        // The row is found by the mail's id, so other mails in the list cannot be taken by
        // mistake.
        var row = game.WaitFor(Target.Of<MessageItem>(item => item.ObjectId == mail)).GetComponent<MessageItem>()!;
        game.Tap(row.ReceiveButton);
        game.Tap("Velvet Static");
        var chooser = game.WaitFor<EventSelectCardPopup>();
        // The popup can be there before its cards are, and Rows[0].Items[0] below needs them
        // loaded.
        game.WaitUntil(() => chooser.Rows.Count > 0 && !LoadingIndicator.IsActive, what: "the group's cards");
        game.WaitFor(((Target)"Velvet Static card of your choice").In(chooser));
        game.Screenshot("/tmp/choice-event-chooser.png");
        var chosen = chooser.Rows[0].Items[0].CardCode;
        Assert.Equal(2, CardControl.Find(chosen)!.GroupCode);
        game.Tap(Target.Of<Button>(button => button.GetComponentInParent<CardEventView>()?.CardCode == chosen));
        game.Tap(LocaleCodes.REWARD_POP_TEXT_USE);
        game.TakeReward();
        // Either the chooser closes or a grade-up popup comes first; waiting for the chooser alone
        // would hang behind a popup that needs its Ok.
        game.WaitUntil(() => !chooser.IsOpened || game.Find<GradeUpPopup>() is { IsOpened: true }, 60, "the choice to close");
        if (game.Find<GradeUpPopup>() is { IsOpened: true } gradeUp)
            game.Tap(((Target)"Ok").In(gradeUp));
        game.WaitUntil(() => !chooser.IsOpened && list.IsOpened && MessageControl.Find(mail) is null, 60, "the post box without the mail");
        // The check expects the new card at the end of the server's list, with the chosen code and
        // grade S.
        var card = game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Cards.Last());
        Assert.Equal((chosen, CardGrade.S), (card.cardID, card.grade));
    });
}
