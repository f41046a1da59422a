/*
 * Sets MusicBattleControl.IsEnableMusicBattle from the ENABLE_MUSIC_BATTLE config entry, handing
 * GetSafe the switch's current value as its first argument.
 */
using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Battle;

/// <summary>The battle's switch, from the game-config table.</summary>
static class BattleTuning
{
    [GameConfigTuning(ENABLE_MUSIC_BATTLE)]
    static void Read() => MusicBattleControl.IsEnableMusicBattle = GetSafe(MusicBattleControl.IsEnableMusicBattle, ENABLE_MUSIC_BATTLE);
}
