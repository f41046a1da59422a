namespace Limelight.Engine;

/// <summary>A component that knows how much room its object wants.</summary>
public interface IMeasurable
{
    /// <summary>Null leaves the answer to the object's other components and its children.</summary>
    Vector2? Measure(float maxWidth);
}
