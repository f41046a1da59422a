/*
 * Musics returns a new empty list on each read, so adding to it has no lasting effect.
 */
namespace Limelight.Pending;

public static class MusicBattleSeasonControl
{
    public static void Open() { }
    public static void Close() { }

    public sealed class Data
    {
        public List<short> Musics => [];
    }
}
