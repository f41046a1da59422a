/*
 * Slides an object's X from 0 to 100 with a tween and steps the host's time by hand, so that
 * position and completion count can be checked at exact moments. The tests share a one-second
 * linear slide and change its ease, delay, passes or clock before they step.
 */
namespace Limelight.Engine.Tests;

public class TweenTests : EngineTest
{
    readonly Transform target;
    int completions;

    public TweenTests() => target = new SceneObject("A").Transform;

    Tween Slide() => target.TweenX(100, seconds: 1).Eased(Ease.Linear).OnComplete(() => completions++);

    [Theory]
    [InlineData(Ease.OutQuad, 0f, 1, false, 0.5, 75, 0)]
    [InlineData(Ease.Linear, 1f, 1, false, 1.25, 25, 0)]
    [InlineData(Ease.Linear, 0f, 1, false, 3.0, 100, 1)]
    [InlineData(Ease.Linear, 0f, 2, true, 1.25, 75, 0)]
    [InlineData(Ease.Linear, 0f, 2, true, 3.0, 0, 1)]
    [InlineData(Ease.Linear, 0f, Tween.Forever, false, 5.25, 25, 0)]
    public void A_tween_follows_its_ease_delay_and_passes(Ease ease,
        float delay, int passes, bool yoyo, double after, float x, int completed)
    {
        // With two yoyo passes, 1.25 seconds is a quarter into the way back: 100 - 25 = 75. The
        // OutQuad case is at 100 * (1 - 0.5 * 0.5) = 75 at half time.
        Slide().Eased(ease).Delayed(delay).Looping(passes, yoyo);
        Host.StepSeconds(after);
        Assert.Equal(x, target.AnchoredPosition.X, 0.01);
        Assert.Equal(completed, completions);
    }

    [Theory]
    [InlineData(false, 50, 0)]
    [InlineData(true, 100, 1)]
    public void A_killed_tween_stays_or_completes_once(bool complete, float x, int completed)
    {
        // Scaled time stands still here, so the slide reaches 50 only because it runs unscaled.
        Clock.TimeScale = 0;
        var tween = Slide().Unscaled();
        Host.StepSeconds(0.5);
        tween.Kill(complete);
        tween.Kill(complete);
        Host.StepSeconds(1);
        Assert.Equal(x, target.AnchoredPosition.X, 0.01);
        Assert.Equal(completed, completions);
    }

    [Fact]
    public void A_tween_ends_silently_with_its_owner()
    {
        var tween = Slide();
        target.SceneObject.Destroy();
        Host.StepSeconds(2);
        Assert.Equal((false, 0), (tween.IsActive, completions));
    }
}
