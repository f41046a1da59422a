namespace Limelight.Records.Wire;

/// <summary>A ranking row that knows when its score last changed, in Unix milliseconds.</summary>
public interface IUpdatedAt
{
    long updatedAt { get; }
}
