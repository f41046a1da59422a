/*
 * Plays clips on a small tree, Root over Row over Badge, and checks Badge's height, the playing
 * state and the events that the listener on Root hears. Most tests use the clip from Rise, put it
 * on Root, then step the Host's clock and compare. The constructor builds the tree anew for each
 * test, so heights and heard events do not carry over.
 */
namespace Limelight.Engine.Tests;

public class ClipTests : EngineTest
{
    sealed class Listener : Component, IAnimationListener
    {
        public string Heard = "";

        /// <summary>
        /// Appending keeps both order and number, so a lost, doubled or misplaced event changes the
        /// string.
        /// </summary>
        public void OnAnimationEvent(string text) => Heard += text;
    }

    readonly SceneObject root;
    readonly Transform badge;
    readonly Listener listener;

    public ClipTests()
    {
        root = new SceneObject("Root");
        badge = new SceneObject("Badge", new SceneObject("Row", root.Transform).Transform).Transform;
        listener = root.AddComponent<Listener>();
    }

    /// <summary>
    /// Climbs from 10 to 20 in one second, with events at the start, on the way and at the very
    /// end, where a pass could easily drop or repeat one.
    /// </summary>
    static Track Rise(TrackTarget target) =>
        Track.All(Track.MoveY(target, (0, 10), (1, 20)), Track.Event(0, "a"), Track.Event(0.4f, "b"), Track.Event(1, "c"));

    [Fact]
    public void A_clip_shows_its_first_pose_at_once_and_ends_on_its_last_with_each_event_raised_once()
    {
        var animation = Animation.On(root, AnimationClip.Once("rise", Rise("Badge")));
        animation.Play();
        // Read before any step: Play itself must set the first pose.
        Assert.Equal(10, badge.Position.Y);

        animation.State!.Speed = 2;
        // At double speed a quarter second is half the clip, hence 15.
        Host.StepSeconds(0.25);
        Assert.Equal(15, badge.Position.Y, 0.01);
        Assert.True(animation.IsPlaying);

        Host.StepSeconds(1);
        Assert.Equal((false, 20, "abc", 0), (animation.IsPlaying, badge.Position.Y, listener.Heard, animation.State.Time));
    }

    [Fact]
    public void A_loop_raises_its_events_in_every_pass_and_can_be_told_to_finish()
    {
        var animation = Animation.AutoPlay(root, AnimationClip.Loop("rise", Rise("Badge")));
        // Two full passes and a quarter of the third, which has raised only its "a". The next half
        // second reaches 0.75 and raises "b", and the last one passes the end, raises "c" and
        // stops.
        Host.StepSeconds(2.25);
        animation.SetWrap(ClipWrap.Once);
        Host.StepSeconds(0.5);
        Assert.True(animation.IsPlaying);

        Host.StepSeconds(0.5);
        Assert.Equal((false, "abcabcabc"), (animation.IsPlaying, listener.Heard));
    }

    [Fact]
    public void Hiding_stops_a_clip_and_showing_starts_an_automatic_one_afresh()
    {
        var animation = Animation.AutoPlay(root, AnimationClip.Once("rise", Rise("Badge")));
        Host.StepSeconds(0.5);
        root.SetActive(false);
        Assert.False(animation.IsPlaying);

        // The clip was halfway when hidden, so 10 shows a fresh start, not a resumption.
        root.SetActive(true);
        Assert.Equal((true, 10), (animation.IsPlaying, badge.Position.Y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_animates_its_own_children(bool byReference)
    {
        var original = Animation.On(root, AnimationClip.Once("rise", Rise(byReference ? (TrackTarget)badge : "Row/Badge")));
        // Puts the original at 10. If the copy still moved the original's badge, that badge would
        // end at 20.
        original.Sample();

        var copy = SceneObject.Instantiate(original);
        copy.Play("rise");
        Host.StepSeconds(2);

        Assert.Equal((10, 20), (badge.Position.Y, copy.Transform.Find("Row/Badge")!.Position.Y));
    }

    [Fact]
    public void A_missing_clip_or_target_is_reported_and_keeps_no_flow_waiting()
    {
        var animation = Animation.On(root, AnimationClip.Once("rise", Rise("Nothing")));
        Assert.False(animation.Play("fall"));
        TakeProblem("missing clip fall");

        animation.Play(0);
        // A clip whose target is missing must still run out, so that code waiting for its end goes
        // on. The limit turns endless playing into a failure.
        Assert.True(Host.StepUntil(() => !animation.IsPlaying, seconds: 2));
        TakeProblem("Nothing");
    }
}
