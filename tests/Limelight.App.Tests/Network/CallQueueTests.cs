/*
 * Sends calls through the shared Client queue to a probe command on the local server and checks
 * which arrive, in what order and with which token. Note queues a word, Hear keeps the reply, and
 * Arrived shows what reached the server. CollectFailures swaps the game's error handling for
 * Collect, which records the failure and pauses the queue, so a test using it must unpause before
 * it can settle. The constructor signs in first, since each note carries the player's id and
 * token.
 */
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.App.Tests;

public sealed class CallQueueTests : ServerTest
{
    const string Command = "Probe.note";

    /// <summary>
    /// A reply holds all the words noted so far: notes a, b and c are heard as "a", "ab" and "abc",
    /// which shows both the order and that none ran twice.
    /// </summary>
    readonly List<string> heard = [];
    readonly List<Handle> failures = [];

    public CallQueueTests() => SignIn();

    static Client Queue => Client.instance;

    /// <summary>
    /// The word is the third value of a note, after id and token; other calls are shown by their
    /// command.
    /// </summary>
    string[] Arrived => [.. Received.Select(call => call.Command == Command ? (string)call.Values[2]! : call.Command)];

    public override void Dispose()
    {
        Client.unregistExceptionHandler(Collect);
        base.Dispose();
    }

    //  a  sent ......... 20 s, time-out | resent, answered
    //  b  waiting                                          | token expired | login, apply | answered
    [Fact]
    public void Calls_keep_their_order_through_a_time_out_a_retry_and_a_token_renewal()
    {
        CollectFailures();
        Problems.Expect("CLIENT:TIMEOUT:20");
        var a = NoteWithLateReply("a");
        Note("b");

        Driver.WaitUntil(() => failures.Count > 0);
        Assert.Equal((ResponseCode.TIMEOUT, ResponseCode.TIMEOUT), (a.code, Handle.lastErrorCode));
        Assert.InRange(a.latencyTimeSec, 20, 21.1);
        Assert.Null(a.httpError);
        // Collect has paused the queue, so b must still be waiting after five more seconds.
        Driver.Wait(5);
        Assert.Equal(["a"], Arrived);

        var expired = Client.accessToken;
        Server.ExpireTokens();
        ExpectRefusal(ResponseCode.ACCESSTOKEN_EXPIRED);
        // Collect has to go before the game's own handling opens, as that is what must answer the
        // expired token with a new login.
        Client.unregistExceptionHandler(Collect);
        ApiExceptControl.Open();
        Assert.Same(a, Queue.requestRetry(a));
        Queue.pause(false);
        Settle();

        // The second a is the retry. The first b is refused for its token, and b goes out again
        // once login and apply are done.
        Assert.Equal(["a", "a", "b", "Account.login", "Account.applyAccessToken", "b"], Arrived);
        Assert.Equal(["a", "ab"], heard);
        // The resent a keeps its Iv, and the replies above show that the server noted it once. The
        // b sent under the new token gets a new Iv.
        Assert.Equal(Received[0].Iv, Received[1].Iv);
        Assert.NotEqual(Received[2].Iv, Received[5].Iv);
        Assert.NotEqual(expired, Client.accessToken);
        Assert.Equal(Client.accessToken, (string?)Received[5].Values[1]);
    }

    [Fact]
    public void A_pushed_token_takes_over_after_the_calls_that_were_waiting()
    {
        var old = Client.accessToken;
        Account.refreshAccessToken(_ => Note("c"));
        Note("a");
        Note("b");
        Settle();

        Assert.Equal(["Account.refreshAccessToken", "a", "b", "Account.applyAccessToken", "c"], Arrived);
        // The calls up to and including applyAccessToken carry the old token; only c has the new
        // one.
        Assert.Equal([true, true, true, true, false], Received.Select(call => (string?)call.Values[1] == old));
    }

    [Fact]
    public void An_urgent_call_passes_the_waiting_ones_and_a_canceled_one_is_skipped()
    {
        Note("a");
        Note("x").cancel();
        Note("c");
        // Goes ahead of the canceled x and of c, but not of a, which was queued first and still
        // runs first.
        Queue.requestFront(Hear, false, "Probe", "note", [Client.userObjectID, Client.accessToken, "b"]);
        Settle();

        Assert.Equal(["a", "ab", "abc"], heard);
    }

    [Fact]
    public void Stopping_drops_the_waiting_calls_but_lets_the_one_in_flight_end()
    {
        var inFlight = Note("a");
        var dropped = Note("x");
        Queue.stopAll();
        // Queued after the stop, to show that stopAll drops what was waiting without closing the
        // queue to later calls.
        var next = Platform.getTimestamp(null);
        Settle();

        Assert.True(inFlight.isSucceed && dropped.isCanceled && next.isSucceed);
        Assert.Equal(["a"], heard);
    }

    [Fact]
    public void A_callback_that_throws_does_not_stop_the_queue()
    {
        Problems.Expect("broken callback");
        Problems.Expect("JsonSerializationException");
        // Fails in another place than the callback above: the text "seven" breaks the reading of
        // the reply.
        Server.Faults.Answer("Game.getFavorites", """{"code":1000,"result":{"code":"seven"}}""");
        Platform.getTimestamp((_, _) => throw new InvalidOperationException("broken callback"));
        Game.getFavorites(null);
        Note("a");
        Settle();

        Assert.Equal(["a"], heard);
    }

