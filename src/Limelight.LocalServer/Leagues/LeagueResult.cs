namespace Limelight.LocalServer;

/// <param name="Place">0 is first.</param>
public sealed record LeagueResult(long Week, LeagueWeeklyClass Class, int Total, int Place);
