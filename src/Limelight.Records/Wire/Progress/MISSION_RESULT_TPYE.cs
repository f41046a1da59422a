namespace Limelight.Records.Wire;

/// <summary>The state of a mission.</summary>
public enum MISSION_RESULT_TPYE
{
    Progress = 0,
    ActiveReward = 1,
    Complete = 2,
    Lock = 3,
}
