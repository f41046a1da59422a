using Limelight.Desktop;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// The whole game with its local server, both on virtual time. The game starts with the first frame, so the server can be prepared
/// before it. Flows that many journeys pass through, such as signing in, belong in further parts of this class.
/// </summary>
public sealed partial class GameDriver : ScreenDriver
{
    readonly ScratchFolder? scratch;
    readonly Launch launch;

    /// <param name="dataFolder">By default a fresh one, which is deleted afterwards.</param>
    public GameDriver(DriverOptions? options = null, string? dataFolder = null) : base(options)
    {
        dataFolder ??= (scratch = new ScratchFolder()).Path;
        // A driven game keeps the pictures that it is asked to save to itself, out of the pictures of whoever runs it.
        CorvanShareControl.SaveFolder = Path.Combine(dataFolder, "pictures");
        launch = new Launch(new LaunchOptions
        {
            DataDirectory = dataFolder,
            Manifest = Options.Manifest,
            Language = Options.Language,
            Seed = Options.Seed,
        });
        if (Options.Pace is { } pace)
            KeepPaceFromTheServersTime(pace);
        if (Options.SharedPace is { } shared)
            KeepTimeWith(new SharedPace(shared, slot: 1));
        Stepped += HoldToTheBattleServers;
        launch.StartGame();
    }

    /// <summary>
    /// Has the <see cref="GameServer.Clock"/> to move and the <see cref="GameServer.Faults"/> to order. Waits for it to take calls.
    /// </summary>
    public GameServer Server =>
        launch.Server ?? throw new DrivingException("The setting 'manifest' names another service than the local server.");

    /// <summary>Whether the game plays against a local server of its own, rather than another game's.</summary>
    public bool HasServer => launch.Server is not null;

    // The game carries the server's time forward on its own clock from the moment that it first hears it; a pace kept from then on
    // keeps the two together, whatever the start-up took.
    void KeepPaceFromTheServersTime(double pace)
    {
        Stepped += HasHeard;

        void HasHeard()
        {
            if (!TimeControl.IsSynced)
                return;
            Stepped -= HasHeard;
            KeepPace(pace);
        }
    }

    /// <summary>Closes the game and starts it again in this process, on the same data folder and server.</summary>
    /// <remarks>
    /// A restart of the game's own, such as a failure notice's way back to the title, is let finish first: a new process would start
    /// without it, but in this one its flag would outlive it, and every later loading would take itself for given up.
    /// </remarks>
    public void Restart()
    {
        WaitUntil(() => !Shell.Restart.IsRestarting, what: "the game's own restart to end");
        Problems.Note("> restart");
        var folder = DataFolder.Root;
        Runtime.Shutdown();
        Input.Reset();
        // A song hides the popups' layer and keeps the sprite interface from the fingers for the whole process, and gives both back
        // only as it ends: a new process starts with both, and so does a game closed in the middle of a song.
        Popup.IsActive = true;
        (UICamera.EnableProcessTouch, UICamera.EnableProcessOthers) = (true, true);
        Mixer.StopAll();
        DataFolder.TryOpen(folder);
        launch.StartGame();
        Step();
    }

    public override void Dispose()
    {
        Runtime.Shutdown();
        launch.Dispose();
        base.Dispose();
        scratch?.Dispose();
    }
}
