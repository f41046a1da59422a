/*
 * Open and Close do nothing, so no rewards are held between them.
 */
namespace Limelight.Pending;

public static class MusicBattleRewardControl
{
    public static void Open() { }
    public static void Close() { }
}
