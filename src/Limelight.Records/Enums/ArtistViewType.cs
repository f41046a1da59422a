namespace Limelight.Records;

/// <summary>Where the artists of a type are shown.</summary>
public enum ArtistViewType
{
    EXPOSE = 0,
    EXISTING_CONTENT_EXPOSE = 1,
    UNEXPOSE = 2,
    MAX = 3,
}
