/*
 * Piece builds a single box named LimelightLeague; the refresh, scroller and time calls leave it
 * unchanged, even for null parameters.
 */
namespace Limelight.Pending;

public sealed class LimelightLeagueView : View
{
    public enum EVENT { Item = 0, Reward = 1 }

    public sealed class Params;

    public void Refresh(Params? p) { }

    public void SetScrollerCell() { }

    public void SetRemainingTime(Params? p) { }

    public static Node Piece() => Compose<LimelightLeagueView>(_ => Box().Named("LimelightLeague"));
}
