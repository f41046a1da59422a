namespace Limelight.Workbench.Gallery.Samples;

// The purchase point gauges that the recommend store shows: one reward, and two side by side.
static class PointRewardSamples
{
    // Taken before the timer's first look: without a recommend menu that lists the rewards, the gauges put themselves away.
    [Sample("Events/PointRewardItem", Seconds = 0.3)]
    static void OneGauge(PointRewardItemView view) => view.SetParam(Gauges(view, 1));

    [Sample("Events/PointRewardItem", Seconds = 0.3)]
    static void TwoGauges(PointRewardItemView view) => view.SetParam(Gauges(view, 2));

    static PointRewardItemView.Params Gauges(PointRewardItemView view, int count)
    {
        var p = view.GetParam();
        (p.title, p.rewardTitle) = ("Purchase points", "Fill the gauge to get");
        for (var i = 0; i < count; i++)
        {
            p.rewardDec.Add(i == 0 ? "<color=#FF4FA3FF>A card of your choice</color>" : "<color=#3DE0FFFF>500 rhythm points</color>");
            p.gagueColor.Add(i == 0 ? Palette.Magenta : Palette.Cyan);
            p.timeText.Add(i == 0 ? "6d 11:59:20 left" : "2d 03:04:05 left");
            p.currentPoint.Add(i == 0 ? 120 : 250);
            p.maxPoint.Add(300);
        }
        return p;
    }
}
