namespace Limelight.Engine;

/// <summary>Something that a routine can yield to wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}
