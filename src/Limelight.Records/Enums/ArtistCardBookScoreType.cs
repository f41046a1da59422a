namespace Limelight.Records;

/// <summary>How the cards of an artist type count in the card book.</summary>
public enum ArtistCardBookScoreType
{
    APPLY_ALL = 0,
    EXISTING_CARD_APPLY = 1,
    UNAPPLIED = 2,
}
