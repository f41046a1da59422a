namespace Limelight.Records.Wire;

/// <summary>The eight songs of an arena row, with their scores: the five of a league row and three more.</summary>
public interface IArenaRecord : IRecord
{
    short music6ID { get; }
    int score6 { get; }
    short music7ID { get; }
    int score7 { get; }
    short music8ID { get; }
    int score8 { get; }
}
