namespace Limelight.LocalServer;

/// <summary>
/// What a player has done of one period's missions: the count of each, held at its goal, and the missions whose reward was claimed.
/// Daily and weekly missions, event missions and pass missions each keep their periods so.
/// </summary>
public abstract class MissionPeriod
{
    public Dictionary<short, int> Progress { get; set; } = [];
    public HashSet<short> Claimed { get; set; } = [];

    /// <summary>A claimed mission is complete, one whose count has reached its goal waits for its claim, any other is in progress.</summary>
    public MISSION_RESULT_TPYE StatusOf(short code, long goal) => Claimed.Contains(code) ? MISSION_RESULT_TPYE.Complete
        : CountOf(code) >= goal ? MISSION_RESULT_TPYE.ActiveReward : MISSION_RESULT_TPYE.Progress;

    public int CountOf(short code) => Progress.GetValueOrDefault(code);

    public void SetCount(short code, long count, long goal) => Progress[code] = (int)Math.Min(count, goal);
}
