namespace Limelight.Pending;

public static class LobbyBgStoreDataControl
{
    public static void Open() { }

    public sealed class Data;
}
