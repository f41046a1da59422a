namespace Limelight.Records.Wire;

/// <summary>The song challenge offered with a play; part of the start, completion and status replies of the play commands.</summary>
public sealed class Challenge
{
    /// <summary><c>MusicData</c> code of the challenge song.</summary>
    public short musicID { get; set; }

    /// <summary>Difficulty (<c>Difficult</c>).</summary>
    public short difficult { get; set; }

    /// <summary>Challenge goal kind.</summary>
    public short missionType { get; set; }

    /// <summary>Value the goal needs.</summary>
    public int achieveReference { get; set; }

    /// <summary>Reward item.</summary>
    public int rewardItem { get; set; }

    /// <summary>Reward quantity.</summary>
    public short quantity { get; set; }

    /// <summary>Tries left.</summary>
    public byte remainingCount { get; set; }
}
