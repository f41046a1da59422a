/*
 * The wait count and enabled flag are set from outside; the current battle is null, and
 * PlaySoundFx plays nothing.
 */
namespace Limelight.Pending;

public static class MusicBattleControl
{
    public static int MusicBattleWaitCount { get; set; }
    public static bool IsEnableMusicBattle { get; set; }

    public static CurrentMusicBattle? MusicBattleCurrentData => null;
    public static void PlaySoundFx(MusicBattleCommonCodes code) { }
}
