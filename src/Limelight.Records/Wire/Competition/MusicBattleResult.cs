namespace Limelight.Records.Wire;

/// <summary>The player's final standing of a season, the reply of <c>MusicBattle.getMyRankAndReward</c>.</summary>
public sealed class MusicBattleResult
{
    /// <summary><c>MusicBattleSeasonData</c> code.</summary>
    public short seasonCode { get; set; }

    /// <summary>Player's final rank.</summary>
    public long rank { get; set; }

    /// <summary>Player's final rating.</summary>
    public double rate { get; set; }
}
