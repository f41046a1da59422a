namespace Limelight.Records.Wire;

/// <summary>The three charts of a song.</summary>
public enum Difficult
{
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
}