    /// <summary>
    /// A readable reply keeps its own code, such as -1008. Unreadable JSON gives 0, and an
    /// undecryptable reply -2003. An empty body gives -30002 under status 200 and 502 alike, while
    /// a 502 with text gives -32003.
    /// </summary>
    [Theory]
    [InlineData(true, 200, "AAAAAAAAAAAAAAAAAAAA", -2003, "CORVAN")] // cut off inside a block
    [InlineData(true, 200, "<html>", -2003, "MISSMATCH_KEY")]
    [InlineData(false, 200, """{"code":10""", 0, "Error")]
    [InlineData(false, 200, "null", 0, "no reply")]
    [InlineData(false, 200, """{"code":-1008}""", -1008, null)]
    [InlineData(false, 200, "", -30002, null)]
    [InlineData(false, 502, "", -30002, null)]
    [InlineData(false, 502, "Bad gateway", -32003, "CLIENT:TIMEOUT")]
    public void A_bad_reply_becomes_a_code_and_the_next_call_goes_out(bool isEncrypted, int status, string body, int code, string? logged)
    {
        (Server.Manifest.Cryption, Client.isDecrypted) = (isEncrypted ? "1" : "0", isEncrypted);
        CollectFailures();
        Problems.Allow("CORVAN");
        if (logged is not null)
            Problems.Expect(logged);
        Server.Faults.AnswerHttp(Command, status, body);

        // The faulty reply goes to x alone. Hearing "a" and not "xa" shows that x was never noted
        // and that a got a normal answer.
        Note("x");
        Note("a");
        Driver.WaitUntil(() => failures.Count > 0);
        Queue.pause(false);
        Settle();

        Assert.Equal(code, Assert.Single(failures).code);
        Assert.Equal(["a"], heard);
    }

    [Fact]
    public void A_shorter_wait_holds_for_a_call_that_is_already_on_its_way()
    {
        CollectFailures();
        Problems.Expect("CLIENT:TIMEOUT:15");
        var call = NoteWithLateReply("a").setTimer(15, -1);

        // The limit of 17 s lies below the usual 20 s, so only the shortened wait of 15 s can end
        // the call in time.
        Driver.WaitUntil(() => call.isDone, seconds: 17);

        Assert.Equal(ResponseCode.TIMEOUT_AND_DISPOSE, call.code);
        Assert.DoesNotContain(Client.accessToken!, call.ToString());
    }

    [Theory]
    [InlineData(ResponseCode.NOT_ENOUGH_DIAMOND, 0)]
    [InlineData(-10002, 0)]
    [InlineData(ResponseCode.ACCESSTOKEN_EXPIRED, ApiExceptControl.FLAG_IGNORE)]
    [InlineData(ResponseCode.MAINTENANCE, ApiExceptControl.FLAG_IGNORE)]
    public void The_error_handling_hands_back_what_the_caller_deals_with(int code, int option)
    {
        Server.Faults.Fail("Game.giveUpChallenge", code);
        if (option == 0)
            ExpectRefusal(code);

        Assert.Equal(code, Await<Handle>(done => Game.giveUpChallenge(done).setExternalOption(option)).code);
        // One command in all: the failed call was not repeated, and no login was sent for the
        // expired token.
        Assert.Single(Commands);
    }

    [Fact]
    public void An_error_popup_holds_the_queue_until_it_is_answered()
    {
        // Wrapping the callback is enough to hold the queue; calling the wrapper, as an answered
        // popup would, lets it go on.
        var answer = ApiExceptControl.WrappedCallback(null);
        Note("a");
        Driver.Wait(1);
        Assert.Empty(Commands);

        answer(null!, null!);
        Settle();
        Assert.Equal(["a"], heard);
    }

    /// <summary>Takes the place of the error handling, and like it pauses the queue.</summary>
    void CollectFailures()
    {
        // Closed first, so that the game's handling does not act on the same failure as Collect.
        ApiExceptControl.Close();
        Client.registExceptionHandler(Collect);
    }

    void Collect(Handle handle)
    {
        failures.Add(handle);
        Queue.pause(true);
    }

    void Hear(Handle handle) => heard.Add(handle.ReadResult<string>()!);

    Handle Note(string word) => Queue.request(Hear, false, "Probe", "note", [Client.userObjectID, Client.accessToken, word]);

    /// <summary>The server runs the call and sits on its reply, while virtual time goes on.</summary>
    Handle NoteWithLateReply(string word)
    {
        // Five minutes is far beyond the client's 20 s, so the reply cannot come before the
        // time-out.
        Server.Faults.Delay(Command, TimeSpan.FromMinutes(5));
        var patience = WebRequest.Patience;
        WebRequest.Patience = TimeSpan.Zero;
        var handle = Note(word);
        WebRequest.Patience = patience;
        // Waits in real time until the server has noted the word, so a later time-out is known to
        // hit a call that did run.
        Assert.True(SpinWait.SpinUntil(() => Received.Length > 0 && OnServer(ProbeCommands.Read) == word, patience));
        return handle;
    }
}
