namespace Limelight.Records.Wire;

/// <summary>The eight songs of an arena row, with their scores.</summary>
public interface IArenaRecord
{
    short music1ID { get; }
    int score1 { get; }
    short music2ID { get; }
    int score2 { get; }
    short music3ID { get; }
    int score3 { get; }
    short music4ID { get; }
    int score4 { get; }
    short music5ID { get; }
    int score5 { get; }
    short music6ID { get; }
    int score6 { get; }
    short music7ID { get; }
    int score7 { get; }
    short music8ID { get; }
    int score8 { get; }
}
