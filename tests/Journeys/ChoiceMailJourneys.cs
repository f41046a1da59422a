using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>Mails that let the player choose one profile picture or one lobby background.</summary>
public class ChoiceMailJourneys
{
    const int SennaEncore = 3002;

    [Fact]
    public void A_profile_picture_chosen_from_a_mail_is_the_players_after_a_restart() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        var mail = game.SendChoiceMail(PaymentCategory.SELECT_PROFILE);
        var list = game.TakeChoiceMail(mail);

        var chooser = game.WaitFor<SelectProfilePopup>();
        game.Tap(((Target)"Velvet Static").In(chooser));
        game.WaitFor(((Target)"Noor").In(chooser));
        game.Tap(((Target)LocaleCodes.SELECT_CHOICE_BACK).In(chooser));
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(((Target)$"{SennaEncore}").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_PROFILE_DESC);
        Assert.False(UserControl.IsOwnProfile(SennaEncore));
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_REWARD_TITLE);
        Assert.True(UserControl.IsOwnProfile(SennaEncore));
        game.Screenshot("/tmp/choice-profile-confirm.png");
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitUntil(() => !chooser.IsOpened && list.IsOpened && MessageControl.Find(mail) is null, what: "the post box again");
        Assert.Null(EventSelectCardControl.profileSelector);

        game.Restart();
        game.EnterLobbyAgain();
        Assert.True(UserControl.IsOwnProfile(SennaEncore));
        Assert.Contains(SennaEncore, game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedProfiles>().Codes));
    });

    [Fact]
    public void A_background_chosen_from_a_mail_is_owned_and_its_detail_can_be_seen_first() => Journey.Run(game =>
    {
        const short PaperComet = 11;
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        var mail = game.SendChoiceMail(PaymentCategory.SELECT_BACKGROUND);
        game.TakeChoiceMail(mail);

        var chooser = game.WaitFor<SelectBackgroundPopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        var storeCode = MyLobbyControl.FindBgStoreDataFromBgCode(PaperComet)!.Code;
        game.Tap(((Target)$"{storeCode}").In(chooser));
        game.Tap(((Target)"Detail").In(chooser));
        var detail = game.WaitFor<MyLobbyStoreDetailPopup>();
        game.WaitFor("Paper Comet");
        Assert.False(detail.Parameters.isFromStore || !detail.Parameters.forceBuyButtonHide);
        game.Tap(((Target)"Ok").In(detail));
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
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        var mail = game.SendChoiceMail(PaymentCategory.SELECT_PROFILE);
        var list = game.TakeChoiceMail(mail);
        var chooser = game.WaitFor<SelectProfilePopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(((Target)$"{SennaEncore}").In(chooser));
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
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        var mail = game.SendChoiceMail(PaymentCategory.SELECT_PROFILE);
        game.TakeChoiceMail(mail);
        var chooser = game.WaitFor<SelectProfilePopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(((Target)$"{SennaEncore}").In(chooser));
        game.Server.Faults.Drop("PostBox.takeAttachmentSelectItem");
        game.Problems.Allow("Warning: ");
        game.Tap(((Target)"Ok").In(chooser));
        game.Tap(LocaleCodes.NET_FAILED_POP_BTN4);
        game.WaitUntil(() => Restart.Generation == 1 && SceneControl.SceneId == SCENE_TYPE.Title, 60);
        game.EnterLobbyAgain();

        game.TakeChoiceMail(mail);
        chooser = game.WaitFor<SelectProfilePopup>();
        game.Tap(((Target)"Halcyon Five").In(chooser));
        game.Tap(((Target)$"{SennaEncore}").In(chooser));
        game.Tap(((Target)"Ok").In(chooser));
        game.WaitFor(LocaleCodes.SELECT_REWARD_TITLE);
        Assert.True(UserControl.IsOwnProfile(SennaEncore));
    });
}
