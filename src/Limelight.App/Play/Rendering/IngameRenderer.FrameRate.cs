using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

// The frame-rate read-outs, for a field that wants to show how smoothly it runs. The shipped field places none, and nothing sets them.
public sealed partial class IngameRenderer
{
    /// <summary>A frame rate on two numbers: its whole part and its first two decimals.</summary>
    [Serializable]
    public sealed class FPSUtil
    {
        public UINumber? High, Low;

        /// <summary>59.876 shows 59 and 87: the decimals are cut off, not rounded.</summary>
        public void Set(float v)
        {
            var whole = MathF.Floor(Math.Max(v, 0));
            High?.Value = (uint)whole;
            Low?.Value = (uint)((Math.Max(v, 0) - whole) * 100);
        }
    }

    public FPSUtil Fps = new(), FpsMax = new(), FpsMin = new(), FpsAve = new();

    /// <summary>The root of the read-outs.</summary>
    public UICache FpsBase = new();
}
