namespace Limelight.Records.Wire;

/// <summary>The reply of <c>LimelightLeague.ChangeMusic</c>: the day's entry after its song was changed.</summary>
public sealed class ChangeMusic
{
    /// <summary>Day whose song was changed.</summary>
    public short day { get; set; }

    /// <summary>New <c>MusicData</c> code.</summary>
    public int music { get; set; }

    /// <summary>Score of the day.</summary>
    public long score { get; set; }

    /// <summary>Plays of the day.</summary>
    public int count { get; set; }

    /// <summary>Song changes of the day.</summary>
    public int changeCount { get; set; }
}
