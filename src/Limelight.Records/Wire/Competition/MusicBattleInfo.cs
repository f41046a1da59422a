namespace Limelight.Records.Wire;

/// <summary>The season records of the player and of others, the reply of <c>MusicBattle.getList</c>.</summary>
public sealed class MusicBattleInfo
{
    /// <summary>Player's season record.</summary>
    public MusicBattleUserInfo? myPvPRankInfo { get; set; }

    /// <summary>Other players' season records.</summary>
    public List<MusicBattleUserInfo>? otherPvPRankInfo { get; set; }
}
