/*
 * Plain mutable counters for one owner; setting the note counts does not update score.
 */
namespace Limelight.Pending;

public sealed class PVPResultInfo
{
    public long owner;
    public int miss, good, perfect, sperfect, score, bonusScore;
    public long time;
}
