namespace Limelight.Pending;

public static class ArtistPackDataControl
{
    public static void Open() { }
    public static void Close() { }
    public static bool IsOnArtistPack { get; set; }
}
