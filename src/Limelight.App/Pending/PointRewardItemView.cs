namespace Limelight.Pending;

// The gauges beside the recommend store come with the store's screens; their parameters are what the point reward control fills.
public sealed class PointRewardItemView
{
    public sealed class Params
    {
        public string? title, rewardTitle;
        public List<string> rewardDec = [], timeText = [];
        public List<Color> gagueColor = [];
        public List<int> currentPoint = [], maxPoint = [];
    }
}
