namespace Limelight.Features.Stage;

/// <summary>Whether the next play is a rehearsal, which earns nothing and costs nothing but its headphone.</summary>
public enum Rehearsal
{
    STANDARD = 0,
    REHEARSAL = 1,
}
