namespace Limelight.Engine;

/// <summary>Where something lies in the room that it has. The start is the left, or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column, fills it; along it, spreads the children from end to end.</summary>
    Stretch,
}
