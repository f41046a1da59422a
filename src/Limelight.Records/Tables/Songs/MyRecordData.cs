namespace Limelight.Records.Tables;

/// <summary>
/// One reward step of the player's record: a player whose number of cleared songs lies between <c>clearMusicMin</c> and
/// <c>clearMusicMax</c> earns the step's up to five rewards.
/// </summary>
[Table("mrc.bin")]
public class MyRecordData : RecordRewardRow
{
    /// <summary>Fewest cleared songs of the reward step.</summary>
    public short clearMusicMin;

    /// <summary>Most cleared songs of the reward step.</summary>
    public short clearMusicMax;
}
