namespace Limelight.App.Tests;

public sealed class GaugeStackTests : AppTest
{
    // Three gauges from the rearmost, as the life gauge and two fever levels lie: what each is filled to, and its alpha.
    //
    //  rear   middle   front        drawn
    //  1      1        0.5          middle and front: the rear shows nowhere past the full middle
    //  1      1        1            front
    //  1      0.4      0            rear and middle (the empty front draws nothing of itself)
    //  1      1 (0.5)  1 (0.5)      all: a translucent gauge lets those beneath it show
    [Theory]
    [InlineData(1f, 1f, 0.5f, 1f, false, true, true)]
    [InlineData(1f, 1f, 1f, 1f, false, false, true)]
    [InlineData(1f, 0.4f, 0f, 1f, true, true, true)]
    [InlineData(1f, 1f, 1f, 0.5f, true, true, true)]
    public void A_full_opaque_gauge_hides_the_gauges_beneath_it(
        float rear, float middle, float front, float alpha, bool rearDrawn, bool middleDrawn, bool frontDrawn)
    {
        var stack = new SceneObject("Gauges").AddComponent<GaugeStack>();
        stack.Gauges = [Gauge(rear, 1), Gauge(middle, alpha), Gauge(front, alpha)];

        Driver.Step(1);

        Assert.Equal([rearDrawn, middleDrawn, frontDrawn], stack.Gauges.Select(gauge => gauge.Sprite.SceneObject.ActiveSelf));

        UIFrameAnimationGauge Gauge(float value, float barAlpha)
        {
            var bar = new SceneObject("Bar").AddComponent<UIDynamicSprite>();
            bar.color = Color.White.WithAlpha(barAlpha);
            var gauge = new SceneObject("Gauge").AddComponent<UIFrameAnimationGauge>(it => it.Sprite = bar);
            gauge.Value = value;
            return gauge;
        }
    }
}
