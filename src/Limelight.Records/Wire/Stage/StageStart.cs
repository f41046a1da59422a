namespace Limelight.Records.Wire;

/// <summary>
/// The notices part of the reply of <c>Game.stageStart</c>, <c>Game.rehearsalStageStart</c> and <c>Game.arenaLeagueStart</c> and of
/// <c>PostBox.pullNoticeMessage</c>.
/// </summary>
public sealed class StageStart
{
    /// <summary>Server notices to show.</summary>
    public List<SimpleNotice>? simpleNotice { get; set; }

    /// <summary>Version of the notices.</summary>
    public int version { get; set; }
}
