/*
 * Checks how scene objects live, are copied and survive scene changes. Probe writes a word to
 * Calls for each hook, so one list shows both order and number of calls, while its fields give the
 * copy test references to follow. Tests move time on with Host.Step, and what they assert before a
 * step shows what is still waiting for the frame.
 */
namespace Limelight.Engine.Tests;

public class ObjectTests : EngineTest
{
    sealed class Probe : Component
    {
        public readonly List<string> Calls = [];
        public Transform? Near, Far;
        public Action? Callback;

        protected override void OnCreated() => Calls.Add("created");
        protected override void OnEnabled() => Calls.Add("enabled");
        protected override void OnStarted() => Calls.Add("started");
        protected internal override void Tick() => Calls.Add("tick");
        protected internal override void LateTick() => Calls.Add("late");
        protected override void OnDisabled() => Calls.Add("disabled");
        protected override void OnDestroyed() => Calls.Add("destroyed");
    }

    [Fact]
    public void Hooks_run_in_order_from_the_first_activation_and_destruction_waits_for_the_end_of_the_frame()
    {
        var target = new SceneObject("A", active: false);
        var probe = target.AddComponent<Probe>();
        // A full frame passes while the object is inactive, and not even the created hook may run.
        Host.Step();
        Assert.Empty(probe.Calls);

        target.SetActive(true);
        // Destroyed before its first frame, the object still gets that whole frame. The second
        // step proves that nothing follows: one tick, not two.
        target.Destroy();
        Assert.True(probe.IsAlive());
        Host.Step(2);

        Assert.Equal(["created", "enabled", "started", "tick", "late", "disabled", "destroyed"], probe.Calls);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("Outside");
        var template = new SceneObject("Cell", active: false);
        var child = new SceneObject("Icon", template.Transform);
        var original = template.AddComponent<Probe>();
        (original.Near, original.Far, original.Callback) = (child.Transform, outside.Transform, () => child.Name = "Touched");

        var copy = SceneObject.Instantiate(original);
        copy.Callback!();

        // The callback captured child, yet calling the copy's renamed the copied icon: references
        // held by a closure are redirected just as fields are.
        Assert.Same(copy.Transform.Find("Touched"), copy.Near);
        Assert.Same(outside.Transform, copy.Far);
        Assert.Equal("Icon", child.Name);
    }

    [Template("Scenes/Empty")]
    static void EmptyScene(SceneObject root) { }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_loaded_alone_spares_only_what_was_kept(bool additive)
    {
        Templates.Register(typeof(ObjectTests).Assembly);
        var (passing, kept) = (new SceneObject("Passing"), new SceneObject("Kept"));
        kept.KeepAcrossScenes();

        Scenes.Load("Empty", additive);
        // Destruction waits for the end of a frame, so passing is checked only after a step.
        Host.Step();

        Assert.Equal((additive, true), (passing.IsAlive(), kept.IsAlive()));
        Assert.NotNull(SceneObject.Find("Empty"));
    }
}
