/*
 * Composes the arena's view as a single box named "Arena". Refreshing it changes nothing, and
 * ArenaRecord is null, so callers must check it.
 */
namespace Limelight.Pending;

public sealed class ArenaView : View
{
    public enum EVENT { Item = 0, Reward = 1, Join = 2, ReceiveMic = 3, UseReceiveMic = 4 }

    public sealed class Params;

    public LeagueRecordView? ArenaRecord => null;

    public void Refresh(Params? p) { }

    public void SetScrollerCell() { }

    public void SetRemainingTime(Params? p) { }

    public static Node Piece() => Compose<ArenaView>(_ => Box().Named("Arena"));
}
