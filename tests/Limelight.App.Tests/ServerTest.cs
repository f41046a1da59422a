using System.Collections.Concurrent;
using Limelight.LocalServer;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.App.Tests;

/// <summary>
/// The base of a test that drives the game's controls against the real local server, over HTTP and without any screen. The sample
/// tables are open, the clocks agree and the error handling is on; nobody is signed in until <see cref="SignIn"/>.
/// </summary>
public abstract class ServerTest : AppTest
{
    readonly SampleData data;
    readonly ConcurrentQueue<ReceivedCall> received = [];

    protected ServerTest()
    {
        data = new SampleData();
        Server = StartServer();
        SystemBridgeCS.Open();
        LLNative.Setup();
        Cipher.open();
        ResetClient();
        (Client.endpoint, Client.isDecrypted) = (Server.Manifest.ServerUrl, true);
        Settings.Override(Settings.Manifest, Server.ManifestAddress);
        LoginControl.Instance.Open();
        ApiExceptControl.Open();
    }

    protected GameServer Server { get; private set; }

    /// <summary>The calls that have reached the server since the last sign-in.</summary>
    protected ReceivedCall[] Received => [.. received];

    /// <summary>The same, as "Class.method".</summary>
    protected string[] Commands => [.. received.Select(call => call.Command)];

