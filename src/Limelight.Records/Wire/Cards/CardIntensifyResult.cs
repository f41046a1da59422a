namespace Limelight.Records.Wire;

/// <summary>The outcome of one intensify try.</summary>
public enum CardIntensifyResult
{
    SUCCESS = 0,
    FAILED = 1,
    ABORT = 2,
}
