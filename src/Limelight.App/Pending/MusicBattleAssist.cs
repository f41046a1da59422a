namespace Limelight.Pending;

public static class MusicBattleAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
