using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>The tutorial's steps as the server keeps them: in order, a step done before answered again, and nothing granted.</summary>
public sealed class TutorialStepServerTests : ServerTest
{
    [Fact]
    public void Steps_go_in_order_and_a_declined_account_may_report_its_last_step_again()
    {
        SignIn(arrange: call => call.Player.tutorialStep = TutorialStep.NONE);
        var diamonds = OnServer(call => call.Player.freeDiamond);

        Assert.Equal(ResponseCode.TUTORIAL_NOT_FAST_FORWARD, CodeOf(Game.tutorialStepComplete(null, (int)TutorialStep.PROFILE_SETTING)));
        foreach (var step in new[] { TutorialStep.AUTOSYNC_PLAY, TutorialStep.PROFILE_SETTING, TutorialStep.PROFILE_SETTING, TutorialStep.AUTOSYNC_PLAY })
            Assert.Equal(ResponseCode.OK, CodeOf(Game.tutorialStepComplete(null, (int)step)));

        Assert.Equal(TutorialStep.PROFILE_SETTING, OnServer(call => call.Player.tutorialStep));
        Assert.Equal(diamonds, OnServer(call => call.Player.freeDiamond));
    }
}
