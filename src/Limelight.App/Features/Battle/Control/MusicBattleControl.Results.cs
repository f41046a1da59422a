/*
 * Turns what PVPGameServer holds about the last battle into outcomes, rewards and judgment scores.
 * The properties keep no state and read the server class on each access, so two reads can differ
 * if it changes in between. A side's result may be null, and the scores then count as 0;
 * IsExistGameInfo tells whether both sides are complete.
 */
using Limelight.Features.Stage;
using Limelight.Features.Wallet;

namespace Limelight.Features.Battle;

public static partial class MusicBattleControl
{
    /// <summary>What the battle server said of the last battle; read live, never copied.</summary>
    public static PVPPlayerInfo? MyInfo => PVPGameServer.MyInfo;
    public static PVPPlayerInfo? EnemyInfo => PVPGameServer.EnemyInfo;
    public static PVPResultInfo? MyResult => PVPGameServer.MyResult;
    public static PVPResultInfo? EnemyResult => PVPGameServer.EnemyResult;
    public static PVPShortUserInfo? MyRankInfo => PVPGameServer.MyRankInfo;
    public static PVPShortUserInfo? NextRankInfo => PVPGameServer.NextRankInfo;

    public static bool IsExistGameInfo => MyInfo is not null && EnemyInfo is not null && MyResult is not null && EnemyResult is not null;

    /// <summary>The player passed another player in the ranking.</summary>
    public static bool IsRankUp => NextRankInfo is not null;

    /// <summary>By the two scores alone.</summary>
    public static MusicBattleResultState ScoreResultState => (MyResult?.score ?? 0).CompareTo(EnemyResult?.score ?? 0) switch
    {
        > 0 => MusicBattleResultState.Win,
        < 0 => MusicBattleResultState.Lose,
        _ => MusicBattleResultState.Draw,
    };

    /// <summary>
    /// Follows the server's state and does not compare scores, so it can differ from
    /// ScoreResultState. Any state other than Lose or Draw counts as a win.
    /// </summary>
    public static MusicBattleResultState TotalScoreResultState => PVPGameServer.WinState switch
    {
        PVPGameServer.WIN_STATE.Lose => MusicBattleResultState.Lose,
        PVPGameServer.WIN_STATE.Draw => MusicBattleResultState.Draw,
        _ => MusicBattleResultState.Win,
    };

    /// <summary>
    /// No rewards gives null, whether the server's list is null or empty, so callers need one
    /// check.
    /// </summary>
    public static List<ProvideControl.Data>? ResultRewards =>
        PVPGameServer.ResultRewards is { Count: > 0 } rewards ? ProvideControl.CreateList([.. rewards.Select(reward => reward.ToProvide())]) : null;

    /// <summary>
    /// A single kind is not floored at 0, unlike the total, so a negative table value shows as a
    /// negative score.
    /// </summary>
    public static int GetJudgmentSkillScore(ResultControl.NOTE_TYPE type, bool isMe) =>
        (isMe ? MyResult : EnemyResult) is { } result ? SkillScore(type, result) : 0;

    /// <summary>The four kinds, each truncated on its own; a negative sum shows as 0.</summary>
    public static int GetJudgmentTotalSkillScore(bool isMe) => (isMe ? MyResult : EnemyResult) is { } result
        ? Math.Max(0, Enum.GetValues<ResultControl.NOTE_TYPE>().Sum(type => SkillScore(type, result)))
        : 0;

    /// <summary>The product is taken in single precision, as the table's values are.</summary>
    public static int SkillScore(ResultControl.NOTE_TYPE type, PVPResultInfo result)
    {
        // A kind outside these four is paired with INVAILD and scores 0, which also keeps it from
        // affecting the total's sum over the whole enum.
        var (code, count) = type switch
        {
            ResultControl.NOTE_TYPE.SuperPerfect => (MusicBattleCommonCodes.JUDGMENT_SPERFECT_VALUE, result.sperfect),
            ResultControl.NOTE_TYPE.Perfect => (MusicBattleCommonCodes.JUDGMENT_PERFECT_VALUE, result.perfect),
            ResultControl.NOTE_TYPE.Good => (MusicBattleCommonCodes.JUDGMENT_GOOD_VALUE, result.good),
            ResultControl.NOTE_TYPE.Miss => (MusicBattleCommonCodes.JUDGMENT_MISS_VALUE, result.miss),
            _ => (MusicBattleCommonCodes.INVAILD, 0),
        };
        // The cast drops the fraction toward zero: a value of 1.5 with 3 notes gives 4, and -0.5
        // with 3 gives -1. The total adds such truncated parts, here 3, so it matches the kinds
        // shown singly.
        return code == MusicBattleCommonCodes.INVAILD ? 0 : (int)(MusicBattleCommonControl.GetFloat(code, 0) * (float)count);
    }
}
