/*
 * Checks when the loading ring appears, fades in and goes, and that the screen lock is announced
 * once on taking and once on release. The constructor and Dispose run around each test: the first
 * subscribes to the lock channel and creates the indicator from its template, the second undoes
 * both.
 */
namespace Limelight.App.Tests;

public sealed class LoadingIndicatorTests : AppTest
{
    readonly List<bool> locks = [];
    /// <summary>
    /// Kept in a field so that Dispose removes the very delegate that was added.
    /// </summary>
    readonly Action<bool> listener;
    readonly LoadingIndicator indicator;

    public LoadingIndicatorTests()
    {
        listener = locks.Add;
        // Subscribing before the indicator exists means that a lock sent during its creation would
        // be recorded too, and would break the exact lists.
        BroadcastTunnel<int, bool>.Add(LoadingIndicator.SCREEN_LOCK, listener);
        indicator = Templates.Instantiate<LoadingIndicator>(LoadingIndicator.TemplatePath)!;
        Driver.Step();
    }

    public override void Dispose()
    {
        BroadcastTunnel<int, bool>.Remove(LoadingIndicator.SCREEN_LOCK, listener);
        LoadingIndicator.Purge();
        base.Dispose();
    }

    //  frame          0 (Active, Complete)   after-frame 1   after-frame 2
    //  shown          yes                    yes             no
    //  lock 7773      true                                   false
    [Fact]
    public void A_release_in_the_frame_of_the_take_hides_the_ring_two_after_frame_passes_later()
    {
        LoadingIndicator.Active();
        LoadingIndicator.Complete();
        Assert.True(LoadingIndicator.IsActive);
        Assert.Equal([true], locks);

        Driver.Step();
        Assert.True(LoadingIndicator.IsActive);
        Driver.Step();
        Assert.False(LoadingIndicator.IsActive);
        Assert.Equal([true, false], locks);
    }

    [Fact]
    public void The_holders_are_two_flags_and_the_ring_goes_only_when_both_let_go()
    {
        // Two takes by the first holder need only one Complete, as a flag does not count; the
        // second holder alone then keeps the ring up.
        LoadingIndicator.Active();
        LoadingIndicator.Active();
        LoadingIndicator.ActiveTwo();
        LoadingIndicator.Complete();
        Driver.Step(5);
        Assert.True(LoadingIndicator.IsActive);

        LoadingIndicator.CompleteTwo();
        Driver.Step(5);
        Assert.False(LoadingIndicator.IsActive);
        Assert.Equal([true, false], locks);
    }

    //  seconds   0 ...... 0.5 ...... 1.0
    //  ring      0        0.1 -----> 1      linear, from the start alpha
    [Fact]
    public void A_smooth_take_stays_clear_for_half_a_second_and_then_fades_in_for_half_a_second()
    {
        // Passing true includes inactive objects, and Single fails if a name is missing or
        // doubled.
        var groups = indicator.GetComponentsInChildren<CanvasGroup>(true);
        var (ring, shadow) = (groups.Single(group => group.SceneObject.Name == "Ring"), groups.Single(group => group.SceneObject.Name == "Shadow"));
        LoadingIndicator.ActiveWithSmooth();

        Driver.Wait(0.4);
        Assert.Equal(LoadingIndicator.RENDER.Wait, indicator.RenderState);
        Assert.Equal((0f, 0f), (ring.Alpha, shadow.Alpha));

        // Now 0.75 seconds in, halfway through the fade, so alpha is near 0.5; the range allows
        // for frame length.
        Driver.Wait(0.35);
        Assert.Equal(LoadingIndicator.RENDER.FadeIn, indicator.RenderState);
        Assert.InRange(ring.Alpha, 0.3f, 0.7f);
        Assert.Equal(ring.Alpha * 0.392f, shadow.Alpha, 3);

        Driver.Wait(0.5);
        Assert.Equal(LoadingIndicator.RENDER.Render, indicator.RenderState);
        Assert.Equal((1f, 0.392f), (ring.Alpha, shadow.Alpha));
    }
}
