namespace Limelight.Engine;

/// <summary>Turns an alignment into the share of the free room that lies before the thing aligned.</summary>
static class AlignmentExtensions
{
    public static float Fraction(this Alignment alignment) => alignment switch { Alignment.Start => 0, Alignment.End => 1, _ => 0.5f };
}
