/*
 * Exposes season data that reads as null, so callers need a null check.
 */
namespace Limelight.Pending;

public sealed class CurrentMusicBattle
{
    public MusicBattleSeasonControl.Data? SeasonData => null;
}
