/*
 * Reads one player's note counts, score and finishing time through PVPRecord.SetData. The score
 * and the bonus stay apart here, and MusicBattleJudgmentAssist adds them for display; a failed
 * member makes the record invalid but does not stop the others from being read.
 */
namespace Limelight.Features.Battle;

/// <summary>One player's final counts and score of a battle.</summary>
public sealed class PVPResultInfo : PVPRecord
{
    public long owner;
    public int miss, good, perfect, sperfect, score, bonusScore;

    /// <summary>Unix milliseconds.</summary>
    public long time;

    protected override string Tag => "[result info]";

    protected override void Read(IReadOnlyDictionary<string, object?> json)
    {
        owner = Member<long>(json, "owner");
        miss = Member<int>(json, "miss");
        good = Member<int>(json, "good");
        perfect = Member<int>(json, "perfect");
        sperfect = Member<int>(json, "sperfect");
        score = Member<int>(json, "score");
        bonusScore = Member<int>(json, "bonusScore");
        time = Member<long>(json, "time");
    }
}
