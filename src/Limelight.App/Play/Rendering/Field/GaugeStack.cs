using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// Gauges of one shape laid over one another, as the life gauge and the fever levels are: each level fills over the full ones below
/// it. A full, opaque gauge hides every one beneath it but for the soft rims of its rounded ends, so those are not drawn at all.
/// </summary>
public sealed class GaugeStack : Component
{
    /// <summary>From the rearmost.</summary>
    public UIFrameAnimationGauge[] Gauges = [];

    // After the frame's gauges have moved, before the panel gathers its widgets.
    protected override void LateTick()
    {
        var isCovered = false;
        for (var i = Gauges.Length - 1; i >= 0; i--)
        {
            var bar = Gauges[i].Sprite;
            bar.SceneObject.SetActive(!isCovered);
            isCovered |= Gauges[i].Value >= 1 && bar.color.A >= 1;
        }
    }
}
