/*
 * Runs scene switches frame by frame and watches them through a probe scene that counts its
 * updates and resumes. The constructor replaces every factory in SceneControl's static table
 * before it opens the switcher, and Dispose puts the real ones back after closing it. Tests ask
 * for a scene through Visit, which also runs the frames that the switch needs, and then read the
 * probe or the shared events list. SceneControl and Probe.Opened are static, so whatever a test
 * leaves in them would reach the next one.
 */
namespace Limelight.App.Tests;

/// <summary>Drives the switcher alone, with a probe as every scene's logic.</summary>
public class SceneSwitchingTests : AppTest
{
    /// <summary>
    /// A copy of the table, taken before the constructor overwrites it. It serves to restore the
    /// factories, and looping over it allows the table itself to be written meanwhile.
    /// </summary>
    readonly KeyValuePair<SCENE_TYPE, SceneControl.FactoryFunc>[] realScenes = [.. SceneControl.SingleFactory];
    readonly List<string> events = [];

    public SceneSwitchingTests()
    {
        foreach (var (type, _) in realScenes)
            SceneControl.SingleFactory[type] = () => new Probe();
        LocaleControl.Open();
        SceneControl.Open();
    }

    static Probe Current => (Probe)SceneControl.SceneInstance!;

    public override void Dispose()
    {
        Probe.Opened = null;
        SceneControl.Close();
        foreach (var (type, factory) in realScenes)
            SceneControl.SingleFactory[type] = factory;
        AssetControl.CloseAssetStorages();
        base.Dispose();
    }

    /// <summary>
    /// Going back skips Help, and also a scene that the route has come round to again: Lobby,
    /// Inventory, Help, Inventory leads back to Lobby. Where only Title and Help came before, as on
    /// the way to CardBook, the answer is Lobby although it was not visited.
    /// </summary>
    [Theory]
    [InlineData("Lobby Inventory Help", SCENE_TYPE.Inventory)]
    [InlineData("Lobby Inventory Help Inventory", SCENE_TYPE.Lobby)]
    [InlineData("Lobby Inventory Inventory", SCENE_TYPE.Lobby)]
    [InlineData("Title Help CardBook", SCENE_TYPE.Lobby)]
    public void Back_never_leads_to_a_detour(string route, SCENE_TYPE previous)
    {
        foreach (var name in route.Split(' '))
            Visit(Enum.Parse<SCENE_TYPE>(name));
        Assert.Equal(previous, SceneControl.PrevSceneId);
    }

    /// <summary>
    /// A request made while another waits is handled in turn, and an exception from a callback must
    /// not break that chain. Visit asks for Entry before any frame has run, so Title's hop, with
    /// its two failing callbacks and the failing listener, still lies ahead of it.
    /// </summary>
    [Fact]
    public void Callbacks_that_throw_are_logged_and_stop_neither_the_switch_nor_the_one_that_waits()
    {
        Problems.Expect("at the hop");
        Problems.Expect("in the listener");
        Problems.Expect("on completion");
        SceneControl.ChangingListener = () => throw new Exception("in the listener");
        SceneControl.OpenScene(SCENE_TYPE.Title, () => Fail("on completion"), () => Fail("at the hop"));
        Visit(SCENE_TYPE.Entry);

        Assert.Equal(["at the hop", "on completion"], events);
        Assert.Equal(SCENE_TYPE.Entry, SceneControl.SceneId);
        Assert.True(Current.Updates > 0);

        void Fail(string when)
        {
            events.Add(when);
            throw new Exception(when);
        }
    }

    [Fact]
    public void A_request_that_waited_at_closing_is_forgotten()
    {
        // No frame runs between the two requests, so both are still pending when Open starts the
        // switcher afresh. Entry must then be the scene that stands after six frames.
        SceneControl.OpenScene(SCENE_TYPE.Title);
        SceneControl.OpenScene(SCENE_TYPE.Lobby);
        SceneControl.Open();
        Visit(SCENE_TYPE.Entry);
        Assert.Equal(SCENE_TYPE.Entry, SceneControl.SceneId);
    }

