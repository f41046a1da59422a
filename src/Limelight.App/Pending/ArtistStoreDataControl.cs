namespace Limelight.Pending;

public static class ArtistStoreDataControl
{
    public static void Open() { }
    public static void Close() { }
}
