namespace Limelight.Journeys;

public class ProfileJourneys
{
    [Fact]
    public void The_tutorials_choice_of_group_and_profile_cannot_be_left_without_a_profile() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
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
}
