namespace Limelight.Network;

/// <summary>One song of a league entry, with its score.</summary>
public record RecordInfo(short MusicID, int Score)
{
    public const short NoMusic = -1;
}
