namespace Limelight.Records;

/// <summary>Whether the cards of an artist type appear.</summary>
public enum ArtistCardAppearType
{
    APPEAR = 0,
    EXISTING_CONTENT_APPEAR = 1,
    NOT_APPEAR = 2,
}
