namespace Limelight.Records.Tables;

/// <summary>A mission condition: its <c>MissionType</c> and its details.</summary>
[Table("mdd.bin")]
public class MissionDetailData : IAsset
{
    /// <summary><c>MissionType</c> of the condition.</summary>
    public MissionType type;

    /// <summary>Text of a JSON object with the condition's details (read by the mission controls).</summary>
    public string? conditionScript;
}
