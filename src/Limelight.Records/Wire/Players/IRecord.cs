namespace Limelight.Records.Wire;

/// <summary>The five songs of a league row, with their scores.</summary>
public interface IRecord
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
}
