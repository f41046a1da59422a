namespace Limelight.Shell;

/// <summary>Lists the time-of-day variants of a background, in the order of their starting hours.</summary>
public sealed class SpaceController : Component
{
    public enum Hour
    {
        AM_00, AM_01, AM_02, AM_03, AM_04, AM_05, AM_06, AM_07, AM_08, AM_09, AM_10, AM_11,
        PM_12, PM_01, PM_02, PM_03, PM_04, PM_05, PM_06, PM_07, PM_08, PM_09, PM_10, PM_11,
    }

    [Serializable]
    public sealed class SpaceInfo
    {
        public SceneObject? space;
        public Hour startTime;
    }

    public List<SpaceInfo> infos = [];
}