    public override void Dispose()
    {
        ApiExceptControl.Close();
        UserControl.Close();
        ResetClient();
        Settings.Override(Settings.Manifest, null);
        data.Dispose();
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Creates a guest and signs them in, in place of whoever was.</summary>
    /// <param name="arrange">Prepares the new player on the server before the game first sees them.</param>
    protected Player SignIn(string nickname = "Tester", Action<Call>? arrange = null)
    {
        var login = LoginControl.Instance;
        Assert.Equal(ResponseCode.OK, Await<int>(done =>
            login.CreateAuthentication(AuthProvider.GUEST, SNSPlatformType.NONE, null, nickname, Language.enUS, done)));
        Server.Transact(call => arrange?.Invoke(call.For(Players.FindByNickname(call, nickname)!.objectID)));
        return SignInAgain();
    }

    /// <summary>Signs the saved account in afresh, so that the game holds only what the server has kept.</summary>
    protected Player SignInAgain()
    {
        UserControl.Close();
        Assert.Equal(ResponseCode.OK, Await<int>(done => LoginControl.Instance.LoginAuto((result, _) => done(result))));
        received.Clear();
        return UserControl.Me!;
    }

    /// <summary>Reads or changes the signed-in player's state on the server, behind the game's back.</summary>
    protected T OnServer<T>(Func<Call, T> work) => Server.Transact(call => work(call.For(Client.userObjectID)));

    /// <inheritdoc cref="OnServer{T}"/>
    protected void OnServer(Action<Call> work) => Server.Transact(call => work(call.For(Client.userObjectID)));

    /// <summary>
    /// Starts something that calls back, runs frames until it has and the queue is idle, and fails unless it did so just once.
    /// </summary>
    protected T Await<T>(Action<Action<T>> start)
    {
        List<T> answers = [];
        start(answers.Add);
        Driver.WaitUntil(() => answers.Count > 0, what: "the callback");
        Settle();
        return Assert.Single(answers);
    }

    /// <inheritdoc cref="Await{T}"/>
    protected (T1, T2) Await<T1, T2>(Action<Action<T1, T2>> start) =>
        Await<(T1, T2)>(done => start((first, second) => done((first, second))));

    /// <summary>The reply of a command that must succeed: <c>Fetch&lt;FavoriteInfo&gt;(done => Game.getFavorites(done))</c>.</summary>
    protected T Fetch<T>(Action<Action<Handle, T?>> send)
    {
        var (handle, reply) = Await(send);
        Assert.Equal(ResponseCode.OK, handle.code);
        return reply!;
    }

    /// <summary>The code that a command ends with, kept from the error handling: <c>CodeOf(Game.giveUpChallenge(null))</c>.</summary>
    protected int CodeOf(Handle handle)
    {
        handle.setExternalOption(ApiExceptControl.FLAG_IGNORE);
        Settle();
        return handle.code;
    }

    /// <summary>Announces that a control's call will be refused, which the error handling logs.</summary>
    protected void ExpectRefusal(int code) => Problems.Expect($"Code : {code}");

    /// <summary>Runs frames until every queued call has ended.</summary>
    protected void Settle() => Driver.WaitUntil(() => !Client.instance.isWork);

    /// <summary>Moves the server's clock on, and has the game follow it.</summary>
    protected void Advance(TimeSpan span)
    {
        Server.Clock.Advance(span);
        Await<Handle>(done => TimeControl.Refresh(done));
        Driver.Step();
    }

    /// <summary>Signs in a player past the tutorial with headphones to spare, ready to play normal songs.</summary>
    protected void SignInToPlay()
    {
        SignIn(arrange: call =>
        {
            call.Player.tutorialStep = TutorialStep.PROFILE_SETTING;
            call.Player.freeHeadphone = 10;
        });
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.GetStageStatus));
        (GameControl.PlayMode, GameControl.LeagueMode) = (GameControl.PLAYMODE_TYPE.Game, GameControl.LEAGUE_TYPE.Weekly);
    }

    /// <summary>Plays a song through the game's stage start and completion, with a good score, two stars and the leader card named.</summary>
    protected void ClearSong(short song, Difficult difficulty, int collectCount = 0, InventoryControl.CardItem? leaderCard = null)
    {
        (GameControl.SelectedMusicCode, GameControl.SelectedDifficult) = (song, difficulty);
        Assert.Equal(ResponseCode.OK, Await<int>(GameControl.StageStart));
        var results = GameControl.OpenResults();
        int notes = Server.Transact(call => call.Server.Service<ChartNotes>().Of(call, song, difficulty)) ?? 0;
        (results.TotalScore, results.PerfectCount, results.MaxCombo, results.StarCount, results.CollectCount) =
            (700_000, notes, notes, 2, collectCount);
        results.LeaderCard = leaderCard;
        GameControl.SetRecord_ForClient(song, 700_000, TimeControl.RealTimeMs, null,
            GameControl.ToScoreGrade(2, difficulty), null, isAllSuperPerfect: false);
        PlayThrough(song, difficulty, notes);
        Assert.Equal(ResponseCode.OK, Await<int>(done => GameControl.StageComplete((code, _, _) => done(code))));
        Settle();
    }

    /// <summary>
    /// Lets the time pass that a play of the whole chart of the server's open play takes, and gives that chart's notes, which a
    /// finished play's judgement counts add up to.
    /// </summary>
    protected int PlayOpenChartThrough()
    {
        var (song, difficulty) = OnServer(call => call.State<StagePlays>().Open is { } open
            ? (open.MusicCode, open.Difficulty) : throw new InvalidOperationException("No play has started."));
        int notes = Server.Transact(call => call.Server.Service<ChartNotes>().Of(call, song, difficulty)) ?? 0;
        PlayThrough(song, difficulty, notes);
        return notes;
    }

    /// <summary>Lets the time pass that a play takes to judge that many notes of the song, which the server asks of a completion.</summary>
    protected void PlayThrough(short song, Difficult difficulty, long judged) =>
        Advance(Server.Transact(call => call.Server.Service<ChartNotes>().LeastTimeFor(call, song, difficulty, judged)) + TimeSpan.FromSeconds(1));

    /// <summary>Stops the server and starts another on its files.</summary>
    protected void RestartServer()
    {
        var time = Server.Clock.Now;
        Server.Dispose();
        Server = StartServer();
        Server.Clock.MoveTo(time);
        Client.endpoint = Server.Manifest.ServerUrl;
    }

    static void ResetClient()
    {
        Client.instance.stopAll();
        Client.instance.pause(false);
        Client.endpoint = Client.accessToken = Client.accessTokenNext = null;
        Client.isRefreshAccessToken = Client.isNewMessage = Client.exceedMaxCardInventory = Client.isComebackAttendance = false;
        Client.selectCardCode = Client.NoSelectCard;
    }

    GameServer StartServer()
    {
        var server = GameServer.Start(new ServerOptions
        {
            DataDirectory = Path.Combine(DataFolder.Root, "server"),
            PayloadKey = Settings.Get("payloadKey")!,
            TableKey = Settings.Get("tableKey")!,
            UtcNow = () => Clock.UtcNow,
            Seed = Driver.Options.Seed,
            LogError = Log.Error,
            Extensions = [typeof(ServerTest).Assembly],
        });
        server.Received += received.Enqueue;
        return server;
    }
}
