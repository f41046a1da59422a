namespace Limelight.Features.Stage;

/// <summary>The cards a rehearsal plays with: the player's own deck or the special one.</summary>
public enum RehearsalDeck
{
    MY = 0,
    SPECIAL = 1,
}
