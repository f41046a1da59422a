namespace Limelight.Features.Battle;

/// <summary>How a battle ended for the player.</summary>
public enum MusicBattleResultState
{
    Win,
    Draw,
    Lose,
}