    [Fact]
    public void A_scene_that_loads_while_hidden_comes_back_with_the_last_show()
    {
        // Hiding is counted: two hides need two shows. The scene loaded in between is parked more
        // than 1000 units up, stays there after the first show and returns to 0 with the second.
        SceneControl.HideScene();
        SceneControl.HideScene();
        Visit(SCENE_TYPE.Title);
        SceneControl.ShowScene();
        Assert.True(SceneControl.SceneObject!.Transform.LocalPosition.Y > 1000);
        SceneControl.ShowScene();
        Assert.Equal(0, SceneControl.SceneObject.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_switch_in_the_background_builds_its_scene_but_completes_only_on_resuming()
    {
        SceneControl.AppSuspend();
        Visit(SCENE_TYPE.Title, () => events.Add("complete"));
        // Current is already the new probe, so the scene was built, yet neither its completion
        // callback nor an update has run.
        Assert.Equal((0, 0), (events.Count, Current.Updates));

        SceneControl.AppResume();
        SceneControl.Update();
        Assert.Equal((1, 1), (events.Count, Current.Updates));
    }

    // Minimised, restored and minimised again before a frame ran: the scene stays suspended until the next restore, rather than
    // waking up while the window is down.
    [Fact]
    public void A_resume_overtaken_by_a_second_suspension_waits_for_the_next_resume()
    {
        Visit(SCENE_TYPE.Title);
        var updates = Current.Updates;
        SceneControl.AppSuspend();
        SceneControl.AppResume();
        SceneControl.AppSuspend();
        // Resuming takes effect in Update, not in AppResume itself, so the second suspension
        // arrives in time to withdraw it and the probe sees no resume.
        SceneControl.Update();
        Assert.Equal((0, updates, true), (Current.Resumes, Current.Updates, SceneControl.IsSuspended));

        SceneControl.AppResume();
        SceneControl.Update();
        Assert.Equal((1, false), (Current.Resumes, SceneControl.IsSuspended));
    }

    [Fact]
    public void A_states_task_runs_until_it_is_left_and_its_close_action_once()
    {
        Visit(SCENE_TYPE.Title);
        var scene = Current;
        // A state may be given as any enum and is kept as its number: Wednesday is 3.
        scene.SetState(DayOfWeek.Wednesday);
        scene.AddStateTask(() => events.Add("task"));
        scene.AddStateCloseEvent(() => events.Add("left"));
        SceneControl.Update();

        // While the scene is locked, a request to leave is refused outright: the state stays 3 and
        // its close action does not run.
        scene.Lock(true);
        scene.SetStateOpenScene(SCENE_TYPE.Entry);
        Assert.Equal((3, SCENE_TYPE.Title), (scene.State, SceneControl.SceneId));

        scene.Lock(false);
        scene.SetStateOpenScene(SCENE_TYPE.Entry);
        // Leaving has set the state to -1, so this extra update must run neither the task nor the
        // close action again.
        scene.Update();
        Assert.Equal(["task", "left"], events);
        Assert.Equal((-1, false), (scene.State, scene.IsOpened));
    }

    // The hop lies between two scenes, where the player waits anyway: what the old scene left, here large arrays with gaps between
    // those still held, is collected and compacted before the new scene is built.
    [Fact]
    public void A_switch_gives_back_what_the_old_scene_left_before_the_new_one_opens()
    {
        List<byte[]> kept = [];
        // Starts outside the accepted range, so the test fails if the probe is never opened.
        var gapsAtOpen = -1L;
        Probe.Opened = () =>
        {
            // Collecting here refreshes the figures that GetGCMemoryInfo returns. Index 3 is the
            // large object heap, which an ordinary collection sweeps but does not compact, so the
            // gaps would still show if the switch had left them.
            GC.Collect();
            gapsAtOpen = GC.GetGCMemoryInfo().GenerationInfo[3].FragmentationAfterBytes;
        };
        Visit(SCENE_TYPE.Title, changing: () =>
        {
            // Arrays of 1 MiB go to the large object heap. Dropping every second one of 64 leaves
            // 32 gaps, about 32 MiB in all, against the 1 MiB allowed below.
            var arrays = Enumerable.Range(0, 64).Select(_ => new byte[1 << 20]).ToList();
            kept = [.. arrays.Where((_, i) => i % 2 == 0)];
        });

        Assert.InRange(gapsAtOpen, 0, 1 << 20);
        // Holds the surviving arrays until after the measurement; without them there would be no
        // gaps to compact.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Asks for a scene and runs six frames, stepping the engine before the switcher each time.
    /// While the app is suspended the frames still run, but the switch does not complete.
    /// </summary>
    void Visit(SCENE_TYPE type, SceneControl.OnOpenComplete? callback = null, SceneControl.OnOpenChanging? changing = null)
    {
        SceneControl.OpenScene(type, callback, changing);
        for (var frame = 0; frame < 6; frame++)
        {
            Driver.Step();
            SceneControl.Update();
        }
    }

    sealed class Probe : Scene
    {
        /// <summary>
        /// Static because the switcher creates the probes itself, so a test has no instance to hook
        /// before it opens.
        /// </summary>
        public static Action? Opened;

        public int Updates { get; private set; }
        public int Resumes { get; private set; }

        public void Lock(bool locked) => isLocked = locked;

        protected override void OnOpen() => Opened?.Invoke();

        protected override void OnUpdate() => Updates++;

        protected override void OnAppResume() => Resumes++;
    }
}
