/*
 * Takes tickets from the local server's LoginQueue through LoginControl, as a player does before
 * login. A test that needs a wait or an overload sets it on the server's queue first, then
 * compares what LoginControl has saved with what the queue gave or still holds.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests.Accounts;

public sealed class LoginQueueTests : ServerTest
{
    LoginQueue Queue => Server.Service<LoginQueue>();

    [Fact]
    public void Only_the_first_ticket_of_a_run_carries_the_queues_wait_and_each_ticket_is_saved()
    {
        Queue.WaitMilliseconds = 2500;

        Assert.True(Await<bool>(done => LoginControl.Instance.SequentialLogin(done)));
        var first = LoginControl.Instance.SequentialLoginData!;
        // The queue is set in milliseconds and the ticket tells seconds, so 2500 arrives as 2.5.
        Assert.Equal((2.5, false), (first.WaitSeconds, SequentialLoginAssist.IsSequentialLoginWait));
        Assert.Equal(first.Id, LoginControl.Instance.SequentialLoginID);
        Assert.NotEqual(0UL, first.Id);

        // A second request in the same run gets id 0, which replaces the id saved before.
        Assert.True(Await<bool>(done => LoginControl.Instance.SequentialLogin(done)));
        Assert.Equal((0.0, 0UL, 0UL), (LoginControl.Instance.SequentialLoginData!.WaitSeconds, LoginControl.Instance.SequentialLoginData.Id,
            LoginControl.Instance.SequentialLoginID));
    }

    [Theory]
    [InlineData(503, false)]
    [InlineData(510, false)]
    [InlineData(404, true)]
    public void Only_an_overloaded_queue_keeps_the_player_out(int status, bool isLetIn)
    {
        Queue.Overloaded = status;
        Assert.Equal(isLetIn, Await<bool>(done => LoginControl.Instance.SequentialLogin(done)));
        if (isLetIn)
            Assert.Equal(0UL, LoginControl.Instance.SequentialLoginID);
    }

    [Fact]
    public void Leaving_the_queue_hands_the_saved_ticket_back()
    {
        Assert.True(Await<bool>(done => LoginControl.Instance.SequentialLogin(done)));
        Assert.Single(Queue.Waiting);

        // The cancel gives no callback, so the game is stepped until the server's list is empty.
        LoginControl.Instance.SequentialLoginCancel();
        Driver.WaitUntil(() => Queue.Waiting.Count == 0);
    }
}
